using System.Runtime.InteropServices;

namespace Zintra.Engine;

// Putting the obstacles into the grid: where a walker's centre fits, and how the furniture meets each walker's shape.
// Furnished afresh, as at every step of a drag, it finds again only the cells round what moved.
internal sealed partial class NavGrid
{
    /// <summary>A cell whose group of joined cells has not been asked for since the obstacles were put in.</summary>
    private const int Unnumbered = -2;

    // The obstacles, and those it was furnished with before. They differ only where pieces moved, unless they were
    // rearranged: then every cell is found afresh, else only those round what moved.
    private List<(Bounds Area, float Height)> obstacles = [];
    private List<(Bounds Area, float Height)> before = [];
    private bool rearranged;

    // Where a walker's centre keeps clear of the floor's edge.
    private readonly bool[] onFloor;

    // Found for each shape when first asked after the obstacles were put in; one without a shape brushes nothing.
    // Furnished afresh, the grid keeps the shapes asked for since it was last furnished and finds them again in place.
    private readonly Dictionary<NavReach, Shape> shapes = [];
    private readonly List<NavReach> unasked = [];
    private Shape? noShape;
    private int furnishing;

    // Kept from one finding of cells to the next.
    private readonly Queue<int> reached = new();
    private readonly List<int> nearby = [];

    /// <summary>
    /// How a walker of one shape meets the furniture: how far it brushes it with its centre in each cell, which of the
    /// cells where it brushes nothing join up, numbered when first asked, and how far it reaches below each obstacle's
    /// top.
    /// </summary>
    private sealed class Shape(int cells)
    {
        public float[] Brushing { get; } = new float[cells];
        public int[] Region { get; } = new int[cells];
        public float[] Keeps { get; set; } = [];

        /// <summary>The furnishing it was found for.</summary>
        public int FoundIn { get; set; } = -1;
    }

    /// <summary>
    /// Puts the obstacles of its storey in place of those it had. The cells of the floors stay, and so do the shapes'
    /// buffers, so that a piece dragged across a room costs little.
    /// </summary>
    public void Furnish(List<(Bounds Area, float Height)> all)
    {
        (before, obstacles) = (obstacles, before);
        obstacles.Clear();
        foreach (var obstacle in all)
            if (Math.Abs(obstacle.Area.Min.Y - extent.Min.Y) <= StoreyReach)
                obstacles.Add(obstacle);
        rearranged = furnishing == 0 || obstacles.Count != before.Count;
        FindOpenCells(rearranged ? Whole : Changed(null));
        foreach (var (reach, found) in shapes)
            if (found.FoundIn != furnishing)
                unasked.Add(reach);
        foreach (var reach in unasked)
            shapes.Remove(reach);
        unasked.Clear();
        furnishing++;
    }

    private Shape ShapeOf(NavReach? reach)
    {
        var found = reach == null ? noShape ??= new(open.Length) : shapes.GetValueOrDefault(reach);
        if (found == null)
            shapes[reach!] = found = new(open.Length);
        if (found.FoundIn != furnishing)
            FindShape(found, reach);
        return found;
    }

    private void FindShape(Shape found, NavReach? reach)
    {
        if (reach != null)
            FindBrushing(
                found.Brushing,
                reach,
                found.FoundIn == furnishing - 1 && !rearranged ? Changed(reach) : Whole
            );
        if (found.Keeps.Length != obstacles.Count)
            found.Keeps = new float[obstacles.Count];
        for (var i = 0; i < obstacles.Count; i++)
            found.Keeps[i] = reach?.Below(obstacles[i].Height) ?? 0;
        Array.Fill(found.Region, Unnumbered);
        found.FoundIn = furnishing;
    }

