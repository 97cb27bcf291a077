/*
 * Shows the prices of one stock and redraws as trades complete or a new day begins. InitializeUI
 * stores the stock and selects the first range; SelectDateRange sets the subscriptions, then the
 * active range, then draws and updates the inspector's percentage. UninitializeUI ends the
 * subscriptions. The static activeChart lets SetAutoMaxValue reach the chart without a reference
 * to it.
 */
namespace Zintra.Game;

/// <summary>The price chart of one stock: the trades of the market day, or the daily averages of a longer range.</summary>
public sealed partial class ChartPickerUI : HistoryChart
{
    private const int SECONDS_AT_MARKET_OPEN = 34200;
    private const float SECONDS_PER_MARKET_DAY = 23400;
    private const int ValueSteps = 5;

    /// <summary>
    /// The day runs from 9:30AM at 0 to 4PM at 100, so the first gap is half as wide as the rest:
    /// 10AM lies at about 7.7.
    /// </summary>
    private static readonly AxisLabel[] marketHours =
    [
        new(0, "9:30AM"),
        .. new[] { "10AM", "11AM", "12PM", "1PM", "2PM", "3PM", "4PM" }.Select(
            (text, i) => new AxisLabel(PercentageOfDay(10 + i, 0), text)
        ),
    ];

    private static ChartPickerUI? activeChart;
    private Stock _Stock = null!;

    protected override IReadOnlyList<AxisLabel> HourLabels => marketHours;

    /// <summary>While the market is open the day's line grows towards the close; any other line fills the chart.</summary>
    public static void SetAutoMaxValue() =>
        activeChart?._LineChart.AutoMaxX = !(activeChart.active_CR.IsOneDay && DateTimeManager.isMarketOpen);

    /// <summary>
    /// Gives steps + 1 texts, rounded to hundredths. Equal values are first moved apart by the
    /// headroom, so a flat 100 runs from 99.01 to 101.
    /// </summary>
    public static List<string> GetEvenIncrementsBetweenValues(float value1, float value2, int steps)
    {
        if (value1 == value2)
            (value1, value2) = (value1 / Headroom, value2 * Headroom);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => $"{MathF.Round((value1 + (value2 - value1) / steps * i) * 100) / 100:G7}"),
        ];
    }

    public void InitializeUI(Stock stock)
    {
        (_Stock, activeChart, chartRanges) = (stock, this, ChartRange.CreateAll());
        // Draws at once, so the stock and the ranges must be set before this.
        SelectDateRange(chartRanges[0]);
    }

    public void UninitializeUI()
    {
        FollowEvents(false);
        activeChart = null;
    }

    public override void SelectDateRange(ChartRange range)
    {
        FollowEvents(range.updateChartOnEvent);
        // Must come before the drawing, which picks its history by active_CR.
        base.SelectDateRange(range);
        GenerateStockChartData(_Stock);
        PublicCompanyInspectorUI.Instance.UpdatePercentageChange(_Stock);
    }

    public void GenerateStockChartData(Stock stock)
    {
        // The transaction event passes its own stock, so trades in others end here.
        if (stock != _Stock)
            return;
        var history = active_CR.IsOneDay ? stock.lastMarketDayPriceHistory : stock.averagePriceHistory;
        Draw(EntriesOf(history.Select(point => (point.DT, point.averagePrice))), stock.lastPrice);
    }

    protected override float ConvertTimeToPercentageOfDay(DateTime moment) =>
        PercentageOfDay(moment.hour, moment.minute);

    // A flat price has no span of its own, so its labels are spread over the headroom around it.
    protected override List<AxisLabel> ValueLabels(float low, float high)
    {
        // Must spread exactly as GetEvenIncrementsBetweenValues does for equal values, or the
        // labels would stand beside the prices they read.
        var (bottom, top) = low == high ? (low / Headroom, high * Headroom) : (low, high);
        return
        [
            .. GetEvenIncrementsBetweenValues(low, high, ValueSteps)
                .Select((text, i) => new AxisLabel(float.Lerp(bottom, top, (float)i / ValueSteps), text)),
        ];
    }

    /// <summary>
    /// Moments before 9:30AM come out below 0 and those after 4PM above 100.
    /// </summary>
    private static float PercentageOfDay(int hour, int minute) =>
        (hour * 3600 + minute * 60 - SECONDS_AT_MARKET_OPEN) / SECONDS_PER_MARKET_DAY * 100;

    private void ResetChartOnNewDay() => GenerateStockChartData(_Stock);

    private void FollowEvents(bool follow)
    {
        // Removes before adding, so repeated calls leave one subscription of each handler.
        EventManager.onTransactionComplete -= GenerateStockChartData;
        EventManager.onNewDay -= ResetChartOnNewDay;
        if (!follow)
            return;
        EventManager.onTransactionComplete += GenerateStockChartData;
        EventManager.onNewDay += ResetChartOnNewDay;
    }
}
