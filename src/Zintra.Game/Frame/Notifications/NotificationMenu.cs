/*
 * Runs the inbox: which tab is open, what is visible in it, and whether the map is in view.
 * Opening the menu and clicking a tab both end in SelectTab, which fills in the tab's texts and
 * calls NotificationEventActions to match counters and rows to the unread list. New notifications
 * and discards call that same method. Update derives the map state from the scroll position on its
 * own and takes over Back while the map is out of view.
 */
namespace Zintra.Game;

/// <summary>The inbox: the world map, and under it the unread notifications in four tabs.</summary>
public sealed partial class NotificationMenu : Menu
{
    /// <summary>
    /// The values index both tabInfos and tabs, so a new tab needs its entry at the same position
    /// in tabInfos.
    /// </summary>
    public enum NotificationTab
    {
        NewsAlerts,
        MarketAlerts,
        VisitorAlerts,
        OtherAlerts,
    }

    /// <summary>
    /// Well short of the map's height of 765, so the state flips during the scroll: at 300 the map
    /// still counts as in view, at 301 it does not.
    /// </summary>
    private const float MapOutOfViewPosition = 300;

    private static readonly TabInfo[] tabInfos =
    [
        new(
            "News",
            "News Alerts",
            Icons.NewspaperVariant,
            "Stories break at sunrise.",
            "Stay informed",
            "View Forum",
            () => ForumMenu.Instance.ActivateMenu()
        ),
        new(
            "Market",
            "Market Alerts",
            Icons.ChartLine,
            "Orders, reports and big price moves land here.",
            "Stay vigilant",
            "View Portfolio",
            () => PortfolioMenu.Instance.ActivateMenu()
        ),
        new(
            "Dareris",
            "Dareri Alerts",
            Icons.Mushroom,
            "Nobody has called. Not even Mom.",
            "Stay in touch",
            "View Dareris",
            () => VisitorDisplay.Inst.ActivateMenu()
        ),
        new(
            "Other",
            "Other Alerts",
            Icons.Star,
            "Live AMAs and the shop's weekly deals land here.",
            "Stay in fashion",
            "View Shop",
            GoToShop
        ),
    ];

    /// <summary>
    /// Follows the scroll position through Update; ToggleMap only reads it to choose a direction.
    /// </summary>
    private bool displayMap = true;

    public static NotificationMenu Instance { get; private set; } = null!;
    /// <summary>
    /// Static and left alone on closing, so the inbox reopens on the tab last used.
    /// </summary>
    public static NotificationTab selectedTab { get; private set; }

    public static void GoToShop()
    {
        InventoryManager.Inst.ActivateMenu();
        InventoryManager.Inst.SetSubMenuActive(InventoryMenu.Shop);
    }

    /// <summary>
    /// Events that arrive while the menu is closed are ignored by the handler; ActivateMenu catches
    /// up through SelectTab.
    /// </summary>
    public override void InitializeUI() => EventManager.onNotification += NotificationEventActions;

    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        // Must come before SelectTab, whose refresh returns at once while the menu is inactive.
        // The container is switched on too, since an open news item may have left it hidden.
        Active = notifications_Container.Active = true;
        _MapUI.OpenMap();
        SelectTab(selectedTab);
        base.ActivateMenu();
    }

    /// <summary>Makes the first opening quicker, once the window has its size.</summary>
    public void PrepareMap() => _MapUI.PrepareLand();

    public void ActivateMenuFromNavButton(NotificationTab tab)
    {
        // Set before ActivateMenu, which selects whatever tab is stored here.
        selectedTab = tab;
        ActivateMenu();
        outer_ScrollRect.Position = 0;
    }

    public override void DeactivateMenu()
    {
        // The map and the news inspector are closed only if the menu was open, so deactivating a
        // closed menu leaves them alone.
        if (Active)
        {
            _MapUI.CloseMap();
            NewsInspectorUI.Instance.CloseInspectorUI();
        }
        Active = false;
        ShowMapToggle(mapInView: true);
        base.DeactivateMenu();
    }

    public void SelectTab(NotificationTab tab)
    {
        selectedTab = tab;
        var info = tabInfos[(int)tab];
        notificationsTitle_Text.Text = info.Title;
        (noNotificationsReason.Text, goToPageLabel.Text) = (info.WhenEmpty, info.GoToLabel);
        (goToMenu_Button.Label.Text, goToMenu_Button.OnClick) = (info.GoToText, info.GoTo);
        UIHelper.SwapButtonColorsNoText(
            tabs[(int)tab],
            ColorManager.tabSelected_Purple,
            [.. tabs.Where(other => other != tabs[(int)tab])],
            Color.Black
        );
        NotificationEventActions();
    }

    /// <summary>
    /// Index 0 puts the newest row on top.
    /// </summary>
    public void AddRow(NotificationUI row) => notifications_LayoutGroup.Add(row).SiblingIndex = 0;

    /// <summary>Brings counters, rows, clear button and empty panel in line with the unread list.</summary>
    public void NotificationEventActions()
    {
        if (!Active)
            return;
        // Counters and rows are updated for every tab, the clear button and empty panel for the
        // selected one. With News open and empty and two unread in Market, Market's pill says 2,
        // its rows stay hidden and the empty panel shows.
        foreach (var tab in Enum.GetValues<NotificationTab>())
        {
            var unread = NotificationManager.GetUnreadNotificationsFromTab(tab);
            tabs[(int)tab].SetUnreadNotifs(unread.Count);
            foreach (var notification in unread)
                notification._NotificationUI?.Active = tab == selectedTab;
            if (tab != selectedTab)
                continue;
            discardAll_Button.Active = notifications_LayoutGroup.Active = unread.Count > 0;
            noNotificationsDiv_GO.Active = unread.Count == 0;
        }
    }

    /// <summary>
    /// Only starts the scroll. The button turns and displayMap changes when Update sees the
    /// position cross the threshold.
    /// </summary>
    public void ToggleMap() =>
        outer_ScrollRect.ScrollTo(displayMap ? MapHeight + outer_ScrollRect.Padding.Top : 0, 0.5f);

    protected override void Update()
    {
        // An open news item has its own way back.
        if (!notifications_Container.Active)
            return;
        if (outer_ScrollRect.Position > MapOutOfViewPosition)
        {
            // Takes Back over when the map has just left view, or when no custom escape is set,
            // rather than on every frame. It has to precede ShowMapToggle, which changes
            // displayMap.
            if (displayMap || !MenuManager.customEscape)
                MenuManager.SetCustomEscapeAction(ToggleMap, chain: false);
            ShowMapToggle(mapInView: false);
        }
        else
        {
            MenuManager.ClearCustomEscape();
            ShowMapToggle(mapInView: true);
        }
    }

    // Back must not go on scrolling to the map once the inbox is left.
    protected override void OnDisable()
    {
        // Delegates compare by target and method, so an escape set by another screen is left in
        // place.
        if (MenuManager.customEscapeAction == ToggleMap)
            MenuManager.ClearCustomEscape();
    }

    private void ShowMapToggle(bool mapInView) =>
        (displayMap, toggleMap_Button.Rotation) = (mapInView, mapInView ? 0 : 180);

    private sealed record TabInfo(
        string Name,
        string Title,
        Sprite Icon,
        string WhenEmpty,
        string GoToLabel,
        string GoToText,
        Action GoTo
    );
}
