/*
 * Checks what the market screens show: the watch list, the company inspector with its charts and
 * orders, and the balances with the net worth chart. The tests tap through a Driver as a player
 * would, then compare the texts and controls on screen with the game's state. Where an exact
 * figure is needed, they write prices or positions straight into the stock and raise the matching
 * EventManager event, because setting a field alone announces nothing to the screen. Rows and
 * Inspector read the current screen on each use, so they follow whatever was last opened.
 */
using static Zintra.Game.Tests.TradingSteps;

namespace Zintra.Game.Tests;

public class MarketScreenTests
{
    private static PublicCompanyInspectorUI Inspector => PublicCompanyInspectorUI.Instance;
    /// <summary>
    /// Lists the companies in the order of the rows on screen. Each call builds a new list, so a
    /// copy kept from earlier still holds the old order after a sort.
    /// </summary>
    private static List<Company> Rows => [.. Driver.Shown.OfType<PublicCompanyItemUI>().Select(row => row._Company)];

    [Fact]
    public void The_watch_list_puts_held_stocks_first_and_re_sorts_by_the_days_change()
    {
        using var game = AtHour(10).Tap("Watch List");
        Assert.Equal(Company.publicCompanies.OrderBy(company => company.tickerSymbol), Rows);

        // The last row is bought because only the rule for held stocks can bring it to the top.
        var last = Rows[^1];
        Buy(last, 10);
        Assert.Equal(last, Rows[0]);
        Assert.Contains("L", game.Texts);

        game.Tap("Sort").Tap("Worst Day %");
        // A gain of 500 percent is the best day of the list, so sorting by the worst day puts this
        // stock last although it is held. The quarter-hour event makes the list sort again.
        last._Stock.dailyPercentChange = 500;
        EventManager.NewQuarterHour();
        Assert.Equal(last, Rows[^1]);
    }

