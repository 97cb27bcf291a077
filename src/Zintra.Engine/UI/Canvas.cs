using SkiaSharp;

namespace Zintra.Engine;

/// <summary>The interface: a portrait column 1080 units wide and 1920 to 2340 high, centred in the window.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float MinHeight = 1920;
    public const float MaxHeight = 2340;

    private static readonly SKRegion changes = new();
    private static readonly List<Element> veils = [];

    public static Element Root { get; private set; } = null!;
    public static float Height { get; private set; }

    /// <summary>The window's size in pixels. The host sets it.</summary>
    public static Vector2 WindowSize
    {
        get;
        set
        {
            NeedsRepaint |= field != value;
            field = value;
            PixelsPerUnit = Math.Min(value.X / Width, value.Y / MinHeight);
            Height = Math.Min(value.Y / PixelsPerUnit, MaxHeight);
            Origin = Vector2.Round((value - PixelSize) / 2);
        }
    }

    /// <summary>The window pixels along each edge that the device hides, as a notch does. A desktop hides none.</summary>
    public static Insets HiddenEdges { get; set; }

    public static float PixelsPerUnit { get; private set; }

    /// <summary>What the host lays over the window beside the column: the shown veils, one over the other.</summary>
    public static Color Beside
    {
        get
        {
            var (color, alpha) = (Vector3.Zero, 0f);
            foreach (var veil in veils)
            {
                var over = veil.Fill.A * (1 - alpha);
                (color, alpha) = (color + new Vector3(veil.Fill.R, veil.Fill.G, veil.Fill.B) * over, alpha + over);
            }
            return alpha > 0 ? new(color.X / alpha, color.Y / alpha, color.Z / alpha, alpha) : Color.Clear;
        }
    }

    /// <summary>The window pixel of the canvas's top left corner.</summary>
    public static Vector2 Origin { get; private set; }
    public static Vector2 PixelSize => Vector2.Round(new Vector2(Width, Height) * PixelsPerUnit);

    /// <summary>Whether anything visible has changed since it was last painted.</summary>
    public static bool NeedsRepaint { get; internal set; }

    internal static bool WaitsForSprites { get; private set; }

    private static SKRectI Pixels => new(0, 0, (int)PixelSize.X, (int)PixelSize.Y);

    public static Vector2 FromWindow(Vector2 pixel) => (pixel - Origin) / PixelsPerUnit;

    public static Vector2 ToWindow(Vector2 point) => point * PixelsPerUnit + Origin;

    /// <summary>The front-most element at a canvas point that stops the pointer.</summary>
    public static Element? ElementAt(Vector2 point)
    {
        Layout();
        return Root.HitTest(point);
    }

    /// <summary>Draws the interface, <see cref="PixelSize"/> large, over what the target holds at its origin.</summary>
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
        veils.Clear();
        Root = Stage.Root.Add(new Element { Name = "Canvas", Clip = true });
        NeedsRepaint = true;
        Pointer.Reset();
    }

    internal static void Veil(Element veil, bool shown)
    {
        if (shown)
            veils.Insert(0, veil);
        else
            veils.Remove(veil);
        NeedsRepaint = true;
    }

    internal static void Layout() => Root.Place(new(0, 0, Width, Height), Anchor.Fill);

    private static void Survey()
    {
        Layout();
        NeedsRepaint = false;
        Root.Survey(Matrix3x2.CreateScale(PixelsPerUnit), Pixels, changes);
    }

    private static void Paint(SKCanvas target, SKRegion wanted)
    {
        var saved = target.Save();
        target.Scale(PixelsPerUnit);
        Root.Paint(target, wanted, 1);
        target.RestoreToCount(saved);
    }
}
