/*
 * Answers side and price questions about orders without changing them, and gives OrderManager the
 * executed orders among which it looks for a match.
 */
namespace Zintra.Game;

/// <summary>Small questions about orders.</summary>
public static class OrderHelper
{
    public static string GetActionTypeText(Order order) => order.Kind.ToString();

    public static string GetOrderTypeText(Order order) =>
        order.orderType == Order.OrderTypes.LimitOrder ? "Limit" : "Market";

    /// <summary>
    /// Only the first order's side is tested, so the two must be on opposite sides for the result
    /// to be right.
    /// </summary>
    public static Order GetOrderOfIntendedType(Order.ActionTypes type, Order order, Order matchingOrder) =>
        order.actionType == type ? order : matchingOrder;

    /// <summary>
    /// Reads the present quote, not orderPrice: a buyer pays the ask and a seller gets the bid.
    /// </summary>
    public static float GetRelevantOrderPrice(Order order) =>
        order.IsBuy ? order._Stock.askPrice : order._Stock.bidPrice;

    /// <summary>The executed orders on one side that wait for their counter-order.</summary>
    public static IEnumerable<Order> GetRelevantListOfOrders(Order order, bool sameListAsOrderType) =>
        Order.executedOrders.Where(other => other.IsBuy == order.IsBuy == sameListAsOrderType);

    public static Order.ActionTypes GetOppositeActionType(Order.ActionTypes action) =>
        action == Order.ActionTypes.BuyOrder ? Order.ActionTypes.SellOrder : Order.ActionTypes.BuyOrder;

    public static List<Order> ShuffleOrders(List<Order> orders) => orders.Shuffle();
}
