/*
 * Steers World.Camera for the input code and keeps it within limits. The setters write straight to
 * the camera without checking, and LateUpdate then pulls the position and the field of view back
 * into whichever limits have been set. SetupGameCamera must run before other code reads Instance,
 * which is null until then.
 */
namespace Zintra.Game;

/// <summary>A stored camera set-up.</summary>
public sealed record GameCameraProfile(
    Vector3 StartPos = default,
    Vector3 StartRot = default,
    int FieldOfView = 25,
    bool Orthographic = false,
    int OrthographicSize = 25
);

/// <summary>The game's camera, which after every step is held inside the room's box and the range of the zoom.</summary>
public sealed class GameCamera : Node
{
    private Bounds? clamp;
    private (int Min, int Max)? clampFOV;

    public static GameCamera Instance { get; private set; } = null!;

    public Camera MainCamera { get; } = World.Camera;
    public float MainCameraFOV => MainCamera.FieldOfView;

    /// <summary>The box that the camera is held in, if any.</summary>
    public Bounds? PositionClamp => clamp;

    public void SetupGameCamera() => Instance = this;

    public void SetupCameraWithProfile(GameCameraProfile profile)
    {
        MainCamera.Orthographic = profile.Orthographic;
        (MainCamera.Position, MainCamera.Euler) = (profile.StartPos, profile.StartRot);
        // Only the size that belongs to the chosen projection is written; the other one keeps its
        // earlier value.
        if (profile.Orthographic)
            ChangeCameraOrthoSize(profile.OrthographicSize);
        else
            SetCameraFov(profile.FieldOfView);
    }

    public void SetCameraFov(int newFOV) => MainCamera.FieldOfView = newFOV;

    public void AdjustCameraFov(int fovAddition) => MainCamera.FieldOfView += fovAddition;

    public void ChangeCameraOrthoSize(int newSize) => MainCamera.OrthographicSize = newSize;

    public void SetCameraPositionClamp(Vector3 minClamp, Vector3 maxClamp) => clamp = new(minClamp, maxClamp);

    public void SetFOVClamp(int min, int max) => clampFOV = (min, max);

    protected override void LateUpdate()
    {
        if (clamp is { } box)
            MainCamera.Position = box.Nearest(MainCamera.Position);
        // Without limits the value is left alone. With limits of 20 and 100, a field of view of 12
        // becomes 20 here. The orthographic size has no such limit.
        if (clampFOV is var (min, max))
            MainCamera.FieldOfView = Math.Clamp(MainCamera.FieldOfView, min, max);
    }
}
