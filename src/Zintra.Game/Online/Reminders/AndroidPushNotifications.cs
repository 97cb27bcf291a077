namespace Zintra.Game;

/// <summary>A device's service that shows notifications while the game is closed.</summary>
public interface INotifier
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Withdraws all of the game's notifications, scheduled or shown.</summary>
    void CancelAll();

    void Schedule(string channelId, AndroidNotificationDefinition notification, System.DateTime fireTime);
}

/// <summary>How the device presents a kind of notification. The defaults are its quietest.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool BypassesDoNotDisturb = false,
    bool ShowsBadge = false,
    bool Lights = false,
    bool Vibrates = false,
    int LockScreenVisibility = 0
);

/// <summary>The reminders' channel on the notification service.</summary>
public sealed class AndroidPushNotifications(INotifier service)
{
    private static readonly NotificationChannel nChannel = new(
        PushNotificationManager.PushNotifID,
        "Play Reminder",
        "Simple reminder to Play Again",
        Importance: 3
    );

    public void AndroidNotificationInitialize()
    {
        service.RegisterChannel(nChannel);
        ResetNotifications();
    }

    public void ResetNotifications() => service.CancelAll();

    public void RegisterNotification(AndroidNotificationDefinition pDef, System.DateTime pFireTime) =>
        service.Schedule(nChannel.Id, pDef, pFireTime);
}
