/*
 * Checks the order form and its confirmation from entry to position: opening, adding, reducing,
 * closing, queueing after hours, and each limit that cash sets on the share count. The tests enter
 * orders through the Driver with the steps of TradingSteps, set cash and quotes to round figures,
 * and compare the result with Holdings. Many end with AssertNothingIsLeftOver, which needs the
 * form to be closed and no order to be waiting, and shows that leaving or finishing an order gives
 * back what it had reserved.
 */
using static Zintra.Game.Tests.TradingSteps;

namespace Zintra.Game.Tests;

public class OrderEntryTests
{
    [Theory]
    [InlineData("Long", "Buy", "Sell")]
    [InlineData("Short", "Short", "Cover")]
    public void A_position_is_opened_added_to_reduced_and_closed(string side, string open, string close)
    {
        using var game = DuringMarketHours();

        game.OpenForm().Tap(side).Send(open, "100");
        var position = Assert.Single(Holdings.OpenPositions);
        Assert.Equal(side == "Long", position is LongPosition);
        Assert.True(game.Sees(" x 100 shares"));

        game.OpenForm();
        Assert.Equal(100, Form.shareQuantityLong);
        game.Send(open, "50").OpenForm().Tap(close).Send(close, "30");
        // The same position object is followed throughout: 100 + 50 - 30 = 120.
        Assert.Equal(120, position.Shares);

        game.Tap("CLMR Position").Tap(close + " Position").Tap("Send Order");
        Assert.Empty(Holdings.OpenPositions);
        Assert.True(game.Sees("Closed Profit"));

        game.Tap("CLMR Closed Position").Tap("Clear");
        Assert.Empty(Holdings.closedPositions);
        AssertNothingIsLeftOver();
    }

    [Theory]
    [InlineData("Long", "Buy")]
    [InlineData("Short", "Short")]
    public void After_hours_an_order_is_queued_changed_and_cancelled(string side, string verb)
    {
        using var game = BeforeTheOpen();

        game.OpenForm().Tap(side).Send(verb, "999999");
        Assert.True(game.Sees(verb + " Order"));

        // Nearly all the means are reserved by the order that is changed.
        game.Tap("CLMR Order").Tap("Change Order").EnterShares("700").Tap("Submit Changes").Tap("Send Order");
        // The change replaces the queued order and does not add a second one.
        Assert.Equal(700, Assert.Single(Holdings.queuedOrders).orderSize);

        game.OpenForm();
        Assert.Equal((OrderFormUI.FormType.ExistingOrder, 700), (Form.formType, Form.shareQuantityLong));
        game.Tap("Cancel Order");
        Assert.Equal(OrderFormUI.FormType.NewOrder, Form.formType);

        // Cancelling left the form open for a new order, so this one is entered without opening
        // the form again.
        game.Tap(side).Send(verb, "5").Tap("CLMR Order").Tap("Cancel Order");
        Assert.True(game.Sees("New Order"));
        AssertNothingIsLeftOver();
    }

    [Theory]
    [InlineData("Long", "Buy")]
    [InlineData("Short", "Short")]
    public void A_change_left_unconfirmed_past_the_open_is_dropped(string side, string verb)
    {
        using var game = BeforeTheOpen();
        game.OpenForm()
            .Tap(side)
            .Send(verb, "10")
            .Tap("CLMR Order")
            .Tap("Change Order")
            .EnterShares("20")
            .Tap("Submit Changes");

        // The queue empties when the order of 10 is carried out at the open; two more steps let
        // the screens react to that.
        game.WaitUntil(() => Holdings.queuedOrders.Count == 0).Step(2);

        Assert.Null(OrderConfirmationUI.Instance);
        Assert.Equal(OrderFormUI.FormType.NewOrder, Form.formType);
        // The position has the 10 shares of the original order, because the change to 20 was never
        // confirmed.
        Assert.Equal(10, Assert.Single(Holdings.OpenPositions).Shares);
        Assert.Empty(Holdings.unsentOrders);
    }

    [Fact]
    public void The_confirmation_follows_the_quote_and_shrinks_to_the_cash()
    {
        using var game = DuringMarketHours().WithCash(1000);
        game.OpenForm().Quote(12.4f, 12.5f).EnterShares("10").Tap("Buy CLMR");
        // Ten shares at the ask of 12.50 cost 125, which leaves 875 of the 1,000.
        Assert.Superset(
            new HashSet<string> { "Buy CLMR?", "@ 12.50 SB", "125.00", "875.00", "10 CLMR" },
            game.Texts.ToHashSet()
        );

        // The ask rises while the confirmation is open, and 1,000 now pays for only 8 shares at
        // 125.
        game.Quote(124, 125).Tap("Send Order");

        var position = Assert.Single(Holdings.openLongPositions);
        Assert.Equal((8, 125), (position.sharesOwned, position.costBasis));
    }

    [Fact]
    public void A_restricted_stock_is_explained_and_rejected()
    {
        using var game = DuringMarketHours();
        Clmr.buyingRestricted = true;

        // The confirmation still opens and explains the restriction; the order is turned down only
        // when it is sent.
        game.OpenForm().Tap("Buy CLMR");
        Assert.True(game.Sees("Trading restriction!"));
        game.Tap("Send Order");

        Assert.Empty(Holdings.OpenPositions);
        AssertNothingIsLeftOver();
    }

