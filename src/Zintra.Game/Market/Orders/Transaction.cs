/*
 * Settles a matched pair of orders. CreateTransaction sorts the pair into buy and sell, then
 * CompleteTransaction moves the cash, moves the shares, lets day trader bots place their exit
 * orders, and informs the stock and the listeners. When the player is involved, TellPlayer follows
 * with the report, the new balances and the player's own events. Later steps read the positions as
 * the earlier ones left them, so the order matters.
 */
namespace Zintra.Game;

/// <summary>One trade between a filled buy order and a filled sell order.</summary>
public sealed record Transaction(
    Order _BuyOrder,
    Order _SellOrder,
    long transactionSize,
    float transactionPrice,
    DateTime transaction_DT
)
{
    /// <summary>
    /// A long bought at 100 is offered at 103, and a short sold at 100 is covered at about 97.09.
    /// </summary>
    private const float DayTraderMargin = 1.03f;
    private const float TransactedEventDelay = 0.1f;

    public Stock _Stock => _BuyOrder._Stock;
    public MarketParticipant buyer => _BuyOrder._Orderer;
    public MarketParticipant seller => _SellOrder._Orderer;

    /// <summary>The product is formed in single precision.</summary>
    public double transactionGrossAmount => transactionSize * transactionPrice;

    public static Transaction CreateTransaction(Order order, Order matchingOrder, long size, float price)
    {
        // The two orders may arrive either way round, so each side is picked by its action type.
        // The time is taken from the first argument.
        var buy = OrderHelper.GetOrderOfIntendedType(Order.ActionTypes.BuyOrder, order, matchingOrder);
        var sell = OrderHelper.GetOrderOfIntendedType(Order.ActionTypes.SellOrder, order, matchingOrder);
        Transaction transaction = new(buy, sell, size, price, order.orderFilled_DT);
        transaction.CompleteTransaction();
        return transaction;
    }

    private void CompleteTransaction()
    {
        buyer._Portfolio.cashBalance -= transactionGrossAmount;
        // The balance is raised first and its new value then becomes the available cash, so a bot
        // can spend it at once. For the player, UpdateBalances later takes pending buys off again.
        seller._Portfolio.cashAvailable = seller._Portfolio.cashBalance += transactionGrossAmount;
        // Shares must move before the next steps, because the exit order and the trade report both
        // read the position.
        MoveShares();
        HandleDayTraderBotBehaviour();
        _Stock.UpdateDetailsPostTransaction(this);
        EventManager.Transaction();
        EventManager.TransactionComplete(_Stock);
        // In a short sale the seller is the lender, so the player is recognised as the order's
        // Principal.
        if (buyer is Ruvozud || _SellOrder.Principal is Ruvozud)
            TellPlayer(buyer is Ruvozud ? _BuyOrder : _SellOrder);
    }

    // A short seller has had the position since the lender's order was filled.
    private void MoveShares()
    {
        // A cover shrinks a short. Any other buy adds to the long already held, or opens one if
        // there is none.
        if (_BuyOrder.Kind == Order.Kinds.Cover)
            buyer.GetShortPositionInStock(_Stock)?.CoverPosition(_BuyOrder, this);
        else if (buyer.GetLongPositionInStock(_Stock) is { } held)
            held.ChangePosition(_BuyOrder, this);
        else
            LongPosition.CreateLongPosition(buyer, this);
        seller.GetLongPositionInStock(_Stock)?.ChangePosition(_SellOrder, this);
    }

    private void HandleDayTraderBotBehaviour()
    {
        if (buyer is IndustryBot { botType: IndustryBot.BotType.DayTrader })
            TakeProfit(buyer.GetLongPositionInStock(_Stock), Order.Kinds.Sell, transactionPrice * DayTraderMargin);
        else if (_SellOrder._RelatedSLR?._Borrower is IndustryBot { botType: IndustryBot.BotType.DayTrader } borrower)
            TakeProfit(borrower.GetShortPositionInStock(_Stock), Order.Kinds.Cover, transactionPrice / DayTraderMargin);
    }

    private void TakeProfit(Position? position, Order.Kinds kind, float limit)
    {
        if (position != null)
            OrderProcessor.SendOrder(
                Order.CreateOrder(
                    position._PositionOwner,
                    kind,
                    _Stock,
                    Order.OrderTypes.LimitOrder,
                    position.Shares,
                    limit
                )
            );
    }

    private void TellPlayer(Order order)
    {
        var player = Player;
        // Only closing trades are reported, meaning a sale from a long or a cover. An ordinary buy
        // or a new short sale passes both tests by. The lookup includes recently closed positions,
        // since the trade may have ended this one.
        if (seller == player)
            Report(player.GetOpenOrRecentlyClosedLongPositionInStock(_Stock));
        else if (order.Kind == Order.Kinds.Cover)
            Report(player.GetOpenOrRecentlyClosedShortPositionInStock(_Stock));

        // Before the event, so that the screens which it refreshes read this trade's figures.
        player._Portfolio.UpdateBalances(tweenSPColour: true);
        EventManager.RuvozudTransaction();
        _PM.After(TransactedEventDelay, () => EventManager.RuvozudOrderTransacted(order));

        void Report(Position? position)
        {
            if (TradeReport.CreateTradeReport(position, order) is { } report)
                Notification.CreateTradeReportNotification(report);
        }
    }
}
