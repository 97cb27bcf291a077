/*
 * Opens and closes the door when the player or a visitor enters or leaves the trigger at the
 * doorway. The trigger handlers go through OpenDoor and CloseDoor to Move, which records the state
 * and then turns or slides the leaf, depending on the style. InitalizeDoor attaches the handlers
 * and CleanupDoor detaches them. PlayerAtDoor reports the player only, and HouseRoomSelector shows
 * its door button by it.
 */
namespace Zintra.Game;

public enum DoorAnimStyle
{
    Hinge,
    Slide,
}

public enum DoorState
{
    Open,
    Closed,
}

/// <summary>The front door, which opens for the avatar and for visitors.</summary>
public sealed class FrontDoor : Spatial
{
    private const float SwingSeconds = 0.2f;
    private const float SlideDistance = 0.7f;
    private const int DoorOpenRot = 90;
    private const int DoorClosedRot = 0;

    private readonly DoorAnimStyle animStyle;
    private readonly Spatial doorTransform = new();
    private readonly GenericTriggerHandler trigger = new()
    {
        Tag = Tags.Doorway,
        Position = new(0, 1, FloorPlan.DoorZ + 0.2f),
        Size = new(3, 2, 4.4f),
    };

    public FrontDoor(DoorDesign design)
    {
        animStyle = design.Style;
        var mount = new Spatial
        {
            Position = new(-FloorPlan.DoorWidth / 2, 0, FloorPlan.DoorZ),
            With = [doorTransform],
        };
        With = [trigger, mount, InsidePos, OutsidePos];
        // A sliding door's mount is turned so that the moving part's z axis runs along the
        // doorway. Its scale turns the slide of 0.7 into 0.7 * DoorWidth / 0.7, one full door
        // width. Either pose has to be set before the leaf gets its world position, or the closed
        // door would stand elsewhere.
        if (animStyle == DoorAnimStyle.Hinge)
            doorTransform.Euler = HingeAt(DoorClosedRot);
        else
            (mount.Euler, mount.Scale) = (new(0, -90, 0), new(FloorPlan.DoorWidth / SlideDistance));

        // Whatever the mount does to the moving part, the closed leaf stands upright in the middle of the doorway.
        var leaf = doorTransform.Add(new Model(design.LowerHalf) { Scale = Vector3.One / mount.Scale });
        (leaf.WorldPosition, leaf.WorldRotation) = (new(0, 0, FloorPlan.DoorZ), Quaternion.Identity);
        // A child of the lower half, so it follows the door's movement even while hidden.
        UpperHalf = leaf.Add(new Model(design.UpperHalf) { Active = false });
    }

    public event Action<bool>? PlayerAtDoor;

    public Spatial InsidePos { get; } = new() { Position = FloorPlan.InsideDoor };
    public Spatial OutsidePos { get; } = new() { Position = FloorPlan.OutsideDoor };
    public DoorState state { get; private set; } = DoorState.Closed;

    /// <summary>Cut away with the front wall while the ground floor is open to view.</summary>
    public Model UpperHalf { get; }

    public void InitalizeDoor()
    {
        trigger.OnTriggerEnterEvent += DoorTriggerEntered;
        trigger.OnTriggerExitEvent += DoorTriggerExited;
    }

    public void CleanupDoor()
    {
        trigger.OnTriggerEnterEvent -= DoorTriggerEntered;
        trigger.OnTriggerExitEvent -= DoorTriggerExited;
    }

    public void OpenDoor() => Move(DoorState.Open, SlideDistance, DoorOpenRot);

    public void CloseDoor() => Move(DoorState.Closed, 0, DoorClosedRot);

    /// <summary>
    /// The -90 is the same in both poses, so the leaf only turns about the second angle, from 0
    /// when closed to 90 when open.
    /// </summary>
    private static Vector3 HingeAt(int degrees) => new(-90, degrees, 0);

    /// <summary>
    /// An NPC whose name contains "Resident", with that capital, does not work the door.
    /// </summary>
    private static bool IsVisitor(Collider other) => other.Tag == Tags.NPC && !other.Name.Contains("Resident");

    private void DoorTriggerEntered(Spatial door, Collider other)
    {
        if (other.Tag == Tags.Player)
            PlayerAtDoor?.Invoke(true);
        if (other.Tag == Tags.Player || IsVisitor(other))
            OpenDoor();
    }

    private void DoorTriggerExited(Spatial door, Collider other)
    {
        if (other.Tag == Tags.Player)
            PlayerAtDoor?.Invoke(false);
        if (other.Tag == Tags.Player || IsVisitor(other))
            CloseDoor();
    }

    /// <summary>
    /// Callers pass both a distance and an angle, and the style decides which one is used. The
    /// state changes at once, while the movement still takes SwingSeconds.
    /// </summary>
    private void Move(DoorState to, float slide, int degrees)
    {
        state = to;
        if (animStyle == DoorAnimStyle.Slide)
            doorTransform.MoveTo(new(0, 0, slide), SwingSeconds);
        else
            doorTransform.RotateTo(HingeAt(degrees), SwingSeconds);
    }
}
