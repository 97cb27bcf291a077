namespace Zintra.Game;

/// <summary>A room's floor cells and the footprints on them. It says where a piece fits, and moves nothing itself.</summary>
public sealed class RoomGrid
{
    private static readonly Mesh devBallVisual = new(m => m.Ball(0.05f, Color.Red).Glowing());

    private readonly HashSet<Vector2> allGridCoordinates = [];

    // The order matters: on a shared cell, the footprint that was added or moved earlier decides.
    private readonly List<PositionCluster> onGridClusters = [];

    /// <summary>Marks every cell with a ball, for laying a room out.</summary>
    public bool _devBallsActive { get; init; }
    public float RoomUnit { get; private set; }
    public float GridYPos { get; private set; }

    /// <summary>The points of a lattice, z first. The upper bounds are left out.</summary>
    public static IEnumerable<Vector2> Cells(Vector2 from, Vector2 below, float step)
    {
        for (var x = from.X; x < below.X; x += step)
        for (var z = from.Y; z < below.Y; z += step)
            yield return new(x, z);
    }

    public void InitalizeRoomGrid(Room room, float roomUnitIncrement)
    {
        (RoomUnit, GridYPos) = (roomUnitIncrement, room.YAxis);
        var floor = room.RoomRect;
        foreach (var cell in Cells(new(floor.x, floor.y), new(floor.width, floor.height), RoomUnit))
        {
            allGridCoordinates.Add(cell);
            if (_devBallsActive)
                room.roomRoot.Add(new Model(devBallVisual)).WorldPosition = cell.ConvertToVector3(GridYPos);
        }
    }

    public void AddOccupiedPositionCluster(PositionCluster newCluster)
    {
        if (!onGridClusters.Exists(cluster => cluster.clusterId == newCluster.clusterId))
            onGridClusters.Add(newCluster);
        else
        {
            Log.Warning("Cluster ID Already Exists.");
            Log.Info("Canceling Cluster Addition.");
        }
    }

    public void ClearOccupiedPosition(PositionCluster position) => onGridClusters.Remove(position);

    public void UpdateOccupyingPositionCluster(PositionCluster updateCluster)
    {
        if (onGridClusters.RemoveAll(cluster => cluster.clusterId == updateCluster.clusterId) > 0)
            onGridClusters.Add(updateCluster);
    }

    public bool Is_PositionAvailable(Vector2 pos) =>
        allGridCoordinates.Contains(pos) && !onGridClusters.Exists(cluster => cluster.HasOverlap(pos));

    /// <summary>The first cell that is off the floor or meets another footprint decides for the whole piece.</summary>
    public AvailablePosition Is_ClusterPositionAvailable(PositionCluster referenceCluster)
    {
        foreach (var cell in referenceCluster.PosClusterPositions)
        {
            if (!allGridCoordinates.Contains(cell))
                return new(isAvailable: false);
            foreach (var other in onGridClusters)
            {
                if (other.clusterId == referenceCluster.clusterId || !other.HasOverlap(cell))
                    continue;
                if (referenceCluster.clusterHeight < 0)
                    return new(isAvailable: true);
                if (other.clusterHeight >= 0)
                    return new(other.supportsStacking, other.supportsStacking, other.clusterHeight);
            }
        }
        return new(isAvailable: true);
    }

    /// <param name="height">Of the piece underneath, else 0.</param>
    public readonly record struct AvailablePosition(bool isAvailable, bool requiresStack = false, float height = 0);
}
