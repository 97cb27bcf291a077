namespace Zintra.Game;

public enum RotationAxis
{
    XAxis,
    YAxis,
    ZAxis,
}

/// <summary>Spins all that it holds about one of its own axes.</summary>
public sealed class Rotator(RotationAxis axis = RotationAxis.ZAxis) : Spatial
{
    /// <summary>Degrees a step, whatever the time scale.</summary>
    public float RotationSpeed { get; set; }

    protected override void Update() => Rotate(Vector3.Zero.WithElement((int)axis, RotationSpeed));
}
