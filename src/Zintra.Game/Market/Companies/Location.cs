/*
 * Defines the regions as fixed records, each with a name, an ID, an icon and a colour, and offers
 * a random pick and a lookup by number. LocationManager holds the instances, and both methods work
 * on its allLocations list.
 */
namespace Zintra.Game;

/// <summary>A region of the world in which companies operate.</summary>
public sealed record Location(string name, Location.LocationID locationID, Sprite locationIcon_Sprite, Color color)
{
    /// <summary>
    /// The numbers follow this order and not that of allLocations: Volcano is 2 here but fifth in
    /// the list. A lookup must therefore go by ID, not by position.
    /// </summary>
    public enum LocationID
    {
        None,
        Forest,
        Volcano,
        Desert,
        Swamp,
        Metropolis,
        AlienPlanet,
    }

    /// <summary>
    /// The path uses the enum member's name, such as Locations/Forest, so renaming a member changes
    /// the picture asked for.
    /// </summary>
    public Sprite locationSprite => Pictures.Get($"Locations/{locationID}");
}

/// <summary>The six locations.</summary>
public static class LocationManager
{
    public static readonly Location _Forest = new(
        "Forest",
        Location.LocationID.Forest,
        Icons.Forest,
        ColorManager.forest_Green
    );
    public static readonly Location _Desert = new(
        "Desert",
        Location.LocationID.Desert,
        Icons.Cactus,
        Color.Hex(0xE0A63C)
    );
    public static readonly Location _Swamp = new("Swamp", Location.LocationID.Swamp, Icons.Waves, Color.Hex(0x2FA7A0));
    public static readonly Location _AlienPlanet = new(
        "Alien Planet",
        Location.LocationID.AlienPlanet,
        Icons.Ufo,
        Color.Hex(0x9B5CF0)
    );
    public static readonly Location _Volcano = new(
        "Volcano",
        Location.LocationID.Volcano,
        Icons.Volcano,
        Color.Hex(0xE8613C)
    );
    public static readonly Location _Metropolis = new(
        "Metropolis",
        Location.LocationID.Metropolis,
        Icons.City,
        ColorManager.metropolis_brown
    );
    public static readonly IReadOnlyList<Location> allLocations =
    [
        _Forest,
        _Desert,
        _Swamp,
        _AlienPlanet,
        _Volcano,
        _Metropolis,
    ];

    public static Location? GetRandomLocation(IEnumerable<Location>? exceptions = null) =>
        allLocations.PickOrNull(exceptions);

    /// <summary>
    /// Gives null for 0, which is None, and for a number without an exact match, such as 2.5.
    /// </summary>
    public static Location? GetLocationFromID(float id) =>
        allLocations.FirstOrDefault(location => (int)location.locationID == id);
}