    [Fact]
    public void Every_way_out_of_a_confirmation_discards_the_order()
    {
        using var game = DuringMarketHours();

        // Escape and "Do Not Send" both lead back to the form, where the short can be entered
        // again. The last Escape leaves the form for the portfolio.
        game.OpenForm()
            .Tap("Short")
            .Tap("Short CLMR")
            .Key(Key.Escape)
            .Tap("Short CLMR")
            .Tap("Do Not Send")
            .Key(Key.Escape);
        Assert.IsType<PortfolioMenu>(MenuManager.activeMenu);
        AssertNothingIsLeftOver();

        game.OpenForm().Tap("Buy CLMR").Tap("Portfolio");
        AssertNothingIsLeftOver();

        // Closing a position asks for confirmation without the form, so both ways out are tried
        // here as well and must leave the position in place.
        game.OpenForm()
            .Send("Buy", "5")
            .Tap("CLMR Position")
            .Tap("Sell Position")
            .Key(Key.Escape)
            .Tap("Sell Position")
            .Tap("Do Not Send");
        Assert.True(game.CanTap("Sell Position"));
        game.Key(Key.Escape);
        Assert.False(game.Sees("Sell Position"));
        AssertNothingIsLeftOver();

        game.Key(Key.Escape);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void Entries_and_quotes_keep_the_count_within_the_means()
    {
        using var game = DuringMarketHours().WithCash(1000);
        game.Quote(29, 30).OpenForm();
        // 1,000 pays for 33 shares at the ask of 30, and the form starts at half of that, rounded
        // down.
        Assert.Equal(16, Form.shareQuantityLong);

        // The count stays between 1 and 33. A share entry ignores the point, so 1.2 becomes 12,
        // and forty nines are cut to 33. A gross amount is divided by 30 and rounded down: 89.999
        // gives 2 and 600 gives 20.
        foreach (
            var (field, typed, shares) in new[]
            {
                ("Share Quantity", "0", 1),
                ("Share Quantity", "", 1),
                ("Share Quantity", "1.2", 12),
                ("Share Quantity", new string('9', 40), 33),
                ("Gross Amount", ".", 1),
                ("Gross Amount", "89.999", 2),
                ("Gross Amount", "9.0.0", 1),
                ("Gross Amount", "600", 20),
            }
        )
        {
            game.Tap(field).Type(typed).Key(Key.Enter);
            Assert.Equal(shares, Form.shareQuantityLong);
            Assert.Contains((30.0 * shares).Money(), game.Texts);
        }

        // Escape drops the typed 7 and keeps the count of 20.
        game.Tap("Share Quantity").Tap("7").Key(Key.Escape);
        Assert.Equal(20, Form.shareQuantityLong);

        game.WithCash(10_000)
            .EnterShares("1")
            .Quote(12.5f, 12.55f)
            .Tap("Share Quantity")
            .Tap("3")
            .Tap("9")
            .Tap("7")
            .Tap("Backspace")
            .Tap("8")
            .Tap("Done");
        // The keys make 397, then 39, then 398, which 10,000 can pay for at 12.55, so the same
        // quote leaves it alone. At an ask of 50 the means end at 200.
        Assert.Equal(398, game.Quote(12.5f, 12.55f).Find<OrderFormUI>().shareQuantityLong);
        Assert.Equal(200, game.Quote(49, 50).Find<OrderFormUI>().shareQuantityLong);

        game.WithCash(-50).Quote(49, 50);
        Assert.True(game.Sees("You don't have enough"));
        Assert.False(game.CanTap("Buy CLMR"));
        var coin = game.Step().Find<WarningBox>().Tree().OfType<CurrencyIcon>().Single();
        Assert.True(coin.IsShown, "The coin stands in the blanks before the currency's name.");
    }

    [Fact]
    public void A_cover_locks_the_slider_at_what_the_cash_pays_for()
    {
        using var game = DuringMarketHours();
        game.OpenForm().Tap("Short").Send("Short", "100").WaitUntil(() => DateTimeManager.current_DT.hour == 17);
        // Cash for 40.5 shares pays for 40 of the 100 that are owed.
        game.WithCash(40.5 * Clmr.askPrice).OpenForm().Tap("Cover");
        Assert.Equal(40, Form.shareQuantityLong);

        // This point asks for more shares than the cash covers, so the warning appears and the
        // button goes away until the slider has returned to 40.
        game.TapAt(game.Find<Slider>().PointAt(0.9f));
        EventManager.MakerUpdatedSpread(Clmr);
        Assert.True(game.Sees("You don't have enough"));
        Assert.False(game.CanTap("Cover CLMR"));

        game.Wait(1.6);
        Assert.Equal(40, Form.shareQuantityLong);
        Assert.True(game.CanTap("Cover CLMR"));
    }

    [Fact]
    public void Counts_beyond_32_bits_are_traded_whole()
    {
        using var game = DuringMarketHours().WithCash(1e12);

        // Five billion is more than the 2,147,483,647 that a 32-bit int can hold, so a cast to int
        // anywhere on the way would change the count.
        game.OpenForm().Send("Buy", "5000000000");

        Assert.Equal(5_000_000_000, Assert.Single(Holdings.OpenPositions).Shares);
    }

    /// <summary>
    /// Equal balance and available cash mean that no order holds a reserve. The form and the
    /// confirmation must be gone too, so call this only after leaving them.
    /// </summary>
    private static void AssertNothingIsLeftOver()
    {
        Assert.Empty(Holdings.unsentOrders);
        Assert.Empty(Holdings.activeShareLoanRequests);
        Assert.Equal(Holdings.cashBalance, Holdings.cashAvailable);
        Assert.Null(OrderFormUI.Instance);
        Assert.Null(OrderConfirmationUI.Instance);
    }
}
