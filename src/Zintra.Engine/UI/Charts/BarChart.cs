using ScottPlot;

namespace Zintra.Engine;

/// <summary>A few upright bars, each with its caption below and its value above.</summary>
public class BarChart : Chart
{
    private readonly (string Caption, Color Color)[] bars;

    public BarChart(params (string Caption, Color Color)[] bars)
    {
        this.bars = bars;
        X = new(-0.5f, bars.Length - 0.5f, [.. bars.Select((bar, index) => new AxisLabel(index, bar.Caption))]);
    }

    /// <summary>One for each bar.</summary>
    public IReadOnlyList<int> Values
    {
        get;
        set => Replot(ref field, value);
    } = [];

    private protected override void AddSeries(Plot plot, float scale)
    {
        // A bar of nothing keeps a sliver, which shows where it would stand.
        var least = (Y.Max - Y.Min) / 100;
        var series = plot.Add.Bars(
            Values
                .Select(
                    (value, index) =>
                        new Bar
                        {
                            Position = index,
                            Value = Math.Max(value, least),
                            Label = $"{value}",
                            Size = 0.6,
                            LineWidth = 0,
                            FillColor = Convert(bars[index].Color),
                        }
                )
                .ToArray()
        );
        SetFont(series.ValueLabelStyle, 42 * scale, Color.White, bold: true);
    }
}
