/*
 * Rates events as bearish, neutral or bullish, by rule or, where no rule decides, by a random
 * draw.
 */
namespace Zintra.Game;

/// <summary>How the market takes an event.</summary>
public static class SentimentManager
{
    public enum MarketSentiments
    {
        /// <summary>
        /// The values must match the results of Math.Sign, which are cast to this type.
        /// </summary>
        Bearish = -1,
        Neutral = 0,
        Bullish = 1,
    }

    public static MarketSentiments DetermineAMASentiment(Company host) =>
        host.verifiedCompany || Rng.Range(0, 2) == 0 ? MarketSentiments.Bullish : MarketSentiments.Bearish;

    public static MarketSentiments DetermineBoughtDealSentiment(BoughtDeal deal) =>
        deal.boughtDealType == BoughtDeal.BoughtDealType.Defensive
            ? MarketSentiments.Bearish
            : (MarketSentiments)Rng.Range(0, 2);

    /// <summary>
    /// A first report is Bullish. After that, five positive metrics against three negative give 1,
    /// Bullish, and equal counts give Neutral.
    /// </summary>
    public static MarketSentiments DetermineFinancialReportSentiment(FinancialReport report) =>
        report._PreviousFR == null
            ? MarketSentiments.Bullish
            : (MarketSentiments)Math.Sign(report.positiveMetrics.Count - report.negativeMetrics.Count);
}
