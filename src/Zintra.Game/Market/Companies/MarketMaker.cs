/*
 * Keeps one stock tradable by setting its bid and ask and by answering orders with an opposite
 * order of its own. Creating a maker registers it, links it to the stock, quotes a first spread
 * and subscribes to order and trade events. A market order is answered at once; other orders wait
 * in limitOrdersToMonitor until the last price meets their limit. Each answer is followed by a new
 * spread.
 */
namespace Zintra.Game;

/// <summary>Quotes one stock around its last price and takes the other side of every order in it.</summary>
public sealed class MarketMaker : MarketParticipant
{
    /// <summary>
    /// Just over half a cent, so that rounding moves a quote at least one cent from the last price:
    /// at 1.00 the drawn 0.0035 to 0.005 is raised to 0.0051, which gives 0.99 and 1.01.
    /// </summary>
    private const float MINIMUM_CHANGE = 0.0051f;
    private const float DECIMAL_ROUNDER = 100;
    private const long Unlimited = 9_999_999_999_999;

    public readonly Stock _ManagedStock;
    public readonly List<Order> limitOrdersToMonitor = [];

    private MarketMaker(Stock stock)
        : base($"Mr. {stock.tickerSymbol} Maker", Unlimited)
    {
        _ManagedStock = stock;
        LongPosition.CreatePrivateLongPosition(this, stock, Unlimited, 0.01f);
        marketMakers.Add(this);
        stock._MarketMaker = this;
        InitializeSpread();
        EventManager.onOrderExecuted += SubmitOrderToMatchExecuted;
        EventManager.onTransactionComplete += SubmitOrderToMatchExecutedLmt;
    }

    public static List<MarketMaker> marketMakers => field ??= [];

    public static MarketMaker CreateMarketMaker(Company company) => new(company._Stock);

    public static MarketMaker? GetMarketMakerForStock(Stock stock) =>
        marketMakers.Find(maker => maker._ManagedStock == stock);

    public void InitializeSpread() => UpdateSpread();

    public void UpdateSpread()
    {
        _ManagedStock.bidPrice = GetMakerBidPrice();
        _ManagedStock.askPrice = GetMakerAskPrice();
        EventManager.MakerUpdatedSpread(_ManagedStock);
    }

    public float GetMakerBidPrice() =>
        Math.Max(Stock.MinimumPrice, ToCents(_ManagedStock.lastPrice - DrawHalfSpread()));

    /// <summary>
    /// The floor is twice that of the bid, so the ask stays higher: at a last price of 0.01 the
    /// quotes are 0.01 and 0.02.
    /// </summary>
    public float GetMakerAskPrice() =>
        Math.Max(2 * Stock.MinimumPrice, ToCents(_ManagedStock.lastPrice + DrawHalfSpread()));

    public float EnsureMinimumChange(float change) => Math.Max(change, MINIMUM_CHANGE);

    public void SubmitOrderToMatchExecuted(Order order)
    {
        if (order._Stock != _ManagedStock)
            return;
        if (order.orderType == Order.OrderTypes.MarketOrder)
            Answer(order, OrderHelper.GetRelevantOrderPrice(order));
        else
        {
            AddLimitOrderToList(order);
            SubmitOrderToMatchExecutedLmt(order._Stock);
        }
    }

    public void AddLimitOrderToList(Order order) => limitOrdersToMonitor.Add(order);

    /// <summary>
    /// An order is answered at the last price, not at its limit: a buy at 10.00 trades at 9.80 when
    /// the stock stands there. Remove returns false for an order that a nested call has already
    /// taken, so it is not answered twice.
    /// </summary>
    public void SubmitOrderToMatchExecutedLmt(Stock stock)
    {
        if (stock != _ManagedStock || limitOrdersToMonitor.Count == 0)
            return;

        // Each answer is a trade, which comes back in here and may take later orders off the list.
        foreach (var order in limitOrdersToMonitor.ToArray())
            if (
                (order.IsBuy ? stock.lastPrice <= order.orderPrice : stock.lastPrice >= order.orderPrice)
                && limitOrdersToMonitor.Remove(order)
            )
                Answer(order, stock.lastPrice);
    }

    protected override void OnDestroy()
    {
        // Still subscribed, a destroyed maker would stay referenced by the events and go on
        // answering orders.
        EventManager.onOrderExecuted -= SubmitOrderToMatchExecuted;
        EventManager.onTransactionComplete -= SubmitOrderToMatchExecutedLmt;
    }

    private static float ToCents(float price) => MathF.Round(price * DECIMAL_ROUNDER) / DECIMAL_ROUNDER;

    /// <summary>
    /// Drawn separately for bid and ask, so the two sides can differ. At 20.00 it lies between 0.07
    /// and 0.10.
    /// </summary>
    private float DrawHalfSpread() => EnsureMinimumChange(Rng.Range(0.35f, 0.5f) / 100 * _ManagedStock.lastPrice);

    private void Answer(Order order, float price)
    {
        var action = OrderHelper.GetOppositeActionType(order.actionType);
        // Linked before it is sent, so the match is already in place while the order is processed.
        order.matchingOrder = Order.CreateOrder(
            this,
            Order.PositionTypes.LongPosition,
            action,
            _ManagedStock,
            Order.OrderTypes.LimitOrder,
            order.orderSize,
            price
        );
        OrderProcessor.SendOrder(order.matchingOrder);
        UpdateSpread();
    }
}
