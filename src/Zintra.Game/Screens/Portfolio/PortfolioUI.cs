/*
 * Keeps the portfolio's rows in step with the player's records. Opening subscribes
 * LoadPortfolioData to the transaction, queued and cancelled events and loads at once; closing
 * unsubscribes and destroys the rows. A load rebuilds the rows instead of patching them, so a
 * reference to a row does not outlast it, and callers find a row again by its stock, status and
 * number. The two row lists serve expanding, collapsing and destroying alike. The custom escape
 * action is shared with the rows, which makes the order of calls around it matter.
 */
namespace Zintra.Game;

/// <summary>The player's queued orders, open positions and last closed positions, as rows that expand.</summary>
public sealed partial class PortfolioUI : ZTTradingUI
{
    private const int ClosedPositionsKept = 3;

    private List<PositionItemUI> positionItems = [];
    private List<OrderItemUI> orderItems = [];
    private bool eventsEnabled;

    public static PortfolioUI Instance { get; private set; } = null!;

    /// <summary>
    /// Builds a new collection at each read, so a loop over it is not disturbed when a reload
    /// replaces the lists.
    /// </summary>
    private IEnumerable<PortfolioRow> Rows => [.. positionItems, .. orderItems];

    /// <summary>
    /// Instance is assigned before InitializeUI runs. PortfolioMenu.Instance must already be set.
    /// </summary>
    public static void CreatePortfolioUI() => (Instance = PortfolioMenu.Instance.Add(new PortfolioUI())).InitializeUI();

    /// <summary>Takes a closed position off the player's lists. The caller saves.</summary>
    public static void Forget(Position closed)
    {
        // RemoveAll does nothing on a list without the position, so the caller need not know
        // whether it was long or short.
        PlayerPortfolio.closedLongPositions.RemoveAll(position => position == closed);
        PlayerPortfolio.closedShortPositions.RemoveAll(position => position == closed);
        PlayerPortfolio.closedPositions.Remove(closed);
    }

    public override void AddButtonListeners() =>
        (clearClosedPositions_Button.OnClick, newOrder_Button.OnClick) = (ClearClosedPositions, OpenOrderForm);

    public void OpenPortfolioUI()
    {
        // Reset on opening but not in LoadPortfolioData, so a reload caused by an event does not
        // send the player back to the top.
        scrollRect_RT.Position = 0;
        EnableEvents();
        LoadPortfolioData();
    }

    public void ClosePortfolioUI()
    {
        // The flag doubles as the sign that the portfolio is open, which makes closing it twice
        // harmless.
        if (!eventsEnabled)
            return;
        DisableEvents();
        DestroyRows();
        StopOrderTween();
    }

    public void LoadPortfolioData()
    {
        // Comes before the new rows, because Show appends and the lists still point at the old
        // ones.
        DestroyRows();
        // Newest first, and copied because Forget removes from the same collection. With closed
        // positions 1 to 5, numbers 5, 4 and 3 are kept, and 2 and 1 are forgotten.
        var closed = PlayerPortfolio
            .closedPositions.OrderByDescending(position => position.closedPositionNumber)
            .ToList();
        foreach (var position in closed.Skip(ClosedPositionsKept))
            Forget(position);
        // Saves only after a trim: four closed positions lead to a save, three do not.
        if (closed.Count > ClosedPositionsKept)
            _PM.SavePortfolioInJSON();

        orderItems = queuedOrders_VLG.Show(
            PlayerPortfolio
                .queuedOrders.OrderByDescending(order => order.orderNumber)
                .Select(OrderItemUI.CreateOrderItemUI)
        );
        positionItems =
        [
            .. openLongPositions_VLG.Show(NewestFirst(PlayerPortfolio.openLongPositions)),
            .. openShortPositions_VLG.Show(NewestFirst(PlayerPortfolio.openShortPositions)),
            .. closedPositions_VLG.Show(closed.Take(ClosedPositionsKept).Select(PositionItemUI.CreatePositionItemUI)),
        ];
        clearClosedPositions_Button.Active = closed.Count > 0;
        StartOrderTween();

        static IEnumerable<PositionItemUI> NewestFirst(IEnumerable<Position> open) =>
            open.OrderByDescending(position => position.openPositionNumber).Select(PositionItemUI.CreatePositionItemUI);
    }

