/*
 * Shows one queued order as a row of the portfolio, with buttons to change or cancel it.
 * CreateOrderItemUI builds the row and then fills it from the order, whose texts are written at
 * that moment and do not follow later changes by themselves. Changing opens the order form, while
 * cancelling and clearing end by reloading the portfolio.
 */
namespace Zintra.Game;

/// <summary>A queued order in the portfolio, from where it can be changed or cancelled.</summary>
public sealed class OrderItemUI : PortfolioRow
{
    private readonly Label actionType_Text = new("", Theme.BodyText) { Bold = true };
    private readonly Label orderDetails_Text = new("", 32);
    private readonly Label orderDT_Text = Text.Caption();
    private readonly Label grossAmount_Text = Text.Figure("", 40);
    private readonly Element orderType_Image = new() { Size = 22, Radius = Corners.Round };
    private readonly TextButton changeOrder_Button = ActionButton("Change Order", ColorManager.changeBorder_Blue);
    private readonly TextButton cancelOrder_Button = ActionButton("Cancel Order", Theme.Loss);

    private OrderItemUI(Order order)
        : base(order._Stock)
    {
        (_Order, grossAmount_Text.Grow) = (order, 1);
        Rounded_Image.Name = $"{order._Stock.tickerSymbol} Order";
        Compose(
            [
                Line(stockTicker_Text, orderType_Image, actionType_Text, grossAmount_Text),
                orderDetails_Text,
                orderDT_Text,
            ],
            [stockChart_Button, changeOrder_Button, cancelOrder_Button]
        );
    }

    public Order _Order { get; }

    public static OrderItemUI CreateOrderItemUI(Order order)
    {
        var row = new OrderItemUI(order);
        row.InitializeUI();
        return row;
    }

    public override void InitializeUI()
    {
        AddButtonListeners();
        var (green, red) = (ColorManager.positiveText_Green, ColorManager.negativeText_Red);
        actionType_Text.Text = _Order.Kind switch
        {
            Order.Kinds.Buy => "Buy Order",
            Order.Kinds.Sell => "Sell Order",
            Order.Kinds.Cover => "Cover Order",
            _ => "Short Order",
        };
        orderType_Image.Fill = _Order.IsBuy ? Theme.Gain : Theme.Loss;
        // The amount is green when it comes in.
        (actionType_Text.Color, grossAmount_Text.Color) = _Order.IsBuy ? (green, red) : (red, green);
        // The size is written whole and with group separators, so 1200 reads as 1,200 in an
        // English culture.
        orderDetails_Text.Text = $"{_Order.orderPrice.SB()} x {_Order.orderSize:n0} shares";
        grossAmount_Text.Text = _Order.grossAmountOrdered.SB();
        orderDT_Text.Text = _Order.orderQueued_DT.monthDayYearTime;
    }

    public override void AddButtonListeners()
    {
        // The base wires the buttons that the row inherits, so it has to be called as well.
        base.AddButtonListeners();
        (changeOrder_Button.OnClick, cancelOrder_Button.OnClick) = (ChangeOrder, CancelOrder);
    }

    /// <summary>Takes the order off the player's lists without cancelling it.</summary>
    public void ClearOrder()
    {
        // The order is removed before saving, so the saved portfolio no longer holds it, and the
        // reload comes last to show the shortened list.
        PlayerPortfolio.queuedOrders.Remove(_Order);
        _PM.SavePortfolioInJSON();
        PortfolioUI.Instance.LoadPortfolioData();
    }

    /// <summary>
    /// Passes the stock, not this row, so the search does not depend on this instance still being
    /// shown.
    /// </summary>
    protected override void ExpandSuccessor() =>
        PortfolioUI.Instance.ExpandQueuedOrderWithCharacteristics(_Order._Stock);

    /// <summary>
    /// Creating the form already loads the pending figures, but leaves _OrderToChange null. The
    /// second call sets it, so the submitted order can point to the one it replaces.
    /// </summary>
    private void ChangeOrder() =>
        OrderFormUI.CreateOrderFormUI(_Order._Stock, OrderFormUI.FormType.ChangeOrder).LoadOrderToChangeDetails(_Order);

    private void CancelOrder()
    {
        MinimizeUI();
        // Looks the pending order up by stock at the time of the click instead of using the _Order
        // this row was built with.
        OrderProcessor.CancelOrder(Player.GetExistingOrderInStock(_Order._Stock));
        PortfolioUI.Instance.LoadPortfolioData();
    }
}
