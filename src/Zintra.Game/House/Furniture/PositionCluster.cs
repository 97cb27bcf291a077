namespace Zintra.Game;

/// <summary>A footprint: the cells of the floor that a piece or a fixed obstacle covers.</summary>
public sealed class PositionCluster
{
    private const float ROOM_GRID_SIZE = 0.5f;

    private readonly List<Vector2> occupyCoordinates;
    private readonly List<Vector2> positionCluster = [];

    /// <param name="clusterSize">How far it reaches each way from its centre, before it is turned.</param>
    /// <param name="height">As <see cref="FurnitureAsset.Height"/>.</param>
    public PositionCluster(string id, Vector2 pos, Vector2 clusterSize, float rotation, float height)
    {
        (clusterId, clusterHeight) = (id, height);
        occupyCoordinates = NewGenerateOccupyingCoordinates(clusterSize);
        if (ParseRotation(rotation))
            InvertOccupyingCoordinates();
        UpdateCluster(pos);
    }

    public string clusterId { get; }
    public float clusterHeight { get; }
    public Vector2 centerPos { get; private set; }
    public bool supportsStacking => clusterHeight != 0;
    public IReadOnlyList<Vector2> PosClusterPositions => positionCluster;

    /// <summary>Whether that turn swaps the two axes.</summary>
    public static bool ParseRotation(float rot) => rot is 90 or 270;

    public void UpdateCluster(Vector2 pos)
    {
        centerPos = pos;
        positionCluster.Clear();
        positionCluster.AddRange(occupyCoordinates.Select(offset => pos + offset));
    }

    public void RotateCluster()
    {
        InvertOccupyingCoordinates();
        UpdateCluster(centerPos);
    }

    public bool HasOverlap(Vector2 pos) => positionCluster.Contains(pos);

    private static List<Vector2> NewGenerateOccupyingCoordinates(Vector2 size) =>
        [.. RoomGrid.Cells(-size, size, ROOM_GRID_SIZE)];

    private void InvertOccupyingCoordinates()
    {
        for (var i = 0; i < occupyCoordinates.Count; i++)
            occupyCoordinates[i] = new(occupyCoordinates[i].Y, occupyCoordinates[i].X);
    }
}

/// <summary>A fixed obstacle of a room, on which nothing can stand.</summary>
public sealed record PositionClusterObject(string clusterId, Vector2 defaultPos, Vector2 clusterSize)
{
    public PositionCluster InitalizeClusterObject() => new(clusterId, defaultPos, clusterSize, rotation: 0, height: 0);
}
