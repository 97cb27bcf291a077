/*
 * Checks an order in a fixed sequence and returns the first refusal, or success, with its message.
 * OrderProcessor calls it before sending, and also before withdrawing an order that is to be
 * changed, so a refused change leaves the old order standing. For changes the checks therefore
 * count what the old order still ties up.
 */
namespace Zintra.Game;

/// <summary>Decides whether an order may be sent, and words the refusal. It changes nothing.</summary>
public static class OrderValidator
{
    public const string InvalidPrice = "That is not a valid share price!";
    public const string InvalidQuantity = "That is not a valid share quantity!";
    private const string NotEnoughMoney = "You don't have enough Devazodazor for this transaction!";

    public static (bool passed, string message) ValidateOrder(Order order)
    {
        if (OrderContradictionByUser(order))
            return (false, "You have an existing order for this stock!");
        // Everything below is for the player's own orders. A lender's sale for the player also
        // ends here, after the check for a second order.
        if (order._Orderer is not Ruvozud player)
            return (true, "Investor Bots Don't Require Verification!");
        if (order.orderPrice <= 0)
            return (false, InvalidPrice);
        if (order.orderSize < 1)
            return (false, InvalidQuantity);

        var stock = order._Stock;
        if (!order.IsBuy)
            return player.GetLongPositionInStock(stock) is { } held
                ? TestShares(order, held, "Order validated")
                : (false, "No Active Long Position");
        if (stock.buyingRestricted)
            return (false, "Trading restriction! This stock is not currently available for puchase.");

        // The replaced buy order is still pending and its money still set aside, so that sum
        // counts as available. With 100 free and 400 tied up, a changed order may cost up to 500.
        var released =
            order.isChangeToPreviousOrder && player.GetExistingOrderInStock(stock) is { IsBuy: true } replaced
                ? replaced.grossAmountOrdered
                : 0;
        var affordable = order.grossAmountOrdered <= player._Portfolio.cashAvailable + released;
        // The order of the arms decides the message: a conflicting position is reported before a
        // lack of money, and money before a lack of shares to cover.
        return (order.Kind, player.GetShortPositionInStock(stock)) switch
        {
            (Order.Kinds.Cover, null) => (false, "You must have an active Short Position to Cover!"),
            (Order.Kinds.Buy, not null) => (false, "You have an existing Short Position!"),
            _ when !affordable => (false, NotEnoughMoney),
            (_, { } owed) => TestShares(
                order,
                owed,
                order.isChangeToPreviousOrder ? "Order has been sucessfully validated" : "Order Validated"
            ),
            _ => (true, "Order validated"),
        };
    }

    /// <summary>Whether the order would be the player's second live one in its stock.</summary>
    public static bool OrderContradictionByUser(Order order) =>
        order is { Principal: Ruvozud player, isChangeToPreviousOrder: false }
        && player.GetExistingOrderInStock(order._Stock) != null;

    /// <summary>
    /// A change is measured against the whole position because the old order still reserves shares.
    /// With 100 held and 40 available, a change to 80 passes but a new order for 80 fails.
    /// </summary>
    private static (bool, string) TestShares(Order order, Position position, string success) =>
        (order.isChangeToPreviousOrder ? position.Shares : position.sharesAvailableToClose) >= order.orderSize
            ? (true, success)
            : (false, $"You don't have enough {order._Stock.tickerSymbol} shares for this transaction!");
}
