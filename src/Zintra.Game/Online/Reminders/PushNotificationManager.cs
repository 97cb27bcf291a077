namespace Zintra.Game;

/// <summary>When a reminder is shown, counted from the start of the app.</summary>
public readonly record struct SchedualedNotification(int fireTimeHours, int fireTimeMinutes = 0);

/// <summary>Replaces the pending reminders at every start, so that a player who keeps coming back sees none.</summary>
/// <param name="notifier">The device's notification service; without one nothing is scheduled.</param>
public sealed class PushNotificationManager(INotifier? notifier) : Node
{
    public const string PushNotifID = "zintra_notifications";

    private readonly AndroidPushNotifications? android = notifier == null ? null : new(notifier);

    public bool enableNotifications = true;
    public PushNotificationsCollection notifications = PushNotificationsCollection.Reminders;
    public SchedualedNotification[] _schedual = [new(23, 30), new(3 * 24), new(7 * 24), new(21 * 24)];

    public void RegisterNotification(PushNotificationDefinition definition, SchedualedNotification schedual) =>
        android?.RegisterNotification(
            definition.Android,
            Host.Now.AddMinutes(schedual.fireTimeMinutes).AddHours(schedual.fireTimeHours)
        );

    protected override void OnStart()
    {
        if (!enableNotifications || android == null)
            return;
        android.AndroidNotificationInitialize();
        foreach (var entry in _schedual)
            RegisterNotification(notifications.GetRandomNotification(), entry);
    }
}
