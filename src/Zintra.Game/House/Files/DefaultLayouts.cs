/*
 * Builds in code the furniture that a house starts with; nothing here opens a file. Read compares
 * the path it is given with Parents and either assembles four furnished rooms or returns a record
 * without rooms. Each room method lists its pieces through Piece, and Furnished wraps them in a
 * room record. Layout rooms are paired with a house's by position, so the order in Read decides
 * which room gets which furniture.
 */
using static Zintra.Game.FurnitureColors;

namespace Zintra.Game;

/// <summary>The layouts that are packed with the game, which stand for a house until it has a file of its own.</summary>
public static class DefaultLayouts
{
    public const string Parents = "/Default_House.json";
    /// <summary>
    /// Read has no case for this path: like any path but Parents, it yields a record whose room
    /// list is empty.
    /// </summary>
    public const string Empty = "/Empty_House.json";

    // A piece faces the camera until it is turned.
    private const float FacingLeft = 90;
    private const float FacingAway = 180;
    private const float FacingRight = 270;

    /// <summary>A fresh record, which the caller may change.</summary>
    public static JsonHouseData Read(string path) =>
        path == Parents ? new() { rooms = [LivingRoom(), Kitchen(), Bedroom(), Garden()] } : new();

    /// <summary>
    /// Positions are relative to the room. Pieces that belong together repeat a point, as the tea
    /// set and its table do at (-4, 0), so move both.
    /// </summary>
    private static JsonRoomData LivingRoom() =>
        Furnished(
            Piece("De-RoundRug0", 0, 1),
            Piece("Fu-Bookshelf0", -5, 5),
            Piece("De-Clock0", 4, 5),
            Piece("Fu-Sofa0", -7, 0, FacingRight),
            Piece("De-BluebellLamp0", -7, 3, FacingAway),
            Piece("Fu-StumpTable0", -4, 0),
            Piece("Mi-TeaSet0", -4, 0),
            Piece("Fu-Armchair0", 7, 0, FacingLeft),
            Piece("Fu-Dresser0", -7, -5),
            Piece("Ho-Gramophone0", -7, -5),
            Piece("De-Fern0", 7, -5)
        );

    // Mama starts in the middle of the floor.
    private static JsonRoomData Kitchen() =>
        Furnished(
            Piece("Te-Fridge0", 4, 5),
            Piece("De-PatchworkRug0", 2, -3, color: Orange),
            Piece("Fu-DiningTable0", 2, -3),
            Piece("Mi-TeaSet0", 2, -3, color: Teal),
            Piece("Fu-DiningChair0", -1, -3, FacingRight),
            Piece("Fu-DiningChair0", 5, -3, FacingLeft, Blue),
            Piece("Fu-DiningChair0", 2, 0, color: Yellow),
            Piece("Mi-Cauldron0", -7, -5, color: Orange),
            Piece("Fu-StumpTable0", 7, 0),
            Piece("Te-Radio0", 7, 0)
        );

    private static JsonRoomData Bedroom() =>
        Furnished(
            Piece("Fu-MatchboxBed0", -6, 4),
            Piece("Fu-Dresser0", -3, 5, color: Yellow),
            Piece("De-FireflyJar0", -3, 5),
            Piece("Fu-Desk0", 2, 5),
            Piece("Te-Laptop0", 1, 5, color: Violet),
            Piece("Mi-PiggyBank0", 3, 5),
            Piece("Fu-DiningChair0", 1, 3, FacingAway, Teal),
            Piece("De-LeafRug0", -5, 0),
            Piece("Ho-Guitar0", -7, -4),
            Piece("Mi-Snail0", 6, -4)
        );

    private static JsonRoomData Garden() => Furnished(Piece("Mi-Gnome0", -4, -11), Piece("Ho-Easel0", 6, -17));

    /// <summary>
    /// The room's name stays empty, since rooms are matched by their place in the list.
    /// </summary>
    private static JsonRoomData Furnished(params List<JsonItemData> items) => new() { items = items };

    /// <summary>
    /// The z goes into the y of the saved point: Piece("De-Clock0", 4, 5) is stored as x 4, y 5.
    /// Without a colour the style is "default". Ownership is set to false explicitly because a new
    /// record counts as the player's.
    /// </summary>
    private static JsonItemData Piece(string id, float x, float z, float rotation = 0, Color? color = null) =>
        new()
        {
            furnitureID = id,
            styleID = color?.ToHex() ?? "default",
            position = new Vector2(x, z),
            rotation = rotation,
            playerOwned = false,
        };
}
