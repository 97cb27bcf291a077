/*
 * Runs the built program on a virtual X screen and judges it from outside: by its pixels, windows,
 * exit code, standard error and saved files. Longer play goes through WindowPlayer, which keeps a
 * twin in this process in step with the window, so button positions can be asked of Driver and the
 * scene objects here. Starts that must fail end in AssertRefused when no window can be shown, or
 * in AssertToldInAWindow when one can. The desktop is declared before the player or process that
 * uses it, and is therefore disposed last.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Zintra.Game.Tests;

/// <summary>Starts the real program. It needs Xvfb, xdotool and software GL.</summary>
public class WindowTests
{
    [Fact]
    public void A_player_names_themselves_by_mouse_and_keyboard_in_a_wide_window()
    {
        using var desktop = new VirtualDesktop(800, 640);
        using var player = new WindowPlayer(desktop);
        using (var screen = desktop.Look())
            Assert.NotEqual(SKColors.Black, screen.GetPixel(20, 320));
        // The player's game is still running on this data folder, so the second start must be
        // turned away, and the first must still be there to play on.
        AssertToldInAWindow(desktop, desktop.StartGame(), "Another copy of the game", "Escape", desktop.DataFolder);

        player.TapAt(LandingScene.Inst.UserAuthentication.usernameInputField.CanvasBounds.Center, "the name");
        player.Press("ctrl+a", Key.Control, Key.A).Type("Porcini");
        // As quick as a tap on a touchpad: down and up within one frame.
        player.TapAt(Driver.Reach("Start Trading"), "Start Trading", holdSeconds: 0).Quit();

        Assert.Contains(
            "\"Porcini\"",
            File.ReadAllText(Path.Combine(desktop.DataFolder, "_Quillo_LocalUserData.json"))
        );
    }

    [Fact]
    public void The_road_from_the_first_start_leads_to_a_restart_with_nothing_lost()
    {
        using var desktop = new VirtualDesktop(540, 960);
        // The inner scope disposes the twin before the saved game is opened below, in this same
        // process.
        using (var player = new WindowPlayer(desktop))
        {
            // Leaves three things to find again: a HERO order, a short order of 25 CLMR and a lamp
            // on the floor at (3, 0).
            player.Tap("Start Trading").HearOut().Tap("HERO", "Buy", "Send Order").HearOut();
            player.Tap("Forum", "Notifications", "Portfolio", "Watch List", "CLMR", "Trade", "Short", "Share Quantity");
            player.Type("25").Press("Return", Key.Enter).Tap("Short CLMR", "Send Order", "Portfolio", "Back");
            player.OpenFromSidePanel("Map").Tap("Back").OpenFromSidePanel("Shop").Tap("Back");
            player.OpenFromSidePanel("Inventory").Tap("Calmora Amanita Lamp", "Place");
            player.TapAt(Driver.SeenAt(3, 0), "the floor");
            // The restart comes in the middle, so what is checked at the end has been saved,
            // loaded and saved again.
            player.Restart().Tap("Portfolio", "Back", "Settings");
            player.Quit();
        }

        using var saved = new Driver(new() { DataFolder = desktop.DataFolder });
        Assert.NotNull(Ruvozud.Instance.GetExistingOrderInStock(Exchange.Hero));
        // A missing order gives null here, which fails against 25 just as a wrong size does.
        Assert.Equal(25, Ruvozud.Instance.GetExistingOrderInStock(CompanyManager._CLMR._Stock)?.orderSize);
        Assert.Equal(
            new(3, 0),
            MushroomHouse.Instance.GetItemFromID(InventoryJSONSerialization.StarterPiece)?.RoomPosition
        );
    }

    [Fact]
    public void A_window_that_another_program_destroys_quits_as_a_closed_one_does()
    {
        using var desktop = new VirtualDesktop(540, 960);
        var game = desktop.StartGame();
        // With --sync, xdotool waits for the window to appear. The anchored name keeps it from
        // matching a longer title.
        desktop.Xdotool("search --sync --onlyvisible --name ^Zintra$ windowclose");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The program went on running.");
        Assert.Equal(("", 0), (game.StandardError.ReadToEnd(), game.ExitCode));
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(desktop.DataFolder, "Logs", "zintra.log")));
    }

    /// <summary>
    /// The first two cases have no display to open, the last two a bad combination or value of
    /// options. The third column is what the one sentence must mention, such as the form 540x960
    /// for a size of 7.
    /// </summary>
    [Theory]
    [InlineData("", "--dev", "display")]
    [InlineData(":4711", "--dev", "display")]
    [InlineData("", "--fullscreen", "--fullscreen")]
    [InlineData("", "--size=7", "540x960")]
    public void A_start_that_cannot_work_ends_with_one_sentence(string display, string option, string mention) =>
        AssertRefused(VirtualDesktop.StartOn(display, "dotnet", VirtualDesktop.Program, option), mention);

    [Theory]
    [InlineData("lock that is a folder", 0, "A folder named zintra.lock is in the data folder", "Close")]
    [InlineData("lock that is a folder", 1600, "A folder named zintra.lock is in the data folder", "Close")]
    [InlineData("folder that takes no files", 0, "cannot be written", "window close")]
    public void A_data_folder_that_cannot_be_used_is_told_in_a_window_until_the_player_closes_it(
        string obstacle,
        int pathLength,
        string said,
        string closedBy
    )
    {
        using var desktop = new VirtualDesktop(540, 960);
        var folder = desktop.DataFolder;
        // For 1600, names of 31 letters are added until the path is long enough, then it is cut to
        // 1600 characters, or 1599 if the cut falls just after a slash. Many short names are used
        // because a single file name may not be that long. For 0 nothing is added, and the Max
        // keeps the whole data folder.
        while (folder.Length < pathLength)
            folder = Path.Combine(folder, "a-folder-of-the-saves-of-zintra");
        folder = folder[..Math.Max(pathLength, desktop.DataFolder.Length)].TrimEnd('/');
        Directory.CreateDirectory(folder);
        if (obstacle == "lock that is a folder")
            Directory.CreateDirectory(Path.Combine(folder, "zintra.lock"));
        else
            Immutable(folder, true);
        try
        {
            var game = desktop.Start("dotnet", VirtualDesktop.Program, "--data-dir", folder, "--size", "540x960");
            AssertToldInAWindow(desktop, game, said, closedBy, folder);
            // The program must leave the obstructing folder where it was, and in the other case
            // must not have made one.
            Assert.Equal(obstacle == "lock that is a folder", Directory.Exists(Path.Combine(folder, "zintra.lock")));
        }
        finally
        {
            // This runs before the desktop is disposed, which deletes the folder and could not do
            // so while it is immutable.
            Immutable(folder, false);
        }
    }

    /// <summary>
    /// The reason is shown on a card with a button in the accent colour, and said on the standard error with the data
    /// folder's whole path, until the window is closed by the button, a key or the window's own close.
    /// </summary>
    private static void AssertToldInAWindow(
        VirtualDesktop desktop,
        Process game,
        string said,
        string closedBy,
        string folder
    )
    {
        // The whole title is matched, since a running game's own window may be open on the same
        // desktop.
        string[] window = ["--onlyvisible", "--name", "^Zintra cannot start$"];
        VirtualDesktop.WaitFor(
            "the window that tells why",
            () =>
            {
                // Fails at once if the program has ended, where waiting on would take about two
                // minutes.
                Assert.False(game.HasExited, "The program ended without a window.");
                var search = desktop.Start("xdotool", ["search", .. window]);
                search.WaitForExit();
                return search.ExitCode == 0;
            }
        );
        Thread.Sleep(500);
        var accent = Theme.Accent.ToSkia();
        // The button is found by its colour on a grid of every fourth pixel. The average of the
        // hits is its middle: hits at (200, 600) and (340, 640) give (270, 620). An empty list
        // must be ruled out first, because Aggregate throws on it.
        List<Vector2> button = [];
        using (var screen = desktop.Look())
            for (var y = 0; y < screen.Height; y += 4)
            for (var x = 0; x < screen.Width; x += 4)
                if (screen.GetPixel(x, y) == accent)
                    button.Add(new(x, y));
        Assert.NotEmpty(button);
        var middle = button.Aggregate(Vector2.Add) / button.Count;

        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)), "The window closed by itself.");
        if (closedBy == "Close")
            desktop.Click(middle, holdSeconds: 0.1);
        else if (closedBy == "Escape")
            desktop.Xdotool($"mousemove {middle.X:0} {middle.Y - 300:0} key Escape");
        else
            desktop.Start("xdotool", ["search", .. window, "windowclose"]).WaitForExit();

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The window stayed open.");
        // Single allows one line only, so a stack trace or a second message fails the test.
        var told = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(said, told);
        // The space before the path shows that it is given from its beginning and not shortened at
        // the front.
        Assert.Contains($" {folder}", told);
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// Sets or clears the file system's immutable flag, which also stops files from being created
    /// in a folder. The exit code is checked, so a test cannot go on without the obstacle it relies
    /// on.
    /// </summary>
    private static void Immutable(string path, bool immutable)
    {
        using var chattr = Process.Start("chattr", [immutable ? "+i" : "-i", path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    /// <summary>
    /// Expects the process to end by itself within a minute, with a single line on standard error
    /// and an exit code of 1 or 2.
    /// </summary>
    private static void AssertRefused(Process process, string mentioning)
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The program went on running.");
        Assert.Contains(mentioning, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.InRange(process.ExitCode, 1, 2);
    }
}
