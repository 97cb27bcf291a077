using System.Runtime.InteropServices;

namespace Zintra.Engine;

/// <summary>Someone standing on a walker's floor, whose reach round its place the walker keeps out of where it can.</summary>
public readonly record struct Bystander(Vector3 Place, float Reach)
{
    /// <summary>Whether the straight way from one point to another comes within its reach, or that much more.</summary>
    public bool Crosses(Vector3 from, Vector3 to, float more = 0)
    {
        var (way, toPlace) = (Flat(to - from), Flat(Place - from));
        var along = way == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(toPlace, way) / way.LengthSquared(), 0, 1);
        return (toPlace - along * way).Length() < Reach + more;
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
    private readonly List<Bystander> bystanders = [];
    private readonly List<Bystander> plannedRound = [];
    private List<Vector3> corners = [];
    private int plannedFor;
    private Vector3 leftAt;

    public float Speed { get; set; } = 2.5f;

    /// <summary>Its shape, which keeps clear of furniture; without one only its centre keeps clear.</summary>
    public NavReach? Reach { get; set; }

    /// <summary>Adds those who stand about on its floor, whom it walks round. Asked when it plans, and at every step.</summary>
    public Action<List<Bystander>>? FindBystanders { get; set; }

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
        if (plannedFor != Navigation.Version || Body.WorldPosition != leftAt || SomeoneStandsInTheWay())
            SetDestination(destination);

        var (place, stride) = (leftAt, Speed * Time.Delta);
        while (corners.Count > 0 && Vector3.Distance(place, corners[0]) is var gap && gap <= stride)
        {
            (place, stride) = (corners[0], stride - gap);
            corners.RemoveAt(0);
        }

        if (corners.Count == 0)
            Destination = null;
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

    private void LookAround()
    {
        bystanders.Clear();
        FindBystanders?.Invoke(bystanders);
    }

    private protected override void OnShownChanged() => Navigation.Agents.Keep(this, IsShown);
}
