/*
 * Fixes the nine places that carry a sign on the map, each with the text, location and house that
 * belong to it. Sign centres are in panorama units, 2825 wide and 1200 high, and MapUI scales them
 * by its zoom, so they hold at any map height. MapUI.Build walks All to make one sign per region,
 * and the status setters then use these same instances as keys to find each sign's label.
 */
using static Zintra.Game.LocationManager;

namespace Zintra.Game;

/// <summary>A place with a sign on the map.</summary>
/// <param name="Sign">The sign's centre on the panorama.</param>
/// <param name="House">The house that stands there.</param>
public sealed record MapRegion(string Title, Vector2 Sign, string Info, Location? Location = null, int? House = null)
{
    public static readonly MapRegion Volcano = new(
        "Mt. Dareribopolis",
        new(290, 480),
        "A major tourist attraction that is known to rumble from time to time. An eruption is bad for every business in reach of the ash.",
        _Volcano,
        House: 3
    );
    public static readonly MapRegion Forest = new(
        "Forest",
        new(260, 1110),
        "Old, damp and, after a dry spell and one bolt of lightning, surprisingly flammable.",
        _Forest
    );
    /// <summary>
    /// House 0 is a real house, distinct from the null of a place without one, so test for null and
    /// not for zero.
    /// </summary>
    public static readonly MapRegion Home = new(
        "Home",
        new(700, 1130),
        "Your parents' toadstool. The rent is free, and paid in advice.",
        House: 0
    );
    public static readonly MapRegion Lake = new(
        "Swampi Lake",
        new(1190, 1060),
        "The county's drinking water, bathing spot and monster habitat, in no particular order.",
        _Swamp,
        House: 1
    );
    public static readonly MapRegion Monster = new(
        "Swamp Monster",
        new(1330, 500),
        "Swampi makes the weather. Keep him happy and he sends sun; litter his park and he sends the lake."
    );
    public static readonly MapRegion Park = new(
        "Swampi Park",
        new(1690, 1135),
        "Companies hold their festivals here. The crowds go home afterwards. Their rubbish does not always."
    );
    public static readonly MapRegion Aliens = new(
        "Alien Planet",
        new(1482, 345),
        "Nobody knows what its people want, but they have been seen reading the business pages.",
        _AlienPlanet
    );
    public static readonly MapRegion Metropolis = new(
        "Metropolis",
        new(2270, 150),
        "Home of Dareri Street, the exchange and most of the county's smog.",
        _Metropolis
    );
    public static readonly MapRegion Desert = new(
        "Desert",
        new(2480, 1110),
        "Hot by day, cold by night, and far from most floods. Cacti thrive here, as do spas.",
        _Desert,
        House: 2
    );

    /// <summary>
    /// Stays below the regions: static fields are initialised in textual order, so higher up the
    /// array would be filled with nulls. A region left out of it gets no sign, and a status told to
    /// that region fails on the label lookup.
    /// </summary>
    public static readonly MapRegion[] All = [Volcano, Forest, Home, Lake, Monster, Park, Aliens, Metropolis, Desert];
}
