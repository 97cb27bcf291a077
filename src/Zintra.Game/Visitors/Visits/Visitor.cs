namespace Zintra.Game;

/// <summary>How far a visit has got. The door is approached on the way in and on the way out.</summary>
public enum VisitorState
{
    Growing,
    ApproachingDoor,
    ApproachingExit,
    WaitingInside,
    WaitingOutside,
    Leaving,
}

/// <summary>One visit: grows out of the lawn, comes to the door, waits for a talk, and sees itself out.</summary>
public sealed class Visitor : TalkingAgent
{
    private const float Speed = 2.6f;
    private const float GrowSeconds = 2.5f;
    private const float DISTANCE_THRESHOLD = 1;
    private const float FlightHeight = 25;
    private const float FlightSeconds = 3;

    // How long it waits at the door for a way that stays shut before it takes the next best.
    private const float DoorWaitSeconds = 3;

    // How often, stopped short of its spot or of the door, it looks whether the way there has opened, and how much
    // nearer a new way has to take it, about a cell of the way-finder's grid, for it to walk on.
    private const float WalkOnSeconds = 1;
    private const float NearerBy = 0.3f;

    // The threshold is crossed in a straight line only from this near the door point; further off it walks on.
    private const float DoorReach = 1.5f;

    // Where it looks for room beyond a door whose landing is taken: half a metre further out at a time, straight on
    // first and round to either side, away from the walls.
    private const int LandingRings = 10;
    private const float LandingRingStep = 0.5f;
    private const int LandingBearings = 13;
    private const float LandingBearingStep = MathF.PI / 12;
    private const float FloorMargin = 0.5f;

    // Carried there, it keeps this far from the door posts, and its way is looked at for furniture this finely.
    private const float DoorPostClearance = 0.25f;
    private const float WayStep = 0.25f;

    /// <summary>How much a crossing may give up after a long wait at the door, from the least.</summary>
    private enum Leeway
    {
        None,
        PassesPeople,
        OverFurniture,
    }

    private readonly Particles waitingParticles;
    private HouseCapsule capsule = null!;
    private bool dismissed;

    // While it grows, crosses the threshold or flies off, a tween moves it and it makes no plans.
    private bool carried;
    private bool crossing;
    private float waitingAtDoor;
    private float sinceStoppedShort;

    // Coming in while another goes out, it waits beside the door until that one has gone through.
    private bool givingWay;

    // Where the avatar steps aside to, while it waits for him to get there.
    private Vector3? wayMadeTo;

    public Visitor(ConvoProfile profile)
        : base(profile, Speed)
    {
        waitingParticles = body.Add(Particles.Stars(new(2.6f, 2.4f, 2.6f)));
        (waitingParticles.Position, waitingParticles.Velocity) = (new(0, 2, 0), new(0, 0.7f, 0));
        (waitingParticles.Count, waitingParticles.Size, waitingParticles.Lifetime, waitingParticles.Color) = (
            14,
            0.42f,
            1.6f,
            Theme.Gold
        );
        State = VisitorState.Growing;
    }

    public VisitorState State
    {
        get;
        private set
        {
            field = value;
            if (value == VisitorState.WaitingInside)
                waitingParticles.Play();
            else
                waitingParticles.Stop();
        }
    }

    public bool IsInsideHouse => CurrentRoom.indoors;

    protected override bool WillTalk => State is VisitorState.WaitingInside or VisitorState.WaitingOutside;
    protected override bool StandsStill => base.StandsStill && !crossing;
    protected override int Precedence => dismissed ? 2 : 1;
    protected override bool InView => crossing || !IsInsideHouse || base.InView;

    /// <summary>Whoever is on the way out goes first at the door.</summary>
    private bool OnWayOut => dismissed && (IsInsideHouse || crossing);

    private MushroomHouse House => capsule.houseObject;
    private FrontDoor Door => House.roomSelector.FrontDoor;

    /// <summary>Where it is bound for, given how far the visit has got.</summary>
    private Vector3 Goal =>
        (
            State switch
            {
                VisitorState.Leaving => capsule.visitorExit,
                VisitorState.WaitingInside => House.convoSpot,
                VisitorState.WaitingOutside => House.convoSpotOutdoor,
                _ => IsInsideHouse ? Door.InsidePos : Door.OutsidePos,
            }
        ).WorldPosition;

