namespace Zintra.Game;

/// <summary>A mood of the market. It lasts until the next primary news.</summary>
public sealed record MarketCycle(MarketCycle.MarketCycleTypes marketCycleType, IReadOnlyList<MarketWeek> _MarketWeeks)
{
    public enum MarketCycleTypes
    {
        Uptrend,
        Downtrend,
        Sidetrend,
    }

    /// <summary>A cycle of one week with a freshly drawn mix of bots.</summary>
    public static MarketCycle CreateMarketCycle(MarketCycleTypes type) =>
        new(
            type,
            [
                new(
                    1,
                    new(
                        MarketCycleManager.RandomizeBotAmounts(
                            InvestorBotSchema.investorBotSchemas.Count,
                            BotRatio.MAXIMUM_BOTS
                        )
                    )
                ),
            ]
        );
}

public sealed record MarketWeek(int weekNumberInCycle, BotRatio botRatio);

/// <summary>How many industry bots take each type, in the order of the schemas. A count can be below zero.</summary>
public readonly struct BotRatio
{
    public const int MAXIMUM_BOTS = 100;

    public BotRatio(IReadOnlyList<int> counts)
    {
        Counts = counts;
        if (counts.Sum() > MAXIMUM_BOTS)
            Log.Warning("Warning: You have surpassed the maximum bot allowance in a BotRatio.");
        else if (counts.Sum() < MAXIMUM_BOTS)
            Log.Warning("Warning: You have not included enough bots in a BotRatio.");
    }

    public IReadOnlyList<int> Counts { get; }

    public int this[IndustryBot.BotType type] =>
        InvestorBotSchema.investorBotSchemas.Zip(Counts).First(pair => pair.First.botType == type).Second;
}

/// <summary>Picks the cycle in force: at random at the start, then by the news.</summary>
public sealed class MarketCycleManager
{
    public static MarketCycle _CurrentMarketCycle = null!;

    public readonly MarketWeekCycler _MarketWeekCycler = new();

    public static List<int> RandomizeBotAmounts(int numOfBotTypes, int maxBotsBetween)
    {
        var weights = Enumerable.Range(0, numOfBotTypes).Select(_ => Rng.Range(1, maxBotsBetween + 1)).ToList();
        float sum = weights.Sum();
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
        RepeatCycle();
    }

    public void RepeatCycle() => _MarketWeekCycler.InitializeCycle();
}
