/*
 * Shows Rotate, Store and Done for the piece that the given RoomEditingInput holds as its current
 * item. FurntiureItemSelect opens the panel and raises OnEditStarted. CompleteEdit closes it
 * through EndEditOf and then raises OnEditCompleted. The constructor sets Inst, so the panel must
 * exist before the home menu or the house reaches for it.
 */
namespace Zintra.Game;

/// <summary>The controls of the piece that is being edited.</summary>
public sealed class RoomEditingUIController : FurnishingPanel
{
    private readonly RoomEditingInput input;

    public RoomEditingUIController(RoomEditingInput input)
        : base("Drag it to where you want it.")
    {
        (Inst, this.input) = (this, input);
        AddButton("Rotate", Theme.Selected, Icons.RotateRight, RotateSelectedItem);
        AddButton("Store", Theme.Accent, Icons.ArchiveArrowDown, RemoveSelectedItem);
        AddButton("Done", Theme.Gain, Icons.Check, CompleteEdit);
    }

    public static RoomEditingUIController Inst { get; private set; } = null!;

    public event Action? OnEditStarted;
    public event Action? OnEditCompleted;

    private FurnitureItem? selectedItem => input.CurrentItem;

    public void FurntiureItemSelect(FurnitureItem item)
    {
        Present(item.Assets, item.Data);
        SetRoomEditMenuActive(true);
    }

    public void CompleteEdit()
    {
        // The home menu and the house also call this when nothing is being edited, and then
        // OnEditCompleted must stay silent.
        if (selectedItem == null)
            return;
        EndEditOf(selectedItem);
        HouseAgent.StepOffFurniture();
        OnEditCompleted?.Invoke();
    }

    /// <summary>Lets go of that piece, if it is the one being edited.</summary>
    public void EndEditOf(FurnitureItem item)
    {
        // RoomFurnitureManager calls this for a piece it removes, so removing some other piece
        // leaves the current edit open.
        if (item != selectedItem)
            return;
        input.ReleaseItem();
        SetRoomEditMenuActive(false);
    }

    private void RotateSelectedItem() => selectedItem?.RotateItem();

    private void RemoveSelectedItem() => selectedItem?.MoveItemToInventory();

    private void SetRoomEditMenuActive(bool active)
    {
        Active = active;
        ZintraNavBar.Instance.MakeSidePanelTweenOutOfView();
        if (active)
            OnEditStarted?.Invoke();
    }
}
