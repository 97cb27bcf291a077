namespace Zintra.Game;

/// <summary>
/// A character that walks in the house. It walks round those who stand in its room where it can, and wherever it
/// comes to stand, it keeps out of the others.
/// </summary>
public abstract class HouseAgent : Spatial
{
    // Leaning away from the camera, the taller of two shows its cap a little further back.
    private const float Gap = 0.1f;
    private const float Slack = 0.01f;
    private const float OwnSide = 0.3f;
    private const int Bearings = 12;
    private const float BearingStep = MathF.Tau / Bearings;

    // Where furniture leaves no place at talking distance from someone that it can walk to, it stands a little further
    // off: a quarter metre at a time, as near as the chat still reaches, or, stepping out of someone's way, half a
    // metre at a time.
    private const int Rings = 3;
    private const float RingStep = 0.25f;
    private const int AsideRings = 5;
    private const float AsideRingStep = 0.5f;

    // How far someone it walks up to may go on before it aims afresh.
    private const float ReAimAfter = 0.5f;

    // A way bound for talking distance from someone ends within about a cell of the way-finder's grid from there.
    private const float BesideSlack = 0.3f;

    // How far along its way it looks for someone standing whom it would pass through.
    private const float PassesAhead = 3;

    // Two who pass each other keep their stems apart, up to about the knees; caps and hands may pass over and beside
    // each other.
    private const float StemHeight = 0.3f;

    // The place it last chose beside someone. It does not choose again while bound there, even should its way end
    // short of it in someone, so that it never turns back and forth between two places.
    private Vector3? chosenBeside;
    private (Vector3 From, HouseAgent For)? steppedAside;

    // Where the player last sent it, and that place again while someone on their way there has it wait beside them.
    private Vector3? sentTo;
    private (Vector3 Place, HouseAgent For)? waitingToGo;
    private HouseAgent? partner;
    private Vector3 partnerSeenAt;

    protected HouseAgent(Character look, float speed)
    {
        (Look, Walker) = (look, new() { Speed = speed, Reach = look.NavReach });
        Walker.FindBystanders = FindBystanders;
    }

    public Character Look { get; }
    public Room CurrentRoom { get; protected set; } = null!;

    /// <summary>Where it will stand: where its way ends, or else where it is.</summary>
    public Vector3 StandingPlace => Walker is { IsWalking: true, WayEnd: { } end } ? end : WorldPosition;

    protected NavAgent Walker { get; }

    /// <summary>Whether walkers have to go round it where it is.</summary>
    protected virtual bool StandsStill => !Walker.IsWalking || Walker.Waits;

    /// <summary>
    /// Who goes first where two ways meet, the higher first: the avatar, whom the player sends, then visitors on their
    /// way out, then those coming in, then the family. Of two alike, the one who came first.
    /// </summary>
    protected virtual int Precedence => 0;

    /// <summary>It is not asked to step aside for others just now; they wait, or come to stand beside it.</summary>
    protected virtual bool KeepsItsPlace => false;

    /// <summary>Standing where someone's way passes through it, it steps aside for them, as little as it can.</summary>
    protected virtual bool MakesWayForPassersBy => false;

    private static List<HouseAgent> present => field ??= [];

    /// <summary>The walkers about, whom each keeps clear of.</summary>
    protected static IReadOnlyList<HouseAgent> Present => present;

    /// <summary>Whoever stands where a piece was put down walks off it, as little as it can; the others stay.</summary>
    public static void StepOffFurniture()
    {
        foreach (var agent in present)
            agent.Walker.StepAside();
    }

    /// <summary>Near enough to talk, and far enough apart that neither reaches into the other.</summary>
    public static float TalkingDistance(Character a, Character b) => a.Footprint + b.Footprint + Gap;

    /// <param name="newPos">Whether it also moves to the start position.</param>
    public abstract void SetupAgentForRoom(Room room, Vector3 roomStartPos, bool newPos);

    /// <summary>Sets off for a place, following nobody.</summary>
    public void WalkTo(Vector3 place)
    {
        ForgetWhereItWasSent();
        (partner, sentTo) = (null, place);
        Walker.SetDestination(place);
    }

