namespace Zintra.Engine;

/// <summary>Joined floors cut into cells, and the search for a way across them.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.25f;

    /// <summary>How far a walker's centre keeps at least from obstacles, and from the floor's edge.</summary>
    private const float Clearance = 0.24f;

    /// <summary>An obstacle belongs to a floor when it stands no further above or below it than this.</summary>
    private const float StoreyReach = 1.2f;

    /// <summary>
    /// Cells this much beyond a bystander's reach are closed as well, so that the step between two open cells never
    /// cuts into it.
    /// </summary>
    private const float ReachMargin = CellSize / 8;

    private readonly List<Bounds> floors;
    private readonly (Bounds Area, float Height)[] obstacles;
    private readonly Bounds extent;
    private readonly int columns;
    private readonly int rows;

    // Kept from one plan to the next, so that planning again as people come and go costs little.
    private readonly PriorityQueue<int, float> frontier = new();
    private bool[]? passable;
    private float[]? cost;
    private int[]? cameFrom;
    private bool[]? done;
    private List<Bystander> bystanders = [];
    private bool[] openToWalker = [];

    // The cells where a walker of each shape can stand, found when first asked; one without a shape keeps its centre clear.
    private readonly Dictionary<NavReach, bool[]> openFor = [];
    private bool[]? openForCentre;

    public NavGrid(List<Bounds> floors, (Bounds Area, float Height)[] obstacles)
    {
        (this.floors, this.obstacles) = (floors, obstacles);
        // A closed border saves the search from checking for edges.
        extent = floors.Aggregate((a, b) => a.Including(b)).Grown(new(CellSize, 0, CellSize));
        columns = (int)MathF.Ceiling(extent.Size.X / CellSize);
        rows = (int)MathF.Ceiling(extent.Size.Z / CellSize);
    }

    private bool[] OpenFor(NavReach? reach)
    {
        if (reach == null)
            return openForCentre ??= FindOpenCells(null);
        if (!openFor.TryGetValue(reach, out var cells))
            openFor[reach] = cells = FindOpenCells(reach);
        return cells;
    }

    public float DistanceTo(Vector3 point)
    {
        var distance = float.PositiveInfinity;
        foreach (var floor in floors)
            distance = Math.Min(distance, Vector3.Distance(point, floor.Nearest(point)));
        return distance;
    }

    /// <summary>Whether a walker of that shape can stand there. Its border is closed, so a point beyond it is not open either.</summary>
    public bool IsOpen(Vector3 point, NavReach? reach) => OpenFor(reach)[CellAt(point)];

    /// <summary>
    /// The corners of a way to the goal, or to the nearest place that can be reached, round the bystanders, with the
    /// walker's shape clear of obstacles. Heights are ignored.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 goal, List<Bystander> around, NavReach? reach)
    {
        openToWalker = OpenFor(reach);
        CloseAround(around, from, goal);
        if (NearestOpen(from) is not { } start)
            return [];
        var target = NearestOpen(goal)!.Value;
        var (first, last) = (Within(start, from), Within(target, goal));
        List<Vector3> way = [first, last];
        if (!IsClear(first, last))
        {
            // The way runs from the point itself, not from the middle of its cell, which may lie in someone's reach.
            var cells = Search(start, target, goal);
            way = [first];
            for (var i = 1; i < cells.Count - 1; i++)
                way.Add(CentreOf(cells[i]));
            way.Add(Within(cells[^1], goal));
        }
        return Straighten(way);
    }

    private bool[] FindOpenCells(NavReach? reach)
    {
        var open = new bool[columns * rows];
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)];
        for (var cell = 0; cell < open.Length; cell++)
        {
            open[cell] = true;
            foreach (var corner in corners)
                open[cell] &= FloorUnder(CentreOf(cell) + corner * Clearance) != null;
        }

        foreach (var (area, height) in obstacles)
        {
            var keep = Math.Max(Clearance, reach?.Below(height) ?? 0);
            var blocked = area.Grown(new(keep, StoreyReach, keep));
            var (low, high) = (CellAt(blocked.Min), CellAt(blocked.Max));
            for (var row = low / columns; row <= high / columns; row++)
            for (var cell = row * columns + low % columns; cell <= row * columns + high % columns; cell++)
            {
                // Round at the corners, as far as the walker reaches, and square for the centre alone as before.
                var centre = CentreOf(cell);
                open[cell] &=
                    !blocked.Contains(centre)
                    || keep > Clearance
                        && Vector3.Distance(area.Nearest(centre), centre with { Y = area.Min.Y }) >= keep;
            }
        }
        return open;
    }

    /// <summary>A* over the cells. When the target is cut off, the way ends in the reached cell nearest to the goal.</summary>
    private List<int> Search(int start, int target, Vector3 goal)
    {
        var open = passable!;
        var (cost, cameFrom, done) = (
            this.cost ??= new float[open.Length],
            this.cameFrom ??= new int[open.Length],
            this.done ??= new bool[open.Length]
        );
        Array.Fill(cost, float.PositiveInfinity);
        Array.Clear(done);
        cost[start] = 0;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        var best = start;

        while (best != target && frontier.TryDequeue(out var cell, out _))
        {
            if (done[cell])
                continue;
            done[cell] = true;
            if (cell == target || Apart(cell, goal) < Apart(best, goal))
                best = cell;
            for (var across = -1; across <= 1; across++)
            for (var along = -columns; along <= columns; along += columns)
            {
                var next = cell + across + along;
                var total = cost[cell] + CellSize * (across != 0 && along != 0 ? MathF.Sqrt(2) : 1);
                if (!open[next] || !open[cell + across] || !open[cell + along] || total >= cost[next])
                    continue;
                (cost[next], cameFrom[next]) = (total, cell);
                frontier.Enqueue(next, total + Apart(next, CentreOf(target)));
            }
        }

        List<int> cells = [best];
        while (cells[^1] != start)
            cells.Add(cameFrom[cells[^1]]);
        cells.Reverse();
        return cells;
    }

    private List<Vector3> Straighten(List<Vector3> way)
    {
        List<Vector3> corners = [way[0]];
        for (var i = 1; i < way.Count; i++)
            if (i == way.Count - 1 || !IsClear(corners[^1], way[i + 1]))
                corners.Add(way[i]);
        return corners.ConvertAll(corner => corner with { Y = FloorUnder(corner) ?? corner.Y });
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        foreach (var bystander in bystanders)
            if (bystander.Crosses(from, to))
                return false;
        var samples = (int)(Vector3.Distance(from, to) / CellSize * 4) + 1;
        for (var i = 1; i < samples; i++)
            if (!passable![CellAt(Vector3.Lerp(from, to, (float)i / samples))])
                return false;
        return true;
    }

    /// <summary>
    /// Takes the open cells less those within the bystanders' reach. The cells of the start and the goal stay open when
    /// the points themselves are out of reach, so that one can set off from beside someone and come to stand there.
    /// </summary>
    private void CloseAround(List<Bystander> around, Vector3 from, Vector3 goal)
    {
        bystanders = around;
        passable ??= new bool[openToWalker.Length];
        Array.Copy(openToWalker, passable, openToWalker.Length);
        foreach (var (place, reach) in around)
        {
            var closed = reach + ReachMargin;
            var (low, high) = (
                CellAt(place - new Vector3(closed, 0, closed)),
                CellAt(place + new Vector3(closed, 0, closed))
            );
            for (var row = low / columns; row <= high / columns; row++)
            for (var cell = row * columns + low % columns; cell <= row * columns + high % columns; cell++)
                passable[cell] &= Apart(cell, place) >= closed;
        }
        foreach (var end in (ReadOnlySpan<Vector3>)[from, goal])
            passable[CellAt(end)] |= openToWalker[CellAt(end)] && OutOfReach(end);
    }

    private bool OutOfReach(Vector3 point)
    {
        foreach (var bystander in bystanders)
            if (bystander.Crosses(point, point, ReachMargin))
                return false;
        return true;
    }

    private int? NearestOpen(Vector3 point)
    {
        var open = passable!;
        if (open[CellAt(point)])
            return CellAt(point);
        int? nearest = null;
        for (var cell = 0; cell < open.Length; cell++)
            if (open[cell] && (nearest == null || Apart(cell, point) < Apart(nearest.Value, point)))
                nearest = cell;
        return nearest;
    }

    private float? FloorUnder(Vector3 point)
    {
        foreach (var floor in floors)
            if (floor.Contains(point with { Y = floor.Min.Y }))
                return floor.Min.Y;
        return null;
    }

    /// <summary>The point itself when it lies in the cell, else the cell's centre.</summary>
    private Vector3 Within(int cell, Vector3 point) =>
        CellAt(point) == cell ? point with { Y = extent.Min.Y } : CentreOf(cell);

    private float Apart(int cell, Vector3 point) => Vector3.Distance(CentreOf(cell), point with { Y = extent.Min.Y });

    private Vector3 CentreOf(int cell) =>
        extent.Min + new Vector3(cell % columns + 0.5f, 0, cell / columns + 0.5f) * CellSize;

    private int CellAt(Vector3 point)
    {
        var place = (point - extent.Min) / CellSize;
        return Math.Clamp((int)place.Z, 0, rows - 1) * columns + Math.Clamp((int)place.X, 0, columns - 1);
    }
}
