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
