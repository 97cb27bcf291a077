namespace Zintra.Game;

/// <summary>One order of any participant. An ended order is in no list: it lives on only where someone holds it.</summary>
public sealed class Order : StockRecord, IInspectable
{
    public enum OrderStatuses
    {
        Unsent,
        Queued,
        Executed,
        Filled,
        Rejected,
        Cancelled,
    }

    public enum ActionTypes
    {
        BuyOrder,
        SellOrder,
    }

    public enum OrderTypes
    {
        MarketOrder,
        LimitOrder,
    }

    public enum PositionTypes
    {
        LongPosition,
        ShortPosition,
    }

    /// <summary>The four pairs of position and action type, under the names the player knows.</summary>
    public enum Kinds
    {
        Buy,
        Sell,
        Cover,
        Short,
    }

    private static long orderIndex;

    public readonly MarketParticipant _Orderer;
    public readonly long orderNumber = ++orderIndex;
    public ActionTypes actionType;
    public OrderTypes orderType;
    public PositionTypes positionType;

    /// <summary>The limit, or for a market order the quote that it was built at.</summary>
    public float orderPrice;
    public long orderSize;
    public long sharesFilled;
    public float fillPrice;

    /// <summary>For a bot's unsent order, when it is due to be sent.</summary>
    public DateTime orderQueued_DT;
    public DateTime orderExecuted_DT;
    public DateTime orderFilled_DT;
    public DateTime orderRejected_DT;
    public DateTime orderCancelled_DT;

    public Order? matchingOrder;
    public LongPosition? _RelatedLongPosition;
    public ShortPosition? _RelatedShortPosition;
    public ShareLoanRequest? _RelatedSLR;
    public bool isChangeToPreviousOrder;
    public Order? isChangeToPreviousOrder_Order;
    public bool orderReplaced;
    public string rejectionReason = "";

    /// <summary>The player's notification of the order's latest step.</summary>
    private Notification? notification;

    private Order(MarketParticipant orderer, Stock stock)
        : base(stock) => _Orderer = orderer;

    public static List<Order> unsentOrders => field ??= [];
    public static List<Order> queuedOrders => field ??= [];
    public static List<Order> executedOrders => field ??= [];

    public OrderStatuses orderStatus { get; private set; }

    /// <summary>The product is formed in single precision.</summary>
    public double grossAmountOrdered => orderPrice * orderSize;
    public Kinds Kind => (Kinds)(2 * (int)positionType + (int)actionType);
    public bool IsBuy => actionType == ActionTypes.BuyOrder;
    public string actionTypeText => OrderHelper.GetActionTypeText(this);
    public string orderTypeText => OrderHelper.GetOrderTypeText(this);

    /// <summary>Sent, and neither filled nor cancelled.</summary>
    public bool IsPending => !IsDestroyed && orderStatus is OrderStatuses.Queued or OrderStatuses.Executed;

    /// <summary>Whom the order is for: the lender sells on behalf of its borrower.</summary>
    public MarketParticipant Principal => _RelatedSLR?._Borrower ?? _Orderer;

    /// <summary>Makes an unsent order. Nothing is validated or set aside yet.</summary>
    public static Order CreateOrder(
        MarketParticipant participant,
        PositionTypes positionType,
        ActionTypes actionType,
        Stock stock,
        OrderTypes orderType,
        long orderSize,
        float orderPrice
    )
    {
        var order = new Order(participant, stock)
        {
            positionType = positionType,
            actionType = actionType,
            orderType = orderType,
            orderSize = orderSize,
            orderPrice = orderPrice,
            _RelatedLongPosition = participant.GetLongPositionInStock(stock),
            _RelatedShortPosition = participant.GetShortPositionInStock(stock),
        };
        order.List();
        return order;
    }

    public static Order CreateOrder(
        MarketParticipant participant,
        Kinds kind,
        Stock stock,
        OrderTypes orderType,
        long size,
        float price
    ) =>
        CreateOrder(
            participant,
            (PositionTypes)((int)kind / 2),
            (ActionTypes)((int)kind % 2),
            stock,
            orderType,
            size,
            price
        );

    /// <summary>An unsent market order at the present quote.</summary>
    public static Order AtMarket(MarketParticipant participant, Kinds kind, Stock stock, long size) =>
        CreateOrder(
            participant,
            kind,
            stock,
            OrderTypes.MarketOrder,
            size,
            kind is Kinds.Buy or Kinds.Cover ? stock.askPrice : stock.bidPrice
        );

    public static void CreateQueuedOrderFromSaveData(JsonOrderData saved)
    {
        if (
            Stock.FromSavedID(saved.stockId) is not { } stock
            || !Enum.IsDefined(saved.positionType)
            || !Enum.IsDefined(saved.actionType)
        )
            return;
        Order order;
        if (saved is not { positionType: PositionTypes.ShortPosition, actionType: ActionTypes.SellOrder })
            order = CreateOrder(
                Player,
                saved.positionType,
                saved.actionType,
                stock,
                saved.orderType,
                saved.orderSize,
                saved.orderPrice
            );
        else if (Player.GetActiveSLRInStock(stock) is { } request)
        {
            request.CreateLenderOrder().MoveTo(OrderStatuses.Queued);
            order = request.FauxOrder();
        }
        else
            return;
        order.MoveTo(OrderStatuses.Queued);
        order.orderQueued_DT = saved.orderQueuedDT.ToDateTime();
    }

    /// <summary>Sets the status, stamps it, and moves the order into the lists of that status.</summary>
    public void MoveTo(OrderStatuses status)
    {
        Unlist();
        orderStatus = status;
        _ = status switch
        {
            OrderStatuses.Queued => orderQueued_DT = DateTimeManager.current_DT,
            OrderStatuses.Executed => orderExecuted_DT = DateTimeManager.current_DT,
            OrderStatuses.Filled => orderFilled_DT = DateTimeManager.current_DT,
            OrderStatuses.Rejected => orderRejected_DT = DateTimeManager.current_DT,
            _ => orderCancelled_DT = DateTimeManager.current_DT,
        };
        List();
    }

    /// <summary>Replaces the notification of the step before.</summary>
    public void Notify(Notification.NotificationTypes type)
    {
        WithdrawNotification();
        notification = Notification.CreateOrderNotification(this, type);
    }

    public void WithdrawNotification() => NotificationManager.DiscardNotification(notification);

    protected override void OnDestroy() => Unlist();

    private (List<Order>? Owners, List<Order>? Everyones) Lists() =>
        orderStatus switch
        {
            OrderStatuses.Unsent => (_Orderer._Portfolio.unsentOrders, unsentOrders),
            OrderStatuses.Queued => (_Orderer._Portfolio.queuedOrders, queuedOrders),
            OrderStatuses.Executed => (_Orderer._Portfolio.executedOrders, executedOrders),
            _ => (null, null),
        };

    private void List()
    {
        var (owners, everyones) = Lists();
        owners?.Add(this);

        // A short sale only shows the player what the lender's order does; it never goes to the market itself.
        if (Kind != Kinds.Short)
            everyones?.Add(this);
    }

    private void Unlist()
    {
        var (owners, everyones) = Lists();
        owners?.Remove(this);
        everyones?.Remove(this);
        _Stock._MarketMaker.limitOrdersToMonitor.Remove(this);
    }
}
