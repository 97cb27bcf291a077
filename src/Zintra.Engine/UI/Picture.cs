using SkiaSharp;

namespace Zintra.Engine;

/// <summary>Shows a sprite, undistorted. Give it a width, a height or both.</summary>
public class Picture : Element
{
    public Picture(Sprite? sprite = null) => Sprite = sprite;

    public Picture(Sprite? sprite, float size)
        : this(sprite) => Size = size;

    public Sprite? Sprite
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    /// <summary>Fills the whole rectangle and lets the rest overhang; use it with <see cref="Element.Clip"/>.</summary>
    public bool Cover { get; init; }

    private protected override float Spill => Cover && !Clip ? Canvas.MaxHeight : base.Spill;

    public Tween TintTo(Color color, float seconds) =>
        Animate(nameof(Tint), () => Tint, value => Tint = value, color, seconds);

    protected override float ContentWidth() => (Height - Padding.Vertical) * Sprite?.Aspect ?? 0;

    protected override float ContentHeight(float width) => Cover ? 0 : width / Sprite?.Aspect ?? 0;

    /// <summary>
    /// Has another thread make the sprite ready for a picture of that size, so that its first drawing need not wait.
    /// </summary>
    public static void Prepare(Sprite sprite, Vector2 size) =>
        sprite.Prepare(Place(sprite, new(0, 0, size.X, size.Y), cover: false).Size);

    protected override void PaintContent(SKCanvas canvas, float opacity)
    {
        var room = LocalBox.Inset(Padding);
        if (Sprite == null || Tint.A <= 0 || room.Width <= 0 || room.Height <= 0)
            return;
        var place = Place(Sprite, room, Cover);
        if (Canvas.WaitsForSprites || Sprite.IsReady(place.Size))
            Sprite.Draw(canvas, place, Tint.WithAlpha(Tint.A * opacity));
        else
            Repaint();
    }

    private static Rect Place(Sprite sprite, Rect room, bool cover)
    {
        var fullHeight = room.Height * sprite.Aspect;
        var width = cover ? Math.Max(room.Width, fullHeight) : Math.Min(room.Width, fullHeight);
        var height = width / sprite.Aspect;
        return new(room.Center.X - width / 2, room.Center.Y - height / 2, width, height);
    }
}
