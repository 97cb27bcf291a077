namespace Zintra.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A box or a ball that rays can pick and, if it has a tag, triggers notice. It counts while it is shown.</summary>
public class Collider : Spatial
{
    public const int AllLayers = ~0;

    /// <summary>The box, centred on the node.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(out field, value);
    } = Vector3.One;

    /// <summary>Above 0 the collider is a ball instead of a box.</summary>
    public float Radius
    {
        get;
        set => Reshape(out field, value);
    }

    public string Tag
    {
        get;
        set => Reshape(out field, value);
    } = "";

    /// <summary>One bit, which a pick's layers must include.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>The box around it in the world when contacts were last looked for.</summary>
    internal Bounds Reach { get; private set; }
    internal bool IsQueued { get; set; }

    private Bounds Box => Bounds.Around(default, Size);

    internal void Measure() =>
        Reach =
            Radius > 0
                ? Bounds.Around(WorldMatrix.Translation, new(2 * Radius * WorldMatrix.X.Length()))
                : Box.Transformed(WorldMatrix);

    /// <summary>Two boxes are compared by their reach, so a box that stands askew counts as a little larger.</summary>
    internal bool Touches(Collider other) =>
        Reach.Overlaps(other.Reach) && (Radius > 0 ? BallTouches(other) : other.Radius <= 0 || other.BallTouches(this));

    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var distance = Radius > 0 ? EnterBall(origin, direction) : EnterBox(origin, direction);
        return distance >= 0 ? distance : null;
    }

    private protected override void OnShownChanged()
    {
        base.OnShownChanged();
        Contacts.Track(this);
    }

    private protected override void OnMoved() => Contacts.Recheck(this);

    private bool BallTouches(Collider other)
    {
        var centre = Reach.Center;
        var gap =
            other.Radius > 0
                ? Vector3.Distance(centre, other.Reach.Center) - other.Reach.Size.X / 2
                : Vector3.Distance(centre, other.ToWorld(other.Box.Nearest(other.ToLocal(centre))));
        return gap <= Reach.Size.X / 2;
    }

    private float? EnterBall(Vector3 origin, Vector3 direction)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var depth = Radius * Radius - (origin + direction * closest).LengthSquared();
        return depth < 0 ? null : closest - MathF.Sqrt(depth / direction.LengthSquared());
    }

    private float? EnterBox(Vector3 origin, Vector3 direction)
    {
        var (a, b) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var enter = Math.Max(near.X, Math.Max(near.Y, near.Z));
        return enter <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? enter : null;
    }

    private void Reshape<T>(out T property, T value)
    {
        property = value;
        if (IsShown)
            Contacts.Recheck(this);
    }
}

/// <summary>
/// A volume that reports the tagged colliders, tagged triggers too, that come and go. Warping, appearing inside and
/// being hidden all count. Within a step all exits come before all entries.
/// </summary>
public class Trigger : Collider
{
    public event Action<Collider>? Entered;
    public event Action<Collider>? Exited;

    internal void Report(Collider other, bool entered) => (entered ? Entered : Exited)?.Invoke(other);
}
