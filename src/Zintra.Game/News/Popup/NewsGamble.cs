/*
 * Chooses the one quick trade a news item may offer, or null for none. For weighs the sentiment
 * against the player's position, cash and short power, and returns a label with the action to run
 * on confirmation. The amounts in those actions are worked out when Confirm runs, not when the
 * offer is made.
 */
namespace Zintra.Game;

/// <summary>The quick trade that a company's news offers, given what the player holds and can afford now.</summary>
public sealed record NewsGamble(string Label, Action Confirm)
{
    private static double Cash => PlayerPortfolio.cashAvailable;
    private static double ShortPower => PlayerPortfolio.shortPowerAvailable;

    /// <summary>
    /// No offer for general news, a private company, an item already gambled on, or a stock with an
    /// order pending.
    /// </summary>
    public static NewsGamble? For(News? news)
    {
        if (
            news is not CompanyNews { gambleSuccessful: false, _Company: { IsPublic: true, _Stock: var stock } }
            || Player.GetExistingOrderInStock(stock) != null
        )
            return null;
        var (canBuy, canShort) = (Cash >= stock.askPrice, ShortPower >= stock.bidPrice);
        // The order of the arms carries rules. Covering needs the price of a share in cash, but
        // selling a long position comes before the short-power check and needs none. Doubling
        // needs funds for as many shares again: with 50 held at an ask of 10 and 400 in cash, 500
        // is too much, so the offer falls to a buy for half the cash, 200.
        return (news.sentiment, Player.GetPositionInStock(stock)) switch
        {
            (MarketSentiments.Bullish, _) when !canBuy => null,
            (MarketSentiments.Bullish, ShortPosition) => new("Cover Position!", () => QuickTrade.CoverAll(stock)),
            (MarketSentiments.Bullish, { } held) when Cash >= stock.askPrice * held.Shares => new(
                "Double Down!",
                () => QuickTrade.Buy(stock, held.Shares)
            ),
            (MarketSentiments.Bullish, _) => new("Buy " + stock.tickerSymbol, () => BuyFor(Cash * 0.5, stock)),

            (MarketSentiments.Bearish, LongPosition) => new("Sell Position!", () => QuickTrade.SellAll(stock)),
            (MarketSentiments.Bearish, _) when !canShort => null,
            (MarketSentiments.Bearish, { } owed) when ShortPower >= stock.bidPrice * owed.Shares => new(
                "Double Short!",
                () => QuickTrade.Short(stock, owed.Shares)
            ),
            (MarketSentiments.Bearish, _) => new(
                "Short " + stock.tickerSymbol,
                () => ShortFor(ShortPower * 0.5, stock)
            ),

            _ => canBuy && canShort ? new("Take a Chance!", () => GambleRandom(stock)) : null,
        };
    }

    /// <summary>
    /// Heads trims a position or, without one, opens a short. Tails adds to a short and otherwise
    /// buys.
    /// </summary>
    private static void GambleRandom(Stock stock)
    {
        var heads = Rng.Range(0, 2) == 1;
        var position = Player.GetPositionInStock(stock);
        if (heads && position is LongPosition)
            QuickTrade.Sell(stock, SomeOf(position));
        else if (heads && position is ShortPosition)
            QuickTrade.Cover(stock, SomeOf(position));
        else if (heads || position is ShortPosition)
            ShortFor(Rng.Range(stock.bidPrice, (float)ShortPower), stock);
        else
            BuyFor(Rng.Range(stock.askPrice, (float)Cash), stock);
    }

    /// <summary>
    /// At least one share and at most all. Of 10 shares, a draw of 0.55 gives 1 + 5 = 6, and a draw
    /// of 1 gives 11, capped to 10.
    /// </summary>
    private static long SomeOf(Position position) =>
        Math.Min(position.Shares, 1 + (long)(Rng.Range(0f, 1f) * (double)position.Shares));

    /// <summary>
    /// Half the cash may not reach one share, as with 15 in cash and an ask of 10, so the order is
    /// raised to one.
    /// </summary>
    private static void BuyFor(double money, Stock stock) =>
        QuickTrade.Buy(stock, Math.Max(1, OrderSizing.SharesFor(money, stock.askPrice)));

    private static void ShortFor(double money, Stock stock) =>
        QuickTrade.Short(stock, Math.Max(1, OrderSizing.SharesFor(money, stock.bidPrice)));
}
