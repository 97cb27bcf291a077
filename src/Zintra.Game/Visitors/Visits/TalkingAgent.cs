namespace Zintra.Game;

/// <summary>What visitors and residents share: a body that walks, notices the avatar and can be talked to from close by.</summary>
public abstract class TalkingAgent : HouseAgent, IConversational
{
    private const float NoticeRadius = 3.2f;

    // Walkers stop at talking distance, or as near to it as furniture and the others let them, so the chat reaches
    // that much further. The avatar's body is a ball that the volume has to touch.
    private const float TalkSlack = 0.7f;
    private const float AvatarRadius = 0.5f;
    private const float TurnSpeed = 300;
    private const float CapHeight = 1.3f;

    private readonly Collider contact = new()
    {
        Tag = Tags.NPC,
        Radius = 0.5f,
        Position = Vector3.UnitY,
    };
    private bool inOuterVolume;
    private bool inInnerVolume;
    private bool withinReach;
    private bool visualsEnabled = true;

    protected TalkingAgent(ConvoProfile profile, float speed)
        : base(profile.look, speed)
    {
        (Profile, body) = (profile, new(profile.look));
        Name = contact.Name = $"{GetType().Name} {profile.displayName}";
        Trigger outterTrigger = new() { Radius = NoticeRadius, Position = Vector3.UnitY };
        Trigger innerTrigger = new()
        {
            Radius = TalkingDistance(profile.look, Characters.Ruvozud) + TalkSlack - AvatarRadius,
            Position = Vector3.UnitY,
        };
        outterTrigger.WatchPlayer(inside => inOuterVolume = inside);
        innerTrigger.WatchPlayer(inside => inInnerVolume = inside);
        With = [body, navAgent, contact, outterTrigger, innerTrigger];

        // Hidden with the body, so that nobody in another room is in the way of a tap.
        var (width, height) = (
            3 * profile.look.Stem.Radius,
            profile.look.Stem.Height + CapHeight + profile.look.Gait.Hover
        );
        body.Add(
            new Collider
            {
                Layer = PickLayers.Characters,
                Size = new(width, height, width),
                Position = new(0, height / 2, 0),
            }
        );
    }

    public event OnProximity? OnProximityEnter;
    public event OnProximity? OnProximityExit;

    public ConvoProfile Profile { get; }

    protected CharacterBody body { get; }
    protected NavAgent navAgent => Walker;

    /// <summary>The last destination given.</summary>
    protected Vector3 targetPos { get; private set; }

    /// <summary>The avatar is near, and not behind a wall.</summary>
    protected bool ruvozudInProximity { get; private set; }

    /// <summary>The avatar is near enough to talk, and not behind a wall.</summary>
    protected bool ruvozudWithinReach => inInnerVolume && CurrentRoom == RuvozudCharacter.Inst.CurrentRoom;
    protected virtual bool WillTalk => true;
    protected virtual bool InView => CurrentRoom.IsActive;

    public ConversationType GetConversationType() => Profile.convoType;

    public ConvoProfile GetConvoProfile() => Profile;

    public override void SetupAgentForRoom(Room room, Vector3 roomStartPos, bool newPos)
    {
        CurrentRoom = room;
        navAgent.Warp(roomStartPos with { Y = room.YAxis });
    }

    /// <summary>Even when enabled, it is not seen in a hidden room.</summary>
    public void SetVisualsEnabled(bool enabled) => visualsEnabled = enabled;

    public void SetNavigationPosition(Vector3 pos) => navAgent.SetDestination(targetPos = pos);

    protected override void Update()
    {
        KeepTalkingDistance();
        var sameRoom = CurrentRoom == RuvozudCharacter.Inst.CurrentRoom;
        if (ruvozudInProximity != (sameRoom && inOuterVolume))
            RuvozudProximityChanged(ruvozudInProximity = !ruvozudInProximity);
        if (withinReach != (sameRoom && inInnerVolume && WillTalk))
            ((withinReach = !withinReach) ? OnProximityEnter : OnProximityExit)?.Invoke(this);
        (body.Active, body.Walking) = (visualsEnabled && InView, navAgent.IsWalking && !navAgent.Waits);
    }

    protected abstract void RuvozudProximityChanged(bool near);

    protected void FaceRuvozud() =>
        Face(WorldPosition + StageDirectionTo(RuvozudCharacter.Inst), TurnSpeed * Time.Delta);
}
