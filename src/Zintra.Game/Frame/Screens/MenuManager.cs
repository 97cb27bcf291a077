/*
 * Keeps in static fields the active menu, the open inspector and an optional custom escape, and
 * uses them to decide where Escape leads. Menu.ActivateMenu and InspectorUI.OpenInspectorUI write
 * the first two as the player moves about; a screen that wants its own way back sets a custom
 * escape. BackToPreviousMenu then tries a popup, the custom escape, the open inspector and the
 * home menu, in that order.
 */
namespace Zintra.Game;

/// <summary>Knows where the player is, and what going back means from there.</summary>
public sealed class MenuManager : Node
{
    public static Menu? activeMenu;
    public static Menu? previousMenu;
    public static InspectorUI? activeInspector;
    public static IInspectable? activeInspectable;
    /// <summary>
    /// Menu.ActivateMenu compares itself with this: activating the same menu again keeps the
    /// inspector, while activating another one that is no popup clears it.
    /// </summary>
    public static Menu? menuOfActiveInspector;
    public static bool customEscape;
    public static Menu? customEscapeMenu;
    public static InspectorUI? customEscapeInspector;
    public static IInspectable? customEscapeIInspectable;
    public static Action? customEscapeAction;
    public static bool customEscapeActionChain;

    /// <summary>The menus that need the market. The others belong to the home chunk.</summary>
    public readonly List<Menu> _Menus = [];

    public static void ClearActiveInspector() =>
        (activeInspector, activeInspectable, menuOfActiveInspector) = (null, null, null);

    public static void SetCustomEscape(Menu? escapeMenu, InspectorUI? inspector, IInspectable? inspectableObject)
    {
        BeginCustomEscape();
        (customEscapeMenu, customEscapeInspector, customEscapeIInspectable) = (
            escapeMenu,
            inspector,
            inspectableObject
        );
    }

    /// <param name="chain">The action stays set after it has run.</param>
    public static void SetCustomEscapeAction(Action action, bool chain)
    {
        BeginCustomEscape();
        (customEscapeAction, customEscapeActionChain) = (action, chain);
    }

    public static void ClearCustomEscape()
    {
        customEscape = customEscapeActionChain = false;
        (customEscapeMenu, customEscapeInspector, customEscapeIInspectable, customEscapeAction) = (
            null,
            null,
            null,
            null
        );
    }

    public static void BackToPreviousMenu()
    {
        if (activeMenu is PopupMenu)
            LeavePopup();
        else if (customEscape)
            RunCustomEscape();
        else if (activeInspector == null)
            HouseButtonsMenu.Inst.ActivateMenu();
        else
        {
            // Activating the menu over which the inspector was opened does not clear the
            // inspector, so that is done here; otherwise the next step back would only activate
            // this menu again.
            activeMenu?.ActivateMenu();
            ClearActiveInspector();
        }
    }

    public void InitializeMenus()
    {
        // The inbox comes before the popups, because the news popup is built into it.
        Menu[] menus =
        [
            new NotificationMenu(),
            new WatchlistMenu(),
            new BalancesMenu(),
            new PortfolioMenu(),
            new ForumMenu(),
            new MapMenu(),
            new PopupMenu(),
        ];
        foreach (var menu in menus)
            _Menus.Add(Layers.Menus.Add(menu));
        // A second loop, so that Find already sees all these menus when the first InitializeUI
        // runs.
        foreach (var menu in menus)
        {
            menu.InitializeUI();
            ZintraMenu.Inst.BlurController.BlurBehind(menu);
        }
    }

    public T? Find<T>()
        where T : Menu => _Menus.OfType<T>().FirstOrDefault();

    public void DeactivateMenus() => ZintraMenu.Inst.DeactivateAllMenus();

    protected override void Update()
    {
        // Whatever covers the back button, as the pause and the landing do, holds the key off too.
        if (Input.WasPressed(Key.Escape) && !ZintraFTUXController.ftuxActive && ZintraNavBar.Instance.BackIsReachable)
            BackToPreviousMenu();
    }

    private static void BeginCustomEscape()
    {
        // Clearing first keeps a menu target and an action from being set together;
        // RunCustomEscape would let a leftover action win.
        ClearCustomEscape();
        customEscape = true;
        ZintraNavBar.Instance.SetHomeButtonToEscape();
    }

    private static void LeavePopup()
    {
        if (PopupMenu.IsShowing(PopupMenu.SubMenuTypes.OrderConfirmationForm) && customEscapeAction != null)
        {
            customEscapeAction();
            return;
        }
        (previousMenu ?? HouseButtonsMenu.Inst).ActivateMenu();
        // By now the base activation has cleared the inspector unless the menu is the one it was
        // opened over. So a popup opened from an inspector in the portfolio returns to the
        // portfolio with that inspector open, while a popup with no inspector beneath it reopens
        // nothing.
        Reopen(activeInspector, activeInspectable);
    }

    private static void RunCustomEscape()
    {
        if (customEscapeAction != null)
            customEscapeAction();
        else
        {
            // Copied first, because activating a menu can reset the custom escape, as
            // ZintraSettings.ClosePanel does.
            var (inspector, record) = (customEscapeInspector, customEscapeIInspectable);
            customEscapeMenu?.ActivateMenu();
            Reopen(inspector, record);
        }
        // The flag is read after the action has run, so an escape set by the action itself is
        // dropped too, unless it was set to chain.
        if (!customEscapeActionChain)
            ClearCustomEscape();
    }

    private static void Reopen(InspectorUI? inspector, IInspectable? record)
    {
        if (record is Entity { IsDestroyed: true })
            ClearActiveInspector();
        else if (record != null)
            inspector?.OpenInspectorUI(record);
    }
}
