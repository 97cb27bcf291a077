/*
 * Holds the market cycle in force in one static field, which MarketWeekCycler reads, and replaces
 * the cycle as a whole. The random start only sets the field, and no bots are planned from it
 * until RepeatCycle runs. News sets the field first and then restarts the weeks, so planning reads
 * the new cycle.
 */
namespace Zintra.Game;

/// <summary>Picks the cycle in force: at random at the start, then by the news.</summary>
public sealed class MarketCycleManager
{
    public static MarketCycle _CurrentMarketCycle = null!;

    public readonly MarketWeekCycler _MarketWeekCycler = new();

    public static List<int> RandomizeBotAmounts(int numOfBotTypes, int maxBotsBetween)
    {
        var weights = Enumerable.Range(0, numOfBotTypes).Select(_ => Rng.Range(1, maxBotsBetween + 1)).ToList();
        float sum = weights.Sum();
        // Rounding can miss the total, and the loop below shifts random counts by one until it
        // fits: three equal weights with 100 bots give 33 each, and one type gets the missing bot.
        var counts = weights.ConvertAll(weight => (int)MathF.Round(weight / sum * maxBotsBetween));
        for (var missing = maxBotsBetween - counts.Sum(); missing != 0; missing -= Math.Sign(missing))
            counts[Rng.Range(0, numOfBotTypes)] += Math.Sign(missing);
        return counts;
    }

    public void InitializeMarketCycles() =>
        _CurrentMarketCycle = MarketCycle.CreateMarketCycle((MarketCycle.MarketCycleTypes)Rng.Range(0, 3));

    public void InitializeNextCycleFromNews(News news)
    {
        _CurrentMarketCycle = news.marketImpact switch
        {
            News.MarketImpact.Negative => MarketCycle.CreateMarketCycle(MarketCycle.MarketCycleTypes.Downtrend),
            News.MarketImpact.Neutral => MarketCycle.CreateMarketCycle(MarketCycle.MarketCycleTypes.Sidetrend),
            News.MarketImpact.Positve => MarketCycle.CreateMarketCycle(MarketCycle.MarketCycleTypes.Uptrend),
            _ => _CurrentMarketCycle,
        };
        // Runs for an unchanged cycle too, which then starts over at its first week.
        RepeatCycle();
    }

    public void RepeatCycle() => _MarketWeekCycler.InitializeCycle();
}
