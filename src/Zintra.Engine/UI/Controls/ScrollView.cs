using SkiaSharp;

namespace Zintra.Engine;

/// <summary>A stack that scrolls by drag and by the wheel, with inertia, a springy overscroll and a thin bar.</summary>
public class ScrollView : Stack, IPointerTarget
{
    private const float WheelStep = 170;
    private const float Friction = 3.2f;
    private const float Spring = 14;
    private const float OverscrollGive = 0.45f;
    private const float MostOverscroll = 420;

    // A wheel has no release; resting this long counts as one.
    private const float WheelRest = 0.2f;

    private float position;
    private float barRange;
    private float dragged;
    private float glide;
    private float wheelHold;
    private bool held;

    public ScrollView(bool horizontal = false)
        : base(horizontal, Align.Stretch) => Clip = true;

    /// <summary>The player let go. Listen to it for pull-to-reload, which then works by the wheel too.</summary>
    public event Action? Released;
    public event Action? Scrolled;

    /// <summary>How far it has scrolled from the start. Setting it stops all motion.</summary>
    public float Position
    {
        get => position;
        set
        {
            Velocity = glide = 0;
            MoveTo(value == 0 ? 0 : Math.Clamp(value, 0, MaxPosition));
        }
    }

    /// <summary>Units a second, positive towards the end.</summary>
    public float Velocity { get; set; }

    public float MaxPosition
    {
        get
        {
            Canvas.Layout();
            return Range;
        }
    }

    /// <summary>How far it is pulled beyond its start (negative) or its end (positive).</summary>
    public float Overscroll => position - Math.Clamp(position, 0, Range);

    /// <summary>How far it can be pulled beyond its start.</summary>
    public float MostPull { get; init; } = MostOverscroll;

    public Color BarColor { get; set; } = Color.White.WithAlpha(0.3f);

    /// <summary>
    /// How far it scrolls however short its content, so that what lies at its start can be scrolled out of view. That
    /// room alone shows no bar: the bar shows only where the content is longer than the view.
    /// </summary>
    public float LeastRange
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override bool GivesWay => !IsHorizontal && Height == null;
    private protected override bool Squeezes => false;
    private protected override Vector2 ContentShift => IsHorizontal ? new(-position, 0) : new(0, -position);

    private float Viewport => Along(LocalBox.Size);
    private float Range => Math.Max(LeastRange, Overflow);
    private float Overflow => Math.Max(0, ContentLength + Along(new(Padding.Horizontal, Padding.Vertical)) - Viewport);

    public Tween ScrollTo(float target, float seconds) =>
        Animate(nameof(Position), () => Position, value => Position = value, target, seconds);

    /// <summary>Scrolls so that something inside is as near the middle as it can be.</summary>
    public void CenterOn(Element inside) => Position += Along(inside.CanvasBounds.Center - CanvasBounds.Center);

    void IPointerTarget.Press(Vector2 point) => (held, Velocity, glide) = (true, 0, 0);

    bool IPointerTarget.TakesDrag(Vector2 direction) =>
        Math.Abs(Along(direction)) * 2 >= direction.Length() && (Range > 0 || Ancestor<ScrollView>() == null);

    void IPointerTarget.Drag(Vector2 point, Vector2 delta)
    {
        KillTweens(nameof(Position));
        dragged -= Along(delta);
        Pull(-Along(delta));
    }

    void IPointerTarget.Release(bool inside)
    {
        held = false;
        Released?.Invoke();
    }

    bool IPointerTarget.Wheel(float notches)
    {
        var distance = -notches * WheelStep;
        if (distance < 0 && position <= 0 && Released != null)
        {
            wheelHold = WheelRest;
            Pull(distance);
            return true;
        }

        KillTweens(nameof(Position));
        Velocity = 0;
        glide = Math.Clamp(position + glide + distance, 0, Range) - position;
        return Range > 0;
    }

    // Real time, so that lists can be read while the game is paused.
    protected override void Update()
    {
        const float delta = Time.UnscaledDelta;
        if (held)
            (Velocity, dragged) = (float.Lerp(Velocity, dragged / delta, 0.15f), 0);
        else if (wheelHold > 0)
        {
            if ((wheelHold -= delta) <= 0)
                Released?.Invoke();
        }
        else if (Velocity != 0 || glide != 0 || Overscroll != 0)
            Coast(delta);
    }

    protected override void OnDisable() => (held, Velocity, glide, wheelHold) = (false, 0, 0, 0);

    protected override void PaintOver(SKCanvas canvas, float opacity)
    {
        if (barRange < 1)
            return;
        var track = Viewport - 24;
        var length = Math.Max(60, track * Viewport / (Viewport + barRange));
        var at = 12 + (track - length) * Math.Clamp(position / barRange, 0, 1);
        Rect bar = IsHorizontal ? new(at, LocalBox.Height - 14, length, 8) : new(LocalBox.Width - 14, at, 8, length);
        canvas.DrawRoundRect(Shape(bar, Corners.Round), Brush(BarColor, opacity));
    }

    private protected override void ArrangeChildren(Rect content)
    {
        var wasWithin = Overscroll == 0;
        base.ArrangeChildren(content);
        Restyle(ref barRange, Overflow >= 1 ? Range : 0);
        if (wasWithin)
            position = Math.Min(position, Range);
    }

    private void Coast(float delta)
    {
        var glided = Math.Abs(glide) < 0.5f ? glide : glide * Spring * delta;
        var sprung = Math.Abs(Overscroll) < 0.5f ? Overscroll : Overscroll * Spring * delta;
        glide -= glided;
        Velocity *= 1 - (Overscroll == 0 ? Friction : 10 * Friction) * delta;
        if (Math.Abs(Velocity) < 12)
            Velocity = 0;
        MoveTo(position + Velocity * delta + glided - sprung);
    }

    private void Pull(float distance)
    {
        var within = Math.Clamp(position + distance, Math.Min(0, position), Math.Max(Range, position));
        var target = within + (position + distance - within) * OverscrollGive;
        MoveTo(Math.Min(target, Range + MostOverscroll));
    }

    private void MoveTo(float value)
    {
        if (Restyle(ref position, Math.Max(value, -MostPull)))
            Scrolled?.Invoke();
    }

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
