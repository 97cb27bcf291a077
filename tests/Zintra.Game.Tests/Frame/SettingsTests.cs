/*
 * Plays a whole game through taps and keys in the settings and developer menus, then checks both
 * the texts on screen and the static state behind them. Each test starts a game with
 * Driver.NewGame and disposes it at its end. A Restart in the middle of a chain shows that a
 * setting outlives the run in which it was made.
 */
namespace Zintra.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void A_sound_switch_survives_a_restart()
    {
        using var game = Driver.NewGame();
        // Settings is opened again after the restart because the ON and OFF labels are read from
        // the screen.
        game.Tap("Settings").Tap("Music").Restart().Tap("Settings");
        Assert.Equal((true, false), (GlobalSettingsStore.SFXEnabled, GlobalSettingsStore.MusicEnabled));
        Assert.Equal(["ON", "OFF"], game.Texts.Where(text => text is "ON" or "OFF"));
    }

    [Fact]
    public void Back_closes_a_panel_and_then_the_menu()
    {
        using var game = Driver.NewGame();
        Assert.True(game.Tap("Settings").Tap("Credits").Sees("Roboto"));
        Assert.False(game.Key(Key.Escape).Sees("Roboto"));
        Assert.IsType<ZintraSettings>(MenuManager.activeMenu);
        game.Tap("How to play").Tap("Close").Key(Key.Escape);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Theory]
    [InlineData(0, 135)]
    [InlineData(1, 45)]
    public void The_speed_slider_is_faster_to_the_right_and_survives_a_restart(float place, float secondsPerDay)
    {
        using var game = Driver.NewGame();
        game.Tap("Settings").TapAt(game.Find<Slider>().PointAt(place));
        Assert.Equal(secondsPerDay, _DTM.gameSecondsPerDay);
        game.Restart().Tap("Settings");
        // The slider counts 0 to 2 from left to right, so place 1 reads back as 2.
        Assert.Equal((secondsPerDay, (long)(2 * place)), (_DTM.gameSecondsPerDay, game.Find<Slider>().Value));
    }

    [Fact]
    public void Only_a_development_run_has_the_developer_menu()
    {
        // The block disposes the release game before the development game starts.
        using (var release = Driver.NewGame())
            Assert.False(release.CanTap("Developer"));

        using var game = Driver.NewGame(with: options => options with { Dev = true });
        game.Tap("Developer").TapAt(game.Find<Slider>().PointAt(0));
        Assert.Equal(10, _DTM.gameSecondsPerDay);
        game.Tap("Reset speed").Tap("Add 100,000 SB");
        Assert.Equal(90, _DTM.gameSecondsPerDay);
        // A new game begins with 10,000, so the gift of 100,000 makes 110,000.
        Assert.True(game.Wait(3).Sees("110,000"));
    }
}
