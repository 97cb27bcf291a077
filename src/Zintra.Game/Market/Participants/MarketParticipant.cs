/*
 * Gives each participant a portfolio and answers what it has in a given stock. The lookups scan
 * the portfolio's lists through one helper and return null when nothing matches. They return a
 * single record, so they rely on the portfolio holding at most one open position or loan per
 * stock.
 */
namespace Zintra.Game;

/// <summary>Anyone who holds a portfolio and trades.</summary>
public abstract class MarketParticipant : Entity
{
    public readonly string name;
    public readonly double cashSavings;
    public readonly Portfolio _Portfolio;

    protected MarketParticipant(string name, double cashSavings)
    {
        (this.name, this.cashSavings) = (name, cashSavings);
        // Comes after the two fields are set, because the portfolio receives this participant.
        _Portfolio = Portfolio.CreatePortfolio(this, cashSavings);
    }

    public LongPosition? GetLongPositionInStock(Stock stock) => First(_Portfolio.openLongPositions, stock);

    public ShortPosition? GetShortPositionInStock(Stock stock) => First(_Portfolio.openShortPositions, stock);

    /// <summary>
    /// The long position wins if both exist; the cast gives both sides of the operator a common
    /// type.
    /// </summary>
    public Position? GetPositionInStock(Stock stock) =>
        GetLongPositionInStock(stock) ?? (Position?)GetShortPositionInStock(stock);

    public bool HasPositionInStock(Stock stock) => GetPositionInStock(stock) != null;

    public ShareLoan? GetShareLoanInStock(Stock stock) => First(_Portfolio.openShareLoans, stock);

    public ShareLoanRequest? GetActiveSLRInStock(Stock stock) => First(_Portfolio.activeShareLoanRequests, stock);

    /// <summary>
    /// A queued order hides an executed one in the same stock.
    /// </summary>
    public Order? GetExistingOrderInStock(Stock stock) =>
        First(_Portfolio.queuedOrders, stock) ?? First(_Portfolio.executedOrders, stock);

    /// <summary>
    /// Falls back to the closed position added last, however long ago that was. Bots' closed
    /// positions are not listed, so for them only an open one is found.
    /// </summary>
    public LongPosition? GetOpenOrRecentlyClosedLongPositionInStock(Stock stock) =>
        GetLongPositionInStock(stock) ?? _Portfolio.closedLongPositions.FindLast(position => position._Stock == stock);

    public ShortPosition? GetOpenOrRecentlyClosedShortPositionInStock(Stock stock) =>
        GetShortPositionInStock(stock)
        ?? _Portfolio.closedShortPositions.FindLast(position => position._Stock == stock);

    private static T? First<T>(List<T> records, Stock stock)
        where T : StockRecord
    {
        foreach (var record in records)
            if (record._Stock == stock)
                return record;
        return null;
    }
}

/// <summary>An order, a position, a loan or a loan request: something a participant has in one stock.</summary>
public abstract class StockRecord(Stock stock) : Entity
{
    public readonly Stock _Stock = stock;
}
