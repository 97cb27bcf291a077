/*
 * Shows a stock as a row to click, with a mark for the player's position or pending order.
 * SetPosition works the mark out when the row is enabled and again on each transaction or
 * cancellation event, and the subscriptions last only while the row is enabled.
 */
namespace Zintra.Game;

/// <summary>One stock in the order form's drop-down, marked when the player has a position or an order in it.</summary>
public sealed class OrderFormStockSelectionUI : Button
{
    private readonly Stock _Stock;
    private readonly PositionMark positionType_GO = new();

    public OrderFormStockSelectionUI(Stock stock, Action<Stock> onOrderFormStockSelection)
    {
        _Stock = stock;
        (Padding, Gap, Radius, OnClick) = ((20, 14), 24, Theme.ControlRadius, () => onOrderFormStockSelection(stock));
        Add(new CompanyIcon(76) { Company = stock._Company });
        Add(new Label(stock.tickerSymbol, 40) { Bold = true, MinWidth = 130 });
        Add(new Label(stock._Company.name, Theme.SmallText) { Color = Theme.Quiet, Grow = 1 });
        Add(positionType_GO);
    }

    protected override void OnEnable()
    {
        // Events raised while the row was disabled did not reach it, so the mark is brought up to
        // date first.
        SetPosition();
        EventManager.onRuvozudTransaction += SetPosition;
        EventManager.onRuvozudOrderCancelled += SetPosition;
    }

    protected override void OnDisable()
    {
        EventManager.onRuvozudTransaction -= SetPosition;
        EventManager.onRuvozudOrderCancelled -= SetPosition;
    }

    private void SetPosition()
    {
        var player = Player;
        var position = player.GetPositionInStock(_Stock);
        positionType_GO.Show(position);
        // Reset before the early return, so that a mark whose order has gone is plain again.
        positionType_GO.Fill = Color.Black;
        var order = player.GetExistingOrderInStock(_Stock);
        if (order == null && player.GetActiveSLRInStock(_Stock) == null)
            return;
        // A loan request may stand without an order. The null order then fails the comparison with
        // BuyOrder, and the mark gets the sell colour.
        positionType_GO.ShowPending(
            position,
            order?.actionType == Order.ActionTypes.BuyOrder
                ? ColorManager.stockSelector_PendingBuyOrder_Green
                : ColorManager.stockSelector_PendingSellOrder_Red
        );
    }
}