    /// <summary>Collapses every row; the next step back then leads home.</summary>
    public void MinimizeAllPortfolioItems()
    {
        foreach (var row in Rows.Where(row => row.isExpanded))
            row.MinimizeUI();
        // Set after the loop, since each MinimizeUI clears the custom escape.
        MenuManager.SetCustomEscape(HouseButtonsMenu.Inst, null, null);
    }

    /// <summary>
    /// If several orders match, each ExpandUI collapses the one before, so the last match stays
    /// open.
    /// </summary>
    public void ExpandQueuedOrderWithCharacteristics(Stock stock) =>
        Expand(orderItems.Where(row => row._Order._Stock == stock));

    /// <summary>
    /// The status is part of the key because open and closed positions are numbered separately:
    /// open number 4 and closed number 4 can be different positions.
    /// </summary>
    public void ExpandPositionWithCharacteristics(Stock stock, Position.PositionStatuses status, long positionNumber) =>
        Expand(
            positionItems.Where(row =>
                row._Position._Stock == stock
                && row._Position.positionStatus == status
                && row.PositionNumber == positionNumber
            )
        );

    public void TweenScrollToTop() => scrollRect_RT.ScrollTo(0, 0.25f);

    private static void OpenOrderForm() => OrderFormUI.CreateOrderFormUI(null, OrderFormUI.FormType.NewOrder);

    private void Expand(IEnumerable<PortfolioRow> rows)
    {
        foreach (var row in rows)
            row.ExpandUI();
        MenuManager.SetCustomEscapeAction(MinimizeAllPortfolioItems, false);
    }

    private void ClearClosedPositions()
    {
        // Loops over a copy, as Forget removes from the collection being read.
        foreach (var position in PlayerPortfolio.closedPositions.ToList())
            Forget(position);
        MenuManager.ClearCustomEscape();
        // Forget leaves saving to its caller, so one save covers the whole batch.
        _PM.SavePortfolioInJSON();
        LoadPortfolioData();
    }

    private void DestroyRows()
    {
        // The lists are not emptied here, so after a close they still hold destroyed rows, which
        // the filter skips on the next load.
        foreach (var row in Rows.Where(row => !row.IsDestroyed))
        {
            // Otherwise the order button would stay tied to the stock of a row that is gone.
            if (row.isExpanded)
                ZintraNavBar.Instance.MakeOrderButtonGeneral();
            row.Destroy();
        }

        // With no row left to collapse, Back would do nothing once.
        if (MenuManager.customEscapeAction == MinimizeAllPortfolioItems)
            MenuManager.ClearCustomEscape();
    }

    private void EnableEvents()
    {
        // Unsubscribing first keeps one subscription per event however often the portfolio is
        // opened. A second one would rebuild the list twice per event.
        DisableEvents();
        eventsEnabled = true;
        EventManager.onRuvozudTransaction += LoadPortfolioData;
        EventManager.onRuvozudOrderQueued += LoadPortfolioData;
        EventManager.onRuvozudOrderCancelled += LoadPortfolioData;
    }

    private void DisableEvents()
    {
        eventsEnabled = false;
        EventManager.onRuvozudTransaction -= LoadPortfolioData;
        EventManager.onRuvozudOrderQueued -= LoadPortfolioData;
        EventManager.onRuvozudOrderCancelled -= LoadPortfolioData;
    }

    /// <summary>Invites a player who has nothing going on to trade.</summary>
    private void StartOrderTween()
    {
        // Keeps reloads from stacking tweens, and hides the invitation so that the early return
        // below leaves it hidden.
        StopOrderTween();
        // Closed positions do not count: a player with three of them but nothing open or queued
        // still gets the invitation.
        if (
            PlayerPortfolio.openLongPositions.Count
                + PlayerPortfolio.openShortPositions.Count
                + PlayerPortfolio.queuedOrders.Count
            > 0
        )
            return;
        (invitation.Active, glow_Image.Alpha, newOrderButtonParent_GO.Scale) = (true, 0, Vector2.One);
        glow_Image.FadeTo(1, 1).Yoyo();
        newOrderButtonParent_GO.ScaleTo(0.9f, 2).Yoyo();
    }

    private void StopOrderTween()
    {
        invitation.Active = false;
        glow_Image.KillTweens();
        newOrderButtonParent_GO.KillTweens();
    }
}
