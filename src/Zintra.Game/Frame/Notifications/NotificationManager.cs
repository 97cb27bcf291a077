/*
 * Removes unread notifications singly, by tab, all at once or on expiry. Nearly all of these go
 * through DiscardNotification, which destroys the notification, reports an emptied inbox and
 * refreshes the menu; only the full reset destroys them directly.
 */
using static Zintra.Game.Notification;

namespace Zintra.Game;

/// <summary>Takes notifications out of the inbox.</summary>
public static class NotificationManager
{
    /// <summary>Does nothing for one that is absent or already discarded.</summary>
    public static void DiscardNotification(Notification? notification)
    {
        if (notification.Alive() is not { } unread)
            return;
        unread.Destroy();
        // Read after Destroy, so that discarding the last one finds zero and raises the event.
        if (unreadNotifications.Count == 0)
            EventManager.NotificationsCleared();
        NotificationMenu.Instance.NotificationEventActions();
    }

    public static List<Notification> GetUnreadNotificationsFromTab(NotificationMenu.NotificationTab tab) =>
        unreadNotifications.FindAll(notification => notification.notificationTab == tab);

    public static void DiscardAllNotificationsFromTab(NotificationMenu.NotificationTab tab)
    {
        // FindAll returns a new list, so discarding does not alter the list being walked.
        GetUnreadNotificationsFromTab(tab).ForEach(DiscardNotification);
        // Keeps the bell from going on to announce things from the tab just emptied.
        NotificationBellAnimations.Inst.RequeueAnimationsAfterTabCleared(tab);
    }

    public static void DiscardAllNotifications()
    {
        // Walks a copy, as List.ForEach throws when its own list changes during the walk.
        unreadNotifications.ToList().ForEach(DiscardNotification);
        // With an inbox that is already empty no discard runs, and this call is what raises the
        // event.
        EventManager.NotificationsCleared();
    }

    /// <summary>The full reset, which raises no event.</summary>
    public static void DestroyAllNotifications()
    {
        unreadNotifications.ToList().ForEach(notification => notification.Destroy());
        NotificationNumber = 0;
    }

    public static void DestroyParticularNotificationsAfterTime()
    {
        foreach (var notification in unreadNotifications.Due(notification => notification.expiry_DT))
            DiscardNotification(notification);
    }
}
