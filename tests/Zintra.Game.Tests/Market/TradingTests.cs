/*
 * Checks the player's trading from the order to the saved portfolio: queuing, fills, profit and
 * loss, shorts, refusals, alerts and saving. A test typically opens the market, trades HERO at a
 * fixed quote and compares the static Account with sums worked out by hand. The player starts with
 * 10,000 in cash, and a trade sent while the market is closed is queued until the open.
 */
using static Zintra.Game.Order.Kinds;
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class TradingTests
{
    private static IEnumerable<string> Inbox =>
        Notification.unreadNotifications.Select(notification => notification.message);

    [Fact]
    public void A_purchase_queued_overnight_survives_a_restart_and_fills_at_the_open()
    {
        using var game = Driver.NewGame();
        Trade(Buy, 100, 12.5f);
        // The queued order reserves 100 x 12.50 = 1250: that leaves the available cash at once,
        // but the balance only when the order fills.
        Assert.Equal((10_000, 8750), (Account.cashBalance, Account.cashAvailable));
        Assert.Contains("Order Queued: Buy 100 HERO @ 12.50 SB", Inbox);

        game.Restart().AtOpen().Restart();

        var position = Assert.Single(Account.openLongPositions);
        Assert.Equal(100, position.sharesOwned);
        Assert.Equal(10_000 - position.cost, Account.cashBalance, 2);
        Assert.Empty(Account.queuedOrders);
    }

    [Fact]
    public void Buying_again_after_a_partial_sale_does_not_reprice_that_sale()
    {
        using var game = Driver.NewGame().AtOpen();
        Trade(Buy, 100, 10);
        Trade(Sell, 50, 12);
        Assert.Contains("Nice Trade! You made 20.00% on HERO!", Inbox);
        Trade(Buy, 50, 20);
        Trade(Sell, 100, 14);

        // The first sale gains 50 x 2 = 100. The remaining 50 at 10 and the new 50 at 20 average
        // 15, so selling 100 at 14 loses 100 and the total is 0.
        Assert.Equal(Account.cashBalance - 10_000, Account.historicalPL, 2);
        Assert.Equal(0, Assert.Single(Account.closedPositions).closedProfitLoss, 2);
    }

    [Fact]
    public void A_short_s_loss_counts_once_and_at_the_present_quote()
    {
        using var game = Driver.NewGame().AtOpen();
        Trade(Short, 100, 10);
        // The debt is valued at the ask, 100 x 10.25 = 1025, which makes the net worth 11,000 -
        // 1025 + 250 = 10,225.
        Quote(10.2f, 10.25f);

        // The lamp that every player starts with is worth 250.
        Assert.Equal((11_000, 1025, 10_225), (Account.cashBalance, Account.shortDebt, Account.netWorth));
    }

    [Fact]
    public void A_short_is_paid_the_bid_of_the_moment_it_executes()
    {
        using var game = Driver.NewGame().AtOpen();
        Quote(20, 20.1f);
        var request = ShareLoanRequest.CreateShareLoanRequest(Player, Order.OrderTypes.MarketOrder, Hero, 100, 20);
        ShareLoanRequestProcessor.SendShareLoanRequest(request);
        // The bid halves between request and execution: 100 x 10 brings the cash to 11,000, while
        // the earlier bid would give 12,000.
        Quote(10, 10.1f);
        ShareLoanManager.ProcessShareLoan(request);

        Assert.Equal(11_000, Account.cashBalance);
    }

    [Fact]
    public void Adding_to_a_short_weights_its_basis_by_all_shares_ever_lent()
    {
        using var game = Driver.NewGame().AtOpen();
        Trade(Short, 100, 10);
        Trade(Cover, 60, 10);
        Trade(Short, 40, 20);

        var loan = Assert.Single(Account.openShareLoans);
        Assert.Equal((140, 80), (loan.sharesLent, loan.sharesOwed));
        // Covered shares still weigh in: (100 x 10 + 40 x 20) / 140 = 12.857. Weighing only the 80
        // still owed would give 15.
        Assert.Equal(12.857, loan.debtBasis, 3);
    }

    [Theory]
    [InlineData(Buy)]
    [InlineData(Short)]
    public void Changing_or_cancelling_a_filled_order_sends_nothing(Order.Kinds kind)
    {
        using var game = Driver.NewGame();
        Trade(kind, 10, 12);
        var order = Account.queuedOrders[0];
        game.AtOpen();

        // The order has filled at the open, so replacing and cancelling both come too late. The
        // replacement asks for 20 shares, so the 10 still held show that it had no effect.
        RandomTrader.Send(kind, Hero, 20, replaced: order);
        OrderProcessor.CancelOrder(order);

        Assert.Equal((Order.OrderStatuses.Filled, 10), (order.orderStatus, Account.OpenPositions.Single().Shares));
        Assert.Empty(Account.unsentOrders);
    }

    [Theory]
    [InlineData(null, Buy, 1000, null)]
    [InlineData(null, Buy, 1001, "You don't have enough Devazodazor for this transaction!")]
    [InlineData(null, Buy, 0, "That is not a valid share quantity!")]
    [InlineData(null, Sell, 1, "No Active Long Position")]
    [InlineData(null, Cover, 1, "You must have an active Short Position to Cover!")]
    [InlineData(null, Short, 717, null)]
    [InlineData(null, Short, 718, "You don't have enough Short Power for this transaction!")]
    [InlineData(Buy, Sell, 11, "You don't have enough HERO shares for this transaction!")]
    [InlineData(Buy, Short, 1, "You have an existing Long Position!")]
    [InlineData(Short, Buy, 1, "You have an existing Short Position!")]
    public void The_player_s_orders_are_validated(Order.Kinds? holding, Order.Kinds kind, long size, string? refusal)
    {
        using var game = Driver.NewGame().AtOpen();
        if (holding is { } opening)
            Trade(opening, 10, 10);
        game.Warnings.Clear();

        // At 10 a share, 1000 shares cost exactly the starting cash and are accepted, while 1001
        // are refused. An accepted order leaves no warning, which SingleOrDefault turns into null.
        Trade(kind, size, 10);

        Assert.Equal(refusal, game.Warnings.SingleOrDefault());
    }

    [Fact]
    public void Position_alerts_rise_by_tier_and_end_with_the_position()
    {
        using var game = Driver.NewGame().AtOpen();
        Trade(Buy, 100, 10);
        // Bought at 10, so bids of 11.2, 15.5 and 14 are gains of 12, 55 and 40 percent, and the
        // message names the tier reached: 10, 50 and 25. Single fails if an older message is still
        // there.
        foreach (var (price, alerts, shown) in new[] { (11.2f, 1, "10"), (15.5f, 2, "50"), (14f, 2, "25") })
        {
            Quote(price, price + 0.1f);
            Hero.dailyPercentChange = 12;
            EventManager.TransactionComplete(Hero);
            Assert.Equal(alerts, _PAM.activePositionAlerts.Count);
            Assert.Equal($"Your HERO is up {shown}%!", Inbox.Single(message => message.StartsWith("Your")));
        }

        Trade(Sell, 100, 14);

        Assert.Empty(_PAM.activePositionAlerts);
        Assert.Contains("HERO is off the charts!", Inbox);
    }

    [Fact]
    public void A_trade_is_saved_at_the_end_of_its_step_and_quotes_alone_only_a_second_later()
    {
        using var game = Driver.NewGame().AtOpen();
        Trade(Buy, 100, 10);
        Assert.Empty(Saved().openLongPositions);
        game.Step();
        var marked = Saved().marketValue;
        Assert.Equal(9000, Saved().cashBalance);

        Quote(20, 20.1f);
        game.Wait(0.5);
        Assert.Equal(marked, Saved().marketValue);
        game.Wait(0.6);
        // By now 1.1 seconds have passed and the new quote is saved: 100 shares at about 20, with
        // 10 percent either way for price moves.
        Assert.InRange(Saved().marketValue, 1800, 2200);

        static JsonPortfolioData Saved() => JsonPortfolioSerialization.GetPortfolioDataFromJson()!;
    }

    [Fact]
    public void Skipping_a_weekend_leaves_the_same_history_as_waiting()
    {
        Assert.Equal(Monday(game => game.PassDays(3)), Monday(game => game.Tap("Skip Day")));

        static string Monday(Action<Driver> getThere)
        {
            using var game = Driver.NewGame(date: "2025-03-14").AtOpen();
            Trade(Buy, 10, 12);
            // Both ways start on Friday at 17, after the close, and end on Monday; days held and
            // the recorded days of net worth must then agree.
            getThere(game.WaitUntil(() => DateTimeManager.current_DT.hour == 17));
            return $"{Account.openLongPositions[0].daysHeld}: {string.Join(' ', Account.netWorthHistory.Select(day => day.DT.day))}";
        }
    }
}
