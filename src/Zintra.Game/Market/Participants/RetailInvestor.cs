namespace Zintra.Game;

/// <summary>The player or a bot.</summary>
public abstract class RetailInvestor(string name) : MarketParticipant(name, StartingCash)
{
    public const double StartingCash = 10_000;

    public enum RiskTolerances
    {
        Low,
        Medium,
        High,
    }

    public RiskTolerances riskTolerance;
    public MarketSentiments investorSentiment;
}

/// <summary>The player.</summary>
public sealed class Ruvozud() : RetailInvestor("Ruvozud")
{
    public static Ruvozud Instance { get; private set; } = null!;

    public static void CreateRuvozud() => Instance = new();
}
