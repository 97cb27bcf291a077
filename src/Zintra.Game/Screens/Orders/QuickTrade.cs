/*
 * Builds market orders for the player from a stock and a share count, and hands each to the order
 * confirmation. Buying and covering take the ask price, selling the bid. A short sale first sends
 * a share loan request and then orders what was approved. The shortcuts for a fifth or for a whole
 * position only work out the count and pass it on.
 */
using static Zintra.Game.Order;

namespace Zintra.Game;

/// <summary>Ready-made market orders of the player. Each opens the confirmation, and sends nothing itself.</summary>
public static class QuickTrade
{
    /// <summary>The unsent order that <see cref="Buy"/> would show.</summary>
    public static Order BuyOrder(Stock stock, long shares) =>
        CreateOrder(
            Player,
            PositionTypes.LongPosition,
            ActionTypes.BuyOrder,
            stock,
            OrderTypes.MarketOrder,
            shares,
            stock.askPrice
        );

    /// <summary>
    /// Goes through BuyOrder, so a preview and the confirmed order are built the same way.
    /// </summary>
    public static void Buy(Stock stock, long shares) =>
        OrderConfirmationUI.CreateOrderConfirmationUI(BuyOrder(stock, shares), null);

    public static void Sell(Stock stock, long shares) =>
        Confirm(PositionTypes.LongPosition, ActionTypes.SellOrder, stock, shares, stock.bidPrice);

    public static void Cover(Stock stock, long shares) =>
        Confirm(PositionTypes.ShortPosition, ActionTypes.BuyOrder, stock, shares, stock.askPrice);

    /// <summary>
    /// The approved size and price are read after the request is sent, and replace the wanted ones:
    /// if 100 shares are asked for and 60 approved, the order is for 60.
    /// </summary>
    public static void Short(Stock stock, long shares)
    {
        var request = ShareLoanRequest.CreateShareLoanRequest(
            Player,
            OrderTypes.MarketOrder,
            stock,
            shares,
            stock.bidPrice
        );
        ShareLoanRequestProcessor.SendShareLoanRequest(request);
        Confirm(
            PositionTypes.ShortPosition,
            ActionTypes.SellOrder,
            stock,
            request.approved_BorrowSize,
            request.approved_BorrowPrice,
            request
        );
    }

    /// <summary>
    /// Rounds down to whole shares: with 1,000 in cash and an ask of 30, a fifth is 200 and buys 6.
    /// A fifth below the price of one share gives 0.
    /// </summary>
    public static void BuyAFifth(Stock stock) =>
        Buy(stock, OrderSizing.SharesFor((float)(PlayerPortfolio.cashAvailable / 5), stock.askPrice));

    public static void ShortAFifth(Stock stock) =>
        Short(stock, OrderSizing.SharesFor((float)(PlayerPortfolio.shortPowerAvailable / 5), stock.bidPrice));

    /// <summary>Does nothing without a long position.</summary>
    public static void SellAll(Stock stock)
    {
        if (Player.GetLongPositionInStock(stock) is { } position)
            Sell(stock, position.sharesOwned);
    }

    /// <summary>Does nothing without a short position.</summary>
    public static void CoverAll(Stock stock)
    {
        if (Player.GetShortPositionInStock(stock) is { } position)
            Cover(stock, position.sharesShort);
    }

    /// <summary>
    /// The request stays null except for a short sale, whose confirmation receives the order and
    /// its loan request together.
    /// </summary>
    private static void Confirm(
        PositionTypes side,
        ActionTypes action,
        Stock stock,
        long shares,
        float price,
        ShareLoanRequest? request = null
    ) =>
        OrderConfirmationUI.CreateOrderConfirmationUI(
            CreateOrder(Player, side, action, stock, OrderTypes.MarketOrder, shares, price),
            request
        );
}
