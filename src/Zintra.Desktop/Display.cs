/*
 * Opens the native window out of sight, gives it a size and place that suit the monitor when none
 * was asked for, and later paints its icon. Open comes first, because the size query and the icon
 * need the window it makes. GameWindow shows the window after its first frame and only then sets
 * the icon. The library's messages come back through OnLibraryMessage, which also ends the process
 * when the windowing library cannot start.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zintra.Desktop;

/// <summary>No window can be shown. The message is one sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>Opens the native window, hidden.</summary>
public static unsafe class Display
{
    private const float ShareOfMonitor = 0.9f;
    private const int LeastSide = 200;

    /// <summary>
    /// On Linux an empty DISPLAY counts as none. One that is set may still lead nowhere, which
    /// shows only when InitWindow runs and OnLibraryMessage hears of it.
    /// </summary>
    public static bool IsPresent =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    internal static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    internal static void Open((int Width, int Height)? size)
    {
        if (!IsPresent)
            throw new DisplayException("Zintra needs a display, and none was found.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The callback and the flags must be in place before InitWindow, which reports its failure
        // through the one and reads the others.
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.Msaa4xHint
                | ConfigFlags.VSyncHint
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.HiddenWindow
                // The other systems count a window's size in real pixels anyway.
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, "Zintra");
        DestroyedWindow.Watch();
        // Escape would otherwise make WindowShouldClose true and end the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastSide, LeastSide);
        if (size == null)
            FitMonitor();
    }

    internal static void SetIcon(Sprite icon)
    {
        const int side = 128;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The icon is drawn in units, so a square of side / PixelsPerUnit units comes out 128
        // pixels wide.
        canvas.Scale(Canvas.PixelsPerUnit);
        icon.Draw(canvas, new(0, 0, side / Canvas.PixelsPerUnit, side / Canvas.PixelsPerUnit), Engine.Color.White);
        Raylib.SetWindowIcon(
            new()
            {
                Data = (void*)bitmap.GetPixels(),
                Width = side,
                Height = side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // On a monitor 1080 pixels high the window gets 1080 * 0.9 = 972, a width in the canvas's
        // proportion, and 54 pixels free above and below.
        var size = new Vector2(Canvas.Width / Canvas.MinHeight, 1) * room.Y * ShareOfMonitor;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Info(message);
        // The library would carry on without a window and crash, and an exception cannot pass through it.
        if (message.StartsWith("GLFW: Failed to initialize"))
        {
            Console.Error.WriteLine("Zintra could not open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
