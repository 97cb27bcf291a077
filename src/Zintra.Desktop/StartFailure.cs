using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zintra.Game;

namespace Zintra.Desktop;

/// <summary>
/// Tells why the game could not start: on the console, and where the player looks, in the game's window, or on Windows
/// without one in a box.
/// </summary>
internal static partial class StartFailure
{
    public const string Title = "Zintra cannot start";
    private const uint IconError = 0x10;

    /// <summary>For when no window could be opened.</summary>
    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows())
            _ = MessageBoxW(0, reason, "Zintra", IconError);
    }

    /// <summary>Shows the reason in the game's window, which is still hidden, until the player closes it.</summary>
    /// <param name="folder">The path in the reason, which the window may shorten.</param>
    public static void Show(string reason, string folder)
    {
        Console.Error.WriteLine(reason);
        new ReasonCard(reason, folder).ShowUntilClosed();
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint window, string text, string caption, uint type);
}

/// <summary>
/// The reason on a card of the game's look, laid out in canvas units and painted as the interface is, with a button that
/// closes the window. Escape, Enter and closing the window close it too.
/// </summary>
internal sealed unsafe partial class ReasonCard(string reason, string folder)
{
    private const float Side = 56,
        Padding = 48,
        IconSize = 168,
        Gap = 32,
        TextSize = 36,
        LineSpacing = 1.4f,
        ButtonHeight = 108;

    // Room for each reason with a path of a few lines, on a card that keeps well within the shortest window.
    private const int MostLines = 8;

    private const double SecondsBetweenFrames = 0.5;

    private const float TextWidth = Canvas.Width - 2 * (Side + Padding);
    private readonly List<string> lines = Laid(reason, folder, Fonts.Get(TextSize, false, false));
    private readonly QuickClicks quickClicks = new();
    private SKBitmap? bitmap;
    private Texture2D texture;
    private (Vector2 Size, bool Hovered, bool Held) painted;

