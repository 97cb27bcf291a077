namespace Zintra.Game;

/// <summary>Waits for the click on the floor that puts a piece from the inventory into the room.</summary>
public sealed class InitalPlaceInRoom : FurnishingPanel
{
    private FurnitureItemData? itemToPlace;
    private Room currentRoom = null!;
    private bool readyToPlace;

    private InitalPlaceInRoom()
        : base("Click the floor to put it down. To move it later, press and hold it.") =>
        AddButton("Cancel", Theme.Raised, Icons.Close, CancelPlacement);

    public static InitalPlaceInRoom Inst => field ??= Layers.Home.Add(new InitalPlaceInRoom());

    /// <summary>Raised with the piece and its spot, relative to the room.</summary>
    public event Action<FurnitureItemData, Vector2>? OnInitalPlace;
    public event Action? OnPlacementCanceled;

    public void StartItemPlace(FurnitureItemData data, Room room)
    {
        if (FurnitureAssetProvider.GetFurnitureAsset(data.FurnitureID) is not { } asset)
            return;
        (itemToPlace, currentRoom, readyToPlace) = (data, room, false);
        Present(asset, data);
        HouseInputManager.Inst.Active = false;
        HouseButtonsMenu.Inst.HideHomeItems();
    }

    public void PlaceItemUpdate()
    {
        if (itemToPlace == null)
            return;
        // Only a click that also began over the room counts, so the one on "Place" never does.
        if (Input.Left.Pressed)
            readyToPlace = !Pointer.PressedOnInterface;
        if (readyToPlace && Input.Left.Released && !InputOverCanvasUI.IsOverUI())
            TryPlaceItem(itemToPlace);
    }

    public void CancelPlacement()
    {
        if (itemToPlace != null)
            EndPlacement();
        OnPlacementCanceled?.Invoke();
    }

    private void TryPlaceItem(FurnitureItemData item)
    {
        // From a doorway the next room's floor is in reach too.
        var hit = new TouchScreenRaycast(GameCamera.Instance.MainCamera).Cast(Input.Pointer, PickLayers.Floor);
        if (hit is not { } floor || !floor.Collider.IsWithin(currentRoom))
            return;
        OnInitalPlace?.Invoke(item, Vector2.Round(new Vector2(floor.Point.X, floor.Point.Z) - currentRoom.RoomOffset));
        EndPlacement();
        ZintraNavBar.Instance.MakeSidePanelTweenIntoView(showLabels: false);
    }

    private void EndPlacement()
    {
        (itemToPlace, Active) = (null, false);
        HouseButtonsMenu.Inst.ShowHomeItems();
        HouseInputManager.Inst.Active = true;
    }
}
