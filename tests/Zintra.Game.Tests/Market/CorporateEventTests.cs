/*
 * Runs simulated games through company events such as listings, quarterly reports, splits, bought
 * deals and price boosts. Each test starts a Driver, sets up a quote or an event, lets time or
 * planning rounds pass and then reads the result from the game's static managers. Several tests
 * restart the game in between, so that what they compare has been through saving and loading.
 */
using static Zintra.Game.Order.Kinds;
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class CorporateEventTests
{
    private static string Tickers(IEnumerable<Company> companies) =>
        string.Join(' ', companies.Select(company => company.tickerSymbol));

    [Fact]
    public void Three_companies_start_public_and_the_next_lists_after_four_weeks()
    {
        using var game = Driver.NewGame();
        Assert.Equal("CLMR HERO AFTR", Tickers(Company.publicCompanies));
        Assert.Equal("MANE TELE EGOD", Tickers(Company.privateCompanies));

        // The listing is bracketed: after 27 days MANE is still private, two days later it is
        // public. Both checks follow a restart, so the status read is the reloaded one.
        game.PassDays(27).Restart();
        Assert.False(CompanyManager._MANE.IsPublic);
        game.PassDays(2).Restart();

        Assert.Equal("CLMR HERO AFTR MANE", Tickers(Company.publicCompanies));
        Assert.Equal("TELE EGOD", Tickers(Company.privateCompanies));
    }

    [Fact]
    public void A_start_up_keeps_its_unlock_and_its_listing_date_over_restarts()
    {
        using var game = Driver.NewGame();
        CompanyManager._CNDY.UnlockByNews();
        var listing = CompanyManager._CNDY.ipo_DT;

        game.PassDays(2).Restart();

        Assert.Equal(
            (Company.ListingStatuses.Private, listing),
            (CompanyManager._CNDY.listingStatus, CompanyManager._CNDY.ipo_DT)
        );
    }

    [Fact]
    public void Reports_come_quarterly_and_read_the_same_after_a_restart()
    {
        using var game = Driver.NewGame();
        var first = CompanyManager._CLMR._PreviousFR;
        game.PassDays(14);
        Assert.NotSame(first, CompanyManager._CLMR._PreviousFR);
        // ToList inside Verdicts builds the strings at once, so this snapshot holds the reports as
        // they were; a lazy sequence would read the reloaded reports on both sides of the
        // comparison.
        var before = Verdicts();

        game.Restart();

        Assert.Equal(before, Verdicts());
        Assert.Equal(0, FinancialReport.GetPercentChange(0, 5).percent);

        static List<string> Verdicts() =>
            Company
                .publicCompanies.Select(company => company._PreviousFR!)
                .Select(report => $"{report.epsResult} {report.anaylstRating} {report.reportSummary}")
                .ToList();
    }

    [Fact]
    public void The_fifteenth_real_close_outside_the_band_schedules_a_split_that_outlasts_a_restart()
    {
        using var game = Driver.NewGame();
        Quote(300, 301);
        Hero.daysAboveHighSplitLimit = 14;
        // The count and the quote are set by hand, so they are saved before the restart. Loading
        // with 14 days counted must not itself count as the fifteenth; the day passed further down
        // does.
        _CM.SaveMarketInJSON();
        game.Restart();
        Assert.Null(Hero.activeSplit);

        game.PassDays(1).Restart();
        var (ratio, shares) = (Hero.activeSplit!.ratio, CompanyManager._HERO.sharesOutstanding);
        game.PassDays(5).Restart();

        Assert.Null(Hero.activeSplit);
        Assert.InRange(Hero.lastPrice, 15, 90);
        Assert.InRange(CompanyManager._HERO.sharesOutstanding, shares * ratio, shares * ratio * 1.2);
    }

    [Fact]
    public void A_bought_deal_closes_after_seven_market_days_and_its_shares_outlast_a_restart()
    {
        using var game = Driver.NewGame(date: "2025-03-12").AtOpen();
        var shares = CompanyManager._AFTR.sharesOutstanding;
        BoughtDeal.CreateBoughtDeal(CompanyManager._AFTR, BoughtDeal.BoughtDealType.Defensive, 1000, 20);

        // The start is a Wednesday, so nine days on is a Friday, the seventh weekday after it.
        // That day has begun but its market is not open yet, so the share count changes only after
        // AtOpen.
        game.PassDays(9);
        Assert.Equal(shares, CompanyManager._AFTR.sharesOutstanding);
        game.AtOpen().Restart();

        Assert.Equal(shares + 1000, CompanyManager._AFTR.sharesOutstanding);
    }

    [Fact]
    public void A_reverse_split_scales_positions_and_a_queued_short_s_request()
    {
        using var game = Driver.NewGame().AtOpen();
        Trade(Short, 12, 2);
        game.WaitUntil(() => !DateTimeManager.isMarketOpen);
        Trade(Short, 100, 2);

        new StockSplit(CompanyManager._HERO, StockSplit.SplitTypes.Reversed, 5, default, default).ExecuteStockSplit();

        var (position, request) = (Account.openShortPositions[0], Account.activeShareLoanRequests[0]);
        // Five old shares become one: 12 / 5 is cut to 2 whole shares and the basis rises from 2
        // to 10. The short sent after the close is still a request; its 100 shares become 20, and
        // 20 at 10 keeps the amount at 200.
        Assert.Equal((2, 10, 0), (position.sharesShort, position.debtBasis, position.sharesClosed));
        Assert.Equal(
            (20, 200, 200),
            (
                request.lenderSellOrder!.orderSize,
                request.approved_GrossBorrowAmount,
                request.fauxOrder!.grossAmountOrdered
            )
        );
    }

    [Fact]
    public void A_boost_moves_the_price_but_never_below_a_cent_and_leaves_no_records_behind()
    {
        using var game = Driver.NewGame();
        Quote(0.05f, 0.06f);
        CompanyBot.DeployCompanyBots(
            CompanyManager._HERO,
            MarketSentiments.Bearish,
            CompanyBot.BoostImpact.Interstellar,
            1
        );
        CompanyBot.DeployCompanyBots(
            CompanyManager._AFTR,
            MarketSentiments.Bullish,
            CompanyBot.BoostImpact.Interstellar,
            1
        );

        // An order timed for the last minute of trading goes out at the next open.
        game.PassDays(2);

        Invariants.Check();
        Assert.Equal(0.01f, Hero.lowPrice);
        Assert.True(CompanyManager._AFTR._Stock.lastPrice > 26);

        // News may have put some of the short sales off to tomorrow; only those may still have a request.
        Assert.All(
            CompanyManager._HERO.companyBot!._Portfolio.activeShareLoanRequests,
            request => Assert.Equal(Order.OrderStatuses.Unsent, request.lenderSellOrder!.orderStatus)
        );
    }

    [Fact]
    public void A_dear_stock_gets_no_empty_orders_and_replanning_drops_the_old_requests()
    {
        using var game = Driver.NewGame();
        // Any sum below 50,000 buys no whole share at this price, which is how an order of size
        // zero could arise.
        Quote(50_000, 50_200);

        for (var i = 0; i < 5; i++)
            _MCM.RepeatCycle();

        Assert.All(Order.unsentOrders, order => Assert.True(order.orderSize > 0));
        // Repeated planning must not pile up: the unsent orders of VCFirm match the bots' loan
        // requests in number, so a request left from an earlier round would break the equality.
        Assert.Equal(
            VCFirm.Instance._Portfolio.unsentOrders.Count,
            InvestorBot.activeBots.Sum(bot => bot._Portfolio.activeShareLoanRequests.Count)
        );
    }
}
