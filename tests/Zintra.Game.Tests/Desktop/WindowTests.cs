using System.Diagnostics;
using SkiaSharp;
using static Zintra.Game.Tests.VirtualDesktop;

namespace Zintra.Game.Tests;

/// <summary>Starts the real program. It needs Xvfb, xdotool and software GL.</summary>
public class WindowTests
{
    private const int Width = 800;
    private const int Height = 640;

    [Fact]
    public void A_player_names_themselves_by_mouse_and_keyboard_in_a_wide_window()
    {
        var (nameField, startButton, buttonColor) = Rehearse();
        using var desktop = new VirtualDesktop(Width, Height);
        var game = desktop.StartGame("--seed", "1");
        var userFile = Path.Combine(desktop.DataFolder, "_Quillo_LocalUserData.json");

        WaitFor("the start button", () => desktop.ColorAt(startButton) == buttonColor);
        Assert.NotEqual(SKColors.Black, desktop.ColorAt(new(20, Height / 2)));
        AssertRefused(desktop.StartGame(), mentioning: desktop.DataFolder);

        desktop.Click(nameField, holdSeconds: 0.3);
        desktop.Xdotool("keydown ctrl key a keyup ctrl sleep 0.3 type --delay 60 Porcini");
        // As quick as a tap on a touchpad: down and up within one frame.
        desktop.Click(startButton, holdSeconds: 0);
        desktop.Xdotool("mousemove 0 0 key Escape");
        WaitFor("the saved name", () => File.ReadAllText(userFile).Contains("\"Porcini\""));
        WaitFor("the landing to go", () => desktop.ColorAt(startButton) != buttonColor);

        desktop.Quit(game);
    }

    [Fact]
    public void The_road_from_the_first_start_leads_to_a_restart_with_nothing_lost()
    {
        using var desktop = new VirtualDesktop(540, 960);
        using (var player = new WindowPlayer(desktop))
        {
            player.Tap("Start Trading").HearOut().Tap("HERO", "Buy", "Send Order").HearOut();
            player.Tap("Forum", "Notifications", "Portfolio", "Watch List", "CLMR", "Trade", "Short", "Share Quantity");
            player.Type("25").Tap("Short CLMR", "Send Order", "Portfolio", "Back");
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

    [Theory]
    [InlineData("", "--dev", "display")]
    [InlineData(":4711", "--dev", "display")]
    [InlineData("", "--fullscreen", "--fullscreen")]
    [InlineData("", "--size=7", "540x960")]
    public void A_start_that_cannot_work_ends_with_one_sentence(string display, string option, string mention) =>
        AssertRefused(StartOn(display, "dotnet", VirtualDesktop.Program, option), mention);

    /// <summary>Finds out, without a window, where things will be in it.</summary>
    private static (Vector2 NameField, Vector2 StartButton, SKColor ButtonColor) Rehearse()
    {
        using var game = Driver.FirstStart(with: options => options with { Size = (Width, Height) });
        game.WaitUntil(() => game.CanTap("Start Trading")).Wait(1);
        var field = LandingScene.Inst.UserAuthentication.usernameInputField.CanvasBounds;
        var button = Driver
            .Shown.OfType<Label>()
            .Single(label => label.Text == "Start Trading")
            .Ancestor<Button>()!
            .CanvasBounds;
        var besideLabel = Vector2.Round((button.Center - new Vector2(button.Width * 0.4f, 0)) * Canvas.PixelsPerUnit);

        using var image = Driver.PaintInterface();
        using var picture = SKBitmap.FromImage(image);
        return (
            Canvas.ToWindow(field.Center),
            Canvas.Origin + besideLabel,
            picture.GetPixel((int)besideLabel.X, (int)besideLabel.Y)
        );
    }

    private static void AssertRefused(Process process, string mentioning)
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The program went on running.");
        Assert.Contains(mentioning, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.InRange(process.ExitCode, 1, 2);
    }
}
