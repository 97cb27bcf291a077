namespace Zintra.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units. It can paint a rounded background, and lays its children over each
/// other, each where its <see cref="Anchor"/> says. Only elements whose parent is an element are laid out and drawn.
/// </summary>
public partial class Element : Node
{
    private Vector2 offset;
    private Vector2 restingOffset;

    /// <summary>Moves the element from where the layout put it, without moving anything else.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            restingOffset = value;
            Restyle(ref offset, value);
        }
    }

    public Vector2 Scale
    {
        get;
        set => Restyle(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, clockwise. Like scaling, it leaves the centre in place.</summary>
    public float Rotation
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The opacity of the element and all in it.</summary>
    public float Alpha
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    /// <summary>The pointer goes through the element and all in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Stops the pointer although it has no background.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Answers the pointer as part of that button, as a label beside it does, although it lies outside it.</summary>
    public Button? PartOf { get; init; }

    /// <summary>
    /// While it slides, the pointer finds it where the slide ends as well as where it is seen: a tap aimed at where it
    /// comes to rest is not lost, nor does one on it as it leaves go through to what lies behind. For an element that
    /// moves only by slides that run to their end.
    /// </summary>
    public bool HitAtRest { get; init; }

    /// <summary>Where the element is seen on the canvas now.</summary>
    public Rect CanvasBounds
    {
        get
        {
            var size = Bounds.Size;
            var toCanvas = ToCanvas();
            Vector2 a = Vector2.Transform(Vector2.Zero, toCanvas),
                b = Vector2.Transform(size, toCanvas);
            Vector2 corner = Vector2.Min(a, b),
                extent = Vector2.Abs(b - a);
            return new(corner.X, corner.Y, extent.X, extent.Y);
        }
    }

    /// <summary>How far the children are shifted by scrolling.</summary>
    private protected virtual Vector2 ContentShift => default;

    /// <summary>Only for painting: a button that gives way must not slip from under the pointer.</summary>
    private protected virtual Vector2 DrawnScale => Scale;

    public Tween MoveTo(Vector2 to, float seconds)
    {
        restingOffset = to;
        return Animate(nameof(Offset), () => offset, value => Restyle(ref offset, value), to, seconds);
    }

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector2(scale), seconds);

    public Tween ScaleTo(Vector2 scale, float seconds) =>
        Animate(nameof(Scale), () => Scale, value => Scale = value, scale, seconds);

    public Tween FadeTo(float alpha, float seconds) =>
        Animate(nameof(Alpha), () => Alpha, value => Alpha = value, alpha, seconds);

    public Tween FillTo(Color color, float seconds) =>
        Animate(nameof(Fill), () => Fill, value => Fill = value, color, seconds);

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas(), out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new(float.NaN);

    /// <summary>The front-most element under a point, given in the parent's space, that stops the pointer.</summary>
    internal Element? HitTest(Vector2 point) =>
        HitAtRest && restingOffset != offset
            ? HitTest(point, restingOffset) ?? HitTest(point, offset)
            : HitTest(point, offset);

    private Element? HitTest(Vector2 point, Vector2 shifted)
    {
        if (IgnoresPointer || Alpha <= 0 || !Matrix3x2.Invert(ToParent(Scale, shifted), out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var inside = FillsWindow || LocalBox.Contains(point);
        if (Clip && !inside)
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if (ChildAt(i)?.HitTest(point - ContentShift) is { } hit)
                return hit;
        return inside && (BlocksPointer || Fill.A > 0 || this is IPointerTarget || PartOf != null) ? this : null;
    }

    /// <summary>For a property that changes the picture but not the layout.</summary>
    protected bool Restyle<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        Repaint();
        return true;
    }

    /// <summary>For a property that changes the layout.</summary>
    protected bool Reshape<T>(ref T property, T value)
    {
        if (!Restyle(ref property, value))
            return false;
        InvalidateLayout();
        return true;
    }

    private protected Element? ChildAt(int index) =>
        Children[index] is Element { Active: true, IsDestroyed: false } child ? child : null;

    private Matrix3x2 ToParent(Vector2 scale) => ToParent(scale, offset);

    private Matrix3x2 ToParent(Vector2 scale, Vector2 shifted)
    {
        var shift = Matrix3x2.CreateTranslation(box.TopLeft + shifted);
        if (scale == Vector2.One && Rotation == 0)
            return shift;
        var pivot = box.Size / 2;
        return Matrix3x2.CreateScale(scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
            * shift;
    }

    private Matrix3x2 ToCanvas() =>
        Parent is Element parent
            ? ToParent(Scale) * Matrix3x2.CreateTranslation(parent.ContentShift) * parent.ToCanvas()
            : ToParent(Scale);
}
