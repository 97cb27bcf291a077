/*
 * Checks how Back and Escape unwind menus one layer at a time, and how much cash a debit may take.
 * The menu tests read the static state of MenuManager after each key or tap.
 */
using static Zintra.Game.MenuManager;

namespace Zintra.Game.Tests;

public class MenuTests
{
    [Fact]
    public void Back_unwinds_a_popup_an_inspector_and_a_menu_and_lifts_the_blur()
    {
        using var game = Driver.NewGame().Tap("Watch List");
        var company = Company.publicCompanies[0];
        PublicCompanyInspectorUI.Instance.OpenInspectorUI(company);
        game.Wait(1).Tap("Trade");
        Assert.IsType<PopupMenu>(activeMenu);

        game.Key(Key.Escape);
        Assert.Equal((WatchlistMenu.Instance, company), (activeMenu, activeInspectable));
        game.Tap("Back");
        // Closing the inspector leaves the blur at 1 because the watch list is still open; only
        // leaving that menu brings it to 0.
        Assert.Equal((WatchlistMenu.Instance, null, 1), (activeMenu, activeInspector, World.Effects.Blur));
        game.Key(Key.Escape);
        Assert.Equal((HouseButtonsMenu.Inst, 0), (activeMenu, World.Effects.Blur));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_custom_back_action_runs_once_unless_chained(bool chain, int expected)
    {
        using var game = Driver.NewGame().Tap("Portfolio");
        var runs = 0;
        // The action replaces the normal step back. Unchained it is used up by the first of three
        // presses; chained it answers all three.
        SetCustomEscapeAction(() => runs++, chain);
        game.Key(Key.Escape).Key(Key.Escape).Key(Key.Escape);
        Assert.Equal(expected, runs);
    }

    [Fact]
    public void A_debit_may_take_all_available_cash_and_no_more()
    {
        using var game = Driver.NewGame();
        var shared = ZintraShared.SharedInstance;
        Exchange.Trade(Order.Kinds.Buy, 100, 12.5f);
        // The order sets aside 100 × 12.5 = 1250 of the 10,000, leaving 8750 available. One cent
        // more is refused and changes nothing; exactly 8750 passes and leaves the 1250 still set
        // aside.
        shared.VoradeRadaTransaction(-8750.01);
        Assert.Equal(10_000, shared.DevazoDazor);
        shared.VoradeRadaTransaction(-8750);
        Assert.Equal((1250, 0), (shared.DevazoDazor, shared.SBAvailable));
    }
}
