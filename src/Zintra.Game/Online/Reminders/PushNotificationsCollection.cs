/*
 * Holds the texts of the reminders that PushNotificationManager schedules at the start of the app,
 * in a form for Android and a form for iOS. The manager draws from Reminders unless it is given
 * another collection, and passes the Android half of what GetRandomNotification returns to the
 * notification service.
 */
namespace Zintra.Game;

public sealed record AndroidNotificationDefinition(
    string Title = "",
    string Text = "",
    string SmallIconID = "",
    string LargeIconID = ""
);

public sealed record iOSNotificationDefinition(string Title = "", string Subtitle = "", string Body = "");

/// <summary>One reminder, as each kind of phone shows it.</summary>
public sealed record PushNotificationDefinition(AndroidNotificationDefinition Android, iOSNotificationDefinition iOS);

/// <summary>The texts that a reminder is drawn from.</summary>
public sealed record PushNotificationsCollection(IReadOnlyList<PushNotificationDefinition> NotificationDefinition)
{
    public static readonly PushNotificationsCollection Reminders = new([
        Reminder("The opening bell is waiting", "It refuses to ring without you. The brokers are getting restless."),
        Reminder("Your portfolio called", "It says it has been kept in the dark. It likes that, but still."),
        Reminder("Somebody is at the door", "Nice hat, big smile, probably a legitimate business."),
        Reminder("Your parents are asking", "They would like to know what became of the allowance."),
        Reminder("Mush room for growth", "Ten companies, one exchange, and a forum that is wrong about all of them."),
        Reminder("The sofa misses you", "So does the rest of the furniture. The lamp is taking it badly."),
    ]);

    /// <summary>
    /// The manager calls this anew for each scheduled time, and no record is kept here of the texts
    /// already drawn.
    /// </summary>
    public PushNotificationDefinition GetRandomNotification() => Rng.Cosmetic.Pick(NotificationDefinition);

    /// <summary>
    /// Body is named so that the text skips Subtitle, which keeps its default, as do both icon ids.
    /// </summary>
    private static PushNotificationDefinition Reminder(string title, string text) =>
        new(new(title, text), new(title, Body: text));
}
