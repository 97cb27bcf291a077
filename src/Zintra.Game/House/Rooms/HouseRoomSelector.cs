/*
 * Holds the index of the active room, and leads the door button, the elevator buttons and the
 * viewing trigger into SelectRoom. That method switches the rooms, has HouseRoomTransition place
 * the camera and the avatar, and then tells the listeners. The door button, the elevator's button
 * root and the transition's player have to be set before InitalizeRoomSelector, which ends by
 * entering the default room.
 */
namespace Zintra.Game;

/// <summary>How a room was entered.</summary>
public enum RoomSelectionMethod
{
    Startup,
    Door,
    Elevator,
    Trigger,
}

/// <summary>Knows the active room, and changes it for the door, the elevator and the viewing trigger.</summary>
public sealed class HouseRoomSelector(FrontDoor frontDoor, RoomTransitionTriggerHandler? viewingTrigger)
{
    private int currentRoomIndex;

    public event Action<Room>? OnRoomSelected;

    public Button frontDoorButton { get; set; } = null!;
    public FrontDoor FrontDoor => frontDoor;
    public HouseElevatorController EleController { get; } = new();
    public HouseRoomTransition Transition { get; } = new();
    public List<Room> Rooms { get; private set; } = [];
    public Room ActiveRoom => Rooms[currentRoomIndex];
    public bool PlayerInDoorway { get; private set; }

    public void InitalizeRoomSelector(HouseInfo house)
    {
        Rooms = house.rooms;
        SetDoorButtonActive(false);
        frontDoorButton.OnClick = GoThroughDoor;
        frontDoor.PlayerAtDoor += SetDoorButtonActive;
        frontDoor.InitalizeDoor();

        EleController.OnElevatorButtonPress += OnElevatorButton;
        EleController.InitalizeElevatorController(Rooms);

        // The viewing trigger is optional; without one, both lines do nothing.
        viewingTrigger?.InitalizeTransitionTriggers();
        viewingTrigger?.OnRoomTransition += room => SelectRoom(Rooms.IndexOf(room), RoomSelectionMethod.Trigger);
        SelectRoom(house.defaultRoomId, RoomSelectionMethod.Startup);
    }

    public void CleanupRoomSelector()
    {
        EleController.CleanupElevator();
        frontDoorButton.OnClick = null;
        frontDoor.CleanupDoor();
    }

    public void SelectRoom(int index, RoomSelectionMethod method)
    {
        // Switching the rooms off first leaves one active whichever was active before, also when
        // the same room is selected again.
        Rooms.ForEach(room => room.SetRoomActive(false));
        // Set before the transition, since ActiveRoom looks the room up by this index. Listeners
        // of OnRoomSelected therefore see the new room too.
        currentRoomIndex = index;
        Transition.RoomTransition(ActiveRoom, method);
        ActiveRoom.SetRoomActive(true);
        PlayerTapMovement.Inst.UpdateDefaultRotation(Angles.ToRotation(ActiveRoom.CamParameters.cameraRotation));
        OnRoomSelected?.Invoke(ActiveRoom);
        // Startup and the viewing trigger change the room without a sound.
        if (method is RoomSelectionMethod.Elevator or RoomSelectionMethod.Door)
            ZTSharedAudio.PlayAudioClip(method == RoomSelectionMethod.Door ? Sounds.Door : Sounds.Elevator);
    }

    public void OnElevatorButton(int floorNumber) => SelectRoom(floorNumber, RoomSelectionMethod.Elevator);

    /// <summary>
    /// Also the handler of PlayerAtDoor, so the button is visible exactly while PlayerInDoorway is
    /// true.
    /// </summary>
    public void SetDoorButtonActive(bool active) => PlayerInDoorway = frontDoorButton.Active = active;

    private void GoThroughDoor()
    {
        // In a room without a connected room the button does nothing.
        if (ActiveRoom.ConnectedRoom is { } beyond)
            SelectRoom(Rooms.IndexOf(beyond), RoomSelectionMethod.Door);
    }
}

/// <summary>Takes the camera and the avatar into a room.</summary>
public sealed class HouseRoomTransition
{
    public HouseAgent player { get; set; } = null!;

    /// <summary>
    /// Separate from RoomTransition and static, so the view can be set without touching the avatar.
    /// </summary>
    public static void TransitionCamera(Room room)
    {
        var (camera, view) = (GameCamera.Instance, room.CamParameters);
        (camera.MainCamera.Position, camera.MainCamera.Euler) = (view.cameraPosition, view.cameraRotation);
        camera.SetCameraPositionClamp(view.camMinPos, view.camMaxPos);
        camera.SetCameraFov(view.fieldOfView);
    }

    public void RoomTransition(Room toRoom, RoomSelectionMethod method)
    {
        TransitionCamera(toRoom);
        // A room entered by the viewing trigger has no arrival point, nor has an elevator ride to
        // a room without a stop. The position passed on is then only the default vector, and
        // newPos is false to mark it so.
        var arrival = method switch
        {
            RoomSelectionMethod.Startup => toRoom.StartupPos,
            RoomSelectionMethod.Door => toRoom.DoorPos,
            RoomSelectionMethod.Elevator => toRoom.Elevator?.EleTransform,
            _ => null,
        };
        player.SetupAgentForRoom(toRoom, arrival?.WorldPosition ?? default, newPos: arrival != null);
    }
}
