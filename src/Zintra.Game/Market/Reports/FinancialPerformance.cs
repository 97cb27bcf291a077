using static Zintra.Game.FinancialReport.Metrics;

namespace Zintra.Game;

/// <summary>One figure of a report beside that of the quarter before.</summary>
public sealed record FinancialPerformance(
    FinancialReport.Metrics metric,
    string metric_UC_String,
    double currentQResult,
    double previousQResult
)
{
    /// <summary>Lower is better.</summary>
    public bool reverseMetric => metric is Cogs or Expenses or Liabilities or SharesOut;
    public bool didQResultImprove =>
        reverseMetric ? currentQResult < previousQResult : currentQResult > previousQResult;

    /// <summary>Without its sign.</summary>
    public float qPercentChange => FinancialReport.GetPercentChange(previousQResult, currentQResult).percent;
    public string metric_LC_String => metric_UC_String.ToLowerInvariant();
    public string posNegNeuSymbol => ByResult("+", "-", "");
    public string postNegNeuText_UC => ByResult("POSITIVE", "NEGATIVE", "NEUTRAL");
    public Color resultColour =>
        ByResult(ColorManager.buyCover_Green, ColorManager.sellShort_Red, ColorManager.chance_Yellow);

    /// <summary>An arrow the way the figure went, to be tinted with <see cref="resultColour"/>.</summary>
    public Sprite resultSprite =>
        currentQResult.CompareTo(previousQResult) switch
        {
            > 0 => Icons.ArrowUpBold,
            < 0 => Icons.ArrowDownBold,
            _ => Icons.ArrowRightBold,
        };

    private T ByResult<T>(T better, T worse, T same) =>
        currentQResult == previousQResult ? same
        : didQResultImprove ? better
        : worse;
}
