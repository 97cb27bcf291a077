/*
 * Does date arithmetic by turning a date into a running day number, calculating with that, and
 * turning it back. DayNumber and FromDayNumber are the two ends of this path, and DaysAfter and
 * DaysBefore build endless day sequences on it for the searches. The DateTime struct calls back
 * into GetDayOfYear and GetDayOfWeek to complete itself. Comparisons read the stored year and
 * dayOfYear, so they need completed values.
 */
namespace Zintra.Game;

/// <summary>Calendar arithmetic. A date reached by a step or a search is at 00:00, unless it is the input itself.</summary>
public static partial class DateHelper
{
    public static int GetDaysInYear(int year) =>
        year is < 1 or > 9999
            ? throw new ArgumentException($"{year} is not a valid year. Year must be between 1-9999.", nameof(year))
        : System.DateTime.IsLeapYear(year) ? 366
        : 365;

    public static DateTime GetDateFromDayOfYear(int dayOfYear, int year)
    {
        // The year's own length decides about day 366, and GetDaysInYear throws for a year out of
        // range. Day 60 is 1 March in 2021 but 29 February in 2024.
        if (dayOfYear is < 1 or > 366 || dayOfYear > GetDaysInYear(year))
            throw new ArgumentException(
                $"{dayOfYear} is not a valid day of the year. Choose a day between 1-365/366.",
                nameof(dayOfYear)
            );
        return FromDayNumber(new DateOnly(year, 1, 1).DayNumber + dayOfYear - 1);
    }

    public static int GetDayOfYear(DateTime DT) => DayNumber(DT) - new DateOnly(DT.year, 1, 1).DayNumber + 1;

    public static int GetDifferenceBetweenDates(DateTime DT1, DateTime DT2, bool includeStartDate) =>
        Math.Abs(DayNumber(DT2) - DayNumber(DT1)) + (includeStartDate ? 1 : 0);

    /// <summary>
    /// Zero returns the input untouched, with its time and even if uncompleted; any other count
    /// gives a completed date at 00:00.
    /// </summary>
    public static DateTime AddDays(DateTime DT, int plusNumberOfDays) =>
        plusNumberOfDays switch
        {
            < 0 => throw new ArgumentException(
                $"{plusNumberOfDays} Number of days must be a positive integer. For Subtraction, use SubtractDays().",
                nameof(plusNumberOfDays)
            ),
            0 => DT,
            _ => FromDayNumber(DayNumber(DT) + plusNumberOfDays),
        };

    /// <summary>
    /// Unlike AddDays, zero is no special case here: the date is rebuilt and loses its time.
    /// </summary>
    public static DateTime SubtractDays(DateTime DT, int minusNumberOfDays) =>
        minusNumberOfDays >= 0
            ? FromDayNumber(DayNumber(DT) - minusNumberOfDays)
            : throw new ArgumentException(
                $"{minusNumberOfDays} Number of days must be a positive integer. For Addition, use AddDays().",
                nameof(minusNumberOfDays)
            );

    /// <summary>Keeps the day number, however long the month is, and does not complete the result.</summary>
    public static DateTime AddMonths(DateTime DT, int plusNumberOfMonths)
    {
        // Counts months from zero so that the year carries by division: November 2021 plus 3 is
        // 24265, which gives year 2022, remainder 1, February.
        var months = DT.year * 12 + (int)DT.month - 1 + plusNumberOfMonths;
        // 31 January 2021 plus one month is 31 February, which counts as 3 March. Until
        // CompleteDateTime is called, dayOfYear is 0 and comparisons mislead.
        return new((Months)(months % 12 + 1), DT.day, months / 12, init: false);
    }

    /// <inheritdoc cref="AddMonths"/>
    public static DateTime SubtractMonths(DateTime DT, int minusNumberOfMonths) => AddMonths(DT, -minusNumberOfMonths);

    /// <summary>
    /// Takes the sign of the divisor, unlike the % operator: -1 by 12 gives 11, not -1.
    /// </summary>
    public static float RealModulo(float num, float moduloBy) => num - MathF.Floor(num / moduloBy) * moduloBy;

    // Day 0 of the platform's calendar is a Monday.
    public static DaysOfWeek GetDayOfWeek(DateTime DT) => (DaysOfWeek)((DayNumber(DT) + 1) % 7);

    public static DayTypes GetDayType(DaysOfWeek dayOfWeek) =>
        dayOfWeek is DaysOfWeek.Saturday or DaysOfWeek.Sunday ? DayTypes.Weekend : DayTypes.Weekday;

