/*
 * Notes in MenuManager which inspector is open, on which record and over which menu, so that going
 * back can return there. The base neither shows nor hides the window, and closing only raises an
 * event without clearing those notes.
 */
namespace Zintra.Game;

/// <summary>A window on one record, hidden until opened.</summary>
public abstract class InspectorUI : ZTTradingUI
{
    protected InspectorUI() => Active = false;

    public event Action? OnOpenInspector;
    public event Action? OnCloseInspector;

    public virtual void OpenInspectorUI(IInspectable objectToInspect)
    {
        OnOpenInspector?.Invoke();
        MenuManager.activeInspector = this;
        MenuManager.activeInspectable = objectToInspect;
        MenuManager.menuOfActiveInspector = MenuManager.activeMenu;
        // A custom escape that leads back to this same inspector survives; one set for anything
        // else is dropped.
        if (MenuManager.customEscapeInspector != this)
            MenuManager.ClearCustomEscape();
        ZintraNavBar.Instance.SetHomeButtonToEscape();
        Log.Info($"Active Inspector: {this}");
        Log.Info($"Active Inspectable: {objectToInspect}");
        Log.Info($"Menu of Active Inspector: {MenuManager.activeMenu}");
    }

    public virtual void CloseInspectorUI() => OnCloseInspector?.Invoke();
}
