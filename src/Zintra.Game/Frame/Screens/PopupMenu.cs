/*
 * Holds the containers of the popups, with the order form and its confirmation sharing one, and
 * shows at most one at a time. ActivateMenu clears the screen and makes the host visible;
 * OpenSubMenus then picks the container, makes this the active menu and sets the title in the
 * navigation bar. MenuManager asks IsShowing when the player goes back.
 */
namespace Zintra.Game;

/// <summary>Hosts the popups. One opens by <see cref="ActivateMenu"/>, then <see cref="OpenSubMenus"/>.</summary>
public sealed class PopupMenu : Menu
{
    public enum SubMenuTypes
    {
        None,
        FinReport,
        OrderForm,
        OrderConfirmationForm,
        TradeReport,
        Visitor,
        StockAlert,
        PositionAlert,
    }

    public readonly Element finReport_Container = new();
    public readonly Element orderFormUI_Container = new();
    public readonly Element tradeReportUI_Container = new();
    public readonly Element visitorPopupUI_Container = new();
    public readonly Element positionAlertUI_Container = new();
    public readonly Element stockAlertUI_Container = new();

    public PopupMenu()
    {
        (Instance, menuName) = (this, "Popup");
        With =
        [
            finReport_Container,
            orderFormUI_Container,
            tradeReportUI_Container,
            visitorPopupUI_Container,
            positionAlertUI_Container,
            stockAlertUI_Container,
        ];
        CloseSubMenus();
    }

    public static PopupMenu Instance { get; private set; } = null!;

    public SubMenuTypes activeSubMenuType { get; private set; }

    /// <summary>
    /// Both tests are needed: DeactivateMenu does not itself reset the type, so the type alone
    /// could name a popup that is no longer on screen.
    /// </summary>
    public static bool IsShowing(SubMenuTypes type) =>
        MenuManager.activeMenu is PopupMenu popups && popups.activeSubMenuType == type;

    public override void InitializeUI()
    {
        FinancialReportPopupUI.CreateFinancialReportPopupUI();
        NewsInspectorUI.CreateNewsInspectorUI();
        VisitorPopupUI.CreateVisitorPopupUI();
        PositionAlertUI.CreatePositionAlertUI();
        StockAlertUI.CreateStockAlertUI();
    }

    /// <summary>Only makes room: the popup menu becomes the active one when a popup opens.</summary>
    public override void ActivateMenu()
    {
        _MM.DeactivateMenus();
        Active = true;
    }

    public override void DeactivateMenu()
    {
        // The null checks let this run while either form has yet to be created.
        OrderFormUI.Instance?.CloseOrderForm();
        OrderConfirmationUI.Instance?.CloseOrderConfirmationIfMenuChanged();
        Active = false;
        base.DeactivateMenu();
    }

    public void OpenSubMenus(SubMenuTypes type)
    {
        CloseSubMenus();
        activeSubMenuType = type;
        // Calls the base and not this class's override, which would only make room again. The type
        // is set before, so that listeners to OnMenuActivated already get the right answer from
        // IsShowing. Opening a second popup from the first leaves previousMenu alone, so going
        // back still leads to the menu beneath.
        base.ActivateMenu();
        // None has no container, so nothing is shown and the title falls back to the menu's own
        // name.
        var (container, title) = type switch
        {
            SubMenuTypes.FinReport => (finReport_Container, "Financials"),
            SubMenuTypes.OrderForm => (orderFormUI_Container, "Trade"),
            SubMenuTypes.OrderConfirmationForm => (orderFormUI_Container, "Confirm"),
            SubMenuTypes.TradeReport => (tradeReportUI_Container, "Trade Report"),
            SubMenuTypes.Visitor => (visitorPopupUI_Container, "Dareri Alert"),
            SubMenuTypes.StockAlert => (stockAlertUI_Container, "Stock Alert"),
            SubMenuTypes.PositionAlert => (positionAlertUI_Container, "Position Alert"),
            _ => (null, menuName),
        };
        container?.Active = true;
        ZintraNavBar.Instance.SetCenterButtonName(title);
    }

    public void CloseSubMenus()
    {
        foreach (var container in Children)
            container.Active = false;
        activeSubMenuType = SubMenuTypes.None;
    }
}