    /// <summary>
    /// Walks up to someone in its room and stops at talking distance beside them, aiming afresh as they walk on. Should
    /// they leave the room, it stops where it is.
    /// </summary>
    public void WalkUpTo(HouseAgent other)
    {
        if (other == this)
            return;
        ForgetWhereItWasSent();
        partner = other;
        GoUpToPartner();
    }

    public void StopWalking()
    {
        partner = null;
        waitingToGo = null;
        Walker.Stop();
    }

    /// <summary>
    /// Standing in the way of someone else who has to come to stand in its room, it steps aside for them, as little as
    /// it can and out of their way; so it does when it only waits a moment on its way for someone to go by, since it
    /// then stands as much in theirs, unless it is already stepping aside for them. For each of them it tries once from
    /// each place where it comes to stand, so that a way barred by others is not planned again at every step.
    /// </summary>
    /// <param name="from">Where they set off for the place in a straight line; without it, only the place counts.</param>
    /// <returns>Whether it sets off.</returns>
    public bool MakeWayFor(HouseAgent other, Room room, Vector3 place, Vector3? from = null)
    {
        if (
            Walker.IsWalking && (!Walker.GivesWay || steppedAside?.For == other)
            || KeepsItsPlace
            || steppedAside == (WorldPosition, other)
            || !StandsInTheWayOf(other, room, from ?? place, place)
        )
            return false;
        (steppedAside, waitingToGo) = ((WorldPosition, other), null);
        GoBeside(other, place with { Y = WorldPosition.Y }, Flat(WorldPosition - place), clearOf: from ?? place);
        return Walker.IsWalking;
    }

    /// <summary>
    /// Whether someone who comes in a straight line to a place of its room would come nearer than talking distance to
    /// it, there or on the way, or, only passing by, into it on the way; counting where it stands and, while it walks,
    /// also where it is. This decides both whether they go on and whether it is asked to step aside.
    /// </summary>
    public bool StandsInTheWayOf(HouseAgent other, Room room, Vector3 from, Vector3 to, bool passing = false)
    {
        if (other == this || CurrentRoom != room)
            return false;
        var body = passing ? Look.Footprint + other.Look.Footprint : TalkingDistance(Look, other.Look) - Slack;
        foreach (var at in (ReadOnlySpan<Vector3>)[StandingPlace, WorldPosition])
            if (Reaches(at, other, to, to) || new Bystander(at, body).Crosses(from, to))
                return true;
        return false;
    }

    /// <summary>
    /// Has whoever stands where it is to come out step aside, and tells whether nobody is there any more, so that it
    /// never comes out inside someone.
    /// </summary>
    protected bool ClearTheWay(Room room, Vector3 place)
    {
        var clear = true;
        foreach (var other in present)
        {
            other.MakeWayFor(this, room, place);
            clear &=
                other == this
                || other.CurrentRoom != room
                || Flat(place - other.WorldPosition).Length() >= TalkingDistance(Look, other.Look) - Slack;
        }
        return clear;
    }

    /// <summary>Whether a place lies on its room's elevator, where only those who ride come to stand.</summary>
    protected bool OnElevator(Vector3 place) =>
        CurrentRoom.Elevator is { } elevator
        && Math.Abs(place.X - elevator.WorldPosition.X) < FloorPlan.Lift.Half.X
        && Math.Abs(place.Z - elevator.WorldPosition.Z) < FloorPlan.Lift.Half.Y;

    /// <summary>Heads for talking distance from a place that someone else needs, on its own side or as near as it can.</summary>
    protected void WaitBeside(HouseAgent other, Vector3 place)
    {
        partner = null;
        GoBeside(other, place with { Y = WorldPosition.Y }, Flat(WorldPosition - place));
    }

    protected override void OnEnable() => present.Add(this);

    protected override void OnDisable() => present.Remove(this);

    /// <summary>Which way to face someone. Like an actor, it stays half turned to the audience.</summary>
    protected Vector3 StageDirectionTo(Spatial other)
    {
        var way = (other.WorldPosition - WorldPosition) with { Y = 0 };
        return way / Math.Max(way.Length(), 1) - 0.8f * Vector3.UnitZ;
    }

