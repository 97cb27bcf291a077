/*
 * Decides on which days and at which hours the exchange trades, and finds, lists or draws dates by
 * that rule. CheckIfMarketHoliday feeds GetMarketHours, whose result IsMarketDay reduces to yes or
 * no, and the searches filter the endless day sequences of the other half of this class with it.
 * Two rules exist side by side: IsMarketDay accepts half days, while IsOrdinaryWeekday rejects
 * every holiday. Weekdays are read from the stored field, so dates passed in should be completed
 * first.
 */
using static Zintra.Game.DateTimeManager;

namespace Zintra.Game;

// When the exchange trades.
public static partial class DateHelper
{
    public static MarketHoliday? CheckIfMarketHoliday(DateTime DT)
    {
        // The round trip through the day number rolls an overflowing day into the right month and
        // year: 32 December 2021 becomes 1 January 2022, and the holidays of 2022 are searched.
        var date = FromDayNumber(DayNumber(DT));
        foreach (var holiday in MarketHolidayManager.HolidaysOf(date.year))
            if (holiday?.holiday_DT.dayOfYear == date.dayOfYear)
                return holiday;
        return null;
    }

    /// <summary>
    /// A full holiday matches neither of the first two arms and falls to the last, as does a
    /// weekend without a holiday.
    /// </summary>
    public static TimeRange GetMarketHours(DateTime DT) =>
        CheckIfMarketHoliday(DT) switch
        {
            { isHolidayHalfDay: true } => new(MARKET_OPEN_HOUR, MARKET_OPEN_MINUTE, HALFDAY_CLOSE_HOUR, 0),
            null when DT.dayType == DayTypes.Weekday => new(MARKET_OPEN_HOUR, MARKET_OPEN_MINUTE, MARKET_CLOSE_HOUR, 0),
            _ => new(-1, -1, -1, -1),
        };

    public static bool IsMarketDay(DateTime DT) => GetMarketHours(DT).Trades;

    public static bool IsTodayFullDayHoliday() => CheckIfMarketHoliday(current_DT) is { isHolidayHalfDay: false };

    public static bool IsTodayWeekend() => current_DT.dayType == DayTypes.Weekend;

    /// <summary>That day itself if it trades.</summary>
    public static DateTime GetNextMarketDay(DateTime DT) => DaysAfter(Completed(DT)).Prepend(DT).First(IsMarketDay);

    public static DateTime GetPreviousMarketDay(DateTime DT, bool includeDT) =>
        IsMarketDay(Completed(DT)) && includeDT ? DT : GetXMarketDaysInPast(DT, 1);

    /// <summary>
    /// Zero may return the start itself, while 1 means the first trading day after it. From a
    /// Friday with no holidays near, 0 gives that Friday and 1 the Monday.
    /// </summary>
    public static DateTime GetXMarketDaysInFuture(DateTime startingDT, int numOfDays) =>
        numOfDays == 0
            ? GetNextMarketDay(startingDT)
            : DaysAfter(startingDT).Where(IsMarketDay).ElementAt(numOfDays - 1);

    /// <summary>
    /// Needs at least 1, because the start is never counted and 0 would ask for element -1, which
    /// throws.
    /// </summary>
    public static DateTime GetXMarketDaysInPast(DateTime DT, int numOfDays) =>
        DaysBefore(DT).Where(IsMarketDay).ElementAt(numOfDays - 1);

    /// <summary>Leaves out half days too.</summary>
    public static List<DateTime> GetListOfMarketDaysInRange(DateTime startOfRange, DateTime endOfRange) =>
        GetListOfDaysInRange(startOfRange, endOfRange).FindAll(IsOrdinaryWeekday);

    /// <summary>The start counts, at its closing hour, unless the clock has seen it close.</summary>
    public static List<DateTime> GetListOfNextXMarketDays(DateTime startingDT, int numberOfMarketDays)
    {
        var hours = GetMarketHours(startingDT);
        var close = startingDT with { hour = hours.closeHour };
        // Trades must be tested first, since on a day without trading the closing hour is -1.
        List<DateTime> days = hours.Trades && !HasCurrentTimeExceededDT(close) ? [close] : [];
        return [.. days, .. DaysAfter(startingDT).Where(IsMarketDay).Take(numberOfMarketDays - days.Count)];
    }

    public static List<DateTime> GetMarketDaysThisWeek()
    {
        Log.Info("Method says nextMarketDay is " + nextMarketOpen_DT.longDateTime);
        var days = DaysAfter(nextMarketOpen_DT).Prepend(nextMarketOpen_DT);
        // TakeWhile has to come before Where: it ends the endless sequence at the first Saturday,
        // whereas filtering first would remove the weekends and never stop.
        return [.. days.TakeWhile(day => day.dayType == DayTypes.Weekday).Where(IsOrdinaryWeekday)];
    }

    public static DateTime GetRandomPremarketTime(DateTime DT) => DT.At(Rng.Range(6, 8), Rng.Range(1, 60));

    public static DateTime GetRandomAfterHoursTime(DateTime DT)
    {
        var holiday = CheckIfMarketHoliday(DT);
        if (holiday is { isHolidayHalfDay: false })
            return DT;
        // The draw runs from half an hour after the close up to 17:44, or 17:45 on a half day.
        var (firstHour, lastMinute) = holiday == null ? (MARKET_CLOSE_HOUR, 44) : (HALFDAY_CLOSE_HOUR, 45);
        var hour = Rng.Range(firstHour, 18);
        return DT.At(hour, Rng.Range(hour == firstHour ? 30 : 0, hour == 17 ? lastMinute + 1 : 60));
    }

    public static DateTime GetDateWithinRange(DateTime DT1, DateTime DT2, bool includeWeekendsAndHolidays)
    {
        var (from, to) = (GetPriorDate(DT1, DT2), GetFutureDate(DT1, DT2));
        if (to.year - from.year > 1)
            throw new ArgumentException(
                "Select a range within 1-2 calendar years. (Example: 2021 & 2022, but not 2021 & 2023)"
            );

        var (first, last) = (DayNumber(from), DayNumber(to));
        // Settles the year first and cuts the range at 1 January: 30 December 2021 to 2 January
        // 2022 becomes either the two December days or the two January days.
        if (from.year != to.year)
        {
            var newYear = new DateOnly(to.year, 1, 1).DayNumber;
            (first, last) = Rng.Range(0, last - first + 2) < newYear - first ? (first, newYear - 1) : (newYear, last);
        }
        var date = FromDayNumber(Rng.Range(first, last + 1));
        // The search only moves forward, so a draw on a closing weekend can give a date after the
        // later bound.
        return includeWeekendsAndHolidays ? date : GetNextMarketDay(date);
    }

    private static bool IsOrdinaryWeekday(DateTime DT) =>
        DT.dayType == DayTypes.Weekday && CheckIfMarketHoliday(DT) == null;

    /// <summary>
    /// An uncompleted date carries Monday as a placeholder and would pass for a weekday, so it is
    /// refused here.
    /// </summary>
    private static DateTime Completed(DateTime DT) =>
        DT.initialized ? DT : throw new ObjectDisposedException(nameof(DT), "not initialized");
}
