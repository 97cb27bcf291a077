namespace Zintra.Game;

/// <summary>What real estate, the save files and the weather need to know of a house.</summary>
public sealed class HouseProfile
{
    public int houseId { get; init; }
    public required string displayName { get; init; }
    public required string description { get; init; }
    public bool unlockedByDefault { get; init; }
    public bool isHouseVisible { get; init; } = true;
    public bool isDevHouse { get; init; }
    public double houseValue { get; init; }
    public Location.LocationID location { get; init; } = Location.LocationID.Forest;
    public int fogStart { get; init; } = 50;
    public int fogEnd { get; init; } = 200;
    public required EnvironmentAudioProfile audioProfile { get; init; }
    public string houseJSONDataPath { get; init; } = "/Moms-Test-House.json";
    public string defaultJSONPath { get; init; } = DefaultLayouts.Parents;

    public int roomNumber => Design.Storeys.Count;
    public Sprite houseRender => Design.Picture;
    private HouseDesign Design => HouseTemplates.All[houseId].design;
}

/// <summary>A house as it is configured: each visit builds a live copy from it.</summary>
public sealed record HouseTemplate(HouseProfile profile, HouseDesign design)
{
    public IReadOnlyList<Func<HouseResident>> residents { get; init; } = [];
}

/// <param name="defaultRoomId">The position of the startup room.</param>
/// <param name="rooms">In the order of the layout file. The lawn is the last.</param>
public sealed record HouseInfo(string id, int defaultRoomId, List<Room> rooms);