    /// <summary>
    /// Run every step: bound for a place where it would stand in someone, it stops at talking distance from them, as
    /// one does who walks up to somebody, and it keeps after whoever it walks up to. Passing by is allowed. Sent by
    /// the player where someone is only on their way to, it waits beside them and goes on once they have gone.
    /// </summary>
    protected void KeepTalkingDistance()
    {
        if (partner != null)
            FollowPartner(partner);
        else if (
            Walker is { IsWalking: true, Destination: { } goal, WayEnd: { } end }
            && goal != chosenBeside
            && !IsClear(end)
        )
        {
            var inTheWay = GoBeside(end);
            waitingToGo = goal == sentTo && inTheWay.Walker.IsWalking ? (goal, inTheWay) : null;
        }
        else if (
            waitingToGo is { } wait
            && !Walker.IsWalking
            && IsClear(wait.Place)
            && !wait.For.IsBoundFor(CurrentRoom, wait.Place, this)
        )
        {
            waitingToGo = null;
            Walker.SetDestination(wait.Place);
        }
        HaveWhoeverStandsInTheWayStepAside();
    }

    /// <summary>
    /// Where the next stretch of its way would pass through someone who stands, stem through stem, it has them step
    /// aside if they may.
    /// </summary>
    private void HaveWhoeverStandsInTheWayStepAside()
    {
        if (!Walker.IsWalking || Walker.Waits)
            return;
        foreach (var other in present)
            if (
                other != this
                && other.CurrentRoom == CurrentRoom
                && other.MakesWayForPassersBy
                && other.StandsStill
                && Walker.PassesWithin(other.WorldPosition, StemsApart(other), PassesAhead) is { } passing
            )
                other.MakeWayFor(this, CurrentRoom, passing);
    }

    private float StemsApart(HouseAgent other) => Look.ReachBelow(StemHeight) + other.Look.ReachBelow(StemHeight);

    /// <summary>Having been put down where someone stands, it comes to stand beside them at once.</summary>
    protected void MakeRoom()
    {
        if (IsClear(WorldPosition))
            return;
        GoBeside(WorldPosition);
        if (Walker.WayEnd is { } end)
            Walker.Warp(end);
    }

    /// <summary>Whether it may stand there.</summary>
    protected bool IsClear(Room room, Vector3 place)
    {
        for (var i = 0; i < present.Count; i++)
            if (Crowds(present[i], room, place))
                return false;
        return true;
    }

    protected bool StandsClear => IsClear(WorldPosition);

    /// <summary>Whether it stands within a distance of a place, or at talking distance from whoever keeps it from there.</summary>
    protected bool StandsAsNearAsItMay(Vector3 place, float within)
    {
        if (Flat(place - WorldPosition).Length() <= within)
            return true;
        foreach (var other in present)
            if (
                Crowds(other, CurrentRoom, place)
                && Flat(other.StandingPlace - WorldPosition).Length() <= TalkingDistance(Look, other.Look) + BesideSlack
            )
                return true;
        return false;
    }

    private bool IsClear(Vector3 place) => IsClear(CurrentRoom, place);

    private bool Crowds(HouseAgent other, Room room, Vector3 place) =>
        other != this && other.CurrentRoom == room && Apart(place, other) < TalkingDistance(Look, other.Look) - Slack;

    /// <summary>
    /// Whether its way ends nearer than talking distance to someone at a place, also while it stands a moment on the way,
    /// as a parent does who stops for the avatar: that one has not gone by until it walks elsewhere. Otherwise the avatar
    /// waiting for it beside the place would set off each time it stops, and turn back each time it walks on.
    /// </summary>
    private bool IsBoundFor(Room room, Vector3 place, HouseAgent other) =>
        CurrentRoom == room
        && present.Contains(this)
        && Walker.WayEnd is { } end
        && Flat(place - end).Length() < TalkingDistance(Look, other.Look) - Slack;

    /// <summary>Whether, standing at a place, it would be nearer than talking distance to someone on a straight way.</summary>
    private bool Reaches(Vector3 standing, HouseAgent other, Vector3 from, Vector3 to) =>
        new Bystander(standing, TalkingDistance(Look, other.Look) - Slack).Crosses(from, to);

    /// <summary>Aims afresh as the partner walks on or comes to a stop, and lets go once both stand.</summary>
    private void FollowPartner(HouseAgent other)
    {
        if (!other.IsShown || other.CurrentRoom != CurrentRoom)
        {
            StopWalking();
            return;
        }
        var moved = Flat(other.WorldPosition - partnerSeenAt).Length();
        if (moved > ReAimAfter || moved > 0 && other.StandsStill)
            GoUpToPartner();
        else if (!Walker.IsWalking && other.StandsStill)
            partner = null;
    }

