using ScottPlot;
using ScottPlot.TickGenerators;
using SkiaSharp;

namespace Zintra.Engine;

/// <summary>A text at a position along an axis.</summary>
public readonly record struct AxisLabel(float Position, string Text);

/// <summary>The bounds of a chart along one direction, and the labels it would like to show there, in rising order.</summary>
public sealed record ChartAxis(float Min, float Max, IReadOnlyList<AxisLabel> Labels)
{
    // A label this close beyond an end is shown at the end.
    private const float Tolerance = 0.02f;

    public static ChartAxis Unit => new(0, 1, []);

    /// <summary>The labels that lie on the axis and neither repeat nor touch the one before.</summary>
    /// <param name="extent">How much of the axis's length a text takes.</param>
    public IEnumerable<AxisLabel> Legible(float length, Func<string, float> extent)
    {
        var (freeFrom, lastText) = (float.NegativeInfinity, "");
        foreach (var label in Labels)
        {
            var share = (label.Position - Min) / (Max - Min);
            var half = extent(label.Text) / 2;
            if (
                share is not (>= -Tolerance and <= 1 + Tolerance)
                || share * length - half < freeFrom
                || label.Text == lastText
            )
                continue;
            (freeFrom, lastText) = (share * length + half, label.Text);
            yield return label with
            {
                Position = Math.Clamp(label.Position, Min, Max),
            };
        }
    }
}

/// <summary>A plot with two labelled axes. It is drawn into an image of its own, and only when it has changed.</summary>
public abstract class Chart : Element
{
    private const float FontSize = 26;
    private const float LabelGap = 14;
    private Plot? plot;
    private SKImage? image;

    public Color LabelColor { get; init; } = Color.White;

    public ChartAxis X
    {
        get;
        set => Replot(ref field, value);
    } = ChartAxis.Unit;

    public ChartAxis Y
    {
        get;
        set => Replot(ref field, value);
    } = ChartAxis.Unit;

    protected virtual ChartAxis DrawnX => X;

    /// <summary>Draws a plot that nobody sees, because the first takes ten times as long as any other. For any thread.</summary>
    public static void WarmUp()
    {
        using var plot = new Plot();
        plot.Add.ScatterLine(new Coordinates[] { new(0, 0), new(1, 1) }).FillY = true;
        plot.Add.Marker(1, 1);
        plot.Add.Bar(0, 1);
        plot.GetImage(200, 200).Dispose();
    }

    /// <param name="scale">Pixels per canvas unit.</param>
    private protected abstract void AddSeries(Plot plot, float scale);

    private protected static ScottPlot.Color Convert(Color color) => ScottPlot.Color.FromSKColor(color.ToSkia());

    private protected static void SetFont(LabelStyle style, float size, Color color, bool bold = false) =>
        (style.Font, style.FontSize, style.ForeColor) = (Fonts.Face(bold, italic: false), size, Convert(color));

    private protected void Replot<T>(ref T property, T value)
    {
        if (Restyle(ref property, value))
            DropImage();
    }

    protected override void PaintContent(SKCanvas canvas, float opacity)
    {
        var pixels = Vector2.Round(LocalBox.Size * Canvas.PixelsPerUnit);
        if (pixels.X < 1 || pixels.Y < 1)
            return;
        if (image?.Width != pixels.X || image.Height != pixels.Y)
        {
            DropImage();
            image = Render((int)pixels.X, (int)pixels.Y);
        }
        canvas.DrawImage(image, LocalBox.ToSkia(), SKSamplingOptions.Default, Brush(Color.White, opacity));
    }

    protected override void OnDestroy()
    {
        DropImage();
        plot?.Dispose();
    }

    private static float TextWidth(string text) => Fonts.Get(FontSize, bold: false, italic: false).MeasureText(text);

    private void DropImage()
    {
        image?.Dispose();
        image = null;
    }

    private SKImage Render(int width, int height)
    {
        var scale = Canvas.PixelsPerUnit;
        var yLabelWidth = Y.Labels.Select(label => TextWidth(label.Text)).DefaultIfEmpty().Max();

        // In steps, so that the plot does not shift sideways whenever a label gains a digit.
        var left = MathF.Ceiling((yLabelWidth + LabelGap) / 48) * 48;
        Insets room = new(left, FontSize, 44, 2 * FontSize);
        var area = LocalBox.Inset(room);

        plot ??= NewPlot();
        plot.Clear();
        plot.Layout.Fixed(
            new PixelPadding(room.Left * scale, room.Right * scale, room.Bottom * scale, room.Top * scale)
        );
        Configure(plot.Axes.Bottom, DrawnX, area.Width, text => TextWidth(text) + LabelGap);
        Configure(plot.Axes.Left, Y, area.Height, _ => FontSize * 1.5f);
        AddSeries(plot, scale);

        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        plot.Render(surface.Canvas, width, height);
        return surface.Snapshot();

        void Configure(IAxis target, ChartAxis axis, float length, Func<string, float> extent)
        {
            Tick[] ticks = [.. axis.Legible(length, extent).Select(label => Tick.Major(label.Position, label.Text))];
            target.TickGenerator = new NumericManual(ticks);
            target.Range.Set(axis.Min, Math.Max(axis.Max, MathF.BitIncrement(axis.Min)));
            target.MajorTickStyle.Length = LabelGap * scale * 0.7f;
            SetFont(target.TickLabelStyle, FontSize * scale, LabelColor);
        }
    }

    private Plot NewPlot()
    {
        var made = new Plot();
        made.FigureBackground.Color = Colors.Transparent;
        made.Axes.Color(Colors.Transparent);
        made.Axes.Top.IsVisible = made.Axes.Right.IsVisible = made.Axes.Title.IsVisible = false;
        made.Grid.XAxisStyle.IsVisible = false;
        made.Grid.MajorLineColor = Convert(Color.White.WithAlpha(0.1f));
        return made;
    }
}
