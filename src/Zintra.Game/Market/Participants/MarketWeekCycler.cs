/*
 * Keeps an index into the weeks of the static current cycle and plans the bots anew whenever that
 * index is set or moved. InitializeCycle has to run after the cycle is replaced, since the index
 * belongs to the former one. Planning and printing both read the week at the index.
 */
using static Zintra.Game.IndustryBot.BotType;

namespace Zintra.Game;

/// <summary>Steps through the weeks of the cycle in force, and re-plans the industry bots for each.</summary>
public sealed class MarketWeekCycler
{
    private int nextWeekInCycle;

    private static MarketCycle Cycle => MarketCycleManager._CurrentMarketCycle;
    private MarketWeek Week => Cycle._MarketWeeks[nextWeekInCycle];

    public void InitializeCycle()
    {
        // Reset before any week is read, as an index from a longer cycle could lie past the end of
        // this one.
        nextWeekInCycle = 0;
        if (Cycle == null)
            Log.Error("Market Cycle cannot be null.");
        else if (Cycle._MarketWeeks.Count == 0)
            Log.Error("A MarketCycle must have MarketWeeks to progress through.");
        else
            PlanWeek();
    }

    /// <summary>After its last week a cycle starts again.</summary>
    public void ProgressInMarketCycle()
    {
        // With a single week the index goes from 0 to (0 + 1) % 1 = 0, so the same week is planned
        // again.
        nextWeekInCycle = (nextWeekInCycle + 1) % Cycle._MarketWeeks.Count;
        PlanWeek();
    }

    public void PrintMarketCycleDetails()
    {
        var bots = Week.botRatio;
        Log.Info($"Now in Market Cycle: {Cycle.marketCycleType} --- Week #{Week.weekNumberInCycle}");
        Log.Info(
            $"This week contains {bots[BullishInvestor]} BULLS, {bots[BearishInvestor]} BEARS, "
                + $"{bots[DayTrader]} DAYTRADERS, {bots[AdvocateInvestor]} ADVOCATES, "
                + $"{bots[PennyStockInvestor]} PENNYSTOCKERS, {bots[SmallCapInvestor]} SMALLCAPPERS, "
                + $"{bots[MidCapInvestor]} MIDCAPPERS, {bots[LargeCapInvestor]} LARGECAPPERS, "
                + $"{bots[NewbieInvestor]} NEWBS, and {bots[ValueInvestor]} VALUEINVESTORS"
        );
    }

    private void PlanWeek()
    {
        // New orders are prepared only after the bots have been converted to this week's ratio.
        IndustryBot.CancelAllOrders();
        InvestorBotConverter.ConvertAllIndustryBots(Week.botRatio);
        IndustryBot.PrepareAllOrders();
    }
}
