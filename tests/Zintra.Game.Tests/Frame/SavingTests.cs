/*
 * Checks that failing saves are announced by a line on screen that covers no control, and that
 * nothing is lost once the disk works again. Block makes the saves fail, WaitForTheDisk steps the
 * game until the line or a file changes, and deleting the blocking folder lets the writer through.
 * The ClearOf helpers compare the line's area with the other elements in a tall and in a wide
 * window.
 */
namespace Zintra.Game.Tests;

public class SavingTests
{
    private static SavingLine Line => LandingScene.Inst.SavingLine;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Saves_that_keep_failing_are_said_over_every_screen_until_one_gets_through(int width, int height)
    {
        using var game = Driver.NewGame(with: options => options with { Size = (width, height) });
        var blocked = Block(game);
        game.Tap("Settings").Tap("Music").Key(Key.Escape);
        // A setting has just changed, but the line must not appear at the first trouble, only
        // after saves have kept failing.
        Assert.False(Line.IsUp);

        WaitForTheDisk(game, () => Line.IsUp);
        Assert.Equal("Can't save: the data folder cannot be written. Still trying.", Line.Text);
        game.Tap("Pause");
        ClearOfEveryButton("the pause");
        game.Tap("Resume").Tap("Settings");
        var bars = ZintraNavBar.Instance;
        foreach (var screen in (string[])["Settings", "Watch List", "Portfolio", "Forum", "Notifications"])
        {
            // Settings is already open from the tap before the loop.
            if (screen != "Settings")
                game.Tap(screen);
            // Shown anew on each screen, so that the banner is there when its place is compared
            // with the line's.
            BackendHUB.HUBInst.UserAuth.loginNotificationObject.Show("Morel");
            game.Wait(0.5);
            Assert.True(Line.IsUp, screen);
            ClearOf(bars.Cash.Ancestor<Row>()!, "the top bar");
            ClearOf(bars.home_Button.Ancestor<Row>()!.Ancestor<Element>()!, "the bottom bar");
            ClearOf(bars.notification_Button, "the bell");
            ClearOf(BackendHUB.HUBInst.UserAuth.loginNotificationObject, "the sign-in banner");
        }
        game.Tap("Portfolio").Tap("New Order").Tap("Share Quantity");
        ClearOfEveryButton("the keypad");
        game.Tap("Cancel").Tap("Buy CLMR");
        ClearOfEveryButton("the order confirmation");
        game.Tap("Do Not Send");

        // The change to Music was made while saves failed. Its survival through the restart shows
        // that the writer kept it and wrote it once the folder was gone.
        Directory.Delete(blocked);
        WaitForTheDisk(game, () => !Line.IsUp);
        game.Restart();
        Assert.False(GlobalSettingsStore.MusicEnabled);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Quitting_while_saves_fail_logs_what_is_lost_and_the_tutorial_shows_the_line_too(int width, int height)
    {
        using var game = Driver.FirstStart(with: options => options with { Size = (width, height) });
        var blocked = Block(game);
        WaitForTheDisk(game, () => Line.IsUp);
        game.WaitUntil(() => LandingScene.Inst.UserAuthentication.AsksForName);
        ClearOfEveryButton("the landing");
        game.PassLanding().Wait(1);
        Assert.True(ZintraFTUXController.ftuxActive);
        ClearOfEveryButton("the tutorial");
        Assert.Same(Line, Canvas.Root.OfType<Element>().Last());

        var userFile = game.SavePath("_Quillo_LocalUserData");
        // The callback runs between the two runs: the first must have left no user file behind,
        // and the second needs the folder gone to write one.
        game.Restart(meanwhile: () =>
        {
            Assert.False(File.Exists(userFile));
            Directory.Delete(blocked);
        });

        var loss = Assert.Single(game.Warnings, warning => warning.StartsWith("Quitting with changes unsaved"));
        Assert.Contains("because the data folder cannot be written", loss);
        Assert.Contains("_Quillo_LocalUserData.json", loss);
        WaitForTheDisk(game, () => File.Exists(userFile));
        Assert.False(Line.IsUp);
    }

    // A folder in the place of the mark that commits a batch fails every save, as a full disk does.
    // The mark is there only while a batch is being committed.
    private static string Block(Driver game)
    {
        var mark = Path.Combine(game.Options.DataFolder, "batch.commit");
        // While a batch is being committed a file of this name exists and creating the folder
        // throws, so the loop tries until the folder is there.
        while (!Directory.Exists(mark))
            try
            {
                Directory.CreateDirectory(mark);
            }
            catch (IOException) { }
        return mark;
    }

    // The writer tries again after real seconds, whatever the game's clock does.
    private static void WaitForTheDisk(Driver game, Func<bool> condition)
    {
        // The condition is tested before the first step. The short sleep gives the writer real
        // time, and the 30-second limit turns a hang into a failure.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "Waited 30 seconds in vain.");
            game.Step();
        }
    }

    private static void ClearOf(Element other, string what)
    {
        var (line, them) = (Line.Area, other.CanvasBounds);
        // Two rectangles are apart if one lies wholly above, below, left or right of the other.
        // Touching edges count as apart: a line ending at 80 is clear of a bar that starts at 80.
        var apart = line.Bottom <= them.Y || them.Bottom <= line.Y || line.Right <= them.X || them.Right <= line.X;
        Assert.True(apart, $"The saving line at {line} overlaps {what} at {them}.");
    }

    // A button under a scrim, such as the settings under the pause, cannot be tapped, so the line hides nothing there.
    private static void ClearOfEveryButton(string screen)
    {
        // A hidden line would make the comparisons below meaningless, so it must be up first.
        Assert.True(Line.IsUp, screen);
        // A button that fills the window would overlap the line wherever it stood, so it is left
        // out.
        foreach (var button in Driver.Shown.OfType<Button>().Where(button => !button.FillsWindow && Tappable(button)))
            ClearOf(button, $"{button.Name} on {screen}");
    }

    private static bool Tappable(Button button)
    {
        // The hit may be a label or icon inside the button, so the search climbs through the
        // parents. Reaching the top, or hitting nothing, means that something else covers the
        // button's centre.
        for (var hit = Canvas.ElementAt(button.CanvasBounds.Center); hit != null; hit = hit.Parent as Element)
            if (hit == button)
                return true;
        return false;
    }
}
