namespace Zintra.Game;

/// <summary>Adds, moves, turns and removes the pieces of one room, as far as the room's grid allows.</summary>
public sealed class RoomFurnitureManager : Spatial
{
    private readonly List<FurnitureItem> allFurnitureItems = [];
    private readonly List<PositionCluster> allClusters = [];
    private readonly Dictionary<string, int> furnitureIndex = [];
    private Room thisRoom = null!;
    private RoomGrid roomGrid = null!;

    public RoomFurnitureManager() => FurnitureParent = Add(new Spatial());

    /// <summary>Raised with the piece and whether it goes to the inventory.</summary>
    public event Action<FurnitureItem, bool>? FurnitureRemoved;

    public IReadOnlyList<PositionClusterObject> clusterObjects { get; init; } = [];
    public Spatial FurnitureParent { get; }
    public IReadOnlyList<FurnitureItem> FurnitureItems => allFurnitureItems;
    public IReadOnlyList<PositionCluster> AllClusters => allClusters;

    /// <summary>While it is off, nothing moves. Characters still walk around the pieces.</summary>
    public bool RoomIsActive
    {
        get;
        set => (field, FurnitureParent.Active) = (value, value || _visibleWhileInactive);
    } = true;

    // The lawn is seen from every floor, but an upper floor's pieces would hang in the air.
    private bool _visibleWhileInactive => !thisRoom.indoors;

    public void InitalizeRoomFurnitureManager(Room room, RoomGrid grid)
    {
        (thisRoom, roomGrid) = (room, grid);
        foreach (var obstacle in clusterObjects)
            Occupy(obstacle.InitalizeClusterObject());
    }

    /// <summary>Puts a piece on the floor without asking the grid.</summary>
    /// <param name="startPos">Relative to the room.</param>
    public FurnitureItem? AddFurnitureItem(FurnitureItemData itemData, Vector2 startPos)
    {
        if (FurnitureAssetProvider.GetFurnitureAsset(itemData.FurnitureID) is not { } asset)
        {
            Log.Warning(itemData.FurnitureID + " does not exist");
            return null;
        }
        itemData.RoomID = GetItemRoomId(itemData);
        var item = FurnitureParent.Add(new FurnitureItem(itemData, asset, floor: this));
        item.SetPosition(thisRoom.RoomOffset + startPos, roomGrid.GridYPos);
        item.OnRemoveItem += (_, toInventory) => RemoveFurnitureItem(itemData.RoomID, toInventory);
        item.OnRotateItem += RotateItemWithinRoom;
        allFurnitureItems.Add(item);
        Occupy(item.PosCluster);
        return item;
    }

    /// <summary>Gives freshly loaded pieces their heights.</summary>
    public void SettleItems()
    {
        // Each piece meets only those that could be carrying it, or a table would climb onto its own lamp.
        allFurnitureItems.ForEach(item => roomGrid.ClearOccupiedPosition(item.PosCluster));
        var bottomUp = allFurnitureItems
            .OrderByDescending(item => item.Height > 0)
            .ThenByDescending(item => item.Size.X * item.Size.Y);
        foreach (var item in bottomUp)
        {
            roomGrid.AddOccupiedPositionCluster(item.PosCluster);
            MoveItemWithinRoom(item.RoomPosition, item);
        }
    }

    /// <param name="position">World x and z.</param>
    public void MoveItemWithinRoom(Vector2 position, FurnitureItem item)
    {
        if (!RoomIsActive)
            return;
        var spot = roomGrid.Is_ClusterPositionAvailable(
            new(item.Data.RoomID, position, item.Size, item.Data.Rot, item.Height)
        );
        if (spot.isAvailable)
            MoveItem(item, position, roomGrid.GridYPos + spot.height);
        else
            item.SetCanPlaceVisual(false);
    }

    public void MoveItem(FurnitureItem item, Vector2 pos, float yPos)
    {
        item.SetCanPlaceVisual(true);
        item.SetPosition(pos, yPos);
        roomGrid.UpdateOccupyingPositionCluster(item.PosCluster);
        DropWhatFloats();
    }

    public void RotateItemWithinRoom(FurnitureItem item)
    {
        item.UserRotateItem();
        roomGrid.UpdateOccupyingPositionCluster(item.PosCluster);
        DropWhatFloats();
    }

    public void RemoveFurnitureItem(string itemRoomId, bool toInventory)
    {
        if (GetFurnitureItemFromID(itemRoomId) is not { } item)
            return;
        RoomEditingUIController.Inst.EndEditOf(item);
        roomGrid.ClearOccupiedPosition(item.PosCluster);
        allClusters.Remove(item.PosCluster);
        allFurnitureItems.Remove(item);
        DropWhatFloats();
        FurnitureRemoved?.Invoke(item, toInventory);
        item.Destroy();
    }

    public FurnitureItem? GetFurnitureItemFromID(string id)
    {
        var found = allFurnitureItems.FindLast(item => item.Data.RoomID == id);
        if (found == null)
            Log.Warning("id does not exist");
        return found;
    }

    private string GetItemRoomId(FurnitureItemData item)
    {
        if (item.RoomID != "")
            return item.RoomID;
        var number = furnitureIndex[item.FurnitureID] = furnitureIndex.GetValueOrDefault(item.FurnitureID, -1) + 1;
        return $"{item.FurnitureID}-{number}-{thisRoom.ID}";
    }

    private void Occupy(PositionCluster footprint)
    {
        allClusters.Add(footprint);
        roomGrid.AddOccupiedPositionCluster(footprint);
    }

    /// <summary>A piece whose table has gone from under it comes down, to a lower table or the floor.</summary>
    private void DropWhatFloats()
    {
        foreach (var item in allFurnitureItems.Where(item => item.Position.Y > 0))
        {
            var top = allFurnitureItems
                .Where(other => other != item && item.PosCluster.PosClusterPositions.Any(other.PosCluster.HasOverlap))
                .Aggregate(0f, (highest, other) => Math.Max(highest, other.Height));
            if (top < item.Position.Y)
                item.SetPosition(item.RoomPosition, roomGrid.GridYPos + top);
        }
    }
}
