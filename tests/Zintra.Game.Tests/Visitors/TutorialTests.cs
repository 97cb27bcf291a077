/*
 * Plays the tutorial from a first start to the first purchase, and again after a reset for players
 * who cannot follow it in the usual way. Steps go through the Driver's taps and waits, and a
 * restart shows what was kept. An active HouseButtonsMenu is the sign that the tutorial has let
 * the player go.
 */
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_to_a_first_trade_and_never_again()
    {
        using var game = Driver.FirstStart().PassLanding().Wait(1).HearOut().Key(Key.Escape);
        Assert.True(game.Sees("take your pick"));

        game.Tap("CLMR").Tap("Cancel").Tap("HERO").Tap("Buy").Wait(0.5);
        Assert.False(game.CanTap("Pause") || game.CanTap("Watch List"));
        game.Tap("Do Not Send").Tap("HERO").Tap("Buy").Wait(0.5);
        // Taken before the order is sent, while the price is the one on offer. The cast drops the
        // fraction: an ask of 30 gives 166 shares.
        var shares = (long)(5000 / Hero.askPrice);
        game.Tap("Send Order").Wait(1);
        Assert.True(game.Sees("Great choice"));

        game.HearOut().Wait(1);
        Assert.True(game.CanTap("Pause") && game.CanTap("Watch List"));
        game.AtOpen().Wait(2).Restart().Wait(1);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
        Assert.Equal(shares, Player.GetLongPositionInStock(Hero)?.sharesOwned);
    }

    [Fact]
    public void A_player_who_dawdles_for_days_is_not_led_astray_and_buys_in_the_open_market()
    {
        using var game = Driver.FirstStart().PassLanding().Wait(1).HearOut().PassDays(8);
        // The order is left open for eight days and an Escape, and must still be there to send
        // once the market is open.
        game.Tap("HERO").Tap("Buy").PassDays(8).Key(Key.Escape).AtOpen().Tap("Send Order").Wait(1);
        Assert.True(game.Sees("Great choice"));
        Assert.NotNull(Player.GetLongPositionInStock(Hero));
        Assert.True(game.HearOut().Wait(1).CanTap("Watch List"));
    }

    [Fact]
    public void A_reset_tutorial_lets_a_player_who_is_short_in_all_three_pass()
    {
        using var game = Driver.NewGame().AtOpen();
        foreach (var company in (Company[])[CompanyManager._CLMR, CompanyManager._HERO, CompanyManager._AFTR])
            RandomTrader.Send(Order.Kinds.Short, company._Stock, 1);
        // The reset shows only at the next start, hence the restart before the greeting is
        // expected.
        ZintraFTUXController.ResetFTUStatus();
        Assert.True(game.Wait(1).Restart().Wait(1).Sees("Good morning"));
        game.HearOut();
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void A_reset_tutorial_lets_a_player_without_cash_pass()
    {
        using var game = Driver.NewGame();
        ZintraShared.SharedInstance.VoradeRadaTransaction(-9000);
        ZintraFTUXController.ResetFTUStatus();
        Assert.True(game.Restart().Wait(1).Sees("Good morning"));

        // Nothing is bought here, so the second restart shows that hearing the talk out is enough
        // to finish the tutorial.
        game.HearOut().Restart().Wait(1);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }
}
