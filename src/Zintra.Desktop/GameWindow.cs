using System.Diagnostics;
using SkiaSharp;

namespace Zintra.Desktop;

/// <summary>The window that shows whichever game is running. A process can have one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>After a stall, no more than this many seconds are made up.</summary>
    private const double LongestCatchUp = 1 / 3.0;

    private readonly FramePainter painter;
    private readonly AudioDevice audio;
    private readonly WindowInput input = new();

    /// <exception cref="DisplayException">There is nothing to show a window on.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        WarmUp.InBackground();
        Display.Open(size);
        painter = new();
        audio = new();
        Host.ReadClipboard = Raylib.GetClipboardText_;
        Host.SaveScreenshot = SaveScreenshot;
    }

    /// <summary>Steps and draws the game in real time until it quits or the window is closed.</summary>
    public void Run()
    {
        WarmUp.Meshes();
        var clock = Stopwatch.StartNew();
        double owed = Time.UnscaledDelta;
        while (!Host.QuitRequested && !Raylib.WindowShouldClose())
        {
            var passed = clock.Elapsed.TotalSeconds;
            clock.Restart();
            if (Raylib.IsWindowMinimized())
            {
                Idle(milliseconds: 100);
                continue;
            }

            input.Feed();
            var stepped = false;
            for (owed = Math.Min(owed + passed, LongestCatchUp); owed >= Time.UnscaledDelta; owed -= Time.UnscaledDelta)
            {
                Stage.Step();
                stepped = true;
            }

            audio.Pump();
            if (stepped && painter.HasNews)
                Show();
            else
                Idle(milliseconds: 2);
        }
    }

    /// <summary>Draws the game as it is now.</summary>
    public void Show()
    {
        Raylib.BeginDrawing();
        Stage.Guard(static painter => painter.Paint(null), painter);
        Raylib.EndDrawing();
        FreedMemory.HandBackNowAndThen();
        if (!Raylib.IsWindowHidden())
            return;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Display.SetIcon(Game.Pictures.Get("Icon"));
        WarmUp.Text();
        WarmUp.Maps();
        WarmUp.InterfaceCode();
        Stage.Guard(static painter => painter.WarmUp(), painter);
    }

    /// <summary>A picture of the game as it is now, that many times as large as the window.</summary>
    public unsafe SKImage Capture(int scale = 1)
    {
        var windowSize = Canvas.WindowSize;
        var size = Canvas.WindowSize = windowSize * scale;
        // Only the window's own buffer smooths edges, so it is used whenever the picture fits.
        using var target = size == Display.PixelSize ? null : new RenderTarget(size);
        painter.Forget();
        painter.Paint(target);
        var pixels = Rlgl.ReadScreenPixels((int)size.X, (int)size.Y);
        var image = SKImage.FromPixelCopy(
            new((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)pixels
        );
        Raylib.MemFree(pixels);
        Canvas.WindowSize = windowSize;
        return image;
    }

    public void Dispose()
    {
        Host.ReadClipboard = () => "";
        Host.SaveScreenshot = null;
        audio.Dispose();
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static void Idle(int milliseconds)
    {
        Thread.Sleep(milliseconds);
        Raylib.PollInputEvents();
    }

    private void SaveScreenshot(string file, int scale)
    {
        using var image = Capture(scale);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            File.WriteAllBytes(file, png.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
