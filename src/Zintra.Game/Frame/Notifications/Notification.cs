/*
 * Creates inbox entries, keeps the list of unread ones and takes them out again. Each Create
 * method calls the private constructor, which sets type, tab, source and expiry, then attaches the
 * related object and ends in FinalizeNotification, which writes the message, lists the entry and
 * shows it. OnDestroy undoes this. The unread list and the running number are static and shared by
 * all entries.
 */
using static Zintra.Game.NotificationMenu;

namespace Zintra.Game;

/// <summary>One entry of the inbox. It is unread until it is discarded, and never saved.</summary>
public sealed partial class Notification : Entity, IInspectable
{
    public enum NotificationTypes
    {
        News,
        FinancialReport,
        /// <summary>
        /// DaysKept treats OrderQueued to OrderChanged as one range, so the order types must stay
        /// together; a type put between them would also expire after one day.
        /// </summary>
        OrderQueued,
        OrderExecuted,
        OrderFilled,
        OrderRejected,
        OrderCancelled,
        OrderChanged,
        TradeReport,
        AMA,
        NewShopItems,
        Visitor,
        StockAlert,
        PositionAlert,
        MarketHoliday,
    }

    public enum NotificationSources
    {
        VudoruDirez,
        PopupMenu,
        Forum,
        Shop,
    }

    /// <summary>
    /// The last number given out. It is raised before use, so from 0 the first entry gets 1.
    /// </summary>
    public static int NotificationNumber;

    public readonly NotificationTab notificationTab;
    public readonly NotificationSources notificationSource;
    public readonly NotificationTypes notificationType;
    public readonly DateTime notification_DT = DateTimeManager.current_DT;
    public readonly int notificationNumber = ++NotificationNumber;
    public readonly DateTime? expiry_DT;
    public string message = "";
    public NotificationUI? _NotificationUI;

    /// <summary>
    /// At most one of these is set by the Create methods, and it decides the message.
    /// </summary>
    public Order? _RelatedOrder;
    public FinancialReport? _RelatedFinReport;
    public News? _RelatedNews;
    public TradeReport? _RelatedTradeReport;
    public AMA? _RelatedAMA;
    public VisitorAlert? _RelatedVisitorAlert;
    public PositionAlert? _RelatedPositionAlert;
    public StockAlert? _RelatedStockAlert;

    private Notification(
        NotificationTypes type,
        NotificationTab tab = NotificationTab.MarketAlerts,
        NotificationSources source = NotificationSources.PopupMenu
    )
    {
        (notificationType, notificationTab, notificationSource) = (type, tab, source);
        // The field initializers have run by now, so notification_DT is already set. The expiry
        // takes over its time of day: an entry made at 10:15 runs out at 10:15. With no number of
        // days, expiry_DT stays null.
        if (DaysKept(type) is { } days)
            expiry_DT = DateHelper.AddDays(notification_DT, days).AtTimeOf(notification_DT);
    }

    /// <summary>
    /// Made at the first read and then handed out live, not as a copy. Loop over a copy if entries
    /// may be added or destroyed meanwhile.
    /// </summary>
    public static List<Notification> unreadNotifications => field ??= [];

    public static void CreateNewsNotification(News news, NotificationTypes type)
    {
        // Compares by position in the enum, so moving a NewsCategory member across Calendar moves
        // its news to the other tab.
        var tab =
            news.newsCategory <= News.NewsCategory.Calendar ? NotificationTab.MarketAlerts : NotificationTab.NewsAlerts;
        // Calendar news overrides the type passed in, which gives it the five days of a market
        // holiday.
        var shownAs = news.newsCategory == News.NewsCategory.Calendar ? NotificationTypes.MarketHoliday : type;
        // The link back to the entry is set last, so it is not there yet while the message and the
        // UI are being made.
        news._RelatedNotification = new Notification(shownAs, tab) { _RelatedNews = news }.FinalizeNotification();
    }

    public static Notification CreateFinReportNotification(FinancialReport report) =>
        report._RelatedNotification = new Notification(NotificationTypes.FinancialReport)
        {
            _RelatedFinReport = report,
        }.FinalizeNotification();

    public static Notification CreateTradeReportNotification(TradeReport report) =>
        new Notification(NotificationTypes.TradeReport) { _RelatedTradeReport = report }.FinalizeNotification();

    public static Notification CreateAMANotification(AMA ama) =>
        ama._RelatedNotification = new Notification(
            NotificationTypes.AMA,
            NotificationTab.OtherAlerts,
            NotificationSources.Forum
        )
        {
            _RelatedAMA = ama,
        }.FinalizeNotification();

    public static Notification CreateShopNotification()
    {
        // Must come before the new entry is listed: with no older one, Find would hit the new
        // entry itself. When nothing is found, null is passed on.
        NotificationManager.DiscardNotification(
            unreadNotifications.Find(other => other.notificationType == NotificationTypes.NewShopItems)
        );
        return new Notification(
            NotificationTypes.NewShopItems,
            NotificationTab.OtherAlerts,
            NotificationSources.Shop
        ).FinalizeNotification();
    }

    public static Notification CreateVisitorNotification(VisitorAlert alert) =>
        new Notification(NotificationTypes.Visitor, NotificationTab.VisitorAlerts)
        {
            _RelatedVisitorAlert = alert,
        }.FinalizeNotification();

    public static Notification CreateStockAlertNotification(StockAlert alert) =>
        new Notification(NotificationTypes.StockAlert) { _RelatedStockAlert = alert }.FinalizeNotification();

    public static Notification CreatePositionAlertNotification(PositionAlert alert) =>
        new Notification(NotificationTypes.PositionAlert) { _RelatedPositionAlert = alert }.FinalizeNotification();

    /// <summary>None for the fill of a sale or a cover: the trade report tells of it.</summary>
    public static Notification? CreateOrderNotification(Order order, NotificationTypes type) =>
        type == NotificationTypes.OrderFilled && order.Kind is Order.Kinds.Sell or Order.Kinds.Cover
            ? null
            : new Notification(type, source: NotificationSources.VudoruDirez)
            {
                _RelatedOrder = order,
            }.FinalizeNotification();

    protected override void OnDestroy()
    {
        // The entry leaves the list before the count is refreshed, so that it is no longer
        // counted.
        unreadNotifications.Remove(this);
        _NotificationUI?.Destroy();
        ZintraNavBar.Instance.SetNotificationCount();
    }

    /// <summary>
    /// Null means no expiry date: news, financial reports, AMAs, shop items and visitors.
    /// </summary>
    private static int? DaysKept(NotificationTypes type) =>
        type switch
        {
            (>= NotificationTypes.OrderQueued and <= NotificationTypes.OrderChanged) or NotificationTypes.StockAlert =>
                1,
            NotificationTypes.TradeReport or NotificationTypes.PositionAlert => 3,
            NotificationTypes.MarketHoliday => 5,
            _ => null,
        };

    /// <summary>
    /// The message comes first because the UI is built from this entry, and the entry is listed
    /// before the count is refreshed. If writing the message throws, nothing has been listed or
    /// shown.
    /// </summary>
    private Notification FinalizeNotification()
    {
        SetNotificationMessage();
        unreadNotifications.Add(this);
        ZintraNavBar.Instance.SetNotificationCount();
        NotificationUI.CreateNotificationUI(this);
        return this;
    }
}
