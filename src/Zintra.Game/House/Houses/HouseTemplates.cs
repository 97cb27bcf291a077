/*
 * Holds the fixed configuration of each house: its profile for prices, files, fog and sound, and
 * its design for building. MushroomHouseManager looks houses up here by id and builds a
 * HouseCapsule from the one it finds. HouseProfile instead uses its houseId as an index into All,
 * so ids and positions must agree. Fields left out take the defaults of HouseProfile.
 */
namespace Zintra.Game;

/// <summary>The houses of the game. A house's id is its position in <see cref="All"/>.</summary>
public static class HouseTemplates
{
    /// <summary>
    /// It sets no houseId and so has 0, the first position in All, which is also where the manager
    /// turns when an id is unknown. With no houseValue, it adds nothing to the real estate value.
    /// </summary>
    public static readonly HouseTemplate Home = new(
        new()
        {
            displayName = "Mama's House",
            description =
                "Three floors of prime toadstool, grown by Grandpa from a single spore. The rent is zero, the soup is "
                + "hot, and the landlords ask every evening how your little stocks are doing.",
            unlockedByDefault = true,
            audioProfile = Sounds.ForestAmbience,
            fogStart = 48,
            fogEnd = 170,
        },
        ForestHouse.Design
    )
    {
        // These are factories rather than residents, so a template that is used again can yield
        // new ones. Index 0 is the ground floor and 1 the storey above.
        residents =
        [
            () => new(ConvoProfiles.Papa, defaultRoomIndex: 0),
            () => new(ConvoProfiles.Mama, defaultRoomIndex: 1),
        ],
    };

    /// <summary>
    /// Its own data path keeps its furniture apart from that of the other houses, as each layout is
    /// saved under the path in its profile.
    /// </summary>
    public static readonly HouseTemplate Swamp = new(
        new()
        {
            houseId = 1,
            displayName = "Inkcap Hollow",
            description =
                "A waterfront starter home, with water on the other three fronts as well. The roof drips by design, "
                + "the fireflies are included, and the agent insists that it has stopped sinking.",
            houseValue = 25_000,
            location = Location.LocationID.Swamp,
            audioProfile = Sounds.SwampAmbience,
            fogStart = 36,
            fogEnd = 120,
            houseJSONDataPath = "/Swamp-House.json",
            defaultJSONPath = DefaultLayouts.Empty,
        },
        SwampHouse.Design
    );

    /// <summary>
    /// No fog is given, so it runs from the default 50 to 200.
    /// </summary>
    public static readonly HouseTemplate Desert = new(
        new()
        {
            houseId = 2,
            displayName = "Parasol Palace",
            description =
                "Sun-baked walls, hand-laid tiles and a private oasis, all under the only shade for forty miles. "
                + "Ideal for the investor who likes to keep some powder dry.",
            houseValue = 100_000,
            location = Location.LocationID.Desert,
            audioProfile = Sounds.DesertAmbience,
            houseJSONDataPath = "/Desert-House.json",
            defaultJSONPath = DefaultLayouts.Empty,
        },
        DesertHouse.Design
    );

    /// <summary>
    /// Only the end of the fog is given, so it runs from the default 50 to 180.
    /// </summary>
    public static readonly HouseTemplate Volcano = new(
        new()
        {
            houseId = 3,
            displayName = "Cinder Spire",
            description =
                "Four floors of obsidian and gold in the hottest neighbourhood of Redivirave. Underfloor heating "
                + "throughout, which cannot be turned off. For those who have made their peace with volatility.",
            houseValue = 500_000,
            location = Location.LocationID.Volcano,
            audioProfile = Sounds.VolcanoAmbience,
            fogEnd = 180,
            houseJSONDataPath = "/Volcano-House.json",
            defaultJSONPath = DefaultLayouts.Empty,
        },
        VolcanoHouse.Design
    );

    /// <summary>
    /// It is unlocked from the start and has no houseValue, so owning it leaves the real estate
    /// value as it was.
    /// </summary>
    public static readonly HouseTemplate Developer = new(
        new()
        {
            houseId = 4,
            displayName = "The Grow Lab",
            description = "One room on graph paper, for trying things out. Works on our machine.",
            unlockedByDefault = true,
            isDevHouse = true,
            location = Location.LocationID.Metropolis,
            audioProfile = Sounds.ForestAmbience,
            houseJSONDataPath = "/Developer-House.json",
            defaultJSONPath = DefaultLayouts.Empty,
        },
        DeveloperHouse.Design
    );

    /// <summary>
    /// This must stay below the houses. Static fields are initialised in textual order, so further
    /// up it would collect nulls. A new house goes at the position that equals its houseId.
    /// </summary>
    public static readonly IReadOnlyList<HouseTemplate> All = [Home, Swamp, Desert, Volcano, Developer];
}
