namespace Zintra.Game;

/// <summary>Switches between two rooms as the avatar walks in and out of the inner one.</summary>
public sealed class RoomTransitionTriggerHandler(Room outside, Room inside) : Spatial
{
    public event Action<Room>? OnRoomTransition;

    public void InitalizeTransitionTriggers() =>
        Add(new Trigger { Position = inside.Position, Size = inside.RoomRect.Size.ConvertToVector3(4) })
            .WatchPlayer(isInside => OnTransition(isInside ? inside : outside));

    public void HandleTransitionIn() => OnTransition(inside);

    public void HandleTransitionOut() => OnTransition(outside);

    private void OnTransition(Room room)
    {
        OnRoomTransition?.Invoke(room);
        outside.SetFloorActiveStatus(true);
        inside.SetFloorActiveStatus(true);
    }
}

/// <summary>The parts of the house that are shown or hidden when one room is entered.</summary>
public sealed class RoomGeometryVisibility(Room room)
{
    public event Action<RoomGeometryVisibility>? OnRoomEnabled;

    public IReadOnlyList<Node> objectsToDisable { get; init; } = [];
    public IReadOnlyList<Node> objectsToEnable { get; init; } = [];

    public void InitalizeGeometryEnabler() => room.RoomActiveEvent += SetGeometryEnabled;

    public void SetGeometryEnabled(bool enabled)
    {
        if (!enabled)
            return;
        OnRoomEnabled?.Invoke(this);
        HouseGeometryStarter.Switch(on: objectsToEnable, off: objectsToDisable);
    }
}

/// <summary>Puts the house's parts back to their defaults before each room makes its own changes.</summary>
public sealed class HouseGeometryStarter : Spatial
{
    public IReadOnlyList<Node> defaultEnabledGeometry { get; init; } = [];
    public IReadOnlyList<Node> defaultDisabledGeometry { get; init; } = [];

    public required IReadOnlyList<RoomGeometryVisibility> listeners
    {
        init
        {
            foreach (var listener in value)
            {
                listener.InitalizeGeometryEnabler();
                listener.OnRoomEnabled += _ => Switch(on: defaultEnabledGeometry, off: defaultDisabledGeometry);
            }
        }
    }

    internal static void Switch(IReadOnlyList<Node> on, IReadOnlyList<Node> off)
    {
        foreach (var node in off)
            node.Active = false;
        foreach (var node in on)
            node.Active = true;
    }
}
