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

    public static NavGrid? GridAt(Vector3 point) => (grids ??= BuildGrids()).MinBy(grid => grid.DistanceTo(point));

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
        Bounds[] obstacles = [.. areas.OfType<NavObstacle>().Select(obstacle => obstacle.Area)];
        return groups.ConvertAll(floors => new NavGrid(floors, obstacles));
    }
}
