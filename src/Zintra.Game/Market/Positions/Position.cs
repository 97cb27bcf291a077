/*
 * Holds the figures shared by long and short positions and the steps of their life. Derived
 * classes supply the share count, the basis and the marking, and call Open, RecordClosingTrade,
 * Realise and Close as trades come in. The open and closed lists belong to the owner's portfolio,
 * and these steps keep them in line with the status. A pending order counts as closing when it is
 * a buy for a short or a sell for a long.
 */
namespace Zintra.Game;

/// <summary>What one participant holds in one stock. Only the player's are kept marked to market.</summary>
public abstract class Position(MarketParticipant owner, Stock stock) : StockRecord(stock), IInspectable
{
    public enum PositionStatuses
    {
        Open,
        Closed,
    }

    /// <summary>Which figure the portfolio's rows show.</summary>
    public enum Metric
    {
        ProfitLoss,
        MarketValue,
    }

    /// <summary>
    /// Running numbers for the player's positions. They are raised before use, so from zero the
    /// first position gets 1.
    /// </summary>
    public static long openPositionNumberIndex;
    public static long closedPositionNumberIndex;

    public readonly MarketParticipant _PositionOwner = owner;
    public long openPositionNumber;
    public long closedPositionNumber;
    public PositionStatuses positionStatus;
    public float currentPrice;

    /// <summary>For a long its value at the bid; for a short its open profit.</summary>
    public double currentValue;
    public double openProfit;
    public float openPercentageReturn;
    public double startOfDayValue;
    public double dayPL;
    public float dayPLPercentage;
    public long daysHeld;
    public long sharesClosed;
    public double grossAmountClosed;
    public float averageClosePrice;
    public double closedProfitLoss;
    public float closedPercentageReturn;

    /// <summary>The shares owned or owed.</summary>
    public abstract long Shares { get; }

    /// <summary>The average price at which they were bought or sold short.</summary>
    public abstract float Basis { get; }

    /// <summary>The shares that are not promised to a pending closing order.</summary>
    public long sharesAvailableToClose =>
        positionStatus == PositionStatuses.Closed ? 0
        : _PositionOwner.GetExistingOrderInStock(_Stock) is { } order && order.IsBuy == this is ShortPosition
            ? Shares - order.orderSize
        : Shares;

    protected Portfolio Portfolio => _PositionOwner._Portfolio;

    /// <summary>
    /// A zero whole gives 0 instead of infinity or NaN; 50 of 200 gives 25.
    /// </summary>
    public static float Percentage(double part, double whole) => whole == 0 ? 0 : (float)(part / whole * 100);

    /// <summary>Marks the position at the quote, if that is its stock.</summary>
    public abstract void UpdatePosition(Stock stock);

    public virtual void ApplySplit(StockSplit split) => sharesClosed = split.Holding(sharesClosed);

    public void ResetDayPL()
    {
        // A weekend day keeps the last day's figures and does not count as a day held.
        if (DateTimeManager.newDay_DT.dayType == DayTypes.Weekend)
            return;
        (startOfDayValue, dayPL, dayPLPercentage) = (currentValue, 0, 0);
        daysHeld++;
    }

    /// <summary>
    /// T must be the position's own class, or the cast throws. The position is marked here so that
    /// it has a price and a value from the start.
    /// </summary>
    protected void Open<T>(List<T> openPositions)
        where T : Position
    {
        openPositions.Add((T)this);
        UpdatePosition(_Stock);
        if (_PositionOwner is Ruvozud)
            openPositionNumber = ++openPositionNumberIndex;
    }

    /// <summary>
    /// Must run before anything that reads the closed totals. Closing 50 shares for 650 and 50 for
    /// 750 gives an average of 1,400 / 100 = 14.
    /// </summary>
    protected void RecordClosingTrade(Transaction transaction)
    {
        sharesClosed += transaction.transactionSize;
        grossAmountClosed += transaction.transactionGrossAmount;
        averageClosePrice = (float)(grossAmountClosed / sharesClosed);
    }

    protected void Realise(double profit)
    {
        // Adds up over partial closes, so callers pass only the profit of the latest one, not the
        // running total.
        closedProfitLoss += profit;
        Portfolio.historicalPL += profit;
    }

    protected void Close<T>(List<T> openPositions, List<T> closedPositions)
        where T : Position
    {
        positionStatus = PositionStatuses.Closed;
        openPositions.Remove((T)this);
        // Only the player's closed positions are kept for the lists. Others are destroyed at once,
        // so callers should not use the position after closing it.
        if (_PositionOwner is not Ruvozud)
        {
            Destroy();
            return;
        }
        // Numbered by the order of closing, separately from the order of opening.
        closedPositionNumber = ++closedPositionNumberIndex;
        closedPositions.Add((T)this);
        Portfolio.closedPositions.Add(this);
    }

    /// <summary>
    /// Takes the saved totals over without booking profit or cash again. Whatever the marking
    /// reads, such as shares, cost and start of day value, must be set by the caller beforehand.
    /// </summary>
    protected void Restore<T>(JsonPositionData saved, List<T> openPositions, List<T> closedPositions)
        where T : Position
    {
        positionStatus = saved.positionStatus;
        sharesClosed = saved.sharesClosed;
        grossAmountClosed = saved.grossAmountClosed;
        averageClosePrice = saved.averageClosePrice;
        closedProfitLoss = saved.closedProfitLoss;
        closedPercentageReturn = saved.closedPercentageReturn;
        daysHeld = saved.daysHeld;
        openPositionNumber = saved.openPositionNumber;
        closedPositionNumber = saved.closedPositionNumber;
        UpdatePosition(_Stock);
        if (positionStatus == PositionStatuses.Open)
            openPositions.Add((T)this);
        else if (positionStatus == PositionStatuses.Closed)
        {
            closedPositions.Add((T)this);
            // Closed positions go into two lists, one by kind and one for both kinds, just as
            // Close does.
            Portfolio.closedPositions.Add(this);
        }
    }
}
