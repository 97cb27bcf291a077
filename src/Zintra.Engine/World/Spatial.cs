namespace Zintra.Engine;

/// <summary>A node with a place in the 3D world, relative to the nearest such node above it. Its front is +z.</summary>
public class Spatial : Node
{
    private Matrix4x4 world;
    private bool stale = true;

    public Vector3 Position
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion Rotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    /// <inheritdoc cref="Angles.ToRotation"/>
    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!stale)
                return world;
            stale = false;
            world = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            world.Translation = Position;
            return Frame is { } frame ? world *= frame.WorldMatrix : world;
        }
    }

    public Vector3 WorldPosition
    {
        get => Frame?.ToWorld(Position) ?? Position;
        set => Position = Frame?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Frame?.WorldRotation * Rotation ?? Rotation;
        set => Rotation = Frame is { } frame ? Quaternion.Inverse(frame.WorldRotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    private Spatial? Frame
    {
        get
        {
            var node = Parent;
            while (node is not (null or Spatial))
                node = node.Parent;
            return (Spatial?)node;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Zero while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Turns the front towards a world point, by at most that many degrees.</summary>
    public void LookAt(Vector3 point, float maxDegrees = 360)
    {
        var direction = point - WorldPosition;
        if (direction.LengthSquared() > 1e-8f)
            WorldRotation = Angles.Towards(WorldRotation, Angles.Looking(direction), maxDegrees);
    }

    /// <summary>Like <see cref="LookAt"/>, but stays upright.</summary>
    public void Face(Vector3 point, float maxDegrees = 360) => LookAt(point with { Y = WorldPosition.Y }, maxDegrees);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => Rotation = Quaternion.Normalize(Rotation * Angles.ToRotation(degrees));

    public Tween MoveTo(Vector3 position, float seconds) =>
        Animate(nameof(Position), () => Position, value => Position = value, position, seconds);

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector3(scale), seconds);

    public Tween ScaleTo(Vector3 scale, float seconds) =>
        Animate(nameof(Scale), () => Scale, value => Scale = value, scale, seconds);

    /// <summary>Turns the shortest way.</summary>
    public Tween RotateTo(Vector3 euler, float seconds) =>
        Animate(
            nameof(Rotation),
            () => Rotation,
            to => Rotation = to,
            Angles.ToRotation(euler),
            seconds,
            Quaternion.Slerp
        );

    protected sealed override void OnParentChanged() => MarkMoved(this);

    private protected override void OnShownChanged() => MarkMoved(this);

    /// <summary>The node or one above it has moved since <see cref="WorldMatrix"/> was last read.</summary>
    private protected virtual void OnMoved() { }

    private static void MarkMoved(Node node)
    {
        if (node is Spatial spatial)
        {
            // Whatever lies below a stale node is stale already.
            if (spatial.stale)
                return;
            spatial.stale = true;
            spatial.OnMoved();
        }
        for (var i = 0; i < node.Children.Count; i++)
            MarkMoved(node.Children[i]);
    }

    private void Move<T>(ref T property, T value)
        where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        MarkMoved(this);
    }
}
