/*
 * Fills a position row and keeps it current. CreatePositionItemUI builds the row and initializes
 * it, and OnEnable and OnDisable tie it to quotes and executed orders. SetUIText rewrites the
 * figures for a quote in its own stock, choosing by long or short and by open or closed. Status
 * and working order are read afresh rather than stored. Cancelling an order or clearing a closed
 * position ends in a reload of PortfolioUI, which replaces this row.
 */
namespace Zintra.Game;

/// <summary>An open or closed position in the portfolio. Its figures follow the quotes.</summary>
public sealed partial class PositionItemUI : PortfolioRow
{
    public Position _Position { get; }
    /// <summary>
    /// The number changes its source when the position closes, so it identifies a position only
    /// together with the status.
    /// </summary>
    public long PositionNumber => IsOpen ? _Position.openPositionNumber : _Position.closedPositionNumber;

    private Stock Stock => _Position._Stock;
    private bool IsOpen => _Position.positionStatus == Position.PositionStatuses.Open;
    /// <summary>
    /// Null for a closed position even if the stock has an order, so an old row does not offer to
    /// view it.
    /// </summary>
    private Order? WorkingOrder => IsOpen ? Player.GetExistingOrderInStock(Stock) : null;

    public static PositionItemUI CreatePositionItemUI(Position position)
    {
        var row = new PositionItemUI(position);
        row.InitializeUI();
        return row;
    }

    public override void InitializeUI()
    {
        SetPositionType();
        AddButtonListeners();
        SetUIText(Stock);
    }

    public override void AddButtonListeners()
    {
        // Wires the row's own click and the chart button, which would otherwise do nothing.
        base.AddButtonListeners();
        (closePosition_Button.OnClick, viewOrder_Button.OnClick, clearPosition_Button.OnClick) = (
            ClosePosition,
            ViewOrder,
            ClearClosedPosition
        );
    }

    public void CancelOrder()
    {
        OrderProcessor.CancelOrder(WorkingOrder);
        PortfolioUI.Instance.LoadPortfolioData();
    }

