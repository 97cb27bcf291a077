/*
 * Turns dates into chart positions for one range and supplies the date labels below it.
 * SetDTsInRange fixes the start, and positions are then measured from that start to the current
 * date. Because the current date moves on, the start has to be set again before new points are
 * placed, which EntriesOf does on each load.
 */
using static Zintra.Game.DateHelper;

namespace Zintra.Game;

public sealed partial class ChartPickerUI
{
    /// <summary>A stretch of time that ends today, laid over the positions 0 to 100 of a chart.</summary>
    public sealed class ChartRange
    {
        /// <summary>
        /// The order carries meaning: ranges are compared with &lt;= and &gt;=, and the values
        /// serve as indexes into CreateAll's array and the range buttons.
        /// </summary>
        public enum RangeTypes
        {
            OneDay,
            FiveDays,
            OneMonth,
            ThreeMonths,
            OneYear,
        }

        private const int LabelSteps = 6;

        public readonly RangeTypes rangeType;
        public readonly int daysInRange;
        public DateTime startOfRange_DT;
        public float rangeStartPrice;

        public ChartRange(RangeTypes type, int days)
        {
            (rangeType, daysInRange) = (type, days);
            SetDTsInRange();
        }

        public bool IsOneDay => rangeType == RangeTypes.OneDay;
        public bool updateChartOnEvent => rangeType <= RangeTypes.FiveDays;

        private static DateTime Now => DateTimeManager.current_DT;

        /// <summary>One of each type, in their order.</summary>
        public static ChartRange[] CreateAll() =>
            [
                new(RangeTypes.OneDay, 1),
                new(RangeTypes.FiveDays, 5),
                new(RangeTypes.OneMonth, 30),
                new(RangeTypes.ThreeMonths, 90),
                new(RangeTypes.OneYear, 365),
            ];

        /// <summary>
        /// The day begins at a market open and the five days count market days, while the longer
        /// ranges count calendar days.
        /// </summary>
        public void SetDTsInRange() =>
            startOfRange_DT = rangeType switch
            {
                RangeTypes.OneDay => DateTimeManager.prevMarketOpen_DT,
                RangeTypes.FiveDays => GetXMarketDaysInPast(Now, daysInRange),
                _ => SubtractDays(Now, daysInRange),
            };

        /// <summary>
        /// Both counts start from the same date, so the current date comes out at 100.
        /// </summary>
        public float ConvertDateToPercentageOfRange(DateTime date) => DaysUpTo(date) / DaysUpTo(Now) * 100;

        /// <summary>The long ranges snap to even positions, which averages neighbouring days into a calmer line.</summary>
        public float PositionOf(DateTime date)
        {
            // From three months on, 33.4 and 34.9 both become 34, and EntriesOf then merges them
            // into one entry.
            var x = ConvertDateToPercentageOfRange(date);
            return rangeType >= RangeTypes.ThreeMonths ? MathF.Round(x / 2) * 2 : x;
        }

        /// <summary>
        /// Labels use the exact position, not the snapped one of PositionOf.
        /// </summary>
        public List<AxisLabel> GetListOfDateLabels() =>
            [
                .. LabelDates()
                    .Select(date => new AxisLabel(
                        ConvertDateToPercentageOfRange(date),
                        rangeType == RangeTypes.OneYear ? date.month.ToString()[..3] : date.shortMonthDay
                    )),
            ];

        private float DaysUpTo(DateTime date) =>
            GetDifferenceBetweenDates(startOfRange_DT, date, includeStartDate: true);

        /// <summary>
        /// Five days give one label per market day until the date passes the present. Other ranges
        /// give seven: a year steps back 12, 10 and so on to 0 months, while 30 days step by 5 and
        /// 90 by 15, each then passed through GetNextMarketDay.
        /// </summary>
        private IEnumerable<DateTime> LabelDates()
        {
            if (rangeType == RangeTypes.FiveDays)
                for (var date = startOfRange_DT; !IsDT2InFuture(Now, date); date = GetNextMarketDay(AddDays(date, 1)))
                    yield return date;
            else
                for (var i = 0; i <= LabelSteps; i++)
                    yield return rangeType == RangeTypes.OneYear
                        ? SubtractMonths(Now, 2 * (LabelSteps - i))
                        : GetNextMarketDay(AddDays(startOfRange_DT, i * daysInRange / LabelSteps));
        }
    }
}
