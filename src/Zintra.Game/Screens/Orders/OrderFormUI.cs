/*
 * Shows one order form for one stock, in one of three modes: composing a new order, viewing a
 * pending one or changing it. CreateOrderFormUI builds the form, loads it through InitializeUI and
 * only then attaches it to the quote, trade and pinpad events, which CloseOrderForm detaches.
 * InitializeUI reads the player's positions, pending order and loan request afresh and hands over
 * to the set-up of the current mode. Nearly every change of state, such as another stock, a
 * changed holding or a settled order, goes through RefreshOrderForm, which starts that path again
 * as a new order. Submitting only builds an order and passes it to the confirmation.
 */
using static Zintra.Game.Order;

namespace Zintra.Game;

/// <summary>The screen on which the player composes a market order, or looks at a pending one and changes it.</summary>
public sealed partial class OrderFormUI : ZTTradingUI
{
    public enum FormType
    {
        NewOrder,
        ExistingOrder,
        ChangeOrder,
    }

    private const OrderTypes orderType = OrderTypes.MarketOrder;

    private LongPosition? longPositionInStock;
    private ShortPosition? shortPositionInStock;
    private Order? existingOrderInStock;
    private ShareLoanRequest? activeSLRInStock;
    /// <summary>
    /// The baseline for FollowTrade, taken at each load, so a trade that leaves the holding as it
    /// was does not wipe what the player has entered.
    /// </summary>
    private long sharesHeldWhenLoaded;

    private OrderFormUI(Stock stock, FormType type)
    {
        (_Stock, formType) = (stock, type);
        BuildLayout();
    }

    public static OrderFormUI? Instance { get; private set; }
    public Stock _Stock { get; private set; }
    public FormType formType { get; private set; }
    public Order? _OrderToChange { get; private set; }

    private long SharesHeld => Player.GetPositionInStock(_Stock)?.Shares ?? 0;
    /// <summary>
    /// A short sale can be pending as an order, as a loan request or as both, so either one counts.
    /// </summary>
    private bool HasPendingOrder => existingOrderInStock != null || activeSLRInStock != null;

