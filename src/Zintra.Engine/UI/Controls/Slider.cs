/*
 * Turns a pointer position along a horizontal track into a whole number and paints the knob where
 * that number lies. Press and drag both go through Follow, which stores the picked number before
 * it reports it. Painting goes the other way, from Value back to a share of the track, so the knob
 * rests on whole numbers and not under the pointer.
 */
using SkiaSharp;

namespace Zintra.Engine;

/// <summary>Picks a whole number between two ends.</summary>
public class Slider : Element, IPointerTarget
{
    private const float KnobRadius = 32;
    private const float HaloRadius = 48;
    private const float TrackThickness = 18;
    private long value;
    private bool hovered;

    public Slider() => Height = 2 * HaloRadius;

    /// <summary>Runs when the player moves the knob, not when code sets the value.</summary>
    public Action<long>? OnChange { get; set; }

    public long Min
    {
        get;
        set => Restyle(ref field, value);
    }

    public long Max
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    public bool Interactable
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>The filled part of the track.</summary>
    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.Hex(0x1EB0FF);

    public long Value
    {
        // Clamped on reading only, so the ends and the value may be set in any order: a stored 20
        // reads as 10 while Max is 10, and as 20 once Max is 30. The inner Max keeps Clamp from
        // throwing while Max is below Min.
        get => Math.Clamp(value, Min, Math.Max(Min, Max));
        set => Restyle(ref this.value, value);
    }

    bool IPointerTarget.ShowsHand => Interactable;

    private protected override float DrawnAlpha => Interactable ? Alpha : Alpha * 0.45f;
    /// <summary>
    /// Inset by the halo's radius, so that the halo stays within the box at either end.
    /// </summary>
    private Rect Track => LocalBox.Inset((HaloRadius, (LocalBox.Height - TrackThickness) / 2));

    /// <summary>The canvas point at which the knob stands for a share of the range, from 0 to 1.</summary>
    public Vector2 PointAt(float share) =>
        CanvasBounds.TopLeft + new Vector2(Track.X + Track.Width * share, Track.Center.Y);

    void IPointerTarget.Hover(bool over) => Restyle(ref hovered, over);

    void IPointerTarget.Press(Vector2 point) => Follow(point);

    bool IPointerTarget.TakesDrag(Vector2 direction) => Interactable;

    void IPointerTarget.Drag(Vector2 point, Vector2 delta) => Follow(point);

    protected override void PaintContent(SKCanvas canvas, float opacity)
    {
        var share = Max > Min ? (float)((double)(Value - Min) / (Max - Min)) : 0;
        var filled = Track with { Width = Track.Width * share };
        canvas.DrawRoundRect(Shape(Track, Corners.Round), Brush(Color.White, 0.16f * opacity));
        canvas.DrawRoundRect(Shape(filled, Corners.Round), Brush(Color, opacity));
        canvas.DrawCircle(filled.Right, Track.Center.Y, HaloRadius, Brush(Color, (hovered ? 0.45f : 0.28f) * opacity));
        canvas.DrawCircle(filled.Right, Track.Center.Y, KnobRadius, Brush(Color.White, opacity));
    }

    private void Follow(Vector2 point)
    {
        var share = (ToLocal(point).X - Track.X) / Track.Width;
        // A track without width gives an infinite or NaN share, on which the cast to decimal would
        // throw.
        if (!Interactable || Max <= Min || !float.IsFinite(share))
            return;
        // Halves go to the even number: from 0 to 5, a share of 0.5 gives 2.5 and picks 2.
        var picked = Min + (long)Math.Round((decimal)Math.Clamp(share, 0, 1) * (Max - Min));
        if (picked == Value)
            return;
        Value = picked;
        OnChange?.Invoke(picked);
    }
}
