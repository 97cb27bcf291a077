namespace Zintra.Game;

/// <summary>A floor area in world x and z. Width and height are its upper bounds, not its extents.</summary>
public readonly record struct RoomBounds(float x, float y, float width, float height)
{
    public Vector2 Centre => new Vector2(x + width, y + height) / 2;
    public Vector2 Size => new(width - x, height - y);
}

/// <summary>Where the camera starts in a room, and the box in which it can be panned.</summary>
public sealed record RoomCameraParameters(
    Vector3 cameraPosition,
    Vector3 cameraRotation,
    int fieldOfView,
    Vector3 camMinPos,
    Vector3 camMaxPos
);

/// <summary>
/// One room of a house, or its lawn. The node stands at floor height. Only the active room is seen, but characters
/// walk in all of them.
/// </summary>
public sealed partial class Room : Spatial
{
    private const float FloorThickness = 0.2f;
    private readonly Collider floorCollider;

    /// <param name="room">Where furniture can stand.</param>
    /// <param name="walkable">Where characters can go.</param>
    public Room(string roomId, RoomBounds room, RoomBounds walkable, float roomYAxis, IReadOnlyList<Fixture> fixtures)
    {
        (Name, RoomRect, Position, Fixtures) = (roomId, room, new(0, roomYAxis, 0), fixtures);
        Add(roomRoot);
        Add(new NavFloor { Position = walkable.Centre.ConvertToVector3(0), Size = walkable.Size });
        floorCollider = Add(
            new Collider
            {
                Tag = Tags.Floor,
                Layer = PickLayers.Floor,
                Position = walkable.Centre.ConvertToVector3(-FloorThickness / 2),
                Size = walkable.Size.ConvertToVector3(FloorThickness),
            }
        );
        furnitureManager = Add(
            new RoomFurnitureManager
            {
                clusterObjects = [.. fixtures.Select(it => new PositionClusterObject(it.Id, it.Centre, it.Half))],
            }
        );
        foreach (var solid in fixtures.Where(fixture => fixture.Height > 0))
        {
            Add(
                new NavObstacle
                {
                    Position = solid.Centre.ConvertToVector3(0),
                    Size = 2 * solid.Half,
                    Height = solid.Height,
                }
            );
            roomRoot.Add(
                new Collider
                {
                    Layer = PickLayers.Scenery,
                    Position = solid.Centre.ConvertToVector3(solid.Height / 2),
                    Size = (2 * solid.Half).ConvertToVector3(solid.Height),
                }
            );
        }
    }

    /// <summary>Raised by every <see cref="SetRoomActive"/>, also when nothing changes.</summary>
    public event Action<bool>? RoomActiveEvent;

    /// <summary>What is built into it.</summary>
    public IReadOnlyList<Fixture> Fixtures { get; }

    public string ID => Name;
    public RoomBounds RoomRect { get; }
    public float YAxis => Position.Y;
    public Vector2 RoomOffset => new(Position.X, Position.Z);
    public bool indoors { get; init; } = true;
    public bool floorAlwaysActive { get; init; }
    public bool IsActive { get; private set; }

    public required RoomCameraParameters CamParameters { get; init; }
    public required Spatial StartupPos { get; init; }

    /// <summary>Where one arrives through the front door.</summary>
    public required Spatial DoorPos { get; init; }

    /// <summary>The room on the other side of the front door.</summary>
    public Room? ConnectedRoom { get; set; }

    /// <summary>What is seen, and the light that shines, only while the room is active.</summary>
    public Spatial roomRoot { get; } = new();

    public HouseElevator? Elevator
    {
        get;
        init => field = value == null ? null : Add(value);
    }

    public bool Vertical => Elevator != null;

    public void InitalizeRoom()
    {
        InitalizeFurniture();
        Elevator?.InitalizeHouseElevator();
    }

    public void SetRoomActive(bool active)
    {
        IsActive = roomRoot.Active = active;
        SetFloorActiveStatus(active);
        SetFurnitureActive(active);
        RoomActiveEvent?.Invoke(active);
    }

    public void SetFloorActiveStatus(bool active) => floorCollider.Active = active || floorAlwaysActive;
}