    public void ShowUntilClosed()
    {
        Raylib.SetWindowTitle(StartFailure.Title);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Pictures are drawn as large as the interface is.
        Canvas.WindowSize = Display.PixelSize;
        Display.SetIcon(Pictures.Get("Icon"));
        var (held, drawnAt) = (false, double.NegativeInfinity);
        // Another program that destroys the window asks the game to quit.
        while (!Raylib.WindowShouldClose() && !Host.QuitRequested)
        {
            if (Closes())
                break;
            var size = Display.PixelSize;
            if (size is { X: > 0, Y: > 0 })
                Canvas.WindowSize = size;
            var pointer = Raylib.GetMousePosition() * size.X / Math.Max(1, Raylib.GetScreenWidth());
            var hovered = Button.Contains(Canvas.FromWindow(pointer));
            if (Raylib.IsMouseButtonPressed(Raylib_cs.MouseButton.Left))
                held = hovered;
            else if (Raylib.IsMouseButtonReleased(Raylib_cs.MouseButton.Left) && held && hovered)
                break;
            else if (!Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left))
                held = false;
            if (quickClicks.Take() && hovered)
                break;
            if (hovered != painted.Hovered)
                Raylib.SetMouseCursor(hovered ? MouseCursor.PointingHand : MouseCursor.Default);

            // Nothing moves on the card, so a frame is drawn when it changes, and now and then for a window that was
            // covered. Meanwhile the window only answers the pointer and the keys.
            if (size is { X: > 0, Y: > 0 } && painted != (size, hovered, held && hovered))
            {
                Paint(painted = (size, hovered, held && hovered));
                drawnAt = double.NegativeInfinity;
            }
            if (Raylib.GetTime() - drawnAt > SecondsBetweenFrames)
            {
                drawnAt = Raylib.GetTime();
                Draw();
            }
            else
                Raylib.PollInputEvents();
            Thread.Sleep(15);
        }
        if (bitmap != null)
            Raylib.UnloadTexture(texture);
        bitmap?.Dispose();
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new(0, 0, 0, 255));
        if (bitmap != null)
            Raylib.DrawTexturePro(
                texture,
                new(0, 0, bitmap.Width, bitmap.Height),
                new(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
                Vector2.Zero,
                0,
                new(255, 255, 255, 255)
            );
        Raylib.EndDrawing();
    }

    // The queue also holds keys that went down and up again between two frames.
    private static bool Closes()
    {
        var closes = false;
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            closes |= pressed is KeyboardKey.Escape or KeyboardKey.Enter or KeyboardKey.KpEnter;
        return closes;
    }

    private float CardHeight =>
        2 * Padding
        + IconSize
        + Gap
        + Theme.HeadingText * Fonts.LineHeight
        + Gap
        + lines.Count * TextSize * LineSpacing
        + Gap
        + ButtonHeight;

    private float CardTop => (Canvas.Height - CardHeight) / 2;

    private SKRect Button =>
        new(
            Side + Padding,
            CardTop + CardHeight - Padding - ButtonHeight,
            Canvas.Width - Side - Padding,
            CardTop + CardHeight - Padding
        );

    private void Paint((Vector2 Size, bool Hovered, bool Held) state)
    {
        var (width, height) = ((int)state.Size.X, (int)state.Size.Y);
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            if (bitmap != null)
                Raylib.UnloadTexture(texture);
            bitmap?.Dispose();
            bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            texture = Raylib.LoadTextureFromImage(
                new()
                {
                    Data = (void*)bitmap.GetPixels(),
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }

        using var canvas = new SKCanvas(bitmap);
        using var gradient = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, height),
            [Theme.Bar.ToSkia(), Theme.Well.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var backdrop = new SKPaint { Shader = gradient };
        canvas.DrawRect(0, 0, width, height, backdrop);
        canvas.Translate(Canvas.Origin.X, Canvas.Origin.Y);
        canvas.Scale(Canvas.PixelsPerUnit);

        var card = new SKRect(Side, CardTop, Canvas.Width - Side, CardTop + CardHeight);
        using var fill = new SKPaint { IsAntialias = true, Color = Theme.Card.ToSkia() };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            Color = Theme.Line.ToSkia(),
        };
        canvas.DrawRoundRect(card, Theme.CardRadius, Theme.CardRadius, fill);
        canvas.DrawRoundRect(card, Theme.CardRadius, Theme.CardRadius, outline);

        var y = card.Top + Padding;
        var icon = new Rect((Canvas.Width - IconSize) / 2, y, IconSize, IconSize);
        Pictures.Get("Icon").Draw(canvas, icon, Color.White);
        y += IconSize + Gap;
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var heading = Fonts.Get(Theme.HeadingText, true, false);
        canvas.DrawText(
            StartFailure.Title,
            Canvas.Width / 2,
            y + Theme.HeadingText * Fonts.Ascent,
            SKTextAlign.Center,
            heading,
            white
        );
        y += Theme.HeadingText * Fonts.LineHeight + Gap;
        var body = Fonts.Get(TextSize, false, false);
        foreach (var line in lines)
        {
            canvas.DrawText(line, Side + Padding, y + TextSize * Fonts.Ascent, SKTextAlign.Left, body, white);
            y += TextSize * LineSpacing;
        }

        // As the game's buttons answer the pointer.
        var button = Button;
        var shade =
            state.Held ? Theme.Accent.Darker(0.15f)
            : state.Hovered ? Theme.Accent.Lighter(0.1f)
            : Theme.Accent;
        fill.Color = shade.ToSkia();
        canvas.DrawRoundRect(button, Theme.ControlRadius, Theme.ControlRadius, fill);
        var label = Fonts.Get(38, true, false);
        canvas.DrawText(
            "Close",
            button.MidX,
            button.MidY + 38 * (Fonts.Ascent - Fonts.LineHeight / 2),
            SKTextAlign.Center,
            label,
            white
        );

        Raylib.UpdateTexture(texture, (void*)bitmap.GetPixels());
    }

    // A path too long for the card loses the middle of its characters: its start and its last folders tell the most.
    // The standard error holds it whole.
    private static List<string> Laid(string reason, string folder, SKFont font)
    {
        List<string> Lines(int kept) =>
            Wrapped(Spaced(folder == "" ? reason : reason.Replace(folder, Shortened(folder, kept))), font, TextWidth);
        var (fewest, most) = (0, folder.Length);
        while (fewest < most)
        {
            var kept = (fewest + most + 1) / 2;
            (fewest, most) = Lines(kept).Count <= MostLines ? (kept, most) : (fewest, kept - 1);
        }
        return Lines(fewest);
    }

    // The cut falls between folders, unless one folder's name is longer than what is kept of that side.
    private static string Shortened(string path, int kept)
    {
        if (kept >= path.Length)
            return path;
        var (head, tail) = (path[..(kept - kept / 2)], path[^(kept / 2)..]);
        var (headEnd, tailStart) = (head.LastIndexOfAny(['/', '\\']), tail.IndexOfAny(['/', '\\']));
        return $"{(headEnd > 0 ? head[..(headEnd + 1)] : head)}…{(tailStart >= 0 ? tail[tailStart..] : tail)}";
    }

    // Two hyphens, as in an option, run together into one dash in this face.
    private static string Spaced(string text) => Hyphens().Replace(text, "\u200A");

    // Lines break after spaces, and a path that is too long for a line of its own also after its separators.
    private static List<string> Wrapped(string text, SKFont font, float width)
    {
        List<string> lines = [""];
        bool Fits(string line) => font.MeasureText(line.TrimEnd()) <= width;
        foreach (var word in text.Split(' ').Select(word => word + ' '))
        {
            if (Fits(lines[^1] + word))
                lines[^1] += word;
            else if (Fits(word))
                lines.Add(word);
            else
                foreach (var piece in Separators().Split(word))
                    if (Fits(lines[^1] + piece))
                        lines[^1] += piece;
                    else if (Fits(piece))
                        lines.Add(piece);
                    else
                        foreach (var letter in piece)
                            if (Fits(lines[^1] + letter))
                                lines[^1] += letter;
                            else
                                lines.Add(letter.ToString());
        }
        return [.. lines.Select(line => line.TrimEnd())];
    }

    [GeneratedRegex(@"(?<=[/\\])")]
    private static partial Regex Separators();

    [GeneratedRegex("(?<=-)(?=-)")]
    private static partial Regex Hyphens();
}
