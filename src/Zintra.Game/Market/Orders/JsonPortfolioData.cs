/*
 * Defines the shape of the saved portfolio and the test that it must pass on loading.
 * JsonPortfolioSerialization fills these classes from the live portfolio and asks IsValid before
 * it accepts a file. IsValid checks order sizes, dates, enum values and stock ids across the
 * nested lists, and one failing entry refuses the whole file. Because it looks the ids up in
 * Stock, the stocks must exist before a portfolio is read.
 */
using static Zintra.Game.SavedNumbers;

namespace Zintra.Game;

/// <summary>The content of the portfolio file. Of its balances only the cash and the realised profit are read back.</summary>
public sealed class JsonPortfolioData
{
    public string portfolioName = "";
    public double cashBalance;
    public double cashAvailable;
    public double marketValue;
    public double shortPowerAllowance;
    public double shortPowerAvailable;
    public double cashGeneratedFromShorts;
    public double shortDebt;
    public double furnitureValue;
    public double netWorth;
    public double openPL;
    public double closedPL;
    public double historicalPL;
    /// <summary>
    /// This index and the next are copies of static counters on Position, shared by all positions
    /// rather than kept by a portfolio.
    /// </summary>
    public long openPositionIndex;
    public long closedPositionIndex;
    /// <summary>
    /// The lists start out empty rather than null, so IsValid can run over a new instance.
    /// </summary>
    public List<JsonLongPositionData> openLongPositions = [];
    public List<JsonShortPositionData> openShortPositions = [];
    public List<JsonLongPositionData> closedLongPositions = [];
    public List<JsonShortPositionData> closedShortPositions = [];
    public List<JsonOrderData> queuedOrders = [];
    public List<JsonShareLoanData> openShareLoans = [];
    public List<JsonApprovedShareLoanRequestData> activeSLRs = [];
    public List<JsonDailyNetWorthData> netWorthHistory = [];

    /// <summary>The game writes no stock or kind here that names nothing, so one that does is damage.</summary>
    public bool IsValid =>
        queuedOrders.All(order => order is { orderSize: > 0, orderQueuedDT.IsValid: true } && order.NamesKnownKinds)
        && netWorthHistory.All(day => day.DT.IsValid)
        && Positions.All(position => Enum.IsDefined(position.positionStatus))
        && openShareLoans
            .Concat(openShortPositions.Select(position => position.shareLoan))
            .All(loan => IsKnown<ShareLoan.LoanStatus>(loan.loanStatus))
        && activeSLRs.All(request => IsKnown<Order.OrderTypes>(request.orderType))
        && Positions
            .Select(position => position.stockId)
            .Concat(queuedOrders.Select(order => order.stockId))
            .Concat(openShareLoans.Select(loan => loan.stockId))
            .Concat(activeSLRs.Select(request => request.stockId))
            .All(id => Stock.GetStockFromID((int)id) != null);

    /// <summary>
    /// Joins open and closed positions of both sides, so one query can check what they share. The
    /// explicit type argument on the first Concat is needed because the lists have different
    /// element types.
    /// </summary>
    private IEnumerable<JsonPositionData> Positions =>
        openLongPositions
            .Concat<JsonPositionData>(openShortPositions)
            .Concat(closedLongPositions)
            .Concat(closedShortPositions);
}

public abstract class JsonPositionData
{
    /// <summary>
    /// IsValid casts this to int before the lookup, so a fraction is dropped: 12.7 would be looked
    /// up as 12.
    /// </summary>
    public float stockId;
    public Position.PositionStatuses positionStatus;
    public long sharesClosed;
    public double grossAmountClosed;
    public float averageClosePrice;
    public double closedProfitLoss;
    public float closedPercentageReturn;
    public long daysHeld;
    public long openPositionNumber;
    public long closedPositionNumber;
}

public sealed class JsonLongPositionData : JsonPositionData
{
    public long sharesEverOwned;
    public long sharesOwned;
    public float costBasis;
    public double cost;
}

public sealed class JsonShortPositionData : JsonPositionData
{
    /// <summary>
    /// Stays blank when the position has no open loan. IsValid checks the loan's status for open
    /// positions only, and never looks up this nested loan's stockId, so a blank loan is not
    /// refused for its id of 0.
    /// </summary>
    public JsonShareLoanData shareLoan = new();
    public long sharesEverShort;
    public long sharesShort;
    public double costToCover;
    public float debtBasis;
    public double cashGeneratedFromShort;
}

/// <summary>
/// For a short sale, Order.CreateQueuedOrderFromSaveData uses only the stock, the kind and the
/// queued date from here. The order itself is made from the player's active share loan request.
/// </summary>
public sealed class JsonOrderData
{
    public float stockId;
    public Order.OrderStatuses orderStatus;
    public Order.ActionTypes actionType;
    public Order.OrderTypes orderType;
    public Order.PositionTypes positionType;
    public float orderPrice;
    public long orderSize;
    /// <summary>
    /// Restoring an order stamps it with the present time first, and this date then overwrites that
    /// stamp.
    /// </summary>
    public JsonDateTimeData orderQueuedDT = new();

    /// <summary>
    /// An enum read from a number can hold a value that has no name. Order.Kind computes 2 *
    /// position + action, so position 1 with action 2 would give 4, past the last kind, 3.
    /// </summary>
    public bool NamesKnownKinds =>
        Enum.IsDefined(orderStatus)
        && Enum.IsDefined(actionType)
        && Enum.IsDefined(orderType)
        && Enum.IsDefined(positionType);
}

public sealed class JsonShareLoanData
{
    public float stockId;
    /// <summary>
    /// Kept as a number, not as the enum, so IsValid tests it with IsKnown instead of
    /// Enum.IsDefined.
    /// </summary>
    public float loanStatus;
    public long sharesLent;
    public long sharesOwed;
    public float debtBasis;
}

public sealed class JsonApprovedShareLoanRequestData
{
    public float orderType;
    public float stockId;
    public long approved_BorrowSize;
    public float approved_BorrowPrice;
    public double approved_GrossBorrowAmount;
}

public sealed class JsonDailyNetWorthData
{
    public JsonDateTimeData DT = new();
    public double netWorth;
}
