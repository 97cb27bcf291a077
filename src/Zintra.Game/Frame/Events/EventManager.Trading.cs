/*
 * Passes news of orders, trades, balances, spreads and notifications from the code that causes
 * them to whoever has subscribed. Each method raises one event on the spot, in the caller's own
 * thread, and does nothing when there are no listeners. No method raises a second event, so a
 * caller that wants both the general and the player's event must call both.
 */
namespace Zintra.Game;

// Trading and notifications. "Ruvozud" is the player.
public static partial class EventManager
{
    public static event Action? onOrderQueued;
    public static event Action? onRuvozudOrderQueued;
    public static event Action? onRuvozudOrderCancelled;
    public static event Action? onRuvozudOrderExecuted;

    /// <summary>Any order but a market maker's; the maker answers inside this event.</summary>
    public static event Action<Order>? onOrderExecuted;
    public static event Action? onTransaction;
    public static event Action<Stock>? onTransactionComplete;
    public static event Action? onRuvozudTransaction;

    /// <summary>A tenth of a second after a trade of the player.</summary>
    public static event Action<Order>? onRuvozudOrderTransacted;
    public static event Action? onBalancesUpdated;
    public static event Action<Stock>? onMakerUpdateSpread;
    public static event Action? onNotification;
    public static event Action? onNotificationsCleared;

    public static void MarketOrderQueued() => onOrderQueued?.Invoke();

    public static void RuvozudOrderQueued() => onRuvozudOrderQueued?.Invoke();

    public static void RuvozudOrderCancelled() => onRuvozudOrderCancelled?.Invoke();

    public static void RuvozudOrderExecuted() => onRuvozudOrderExecuted?.Invoke();

    /// <summary>
    /// Raises onOrderExecuted, so every listener for executed orders hears of it and not just a
    /// market maker.
    /// </summary>
    public static void NotifyMarketMakerOfNewOrder(Order order) => onOrderExecuted?.Invoke(order);

    public static void Transaction() => onTransaction?.Invoke();

    public static void TransactionComplete(Stock stock) => onTransactionComplete?.Invoke(stock);

    public static void RuvozudTransaction() => onRuvozudTransaction?.Invoke();

    /// <summary>
    /// Calls the listeners at once: the tenth of a second has to be waited out before this is
    /// called.
    /// </summary>
    public static void RuvozudOrderTransacted(Order order) => onRuvozudOrderTransacted?.Invoke(order);

    public static void BalancesUpdated() => onBalancesUpdated?.Invoke();

    public static void MakerUpdatedSpread(Stock stock) => onMakerUpdateSpread?.Invoke(stock);

    public static void Notification() => onNotification?.Invoke();

    public static void NotificationsCleared() => onNotificationsCleared?.Invoke();
}
