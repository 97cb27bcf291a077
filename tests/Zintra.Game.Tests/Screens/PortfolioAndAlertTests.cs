/*
 * Trades the CLMR stock through the screens and checks both what is shown and what the portfolio
 * holds. Each test starts its own game in market hours, sends orders with the chained steps of
 * TradingSteps, then reads static game state such as Holdings and MenuManager.activeMenu. Quote
 * stops the clock, so whatever follows it runs at a fixed price. Alert popups are either raised
 * directly or reached through the inbox with OpenFromInbox.
 */
using System.Reflection;
using static Zintra.Game.Tests.TradingSteps;

namespace Zintra.Game.Tests;

public class PortfolioAndAlertTests
{
    [Fact]
    public void Only_the_three_newest_closed_positions_are_kept()
    {
        using var game = DuringMarketHours();

        // The share count serves as a label for the trade: 1 and 2 are the oldest and must drop
        // out. No quantity is typed for the sale, so the form has to propose the whole position.
        for (var shares = 1; shares <= 5; shares++)
            game.OpenForm().Send("Buy", $"{shares}").Tap("CLMR Position").Tap("Sell Position").Tap("Send Order");
        // Restarting before the check makes the limit hold for the saved positions too.
        game.Restart().Tap("Portfolio");

        Assert.Equal([3, 4, 5], Holdings.closedPositions.Select(position => position.sharesClosed).Order());
        game.Tap("Clear All");
        Assert.False(game.Sees("Closed Profit"));
    }

    [Fact]
    public void A_position_with_a_working_order_leads_to_that_order()
    {
        using var game = DuringMarketHours();
        // With the market closed, the sell order below stays queued instead of filling and closing
        // the position.
        game.OpenForm().Send("Buy", "10").WaitUntil(() => !DateTimeManager.isMarketOpen);

        game.Tap("CLMR Position").Tap("Sell Position").Tap("Send Order").Tap("CLMR Position");
        // While the order is working, the row offers View Order in place of Sell Position;
        // cancelling the order must bring the sale back.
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
        // The row is not tapped again after Back, so a tappable Sell Position shows that it came
        // back expanded.
        Assert.True(game.CanTap("Sell Position"));
    }

    [Theory]
    [InlineData("Do Not Send")]
    [InlineData("Back")]
    public void A_stock_alert_proposes_a_fifth_of_the_cash_and_comes_back(string wayOut)
    {
        // A fifth of 1000 is 200, and 200 / 30 at the ask gives 6 whole shares.
        using var game = DuringMarketHours().WithCash(1000).Tap("Portfolio").Quote(29, 30);
        Clmr.dailyPercentChange = -12.3f;
        StockAlertUI.Instance.ActivatePopup(new(Clmr, StockAlert.AlertReason.StockDown_10_PercentToday));

        game.Tap("Buy");
        Assert.True(game.Sees("6 CLMR"));
        game.Tap(wayOut);
        Assert.True(game.Sees("CLMR went down by 12.30%"));
        // Both ways out must drop the proposed order, or it would linger as an unsent one.
        Assert.Empty(Holdings.unsentOrders);

        game.Tap("Back");
        Assert.IsType<PortfolioMenu>(MenuManager.activeMenu);
    }

