namespace Zintra.Engine;

/// <summary>Joined floors cut into cells, and the search for a way across them.</summary>
internal sealed partial class NavGrid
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

    /// <summary>
    /// Where no way keeps the walker's body clear of furniture and of the reach of those who stand, so many times dearer
    /// is a step where it would brush furniture or come within someone's reach: the deeper it would go in, the dearer,
    /// up to five times as much again in furniture and 25 times in someone, so that it squeezes through where the gap is
    /// widest and passes a row of people between two of them. Someone's outer reach, where only caps and hands meet,
    /// gives way more readily than furniture; their middle, where bodies would, less readily than any.
    /// </summary>
    private const float TightCost = 4;
    private const float CrowdedCost = 1;
    private const float DeeperCost = 4;
    private const float DeeperCrowdedCost = 24;

    /// <summary>
    /// Where it comes to stand, a place where its body is clear of furniture is taken over a nearer one where it is not,
    /// up to this much further from the goal, and that much more again for each share of its reach that would be in
    /// furniture: it stands in a gap only when the gap is far from anywhere roomier.
    /// </summary>
    private const float TightSlack = 0.5f;
    private const float DeeperSlack = 4;

    /// <summary>It comes to stand within someone's reach only where nothing else can be reached.</summary>
    private const float CrowdedSlack = 1000;

    private static readonly float Diagonal = CellSize * MathF.Sqrt(2);

    /// <summary>A way's cost is counted between the middles of its cells, its straight lines from the points themselves.</summary>
    private const float Slack = CellSize;

    private readonly List<Bounds> floors;
    private readonly Bounds extent;
    private readonly int columns;
    private readonly int rows;

    // Kept from one plan to the next, so that planning again as people come and go costs little.
    private readonly PriorityQueue<int, float> frontier = new();
    private float[]? cost;
    private int[]? cameFrom;
    private bool[]? done;

    // How deep each cell lies in the reach of those who stand, from 0 outside to 1 at the middle, and what a step into
    // it costs for each unit of its length, with the search that weighed it.
    private float[]? crowding;
    private float[]? weight;
    private int[]? weighedIn;
    private int searches;
    private List<Bystander> bystanders = [];

    // Where a walker's centre fits, and the shape of the walker being planned for.
    private readonly bool[] open;
    private Shape shape = null!;

    /// <summary>Lays the cells over the floors. It has no obstacles until it is furnished.</summary>
    public NavGrid(List<Bounds> floors)
    {
        // A closed border saves the search from checking for edges.
        extent = floors.Aggregate((a, b) => a.Including(b)).Grown(new(CellSize, 0, CellSize));
        this.floors = floors;
        columns = (int)MathF.Ceiling(extent.Size.X / CellSize);
        rows = (int)MathF.Ceiling(extent.Size.Z / CellSize);
        onFloor = FindFloorCells();
        open = new bool[onFloor.Length];
    }

    private float[] brushing => shape.Brushing;

    public float DistanceTo(Vector3 point)
    {
        var distance = float.PositiveInfinity;
        foreach (var floor in floors)
            distance = Math.Min(distance, Vector3.Distance(point, floor.Nearest(point)));
        return distance;
    }

    /// <summary>Whether a walker of that shape can stand there. Its border is closed, so a point beyond it is not open either.</summary>
    public bool IsOpen(Vector3 point, NavReach? reach) =>
        open[CellAt(point)] && ShapeOf(reach).Brushing[CellAt(point)] == 0;

    /// <summary>Whether a walker can get from one point to another, however tight the way.</summary>
    public bool Joins(Vector3 from, Vector3 to)
    {
        // Without a shape nothing is brushed, so its groups are those of all the open cells.
        shape = ShapeOf(null);
        return NearestOpen(from) is { } start && RegionOf(CellAt(to)) is >= 0 and var group && group == RegionOf(start);
    }

    /// <summary>
    /// The corners of a way to the goal, or to the nearest place that can be reached, with the walker's centre clear of
    /// obstacles. The way keeps the walker's whole shape clear of obstacles and out of the bystanders' reach wherever the
    /// room allows, and so does the place where it ends. Heights are ignored.
    /// </summary>
    /// <param name="squeezes">Whether the way brushes furniture beyond where it sets off, for want of a roomier one.</param>
    public List<Vector3> FindPath(
        Vector3 from,
        Vector3 goal,
        List<Bystander> around,
        NavReach? reach,
        out bool squeezes
    )
    {
        squeezes = false;
        shape = ShapeOf(reach);
        MarkCrowded(around, from, goal);
        if (NearestOpen(from) is not { } start)
            return [];
        var target = PlaceToStand(goal);
        var (first, last) = (Within(start, from), EndIn(target, goal));
        if (CostsAtMost(first, last, Vector3.Distance(first, last), Squeeze.None))
            return Straighten([first, last], [0, 0], [Squeeze.None, Squeeze.None]);

        // The way runs from the point itself, not from the middle of its cell, which may lie in someone's reach.
        // A way that brushes nobody and nothing is taken however long; only where there is none is one squeezed.
        var (setsOff, arrives) = (RegionOf(start), RegionOf(target));
        var cells =
            arrives >= 0 && (setsOff == arrives || setsOff < 0)
                ? Search(start, target, goal, roomyOnly: true)
                : [start];
        if (cells[^1] != target)
            cells = Search(start, target, goal, roomyOnly: false);
        List<Vector3> way = [first];
        List<float> spent = [0];
        List<Squeeze> brushes = [SqueezeAt(start)];
        for (var i = 1; i < cells.Count; i++)
        {
            way.Add(i < cells.Count - 1 ? CentreOf(cells[i]) : EndIn(cells[^1], goal));
            spent.Add(cost![cells[i]]);
            brushes.Add(SqueezeAt(cells[i]));
            squeezes |= brushes[^1].HasFlag(Squeeze.Furniture);
        }
        // Where it stands in someone's reach or brushes furniture, it still steps to the place in its own cell that the
        // grid takes for clear.
        if (cells.Count == 1)
            (way, spent, brushes) = ([first, EndIn(start, goal)], [0, 0], [brushes[0], brushes[0]]);
        return Straighten(way, spent, brushes);
    }

    /// <summary>What a walker's body brushes in a cell.</summary>
    [Flags]
    private enum Squeeze
    {
        None = 0,
        Furniture = 1,
        People = 2,
    }

    /// <summary>
    /// A* over the cells, each step weighed by where it leads. When the target is cut off, the way ends in the reached
    /// cell that is the best place to stand near the goal.
    /// </summary>
    private List<int> Search(int start, int target, Vector3 goal, bool roomyOnly)
    {
        var (cost, cameFrom, done) = (
            this.cost ??= new float[open.Length],
            this.cameFrom ??= new int[open.Length],
            this.done ??= new bool[open.Length]
        );
        Array.Fill(cost, float.PositiveInfinity);
        Array.Clear(done);
        searches++;
        cost[start] = 0;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        var (best, bestCost, towards) = (start, StandingCost(start, goal), CentreOf(target));

        while (best != target && frontier.TryDequeue(out var cell, out _))
        {
            if (done[cell])
                continue;
            done[cell] = true;
            var standing = cell == target ? float.NegativeInfinity : StandingCost(cell, goal);
            if (standing < bestCost)
                (best, bestCost) = (cell, standing);
            for (var across = -1; across <= 1; across++)
            for (var along = -columns; along <= columns; along += columns)
            {
                var next = cell + across + along;
                if (!open[next] || !open[cell + across] || !open[cell + along])
                    continue;
                var total = cost[cell] + (across != 0 && along != 0 ? Diagonal : CellSize) * WeightOf(next, roomyOnly);
                if (total >= cost[next])
                    continue;
                (cost[next], cameFrom[next]) = (total, cell);
                frontier.Enqueue(next, total + Apart(next, towards));
            }
        }

        List<int> cells = [best];
        while (cells[^1] != start)
            cells.Add(cameFrom[cells[^1]]);
        cells.Reverse();
        return cells;
    }

    /// <summary>
    /// What a step into a cell costs for each unit of its length in this search: where a roomy way is searched for, a
    /// step that brushes furniture or comes into someone's reach is barred. Weighed when the search first steps there,
    /// since most searches reach few of a storey's cells.
    /// </summary>
    private float WeightOf(int cell, bool roomyOnly)
    {
        var (weight, weighedIn) = (this.weight ??= new float[open.Length], this.weighedIn ??= new int[open.Length]);
        if (weighedIn[cell] != searches)
            (weight[cell], weighedIn[cell]) = (
                StepCost(cell) is var step && roomyOnly && step > 1 ? float.PositiveInfinity : step,
                searches
            );
        return weight[cell];
    }

    /// <summary>
    /// Cuts the corners of a way wherever the straight line costs no more than the way it replaces, and brushes nothing
    /// that the way it replaces keeps clear of, so that it does not cut into furniture or past someone that the way
    /// went round.
    /// </summary>
    private List<Vector3> Straighten(List<Vector3> way, List<float> spent, List<Squeeze> squeezes)
    {
        List<Vector3> corners = [way[0]];
        var (corner, brushed) = (0, squeezes[0]);
        for (var i = 1; i < way.Count; i++)
        {
            brushed |= squeezes[i];
            if (
                i < way.Count - 1
                && (
                    InLine(corners[^1], way[i], way[i + 1])
                    || CostsAtMost(corners[^1], way[i + 1], spent[i + 1] - spent[corner], brushed | squeezes[i + 1])
                )
            )
                continue;
            corners.Add(way[i]);
            (corner, brushed) = (i, squeezes[i]);
        }
        return corners.ConvertAll(point => point with { Y = FloorUnder(point) ?? point.Y });
    }

    /// <summary>
    /// Whether the straight way is open to the walker's centre, brushes no more than it may, and costs no more than the
    /// budget.
    /// </summary>
    private bool CostsAtMost(Vector3 from, Vector3 to, float budget, Squeeze mayBrush)
    {
        var samples = (int)(Vector3.Distance(from, to) / CellSize * 4) + 1;
        var (step, spent) = (Vector3.Distance(from, to) / samples, 0f);
        for (var i = 1; i <= samples && spent <= budget + Slack; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / samples);
            var cell = CellAt(point);
            if (!open[cell])
                return false;
            var (brushed, depth) = (
                Near(brushing, cell) ? BrushingAt(point) : 0,
                Near(crowding!, cell) ? Depth(point) : 0
            );
            if (brushed > 0 && !mayBrush.HasFlag(Squeeze.Furniture) || depth > 0 && !mayBrush.HasFlag(Squeeze.People))
                return false;
            spent += step * (1 + TightBy(brushed) + CrowdedBy(depth));
        }
        return spent <= budget + Slack;
    }

    /// <summary>Whether a point lies on the straight way between two others, which then runs where the way does.</summary>
    private static bool InLine(Vector3 from, Vector3 via, Vector3 to)
    {
        var (first, whole) = (via - from, to - from);
        return MathF.Abs(first.X * whole.Z - first.Z * whole.X) < 1e-4f && Vector3.Dot(first, whole) > 0;
    }

    private Squeeze SqueezeAt(int cell) =>
        (brushing[cell] > 0 ? Squeeze.Furniture : Squeeze.None) | (crowding![cell] > 0 ? Squeeze.People : Squeeze.None);

    /// <summary>
    /// Finds how deep each cell lies in the bystanders' reach. The cells of the start and the goal count as clear when
    /// the points themselves are out of reach, so that one can set off from beside someone and come to stand there.
    /// </summary>
    private void MarkCrowded(List<Bystander> around, Vector3 from, Vector3 goal)
    {
        bystanders = around;
        var crowding = this.crowding ??= new float[open.Length];
        Array.Clear(crowding);
        foreach (var (place, reach) in around)
        {
            var closed = reach + ReachMargin;
            var (low, high) = (
                CellAt(place - new Vector3(closed, 0, closed)),
                CellAt(place + new Vector3(closed, 0, closed))
            );
            for (var row = low / columns; row <= high / columns; row++)
            for (var cell = row * columns + low % columns; cell <= row * columns + high % columns; cell++)
                crowding[cell] = Math.Max(crowding[cell], (closed - Apart(cell, place)) / closed);
        }
        foreach (var end in (ReadOnlySpan<Vector3>)[from, goal])
            if (Depth(end) == 0)
                crowding[CellAt(end)] = 0;
    }

    /// <summary>How far the walker's shape reaches into furniture with its centre at a point, as a share of its reach.</summary>
    private float BrushingAt(Vector3 point)
    {
        var (brushed, floor) = (0f, point with { Y = extent.Min.Y });
        for (var i = 0; i < obstacles.Count; i++)
        {
            var (area, keep) = (obstacles[i].Area, shape.Keeps[i]);
            if (keep > Clearance && area.Grown(new(keep, StoreyReach, keep)).Contains(floor))
            {
                var apart = Vector3.Distance(area.Nearest(floor), floor with { Y = area.Min.Y });
                brushed = Math.Max(brushed, (keep - apart) / keep);
            }
        }
        return brushed;
    }

    /// <summary>
    /// Whether a cell or one beside it is marked. The walker brushes furniture, or comes into someone's reach, anywhere
    /// in a cell only if it does so in the middle of that cell or of one beside it, since it reaches further than a
    /// cell's half diagonal beyond the furniture and people reach further still.
    /// </summary>
    private bool Near(float[] marks, int cell)
    {
        for (var row = -columns; row <= columns; row += columns)
        for (var column = -1; column <= 1; column++)
            if (marks[Math.Clamp(cell + row + column, 0, marks.Length - 1)] > 0)
                return true;
        return false;
    }

    /// <summary>How deep a point lies in the reach of those who stand, from 0 outside to 1 at the middle.</summary>
    private float Depth(Vector3 point)
    {
        var depth = 0f;
        foreach (var (place, reach) in bystanders)
        {
            var closed = reach + ReachMargin;
            depth = Math.Max(depth, (closed - Vector3.Distance(place with { Y = 0 }, point with { Y = 0 })) / closed);
        }
        return depth;
    }

    /// <summary>What a step costs beyond its length, for how deep it brushes furniture or comes into someone's reach.</summary>
    private static float Cost(float depth, float cost, float deeper) =>
        depth > 0 ? cost * (1 + deeper * depth * depth) : 0;

    private static float TightBy(float depth) => Cost(depth, TightCost, DeeperCost);

    private static float CrowdedBy(float depth) => Cost(depth, CrowdedCost, DeeperCrowdedCost);

    private float StepCost(int cell) => 1 + TightBy(brushing[cell]) + CrowdedBy(crowding![cell]);

    /// <summary>Never less than the distance from the goal, which the search for a place to stand counts on.</summary>
    private float StandingCost(int cell, Vector3 goal) =>
        Apart(cell, goal)
        + (brushing[cell] > 0 ? TightSlack + DeeperSlack * brushing[cell] : 0)
        + (crowding![cell] > 0 ? CrowdedSlack * (1 + crowding[cell]) : 0);

    /// <summary>
    /// Where to come to stand for a goal: its own cell, or the cell of least standing cost, the first of the grid's
    /// where several cost the same.
    /// </summary>
    private int PlaceToStand(Vector3 goal)
    {
        var place = CellAt(goal);
        if (open[place] && brushing[place] == 0 && crowding![place] == 0)
            return place;
        // Ring by ring round the goal's cell: standing a ring further out costs at least a cell more than the ring
        // before, so the rings end where none can hold a place as good as the best found.
        var (row, column, best, least) = (place / columns, place % columns, -1, 0f);
        for (var ring = 0; ring < Math.Max(rows, columns) && (best < 0 || (ring - 1) * CellSize <= least); ring++)
        for (var across = Math.Max(row - ring, 0); across <= Math.Min(row + ring, rows - 1); across++)
        {
            var side = across == row - ring || across == row + ring ? 1 : Math.Max(2 * ring, 1);
            for (var along = column - ring; along <= column + ring; along += side)
                if (
                    along >= 0
                    && along < columns
                    && across * columns + along is var cell
                    && open[cell]
                    && StandingCost(cell, goal) is var standing
                    && (best < 0 || standing < least || standing == least && cell < best)
                )
                    (best, least) = (cell, standing);
        }
        return best;
    }

    private int? NearestOpen(Vector3 point)
    {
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

    /// <summary>
    /// Where a way to the goal ends in its last cell: at the goal when it lies there, unless the walker's shape would
    /// brush furniture at the goal itself and not at the cell's centre, which it then stops at if that is out of
    /// everyone's reach.
    /// </summary>
    private Vector3 EndIn(int cell, Vector3 goal) =>
        brushing[cell] == 0 && BrushingAt(goal) > 0 && Depth(CentreOf(cell)) == 0 ? CentreOf(cell) : Within(cell, goal);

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
