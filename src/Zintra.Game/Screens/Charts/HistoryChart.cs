/*
 * Holds what the charts over time share: the line, the range buttons and the steps from dated
 * values to a drawn line. A button calls SelectDateRange, and the derived chart then passes its
 * history through EntriesOf and the result to Draw. Both read active_CR, so a range must be
 * selected first. Derived classes supply the position within a day and the labels.
 */
using static Zintra.Game.ChartPickerUI;

namespace Zintra.Game;

/// <summary>A value over time, with the buttons that pick one of the five ranges.</summary>
public abstract class HistoryChart : Column
{
    /// <summary>The room that the line keeps above and below itself.</summary>
    protected const float Headroom = 1.01f;

    public readonly LineChart _LineChart = new() { LabelColor = Theme.Quiet };
    private readonly Segmented rangeSelection_Buttons = new("1D", "5D", "1M", "3M", "1Y");
    private readonly Pill notEnoughData_Label_GO = new("Not enough data yet") { Anchor = Engine.Anchor.Center };
    private float recordLow;
    private float recordHigh;

    protected HistoryChart()
    {
        Gap = 8;
        Add(new Element { Grow = 1, With = [_LineChart, notEnoughData_Label_GO] });
        // Looks up chartRanges at the time of the click, so derived classes may fill it after
        // construction. Its order must match the buttons.
        Add(rangeSelection_Buttons).OnSelect = index => SelectDateRange(chartRanges[index]);
    }

    public ChartRange[] chartRanges { get; protected set; } = [];
    public ChartRange active_CR { get; private set; } = null!;

    /// <summary>The labels of the one-day range.</summary>
    protected abstract IReadOnlyList<AxisLabel> HourLabels { get; }

    public virtual void SelectDateRange(ChartRange range) =>
        (active_CR, rangeSelection_Buttons.Selected) = (range, (int)range.rangeType);

    protected abstract float ConvertTimeToPercentageOfDay(DateTime moment);

    /// <summary>
    /// Receives the lowest and highest value without the headroom; the two are equal when the line
    /// is flat.
    /// </summary>
    protected abstract List<AxisLabel> ValueLabels(float low, float high);

    /// <summary>The points within the range. Those on one position become one entry, which leans towards the latest.</summary>
    protected List<Vector2> EntriesOf(IEnumerable<(DateTime DT, float Value)> points)
    {
        // The date may have moved on since the range was made, so its start is set anew before
        // points are filtered.
        active_CR.SetDTsInRange();
        List<Vector2> entries = [];
        // Maps a position to its index in entries, so a repeated position updates its entry in
        // place and the order of first appearance stays.
        Dictionary<float, int> indexAt = [];
        foreach (var (moment, value) in points)
        {
            if (!DateHelper.isDTOnOrAfterRangeStart(moment, active_CR.startOfRange_DT))
                continue;
            var x = active_CR.IsOneDay ? ConvertTimeToPercentageOfDay(moment) : active_CR.PositionOf(moment);
            // Each further value is averaged with the result so far: 10, 20 and 40 give 15 and
            // then 27.5, not the mean of 23.3.
            if (indexAt.TryGetValue(x, out var index))
                entries[index] = new(x, (entries[index].Y + value) * 0.5f);
            else
            {
                indexAt[x] = entries.Count;
                entries.Add(new(x, value));
            }
        }
        return entries;
    }

    /// <param name="current">The present value, which the vertical axis always includes.</param>
    protected void Draw(List<Vector2> entries, float current)
    {
        // Starting from the present value also gives the axis a range when there are no entries.
        recordLow = recordHigh = current;
        foreach (var entry in entries)
            SetRecordPrices(entry.Y);
        notEnoughData_Label_GO.Active = entries.Count < 2;
        // One point makes no line, so it is dropped and the notice shows instead.
        _LineChart.Entries = entries.Count < 2 ? [] : entries;
        // Multiplying moves a negative value down and dividing moves it up, so both are tried: a
        // low of -100 gets -101, and a low of 100 gets about 99.
        _LineChart.Y = new(
            Math.Min(recordLow / Headroom, recordLow * Headroom),
            Math.Max(recordHigh / Headroom, recordHigh * Headroom),
            ValueLabels(recordLow, recordHigh)
        );
        // Longer ranges begin at the position of their start date, which PositionOf may have
        // snapped.
        _LineChart.X = active_CR.IsOneDay
            ? new(0, 100, HourLabels)
            : new(active_CR.PositionOf(active_CR.startOfRange_DT), 100, active_CR.GetListOfDateLabels());
    }

    private void SetRecordPrices(float value) =>
        (recordLow, recordHigh) = (Math.Min(recordLow, value), Math.Max(recordHigh, value));
}
