/*
 * Sends character alerts to the notification inbox and supplies the actions behind their buttons.
 * Sunrise, or a direct call, makes an alert through a VisitorAlert factory; Publish then drops the
 * sender's unread ones and creates the notification. The button actions open a menu and mostly set
 * the inbox as the place that escape leads back to.
 */
namespace Zintra.Game;

/// <summary>Publishes the characters' alerts, one unread for each sender at most, and holds what their buttons do.</summary>
public static class VisitorAlertManager
{
    /// <summary>
    /// Call this once: a second subscription would run the handler twice each sunrise, and the
    /// player would miss a hint because the second alert replaces the first.
    /// </summary>
    public static void InitializeVisitorAlerts() => EventManager.onSunrise += CreateWidsomAlert;

    public static void CreateWidsomAlert()
    {
        // Checked before the alert is built, so a weekend does not use up a hint and Monday
        // continues where Friday stopped.
        if (!DateHelper.IsTodayWeekend())
            Publish(VisitorAlert.CreateWisdomAlert());
    }

    public static void CreateVeggiesAlert() => Publish(VisitorAlert.CreateVeggiesAlert());

    public static void CreateMarvinAlert(Manipulation manipulation) =>
        Publish(VisitorAlert.CreateMarvinAlert(manipulation));

    public static void ClearOutstandingMarvinNotifications() => DiscardUnreadFrom(VisitorAlert.Visitor.Marvin);

    public static void ViewWatchlist() => View(WatchlistMenu.Instance);

    public static void ViewInventory() => View(InventoryManager.Inst);

    public static void GoToBalances() => View(BalancesMenu.Instance);

    public static void ViewForum() => View(ForumMenu.Instance);

    public static void ViewPortfolio() => View(PortfolioMenu.Instance);

    public static void ViewRealEstate() => View(MushroomHouseMenu.Inst);

    public static void ViewDareris() => View(VisitorDisplay.Inst);

    public static void GoToShop()
    {
        ViewInventory();
        InventoryManager.Inst.SetSubMenuActive(InventoryMenu.Shop);
    }

    public static void GoToDailyDiscussion()
    {
        // Does not go through View, which would set the way back before the post is opened; here
        // that comes last. Without a living post the forum itself is still shown.
        ForumMenu.Instance.ActivateMenu();
        if (ForumManager.dailyDiscussionPost.Alive() is { } post)
            ForumPostInspectorUI.Instance.OpenInspectorUI(post);
        LeadBackToInbox();
    }

    public static void TravelHome()
    {
        // House index 0 counts as home, and the journey is skipped when the player is already
        // there.
        if (MushroomHouseMenu.Inst.GetCurrentLocationIndex() != 0)
            MushroomHouseMenu.Inst.TravelToHouseViaIndex(0);
        HouseButtonsMenu.Inst.ActivateMenu();
    }

    private static void View(Menu menu)
    {
        menu.ActivateMenu();
        LeadBackToInbox();
    }

    private static void LeadBackToInbox() => MenuManager.SetCustomEscape(NotificationMenu.Instance, null, null);

    private static void Publish(VisitorAlert alert)
    {
        // Has to come before the new notification is created, or the new one could be found as
        // unread and discarded too.
        DiscardUnreadFrom(alert.visitor);
        Notification.CreateVisitorNotification(alert);
    }

    /// <summary>
    /// A notification without a related alert compares as null, which equals no sender, so it is
    /// left alone.
    /// </summary>
    private static void DiscardUnreadFrom(VisitorAlert.Visitor sender)
    {
        foreach (
            var unread in NotificationManager.GetUnreadNotificationsFromTab(
                NotificationMenu.NotificationTab.VisitorAlerts
            )
        )
            if (unread._RelatedVisitorAlert?.visitor == sender)
                NotificationManager.DiscardNotification(unread);
    }
}
