namespace Zintra.Game;

/// <summary>Picks what a camera sees at a window pixel, such as <see cref="Input.Pointer"/>.</summary>
public sealed class TouchScreenRaycast(Camera targetCamera)
{
    public RayHit? Cast(Vector2 screenPosition, int mask) => World.Pick(targetCamera.RayThrough(screenPosition), mask);

    public Collider? CastRayFromScreen(Vector2 screenPosition, int mask) => Cast(screenPosition, mask)?.Collider;

    /// <summary>Null when the ray hits nothing.</summary>
    public Vector3? WorldPositionFromScreenPoint(Vector2 screenPos, int mask) => Cast(screenPos, mask)?.Point;

    public Vector2 GetScreenToWorldPoint(Vector2 screenPosition) =>
        targetCamera.RayThrough(screenPosition).Origin.AsVector4().AsVector2();

    /// <summary>Picks straight along z, as for a flat scene, and tells the touch target that it finds.</summary>
    public Collider? CastRayFromScreen2D(Vector2 screenPosition)
    {
        var origin = new Vector3(GetScreenToWorldPoint(screenPosition), targetCamera.WorldPosition.Z);
        var hit = World.Pick(new(origin, Vector3.UnitZ))?.Collider;
        if (hit is RaycastTouchTarget target)
            target.TouchEnter();
        else if (hit != null)
            Log.Info("Err, no touch target found");
        return hit;
    }
}

/// <summary>A collider that hears of being picked.</summary>
public sealed class RaycastTouchTarget : Collider
{
    public event Action? OnTouchEnter;
    public event Action? OnTouchExit;

    public void TouchEnter() => OnTouchEnter?.Invoke();

    public void TouchExit() => OnTouchExit?.Invoke();
}

/// <summary>Trails particles after the pointer while it is held down.</summary>
public sealed class TouchVisualizer : Node
{
    private const float DistanceFromCamera = 5;
    private readonly Particles visualParticles;

    public TouchVisualizer(Particles particles) => visualParticles = Add(particles);

    protected override void Update()
    {
        if (Input.Left.Released)
            visualParticles.Stop();
        if (Input.Left.Pressed)
            visualParticles.Play();
        if (Input.Left.Held)
            visualParticles.WorldPosition = World.Camera.RayThrough(Input.Pointer).At(DistanceFromCamera);
    }
}
