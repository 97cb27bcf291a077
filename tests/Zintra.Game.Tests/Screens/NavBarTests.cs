/*
 * Checks the navigation bar: the trade button's text and stock, skipping a day, the side panel,
 * the lit button and the messages beside the bell. The tests work on the one ZintraNavBar instance
 * and move time forward with the Driver, because most of what they check depends on how far a
 * slide or a message has come. SlideThePanelIn and PanelLabel serve the side panel tests, while
 * Shows polls the screen for a text that is due within some seconds.
 */
using static Zintra.Game.Tests.TradingSteps;

namespace Zintra.Game.Tests;

public class NavBarTests
{
    private static ZintraNavBar Bar => ZintraNavBar.Instance;

    /// <summary>
    /// March 12, 2025 is a Wednesday and runs into the next trading day; March 14 is a Friday
    /// before the weekend, and July 3 is the eve of a market holiday.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12", "Pre-Market", "Market Open", "TRADE", "Market Closed", "Pre-Market", "Market Open")]
    [InlineData("2025-03-14", "TRADE", "Market Closed", "Week-End", "Market Closed")]
    [InlineData("2025-07-03", "TRADE", "Market Closed", "Holiday")]
    public void At_home_the_trade_button_tells_the_phases_of_the_day(string date, params string[] phases)
    {
        using var game = Driver.NewGame(date: date);

        // Each search starts where the previous one stopped, so the phases must appear in this
        // order.
        foreach (var phase in phases)
            Assert.True(Shows(game, phase, withinSeconds: 80), phase);
    }

    [Fact]
    public void The_trade_button_keeps_its_stock_through_the_close_and_lets_go_of_it_at_home()
    {
        using var game = DuringMarketHours().Tap("Watch List").Tap("HERO");

        game.Until(16).Wait(7).Tap("Trade HERO");
        Assert.Same(Exchange.Hero, Form._Stock);

        // Three steps back lead home, where the button drops the stock it had kept through the
        // close.
        game.Tap("Back").Tap("Back").Tap("Back");
        Assert.True(Shows(game, "Market Closed", withinSeconds: 4));
        game.Wait(0.8).Tap("Trade");
        Assert.NotSame(Exchange.Hero, Form._Stock);
    }

    [Fact]
    public void Only_a_closed_day_can_be_skipped()
    {
        using var game = Driver.NewGame(date: "2025-03-14").AtOpen();
        Assert.False(game.CanTap("Skip Day"));

        // Skipping from Friday the 14th must land on Monday the 17th. The date is a passing
        // message, gone again 3.1 seconds later.
        game.Until(16, 10).Tap("Skip Day").Wait(1).Tap("Date");

        Assert.True(game.Sees("March 17, 2025"));
        Assert.False(game.Wait(3.1).Sees("March 17, 2025"));
    }

