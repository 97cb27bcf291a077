/*
 * Adds to a participant a fixed starting cash, a risk tolerance that begins as Low, and a
 * sentiment.
 */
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
