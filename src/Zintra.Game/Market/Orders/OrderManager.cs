namespace Zintra.Game;

/// <summary>Pairs a market maker's answer with the order that it answers.</summary>
public static class OrderManager
{
    public static void FindMatchingOrder(Order order)
    {
        if (order._Orderer is not MarketMaker)
            return;
        if (
            OrderHelper
                .GetRelevantListOfOrders(order, sameListAsOrderType: false)
                .FirstOrDefault(other => other.matchingOrder == order) is
            { } match
        )
            FillOrders(order, match, order.orderSize, order.orderPrice);
    }

    public static void FillOrders(Order? order, Order? matchingOrder, long size, float price)
    {
        if (order.Alive() is not { } answer)
            Log.Warning("MarketMaker Order was null.");
        else if (matchingOrder.Alive() is not { } answered)
        {
            Log.Warning("Bot order was null.");
            OrderProcessor.CancelOrder(answer);
            answer.Destroy();
        }
        else
        {
            OrderProcessor.FillOrder(answer, answered, size, price);
            OrderProcessor.FillOrder(answered, answer, size, price);
            SubmitTransaction(answer, answered, size, price);
        }
    }

    public static void SubmitTransaction(Order order, Order matchingOrder, long size, float price) =>
        Transaction.CreateTransaction(order, matchingOrder, size, price);
}

/// <summary>Small questions about orders.</summary>
public static class OrderHelper
{
    public static string GetActionTypeText(Order order) => order.Kind.ToString();

    public static string GetOrderTypeText(Order order) =>
        order.orderType == Order.OrderTypes.LimitOrder ? "Limit" : "Market";

    public static Order GetOrderOfIntendedType(Order.ActionTypes type, Order order, Order matchingOrder) =>
        order.actionType == type ? order : matchingOrder;

    public static float GetRelevantOrderPrice(Order order) =>
        order.IsBuy ? order._Stock.askPrice : order._Stock.bidPrice;

    /// <summary>The executed orders on one side that wait for their counter-order.</summary>
    public static IEnumerable<Order> GetRelevantListOfOrders(Order order, bool sameListAsOrderType) =>
        Order.executedOrders.Where(other => other.IsBuy == order.IsBuy == sameListAsOrderType);

    public static Order.ActionTypes GetOppositeActionType(Order.ActionTypes action) =>
        action == Order.ActionTypes.BuyOrder ? Order.ActionTypes.SellOrder : Order.ActionTypes.BuyOrder;

    public static List<Order> ShuffleOrders(List<Order> orders) => orders.Shuffle();
}
