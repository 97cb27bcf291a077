namespace Zintra.Game;

/// <summary>A record that an inspector can show.</summary>
public interface IInspectable;

/// <summary>The base of every screen. Its constructor lays it out.</summary>
public abstract class ZTTradingUI : Element
{
    /// <summary>The one-time set-up that needs the rest of the game.</summary>
    public virtual void InitializeUI() => AddButtonListeners();

    public virtual void AddButtonListeners() { }
}

/// <summary>
/// A full-screen menu, hidden until activated. An override of the activation first closes every menu, then shows and
/// refreshes its own content, then runs the base. A deactivation must bear being repeated.
/// </summary>
public abstract class Menu : ZTTradingUI
{
    /// <summary>The navigation bar's title while the menu is active.</summary>
    public string menuName = "";

    protected Menu() => Active = false;

    public static event Action? OnMenuActivated;
    public event Action? OnActivateMenu;
    public event Action? OnDeactivateMenu;

    public virtual void ActivateMenu()
    {
        OnActivateMenu?.Invoke();
        if (MenuManager.activeMenu != this)
            (MenuManager.previousMenu, MenuManager.activeMenu) = (MenuManager.activeMenu, this);
        if (this is not PopupMenu && this != MenuManager.menuOfActiveInspector)
            MenuManager.ClearActiveInspector();

        var bar = ZintraNavBar.Instance;
        if (this is HouseButtonsMenu)
        {
            bar.HandleUIOnClickHomeMenu(bar.sidePanelIsInView);
            bar.InitializeHomeButton();
        }
        else
        {
            bar.SetHomeButtonToEscape();
            bar.HideNewOrderButtonAndSidePanel();
        }
        OnMenuActivated?.Invoke();
    }

    public virtual void DeactivateMenu() => OnDeactivateMenu?.Invoke();
}
