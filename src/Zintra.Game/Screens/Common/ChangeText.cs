namespace Zintra.Game;

/// <summary>How the trading screens write gains and losses.</summary>
public static class ChangeText
{
    /// <summary>No change counts as a gain.</summary>
    public static Color ColorOf(double change) =>
        change >= 0 ? ColorManager.positiveText_Green : ColorManager.negativeText_Red;

    /// <summary>Shows a number's text in green with a plus, or in red.</summary>
    public static void ShowChange(this Label label, string text, double change) =>
        (label.Text, label.Color) = (change >= 0 ? "+" + text : text, ColorOf(change));

    /// <summary>Takes the colour at once and fades back to white.</summary>
    public static void Flash(this Label label, Color color)
    {
        label.Color = color;
        label.ColorTo(Color.White, 1);
    }

    /// <summary>How a figure of a report moved against the quarter before.</summary>
    public static void ShowGrowth(this Pill pill, FinancialPerformance metric) =>
        pill.ShowVerdict(metric.posNegNeuSymbol + metric.qPercentChange.Percent(), metric.resultColour);

    /// <summary>The colours of verdicts are too bright for white text, but for the red one.</summary>
    public static void ShowVerdict(this Pill pill, string text, Color fill) =>
        (pill.Label.Text, pill.Fill, pill.Label.Color) = (text, fill, fill.G > 0.5f ? Theme.Bar : Color.White);
}
