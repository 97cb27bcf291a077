/*
 * Runs one visit to a house, from InitalizeWholeHouse to CleanupHouse. Starting loads the saved
 * layout into the rooms and then starts the room selector. A new piece comes in through
 * UserAddItemToRoom and ItemAdded, and a removed one leaves through RemoveItemFromRoom. Both paths
 * update the inventory, save the layout and only then raise their event, so listeners find the
 * files up to date.
 */
namespace Zintra.Game;

/// <summary>The live house: its rooms and the furniture in them, which it saves at every change.</summary>
public sealed class MushroomHouse : Spatial
{
    public static MushroomHouse Instance { get; private set; } = null!;

    /// <summary>Raised with the piece and the house's id.</summary>
    public event Action<FurnitureItem, int>? OnItemAdded;

    /// <inheritdoc cref="OnItemAdded"/>
    public event Action<FurnitureItem, int>? OnItemRemoved;

    public required HouseInfo houseInfo { get; init; }
    public required HouseRoomSelector roomSelector { get; init; }
    public required IReadOnlyList<Func<HouseResident>> defaultResidents { get; init; }
    public required Spatial convoSpot { get; init; }
    public required Spatial convoSpotOutdoor { get; init; }
    public HouseTimebasedVisuals? timebasedVisuals { get; init; }
    public HouseProfile houseProfile { get; private set; } = null!;

    public Room frontLawn => houseInfo.rooms[^1];

    /// <summary>
    /// It goes through the manager's Inst, which must be set before the house is started.
    /// </summary>
    private static JsonHouseSerialization Files => MushroomHouseManager.Inst.jsonHouseData;

    public void InitalizeWholeHouse(HouseProfile profile)
    {
        (Instance, houseProfile) = (this, profile);
        // Instance and houseProfile must be set by now, as loading takes its file paths from the
        // profile.
        StartHouse();
    }

    public void CleanupHouse()
    {
        // Open edits and placements end first, while the rooms still stand and before the layout
        // is written.
        EndFurnishing();
        SaveHouseInJSON();
        roomSelector.CleanupRoomSelector();
        timebasedVisuals?.CleanupTimeBasedVisuals();
    }

    public void SaveHouseInJSON() => Files.ConvertEntireHouse(this);

    public void UserAddItemToRoom(FurnitureItemData item)
    {
        var placement = InitalPlaceInRoom.Inst;
        placement.StartItemPlace(item, roomSelector.ActiveRoom);
        // A placement that was given up for this one may still be listened to. Without this step
        // ItemAdded would be subscribed twice and one tap could add two pieces.
        StopListeningToPlacement();
        placement.OnInitalPlace += ItemAdded;
        placement.OnPlacementCanceled += StopListeningToPlacement;
    }

    /// <summary>
    /// The list is a fresh copy, so pieces can leave their rooms while it is being walked through.
    /// </summary>
    public void RemoveAllItemsFromHouse() => GetAllItemsInHouse().ForEach(item => item.MoveItemToInventory());

    public List<FurnitureItem> GetAllItemsInHouse() => [.. houseInfo.rooms.SelectMany(room => room.FurnitureItems)];

    public List<FurnitureItem> GetAllItemsOwnedInHouse() =>
        [.. houseInfo.rooms.Where(room => room.IsEditable).SelectMany(room => room.FurnitureItems)];

    /// <summary>The last piece of that kind that is the player's own.</summary>
    public FurnitureItem? GetItemFromID(string furnitureId)
    {
        var found = GetAllItemsOwnedInHouse().FindLast(item => item.ID == furnitureId && item.Data.PlayerOwned);
        if (found == null)
            Log.Warning("No owned furniture item found with ID " + furnitureId);
        return found;
    }

    public float GetHouseNetValue() => GetAllItemsOwnedInHouse().Sum(item => item.Assets.Value);

    public int CalculateSquareFootage() =>
        (int)MathF.Round(houseInfo.rooms.Sum(room => room.RoomRect.width * room.RoomRect.height));

    private static void EndFurnishing()
    {
        RoomEditingUIController.Inst.CompleteEdit();
        InitalPlaceInRoom.Inst.CancelPlacement();
    }

    private void StartHouse()
    {
        // Without a layout to read, the house as it stands, before any furniture is loaded, is
        // converted and used as the layout.
        var layout =
            Files.GetHouseDataFromJson(houseProfile.houseJSONDataPath, houseProfile.defaultJSONPath)
            ?? Files.ConvertEntireHouse(this);
        // Rooms are initialised before loading, so that they are ready to take in their pieces.
        houseInfo.rooms.ForEach(AddRoom);
        if (layout.rooms.Count > houseInfo.rooms.Count)
            Log.Warning($"{houseProfile.houseJSONDataPath} has more rooms than the house. The rest are skipped.");
        // Zip stops at the shorter list. With four rooms and three records the last room gets
        // nothing, and with five records the fifth is skipped.
        foreach (var (room, record) in houseInfo.rooms.Zip(layout.rooms))
            room.LoadRoomFromJSONData(record);

        roomSelector.InitalizeRoomSelector(houseInfo);
        // Subscribed after the selector has started, so a selection made during its start does not
        // end any furnishing.
        roomSelector.OnRoomSelected += _ => EndFurnishing();
        timebasedVisuals?.InitalizeTimeBasedVisuals();
    }

    private void AddRoom(Room room)
    {
        room.OnItemRemoved += RemoveItemFromRoom;
        room.InitalizeRoom();
    }

    private void ItemAdded(FurnitureItemData item, Vector2 position)
    {
        StopListeningToPlacement();
        // If the room yields no piece, as for an unknown furniture id, the inventory keeps its
        // entry and nothing is saved.
        if (roomSelector.ActiveRoom.AddRoomItem(item, position) is not { } placed)
            return;
        InventoryManager.Inst.RemoveOneEntry(placed.ID);
        HouseAgent.StepOffFurniture();
        SaveHouseInJSON();
        OnItemAdded?.Invoke(placed, houseProfile.houseId);
    }

    private void StopListeningToPlacement()
    {
        InitalPlaceInRoom.Inst.OnInitalPlace -= ItemAdded;
        InitalPlaceInRoom.Inst.OnPlacementCanceled -= StopListeningToPlacement;
    }

    private void RemoveItemFromRoom(FurnitureItem item, bool toInventory)
    {
        // When this is false the piece leaves the house without being returned to the player.
        if (toInventory)
            InventoryManager.Inst.MoveItemToInventory(item);
        PlayerTapMovement.Inst.Active = true;
        SaveHouseInJSON();
        OnItemRemoved?.Invoke(item, houseProfile.houseId);
    }
}
