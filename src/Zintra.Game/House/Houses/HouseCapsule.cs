/*
 * Builds the node tree of one visit from a shared template. The constructor makes the rooms, links
 * ground floor and lawn, and hands everything to a MushroomHouse, which the manager starts later.
 * Room order carries meaning throughout: index 0 is the ground floor, the last is the lawn, and
 * those between are upper storeys. The design therefore needs at least one storey.
 */
namespace Zintra.Game;

/// <summary>The live copy of a template: the house with its grounds, put together from its design and the floor plan.</summary>
public sealed class HouseCapsule : Spatial
{
    private readonly HouseDesign design;

    public HouseCapsule(HouseTemplate template)
    {
        (profile, design) = (template.profile, template.design);
        visitorSpawns = [.. FloorPlan.Spawns.Select(Point)];
        visitorExit = Point(FloorPlan.Exit);

        // The same order pairs rooms with the records of the layout file, so changing it would
        // load furniture into the wrong rooms.
        List<Room> rooms = [.. design.Storeys.Select(IndoorRoom), Lawn()];
        (rooms[0].ConnectedRoom, rooms[^1].ConnectedRoom) = (rooms[^1], rooms[0]);
        var door = new FrontDoor(design.Door);
        var stars = design.NightSky();
        houseObject = Add(
            new MushroomHouse
            {
                houseInfo = new(profile.displayName, defaultRoomId: 0, rooms),
                roomSelector = new(door, design.WalkIn ? OpenDoorway(rooms) : null),
                defaultResidents = template.residents,
                convoSpot = Point(FloorPlan.TalkSpot),
                convoSpotOutdoor = Point(FloorPlan.OutdoorTalkSpot),
                timebasedVisuals = new(stars),
                With = [.. rooms, door, stars, .. design.Surroundings(), Facade(rooms, door)],
            }
        );
    }

    public HouseProfile profile { get; }
    public MushroomHouse houseObject { get; }
    public IReadOnlyList<Spatial> visitorSpawns { get; }
    public Spatial visitorExit { get; }

    private Spatial Point(Vector3 position) => Add(new Spatial { Position = position });

    private Room IndoorRoom(Storey storey, int level)
    {
        // Level 0 lies at height 0, level 1 at 7 and level 2 at 14.
        var floor = level * FloorPlan.StoreyHeight;
        var hasLift = design.Storeys.Count > 1;
        // This is a copy, because the design outlives the visit and must not collect a lift each
        // time the house is built.
        List<Fixture> fixtures = [.. storey.Fixtures];
        if (hasLift)
            fixtures.Add(FloorPlan.Lift);
        // Only the ground floor has the front door, so only there is the space behind it kept
        // free.
        if (level == 0)
            fixtures.Add(FloorPlan.Threshold);

        var room = new Room(storey.Id, FloorPlan.Indoors, FloorPlan.Indoors, floor, fixtures)
        {
            CamParameters = FloorPlan.IndoorCamera(floor),
            Elevator = hasLift ? new(FloorPlan.Lift) : null,
            StartupPos = Point(FloorPlan.Start with { Y = floor }),
            DoorPos = Point(FloorPlan.InsideDoor),
        };
        room.roomRoot.Add(design.CutAway(level));
        return room;
    }

    private Room Lawn() =>
        new("Lawn", FloorPlan.Lawn, FloorPlan.Grounds, 0, [FloorPlan.Path, .. Grounds.Fixtures])
        {
            indoors = false,
            CamParameters = FloorPlan.LawnCamera,
            StartupPos = Point(FloorPlan.OutsideDoor),
            DoorPos = Point(FloorPlan.OutsideDoor),
        };

    /// <summary>Joins lawn and ground floor, so that the avatar walks from one into the other.</summary>
    private RoomTransitionTriggerHandler OpenDoorway(List<Room> rooms)
    {
        // The grounds end at z -7.5 and the indoor floor begins at -6. This strip at the door
        // closes the gap of 1.5. A design without WalkIn gets neither the strip nor the trigger.
        Add(new NavFloor { Position = new(0, 0, FloorPlan.DoorZ), Size = new(FloorPlan.DoorWidth, 3) });
        return Add(new RoomTransitionTriggerHandler(outside: rooms[^1], inside: rooms[0]));
    }

    /// <summary>The outside of the house, which would hide a room that is cut open.</summary>
    private HouseGeometryStarter Facade(List<Room> rooms, FrontDoor door)
    {
        var exterior = WindowedModel.LookingIn(design.Exterior);
        exterior.Active = false;
        exterior.Add(RoomLight.Porch(design.Lamplight));
        var doorFrame = new Model(design.Door.Frame) { Position = new(0, 0, FloorPlan.DoorZ), Active = false };
        // The upper half of the door comes with the FrontDoor, which is already in the house, so
        // only the frame is added below.
        Node[] wholeDoor = [door.UpperHalf, doorFrame];
        // Going to the lawn shows the exterior, and going to the ground floor hides the whole
        // door. Upper storeys name no changes of their own.
        return new HouseGeometryStarter
        {
            defaultEnabledGeometry = wholeDoor,
            defaultDisabledGeometry = [exterior],
            listeners =
            [
                new(rooms[0]) { objectsToDisable = wholeDoor },
                .. rooms[1..^1].Select(room => new RoomGeometryVisibility(room)),
                new(rooms[^1]) { objectsToEnable = [exterior] },
            ],
            With = [exterior, doorFrame],
        };
    }
}
