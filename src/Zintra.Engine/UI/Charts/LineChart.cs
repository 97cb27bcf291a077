using ScottPlot;

namespace Zintra.Engine;

/// <summary>One line over a tinted area, with a dot at its end.</summary>
public class LineChart : Chart
{
    /// <summary>From left to right. Set a new list to change them.</summary>
    public IReadOnlyList<Vector2> Entries
    {
        get;
        set => Replot(ref field, value);
    } = [];

    public Color LineColor
    {
        get;
        set => Replot(ref field, value);
    } = Color.White;

    /// <summary>The horizontal axis ends at the last entry instead of at its own maximum.</summary>
    public bool AutoMaxX
    {
        get;
        set => Replot(ref field, value);
    }

    protected override ChartAxis DrawnX =>
        AutoMaxX && Entries is [.., var last] && last.X > X.Min ? X with { Max = last.X } : X;

    private protected override void AddSeries(Plot plot, float scale)
    {
        if (Entries is not [.., var last])
            return;
        var line = plot.Add.ScatterLine(
            Entries.Select(entry => new Coordinates(entry.X, entry.Y)).ToArray(),
            Convert(LineColor)
        );
        line.LineWidth = 5 * scale;
        (line.FillY, line.FillYValue, line.FillYColor) = (true, Y.Min, Convert(LineColor.WithAlpha(0.16f)));
        if (last.X >= DrawnX.Max)
            return;
        plot.Add.Marker(last.X, last.Y, MarkerShape.FilledCircle, 34 * scale, Convert(LineColor.WithAlpha(0.25f)));
        plot.Add.Marker(last.X, last.Y, MarkerShape.FilledCircle, 15 * scale, Convert(LineColor));
    }
}
