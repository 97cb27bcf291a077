namespace Zintra.Game;

/// <summary>Something built in, which furniture keeps clear of. It reaches <paramref name="Half"/> each way.</summary>
/// <param name="Height">At 0 it is only a patch of floor, and can be walked over.</param>
public sealed record Fixture(string Id, Vector2 Centre, Vector2 Half, float Height = 0);

/// <summary>The measures that all houses share, so that rules and art agree. The front door faces -z.</summary>
public static class FloorPlan
{
    public const float StoreyHeight = 7;
    public const float DoorZ = -7.25f;
    public const float DoorWidth = 2.6f;

    public static readonly RoomBounds Indoors = new(-8, -6, 8, 6);
    public static readonly RoomBounds Lawn = new(-10, -24, 10, -8);

    /// <summary>Reaches beyond the lawn to where visitors come and go, but does not join the floor inside.</summary>
    public static readonly RoomBounds Grounds = new(-10, -27, 10, -7.5f);

    public static readonly Fixture Lift = new("Lift", new(6.5f, 4.5f), new(1.5f));
    public static readonly Fixture Threshold = new("Threshold", new(0, -4.5f), new(1.5f));
    public static readonly Fixture Path = new("Path", new(0, -16), new(2, 8));

    public static readonly Vector3 Start = new(-2, 0, -2);
    public static readonly Vector3 InsideDoor = new(0, 0, -5);
    public static readonly Vector3 OutsideDoor = new(0, 0, -8.7f);
    public static readonly Vector3 TalkSpot = new(3, 0, -2);
    public static readonly Vector3 OutdoorTalkSpot = new(1.5f, 0, -13);
    public static readonly Vector3 Exit = new(0, 0, -23);
    public static readonly IReadOnlyList<Vector3> Spawns = [new(-8, 0, -26), new(0, 0, -26.5f), new(8, 0, -26)];

    public static readonly RoomCameraParameters LawnCamera = new(
        new(0, 19.5f, -41),
        new(25, 0, 0),
        fieldOfView: 58,
        new(-8, 19.5f, -46),
        new(8, 19.5f, -34)
    );

    public static RoomCameraParameters IndoorCamera(float floor) =>
        new(
            new(0, floor + 25.5f, -26.2f),
            new(42, 0, 0),
            fieldOfView: 50,
            new(-7, floor + 25.5f, -35),
            new(7, floor + 25.5f, -21)
        );
}
