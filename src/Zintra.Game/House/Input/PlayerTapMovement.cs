/*
 * Turns clicks into walks of the avatar and turns the camera after it. In each frame that is not
 * paused, PlayerTapUpdate handles a fresh press, which leads to a character or to a point on the
 * floor, and then turns the camera by one step. SetNewTargetPos marks and starts a walk to a
 * point, for TryNewTarget as well as for callers outside. InitalizePlayer has to come first, since
 * it supplies the avatar and takes the camera's present rotation as the one to return to.
 */
namespace Zintra.Game;

/// <summary>Sends the avatar to where the floor is clicked, and lets a camera that is zoomed in follow it.</summary>
public sealed class PlayerTapMovement
{
    private const float FOLLOW_THRESHOLD = 40;
    private const float CAM_ROT_SPEED = 20;
    private const float ParticleYAxis = 0.12f;
    /// <summary>
    /// Furniture and scenery are included so that they can be hit instead of the floor;
    /// TryNewTarget then starts no walk unless the collider hit carries the floor tag.
    /// </summary>
    private const int TapMoveMask = PickLayers.Floor | PickLayers.Furniture | PickLayers.Scenery;

    private readonly Camera camera = GameCamera.Instance.MainCamera;
    private readonly TouchScreenRaycast raycast = new(GameCamera.Instance.MainCamera);
    private readonly Particles indicatorParticles = new()
    {
        Shape = ParticleShape.Ring,
        Burst = true,
        Count = 2,
        Lifetime = 0.7f,
        Size = 0.5f,
        Growth = 3.5f,
    };
    private RuvozudCharacter ruvozud = null!;
    private Quaternion defaultRotation;

    public static PlayerTapMovement Inst { get; private set; } = null!;

    /// <summary>Conversations and furniture editing switch walking off.</summary>
    public bool Active { get; set; } = true;
    public bool lookAtCamActive { get; set; } = true;
    public Spatial RuvozudTransform => ruvozud;

    public void InitalizePlayer(RuvozudCharacter ruvozud)
    {
        (Inst, this.ruvozud, defaultRotation) = (this, ruvozud, camera.Rotation);
        Stage.Root.Add(indicatorParticles);
    }

    public void UpdateDefaultRotation(Quaternion newRot) => defaultRotation = newRot;

    public void PlayerTapUpdate(bool pause)
    {
        // A pause holds the camera's turning as well as the clicks.
        if (pause)
            return;
        if (Active && Input.Left.Pressed && !Pointer.PressedOnInterface)
            TryNewTarget();
        // This runs even while Active is false, so the camera goes on following when walking is
        // switched off.
        CameraRotation();
    }

    public void SetNewTargetPos(Vector3 newPos)
    {
        MarkTarget(newPos);
        ruvozud.WalkTo(newPos);
    }

    private void TryNewTarget()
    {
        // The nearer of the two hits wins. With someone at distance 6 and the floor at 9, the
        // avatar walks up to them; with a wall at 4, the wall wins and, lacking the floor tag,
        // starts nothing.
        var (hit, someone) = (
            raycast.Cast(Input.Pointer, TapMoveMask),
            raycast.Cast(Input.Pointer, PickLayers.Characters)
        );
        // A tap on someone is aimed at them, wherever they go, not at the floor behind them.
        if (someone is { } seen && (hit == null || seen.Distance < hit.Value.Distance))
        {
            var partner = seen.Collider.Ancestor<HouseAgent>()!;
            MarkTarget(partner.WorldPosition);
            ruvozud.WalkUpTo(partner);
        }
        else if (hit is { } floor && floor.Collider.Tag.Contains(Tags.Floor))
            SetNewTargetPos(floor.Point);
    }

    private void MarkTarget(Vector3 place)
    {
        indicatorParticles.Position = place + Vector3.UnitY * ParticleYAxis;
        indicatorParticles.Play();
    }

    private void CameraRotation()
    {
        // The camera follows only below a field of view of 40, so at exactly 40 it turns back to
        // the default. It aims one unit above the avatar's position.
        var target =
            lookAtCamActive && camera.FieldOfView < FOLLOW_THRESHOLD
                ? Angles.Looking(ruvozud.WorldPosition + Vector3.UnitY - camera.Position)
                : defaultRotation;
        // Scaling by the frame time keeps the turning speed independent of the frame rate: a frame
        // of 0.05 seconds allows a step of 1.
        if (camera.Rotation != target)
            camera.Rotation = Angles.Towards(camera.Rotation, target, CAM_ROT_SPEED * Time.Delta);
    }
}
