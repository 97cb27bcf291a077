/*
 * Turns the live portfolio into plain data objects, writes them to disk and loads them again.
 * ConvertEntirePortfolio runs each list through the converter for its element type, and both
 * position converters pass through WithCommonFigures for the fields of their shared base. Stocks
 * are written as ids, not as objects. Loading stops at the data objects; GetPortfolioDataFromJson
 * builds no live positions or orders.
 */
namespace Zintra.Game;

/// <summary>Reads and writes the portfolio file.</summary>
public static class JsonPortfolioSerialization
{
    /// <summary>
    /// Serves both as the name to save and load under and as a mark inside the data. Changing it
    /// makes data saved under the old name unacceptable to GetPortfolioDataFromJson.
    /// </summary>
    public const string portfolioName = "Ruvozuds-Portfolio";

    /// <summary>
    /// Accepts a file only if its contents are valid and it carries the expected name. The result
    /// can be null, so callers need a path for having no portfolio. Load the stocks first, since
    /// IsValid refuses any position, order, loan or request whose stock it can't find.
    /// </summary>
    public static JsonPortfolioData? GetPortfolioDataFromJson() =>
        JSONReadAndWrite.Load<JsonPortfolioData>(
            portfolioName,
            saved => saved.IsValid && saved.portfolioName == portfolioName
        );

    /// <summary>
    /// Despite its name this also writes the file, so each call replaces what is stored under
    /// portfolioName. The two position indexes come from static counters on Position, not from the
    /// portfolio passed in.
    /// </summary>
    public static JsonPortfolioData ConvertEntirePortfolio(Portfolio portfolio)
    {
        var data = new JsonPortfolioData
        {
            portfolioName = portfolioName,
            cashBalance = portfolio.cashBalance,
            cashAvailable = portfolio.cashAvailable,
            marketValue = portfolio.marketValue,
            shortPowerAllowance = portfolio.shortPowerAllowance,
            shortPowerAvailable = portfolio.shortPowerAvailable,
            shortDebt = portfolio.shortDebt,
            furnitureValue = portfolio.furnitureValue,
            netWorth = portfolio.netWorth,
            openPL = portfolio.openPL,
            closedPL = portfolio.closedPL,
            historicalPL = portfolio.historicalPL,
            openPositionIndex = Position.openPositionNumberIndex,
            closedPositionIndex = Position.closedPositionNumberIndex,
            openLongPositions = portfolio.openLongPositions.ConvertAll(ConvertLongPosition),
            openShortPositions = portfolio.openShortPositions.ConvertAll(ConvertShortPosition),
            closedLongPositions = portfolio.closedLongPositions.ConvertAll(ConvertLongPosition),
            closedShortPositions = portfolio.closedShortPositions.ConvertAll(ConvertShortPosition),
            queuedOrders = portfolio.queuedOrders.ConvertAll(ConvertOrder),
            openShareLoans = portfolio.openShareLoans.ConvertAll(ConvertShareLoan),
            activeSLRs = portfolio.activeShareLoanRequests.ConvertAll(ConvertApprovedSLR),
            netWorthHistory = portfolio.netWorthHistory.ConvertAll(ConvertNetWorthHistory),
        };
        JSONReadAndWrite.Save(portfolioName, data);
        return data;
    }

    /// <summary>
    /// Sets only what is particular to a long position; the helper adds the rest and returns the
    /// same object under its own type, which lets ConvertAll build a typed list.
    /// </summary>
    public static JsonLongPositionData ConvertLongPosition(LongPosition position) =>
        WithCommonFigures(
            position,
            new JsonLongPositionData
            {
                sharesEverOwned = position.sharesEverOwned,
                sharesOwned = position.sharesOwned,
                costBasis = position.costBasis,
                cost = position.cost,
            }
        );

    /// <summary>
    /// Only a loan that is still open is written. A missing or ended loan becomes a blank object,
    /// so readers never meet a null here.
    /// </summary>
    public static JsonShortPositionData ConvertShortPosition(ShortPosition position) =>
        WithCommonFigures(
            position,
            new JsonShortPositionData
            {
                shareLoan = position._ShareLoan is { loanStatus: ShareLoan.LoanStatus.Open } loan
                    ? ConvertShareLoan(loan)
                    : new(),
                sharesEverShort = position.sharesEverShort,
                sharesShort = position.sharesShort,
                costToCover = position.costToCover,
                debtBasis = position.debtBasis,
                cashGeneratedFromShort = position.cashGeneratedFromShort,
            }
        );

    /// <summary>
    /// The id and status go through int because the fields are floats and an enum has no implicit
    /// conversion to float. A float holds whole numbers exactly up to 16,777,216, so ids must stay
    /// within that.
    /// </summary>
    public static JsonShareLoanData ConvertShareLoan(ShareLoan loan) =>
        new()
        {
            stockId = (int)loan._Stock.stockID,
            loanStatus = (int)loan.loanStatus,
            sharesLent = loan.sharesLent,
            sharesOwed = loan.sharesOwed,
            debtBasis = loan.debtBasis,
        };

    /// <summary>
    /// Keeps the approved terms, because restoring a queued short sale depends on finding its
    /// request again.
    /// </summary>
    public static JsonApprovedShareLoanRequestData ConvertApprovedSLR(ShareLoanRequest request) =>
        new()
        {
            orderType = (int)request.orderType,
            stockId = (int)request._Stock.stockID,
            approved_BorrowSize = request.approved_BorrowSize,
            approved_BorrowPrice = request.approved_BorrowPrice,
            approved_GrossBorrowAmount = request.approved_GrossBorrowAmount,
        };

    /// <summary>
    /// Only queued orders get here from ConvertEntirePortfolio, so there is no fill data to keep.
    /// The enums are stored as they are, unlike those of loans and requests.
    /// </summary>
    public static JsonOrderData ConvertOrder(Order order) =>
        new()
        {
            stockId = (int)order._Stock.stockID,
            orderStatus = order.orderStatus,
            actionType = order.actionType,
            orderType = order.orderType,
            positionType = order.positionType,
            orderPrice = order.orderPrice,
            orderSize = order.orderSize,
            orderQueuedDT = order.orderQueued_DT.ConvertDateTime(),
        };

    public static JsonDailyNetWorthData ConvertNetWorthHistory(Portfolio.DailyNetWorthEOD day) =>
        new() { DT = day.DT.ConvertDateTime(), netWorth = day.netWorth };

    /// <summary>
    /// Fills the given object in place and returns it. The closing figures are copied for open
    /// positions too, since one that is partly closed has both shares left and shares closed.
    /// </summary>
    private static T WithCommonFigures<T>(Position position, T data)
        where T : JsonPositionData
    {
        data.stockId = (int)position._Stock.stockID;
        data.positionStatus = position.positionStatus;
        data.sharesClosed = position.sharesClosed;
        data.grossAmountClosed = position.grossAmountClosed;
        data.averageClosePrice = position.averageClosePrice;
        data.closedProfitLoss = position.closedProfitLoss;
        data.closedPercentageReturn = position.closedPercentageReturn;
        data.daysHeld = position.daysHeld;
        data.openPositionNumber = position.openPositionNumber;
        data.closedPositionNumber = position.closedPositionNumber;
        return data;
    }
}
