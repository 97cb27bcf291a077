namespace Zintra.Game;

/// <summary>The last step of every order of the player: it is shown at the live price, then sent or discarded.</summary>
public sealed partial class OrderConfirmationUI : ZTTradingUI
{
    private readonly Order _Order;
    private readonly ShareLoanRequest? _SLR;
    private bool sentOrDiscarded;

    private OrderConfirmationUI(Order order, ShareLoanRequest? request)
    {
        (_Order, _SLR) = (order, request);
        BuildLayout();
    }

    public static OrderConfirmationUI? Instance { get; private set; }

    /// <summary>The order that this one was to change has been executed or cancelled meanwhile.</summary>
    private bool ChangeIsTooLate =>
        _Order.isChangeToPreviousOrder && _Order.isChangeToPreviousOrder_Order is not { IsPending: true };

    /// <param name="SLR">The share-loan request of a short sale; every other order has none.</param>
    public static void CreateOrderConfirmationUI(Order unconfirmedOrder, ShareLoanRequest? SLR)
    {
        Instance?.CloseOrderConfirmationIfMenuChanged();
        if (OrderFormUI.Instance is { } form)
            form.Active = false;
        else
            PopupMenu.Instance.ActivateMenu();
        PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.OrderConfirmationForm);

        var confirmation = Instance = PopupMenu.Instance.orderFormUI_Container.Add(
            new OrderConfirmationUI(unconfirmedOrder, SLR)
        );
        confirmation.InitializeUI();
        ZintraNavBar.Instance.MakeOrderButtonInteractable(false);
        MenuManager.SetCustomEscapeAction(confirmation.DoNotSendOrder, false);
        EventManager.onBalancesUpdated += confirmation.UpdateMarketOrderConfirmation;
        EventManager.onMakerUpdateSpread += confirmation.FollowQuote;
    }

    public override void InitializeUI()
    {
        AddButtonListeners();
        SetColours();
        SetUIText();
    }

    public override void AddButtonListeners() =>
        (sendOrder_Button.OnClick, doNotSend_Button.OnClick) = (SendOrder, DoNotSendOrder);

    public void SendOrder()
    {
        if (sentOrDiscarded || ChangeIsTooLate)
            return;
        UpdateMarketOrderConfirmation();
        FlashColourOnCompanyInspector();
        MenuManager.ClearCustomEscape();
        (sentOrDiscarded, Active) = (true, false);
        Dispatch();
        SettleQuickTradeOfNews();

        // The trade may have taken the player elsewhere already, by ending the alert that led here.
        if (!IsDestroyed)
            CloseOrderConfirmationUI();
        if (OrderFormUI.Instance is { } form)
        {
            form.CloseOrderForm();
            MenuManager.BackToPreviousMenu();
        }
        if (MenuManager.activeMenu is NotificationMenu notifications)
            notifications.SelectTab(NotificationMenu.NotificationTab.MarketAlerts);
    }

    public void DoNotSendOrder() => CloseOrderConfirmationUI();

    /// <summary>Returns to the form, or to wherever the order came from. An order that was not sent is discarded.</summary>
    public void CloseOrderConfirmationUI()
    {
        // An opener's own way back is kept, and taken below.
        if (
            MenuManager.customEscapeAction == DoNotSendOrder
            || MenuManager.previousMenu is WatchlistMenu
            || ZintraFTUXController.ftuxActive
        )
            MenuManager.ClearCustomEscape();

        if (OrderFormUI.Instance is { } form)
        {
            form.Active = true;
            form.ResetScrollPosition();
            PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.OrderForm);
        }
        else
        {
            ZintraNavBar.Instance.MakeOrderButtonInteractable(true);
            MenuManager.BackToPreviousMenu();
        }
        Dismiss();
    }

    public void CloseOrderConfirmationIfMenuChanged()
    {
        MenuManager.ClearCustomEscape();
        ZintraNavBar.Instance.MakeOrderButtonInteractable(true);
        Dismiss();
    }

    protected override void Update()
    {
        if (ChangeIsTooLate)
            DoNotSendOrder();
    }

    private void SettleQuickTradeOfNews()
    {
        var accepted =
            (_SLR?.fauxOrder ?? _Order).orderStatus is not (Order.OrderStatuses.Unsent or Order.OrderStatuses.Rejected);
        if (accepted && MenuManager.activeInspector is NewsInspectorUI { gambleConfirmationOpen: true } popup)
            popup.SetGambleButtonInactive();
    }

    private void Dispatch()
    {
        if (_Order.isChangeToPreviousOrder)
            OrderProcessor.ChangeOrder(_Order.isChangeToPreviousOrder_Order, _Order, _SLR);
        else if (_SLR == null)
            OrderProcessor.SendOrder(_Order);
        else
            ShareLoanManager.ProcessShareLoan(_SLR);

        // A short sale is made by the lender's order; this one was only for show.
        if (_SLR != null)
            _Order.Destroy();
    }

    private void Dismiss()
    {
        if (IsDestroyed)
            return;
        if (!sentOrDiscarded)
        {
            sentOrDiscarded = true;
            _SLR?.Destroy();
            _Order.Destroy();
        }
        EventManager.onBalancesUpdated -= UpdateMarketOrderConfirmation;
        EventManager.onMakerUpdateSpread -= FollowQuote;
        if (MenuManager.activeInspector is NewsInspectorUI popup)
            popup.gambleConfirmationOpen = false;
        Instance = null;
        Destroy();
    }

    private void FlashColourOnCompanyInspector()
    {
        if (MenuManager.previousMenu is not WatchlistMenu)
            return;
        var inspector = PublicCompanyInspectorUI.Instance;
        inspector.FlashPositionOutline(
            Objection() != null ? PublicCompanyInspectorUI.outlineFlash_Red
            : !DateTimeManager.isMarketOpen ? PublicCompanyInspectorUI.outlineFlash_Yellow
            : PublicCompanyInspectorUI.outlineFlash_Green
        );
    }
}
