/*
 * Keeps the bell's icon, colour and counter in step with the unread notifications and slides
 * messages out beside it. A message runs as NewsSequence, whose handle shows that one is on
 * screen. If another arrives meanwhile, that sequence is stopped and BridgeNotifPopouts slides the
 * old text out before showing the new one.
 */
namespace Zintra.Game;

// The bell, its counter and the message that pops out beside it.
public sealed partial class ZintraNavBar
{
    private const float PopoutExitSeconds = 0.65f;

    /// <summary>
    /// Read when the bell is pressed, so a change applies from the next press.
    /// </summary>
    private NotificationMenu.NotificationTab bellTab;
    private Routine? newsSequence;
    private Routine? bridgeNotifPopouts;

    public void SetNotificationCount()
    {
        var count = Notification.unreadNotifications.Count;
        (notificationCount.Label.Text, notificationCount.Active) = (count.ToString(), count > 0);
        notification_Button.Icon.Sprite = count > 0 ? Icons.BellRing : Icons.Bell;
        notification_Button.RestingTint = count > 0 ? Theme.Loss : Theme.Bar;
    }

    public void SetNotifButtonActionToTab(NotificationMenu.NotificationTab tab) => bellTab = tab;

    /// <summary>A message that is showing makes way first.</summary>
    public void MakeNotifButtonDoNewsSequence(string text)
    {
        if (newsSequence == null)
        {
            newsSequence = Run(NewsSequence(text));
            return;
        }
        Stop(ref newsSequence);
        bridgeNotifPopouts ??= Run(BridgeNotifPopouts(text));
    }

    public void MakeNotifButtonTweenIntoView(string text)
    {
        popout.Label.Text = text;
        SlideIn(popout);
    }

    public void MakeNotifButtonTweenOutOfView() => SlideOut(popout, -PopoutWidth, seconds: PopoutExitSeconds);

    private IEnumerable<Wait> NewsSequence(string text)
    {
        MakeNotifButtonTweenIntoView(text);
        yield return Wait.Seconds(3);
        MakeNotifButtonTweenOutOfView();
        // Waits as long as the slide takes, so the handle still marks the message as showing until
        // it has gone.
        yield return Wait.Seconds(PopoutExitSeconds);
        newsSequence = null;
    }

    private IEnumerable<Wait> BridgeNotifPopouts(string text)
    {
        MakeNotifButtonTweenOutOfView();
        yield return Wait.Seconds(0.5f);
        // Cleared before the call below, which may itself need to start a new bridge through the
        // same handle.
        bridgeNotifPopouts = null;
        MakeNotifButtonDoNewsSequence(text);
    }
}
