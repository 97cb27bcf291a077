/*
 * Defines the round menu buttons and the manager that lights one of them to match the active menu.
 * InitializeNavButtonManager subscribes to menu activation and schedules the first screen. Each
 * activation then updates the title and maps the menu to its button, turning the previous one
 * white and the new one purple.
 */
namespace Zintra.Game;

/// <summary>A round button that leads to a menu, and is lit while that menu is active.</summary>
public sealed class NavButton : RoundButton
{
    private const float TurnSeconds = 0.35f;

    public NavButton(string name, Sprite icon, Action open, float size = 112)
        : base(name, icon, Color.White, size)
    {
        OnClick = () =>
        {
            // Clears the custom escape and the active inspector before the new menu opens, so that
            // whatever the menu sets up for itself is not wiped.
            ClickNavButton();
            open();
        };
    }

    /// <summary>The symbol's colour while the button is not lit.</summary>
    public Color RestingTint
    {
        get;
        set
        {
            field = value;
            // A white fill stands for an unlit button. On a coloured one the tint is just stored,
            // and MakeButtonColorWhite applies it later.
            if (Fill == Color.White)
                Icon.Tint = value;
        }
    } = Theme.Bar;

    public static void ClickNavButton()
    {
        MenuManager.ClearCustomEscape();
        MenuManager.ClearActiveInspector();
    }

    public void MakeButtonColorPurple() => TurnTo(ColorManager.specific_purple, Color.White);

    public void MakeButtonColorWhite() => TurnTo(Color.White, RestingTint);

    private void TurnTo(Color color, Color tint)
    {
        FillTo(color, TurnSeconds);
        Icon.TintTo(tint, TurnSeconds);
    }
}

/// <summary>Opens the first screen, and keeps the title and the lit button in line with the active menu.</summary>
public sealed class NavButtonManager(ZintraNavBar bar)
{
    private NavButton? lit;

    public void InitializeNavButtonManager()
    {
        // The delay lets both handlers be subscribed first, so the first menu also sets the title
        // and the lit button.
        bar.After(0.01f, InitializeHomeMenuOnAwake);
        Menu.OnMenuActivated += SetMenuName;
        Menu.OnMenuActivated += SetColorToNavButtons;
    }

    public void SetMenuName() => bar.SetCenterButtonName(MenuManager.activeMenu?.menuName ?? "");

    public void SetColorToNavButtons()
    {
        var button = GetNavButtonWithMenu(MenuManager.activeMenu);
        // Going between menus that share a button, such as the watchlist and a FinReport popup,
        // leaves it lit without restarting the colour change.
        if (button == lit)
            return;
        lit?.MakeButtonColorWhite();
        lit = button;
        lit?.MakeButtonColorPurple();
    }

    /// <summary>
    /// A menu without a case here, including other kinds of PopupMenu, gives null, and
    /// SetColorToNavButtons then leaves no button lit.
    /// </summary>
    public NavButton? GetNavButtonWithMenu(Menu? menu) =>
        menu switch
        {
            HouseButtonsMenu => bar.home_Button,
            WatchlistMenu or PopupMenu { activeSubMenuType: PopupMenu.SubMenuTypes.FinReport } => bar.watchlist_Button,
            BalancesMenu => bar.balances_Button,
            PortfolioMenu => bar.portfolio_Button,
            ForumMenu => bar.forum_Button,
            MapMenu => bar.map_SP_Button,
            VisitorDisplay => bar.visitors_SP_Button,
            MushroomHouseMenu => bar.realEstate_SP_Button,
            InventoryManager => bar.inventory_SP_Button,
            NotificationMenu or PopupMenu { activeSubMenuType: PopupMenu.SubMenuTypes.TradeReport } =>
                bar.notification_Button,
            _ => null,
        };

    private void InitializeHomeMenuOnAwake()
    {
        if (ZintraShared.SharedInstance.FTUXMenu is { IsFTU: true } tutorial)
            tutorial.ActivateMenu();
        else
            bar.OpenHomeForTheFirstTime();
    }
}