    private void GoUpToPartner()
    {
        partnerSeenAt = partner!.WorldPosition;
        GoBeside(partner, partnerSeenAt with { Y = WorldPosition.Y }, Flat(WorldPosition - partnerSeenAt));
    }

    /// <summary>Heads for talking distance from whoever the place is nearest to, on the side where the place lies.</summary>
    /// <returns>Whom it stops beside.</returns>
    private HouseAgent GoBeside(Vector3 place)
    {
        HouseAgent? nearest = null;
        for (var i = 0; i < present.Count; i++)
            if (
                Crowds(present[i], CurrentRoom, place)
                && (nearest == null || Apart(place, present[i]) < Apart(place, nearest))
            )
                nearest = present[i];
        var centre = nearest!.StandingPlace with { Y = place.Y };
        // Sent to someone's side, it takes that side; sent to them, it stays on its own. Sent to the elevator, it may
        // stand on it beside them.
        var (there, back) = (Flat(place - centre), Flat(WorldPosition - centre));
        GoBeside(nearest, centre, there.Length() > OwnSide ? there : back, OnElevator(place));
        return nearest;
    }

    /// <summary>
    /// Sent somewhere new, it may be asked to step aside again wherever it comes to stand, and it no longer waits to go
    /// where it was sent before.
    /// </summary>
    private void ForgetWhereItWasSent() => (steppedAside, waitingToGo) = (null, null);

    /// <summary>
    /// Heads for talking distance from someone on one side, or as little further round as furniture and the others make
    /// it go, to a place it can walk to, and off the elevator unless it rides. Stepping out of the straight way by
    /// which they come from a place, it keeps out of all of that way. Where furniture closes every such place, it goes
    /// round again a little further off.
    /// </summary>
    private void GoBeside(HouseAgent nearest, Vector3 centre, Vector3 side, bool rides = false, Vector3? clearOf = null)
    {
        var (start, distance) = (MathF.Atan2(side.Z, side.X), TalkingDistance(Look, nearest.Look));
        var (rings, step) = clearOf == null ? (Rings, RingStep) : (AsideRings, AsideRingStep);
        Vector3 Bearing(int turn, int ring = 0) =>
            centre
            + (distance + ring * step)
                * new Vector3(MathF.Cos(start + turn * BearingStep), 0, MathF.Sin(start + turn * BearingStep));

        for (var ring = 0; ring < rings; ring++)
        for (var turn = 0; turn < Bearings; turn++)
        {
            // 0, then one step either way, then two, and so on round to the far side.
            var beside = Bearing((turn + 1) / 2 * (turn % 2 == 0 ? -1 : 1), ring);
            if (
                IsClear(beside)
                && Walker.CanGetTo(beside)
                && (rides || !OnElevator(beside))
                && (clearOf is not { } from || !Reaches(beside, nearest, from, centre))
            )
            {
                chosenBeside = beside;
                Walker.SetDestination(beside);
                return;
            }
        }
        // Hemmed in: it goes as near as it can, and does not try again for the same place.
        chosenBeside = Bearing(0);
        Walker.SetDestination(chosenBeside.Value);
    }

    /// <summary>Those who stand, to walk round, and those it gives way to who walk.</summary>
    private void FindBystanders(List<Bystander> found)
    {
        foreach (var other in present)
            if (other == this || other.CurrentRoom != CurrentRoom)
                continue;
            else if (other.StandsStill)
                found.Add(
                    new(other.WorldPosition, Look.Footprint + other.Look.Footprint) { Waits = other.Walker.Waits }
                );
            else if (other.Walker.Velocity is var velocity && velocity != Vector3.Zero && GivesWayTo(other))
                found.Add(
                    new(other.WorldPosition, StemsApart(other))
                    {
                        Velocity = velocity,
                        WalksFor = other.Walker.RemainingDistance / other.Walker.Speed,
                    }
                );
    }

    private bool GivesWayTo(HouseAgent other) =>
        Precedence < other.Precedence
        || Precedence == other.Precedence && present.IndexOf(this) > present.IndexOf(other);

    private static float Apart(Vector3 place, HouseAgent other) => Flat(place - other.StandingPlace).Length();

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}
