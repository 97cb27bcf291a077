/*
 * Passes a trigger's enter and exit reports on to its own events, adding itself as the sender,
 * while it is enabled.
 */
namespace Zintra.Game;

/// <summary>A trigger volume whose reports name it and can be switched off.</summary>
public sealed class GenericTriggerHandler : Trigger
{
    public delegate void OnTrigger(Spatial obj, Collider col);

    public GenericTriggerHandler()
    {
        // The lambda reads the event at each report, so later subscribers are reached too.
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
