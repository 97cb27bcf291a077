/*
 * Completes a trade once a market maker has answered an executed order. FindMatchingOrder finds
 * the order that names the answer as its matchingOrder, and FillOrders fills both and records one
 * transaction.
 */
namespace Zintra.Game;

/// <summary>Pairs a market maker's answer with the order that it answers.</summary>
public static class OrderManager
{
    public static void FindMatchingOrder(Order order)
    {
        // Other participants' orders stay in executedOrders until the maker's answer passes
        // through here.
        if (order._Orderer is not MarketMaker)
            return;
        // The link must be set on the waiting order before the answer is executed, or nothing is
        // filled.
        if (
            OrderHelper
                .GetRelevantListOfOrders(order, sameListAsOrderType: false)
                .FirstOrDefault(other => other.matchingOrder == order) is
            { } match
        )
            FillOrders(order, match, order.orderSize, order.orderPrice);
    }

    /// <summary>
    /// If the answered order is gone, the maker's answer is cancelled and destroyed so that it
    /// doesn't linger in the lists.
    /// </summary>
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