    /// <summary>
    /// Works the weekday out from the date, so it also suits an uncompleted value, whose dayType
    /// would read the placeholder.
    /// </summary>
    public static DayTypes GetDayTypeFromDT(DateTime DT) => GetDayType(GetDayOfWeek(DT));

    /// <summary>The day number of, say, the third Monday of a month.</summary>
    public static int GetXDayOfMonth(int xDay, DaysOfWeek dayOfWeek, Months month, int year)
    {
        // Called only for the exception it throws on an invalid year.
        GetDaysInYear(year);
        ArgumentOutOfRangeException.ThrowIfLessThan(xDay, 1);
        var first = GetNextWeekdayDT(new DateTime(month, 1, year), dayOfWeek, returnToday: true).day;
        // With a first match on the 2nd of a 31-day month, 29 / 7 + 1 makes 5: the 2nd, 9th, 16th,
        // 23rd and 30th.
        var count = (System.DateTime.DaysInMonth(year, (int)month) - first) / 7 + 1;
        if (xDay > count)
            Log.Warning(
                "Error: User requested an xDayOfMonth that was out of range. Returning lastXDayOfMonth instead."
            );
        return first + 7 * (Math.Min(xDay, count) - 1);
    }

    public static DateTime GetPriorDate(DateTime DT1, DateTime DT2) => DayNumber(DT2) < DayNumber(DT1) ? DT2 : DT1;

    /// <summary>
    /// On equal days this returns DT2 and GetPriorDate returns DT1, so calling both yields each
    /// input once.
    /// </summary>
    public static DateTime GetFutureDate(DateTime DT1, DateTime DT2) => DayNumber(DT2) < DayNumber(DT1) ? DT1 : DT2;

    public static bool isDTOnOrAfterRangeStart(DateTime DT, DateTime rangeStart) => !IsDT2InFuture(DT, rangeStart);

    public static bool IsDT2InFuture(DateTime DT1, DateTime DT2) =>
        DT2.year > DT1.year || (DT2.year == DT1.year && DT2.dayOfYear > DT1.dayOfYear);

    public static bool DoesDT1EqualDT2(DateTime DT1, DateTime DT2) =>
        DT1.year == DT2.year && DT1.dayOfYear == DT2.dayOfYear;

    /// <summary>The due test of every scheduler: the clock is past that minute.</summary>
    public static bool HasCurrentTimeEverExceededDT(in DateTime DT) => DateTimeManager.current_DT.SortKey > DT.SortKey;

    /// <summary>True only on that very day, from that minute on.</summary>
    public static bool HasCurrentTimeExceededDT(in DateTime DT) =>
        DoesDT1EqualDT2(DateTimeManager.current_DT, DT) && DateTimeManager.current_DT.simpleTime >= DT.simpleTime;

    /// <summary>
    /// Without returnToday, a Monday searched for Monday gives the one seven days later.
    /// </summary>
    public static DateTime GetNextWeekdayDT(DateTime DT, DaysOfWeek desiredWeekDay, bool returnToday) =>
        returnToday && DT.dayOfWeek == desiredWeekDay
            ? DT
            : DaysAfter(DT).First(day => day.dayOfWeek == desiredWeekDay);

    public static DateTime GetPreviousWeekdayDT(DateTime DT, DaysOfWeek desiredWeekDay) =>
        DaysBefore(DT).Prepend(DT).First(day => day.dayOfWeek == desiredWeekDay);

    /// <summary>
    /// Includes both ends. The end must not precede the start, because the gap is taken as an
    /// absolute number and counted forward.
    /// </summary>
    public static List<DateTime> GetListOfDaysInRange(DateTime startOfRange, DateTime endOfRange) =>
        [startOfRange, .. DaysAfter(startOfRange).Take(GetDifferenceBetweenDates(startOfRange, endOfRange, false))];

    /// <summary>
    /// Never ends by itself, so callers must bound it with Take, First or the like. A search that
    /// finds nothing throws once it passes the year 9999.
    /// </summary>
    private static IEnumerable<DateTime> DaysAfter(DateTime DT) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => AddDays(DT, n));

    private static IEnumerable<DateTime> DaysBefore(DateTime DT) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => SubtractDays(DT, n));

    /// <summary>
    /// Builds on the first of the month and adds the day, as DateOnly would throw on a day such as
    /// 31 February.
    /// </summary>
    private static int DayNumber(DateTime DT) => new DateOnly(DT.year, (int)DT.month, 1).DayNumber + DT.day - 1;

    private static DateTime FromDayNumber(int number)
    {
        var (year, month, day) = DateOnly.FromDayNumber(number);
        // The constructor completes the value through GetDayOfYear and GetDayOfWeek, so neither of
        // those may call this method, or they would recurse without end.
        return new((Months)month, day, year);
    }
}
