using System.Diagnostics;
using SkiaSharp;

namespace Zintra.Game.Tests;

/// <summary>
/// Plays a new game in the real program by mouse and keyboard. A twin without a window makes the same moves: it tells
/// where the buttons are, and what the window must come to show after each move. No move is made before the window
/// has followed the last, because a slow frame sees only the pointer's last place and loses the order of keys.
/// </summary>
public sealed class WindowPlayer : IDisposable
{
    // The two clocks drift apart. On a weekend that changes no price and fills no order.
    private const string Saturday = "2025-03-15";

    // Before the window has followed, next to none of the changed pixels match. The clock and moving signs never do.
    private const double ShareThatMustMatch = 0.4;
    private const int ColorTolerance = 12;

    private readonly VirtualDesktop desktop;
    private readonly Driver twin;
    private Process game;
    private SKColor[] shown = [];

    public WindowPlayer(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        twin = Driver.FirstStart(date: Saturday, with: options => options with { Size = desktop.Size });
        try
        {
            game = StartGame();
        }
        catch
        {
            // Left running, it would fail the tests that follow.
            twin.Dispose();
            throw;
        }
    }

    public WindowPlayer Tap(params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
            TapAt(Driver.Reach(button), button);
        return this;
    }

    /// <summary>Taps Next for as long as it is offered.</summary>
    public WindowPlayer HearOut() => twin.CanTap("Next") ? Tap("Next").HearOut() : this;

    public WindowPlayer OpenFromSidePanel(string button) =>
        twin.CanTap(button) ? Tap(button) : Tap("Side Panel", button);

    public WindowPlayer TapAt(Vector2 point, string what, double holdSeconds = 0.1)
    {
        // The glow under the pointer is no sign that the click has been taken.
        twin.MoveTo(point).Wait(0.3);
        shown = PaintTwin();
        desktop.Click(Canvas.ToWindow(point), holdSeconds);
        twin.TapAt(point);
        return Follow($"the tap on {what}");
    }

    public WindowPlayer Type(string text)
    {
        desktop.Xdotool($"type --delay 60 {text}");
        twin.Type(text);
        return Follow($"typing {text}");
    }

    /// <param name="name">What xdotool calls those keys.</param>
    public WindowPlayer Press(string name, params Key[] keys)
    {
        desktop.Xdotool($"key {name}");
        twin.Key(keys);
        return Follow(name);
    }

    public WindowPlayer Restart()
    {
        Quit();
        twin.Restart();
        game = StartGame();
        return this;
    }

    public void Quit() => desktop.Quit(game);

    public void Dispose() => twin.Dispose();

    private Process StartGame()
    {
        var started = desktop.StartGame("--seed", $"{twin.Options.Seed}", "--date", Saturday);
        twin.WaitUntil(() => !LandingScene.Inst.UserAuthentication.IsLoading);
        shown = [];
        Follow("the start");
        return started;
    }

    /// <summary>Waits until the window shows the solid pixels of the interface that the move changed in the twin.</summary>
    private WindowPlayer Follow(string move)
    {
        twin.Wait(1);
        var before = shown;
        shown = PaintTwin();
        var changed = Enumerable
            .Range(0, shown.Length)
            .Where(i => shown[i].Alpha == byte.MaxValue && !IsNear(shown[i], before.ElementAtOrDefault(i)))
            .ToList();
        VirtualDesktop.WaitFor(
            $"the window to follow {move}",
            () =>
            {
                using var screen = desktop.Look();
                var pixels = screen.Pixels;
                return changed.Count(i => IsNear(shown[i], pixels[i])) >= ShareThatMustMatch * changed.Count;
            }
        );
        // Whatever is still sliding comes to rest.
        Thread.Sleep(300);

        // The banner goes by itself, which must not pass for the effect of a later move.
        var banner = BackendHUB.HUBInst.UserAuth.loginNotificationObject;
        if (!banner.IsShown)
            return this;
        twin.WaitUntil(() => !banner.IsShown);
        return Follow("the banner's going");
    }

    private static SKColor[] PaintTwin()
    {
        using var picture = new SKBitmap((int)Canvas.WindowSize.X, (int)Canvas.WindowSize.Y);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Canvas.Paint(canvas);
        return picture.Pixels;
    }

    private static bool IsNear(SKColor a, SKColor b) =>
        a.Alpha == b.Alpha
        && Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= ColorTolerance;
}
