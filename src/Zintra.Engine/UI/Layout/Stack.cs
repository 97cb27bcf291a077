namespace Zintra.Engine;

/// <summary>Lays its children out one after the other.</summary>
public abstract class Stack(bool horizontal, Align across) : Element
{
    public float Gap
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the children sit across the stack, unless they have an anchor of their own.</summary>
    public Align Align
    {
        get;
        set => Reshape(ref field, value);
    } = across;

    /// <summary>Where the children sit along the stack when none grows; stretching spreads them out.</summary>
    public Align Justify
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected bool IsHorizontal => horizontal;

    /// <summary>The length of the children and their gaps, as last laid out.</summary>
    private protected float ContentLength { get; private set; }

    /// <summary>Whether children that do not fit are squeezed.</summary>
    private protected virtual bool Squeezes => true;

    protected override float ContentWidth()
    {
        if (!horizontal)
            return base.ContentWidth();
        var children = Flow.ToArray();
        return children.Sum(child => child.NaturalWidth() + child.Margin.Horizontal) + Gaps(children);
    }

    protected override float ContentHeight(float width)
    {
        var children = Flow.ToArray();
        if (!horizontal)
            return children.Sum(child => child.OuterHeightIn(width, Across(child))) + Gaps(children);
        var widths = Lengths(children, width, 0);
        return children.Select((child, i) => child.OuterHeightIn(widths[i], Align.Stretch)).DefaultIfEmpty().Max();
    }

    private protected override void ArrangeChildren(Rect content)
    {
        var children = Flow.ToArray();
        var room = horizontal ? content.Width : content.Height;
        var lengths = Lengths(children, room, content.Width);
        ContentLength = lengths.Sum() + Gaps(children);

        var spare = Math.Max(0, room - ContentLength);
        var spread = Justify == Align.Stretch && children.Length > 1;
        var gap = Gap + (spread ? spare / (children.Length - 1) : 0);
        var at = spread ? 0 : Slack(Justify, spare);
        foreach (var (child, length) in children.Zip(lengths))
        {
            if (horizontal)
                child.Place(content with { X = content.X + at, Width = length }, new(Align.Stretch, Across(child)));
            else
                child.Place(content with { Y = content.Y + at, Height = length }, new(Across(child), Align.Stretch));
            at += length + gap;
        }
    }

    private Align Across(Element child) => (horizontal ? child.Anchor?.Y : child.Anchor?.X) ?? Align;

    private float Gaps(Element[] children) => Gap * Math.Max(0, children.Length - 1);

    private float[] Lengths(Element[] children, float room, float width)
    {
        var lengths = Array.ConvertAll(children, child => Basis(child, width));
        var spare = room - lengths.Sum() - Gaps(children);
        if (spare < 0 && !Squeezes)
            return lengths;

        // Spare room goes to those that grow; lacking room is taken from those that can give way, by their length.
        var weights = children
            .Select(
                (child, i) =>
                    spare >= 0 ? child.Grow
                    : (horizontal ? child.Width == null : child.GivesWay) ? lengths[i]
                    : 0
            )
            .ToArray();
        var total = weights.Sum();
        for (var i = 0; i < lengths.Length && total > 0; i++)
            lengths[i] = Math.Max(0, lengths[i] + spare * weights[i] / total);
        return lengths;
    }

    // Growing children of a row start from nothing, so that equal shares give equal widths.
    private float Basis(Element child, float width) =>
        !horizontal ? child.OuterHeightIn(width, Across(child))
        : child.Grow > 0 ? child.MinWidth + child.Margin.Horizontal
        : child.NaturalWidth() + child.Margin.Horizontal;
}

/// <summary>Left to right, centred vertically.</summary>
public class Row() : Stack(horizontal: true, Align.Center);

/// <summary>Top to bottom, each as wide as the column.</summary>
public class Column() : Stack(horizontal: false, Align.Stretch);

/// <summary>Takes the spare room of a stack.</summary>
public sealed class Spacer : Element
{
    public Spacer() => Grow = 1;
}
