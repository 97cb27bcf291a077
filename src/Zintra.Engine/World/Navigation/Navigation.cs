namespace Zintra.Engine;

/// <summary>
/// Keeps a grid for each group of joined floors, built again when a floor changes and furnished afresh when an
/// obstacle does, when a path is next needed.
/// </summary>
internal static class Navigation
{
    private static readonly Vector3 joiningGap = new(0.01f, 0.3f, 0.01f);
    private static readonly List<NavArea> areas = [];
    private static readonly List<(Bounds Area, float Height)> obstacles = [];
    private static List<NavGrid>? grids;
    private static bool furnished;

    public static List<NavAgent> Agents { get; } = [];

    /// <summary>Rises whenever a floor or an obstacle changes.</summary>
    public static int Version { get; private set; }

    public static void Reset()
    {
        areas.Clear();
        Agents.Clear();
        grids = null;
        Version++;
    }

    public static void Track(NavArea area)
    {
        areas.Keep(area, area.IsShown);
        Changed(area);
    }

    /// <summary>A floor that changes has the grids laid again, an obstacle has them furnished afresh.</summary>
    public static void Changed(NavArea area)
    {
        if (area is NavFloor)
            grids = null;
        furnished = false;
        Version++;
    }

    /// <summary>The grid nearest to a point. It is asked at every step for those who stand, so it allocates nothing.</summary>
    public static NavGrid? GridAt(Vector3 point)
    {
        if (grids == null || !furnished)
            Furnish(grids ??= BuildGrids());
        NavGrid? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var grid in grids!)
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
        return groups.ConvertAll(floors => new NavGrid(floors));
    }

    /// <summary>Puts the obstacles as they now stand into each grid. A piece dragged moves one at every step.</summary>
    private static void Furnish(List<NavGrid> grids)
    {
        obstacles.Clear();
        foreach (var area in areas)
            if (area is NavObstacle obstacle)
                obstacles.Add((obstacle.Area, obstacle.Height));
        foreach (var grid in grids)
            grid.Furnish(obstacles);
        furnished = true;
    }
}
