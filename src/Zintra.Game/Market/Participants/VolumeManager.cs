/*
 * Gives each unsent order a random market day and time, then releases orders as the clock reaches
 * them. DetermineOrderTimes only writes orderQueued_DT; the check on each step reads it for the
 * bots. The same check also tries the player's queued orders, which need no due time here.
 */
namespace Zintra.Game;

/// <summary>Spreads the bots' orders over the market hours, with more at the open and the close, and sends them.</summary>
public static class VolumeManager
{
    private const float OPENING_HOUR_VOLUME = 0.25f;
    private const float CLOSING_HOUR_VOLUME = 0.25f;

    public static void DetermineOrderTimes(List<Order> unsentOrders, int numberOfDays)
    {
        // Rounded up, so even one order falls in the opening share. Of 10 orders 3 go to the
        // opening, 3 to the closing and 4 in between; the shuffle decides which.
        var opening = MathF.Ceiling(unsentOrders.Count * OPENING_HOUR_VOLUME);
        var closing = MathF.Ceiling(unsentOrders.Count * CLOSING_HOUR_VOLUME);
        var days = DateHelper.GetListOfNextXMarketDays(DateTimeManager.current_DT, numberOfDays);
        foreach (var (i, order) in OrderHelper.ShuffleOrders(unsentOrders).Index())
        {
            var day = Rng.Pick(days);
            var closeHour = DateHelper.GetMarketHours(day).closeHour;
            var hour =
                i < opening ? Rng.Range(9, 11)
                : i >= unsentOrders.Count - closing ? closeHour - 1
                : Rng.Range(11, closeHour - 2);
            // Minutes start at 30 in the hour of nine, so no order is due before 9:30.
            var due = day.At(hour, Rng.Range(hour == 9 ? 30 : 0, 60));
            order.orderQueued_DT = DateHelper.HasCurrentTimeEverExceededDT(due) ? Rng.Pick(days).AtTimeOf(due) : due;
        }
    }

    /// <summary>Runs on every step with the market open.</summary>
    public static void CheckIfOrderDTMatchesCurrentDT()
    {
        // FindAll returns a new list, so executing an order may change queuedOrders during the
        // loop.
        if (Order.queuedOrders.Count > 0)
            Order.queuedOrders.FindAll(order => order.Principal is Ruvozud).ForEach(OrderProcessor.ExecuteOrder);
        foreach (
            var order in Order.unsentOrders.Due(order => order.Principal is InvestorBot ? order.orderQueued_DT : null)
        )
            OrderProcessor.SendOrder(order);
    }
}