    /// <summary>
    /// With 100 shares held and an ask of 12, doubling costs 1200 and fits into 1500, giving 200.
    /// Buy More spends a fifth of 1000, and 200 / 12 makes 16 more shares. Selling leaves no open
    /// position, and the sum over none is 0.
    /// </summary>
    [Theory]
    [InlineData(1500, "Double Down", 200)]
    [InlineData(1000, "Buy More", 116)]
    [InlineData(1000, "Sell Position", 0)]
    public void A_position_alert_trades_within_the_cash(double cash, string offer, long sharesAfter)
    {
        using var game = DuringMarketHours();
        // Cash is set after the purchase, which would otherwise have reduced it.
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

    [Fact]
    public void Back_leaves_the_portfolio_at_once_after_its_expanded_row_is_gone()
    {
        using var game = DuringMarketHours();
        game.OpenForm().Send("Buy", "10");

        // The first Back goes from the form to the portfolio, the second must reach the house
        // buttons. If it were spent on collapsing a row, the portfolio would still be active.
        game.OpenForm().Send("Buy", "5").Tap("CLMR Position").Wait(0.8).Tap("Trade CLMR").Tap("Back").Tap("Back");

        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void The_open_form_follows_what_happens_to_its_stock_behind_it()
    {
        using var game = DuringMarketHours();
        game.OpenForm().Send("Buy", "10").OpenForm();
        // This sale bypasses the open form, which must notice within one step that no position is
        // left and ask for a position type again.
        RandomTrader.Send(Order.Kinds.Sell, Clmr, 10);
        Assert.True(game.Step().Sees("New Position Type"));

        game.WaitUntil(() => !DateTimeManager.isMarketOpen).Send("Buy", "10").OpenForm();
        Assert.True(game.CanTap("Change Order"));
        // Single also checks that exactly one order is queued. Cancelling it behind the form must
        // turn Change Order back into a plain buy.
        OrderProcessor.CancelOrder(Holdings.queuedOrders.Single());
        Assert.True(game.Step().CanTap("Buy CLMR"));
    }

    /// <summary>
    /// The price moves from 10 to 12.5, so 50 shares gain 125 when long and lose 125 when short.
    /// Bid equals ask in both quotes, which keeps the spread out of the result.
    /// </summary>
    [Theory]
    [InlineData("Long", "Buy", "Sell Position", "Nice Trade!", "Sold 50 CLMR", "125.00 SB")]
    [InlineData("Short", "Short", "Cover Position", "Bad Trade!", "Covered 50 CLMR", "-125.00 SB")]
    public void The_inbox_leads_to_the_report_of_a_closed_trade(
        string side,
        string open,
        string close,
        params string[] report
    )
    {
        using var game = DuringMarketHours().Quote(10, 10);
        game.OpenForm().Tap(side).Send(open, "50").Quote(12.5f, 12.5f);
        game.Tap("CLMR Position").Tap(close).Tap("Send Order");

        OpenFromInbox(game, notification => notification._RelatedTradeReport != null);

        Assert.All(report, text => Assert.Contains(text, game.Texts));
        game.Tap("Back");
        Assert.IsType<NotificationMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void An_alert_from_the_inbox_leads_to_the_chart_and_back_and_listens_only_while_shown()
    {
        using var game = DuringMarketHours();
        game.OpenForm().Send("Buy", "10").Quote(5, 5);
        PositionAlert.CreatePositionAlert(Clmr, PositionAlert.AlertReason.PositionUp_10_PercentTotal, true);

        OpenFromInbox(game, notification => notification._RelatedPositionAlert != null);
        game.Tap("Stock Chart").Tap("Back").Tap("Sell Position").Tap("Do Not Send");
        Assert.True(game.Sees("Your CLMR position is rising!"));
        // One listener is expected after the detours to the chart and the form: more would mean
        // repeated subscriptions, none that the alert had stopped following the price.
        Assert.Equal(1, AlertListeners());

        game.Tap("Back");
        Assert.IsType<NotificationMenu>(MenuManager.activeMenu);
        Assert.Equal(0, AlertListeners());
    }

    /// <summary>
    /// Single throws unless exactly one unread notification matches. The argument is evaluated
    /// after the two taps before it, so the notification's row is looked up with the inbox already
    /// open.
    /// </summary>
    private static void OpenFromInbox(Driver game, Func<Notification, bool> wanted) =>
        game.Tap("Notifications")
            .Tap("Market Alerts")
            .Tap(Notification.unreadNotifications.Single(wanted)._NotificationUI!);

    /// <summary>
    /// A field-like event keeps its delegate in a private static field of the same name, which
    /// reflection reads here. The field is null without subscribers, and the pattern then yields 0.
    /// Giving the event custom accessors would break this lookup.
    /// </summary>
    private static int AlertListeners() =>
        typeof(EventManager)
            .GetField(nameof(EventManager.onMakerUpdateSpread), BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null)
            is Delegate listeners
            ? listeners.GetInvocationList().Count(listener => listener.Target is AlertPopupUI)
            : 0;
}
