/*
 * Runs the house's input once per Update: walking, then the two-finger gestures, then furniture
 * editing, and last the placing of a piece. The gestures answer through events wired in
 * InitalizeInputManager, where pinches change the zoom, drags move the camera and a change in the
 * touches sets the pause that walking and editing are given. GameCamera.Instance must be set
 * before this class is even constructed, because TapMovement reads it in its field initialisers.
 */
namespace Zintra.Game;

/// <summary>Hands the pointer to walking, the camera's gestures, furniture editing and placing.</summary>
public sealed class HouseInputManager
{
    private bool paused;
    private float currentCameraZoom;

    public static HouseInputManager Inst { get; private set; } = null!;

    /// <summary>While it is off, only the placing of a piece goes on.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            // The release that would end a hold goes unseen from now on.
            if (!value)
                EditingInput.ClearActiveHold();
        }
    }

    public PlayerTapMovement TapMovement { get; } = new();
    public MultiTouchInput MultiTouch { get; } = new();
    public RoomEditingInput EditingInput { get; } = new();
    public InitalPlaceInRoom InitalPlaceInput => InitalPlaceInRoom.Inst;

    public void InitalizeInputManager()
    {
        Inst = this;
        GameCamera.Instance.SetFOVClamp(20, 100);
        TapMovement.InitalizePlayer(RuvozudCharacter.Inst);

        // Spreading lowers the field of view, which zooms in. A full wheel notch makes two pinch
        // steps, so it changes the value by 2.
        MultiTouch.Pinch.PinchOut += () => SetCameraZoom(currentCameraZoom - 1);
        MultiTouch.Pinch.PinchIn += () => SetCameraZoom(currentCameraZoom + 1);
        MultiTouch.TwoFingerDrag.DragEvent += MoveCamera;
        MultiTouch.OnMultiTouch += TryPauseInputs;

        EditingInput.InitalizeRoomInput();
        EditingInput.FingerReleasedWithNoGrab += WalkUnlessBusy;
        Active = true;
    }

    public void Update()
    {
        if (Active)
        {
            // Walking runs before the gestures and so gets last frame's pause, while editing below
            // already gets this frame's.
            TapMovement.PlayerTapUpdate(paused);
            MultiTouch.MultiTouchUpdate();
            EditingInput.RoomEditingUpdate(paused);
        }
        InitalPlaceInput.PlaceItemUpdate();
    }

    public void SetCameraZoom(float newZoom)
    {
        currentCameraZoom = newZoom;
        // The camera takes whole numbers, so a zoom of 24.6 is set as 25, while the field keeps
        // the fraction for the next step.
        GameCamera.Instance.SetCameraFov((int)MathF.Round(newZoom));
    }

    private static void MoveCamera(Vector2 delta) =>
        GameCamera.Instance.MainCamera.Position += delta.ConvertToVector3(0);

    private void TryPauseInputs(MultiTouchInput.NumberOfTouches touchCount)
    {
        paused = touchCount == MultiTouchInput.NumberOfTouches.Two;
        if (paused)
            EditingInput.ClearActiveHold();
    }

    private void WalkUnlessBusy(Vector3 position)
    {
        if (!paused && TapMovement.Active && EditingInput.CurrentItem == null)
            TapMovement.SetNewTargetPos(position);
    }
}
