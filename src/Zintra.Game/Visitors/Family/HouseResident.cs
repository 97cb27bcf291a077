namespace Zintra.Game;

/// <summary>Someone who lives in the house: roams a room, stops for the avatar, and now and then takes the elevator.</summary>
public sealed class HouseResident(ConvoProfile profile, int defaultRoomIndex) : TalkingAgent(profile, speed: 1.8f)
{
    public enum ResidentState
    {
        Roaming,
        Idle,
        Conversing,
        SeekingObject,
        SeekingElevator,
        SeekingDoorway,
    }

    private const float maxThreshold = 100_000;
    private const int CHANGE_FLOOR_MAX_THRESHOLD = 50;
    private const int FloorChangeChances = 6;
    private const int NEW_DEST_MIN_DELAY = 3;
    private const int NEW_DEST_MAX_DELAY = 15;
    private const float proximityTimeLimit = 10;

    // How long it waits at the elevator for whoever stands where it comes out upstairs, before it rides anyway.
    private const float LandingWait = 5;
    private const int RoamDraws = 10;

    private List<Room> rooms = [];
    private Room? targetRoom;
    private Routine? delayRoutine;
    private double roomChangeThreshold = maxThreshold;
    private float timeInProximity;
    private float waitedForLanding;

    public ResidentState currentState { get; private set; }

    public void InitializeResident(HouseCapsule house)
    {
        rooms = house.houseObject.houseInfo.rooms;
        SetupAgentForRoom(rooms[defaultRoomIndex], Vector3.Zero, newPos: false);
        Face(WorldPosition - Vector3.UnitZ);
    }

    public void OnConversationEnded(IConversational convo)
    {
        if (convo == this && currentState == ResidentState.Idle)
            Enter(ResidentState.Roaming);
    }

    public void StartFloorChange()
    {
        if (CurrentRoom.Elevator is not { } elevator)
            return;
        // The last room is the lawn.
        (roomChangeThreshold, targetRoom) = (maxThreshold, rooms[Rng.Range(0, rooms.Count - 1)]);
        Enter(ResidentState.SeekingElevator);
        SetNavigationPosition(elevator.WorldPosition);
    }

    protected override void Update()
    {
        base.Update();
        if (Time.Delta == 0)
            return;
        roomChangeThreshold -= Time.Delta;
        switch (currentState)
        {
            case ResidentState.Idle:
                // Noticing the avatar while passing someone, over the elevator or off a piece put down on it, it walks
                // on until it is clear of them.
                navAgent.Active =
                    navAgent.Destination != null
                    && (!StandsClear || OnElevator(WorldPosition) || !navAgent.CanStandAt(WorldPosition));
                if (!navAgent.Active)
                    FaceRuvozud();
                if ((timeInProximity += Time.Delta) >= proximityTimeLimit)
                    Enter(ResidentState.Roaming);
                break;
            case ResidentState.Roaming:
                if (delayRoutine == null && navAgent.RemainingDistance < 1)
                    delayRoutine = After(Rng.Range(NEW_DEST_MIN_DELAY, NEW_DEST_MAX_DELAY), ResetRoamDestination);
                TryToStartFloorChange();
                break;
            case ResidentState.SeekingElevator when !navAgent.IsWalking:
                if (
                    ClearTheWay(targetRoom!, targetRoom!.Elevator!.WorldPosition)
                    || (waitedForLanding += Time.Delta) >= LandingWait
                )
                    ChangeRoomViaElevator(targetRoom!);
                break;
        }
    }

    protected override bool MakesWayForPassersBy => currentState == ResidentState.Roaming;

    protected override void RuvozudProximityChanged(bool near)
    {
        if (currentState != ResidentState.SeekingElevator)
            Enter(near ? ResidentState.Idle : ResidentState.Roaming);
    }

    private void Enter(ResidentState state)
    {
        delayRoutine?.Stop();
        (currentState, delayRoutine, timeInProximity, waitedForLanding) = (state, null, 0, 0);
        navAgent.Active = state != ResidentState.Idle;
    }

    private void ResetRoamDestination()
    {
        delayRoutine = null;
        // A free spot next to the elevator can have its nearest clear place on it, where only those who ride stand, and
        // one in a corner can be reached only by squeezing past furniture, which it does only when it must.
        for (var draw = 0; draw < RoamDraws; draw++)
        {
            SetNavigationPosition(CurrentRoom.GetRandomAvailableRoomPos().ConvertToVector3(0));
            if (navAgent.WayEnd is not { } end || !OnElevator(end) && !navAgent.Squeezes)
                return;
        }
    }

    private void TryToStartFloorChange()
    {
        if (
            Rng.Range(0, CHANGE_FLOOR_MAX_THRESHOLD) < FloorChangeChances
            && Rng.Range(0, maxThreshold) > roomChangeThreshold
        )
            StartFloorChange();
    }

    private void ChangeRoomViaElevator(Room newRoom)
    {
        SetupAgentForRoom(newRoom, newRoom.Elevator!.WorldPosition, newPos: true);
        Enter(ResidentState.Roaming);
        // Should someone not have stepped off the elevator in time, it comes out beside them, not inside them.
        MakeRoom();
        // Nobody but those who ride stands on the elevator.
        if (!navAgent.IsWalking)
            ResetRoamDestination();
        ZTSharedAudio.PlayAudioClip(Sounds.Elevator);
    }
}