    /// <summary>
    /// The events are static and keep a reference to the row until OnDisable removes it, so the two
    /// methods must list the same handlers.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.onMakerUpdateSpread += SetUIText;
        EventManager.onRuvozudOrderTransacted += TweenTextAfterOrderTransacted;
    }

    protected override void OnDisable()
    {
        EventManager.onMakerUpdateSpread -= SetUIText;
        EventManager.onRuvozudOrderTransacted -= TweenTextAfterOrderTransacted;
    }

    protected override void SetButtonOptions()
    {
        // One of the three shows at a time: Clear for a closed position, View Order for an open
        // one with an order, Sell or Cover for an open one without.
        clearPosition_Button.Active = !IsOpen;
        viewOrder_Button.Active = WorkingOrder != null;
        closePosition_Button.Active = IsOpen && WorkingOrder == null;
        (closePosition_Button.Fill, closePosition_Button.Outline, closePosition_Button.Label.Text) =
            _Position is LongPosition
                ? (ColorManager.sellFill_Red, ColorManager.sellBorder_Red, "Sell Position")
                : (ColorManager.coverFill_Green, ColorManager.coverBorder_Green, "Cover Position");
    }

    /// <summary>
    /// Status and number are read at the time of the call, so a position that has closed in the
    /// meantime is looked up among the closed ones.
    /// </summary>
    protected override void ExpandSuccessor() =>
        PortfolioUI.Instance.ExpandPositionWithCharacteristics(Stock, _Position.positionStatus, PositionNumber);

    private void SetPositionType()
    {
        // A closed position gives its direction in white; an open one is passed whole to the mark.
        if (IsOpen)
            positionType_GO.Show(_Position);
        else
            positionType_GO.Show(_Position is LongPosition, Color.White);
        orderType_GO.Active = WorkingOrder != null;
        // Without an order the comparison is false and gives the loss colour, which does not show
        // because the disc is inactive.
        orderType_GO.Fill = WorkingOrder?.actionType == Order.ActionTypes.BuyOrder ? Theme.Gain : Theme.Loss;
    }

    private void SetUIText(Stock stock)
    {
        // The event reports quotes of other stocks too.
        if (stock != Stock)
            return;
        // Both bases are per share. A short's book value is worked out here: a basis of 2.5 on 100
        // shares gives 250. A long brings its own cost.
        if (_Position is LongPosition owned)
            ShowFigures(
                owned.costBasis,
                owned.sharesOwned,
                ("Bought @ ", "Sold @ "),
                ("Market Value", owned.currentValue),
                owned.cost
            );
        else if (_Position is ShortPosition owed)
            ShowFigures(
                owed.debtBasis,
                owed.sharesShort,
                ("Sold Short @ ", "Covered @ "),
                ("Cost to Cover", owed.costToCover),
                owed.debtBasis * owed.sharesShort
            );

        var (profit, percent) = IsOpen
            ? (_Position.openProfit, _Position.openPercentageReturn)
            : (_Position.closedProfitLoss, _Position.closedPercentageReturn);
        profitLoss_Label.Text = IsOpen ? "Open Profit" : "Closed Profit";
        profitLoss_Text.ShowChange(profit.SB(), profit);
        // Takes profit rather than percent as its second value, so both figures and the market
        // value colour follow the same number.
        percentageReturn_Text.ShowChange(percent.Percent(), profit);
        marketValue_Text.Color = ChangeText.ColorOf(profit);
    }

    /// <summary>
    /// An open position shows the last price above its basis and share count. A closed one shows
    /// its two trades instead: a short reads "Sold Short @" with the basis, then "Covered @" with
    /// the average closing price.
    /// </summary>
    private void ShowFigures(
        float basis,
        long shares,
        (string Opened, string Closed) words,
        (string Label, double Amount) value,
        double bookValue
    )
    {
        sharePrice_Text.Text = IsOpen ? Stock.lastPrice.SB() : words.Opened + basis.SB();
        positionSummary_Text.Text = IsOpen
            ? $"{basis.SB()} x {shares:n0} shares"
            : words.Closed + _Position.averageClosePrice.SB();
        (marketValue_Label.Text, marketValue_Text.Text, bookValue_Text.Text) = (
            value.Label,
            value.Amount.SB(),
            bookValue.SB()
        );
    }

    private void TweenTextAfterOrderTransacted(Order order)
    {
        // A closed row in the same stock stays still, as the order no longer concerns it.
        if (order._Stock != Stock || !IsOpen)
            return;
        var color = order.IsBuy ? ColorManager.positiveText_Green : ColorManager.negativeText_Red;
        positionSummary_Text.Flash(color);
        stockTicker_Text.Flash(color);
    }

    private void ClosePosition()
    {
        if (_Position is LongPosition)
            QuickTrade.SellAll(Stock);
        else
            QuickTrade.CoverAll(Stock);
        // Back goes through BackToRow because a trade can rebuild the list and leave this row
        // destroyed.
        MenuManager.SetCustomEscapeAction(BackToRow, true);
    }

    private void ViewOrder()
    {
        // Comes first, because it clears the custom escape and resets the order button, both of
        // which expanding the order's row then sets.
        MinimizeUI();
        // Queued orders are the top block, so the start of the page brings them into view.
        PortfolioUI.Instance.TweenScrollToTop();
        PortfolioUI.Instance.ExpandQueuedOrderWithCharacteristics(Stock);
    }

    private void ClearClosedPosition()
    {
        // The save has to follow this, or the stored portfolio would still hold the position. The
        // reload comes last because it destroys this row.
        PortfolioUI.Forget(_Position);
        MenuManager.ClearCustomEscape();
        _PM.SavePortfolioInJSON();
        PortfolioUI.Instance.LoadPortfolioData();
    }
}
