/*
 * Turns the left button into two gestures, driven by RoomEditingUpdate once InitalizeRoomInput has
 * run. Holding a piece for over half a second makes it CurrentItem; a new press on it then starts
 * a drag, reported step by step through OnFingerDrag. A shorter press raises
 * FingerReleasedWithNoGrab instead. ReleaseItem ends the editing and saves the house.
 */
namespace Zintra.Game;

/// <summary>Picks a piece that is pressed and held, and drags it over the floor when it is pressed again.</summary>
public sealed class RoomEditingInput
{
    private const float HOLD_DELAY = 0.5f;

    private TouchScreenRaycast raycast = null!;
    private Vector2 editingFingerPos;
    private bool isDraggingItem;
    private FurnitureItem? holdItem;
    private float holdTime;

    /// <summary>A click on a piece was too short to pick it. Raised with the floor point behind it.</summary>
    public event Action<Vector3>? FingerReleasedWithNoGrab;

    /// <summary>Raised with whole world x and z for each step of a drag.</summary>
    public event Action<Vector2, FurnitureItem>? OnFingerDrag;

    public FurnitureItem? CurrentItem { get; private set; }
    public RoomEditingUIController RoomEditUI { get; private set; } = null!;

    private Vector3? FloorPoint => raycast.WorldPositionFromScreenPoint(Input.Pointer, PickLayers.Floor);

    public void InitalizeRoomInput()
    {
        raycast = new(GameCamera.Instance.MainCamera);
        RoomEditUI = Layers.Home.Add(new RoomEditingUIController(this));
    }

    public void RoomEditingUpdate(bool pause)
    {
        if (Input.WasPressed(Key.F12))
            MushroomHouse.Instance.GetAllItemsInHouse().ForEach(item => item._devTool.ToggleDislpay());
        // F12 is handled above this, so it works during a pause too.
        if (pause)
            return;
        if (Input.Left.Held && !Pointer.PressedOnInterface)
            FollowPress();
        // A completed hold has already cleared holdItem, so only a press that was too short gets
        // past here.
        if (holdItem == null || !Input.Left.Released)
            return;
        ClearActiveHold();
        if (CurrentItem == null && FloorPoint is { } point)
            FingerReleasedWithNoGrab?.Invoke(point);
    }

    public void ReleaseItem()
    {
        // Must come before CurrentItem is cleared, since it reads it to restore the collider.
        HideItemEditingUI();
        (CurrentItem, isDraggingItem) = (null, false);
        PlayerTapMovement.Inst.Active = true;
        MushroomHouse.Instance.SaveHouseInJSON();
    }

    public void ClearActiveHold()
    {
        holdItem.Alive()?.HoldItemFill.Show(0);
        (holdItem, holdTime) = (null, 0);
    }

    private void FollowPress()
    {
        if (CurrentItem == null)
        {
            if (TrySelectItem() is { } item && TapHold(item))
                SetItemAsCurrent(item);
            return;
        }
        // Grabbing turns the collider off, and isDraggingItem stays set until ReleaseItem, so
        // later presses drag on without hitting the piece.
        if (Input.Left.Pressed && TrySelectItem() == CurrentItem)
            GrabItemForDrag();
        if (isDraggingItem && !InputOverCanvasUI.IsOverUI())
            DragItem(CurrentItem);
    }

    /// <summary>
    /// Pieces that are not the player's, or not in the active room, count as no hit.
    /// </summary>
    private FurnitureItem? TrySelectItem() =>
        raycast.CastRayFromScreen(Input.Pointer, PickLayers.Furniture)?.Ancestor<FurnitureItem>()
            is { Data.PlayerOwned: true, Intractable: true } item
            ? item
            : null;

    private bool TapHold(FurnitureItem item)
    {
        if (holdItem != item)
            holdItem.Alive()?.HoldItemFill.Show(0);
        holdItem = item;
        holdTime += Time.Delta;
        // After 0.25 seconds the share is 0.25 / 0.5, a half-full ring.
        item.HoldItemFill.Show(holdTime / HOLD_DELAY);
        return holdTime > HOLD_DELAY;
    }

    private void SetItemAsCurrent(FurnitureItem item)
    {
        ClearActiveHold();
        CurrentItem = item;
        item.SetEditingCanvasEnabled(true);
        RoomEditUI.FurntiureItemSelect(item);
        PlayerTapMovement.Inst.Active = false;
    }

    private void GrabItemForDrag()
    {
        ShowItemEditingUI();
        isDraggingItem = true;
    }

    private void ShowItemEditingUI()
    {
        CurrentItem?.SetColliderEnabled(false);
        CurrentItem?.SetEditingCanvasEnabled(true);
    }

    private void HideItemEditingUI()
    {
        CurrentItem?.SetColliderEnabled(true);
        CurrentItem?.SetEditingCanvasEnabled(false);
    }

    private void DragItem(FurnitureItem item)
    {
        if (FloorPoint is not { } floor)
            return;
        Vector2 point = new(floor.X, floor.Z);
        // A step needs more than half a unit on either axis. From (3, 4), the point (3.4, 4.5)
        // does nothing, while (3.6, 4) rounds to (4, 4) and is raised.
        if (!Vector2.GreaterThanAny(Vector2.Abs(point - editingFingerPos), new(0.5f)))
            return;
        editingFingerPos = Vector2.Round(point);
        OnFingerDrag?.Invoke(editingFingerPos, item);
    }
}
