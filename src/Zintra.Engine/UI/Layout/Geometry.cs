using SkiaSharp;

namespace Zintra.Engine;

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Where an element sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor TopWide => new(Align.Stretch, Align.Start);
    public static Anchor CenterWide => new(Align.Stretch, Align.Center);
    public static Anchor BottomWide => new(Align.Stretch, Align.End);
}

/// <summary>Space on four sides. Written as one number, (horizontal, vertical) or (left, top, right, bottom).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public static implicit operator Insets((float, float, float, float) s) => new(s.Item1, s.Item2, s.Item3, s.Item4);
}

/// <summary>The rounding of each corner. Written as one number for all four.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>Makes a circle or a pill, whatever the size.</summary>
    public const float Round = 10_000;

    public static implicit operator Corners(float all) => new(all, all, all, all);
}

/// <summary>A rectangle in canvas units, y downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => TopLeft + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Inset(Insets by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    public SKRect ToSkia() => new(X, Y, Right, Bottom);
}
