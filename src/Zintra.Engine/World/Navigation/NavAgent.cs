using System.Runtime.InteropServices;

namespace Zintra.Engine;

/// <summary>
/// Someone on a walker's floor. One who stands has a reach round its place that the walker keeps out of where it can;
/// one who walks by, at its velocity, is waited for where the two would come within its reach.
/// </summary>
public readonly record struct Bystander(Vector3 Place, float Reach)
{
    public Vector3 Velocity { get; init; }

    /// <summary>How long one who walks goes on before it comes to stand.</summary>
    public float WalksFor { get; init; }

    /// <summary>Whether one who stands only waits a moment for someone to go by, and then walks on.</summary>
    public bool Waits { get; init; }

    public bool Walks => Velocity != Vector3.Zero;

    /// <summary>Whether the straight way from one point to another comes within its reach, or that much more.</summary>
    public bool Crosses(Vector3 from, Vector3 to, float more = 0)
    {
        var (way, toPlace) = (Flat(to - from), Flat(Place - from));
        var along = way == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(toPlace, way) / way.LengthSquared(), 0, 1);
        return (toPlace - along * way).Length() < Reach + more;
    }

    /// <summary>
    /// Whether a walker setting off from a point at a velocity would come within its reach in the seconds ahead while it
    /// still walks, should both keep their headings. Coming no nearer, they never meet; once it stands, the walker goes
    /// round it.
    /// </summary>
    public bool Meets(Vector3 from, Vector3 velocity, float seconds)
    {
        var (apart, closing) = (Flat(Place - from), Flat(Velocity - velocity));
        var towards = Vector3.Dot(apart, closing);
        if (towards >= 0)
            return false;
        var soonest = Math.Min(-towards / closing.LengthSquared(), Math.Min(seconds, WalksFor));
        return (apart + soonest * closing).Length() < Reach;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}

/// <summary>
/// How far a walker reaches out from its centre seen from above, counting only its parts lower than a height above its
/// feet. Furniture keeps that far from it below the furniture's top, so that a cap passes over a low table but not
/// into a tall shelf. Walkers of one shape share one, and the way-finder keeps its open cells for each.
/// </summary>
public sealed class NavReach(Func<float, float> below)
{
    public float Below(float height) => below(height);
}

/// <summary>
/// Walks the <see cref="Spatial"/> that it is added to over the floor it stands on, around obstacles and bystanders.
/// While it is not shown it stands still and keeps its destination.
/// </summary>
public sealed class NavAgent : Node
{
    private const float DegreesPerSecond = 540;

    // How far ahead it sees where its way meets that of someone it gives way to, and how long it waits for them at
    // most before it goes round them as if they stood.
    private const float LooksAheadSeconds = 1;
    private const float WaitsAtMostSeconds = 2;

    // A way that ends this much short of where it was sent is planned again at its end, and walked if it ends that
    // much nearer.
    private const float ShortBy = 0.5f;

    private readonly List<Bystander> bystanders = [];
    private readonly List<Bystander> plannedRound = [];
    private readonly List<Bystander> passersBy = [];
    private List<Vector3> corners = [];
    private int plannedFor;
    private Vector3 leftAt;
    private float waited;
    private bool waits;
    private bool stoppedShort;

    public float Speed { get; set; } = 2.5f;

    /// <summary>Its shape, which keeps clear of furniture; without one only its centre keeps clear.</summary>
    public NavReach? Reach { get; set; }

    /// <summary>
    /// Adds those who stand about on its floor, whom it walks round, and those who walk by whom it gives way to. Asked
    /// when it plans, and at every step.
    /// </summary>
    public Action<List<Bystander>>? FindBystanders { get; set; }

    /// <summary>
    /// Whether it stands a moment for someone whose way meets its own, or who waits where it is going. Meanwhile it
    /// counts as standing.
    /// </summary>
    public bool Waits => waits && IsWalking;

    /// <summary>Whether it waits for someone to go by on a way it has yet to walk, not at the end of one that ended short.</summary>
    public bool GivesWay => Waits && !stoppedShort;

    /// <summary>How fast it walks, and whither, just now.</summary>
    public Vector3 Velocity => IsWalking && !Waits ? Heading : Vector3.Zero;

