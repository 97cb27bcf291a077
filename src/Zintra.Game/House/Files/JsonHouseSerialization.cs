/*
 * Loads and saves house layouts, and turns a live house into one. Every lookup goes through
 * GetHouseDataFromJson, which prefers the saved file, falls back on the packed default and returns
 * null if there is neither. The editing methods read a layout, change it in memory and hand it to
 * Write, which saves it and raises Written.
 */
namespace Zintra.Game;

/// <summary>Reads and writes the houses' layout files.</summary>
public sealed class JsonHouseSerialization
{
    public event Action? Written;

    /// <summary>The saved layout, else the default one.</summary>
    public JsonHouseData? GetHouseDataFromJson(string existingHousePath, string defaultHousePath)
    {
        if (Host.Files.Load<JsonHouseData>(existingHousePath) is { } saved)
        {
            // RemoveAll takes the unknown pieces out of the loaded layout while it counts them:
            // two in one room and one in another give 3.
            var unknown = saved.rooms.Sum(room =>
                room.items.RemoveAll(item => !FurnitureAssetProvider.Exists(item.furnitureID))
            );
            if (unknown == 0)
                return saved;
            // This comes before the write below, while the file still holds the removed pieces.
            JSONReadAndWrite.KeepDamaged(Path.GetFileNameWithoutExtension(existingHousePath), (unknown, "pieces"));
            // Written at once, so that the layout read next holds them no more.
            Host.Files.Write(existingHousePath, saved);
            return saved;
        }
        // An empty default path means that the house has no packed layout to fall back on.
        if (defaultHousePath != "")
            return DefaultLayouts.Read(defaultHousePath);
        Log.Warning("House not found at path " + existingHousePath);
        return null;
    }

    public IEnumerable<JsonItemData> ItemsIn(HouseProfile house) =>
        Read(house)?.rooms.SelectMany(room => room.items) ?? [];

    /// <summary>
    /// ConvertAll keeps the order of the house's rooms, on which pairing them again by position
    /// depends.
    /// </summary>
    public JsonHouseData ConvertEntireHouse(MushroomHouse house)
    {
        var layout = new JsonHouseData
        {
            houseName = house.houseInfo.id,
            rooms = house.houseInfo.rooms.ConvertAll(ConvertEntireRoom),
        };
        Write(house.houseProfile, layout);
        return layout;
    }

    public void ClearHouseFurniture(HouseProfile house)
    {
        if (Read(house) is not { } layout)
            return;
        // Only the items go; the room records stay, so that the pairing by position still holds. A
        // house without a file gets one here, made from its default layout.
        layout.rooms.ForEach(room => room.items.Clear());
        Write(house, layout);
    }

    /// <summary>Takes the player's first piece of that kind out of a house that is not live, if there is one.</summary>
    public bool RemoveItemFromHouse(HouseProfile house, string itemId)
    {
        if (Read(house) is not { } layout)
            return false;
        // Rooms are searched in order. Packed pieces are passed over, as they are not player
        // owned, and without a match nothing is written.
        foreach (var room in layout.rooms)
            if (room.items.Find(item => item.furnitureID == itemId && item.playerOwned) is { } found)
            {
                room.items.Remove(found);
                Write(house, layout);
                return true;
            }
        return false;
    }

    private static JsonRoomData ConvertEntireRoom(Room room) =>
        new()
        {
            roomName = room.ID,
            playerOwned = room.IsEditable,
            items = [.. room.FurnitureItems.Select(item => PrepFurnitureDataForJson(item.Data, room.RoomOffset))],
        };

    /// <summary>
    /// Subtracting the offset makes the position relative to the room: a piece at (12, 3) in a room
    /// offset by (10, 0) is saved as (2, 3).
    /// </summary>
    private static JsonItemData PrepFurnitureDataForJson(FurnitureItemData item, Vector2 roomOffset) =>
        new()
        {
            roomId = item.RoomID,
            furnitureID = item.FurnitureID,
            styleID = item.StyleID,
            position = item.Pos - roomOffset,
            rotation = item.Rot,
            playerOwned = item.PlayerOwned,
        };

    private JsonHouseData? Read(HouseProfile house) =>
        GetHouseDataFromJson(house.houseJSONDataPath, house.defaultJSONPath);

    private void Write(HouseProfile house, JsonHouseData layout)
    {
        // Saved before the event is raised, so that a listener who reads the layout finds the new
        // one.
        Host.Files.Write(house.houseJSONDataPath, layout);
        Written?.Invoke();
    }
}
