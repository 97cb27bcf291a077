/*
 * Pictures the balances, watch list and company pages, first in an ordinary game and then with
 * huge sums and a year of history. StockOf finds a stock by ticker and Trade sends a market order
 * for it directly, without the confirmation popup. Typical places orders at set hours so that
 * queued and later states can both be seen. Extreme rewrites game data before it opens the
 * screens, as the pages must find the new figures when they are built.
 */
using Zintra.Game;
using static Zintra.Game.Order;

namespace Zintra.Tools;

/// <summary>The screens on which the player follows the market: empty, typical and at their fullest.</summary>
internal static class MarketTours
{
    [GalleryTour]
    private static void Typical(Gallery gallery)
    {
        using var game = Driver.NewGame();
        gallery.Shot(game.Tap("Balances"), "balances-empty");
        gallery.Shot(game.Tap("Watch List").Tap("CLMR"), "company-empty");
        // Sent before the wait for 10 o'clock, because the next two pictures show the order still
        // queued.
        Trade(Kinds.Buy, "CLMR", 400);
        gallery.Shot(game, "company-queued");
        gallery.Shot(game.Tap("Watch List"), "watch-list-queued");
        game.WaitUntil(() => DateTimeManager.current_DT.hour == 10);
        Trade(Kinds.Buy, "HERO", 150);
        game.WaitUntil(() => DateTimeManager.current_DT.hour == 13);
        gallery.Shot(game, "watch-list");
        gallery.Shot(game.Tap("HERO"), "company");
        QuickTrade.Short(StockOf("AFTR"), 120);
        // QuickTrade only proposes the order, so unlike Trade it needs the tap on Send Order.
        gallery.Shot(game.Tap("Send Order").Wait(0.3).Tap("Watch List").Tap("AFTR"), "company-short");
        game.Tap("Watch List").Tap("HERO");
        gallery.Shot(game.Tap("Sentiment"), "company-sentiment");
        gallery.Shot(game.Wheel(-30), "company-about");
        gallery.Shot(game.Tap("Compound"), "company-compound");
        // Only the end of the label is fixed, so the full text is looked up on the screen. First
        // throws if none ends that way.
        gallery.Shot(game.Tap("OK").Tap(game.Texts.First(text => text.EndsWith(" Financials"))), "earnings");
        gallery.Shot(game.Tap("Balances"), "balances");
        gallery.Shot(game.Tap("Net Worth"), "balances-info");
    }

    [GalleryTour]
    private static void Extreme(Gallery gallery)
    {
        using var game = Driver.NewGame().WaitUntil(() => DateTimeManager.current_DT.hour == 10);
        // Lists the companies that are still private, with an offering date of yesterday. One
        // without an offering is unlocked but not taken public.
        foreach (var company in Company.allCompanies.Where(company => !company.IsPublic))
        {
            company.ipo_DT = DateHelper.SubtractDays(DateTimeManager.current_DT, 1);
            company.UnlockByNews();
            company._IPO?.GoPublic();
        }
        var portfolio = Ruvozud.Instance._Portfolio;
        // The cash has to be there before the order for 40 million shares is sent.
        portfolio.ResetCash(1_234_567_890.12);
        Trade(Kinds.Buy, "EGOD", 40_000_000);
        var egod = StockOf("EGOD");
        var (price, worth) = (egod.lastPrice, portfolio.netWorth);
        // Walks backwards from today and inserts at the front, so both histories stay oldest
        // first: yesterday goes in first, then the day before goes ahead of it. Each value is the
        // later one times a random factor; a worth of 100 with 0.96 gives 96 for the day before.
        // The price changes and is recorded on market days only, while net worth gets an entry for
        // every day.
        for (var days = 1; days <= 365; days++)
        {
            var day = DateHelper.SubtractDays(DateTimeManager.current_DT, days);
            portfolio.netWorthHistory.Insert(0, new(day, worth *= Rng.Range(0.96f, 1.03f)));
            if (DateHelper.IsMarketDay(day))
                egod.averagePriceHistory.Insert(0, new(day, price *= Rng.Range(0.95f, 1.055f)));
        }

        gallery.Shot(game.Tap("Watch List"), "watch-list-full");
        gallery.Shot(game.Tap("Sort"), "watch-list-sorting");
        gallery.Shot(game.Tap("Market Cap").Tap("EGOD").Tap("1Y"), "company-year");
        gallery.Shot(game.Tap("5D"), "company-week");
        foreach (var location in LocationManager.allLocations)
        {
            // One company is moved from place to place; going back to the watch list and in again
            // reopens its page with the new location.
            egod._Company.location = location;
            gallery.Shot(
                game.Tap("Watch List").Tap("EGOD").Wheel(-30),
                $"location-{location.locationID}".ToLowerInvariant()
            );
        }
        var clmr = StockOf("CLMR");
        clmr.lastPrice = 25.5f;
        // Follows the change of price, so that the market cap does not lag behind it.
        clmr.SetMarketCap();
        gallery.Shot(game.Tap("Watch List").Tap("CLMR").Wheel(-30), "company-market-cap");
        gallery.Shot(game.Tap("Balances").Tap("3M"), "balances-billions");
        gallery.Shot(game.Wheel(-30), "balances-billions-end");
    }

    /// <summary>
    /// Searches unlisted companies too. Single throws if the ticker is missing or belongs to more
    /// than one company.
    /// </summary>
    private static Stock StockOf(string ticker) =>
        Company.allCompanies.Single(company => company.tickerSymbol == ticker)._Stock;

    private static void Trade(Kinds kind, string ticker, long shares) =>
        OrderProcessor.SendOrder(AtMarket(Ruvozud.Instance, kind, StockOf(ticker), shares));
}