    public void StartVisitorSequence(HouseCapsule house)
    {
        capsule = house;
        // It stands still while it grows, so it grows where nobody stands.
        var spawns = house.visitorSpawns.Select(spawn => spawn.WorldPosition).ToList();
        var clear = spawns.FindAll(spawn => IsClear(House.frontLawn, spawn));
        SetupAgentForRoom(House.frontLawn, Rng.Pick(clear.Count > 0 ? clear : spawns), newPos: true);
        RuvozudCharacter.Inst.OnRuvozudChangeRoom += RuvozudChangedRoomWhileWaitingOutside;
        State = RuvozudCharacter.Inst.IsOutside ? VisitorState.WaitingOutside : VisitorState.ApproachingDoor;
        PlayVisitorSpawnAnimation();
    }

    /// <summary>Sends it off, through the door if it is inside.</summary>
    public void Dismiss()
    {
        if (dismissed)
            return;
        dismissed = true;
        HeadOn(IsInsideHouse ? VisitorState.ApproachingDoor : VisitorState.Leaving);
    }

    protected override void Update()
    {
        base.Update();
        body.Walking |= crossing;
        var avatar = RuvozudCharacter.Inst;
        if (!avatar.Agent.IsWalking || avatar.StandingPlace != wayMadeTo)
            wayMadeTo = null;
        // Before it has come in, it stops for the avatar once he is near enough to talk, and not sooner.
        navAgent.Active = !carried && wayMadeTo == null && (dismissed || IsInsideHouse || !ruvozudWithinReach);
        if (carried)
            return;
        GiveWayToWhoeverLeaves();

        // Furniture may bar the last of the way out, so getting as near as it can counts as arriving.
        var arrived = navAgent.Destination == null;
        if (State == VisitorState.Leaving)
        {
            if (arrived || Vector3.Distance(WorldPosition, targetPos) <= DISTANCE_THRESHOLD)
                PlayVisitorDespawnAnimation();
        }
        else if (arrived && targetPos == (IsInsideHouse ? Door.InsidePos : Door.OutsidePos).WorldPosition)
            ComeToTheDoor();
        else if (WillTalk && !navAgent.IsWalking)
        {
            FaceRuvozud();
            WalkOnOnceTheWayOpens();
        }
    }

    protected override void RuvozudProximityChanged(bool near)
    {
        if (dismissed || IsInsideHouse)
            return;
        if (near)
            ZTSharedAudio.PlayAudioClip(Sounds.Mumble);
        else
            HeadOn(State);
    }

    protected override void OnDestroy() =>
        RuvozudCharacter.Inst.OnRuvozudChangeRoom -= RuvozudChangedRoomWhileWaitingOutside;

    private void RuvozudChangedRoomWhileWaitingOutside(Room room)
    {
        if (dismissed || IsInsideHouse)
            return;
        if (room.indoors)
            HeadOn(VisitorState.ApproachingDoor);
        else
            State = VisitorState.WaitingOutside;
    }

    private void HeadOn(VisitorState state)
    {
        State = state;
        if (carried)
            return;
        (waitingAtDoor, givingWay) = (0, false);
        // Asked before it sets off, the avatar is out of the doorway before the visitor would go round to wait by him.
        if (dismissed && IsInsideHouse)
            AskForWay(CurrentRoom, Goal);
        SetNavigationPosition(Goal);
    }

    /// <summary>
    /// Has the avatar step out of its way to where it has to come to stand once he is not talking, and waits until he is
    /// there or is sent elsewhere.
    /// </summary>
    /// <param name="from">Where it sets off in a straight line; without it, only the place counts.</param>
    private void AskForWay(Room room, Vector3 place, Vector3? from = null)
    {
        var avatar = RuvozudCharacter.Inst;
        if (!VisitorConversationManager.Inst.InConversation && avatar.MakeWayFor(this, room, place, from))
            wayMadeTo = avatar.StandingPlace;
    }

    /// <summary>
    /// Bound for the door from outside while another visitor is on the way out, it does not take the landing that one
    /// needs: it waits beside the door, and goes on once that one has gone through.
    /// </summary>
    private void GiveWayToWhoeverLeaves()
    {
        if (dismissed || IsInsideHouse || targetPos != Door.OutsidePos.WorldPosition)
            return;
        // By index, since going through the read-only list with foreach would allocate at every step.
        Visitor? leaving = null;
        for (var i = 0; i < Present.Count; i++)
            if (Present[i] is Visitor other && other != this && other.OnWayOut)
                leaving = other;
        if (leaving != null && !givingWay)
        {
            givingWay = true;
            WaitBeside(leaving, targetPos);
        }
        else if (leaving == null && givingWay)
        {
            givingWay = false;
            SetNavigationPosition(targetPos);
        }
    }

