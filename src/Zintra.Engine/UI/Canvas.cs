using SkiaSharp;

namespace Zintra.Engine;

/// <summary>
/// The interface: a portrait column 1080 units wide and 1920 to 2340 high, centred in the window. Canvas units count
/// from the column's top left; a window that is wider or taller reaches beyond it, and the interface is painted there too.
/// </summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float MinHeight = 1920;
    public const float MaxHeight = 2340;

    private static readonly SKRegion changes = new();

    public static Element Root { get; private set; } = null!;
    public static float Height { get; private set; }

    /// <summary>The window's size in pixels. The host sets it.</summary>
    public static Vector2 WindowSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PixelsPerUnit = Math.Min(value.X / Width, value.Y / MinHeight);
            Height = Math.Min(value.Y / PixelsPerUnit, MaxHeight);
            Origin = Vector2.Round((value - PixelSize) / 2);
            NeedsRepaint = true;

            // What lies in the window rather than in the column moves although the column may not.
            Root?.ForgetLayout();
        }
    }

    /// <summary>The window pixels along each edge that the device hides, as a notch does. A desktop hides none.</summary>
    public static Insets HiddenEdges
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Root?.ForgetLayout();
        }
    }

    public static float PixelsPerUnit { get; private set; }

    /// <summary>The part of the window that the device shows, in canvas units. It holds the column.</summary>
    public static Rect WindowArea
    {
        get
        {
            var from = FromWindow(new(HiddenEdges.Left, HiddenEdges.Top));
            var to = FromWindow(WindowSize - new Vector2(HiddenEdges.Right, HiddenEdges.Bottom));
            return new(from.X, from.Y, to.X - from.X, to.Y - from.Y);
        }
    }

    /// <summary>The window pixel of the canvas's top left corner.</summary>
    public static Vector2 Origin { get; private set; }

    /// <summary>The column's size in pixels.</summary>
    public static Vector2 PixelSize => Vector2.Round(new Vector2(Width, Height) * PixelsPerUnit);

    /// <summary>Whether anything visible has changed since it was last painted.</summary>
    public static bool NeedsRepaint { get; internal set; }

    internal static bool WaitsForSprites { get; private set; }

    private static SKRectI Pixels => new(0, 0, (int)WindowSize.X, (int)WindowSize.Y);

    public static Vector2 FromWindow(Vector2 pixel) => (pixel - Origin) / PixelsPerUnit;

    public static Vector2 ToWindow(Vector2 point) => point * PixelsPerUnit + Origin;

    /// <summary>The front-most element at a canvas point that stops the pointer.</summary>
    public static Element? ElementAt(Vector2 point)
    {
        Layout();
        return Root.HitTest(point);
    }

    /// <summary>Draws the interface, as large as the window, over what the target holds at its origin.</summary>
    public static void Paint(SKCanvas target)
    {
        Survey();
        using var everything = new SKRegion(Pixels);
        WaitsForSprites = true;
        Paint(target, everything);
    }

    /// <summary>
    /// Brings the picture that the last call left in the target up to date. A sprite that another thread is still
    /// making is left for a later call.
    /// </summary>
    /// <returns>The bounds of the pixels that it touched.</returns>
    public static SKRectI PaintChanges(SKCanvas target)
    {
        Survey();
        var saved = target.Save();
        target.ClipRegion(changes);
        target.Clear();
        WaitsForSprites = false;
        Paint(target, changes);
        target.RestoreToCount(saved);
        var touched = changes.Bounds;
        changes.SetEmpty();
        return touched;
    }

    internal static void Start()
    {
        var (width, height) = Host.Options.Size ?? (540, 960);
        (WindowSize, HiddenEdges) = (new(width, height), 0);
        Root = Stage.Root.Add(new Element { Name = "Canvas" });
        NeedsRepaint = true;
        Pointer.Reset();
    }

    internal static void Layout() => Root.Place(new(0, 0, Width, Height), Anchor.Fill);

    private static void Survey()
    {
        Layout();
        NeedsRepaint = false;
        Root.Survey(
            Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Origin),
            Pixels,
            changes,
            opaque: true
        );
    }

    private static void Paint(SKCanvas target, SKRegion wanted)
    {
        var saved = target.Save();
        target.Translate(Origin.X, Origin.Y);
        target.Scale(PixelsPerUnit);
        Root.Paint(target, wanted, 1);
        target.RestoreToCount(saved);
    }
}
