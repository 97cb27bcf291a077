namespace Zintra.Engine;

// Layout runs only when someone needs it, widths first: the height of wrapped text depends on its width.
public partial class Element
{
    private Rect box;
    private bool arranged;
    private float? naturalWidth;
    private (float Width, float Height)? measuredHeight;

    /// <summary>Without one the element is as wide as its content, or as its anchor stretches it.</summary>
    public float? Width
    {
        get;
        set => Reshape(ref field, value);
    }

    public float? Height
    {
        get;
        set => Reshape(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Reshape(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Reshape(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Reshape(ref field, value);
    } = float.PositiveInfinity;

    public Insets Margin
    {
        get;
        set => Reshape(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Without one the element fills a plain parent and follows a stack's alignment.</summary>
    public Anchor? Anchor
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In a stack: its share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Takes no room: it is anchored over its parent's whole rectangle, like a badge.</summary>
    public bool Floating
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// Anchored between the window's sides instead of its parent's, so that it keeps to the window's own edges and
    /// corners where the window is wider than the column. For an element in a parent that neither moves nor scrolls.
    /// </summary>
    public bool InWindow
    {
        get;
        init => Reshape(ref field, value);
    }

    /// <summary>Makes a square.</summary>
    public float Size
    {
        set => Width = Height = value;
    }

    /// <summary>The rectangle in the parent, as laid out for the present content.</summary>
    public Rect Bounds
    {
        get
        {
            Canvas.Layout();
            return box;
        }
    }

    /// <summary>The element's own rectangle at the origin, as last laid out.</summary>
    protected Rect LocalBox => new(0, 0, box.Width, box.Height);

    /// <summary>Whether it can do with less height than its content, because something in it scrolls.</summary>
    internal virtual bool GivesWay =>
        Height == null && this.Any(child => child is Element { Active: true, GivesWay: true });

    /// <summary>The width that it takes when nothing stretches or squeezes it.</summary>
    public float NaturalWidth() =>
        naturalWidth ??= Width ?? Math.Clamp(ContentWidth() + Padding.Horizontal, MinWidth, MaxWidth);

    public float HeightFor(float width)
    {
        if (Height is { } height)
            return height;
        if (measuredHeight?.Width != width)
        {
            var content = ContentHeight(Math.Max(0, width - Padding.Horizontal));
            measuredHeight = (width, Math.Max(content + Padding.Vertical, MinHeight));
        }
        return measuredHeight.Value.Height;
    }

    internal float WidthIn(float room, Align align)
    {
        room = Math.Max(0, room - Margin.Horizontal);
        return Width ?? Math.Min(align == Align.Stretch ? MaxWidth : NaturalWidth(), room);
    }

    internal float OuterHeightIn(float room, Align align) => HeightFor(WidthIn(room, align)) + Margin.Vertical;

    /// <summary>Takes its place in the room that the parent gives it.</summary>
    internal void Place(Rect room, Anchor anchor)
    {
        if (InWindow && Parent is Element parent)
            room = room with { X = Canvas.WindowArea.X - parent.LaidOutAt.X, Width = Canvas.WindowArea.Width };
        var width = WidthIn(room.Width, anchor.X);
        room = room.Inset(Margin);
        var height = Height ?? (anchor.Y == Align.Stretch ? room.Height : HeightFor(width));
        if (height > room.Height && GivesWay)
            height = room.Height;

        var resized = width != box.Width || height != box.Height;
        box = new(
            room.X + Slack(anchor.X, room.Width - width),
            room.Y + Slack(anchor.Y, room.Height - height),
            width,
            height
        );
        if (arranged && !resized)
            return;
        arranged = true;
        ArrangeChildren(LocalBox.Inset(Padding));
        for (var i = 0; i < Children.Count; i++)
            if (ChildAt(i) is { Floating: true } child)
                child.Place(LocalBox, child.Anchor ?? Engine.Anchor.Fill);
    }

    protected virtual float ContentWidth()
    {
        var widest = 0f;
        foreach (var child in Flow)
            widest = Math.Max(widest, child.NaturalWidth() + child.Margin.Horizontal);
        return widest;
    }

    protected virtual float ContentHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in Flow)
            tallest = Math.Max(tallest, child.OuterHeightIn(width, child.Anchor?.X ?? Align.Stretch));
        return tallest;
    }

    /// <summary>Where it was laid out on the canvas, moved neither by offsets nor by scrolling.</summary>
    private Vector2 LaidOutAt => Parent is Element parent ? parent.LaidOutAt + box.TopLeft : box.TopLeft;

    /// <summary>Has it and all in it laid out again, as a new window needs.</summary>
    internal void ForgetLayout()
    {
        arranged = false;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.ForgetLayout();
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element != null; element = element.Active ? element.Parent as Element : null)
            (element.arranged, element.naturalWidth, element.measuredHeight) = (false, null, null);
        Repaint();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>The children that take room.</summary>
    private protected IEnumerable<Element> Flow
    {
        get
        {
            for (var i = 0; i < Children.Count; i++)
                if (ChildAt(i) is { Floating: false } child)
                    yield return child;
        }
    }

    private protected virtual void ArrangeChildren(Rect content)
    {
        foreach (var child in Flow)
            child.Place(content, child.Anchor ?? Engine.Anchor.Fill);
    }

    /// <summary>How much of the spare room lies before something aligned that way.</summary>
    internal static float Slack(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