    /// <summary>
    /// With two decimals 0.004 would read 0.00, so it gets a third; 0.009 rounds to 0.01 and keeps
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0.004f, "+0.004 SB")]
    [InlineData(-0.004f, "-0.004 SB")]
    [InlineData(0.009f, "+0.01 SB")]
    public void A_change_below_a_cent_gets_a_third_decimal(float change, string text)
    {
        using var game = Driver.NewGame().Tap("Watch List");
        var stock = Rows[0]._Stock;
        (stock.dailyPriceChange, stock.dailyPercentChange) = (change, change);

        EventManager.MakerUpdatedSpread(stock);

        Assert.Contains(text, game.Texts);
    }

    [Fact]
    public void The_arrows_wrap_around_and_keep_the_chart_and_back_leads_out_step_by_step()
    {
        using var game = Driver.NewGame().Tap("Watch List");
        var order = Rows;

        // Going back from the first company wraps to the last, and the 1M range of 30 days must
        // survive the change. Next then wraps the other way, with the sentiment chart still
        // chosen.
        game.Tap(order[0].tickerSymbol).Tap("1M").Tap("Previous company");
        Assert.Equal(order[^1], Inspector._Company);
        Assert.Equal(30, game.Find<ChartPickerUI>().active_CR.daysInRange);
        game.Tap("Sentiment").Tap("Next company");
        Assert.Equal(order[0], Inspector._Company);
        Assert.Equal(3, game.Find<BarChart>().Values.Count);

        // The arrow also works within the financial report, which moves on to the second company.
        // The first Escape closes the report onto that company's inspector, the second returns to
        // the list in its former order.
        game.Tap(game.Texts.First(text => text.EndsWith(" Financials"))).Tap("Next company");
        Assert.Equal(order[1]._PreviousFR, game.Find<FinancialReportPopupUI>()._FinancialReport);
        Assert.Equal(order[1], game.Key(Key.Escape).Find<PublicCompanyInspectorUI>()._Company);
        game.Key(Key.Escape);
        Assert.Equal(order, Rows);
    }

    [Fact]
    public void The_inspector_follows_an_order_from_the_queue_to_a_position()
    {
        using var game = Driver.NewGame().Tap("Watch List").Tap("CLMR");
        Buy(Inspector._Company, 10);
        Assert.True(game.Sees("Buy Order"));
        Assert.True(game.Tap("Cancel Order").CanTap("Short"));
        // Cancelling must release the cash that the queued order had reserved, so the full 10,000
        // is available again.
        Assert.Equal(10_000, Ruvozud.Instance._Portfolio.cashAvailable);

        Buy(Inspector._Company, 1000);
        game.WaitUntil(() => game.Sees("Sell Position"));
        Assert.True(game.Sees("x 1,000 shares"));
        Assert.False(game.Sees("Buy Order"));
        Assert.Contains(Inspector._Company._Stock.dailyVolume.Grouped(), game.Texts);
    }

    [Fact]
    public void A_shorts_cover_cost_is_taken_at_the_ask_like_its_open_profit()
    {
        using var game = DuringMarketHours().Quote(10, 10);
        game.OpenForm().Tap("Short").Send("Short", "50").Quote(12, 12.5f);

        game.Tap("Watch List").Tap("CLMR");

        // The last price is still 10, so neither figure below can come from it. Covering 50 shares
        // at the ask of 12.50 costs 625, and having sold them at 10 makes the profit 500 - 625 =
        // -125.
        Assert.Equal(10, Clmr.lastPrice);
        Assert.True(game.Sees("625.00 SB"));
        Assert.True(game.Sees("-125.00 SB"));
    }

    [Fact]
    public void A_large_shorts_cost_on_the_company_page_is_its_book_value_in_the_portfolio()
    {
        using var game = DuringMarketHours().Quote(10, 10);
        game.OpenForm().Tap("Short").Send("Short", "50");
        var owed = Holdings.openShortPositions[0];
        (owed.debtBasis, owed.sharesShort) = (7.47f, 183_436_222);
        game.Quote(7.5f, 7.58f);
        // The cost is about 1.37 billion SB. Both screens must print exactly this text, so a
        // rounding difference between their ways of computing it would show.
        var cost = (owed.debtBasis * owed.sharesShort).SB();

        Assert.True(game.Tap("Portfolio").Sees(cost));
        Assert.True(game.Tap("Watch List").Tap("CLMR").Sees(cost));
        Assert.True(game.Sees(owed.openProfit.SB()) && game.Sees(owed.costToCover.SB()));
    }

    /// <summary>
    /// A float cannot hold 12.63 exactly, and an error of only 0.0000001 in the price would already
    /// put 36 million shares off by 3.60 SB, so the cap must be rounded to the cent.
    /// </summary>
    [Theory]
    [InlineData(25.5f, 50_000_000, "1,275,000,000.00 SB")]
    [InlineData(12.63f, 36_000_000, "454,680,000.00 SB")]
    public void The_market_cap_is_the_price_times_the_shares_to_the_cent(float price, long shares, string cap)
    {
        using var game = Driver.NewGame().Tap("Watch List").Tap("CLMR");
        (Inspector._Stock.lastPrice, Inspector._Company.sharesOutstanding) = (price, shares);

        Inspector._Stock.SetMarketCap();
        EventManager.MakerUpdatedSpread(Inspector._Stock);

        Assert.Equal(cap, Inspector._Company.marketCap.SB());
        Assert.True(game.Sees(cap));
    }

    [Fact]
    public void The_market_cap_of_a_start_before_any_trade_is_the_bid_times_the_shares_to_the_cent()
    {
        using var game = Driver.NewGame();
        CompanyManager._CLMR._Stock.bidPrice = 25.5f;
        // The changed bid has to be written to the save before the restart, which then derives the
        // cap from it: 25.5 x 50,000,000 = 1,275,000,000.
        JsonMarketSerialization.ConvertEntireMarket();

        game.Restart();

        Assert.False(DateTimeManager.isMarketOpen);
        Assert.Equal(50_000_000, CompanyManager._CLMR.sharesOutstanding);
        Assert.Equal(1_275_000_000, CompanyManager._CLMR.marketCap);
    }

    [Fact]
    public void The_days_chart_needs_two_minutes_of_trades_and_merges_those_of_one()
    {
        using var game = AtHour(11).Tap("Watch List").Tap("CLMR");
        var (stock, now) = (Inspector._Stock, DateTimeManager.current_DT);
        // Three trades within the same minute make only one point, which is too few for a line.
        stock.lastMarketDayPriceHistory =
        [
            new(now.At(10, 15), 10),
            new(now.At(10, 15), 10.2f),
            new(now.At(10, 15), 10.3f),
        ];
        EventManager.TransactionComplete(stock);
        Assert.True(game.Sees("Not enough data"));

        stock.lastMarketDayPriceHistory.Add(new(now.At(16), 11));
        EventManager.TransactionComplete(stock);

        Assert.False(game.Sees("Not enough data"));
        // 10:15 lies 45 minutes into a trading day of 390, which is 11.54 percent of the width;
        // 16:00 is the right edge. The merged point takes 10.20, the middle one of its three
        // prices, where the mean would be 10.17.
        Assert.Equal(
            ["11.54 10.20", "100.00 11.00"],
            game.Find<LineChart>().Entries.Select(entry => $"{entry.X:0.00} {entry.Y:0.00}")
        );
        // A flat range is widened by one percent to each side, so that 5 to 5 still gives five
        // steps and six distinct labels.
        Assert.Equal(
            "4.95 4.97 4.99 5.01 5.03 5.05",
            string.Join(' ', ChartPickerUI.GetEvenIncrementsBetweenValues(5, 5, 5))
        );
    }

    /// <summary>
    /// March 15, 2025 is a Saturday, so the labels are the five days of the week just ended. From
    /// Wednesday the 12th the chart reaches back to the 5th and skips the weekend of the 8th and
    /// 9th.
    /// </summary>
    [Theory]
    [InlineData("2025-03-15", "Mar 10,Mar 11,Mar 12,Mar 13,Mar 14")]
    [InlineData("2025-03-12", "Mar 5,Mar 6,Mar 7,Mar 10,Mar 11,Mar 12")]
    public void The_five_day_chart_labels_market_days(string date, string labels)
    {
        using var game = Driver.NewGame(date: date).Tap("Balances").Tap("5D");

        Assert.Equal(labels.Split(','), game.Find<LineChart>().X.Labels.Select(label => label.Text));
    }

    /// <summary>
    /// Four steps give five labels: 9,500 to 12,300 advances by 700. Equal ends are spread by 200
    /// to each side, and from a million on two decimals are kept, so 1,235,000 reads 1.23M.
    /// </summary>
    [Theory]
    [InlineData(9_500, 12_300, "9.5K 10.2K 10.9K 11.6K 12.3K")]
    [InlineData(10_000, 10_000, "9.8K 9.9K 10.0K 10.1K 10.2K")]
    [InlineData(10_250, 10_250, "10.0K 10.1K 10.2K 10.3K 10.4K")]
    [InlineData(500, 700, "500 550 600 650 700")]
    [InlineData(-4_000, 0, "-4.0K -3.0K -2.0K -1.0K 0")]
    [InlineData(1_000_000, 1_940_000, "1.00M 1.23M 1.47M 1.70M 1.94M")]
    public void Net_worth_labels_are_round_and_short(float low, float high, string labels) =>
        Assert.Equal(
            labels.Split(' '),
            NetWorthChart.GetEvenIncrementsBetweenValues(low, high, 4).Select(label => label.Text)
        );

    [Fact]
    public void The_balances_tick_while_shown_and_open_on_the_range_that_matters()
    {
        using var game = AtHour(10).Tap("Balances");
        Assert.True(game.Find<NetWorthChart>().active_CR.IsOneDay);
        Buy(Company.publicCompanies[0], 100);
        Assert.Contains(Ruvozud.Instance._Portfolio.cashBalance.SB(), game.Texts);
        Assert.True(game.Tap("Short Debt").Sees("amount owing"));

        // At two in the morning the balances open on 30 days; during market hours they open on a
        // single day again.
        game.WaitUntil(() => DateTimeManager.current_DT.hour == 2).Tap("Balances");
        Assert.False(game.Sees("amount owing"));
        Assert.Equal(30, game.Find<NetWorthChart>().active_CR.daysInRange);
        game.WaitUntil(() => DateTimeManager.isMarketOpen).Tap("Balances");
        Assert.True(game.Find<NetWorthChart>().active_CR.IsOneDay);
    }

    [Theory]
    [InlineData("Buy", "Buy More", "Sell Position")]
    [InlineData("Short", "Short More", "Cover Position")]
    public void The_inspectors_buttons_open_add_to_and_close_a_position(string open, string add, string close)
    {
        using var game = AtHour(10).Tap("Watch List").Tap("CLMR");
        // Sends one order from the inspector, reopens the company and returns the shares now held,
        // or null without a position. That null is what shows the position as closed at the end.
        long? Trade(string button)
        {
            game.Tap(button).Tap("Send Order").Wait(0.3).Tap("Watch List").Tap("CLMR");
            return Ruvozud.Instance.GetPositionInStock(Inspector._Stock)?.Shares;
        }

        var opened = Trade(open);

        // A comparison with null is false, so this also fails if no position was opened.
        Assert.True(opened > 0);
        Assert.True(Trade(add) > opened);
        Assert.Null(Trade(close));
    }

    [Fact]
    public void The_leaderboard_opens_from_the_balances_and_leads_back_to_them()
    {
        using var game = Driver.NewGame().Tap("Balances").Tap("Leaderboard");
        Assert.IsType<ZintraLeaderboardMenu>(MenuManager.activeMenu);

        game.Key(Key.Escape);

        Assert.IsType<BalancesMenu>(MenuManager.activeMenu);
    }

    private static Driver AtHour(int hour) => Driver.NewGame().WaitUntil(() => DateTimeManager.current_DT.hour == hour);

    /// <summary>
    /// Sends the order straight to the processor, without the form and its confirmation.
    /// </summary>
    private static void Buy(Company company, long shares) =>
        OrderProcessor.SendOrder(Order.AtMarket(Ruvozud.Instance, Order.Kinds.Buy, company._Stock, shares));
}
