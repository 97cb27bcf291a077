/*
 * Draws the player's net worth and keeps the percentage label in step with it. InitializeChart
 * picks the first range, and SelectDateRange then subscribes to the events that suit the range and
 * loads the history. Each load passes through EntriesOf and Draw of the base class before the
 * label and line colour are set, since both read the drawn entries. Subscriptions end in OnDisable
 * and begin again only when a range is selected.
 */
using static Zintra.Game.ChartPickerUI;

namespace Zintra.Game;

/// <summary>The player's net worth over a range. It writes the change over that range into a label.</summary>
public sealed class NetWorthChart(Label percentage_Text) : HistoryChart
{
    private const float SECONDS_PER_DAY = 86400;
    private const int ValueSteps = 4;

    private static readonly AxisLabel[] wholeDay =
    [
        .. new[] { "12AM", "3AM", "6AM", "9AM", "12PM", "3PM", "6PM", "9PM", "12AM" }.Select(
            (text, i) => new AxisLabel(i * 12.5f, text)
        ),
    ];

    protected override IReadOnlyList<AxisLabel> HourLabels => wholeDay;

    /// <summary>
    /// Rounds both ends and the step to one factor. From 12340 to 56789 in 4 steps the factor is
    /// 100, the ends become 12300 and 56800, and the step of 11125 becomes 11100. The labels stand
    /// at 12300, 23400, 34500, 45600 and 56700, so the last may miss the upper end.
    /// </summary>
    public static List<AxisLabel> GetEvenIncrementsBetweenValues(float low, float high, int steps)
    {
        var factor = DetermineDivFactor((long)high);
        float Rounded(float value) => MathF.Round(value / factor) * factor;

        (low, high) = (Rounded(low), Rounded(high));
        // A flat line gets round labels a step apart around it, each standing at the value it reads.
        if (low == high)
            (low, high) = (low - factor * steps / 2f, high + factor * steps / 2f);
        var exactStep = (high - low) / steps;
        // A step that rounds to zero would put all labels on one value, so the exact one is kept:
        // 0 to 100 in 4 steps stays at 25.
        var step = Rounded(exactStep) is var rounded and not 0 ? rounded : exactStep;
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => low + step * i)
                .Select(value => new AxisLabel(value, ReduceNumberToStringWithLetter((long)value))),
        ];
    }

    /// <summary>
    /// Takes half the digits as the power of ten: 1234567 has 7 digits and gives 1000. Shorter or
    /// longer numbers than the pattern allows give 100.
    /// </summary>
    public static long DetermineDivFactor(long value) =>
        value.ToString().TrimStart('-').Length is var digits and >= 6 and <= 15 ? (long)Math.Pow(10, digits / 2) : 100;

    /// <summary>12399 reads 12.3K: the digits are cut, not rounded.</summary>
    public static string ReduceNumberToStringWithLetter(long number)
    {
        // The sign is left out of the digit count and put back at the end. 1234567 has two groups
        // of thousands and one leading digit, so it reads 1.23M.
        var digits = number.ToString().TrimStart('-');
        var thousands = (digits.Length - 1) / 3;
        if (thousands is 0 or > 4)
            return number.ToString();
        var whole = digits.Length - 3 * thousands;
        return $"{(number < 0 ? "-" : "")}{digits[..whole]}.{digits.Substring(whole, thousands == 1 ? 1 : 2)}{"KMBT"[thousands - 1]}";
    }

    /// <summary>
    /// Starts on the day's chart when the market is open and a position is held, or when there is
    /// no longer history to draw. Otherwise it starts on the month.
    /// </summary>
    public void InitializeChart()
    {
        chartRanges = ChartRange.CreateAll();
        var isTrading =
            DateTimeManager.isMarketOpen
            && PlayerPortfolio.openLongPositions.Count + PlayerPortfolio.openShortPositions.Count > 0;
        var type =
            isTrading || PlayerPortfolio.netWorthHistory.Count == 0
                ? ChartRange.RangeTypes.OneDay
                : ChartRange.RangeTypes.OneMonth;
        SelectDateRange(chartRanges[(int)type]);
    }

    public override void SelectDateRange(ChartRange range)
    {
        // Drops the handlers of the former range first, or selecting again would subscribe them
        // twice and keep the old reload rhythm.
        DisableEvents();
        EventManager.onNewDay += LoadNetWorthHistoryData;
        EventManager.onBalancesUpdated += SetPercentageText;
        if (range.IsOneDay)
            EventManager.onNewQuarterHour += LoadNetWorthHistoryData;
        else if (range.rangeType <= ChartRange.RangeTypes.OneMonth)
            EventManager.onNewHour += LoadNetWorthHistoryData;
        // Sets active_CR, which the load below reads to choose its history.
        base.SelectDateRange(range);
        LoadNetWorthHistoryData();
    }

    protected override void OnDisable() => DisableEvents();

    /// <summary>
    /// 6PM is 64800 of 86400 seconds, so 75, the same position as its label in wholeDay.
    /// </summary>
    protected override float ConvertTimeToPercentageOfDay(DateTime moment) =>
        (moment.hour * 3600 + moment.minute * 60) / SECONDS_PER_DAY * 100;

    protected override List<AxisLabel> ValueLabels(float low, float high) =>
        GetEvenIncrementsBetweenValues(low, high, ValueSteps);

    private void LoadNetWorthHistoryData()
    {
        var history = active_CR.IsOneDay ? PlayerPortfolio.netWorthProgressToday : PlayerPortfolio.netWorthHistory;
        var entries = EntriesOf(history.Select(point => (point.DT, (float)point.netWorth)));
        // The line ends at the present net worth. It is added after EntriesOf, so it is not
        // averaged with a history point that also lies at 100.
        if (!active_CR.IsOneDay)
            entries.Add(new(100, (float)PlayerPortfolio.netWorth));
        Draw(entries, (float)PlayerPortfolio.netWorth);
        SetPercentageText();
        // Needs two entries. With fewer, Draw has emptied the chart and the line keeps its former
        // colour.
        if (_LineChart.Entries is [var first, .., var last])
            _LineChart.LineColor = ChangeText.ColorOf(last.Y - first.Y);
    }

    private void SetPercentageText()
    {
        // A longer range starts at its first drawn entry, or at 0 when the chart is empty. The day
        // starts at its first point, or before there is one, at the last of the history. A start
        // of 0 shows no change, which avoids a division by zero; from -200 to -100 the change is
        // +50 percent.
        var start =
            !active_CR.IsOneDay ? _LineChart.Entries.FirstOrDefault().Y
            : PlayerPortfolio.netWorthProgressToday is [var first, ..] ? (float)first.netWorth
            : PlayerPortfolio.netWorthHistory is [.., var last] ? (float)last.netWorth
            : 0;

        // Climbing out of debt is a gain too.
        var change = start == 0 ? 0 : ((float)PlayerPortfolio.netWorth - start) / Math.Abs(start) * 100;
        percentage_Text.ShowChange(change.Percent(), change);
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this works for whichever range
    /// was active.
    /// </summary>
    private void DisableEvents()
    {
        EventManager.onNewQuarterHour -= LoadNetWorthHistoryData;
        EventManager.onNewHour -= LoadNetWorthHistoryData;
        EventManager.onNewDay -= LoadNetWorthHistoryData;
        EventManager.onBalancesUpdated -= SetPercentageText;
    }
}
