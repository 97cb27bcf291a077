/*
 * Captures the outcome of a closing order when it is created, so that a notification can show it
 * later. CreateTradeReport is the way in and returns null when either input is missing. The
 * position must already have been changed by the order, because its remaining shares are read as
 * the holding after the trade.
 */
namespace Zintra.Game;

/// <summary>Sums up one sale or cover of the player.</summary>
public sealed class TradeReport
{
    public enum TradeVerdict
    {
        GoodTrade,
        BadTrade,
    }

    public readonly Position _Position;
    public readonly Order _CloseOrder;
    public readonly float buyPrice;
    public readonly float sellPrice;
    public readonly long daysHeld;
    public readonly long closedOrderSize;
    public readonly long sharesHeldAfterCloseOrder;
    public readonly float percentageReturn;

    private TradeReport(Position position, Order closeOrder)
    {
        (_Position, _CloseOrder) = (position, closeOrder);
        (daysHeld, closedOrderSize, sharesHeldAfterCloseOrder) = (
            position.daysHeld,
            closeOrder.orderSize,
            position.Shares
        );
        (buyPrice, sellPrice) =
            position is LongPosition ? (position.Basis, closeOrder.fillPrice) : (closeOrder.fillPrice, position.Basis);
        // Basis is the opening price on both sides. A long from 10 to 12 gives 2 / 10, or 20; a
        // short sold at 10 and covered at 8 gives 20 too.
        percentageReturn = (sellPrice - buyPrice) / position.Basis * 100;
    }

    public Stock _Stock => _Position._Stock;
    public Order.PositionTypes positionType => _CloseOrder.positionType;
    /// <summary>
    /// Equal prices count as BadTrade.
    /// </summary>
    public TradeVerdict tradeVerdict => buyPrice < sellPrice ? TradeVerdict.GoodTrade : TradeVerdict.BadTrade;
    /// <summary>
    /// Since the two prices are swapped for a short, a gain is positive on both sides.
    /// </summary>
    public double profitLoss => sellPrice * closedOrderSize - buyPrice * closedOrderSize;

    public string notificationMessage =>
        tradeVerdict == TradeVerdict.GoodTrade
            ? $"Nice Trade! You made {percentageReturn.Percent()} on {_Stock.tickerSymbol}!"
            : $"Bad Trade! You lost {(-percentageReturn).Percent()} on {_Stock.tickerSymbol}!";

    public static TradeReport? CreateTradeReport(Position? position, Order? closeOrder)
    {
        if (position != null && closeOrder != null)
            return new(position, closeOrder);
        Log.Error("TradeReport could not be created because the Position or CloseOrder were null.");
        return null;
    }
}
