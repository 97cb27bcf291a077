namespace Zintra.Game;

// The furniture that stands in the room.
public sealed partial class Room
{
    private const int MostFreeSpotDraws = 100;
    private readonly RoomFurnitureManager furnitureManager;

    /// <summary>Raised with the piece and whether it goes to the inventory.</summary>
    public event Action<FurnitureItem, bool>? OnItemRemoved;

    public float roomUnitIncrement { get; init; } = 0.5f;
    public bool IsEditable { get; init; } = true;

    /// <summary>On loading, a piece is the player's exactly when the room is editable.</summary>
    public bool forceOwnershipStatus { get; init; }

    public RoomGrid Grid { get; } = new();
    public Spatial FurnitureParent => furnitureManager.FurnitureParent;
    public IReadOnlyList<FurnitureItem> FurnitureItems => furnitureManager.FurnitureItems;

    /// <param name="position">Relative to the room.</param>
    public FurnitureItem? AddRoomItem(FurnitureItemData item, Vector2 position) =>
        furnitureManager.AddFurnitureItem(item, position);

    public void MoveRoomItem(Vector2 position, FurnitureItem item) =>
        furnitureManager.MoveItemWithinRoom(position, item);

    public void RemoveRoomItem(string itemId, bool toInventory) =>
        furnitureManager.RemoveFurnitureItem(itemId, toInventory);

    public void LoadRoomFromJSONData(JsonRoomData record)
    {
        foreach (var item in record.items)
        {
            var owned = forceOwnershipStatus ? IsEditable : item.playerOwned;
            AddRoomItem(new(item.furnitureID, item.position, item.rotation, item.styleID, owned), item.position);
        }
        furnitureManager.SettleItems();
    }

    /// <summary>Whether anything but a flat piece covers the cell under the point.</summary>
    public bool IsPosOccupied(Vector2 position)
    {
        var cell = Vector2.Round(position / roomUnitIncrement, MidpointRounding.ToNegativeInfinity) * roomUnitIncrement;
        return furnitureManager.AllClusters.Any(cluster => cluster.clusterHeight >= 0 && cluster.HasOverlap(cell));
    }

    /// <summary>A free point of the floor; in a room that is full, any point.</summary>
    public Vector2 GetRandomAvailableRoomPos()
    {
        for (var draws = 1; ; draws++)
        {
            Vector2 point = new(Rng.Range(RoomRect.x, RoomRect.width), Rng.Range(RoomRect.y, RoomRect.height));
            if (draws == MostFreeSpotDraws || !IsPosOccupied(point))
                return point;
        }
    }

    private void InitalizeFurniture()
    {
        Grid.InitalizeRoomGrid(this, roomUnitIncrement);
        furnitureManager.InitalizeRoomFurnitureManager(this, Grid);
        furnitureManager.FurnitureRemoved += (item, toInventory) => OnItemRemoved?.Invoke(item, toInventory);
    }

    private void SetFurnitureActive(bool active)
    {
        furnitureManager.RoomIsActive = active;
        foreach (var item in FurnitureItems)
            item.Intractable = active;
    }
}
