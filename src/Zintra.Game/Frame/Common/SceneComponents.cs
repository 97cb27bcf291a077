namespace Zintra.Game;

/// <summary>A trigger volume whose reports name it and can be switched off.</summary>
public sealed class GenericTriggerHandler : Trigger
{
    public delegate void OnTrigger(Spatial obj, Collider col);

    public GenericTriggerHandler()
    {
        Entered += other => Relay(OnTriggerEnterEvent, other);
        Exited += other => Relay(OnTriggerExitEvent, other);
    }

    public event OnTrigger? OnTriggerEnterEvent;
    public event OnTrigger? OnTriggerExitEvent;

    public bool IsEnabled { get; set; } = true;

    private void Relay(OnTrigger? listeners, Collider other)
    {
        if (IsEnabled)
            listeners?.Invoke(this, other);
    }
}

/// <summary>Turns floor coordinates into points of the world.</summary>
public static class Vector2ToVector3
{
    public static Vector3 ConvertToVector3(this Vector2 v, float yAxis) => new(v.X, yAxis, v.Y);
}

/// <summary>Glides after a target, with all that it holds.</summary>
public class GenericLerper : Spatial
{
    private const float LERP_SPEED = 5;

    private Spatial? targetTransform;

    public void StartLerper(Spatial target) => targetTransform = target;

    public void StopLerper() => targetTransform = null;

    protected override void Update()
    {
        if (targetTransform != null)
            WorldPosition = Vector3.Lerp(
                WorldPosition,
                targetTransform.WorldPosition,
                Math.Min(LERP_SPEED * Time.Delta, 1)
            );
    }
}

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

/// <summary>A model whose ripples flow, in world units a second.</summary>
public sealed class SimpleTextureOffset(Mesh mesh) : Model(mesh)
{
    public float XSpeed { get; set; }
    public float YSpeed { get; set; }

    protected override void Update() => RippleOffset = new Vector2(XSpeed, YSpeed) * (float)Time.Elapsed;
}
