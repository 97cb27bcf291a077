namespace Zintra.Engine;

/// <summary>Keeps a grid for each group of joined floors, rebuilt when a path is needed after a change.</summary>
internal static class Navigation
{
    private static readonly Vector3 joiningGap = new(0.01f, 0.3f, 0.01f);
    private static readonly List<NavArea> areas = [];
    private static List<NavGrid>? grids;

    public static List<NavAgent> Agents { get; } = [];

    /// <summary>Rises whenever a floor or an obstacle changes.</summary>
    public static int Version { get; private set; }

    public static void Reset()
    {
        areas.Clear();
        Agents.Clear();
        Invalidate();
    }

    public static void Track(NavArea area)
    {
        areas.Keep(area, area.IsShown);
        Invalidate();
    }

    public static void Invalidate() => (grids, Version) = (null, Version + 1);

    /// <summary>The grid nearest to a point. It is asked at every step for those who stand, so it allocates nothing.</summary>
    public static NavGrid? GridAt(Vector3 point)
    {
        NavGrid? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var grid in grids ??= BuildGrids())
            if (grid.DistanceTo(point) is var apart && apart < distance)
                (nearest, distance) = (grid, apart);
        return nearest;
    }

    public static void Step()
    {
        foreach (var agent in Agents)
            Stage.Guard(static agent => agent.Walk(), agent);
    }

    private static List<NavGrid> BuildGrids()
    {
        List<List<Bounds>> groups = [];
        foreach (var floor in areas.OfType<NavFloor>().Select(floor => floor.Area))
        {
            var joined = groups.FindAll(group => group.Any(floor.Grown(joiningGap).Overlaps));
            groups.RemoveAll(joined.Contains);
            groups.Add([floor, .. joined.SelectMany(group => group)]);
        }
        (Bounds, float)[] obstacles =
        [
            .. areas.OfType<NavObstacle>().Select(obstacle => (obstacle.Area, obstacle.Height)),
        ];
        return groups.ConvertAll(floors => new NavGrid(floors, obstacles));
    }
}
