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
        AssertRefused(desktop.StartGame(), mentioning: desktop.DataFolder);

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
        using (var player = new WindowPlayer(desktop))
        {
            player.Tap("Start Trading").HearOut().Tap("HERO", "Buy", "Send Order").HearOut();
            player.Tap("Forum", "Notifications", "Portfolio", "Watch List", "CLMR", "Trade", "Short", "Share Quantity");
            player.Type("25").Press("Return", Key.Enter).Tap("Short CLMR", "Send Order", "Portfolio", "Back");
            player.OpenFromSidePanel("Map").Tap("Back").OpenFromSidePanel("Shop").Tap("Back");
            player.OpenFromSidePanel("Inventory").Tap("Calmora Amanita Lamp", "Place");
            player.TapAt(Driver.SeenAt(3, 0), "the floor");
            player.Restart().Tap("Portfolio", "Back", "Settings");
            player.Quit();
        }

        using var saved = new Driver(new() { DataFolder = desktop.DataFolder });
        Assert.NotNull(Ruvozud.Instance.GetExistingOrderInStock(Exchange.Hero));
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
        desktop.Xdotool("search --sync --onlyvisible --name ^Zintra$ windowclose");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The program went on running.");
        Assert.Equal(("", 0), (game.StandardError.ReadToEnd(), game.ExitCode));
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(desktop.DataFolder, "Logs", "zintra.log")));
    }

    [Theory]
    [InlineData("", "--dev", "display")]
    [InlineData(":4711", "--dev", "display")]
    [InlineData("", "--fullscreen", "--fullscreen")]
    [InlineData("", "--size=7", "540x960")]
    public void A_start_that_cannot_work_ends_with_one_sentence(string display, string option, string mention) =>
        AssertRefused(VirtualDesktop.StartOn(display, "dotnet", VirtualDesktop.Program, option), mention);

    private static void AssertRefused(Process process, string mentioning)
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The program went on running.");
        Assert.Contains(mentioning, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.InRange(process.ExitCode, 1, 2);
    }
}
