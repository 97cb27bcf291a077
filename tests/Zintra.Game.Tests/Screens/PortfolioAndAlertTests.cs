using static Zintra.Game.Tests.TradingSteps;

namespace Zintra.Game.Tests;

public class PortfolioAndAlertTests
{
    [Fact]
    public void Only_the_three_newest_closed_positions_are_kept()
    {
        using var game = DuringMarketHours();

        for (var shares = 1; shares <= 5; shares++)
            game.OpenForm().Send("Buy", $"{shares}").Tap("CLMR Position").Tap("Sell Position").Tap("Send Order");
        game.Restart().Tap("Portfolio");

        Assert.Equal([3, 4, 5], Holdings.closedPositions.Select(position => position.sharesClosed).Order());
        game.Tap("Clear All");
        Assert.False(game.Sees("Closed Profit"));
    }

    [Fact]
    public void A_position_with_a_working_order_leads_to_that_order()
    {
        using var game = DuringMarketHours();
        game.OpenForm().Send("Buy", "10").WaitUntil(() => !DateTimeManager.isMarketOpen);

        game.Tap("CLMR Position").Tap("Sell Position").Tap("Send Order").Tap("CLMR Position");
        Assert.False(game.Sees("Sell Position"));
        game.Tap("View Order").Tap("Cancel Order").Tap("CLMR Position");

        Assert.True(game.CanTap("Sell Position"));
    }

    [Fact]
    public void Back_from_the_chart_finds_the_row_expanded_again()
    {
        using var game = DuringMarketHours();

        game.OpenForm().Send("Buy", "10").Tap("CLMR Position").Tap("Stock Chart");
        Assert.Same(Clmr._Company, MenuManager.activeInspectable);
        game.Tap("Back");

        Assert.IsType<PortfolioMenu>(MenuManager.activeMenu);
        Assert.True(game.CanTap("Sell Position"));
    }

    [Theory]
    [InlineData("Do Not Send")]
    [InlineData("Back")]
    public void A_stock_alert_proposes_a_fifth_of_the_cash_and_comes_back(string wayOut)
    {
        using var game = DuringMarketHours().WithCash(1000).Tap("Portfolio").Quote(29, 30);
        Clmr.dailyPercentChange = -12.3f;
        StockAlertUI.Instance.ActivatePopup(new(Clmr, StockAlert.AlertReason.StockDown_10_PercentToday));

        game.Tap("Buy");
        Assert.True(game.Sees("6 CLMR"));
        game.Tap(wayOut);
        Assert.True(game.Sees("CLMR went down by 12.30%"));
        Assert.Empty(Holdings.unsentOrders);

        game.Tap("Back");
        Assert.IsType<PortfolioMenu>(MenuManager.activeMenu);
    }

    [Theory]
    [InlineData(1500, "Double Down", 200)]
    [InlineData(1000, "Buy More", 116)]
    [InlineData(1000, "Sell Position", 0)]
    public void A_position_alert_trades_within_the_cash(double cash, string offer, long sharesAfter)
    {
        using var game = DuringMarketHours();
        game.OpenForm().Send("Buy", "100").Quote(11.9f, 12).WithCash(cash);
        var alert = PositionAlert.CreatePositionAlert(
            Clmr,
            PositionAlert.AlertReason.PositionUp_10_PercentTotal,
            createNotif: false
        );
        PositionAlertUI.Instance.ActivatePopup(alert);

        game.Tap(offer).Tap("Send Order");

        Assert.Equal(sharesAfter, Holdings.OpenPositions.Sum(position => position.Shares));
        Assert.IsType<PortfolioMenu>(MenuManager.activeMenu);
    }
}