    /// <summary>
    /// The number of the group of joined cells where the walker brushes nothing that a cell is in; -1 where it brushes
    /// or cannot stand. A whole group is numbered when one of its cells is first asked for, since while a piece is
    /// dragged most groups of a storey are never asked for.
    /// </summary>
    private int RegionOf(int seed)
    {
        var region = shape.Region;
        if (region[seed] != Unnumbered)
            return region[seed];
        if (!open[seed] || brushing[seed] > 0)
            return region[seed] = -1;
        region[seed] = seed;
        reached.Enqueue(seed);
        while (reached.TryDequeue(out var cell))
            foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - columns, cell + columns])
                if (open[next] && brushing[next] == 0 && region[next] == Unnumbered)
                {
                    region[next] = seed;
                    reached.Enqueue(next);
                }
        return seed;
    }

    /// <summary>The cells where the walker's centre keeps clear of the floor's edge.</summary>
    private bool[] FindFloorCells()
    {
        var onFloor = new bool[columns * rows];
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)];
        for (var cell = 0; cell < onFloor.Length; cell++)
        {
            onFloor[cell] = true;
            foreach (var corner in corners)
                onFloor[cell] &= FloorUnder(CentreOf(cell) + corner * Clearance) != null;
        }
        return onFloor;
    }

    /// <summary>
    /// Finds again, within a block, the cells where the walker's centre keeps clear of obstacles and of the floor's edge.
    /// </summary>
    private void FindOpenCells(Block within)
    {
        for (var row = within.Row; row <= within.LastRow; row++)
            Array.Copy(onFloor, row * columns + within.Column, open, row * columns + within.Column, within.Columns);
        foreach (var (area, _) in obstacles)
        foreach (var cell in CellsNear(area, Clearance, within))
            open[cell] = false;
    }

    /// <summary>
    /// Finds again, within a block, how far a walker of that shape, its centre in each cell, reaches into the obstacles
    /// below their tops, as a share of how far it reaches there: 0 where it is clear of them, round at their corners.
    /// </summary>
    private void FindBrushing(float[] brushing, NavReach reach, Block within)
    {
        for (var row = within.Row; row <= within.LastRow; row++)
            Array.Clear(brushing, row * columns + within.Column, within.Columns);
        foreach (var (area, height) in obstacles)
        {
            var keep = reach.Below(height);
            if (keep <= Clearance)
                continue;
            foreach (var cell in CellsNear(area, keep, within))
            {
                var centre = CentreOf(cell);
                var apart = Vector3.Distance(area.Nearest(centre), centre with { Y = area.Min.Y });
                brushing[cell] = Math.Max(brushing[cell], (keep - apart) / keep);
            }
        }
    }

    /// <summary>
    /// The cells of a block within a distance of an obstacle's floor or the storeys next to it, in a buffer that is
    /// kept.
    /// </summary>
    private ReadOnlySpan<int> CellsNear(Bounds area, float distance, Block within)
    {
        nearby.Clear();
        var near = area.Grown(new(distance, StoreyReach, distance));
        var block = BlockNear(area, distance).Within(within);
        for (var row = block.Row; row <= block.LastRow; row++)
        for (var cell = row * columns + block.Column; cell <= row * columns + block.LastColumn; cell++)
            if (near.Contains(CentreOf(cell)))
                nearby.Add(cell);
        return CollectionsMarshal.AsSpan(nearby);
    }

    /// <summary>The block of cells that holds those within a distance of an obstacle's floor.</summary>
    private Block BlockNear(Bounds area, float distance)
    {
        var near = area.Grown(new(distance, 0, distance));
        var (low, high) = (CellAt(near.Min), CellAt(near.Max));
        return new(low / columns, high / columns, low % columns, high % columns);
    }

    private Block Whole => new(0, rows - 1, 0, columns - 1);

    /// <summary>
    /// The block that holds every cell where an obstacle that moved since the furnishing before closes the walker's
    /// centre, without a shape, or where it brushes a walker of that shape; before it moved as well as after.
    /// </summary>
    private Block Changed(NavReach? reach)
    {
        var changed = Block.None;
        for (var i = 0; i < obstacles.Count; i++)
            if (obstacles[i] != before[i])
                changed = changed.Including(Reached(before[i], reach)).Including(Reached(obstacles[i], reach));
        return changed;
    }

    private Block Reached((Bounds Area, float Height) obstacle, NavReach? reach)
    {
        var distance = reach?.Below(obstacle.Height) ?? Clearance;
        return reach == null || distance > Clearance ? BlockNear(obstacle.Area, distance) : Block.None;
    }

    /// <summary>The cells from a first row and column to a last, none where a first lies beyond its last.</summary>
    private readonly record struct Block(int Row, int LastRow, int Column, int LastColumn)
    {
        public static Block None => new(0, -1, 0, -1);

        public int Columns => Math.Max(LastColumn - Column + 1, 0);

        private bool IsEmpty => Row > LastRow || Column > LastColumn;

        public Block Including(Block other) =>
            IsEmpty ? other
            : other.IsEmpty ? this
            : new(
                Math.Min(Row, other.Row),
                Math.Max(LastRow, other.LastRow),
                Math.Min(Column, other.Column),
                Math.Max(LastColumn, other.LastColumn)
            );

        public Block Within(Block other) =>
            new(
                Math.Max(Row, other.Row),
                Math.Min(LastRow, other.LastRow),
                Math.Max(Column, other.Column),
                Math.Min(LastColumn, other.LastColumn)
            );
    }
}
