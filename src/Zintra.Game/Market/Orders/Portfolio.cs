/*
 * Holds the state of one market participant and keeps it current when that participant is the
 * player. CreatePortfolio subscribes only a Ruvozud's portfolio to the market events, which lead
 * to Recompute, to the net worth lists and to the daily roll-over in BeginDay. Other portfolios
 * get no such updates: their cash fields stay as ResetCash or a transaction left them. OnDestroy
 * undoes the subscriptions and destroys the positions.
 */
namespace Zintra.Game;

/// <summary>A participant's money, orders, positions and loans. Only the player's keeps its balances current.</summary>
public sealed partial class Portfolio : Entity
{
    private const int DaysOfHistory = 365;

    public readonly record struct DailyNetWorthEOD(DateTime DT, double netWorth);

    public readonly MarketParticipant _Owner;
    public double cashBalance;

    /// <summary>Cash not promised to a pending buy.</summary>
    public double cashAvailable;
    public double shortPowerAllowance;
    public double shortPowerAvailable;

    /// <summary>The longs at the bid, and the open profit of the shorts.</summary>
    public double marketValue;
    /// <summary>
    /// The market value as the day began, against which PLDayPercent is measured.
    /// </summary>
    public double marketValue_SOD;
    public double cashGeneratedFromShorts;
    public double shortDebt;
    public double rodizoLoans;
    public double furnitureValue;
    public double realEstateValue;
    public double netWorth;
    public double openPL;
    public double closedPL;
    public double PLDay;
    public float PLDayPercent;

    /// <summary>All profit ever realised, also by positions that have been cleared from the list.</summary>
    public double historicalPL;

    public readonly List<DailyNetWorthEOD> netWorthHistory = [];
    public readonly List<DailyNetWorthEOD> netWorthProgressToday = [];
    public readonly List<Order> unsentOrders = [];
    public readonly List<Order> queuedOrders = [];
    public readonly List<Order> executedOrders = [];
    public readonly List<ShareLoanRequest> activeShareLoanRequests = [];
    public readonly List<ShareLoan> openShareLoans = [];
    public readonly List<LongPosition> openLongPositions = [];
    public readonly List<ShortPosition> openShortPositions = [];
    public readonly List<LongPosition> closedLongPositions = [];
    public readonly List<ShortPosition> closedShortPositions = [];
    public readonly List<Position> closedPositions = [];

    private Portfolio(MarketParticipant owner) => _Owner = owner;

    public IEnumerable<Position> OpenPositions => openLongPositions.Concat<Position>(openShortPositions);

    /// <summary>
    /// The cash is set before subscribing, so no handler can meet a portfolio without its opening
    /// balance.
    /// </summary>
    public static Portfolio CreatePortfolio(MarketParticipant owner, double cashBalance)
    {
        var portfolio = new Portfolio(owner);
        portfolio.ResetCash(cashBalance);
        if (owner is Ruvozud)
        {
            EventManager.onMarketOpen += portfolio.UpdatePortfolioValueAtMarketEvent;
            EventManager.onMarketClose += portfolio.UpdatePortfolioValueAtMarketEvent;
            EventManager.onMakerUpdateSpread += portfolio.UpdatePortfolioValue;
            EventManager.onNewQuarterHour += portfolio.UpdateNetWorthProgressToday;
            EventManager.onNewDay += portfolio.BeginDay;
        }
        return portfolio;
    }

    /// <summary>
    /// For a bot the short power fields keep this amount, since no event recomputes them. Positions
    /// and orders are left as they are.
    /// </summary>
    public void ResetCash(double amount) =>
        cashBalance = cashAvailable = shortPowerAllowance = shortPowerAvailable = amount;

    public bool CheckIfPortfolioContains(Stock stock) => _Owner.HasPositionInStock(stock);

    public void UpdatePortfolioValueAtMarketEvent() => UpdateBalances(tweenSPColour: false);

    public void UpdatePortfolioValue(Stock stock)
    {
        // A spread update for a stock that is not held cannot move these figures, so the
        // recomputation is skipped.
        if (!CheckIfPortfolioContains(stock))
            return;
        // Spreads change often, so this asks for the throttled save and calls Recompute directly.
        // UpdateBalances would request a full save at the end of every such step.
        _PM.SaveQuotesSoon();
        Recompute(tweenSPColour: false);
    }

    public void UpdateStartOfDayPortfolioValue()
    {
        // Taken before the recomputation below, so it keeps the last value of the day that has
        // ended.
        marketValue_SOD = marketValue;
        // The day's profit has to be reset before UpdateBalances sums it into PLDay.
        foreach (var position in OpenPositions)
            position.ResetDayPL();
        UpdateBalances(tweenSPColour: false);
    }

    public void ConvertNetWorthToSaveData()
    {
        // The new day has already begun when this runs, so the entry is dated one day back.
        netWorthHistory.Add(new(DateHelper.SubtractDays(DateTimeManager.newDay_DT, 1), netWorth));
        // One entry is added per call, so removing one holds the limit: the 366th pushes out the
        // oldest.
        if (netWorthHistory.Count > DaysOfHistory)
            netWorthHistory.RemoveAt(0);
        _PM.SavePortfolioInJSON();
    }

    public void UpdateNetWorthProgressToday() => netWorthProgressToday.Add(new(DateTimeManager.current_DT, netWorth));

    public void ClearNetWorthProgressToday()
    {
        netWorthProgressToday.Clear();
        UpdateNetWorthProgressToday();
    }

    public void AddZeroValueToDailyNetWorthList() =>
        netWorthProgressToday.Add(new(DateTimeManager.current_DT.At(0), netWorth));

    protected override void OnDestroy()
    {
        // The events hold a reference to the portfolio and would go on calling it. Removing a
        // handler that was never added does nothing, so this also suits a bot's portfolio.
        EventManager.onMarketOpen -= UpdatePortfolioValueAtMarketEvent;
        EventManager.onMarketClose -= UpdatePortfolioValueAtMarketEvent;
        EventManager.onMakerUpdateSpread -= UpdatePortfolioValue;
        EventManager.onNewQuarterHour -= UpdateNetWorthProgressToday;
        EventManager.onNewDay -= BeginDay;
        foreach (var position in OpenPositions.Concat(closedPositions))
            position.Destroy();
    }

    private void BeginDay()
    {
        // This must come first, because it refreshes the netWorth that the next three calls
        // record. Afterwards netWorthProgressToday holds two points of equal worth, one at the
        // current time and one from At(0).
        UpdateStartOfDayPortfolioValue();
        ConvertNetWorthToSaveData();
        ClearNetWorthProgressToday();
        AddZeroValueToDailyNetWorthList();
    }
}