    /// <summary>
    /// Stopped short of its spot by those who stood in the way, it tries for the spot again now and then, since they may
    /// have moved on. Beside whoever stands on the spot it has got as near as it may. Once the avatar has come near
    /// enough to talk, or stopped it on the lawn, it stays where it is, and so it does for a talk.
    /// </summary>
    private void WalkOnOnceTheWayOpens()
    {
        if (
            !navAgent.Active
            || ruvozudWithinReach
            || VisitorConversationManager.Inst.InConversation
            || (sinceStoppedShort += Time.Delta) < WalkOnSeconds
        )
            return;
        sinceStoppedShort = 0;
        if (!StandsAsNearAsItMay(Goal, DISTANCE_THRESHOLD))
            WalkOnIfNearer(Goal);
    }

    /// <summary>
    /// Its way to the door ended: near the door point it crosses the threshold once the far side is free. A way that
    /// ends further off is no arrival; it has the avatar step out of the way and tries again now and then.
    /// </summary>
    private void ComeToTheDoor()
    {
        if (wayMadeTo != null || givingWay)
            return;
        if (Apart(WorldPosition, targetPos) <= DoorReach)
        {
            PassDoorOnceFree();
            return;
        }
        if (dismissed)
            AskForWay(CurrentRoom, targetPos);
        if (wayMadeTo == null && (sinceStoppedShort += Time.Delta) >= WalkOnSeconds)
        {
            sinceStoppedShort = 0;
            WalkOnIfNearer(targetPos);
        }
    }

    /// <summary>
    /// Plans its way afresh, and walks it only if it ends meaningfully nearer than where it stands, counting that it
    /// stops beside whoever stands where the way ends. One who can get no nearer stands still where he is, rather than
    /// shuffling between nearest places at every try.
    /// </summary>
    private void WalkOnIfNearer(Vector3 goal)
    {
        var stands = Apart(WorldPosition, goal);
        SetNavigationPosition(goal);
        KeepTalkingDistance();
        if (navAgent.WayEnd is not { } end || Apart(end, goal) > stands - NearerBy)
            navAgent.Stop();
    }

    private void CarriedBy(Tween tween)
    {
        carried = true;
        navAgent.Stop();
        tween.OnComplete(() =>
        {
            carried = crossing = false;
            HeadOn(State);
        });
    }