    [Fact]
    public void The_side_panel_hides_by_itself_and_its_labels_return_after_being_cut_short()
    {
        using var game = Driver.NewGame().Wait(7);
        Assert.False(game.CanTap("Map"));

        // The second tap hides the panel again, and the third must still bring its labels back.
        game.Tap("Side Panel").Wait(1).Tap("Side Panel").Wait(1);
        Assert.False(game.Sees("Real Estate"));

        game.Tap("Side Panel").Wait(1);
        Assert.True(game.Sees("Real Estate"));
        game.Tap("Map");
        Assert.IsType<MapMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void A_tap_on_a_side_panel_label_does_what_its_button_does()
    {
        using var game = Driver.NewGame();
        // Each screen is named as its button is.
        foreach (var label in new[] { "Map", "Dareris", "Real Estate", "Shop", "Inventory" })
        {
            SlideThePanelIn(game).Wait(1);
            // The position is measured only after the wait, when the panel has come to rest.
            var text = PanelLabel(label).CanvasBounds.Center;
            game.MoveTo(text);
            Assert.True(Pointer.ShowsHand, label);

            game.TapAt(text);
            Assert.Equal(label, MenuManager.activeMenu?.menuName);
            game.Key(Key.Escape).Wait(0.6);
        }
    }

    [Fact]
    public void A_tap_on_the_side_panel_while_it_slides_in_lands_where_it_comes_to_rest()
    {
        using var game = Driver.NewGame().Wait(1);
        // Both points are taken while the panel rests in view. Used again early in a slide, they
        // show that a tap counts for the place where a control will end up.
        var (button, label) = (Bar.realEstate_SP_Button.CanvasBounds.Center, PanelLabel("Map").CanvasBounds.Center);

        SlideThePanelIn(game).Hold(button, 0.1);
        Assert.IsType<MushroomHouseMenu>(MenuManager.activeMenu);

        game.Key(Key.Escape).Wait(0.6);
        SlideThePanelIn(game).Hold(label, 0.1);
        Assert.IsType<MapMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void A_tap_on_a_side_panel_button_as_the_panel_hides_by_itself_still_opens_its_screen()
    {
        using var game = Driver.NewGame().Wait(1);
        var button = Bar.map_SP_Button.CanvasBounds.Center;

        // The flag already says the panel is out of view, but 0.05 seconds later the button still
        // covers the point, which the next assertion makes sure of.
        game.WaitUntil(() => !Bar.sidePanelIsInView).Wait(0.05);
        Assert.True(Bar.map_SP_Button.CanvasBounds.Contains(button));
        game.TapAt(button);
        Assert.IsType<MapMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void Only_the_button_of_the_active_menu_is_lit()
    {
        using var game = Driver.NewGame();
        NavButton[] buttons = [Bar.watchlist_Button, Bar.balances_Button, Bar.forum_Button, Bar.portfolio_Button];
        // Any fill other than white counts as lit. The home button is included so that it would be
        // noticed if it stayed lit beside another.
        IEnumerable<NavButton> Lit() => buttons.Append(Bar.home_Button).Where(button => button.Fill != Color.White);

        foreach (var button in buttons)
        {
            game.Tap(button).Wait(0.5);
            Assert.Equal([button], Lit());
        }

        game.Tap("New Order").Wait(0.5);
        Assert.Empty(Lit());
    }

    [Fact]
    public void A_message_beside_the_bell_makes_way_for_the_next()
    {
        using var game = Driver.NewGame();

        Bar.MakeNotifButtonDoNewsSequence("First");
        game.Wait(1);
        Bar.MakeNotifButtonDoNewsSequence("Second");

        // The second message waits its turn: 1.3 seconds in, the first is still shown; three
        // seconds later the second is, and it then vanishes too.
        Assert.True(game.Wait(0.3).Sees("First"));
        Assert.True(game.Wait(3).Sees("Second"));
        Assert.False(game.Wait(1.2).Sees("Second"));
    }

    /// <summary>Starts the slide that brings the side panel in with its labels, from wherever the panel is.</summary>
    private static Driver SlideThePanelIn(Driver game)
    {
        // A panel already in view is hidden first, so the tap at the end starts a slide in. The
        // method returns without waiting for it, and callers that need the panel at rest wait
        // themselves.
        if (Bar.sidePanelIsInView)
            game.Tap("Side Panel").Wait(1);
        Assert.False(Bar.sidePanelIsInView);
        return game.Tap("Side Panel");
    }

    /// <summary>
    /// Leaves out labels inside a button, so the result is the text beside the button and not the
    /// button's own.
    /// </summary>
    private static Label PanelLabel(string text) =>
        Driver.Shown.OfType<Label>().Last(label => label.Text == text && label.Ancestor<Button>() == null);

    /// <summary>
    /// Looks four times per second of game time and stops at the first hit, so 80 seconds mean at
    /// most 320 looks.
    /// </summary>
    private static bool Shows(Driver game, string text, int withinSeconds) =>
        Enumerable.Range(0, withinSeconds * 4).Any(_ => game.Wait(0.25).Texts.Contains(text));
}
