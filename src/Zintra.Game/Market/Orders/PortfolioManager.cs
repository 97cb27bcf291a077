namespace Zintra.Game;

/// <summary>Loads and saves the player's portfolio. Saving waits for the end of the step, so no file holds half a trade.</summary>
public sealed class PortfolioManager : Node
{
    private const int StepsBetweenQuoteSaves = Time.StepsPerSecond;
    private bool holdingsChanged;
    private bool quotesChanged;
    private long savedAt;

    protected override int UpdateOrder => int.MaxValue;

    public void InitializePortfolioManager()
    {
        if (JsonPortfolioSerialization.GetPortfolioDataFromJson() is { } saved)
            LoadPortfolioFromJSONData(saved);
        PlayerPortfolio.UpdateBalances(tweenSPColour: true);
        PlayerPortfolio.AddZeroValueToDailyNetWorthList();
    }

    // Requests come before the orders that need them, and loans before their short positions.
    public void LoadPortfolioFromJSONData(JsonPortfolioData saved)
    {
        (PlayerPortfolio.cashBalance, PlayerPortfolio.historicalPL) = (saved.cashBalance, saved.historicalPL);
        (Position.openPositionNumberIndex, Position.closedPositionNumberIndex) = (
            saved.openPositionIndex,
            saved.closedPositionIndex
        );
        saved.activeSLRs.ForEach(ShareLoanRequest.CreateActiveShareLoanRequestFromSaveData);
        saved.queuedOrders.ForEach(Order.CreateQueuedOrderFromSaveData);
        PlayerPortfolio.activeShareLoanRequests.RemoveAll(request => request.fauxOrder == null);
        saved.openShareLoans.ForEach(ShareLoan.CreateShareLoanFromSaveData);
        foreach (var position in saved.openShortPositions.Concat(saved.closedShortPositions))
            ShortPosition.CreateShortPositionFromSaveData(position);
        foreach (var position in saved.openLongPositions.Concat(saved.closedLongPositions))
            LongPosition.CreateLongPositionFromSaveData(position);
        PlayerPortfolio.netWorthHistory.AddRange(
            saved.netWorthHistory.Select(day => new Portfolio.DailyNetWorthEOD(day.DT.ToDateTime(), day.netWorth))
        );
    }

    public void SavePortfolioInJSON() => holdingsChanged = true;

    /// <summary>Only the value of the holdings has moved, which is saved once a second at most.</summary>
    public void SaveQuotesSoon() => quotesChanged = true;

    public void DestroyAllPortfolios()
    {
        foreach (var participant in ParticipantManager.Everyone)
            participant._Portfolio.Destroy();
    }

    protected override void LateUpdate()
    {
        if (!holdingsChanged && !(quotesChanged && Time.Frame - savedAt >= StepsBetweenQuoteSaves))
            return;
        (holdingsChanged, quotesChanged, savedAt) = (false, false, Time.Frame);
        JsonPortfolioSerialization.ConvertEntirePortfolio(PlayerPortfolio);
    }
}
