/*
 * Splits the children in order into rows of up to `columns` cells, measuring and arranging with
 * the same helpers so both agree.
 */
namespace Zintra.Engine;

/// <summary>Lays its children out in rows of equally wide cells.</summary>
public class Grid(int columns) : Element
{
    public float Gap { get; init; }

    protected override float ContentWidth() => columns * (base.ContentWidth() + Gap) - Gap;

    /// <summary>
    /// Every row adds a gap, so one comes off; with no children that leaves -Gap, hence the floor.
    /// </summary>
    protected override float ContentHeight(float width) =>
        Math.Max(0, Flow.Chunk(columns).Sum(row => RowHeight(row, CellWidth(width)) + Gap) - Gap);

    private protected override void ArrangeChildren(Rect content)
    {
        var (width, y) = (CellWidth(content.Width), content.Y);
        foreach (var row in Flow.Chunk(columns))
        {
            var height = RowHeight(row, width);
            foreach (var (i, child) in row.Index())
                child.Place(new(content.X + i * (width + Gap), y, width, height), child.Anchor ?? Engine.Anchor.Fill);
            y += height + Gap;
        }
    }

    /// <summary>
    /// Chunk yields no empty row, so Max has a value.
    /// </summary>
    private static float RowHeight(Element[] row, float width) =>
        row.Max(child => child.OuterHeightIn(width, child.Anchor?.X ?? Align.Stretch));

    /// <summary>
    /// Width 320, 3 columns, gap 10: 330 / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => (width + Gap) / columns - Gap;
}