    /// <summary>Where it was sent; null once it has got as near as it can.</summary>
    public Vector3? Destination { get; private set; }

    public bool IsWalking => IsShown && Destination != null;

    /// <summary>
    /// Where the way it walks ends: its destination, or the place near it where its shape stands clear of obstacles and
    /// bystanders, as far as the room allows. Null without a destination.
    /// </summary>
    public Vector3? WayEnd => Destination != null && corners.Count > 0 ? corners[^1] : null;

    /// <summary>Whether the way it was last given brushes furniture, for want of a roomier one.</summary>
    public bool Squeezes { get; private set; }

    /// <summary>The length of the way still to go; 0 without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, leftAt);
            foreach (var corner in corners)
                (length, from) = (length + Vector3.Distance(from, corner), corner);
            return length;
        }
    }

    private Spatial Body => (Spatial)Parent!;

    /// <summary>Sets off for the reachable place nearest to a world point, whose height is ignored.</summary>
    public void SetDestination(Vector3 point)
    {
        leftAt = Body.WorldPosition;
        if (stoppedShort)
            (stoppedShort, waits, waited) = (false, false, 0);
        LookAround();
        var squeezes = false;
        corners = Navigation.GridAt(leftAt)?.FindPath(leftAt, point, bystanders, Reach, out squeezes) ?? [];
        Squeezes = squeezes;
        (plannedFor, Destination) = (Navigation.Version, corners.Count > 0 ? point : null);
        plannedRound.Clear();
        plannedRound.AddRange(bystanders);
    }

    /// <summary>
    /// Whether it could stand at a world point of its own floors with its shape clear of obstacles. The height is
    /// ignored.
    /// </summary>
    public bool CanStandAt(Vector3 point) => Navigation.GridAt(Body.WorldPosition)?.IsOpen(point, Reach) == true;

    /// <summary>
    /// Whether it could walk from where it is to a world point of its own floors, and stand there with its shape clear of
    /// obstacles. The height is ignored.
    /// </summary>
    public bool CanGetTo(Vector3 point) =>
        Navigation.GridAt(Body.WorldPosition) is { } grid
        && grid.IsOpen(point, Reach)
        && grid.Joins(Body.WorldPosition, point);

    /// <summary>Whether it could stand at a world point of whichever floor lies nearest, with its shape clear of obstacles.</summary>
    public bool CanStandOnAnyFloorAt(Vector3 point) => Navigation.GridAt(point)?.IsOpen(point, Reach) == true;

    /// <summary>
    /// The nearest point to a place on the next stretch of its way, if that comes within a reach of the place: where it
    /// would pass through whoever stands there.
    /// </summary>
    public Vector3? PassesWithin(Vector3 place, float reach, float ahead)
    {
        var from = leftAt;
        foreach (var corner in corners)
        {
            var stretch = Vector3.Distance(from, corner);
            var to = stretch > ahead ? Vector3.Lerp(from, corner, ahead / stretch) : corner;
            if (new Bystander(place, reach).Crosses(from, to))
                return Nearest(place, from, to);
            if ((ahead -= stretch) <= 0)
                break;
            from = corner;
        }
        return null;
    }

    /// <summary>Walks off an obstacle that was put down where it stands, to the nearest open place; elsewhere it stays.</summary>
    public void StepAside()
    {
        if (Destination == null)
            SetDestination(Body.WorldPosition);
    }

    public void Stop()
    {
        corners.Clear();
        Destination = null;
        (waits, waited, stoppedShort) = (false, 0, false);
    }

    /// <summary>Stops and stands at a world point at once, on whichever floor that is.</summary>
    public void Warp(Vector3 point)
    {
        Stop();
        Body.WorldPosition = point;
    }

    internal void Walk()
    {
        if (Destination is not { } destination || Time.Delta == 0)
            return;
        if (stoppedShort)
        {
            WaitsWhereItStoppedShort(destination);
            return;
        }
        if (plannedFor != Navigation.Version || Body.WorldPosition != leftAt || SomeoneStandsInTheWay())
            SetDestination(destination);
        if (WaitsForPassersBy())
            return;

        var (place, stride) = (leftAt, Speed * Time.Delta);
        while (corners.Count > 0 && Vector3.Distance(place, corners[0]) is var gap && gap <= stride)
        {
            (place, stride) = (corners[0], stride - gap);
            corners.RemoveAt(0);
        }

        if (corners.Count == 0)
            (stoppedShort, waited) = (waits = StopsShort(place, destination), 0);
        else
        {
            Body.Face(corners[0], DegreesPerSecond * Time.Delta);
            place += Vector3.Normalize(corners[0] - place) * stride;
        }
        Body.WorldPosition = place;
        leftAt = Body.WorldPosition;
    }

    /// <summary>Whether someone it did not plan round has come to stand on the way still to go.</summary>
    private bool SomeoneStandsInTheWay()
    {
        LookAround();
        if (CollectionsMarshal.AsSpan(bystanders).SequenceEqual(CollectionsMarshal.AsSpan(plannedRound)))
            return false;
        foreach (var bystander in bystanders)
        {
            if (plannedRound.Contains(bystander))
                continue;
            var from = leftAt;
            foreach (var corner in corners)
                if (bystander.Crosses(from, corner))
                    return true;
                else
                    from = corner;
        }
        // Those who moved off the way, or stand clear of it, need no new plan.
        plannedRound.Clear();
        plannedRound.AddRange(bystanders);
        return false;
    }

    /// <summary>
    /// Where someone it gives way to is about to walk into its way, it stands until they have gone by, a few seconds at
    /// most: then it goes round them, as round those who stand, where the room allows.
    /// </summary>
    private bool WaitsForPassersBy()
    {
        var meets = false;
        foreach (var passerBy in passersBy)
            meets |= passerBy.Meets(leftAt, Heading, LooksAheadSeconds);
        waited = meets ? waited + Time.Delta : 0;
        if (meets && waited > WaitsAtMostSeconds && waits)
        {
            waits = false;
            bystanders.AddRange(passersBy);
            corners = Navigation.GridAt(leftAt)?.FindPath(leftAt, Destination!.Value, bystanders, Reach, out _) ?? [];
        }
        return waits = meets && waited <= WaitsAtMostSeconds;
    }

    private static Vector3 Nearest(Vector3 place, Vector3 from, Vector3 to)
    {
        var way = (to - from) with { Y = 0 };
        var along =
            way == Vector3.Zero
                ? 0
                : Math.Clamp(Vector3.Dot((place - from) with { Y = 0 }, way) / way.LengthSquared(), 0, 1);
        return from + along * (to - from);
    }

    /// <summary>
    /// Come to the end of a way that ends short of where it was sent, it plans again, since those who stood in the way
    /// may have moved on, first waiting a few seconds at most for any who only wait a moment there. It walks the new way
    /// only if that ends nearer; otherwise it has got as near as it can.
    /// </summary>
    private bool StopsShort(Vector3 end, Vector3 destination)
    {
        if (Apart(end, destination) > ShortBy)
            return true;
        Destination = null;
        return false;
    }

    private void WaitsWhereItStoppedShort(Vector3 destination)
    {
        LookAround();
        var someoneWaits = false;
        foreach (var bystander in bystanders)
            someoneWaits |= bystander.Waits;
        if (someoneWaits && (waited += Time.Delta) <= WaitsAtMostSeconds)
            return;
        (stoppedShort, waits, waited) = (false, false, 0);
        var stands = Apart(leftAt, destination);
        SetDestination(destination);
        if (WayEnd is not { } end || Apart(end, destination) > stands - ShortBy)
            Stop();
    }

    private static float Apart(Vector3 one, Vector3 other) =>
        Vector2.Distance(new(one.X, one.Z), new(other.X, other.Z));

    private Vector3 Heading =>
        corners.Count > 0 && (corners[0] - leftAt) with { Y = 0 } is var way && way != Vector3.Zero
            ? Vector3.Normalize(way) * Speed
            : Vector3.Zero;

    private void LookAround()
    {
        bystanders.Clear();
        passersBy.Clear();
        FindBystanders?.Invoke(bystanders);
        for (var i = bystanders.Count - 1; i >= 0; i--)
            if (bystanders[i].Walks)
            {
                passersBy.Add(bystanders[i]);
                bystanders.RemoveAt(i);
            }
    }

    private protected override void OnShownChanged() => Navigation.Agents.Keep(this, IsShown);
}