    private void PlayVisitorSpawnAnimation()
    {
        body.Scale = Vector3.Zero;
        CarriedBy(body.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack));
    }

    /// <summary>
    /// At the door, finding someone in the way to where it comes in on the far side, it waits until they have moved. The
    /// avatar, who would stand there until the player moves him, is asked to step out of the way, and so are the
    /// parents. A way that stays shut for a few seconds it takes anyway: it is carried from the door to the nearest
    /// place beyond where it stands clear of furniture and of everyone, passing close by them but through nobody.
    /// </summary>
    private void PassDoorOnceFree()
    {
        var beyond = CurrentRoom.ConnectedRoom!;
        var landing = beyond.DoorPos.WorldPosition;
        if (CanCrossTo(beyond, landing))
        {
            PassDoor(landing);
            return;
        }
        // A talk holds up whoever it keeps in the doorway only until the player ends it.
        var waited = waitingAtDoor;
        if (!VisitorConversationManager.Inst.InConversation)
            waitingAtDoor += Time.Delta;
        // A parent who stands in the way would otherwise keep it at the door until he roams on. By index, since going
        // through the read-only list with foreach would allocate at every step of the wait.
        var residents = HouseResidentManager.Inst.Residents;
        for (var i = 0; i < residents.Count; i++)
            residents[i].MakeWayFor(this, beyond, landing, WorldPosition);
        AskForWay(beyond, landing, WorldPosition);
        // Past the wait it looks for room beyond at every whole second, since the search costs more than a step may.
        if (
            waitingAtDoor >= DoorWaitSeconds
            && (int)waitingAtDoor > (int)waited
            && ClearPlaceBeyond(beyond, landing) is { } clear
        )
            PassDoor(clear);
    }

    /// <summary>
    /// Whether it can be carried straight from where it stands to a place beyond the door and stand there: between the
    /// door posts, its shape clear of furniture there, and with nobody in the way. With leeway it may pass close by
    /// people, though through nobody, and then also over furniture on the floor beyond.
    /// </summary>
    private bool CanCrossTo(Room beyond, Vector3 place, Leeway leeway = Leeway.None)
    {
        for (var i = 0; i < Present.Count; i++)
            if (Present[i].StandsInTheWayOf(this, beyond, WorldPosition, place, passing: leeway >= Leeway.PassesPeople))
                return false;
        // The place lies on the far side of the wall, so the way meets the wall once.
        var (way, length) = (place - WorldPosition, Apart(WorldPosition, place));
        var wall = Door.WorldPosition.Z + FloorPlan.DoorZ;
        var throughDoor = WorldPosition.X + way.X * (wall - WorldPosition.Z) / way.Z - Door.WorldPosition.X;
        if (Math.Abs(throughDoor) > FloorPlan.DoorWidth / 2 - DoorPostClearance)
            return false;
        // The floors need not join, so the way-finder is asked only about the floor beyond, away from its edge.
        for (var along = 0f; leeway < Leeway.OverFurniture && along < length; along += WayStep)
        {
            var point = Vector3.Lerp(WorldPosition, place, along / length);
            if (OnFloorOf(beyond, point, FloorMargin) && !navAgent.CanStandOnAnyFloorAt(point))
                return false;
        }
        return navAgent.CanStandOnAnyFloorAt(place);
    }

    /// <summary>
    /// The nearest place beyond the door, half a metre or more from the landing and no further round than sideways,
    /// that it can cross to with as little leeway as will do: only a piece put down where it comes in has it carried
    /// over furniture. Straight on comes first, then a step round either way, and so on, then the next ring out.
    /// </summary>
    private Vector3? ClearPlaceBeyond(Room beyond, Vector3 landing)
    {
        var onward = MathF.Atan2(landing.Z - targetPos.Z, landing.X - targetPos.X);
        // Furniture where it comes in leaves no way in but over it.
        var most = navAgent.CanStandOnAnyFloorAt(landing) ? Leeway.PassesPeople : Leeway.OverFurniture;
        for (var leeway = Leeway.None; leeway <= most; leeway++)
        for (var ring = 1; ring <= LandingRings; ring++)
        for (var turn = 0; turn < LandingBearings; turn++)
        {
            var bearing = onward + (turn + 1) / 2 * (turn % 2 == 0 ? -1 : 1) * LandingBearingStep;
            var place = landing + ring * LandingRingStep * new Vector3(MathF.Cos(bearing), 0, MathF.Sin(bearing));
            if (OnFloorOf(beyond, place, FloorMargin) && CanCrossTo(beyond, place, leeway))
                return place;
        }
        return null;
    }

    /// <summary>Whether a point lies on a room's floor at least a margin from its edges.</summary>
    private static bool OnFloorOf(Room room, Vector3 point, float margin)
    {
        var (floor, onFloor) = (room.RoomRect, new Vector2(point.X, point.Z) - room.RoomOffset);
        return onFloor.X > floor.x + margin
            && onFloor.X < floor.width - margin
            && onFloor.Y > floor.y + margin
            && onFloor.Y < floor.height - margin;
    }

    // The floors inside and outside need not join, so the threshold is crossed in a straight line, and only that.
    private void PassDoor(Vector3 beyond)
    {
        waitingAtDoor = 0;
        CurrentRoom = CurrentRoom.ConnectedRoom!;
        State = IsInsideHouse ? VisitorState.WaitingInside : VisitorState.Leaving;
        if (IsInsideHouse)
            ZTSharedAudio.PlayAudioClip(Sounds.Knock);
        crossing = true;
        Face(beyond);
        CarriedBy(MoveTo(beyond, Vector3.Distance(WorldPosition, beyond) / Speed).Eased(Ease.Linear));
    }

    private static float Apart(Vector3 one, Vector3 other) =>
        Vector2.Distance(new(one.X, one.Z), new(other.X, other.Z));

    private void PlayVisitorDespawnAnimation()
    {
        carried = true;
        navAgent.Stop();
        body.Shadow.Active = false;
        Rotate(new(0, 180, 0));
        MoveTo(Position with { Y = FlightHeight }, FlightSeconds)
            .Eased(Ease.InQuad)
            .OnComplete(() =>
            {
                Log.Info("Good bye!");
                Destroy();
            });
    }
}
