/*
 * Covers the life of an inbox row. CreateNotificationUI adds it hidden and raises the notification
 * event, upon which an open menu shows it if its tab is selected. The first showing builds the
 * content, and each showing refreshes the age. A click opens the subject and then discards the
 * notification.
 */
using static Zintra.Game.Notification;

namespace Zintra.Game;

/// <summary>The inbox row of one notification. A click opens its subject and discards it.</summary>
public sealed partial class NotificationUI : RowButton
{
    private readonly Notification _Notification;
    /// <summary>
    /// Null until the row is first shown, which is how OnEnable knows that the content is still to
    /// be built.
    /// </summary>
    private Label? notificationAge_Text;

    private NotificationUI(Notification notification) =>
        (_Notification, Active, OnClick) = (notification, false, GoToSource);

    public static void CreateNotificationUI(Notification n)
    {
        // Linked before the event is raised, because the menu's refresh reaches the row through
        // this field.
        n._NotificationUI = new NotificationUI(n);
        NotificationMenu.Instance.AddRow(n._NotificationUI);
        EventManager.Notification();
    }

    public void GoToSource()
    {
        // The subject is opened before the discard: OpenForum checks that the AMA's notification
        // is still alive.
        if (OpenSubject(_Notification))
            MenuManager.SetCustomEscape(NotificationMenu.Instance, null, null);
        NotificationManager.DiscardNotification(_Notification);
    }

    // Most notifications expire unseen, so a row gets its content when it is first shown.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (notificationAge_Text == null)
            BuildContent();
        // Needed at each showing, since a hidden row is unsubscribed and misses the new days.
        SetNotificationAge();
        EventManager.onNewDay += SetNotificationAge;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with the subscription in OnEnable; without it the event would keep a reference to
        // hidden rows and go on calling them.
        EventManager.onNewDay -= SetNotificationAge;
    }

    /// <returns>Whether Back has to be told to return to the inbox.</returns>
    private static bool OpenSubject(Notification n)
    {
        // The first match wins, so a notification with both a live order and news opens the
        // order's company.
        if (n._RelatedOrder.Alive() is { } order)
        {
            WatchlistMenu.Instance.ActivateMenu();
            PublicCompanyInspectorUI.Instance.OpenInspectorUI(order._Stock._Company);
            return true;
        }
        if (n._RelatedFinReport.Alive() is { } report)
        {
            FinancialReportPopupUI.Instance.ActivatePopup(report);
            return true;
        }
        if (n.notificationSource == NotificationSources.Shop)
        {
            NotificationMenu.GoToShop();
            return true;
        }
        if (n.notificationSource == NotificationSources.Forum)
            return OpenForum(n._RelatedAMA);

        if (n._RelatedNews.Alive() is { } news)
            NewsInspectorUI.Instance.OpenInspectorUI(news);
        else if (n._RelatedTradeReport is { } trade)
            OpenTradeReport(trade);
        else if (n._RelatedVisitorAlert.Alive() is { } visitorAlert)
            VisitorPopupUI.Instance.ActivatePopup(visitorAlert);
        else if (n._RelatedStockAlert.Alive() is { } stockAlert)
            StockAlertUI.Instance.ActivatePopup(stockAlert);
        else if (n._RelatedPositionAlert.Alive() is { } positionAlert)
            PositionAlertUI.Instance.ActivatePopup(positionAlert);
        return false;
    }

    /// <summary>
    /// The forum opens in any case. The result is true only if the post could be opened too.
    /// </summary>
    private static bool OpenForum(AMA? ama)
    {
        ForumMenu.Instance.ActivateMenu();
        if (ama?._RelatedNotification.Alive() == null || ama._AMAPost.Alive() is not { } post)
            return false;
        ForumPostInspectorUI.Instance.OpenInspectorUI(post);
        return true;
    }

    private static void OpenTradeReport(TradeReport trade)
    {
        PopupMenu.Instance.ActivateMenu();
        PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.TradeReport);
        TradeReportUI.CreateTradeReportUI(trade);
    }

    private void SetNotificationAge()
    {
        // News counts from its release, anything else from the notification's own time. A
        // difference of 1 reads "Yesterday", 5 reads "5 days ago".
        var since = _Notification._RelatedNews.Alive()?.release_DT ?? _Notification.notification_DT;
        notificationAge_Text?.Text = DateHelper.GetDifferenceBetweenDates(
            DateTimeManager.current_DT,
            since,
            includeStartDate: false
        ) switch
        {
            0 => "Today",
            1 => "Yesterday",
            var days => $"{days} days ago",
        };
    }
}
