/*
 * Turns standing at an elevator stop into a choice of floor. The controller adds a button for each
 * room that has a stop, and shows them while a stop reports the player inside. A press goes out as
 * a room number through OnElevatorButtonPress, and the listener does the moving.
 * elevatorButtonsRoot has to be set before InitalizeElevatorController, and CleanupElevator
 * removes the buttons and stops again.
 */
namespace Zintra.Game;

/// <summary>The elevator's stop in one room.</summary>
public sealed class HouseElevator : Spatial
{
    private readonly Trigger trigger;

    public HouseElevator(Fixture place)
    {
        Position = place.Centre.ConvertToVector3(0);
        trigger = Add(
            new Trigger
            {
                Tag = Tags.Elevator,
                Position = Vector3.UnitY,
                Size = new(2.4f, 2, 2.4f),
            }
        );
    }

    public event Action<bool>? OnPlayerInElevator;

    /// <summary>Where one arrives.</summary>
    public Spatial EleTransform => this;

    /// <summary>
    /// The event is read when the trigger fires, so listeners may subscribe before or after this
    /// call.
    /// </summary>
    public void InitalizeHouseElevator() => trigger.WatchPlayer(inside => OnPlayerInElevator?.Invoke(inside));
}

/// <summary>Offers a button for each floor while the avatar stands in the elevator.</summary>
public sealed class HouseElevatorController
{
    private readonly List<HouseElevator> elevators = [];

    public event Action<int>? OnElevatorButtonPress;

    public Element elevatorButtonsRoot { get; set; } = null!;
    public List<ElevatorButton> EleButtons { get; } = [];
    public bool PlayerInElevator { get; private set; }

    public void InitalizeElevatorController(List<Room> rooms)
    {
        SetElevatorButtonsActive(false);
        // The number counts rooms without a stop too, so it stays an index into the list. With
        // stops in rooms 0 and 2, the buttons read 1 and 3.
        foreach (var (number, room) in rooms.Index())
        {
            if (room.Elevator is not { } stop)
                continue;
            elevators.Add(stop);
            stop.OnPlayerInElevator += SetElevatorButtonsActive;
            var button = elevatorButtonsRoot.Add(new ElevatorButton(number));
            button.OnClick = () => PressElevatorButton(button);
            // Each new button goes in front of the earlier ones, so the highest floor comes first.
            button.SiblingIndex = 0;
            // The count is 0 only for the first stop, so that button starts out lit and the others
            // can be pressed.
            button.SetButtonEnabled(EleButtons.Count > 0);
            EleButtons.Add(button);
        }
    }

    public void CleanupElevator()
    {
        elevators.ForEach(stop => stop.OnPlayerInElevator -= SetElevatorButtonsActive);
        elevators.Clear();
        EleButtons.ForEach(button => button.Destroy());
        EleButtons.Clear();
    }

    /// <summary>
    /// Subscribed directly to the stops' event; one assignment keeps the flag and the buttons'
    /// visibility equal.
    /// </summary>
    public void SetElevatorButtonsActive(bool active) => PlayerInElevator = elevatorButtonsRoot.Active = active;

    public void PressElevatorButton(ElevatorButton button)
    {
        // Enables the button that was lit before and disables the pressed one, before the listener
        // changes the room.
        EleButtons.ForEach(other => other.SetButtonEnabled(other != button));
        OnElevatorButtonPress?.Invoke(button.roomNumber);
    }
}

/// <summary>One floor's button. That of the floor the avatar is on is lit and cannot be pressed.</summary>
public sealed class ElevatorButton : Button
{
    private readonly Label numberText;

    public ElevatorButton(int roomNumber)
    {
        (this.roomNumber, Name) = (roomNumber, $"Floor {roomNumber + 1}");
        (Size, Radius, Outline, Shadow, DisabledAlpha) = (112, Corners.Round, Theme.Gold, true, 1);
        numberText = Add(Text.Title($"{roomNumber + 1}"));
    }

    public int roomNumber { get; }

    public void SetButtonEnabled(bool enabled)
    {
        (Interactable, Fill) = (enabled, enabled ? Theme.Bar : Theme.Gold);
        // Comes after Fill is set, because the text colour is chosen to suit it.
        numberText.Color = Theme.TextOn(Fill);
    }
}