    /// <param name="stock">Without one the form picks the stock that matters most to the player.</param>
    public static OrderFormUI CreateOrderFormUI(Stock? stock, FormType type)
    {
        PopupMenu.Instance.ActivateMenu();
        PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.OrderForm);
        var form = Instance = PopupMenu.Instance.orderFormUI_Container.Add(
            new OrderFormUI(stock ?? GetBestDefaultStock(), type)
        );
        form.LoadAvailableStocks();
        form.InitializeUI();
        ZintraNavBar.Instance.MakeOrderButtonInteractable(false);
        // Attached after InitializeUI, so no quote or trade reaches a form whose positions are not
        // loaded yet. CloseOrderForm has to detach the same handlers, or the events would go on
        // calling a destroyed form.
        EventManager.onMakerUpdateSpread += form.FollowQuote;
        EventManager.onRuvozudTransaction += form.FollowTrade;
        PinpadManager.Inst.OnPinpadOutput += form.CalculateFormValuesOnPinpadInput;
        return form;
    }

    /// <summary>A new order, which takes up the player's position or pending order in the stock.</summary>
    public static void CreateFormAndCheckForExistingPosition(Stock stock) =>
        CreateOrderFormUI(stock, FormType.NewOrder);

    /// <summary>The most valuable position of the side that has more of them, and never a stock with a pending order.</summary>
    public static Stock GetBestDefaultStock()
    {
        // Starting all public stocks at 0 keeps those without a position as candidates. With no
        // positions at all, the first company's stock without a pending order wins, and the fixed
        // stock is used only if none is left.
        var scores = new OrderedDictionary<Stock, int>(
            Company.publicCompanies.Select(company => KeyValuePair.Create(company._Stock, 0))
        );
        Rank(PlayerPortfolio.openLongPositions);
        Rank(PlayerPortfolio.openShortPositions);
        return scores.Keys.Where(stock => Player.GetExistingOrderInStock(stock) == null).MaxBy(stock => scores[stock])
            ?? Stock.GetStockFromID((int)Stock.StockID.CLMR)!;

        // Scores by rank, not by value: three longs get 1, 2 and 3 from the least valuable up, two
        // shorts get 1 and 2, so the top long wins with 3. On equal top scores MaxBy keeps the
        // stock that comes first.
        void Rank(IEnumerable<Position> positions)
        {
            foreach (var (index, position) in positions.OrderBy(position => position.currentValue).Index())
                scores[position._Stock] = index + 1;
        }
    }

    public override void InitializeUI()
    {
        ResetScrollPosition();
        // Must come before the mode is set up: releasing the lock makes the slider usable again,
        // which would undo the disabling that ShowMode does for a pending order.
        StopCoverLock();
        LoadStock();
        // The set-up of each mode reads these fields for its limits and figures, so they are
        // refreshed first.
        SetExistingOrdersAndPositions();
        SetExistingPositionPrefs(false);
        AddButtonListeners();
        if (formType == FormType.NewOrder)
            SetNewOrderPrefs();
        else if (formType == FormType.ExistingOrder)
            SetExistingOrderPrefs();
        else
            SetChangeOrderPrefs();
    }

    /// <summary>
    /// Handlers are assigned, not added, so running this at each InitializeUI still leaves one
    /// handler per control.
    /// </summary>
    public override void AddButtonListeners()
    {
        stockSelector_Button.OnClick = OnDropdownClicked;
        stockSelector_Mask.OnClick = () => ShowStockSelections(false);
        shareQuantity_Button.OnClick = SetShareQuantityWithPinpad;
        grossAmount_Button.OnClick = SetGrossAmountWithPinpad;
        shareQuantity_Slider.OnChange = SetShareQuantityWithSlider;
        submitOrder_Button.OnClick = submitChanges_Button.OnClick = CreateUnconfirmedOrder;
        changeOrder_Button.OnClick = OpenChangeOrderWindow;
        cancelOrder_Button.OnClick = CancelOrder;
        cancelChangeOrder_Button.OnClick = () => RefreshOrderForm(_Stock);
        closeExistingOrder_Button.OnClick = MenuManager.BackToPreviousMenu;
    }

    /// <summary>Starts again as a new order.</summary>
    public void RefreshOrderForm(Stock stock)
    {
        (formType, _Stock, _OrderToChange) = (FormType.NewOrder, stock, null);
        // Cancels a number still being typed before the reload, so it is not applied to a form
        // that may now show another stock.
        if (PinpadManager.Inst.pinpadActive)
            PinpadManager.Inst.InputCancelled(0, PinpadManager.Inst.pinpadType);
        InitializeUI();
    }

    /// <summary>
    /// Keeps the order that CreateUnconfirmedOrder will link as the one being replaced. The figures
    /// shown come from existingOrderInStock or activeSLRInStock, not from this argument.
    /// </summary>
    public void LoadOrderToChangeDetails(Order? order)
    {
        _OrderToChange = order;
        SetChangeOrderPrefs();
    }

    public void ResetScrollPosition() => scrollRect_RT.Position = 0;

    public void CloseOrderForm()
    {
        // A repeated call ends here, so the clean-up runs once per form.
        if (IsDestroyed)
            return;
        OrderConfirmationUI.Instance?.CloseOrderConfirmationIfMenuChanged();
        EventManager.onMakerUpdateSpread -= FollowQuote;
        EventManager.onRuvozudTransaction -= FollowTrade;
        PinpadManager.Inst.OnPinpadOutput -= CalculateFormValuesOnPinpadInput;
        ZintraNavBar.Instance.MakeOrderButtonInteractable(true);
        Instance = null;
        Destroy();
        PopupMenu.Instance.CloseSubMenus();
    }

    /// <summary>The pending order can be filled, rejected or cancelled while the player looks at it.</summary>
    protected override void Update()
    {
        // Without a pending order the pattern does not match, and the form is left alone.
        if (existingOrderInStock is { IsPending: false })
            RefreshOrderForm(_Stock);
    }

    private void FollowQuote(Stock stock)
    {
        if (stock != _Stock)
            return;
        // For a pending order this call returns without touching the amounts, while the two
        // updates after it still run.
        CalculateFormValuesOnStockPriceMovement();
        UpdateMarketPrice();
        UpdateMarketValueOnExistingPosition();
    }

    /// <summary>
    /// The event names no stock, so the holding itself is compared with the one at loading.
    /// </summary>
    private void FollowTrade()
    {
        if (SharesHeld != sharesHeldWhenLoaded)
            RefreshOrderForm(_Stock);
    }

    private void LoadStock()
    {
        stockSelected_Text.Text = _Stock.tickerSymbol;
        companyName_Text.Text = _Stock._Company.name;
        stockIcon.Company = _Stock._Company;
    }

    private void SetExistingOrdersAndPositions()
    {
        longPositionInStock = Player.GetLongPositionInStock(_Stock);
        shortPositionInStock = Player.GetShortPositionInStock(_Stock);
        existingOrderInStock = Player.GetExistingOrderInStock(_Stock);
        activeSLRInStock = Player.GetActiveSLRInStock(_Stock);
        sharesHeldWhenLoaded = SharesHeld;
    }

    /// <summary>
    /// Called once per form, because each call appends a row for every public company.
    /// </summary>
    private void LoadAvailableStocks()
    {
        foreach (var company in Company.publicCompanies)
            stockSelectionDropdown_VLG.Add(new OrderFormStockSelectionUI(company._Stock, StockSelectionChanged));
        ShowStockSelections(false);
    }

    private void OnDropdownClicked() => ShowStockSelections(!dropdown.Active);

    private void ShowStockSelections(bool active)
    {
        dropdown.Active = stockSelector_Mask.Active = active;
        stockSelector_Arrow.Rotation = active ? 180 : 0;
        // Measured at each opening to place the list 12 below the button: a bottom edge at 300
        // gives a top margin of 312.
        if (active)
            dropdown.Margin = dropdown.Margin with { Top = stockSelector_Button.CanvasBounds.Bottom + 12 };
    }

    private void StockSelectionChanged(Stock stock)
    {
        ShowStockSelections(false);
        // Picking the stock already shown only closes the list and keeps the player's input.
        if (stock != _Stock)
            RefreshOrderForm(stock);
    }

    private void SetNewOrderPrefs()
    {
        ShowMode(FormType.NewOrder);
        // A held position opens on adding to it, if the player can.
        actionType = shortPositionInStock != null ? ActionTypes.SellOrder : ActionTypes.BuyOrder;
        DeterminePositionType();
        CheckForExistingPositionAndLoad();
        // A form asked for as a new order thus ends up in ExistingOrder mode when something is
        // already pending in the stock.
        if (HasPendingOrder)
            SetExistingOrderPrefs();
    }

    /// <summary>
    /// Viewing prefers the order and falls back on the loan request only when there is no order.
    /// </summary>
    private void SetExistingOrderPrefs() =>
        LoadPendingOrder(FormType.ExistingOrder, fromRequest: existingOrderInStock == null);

    /// <summary>
    /// Changing prefers the loan request, so a short sale that has both starts from the approved
    /// size and amount.
    /// </summary>
    private void SetChangeOrderPrefs() => LoadPendingOrder(FormType.ChangeOrder, fromRequest: activeSLRInStock != null);

    private void LoadPendingOrder(FormType mode, bool fromRequest)
    {
        if (!HasPendingOrder)
        {
            // Cannot loop: a new order goes back to LoadPendingOrder only if the reload finds
            // something pending.
            RefreshOrderForm(_Stock);
            return;
        }

        // The check above has ruled out that both are null, and each caller's choice of
        // fromRequest picks a source that exists.
        var (side, action, size, gross) = fromRequest
            ? (
                PositionTypes.ShortPosition,
                ActionTypes.SellOrder,
                activeSLRInStock!.approved_BorrowSize,
                activeSLRInStock.approved_GrossBorrowAmount
            )
            : (
                existingOrderInStock!.positionType,
                existingOrderInStock.actionType,
                existingOrderInStock.orderSize,
                existingOrderInStock.grossAmountOrdered
            );
        ShowMode(mode);
        CheckForExistingPositionAndLoad();
        SetPositionType(side);
        SetActionType(action);
        SetShareQuantitySlider(size);
        // Has to follow the slider, which writes the current price times the size. With 10 shares
        // ordered for 50 and a price now at 6, the slider writes 60 and this line restores 50.
        SetGrossAmountTextWithDouble(gross);
    }

    private void ShowMode(FormType mode)
    {
        formType = mode;
        submitOrder_Button.Active = mode == FormType.NewOrder;
        existingOrderDiv.Active = mode == FormType.ExistingOrder;
        changeOrder_Div.Active = mode == FormType.ChangeOrder;
        shareQuantity_Button.Interactable =
            grossAmount_Button.Interactable =
            shareQuantity_Slider.Interactable =
                mode != FormType.ExistingOrder;
        // Side and action can be chosen for a new order only; a change keeps those of the pending
        // order.
        foreach (var choice in ChoiceButtons)
            choice.Interactable = mode == FormType.NewOrder;
    }

    private void OpenChangeOrderWindow() => LoadOrderToChangeDetails(Player.GetExistingOrderInStock(_Stock));

    private void CancelOrder()
    {
        if (existingOrderInStock != null)
            OrderProcessor.CancelOrder(existingOrderInStock);
        // The form may have been destroyed by the time the cancellation returns, and must not be
        // loaded again then.
        if (!IsDestroyed)
            RefreshOrderForm(_Stock);
    }

    /// <summary>
    /// Serves both submit buttons and tells them apart by formType. A short sale also needs a loan
    /// request, which is marked as a change before it is sent, so the processor receives it
    /// complete.
    /// </summary>
    private void CreateUnconfirmedOrder()
    {
        var changing = formType == FormType.ChangeOrder;
        ShareLoanRequest? request = null;
        if (IsShortSale)
        {
            request = ShareLoanRequest.CreateShareLoanRequest(Player, orderType, _Stock, shareQuantityLong, Price);
            if (changing)
                (request.isChangeToShareLoanRequest, request.isChangeToShareLoanRequest_SLR) = (true, activeSLRInStock);
            ShareLoanRequestProcessor.SendShareLoanRequest(request);
        }

        var order = CreateOrder(Player, positionType, actionType, _Stock, orderType, shareQuantityLong, Price);
        if (changing)
            (order.isChangeToPreviousOrder, order.isChangeToPreviousOrder_Order) = (true, _OrderToChange);
        OrderConfirmationUI.CreateOrderConfirmationUI(order, request);
    }
}
