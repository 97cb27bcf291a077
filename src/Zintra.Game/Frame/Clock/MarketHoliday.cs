/*
 * Works out the exchange's holidays for a year from calendar rules and keeps them for later calls.
 * HolidaysOf serves any year and computes it on the first request. UpdateMarketHolidays only
 * selects the year that marketHolidays shows, so it has to be called when the clock enters another
 * year.
 */
using static Zintra.Game.DateStructs.DaysOfWeek;
using static Zintra.Game.DateStructs.Months;

namespace Zintra.Game;

/// <summary>A day on which the exchange is closed, or closes early.</summary>
public sealed record MarketHoliday(DateTime holiday_DT, string holidayName, bool isHolidayHalfDay = false)
{
    /// <summary>The eleven slots of the clock's year. One is empty in some years.</summary>
    public static IReadOnlyList<MarketHoliday?> marketHolidays =>
        MarketHolidayManager.HolidaysOf(MarketHolidayManager.currentYearInitialized);
}

/// <summary>Works out each year's holidays.</summary>
public static class MarketHolidayManager
{
    /// <summary>
    /// Callers get the stored array itself, so a change to it would show up for everyone who asks
    /// for that year.
    /// </summary>
    private static readonly Dictionary<int, MarketHoliday?[]> years = [];

    public static int currentYearInitialized { get; private set; }

    public static void UpdateMarketHolidays(int year) => currentYearInitialized = year;

    public static MarketHoliday?[] HolidaysOf(int year) =>
        years.TryGetValue(year, out var holidays) ? holidays : years[year] = Compute(year);

    private static MarketHoliday?[] Compute(int year)
    {
        DateTime On(Months month, int day) => new(month, day, year);
        // GetXDayOfMonth gives a day number, which On turns into a date of the year being
        // computed.
        DateTime Nth(int n, DaysOfWeek weekday, Months month) =>
            On(month, DateHelper.GetXDayOfMonth(n, weekday, month, year));

        var thirdOfJuly = On(July, 3).dayOfWeek;
        var psychedelicsDay = thirdOfJuly switch
        {
            Friday => 3,
            Saturday or Sunday => 5,
            _ => 4,
        };
        // A weekend date moves to the nearest weekday: Saturday the 25th to Friday the 24th,
        // Sunday the 25th to Monday the 26th.
        var enlightenmentDay = On(December, 25).dayOfWeek switch
        {
            Saturday => 24,
            Sunday => 26,
            _ => 25,
        };
        // Falls between the 22nd and the 28th, and the half day after it is derived from this
        // date.
        var appreciationDay = Nth(4, Thursday, November);
        return
        [
            new(
                On(January, 1).dayType == DayTypes.Weekend ? Nth(1, Monday, January) : On(January, 1),
                "New Celestial Day"
            ),
            new(Nth(3, Monday, January), "Amos Brindlecap Day"),
            new(Nth(3, Monday, February), "Tobias Gillworth's Birthday"),
            new(Nth(2, Friday, April), "Vibin' Friday"),
            new(DateHelper.AddDays(DateHelper.GetPreviousWeekdayDT(On(May, 31), Sunday), 1), "Empathy Day"),
            psychedelicsDay == 4 ? new(On(July, 3), "Day Before Psychedelics Day", isHolidayHalfDay: true) : null,
            new(On(July, psychedelicsDay), "Psychedelics Day"),
            new(Nth(1, Monday, September), "Introspection Day"),
            new(appreciationDay, "Appreciation Day"),
            new(DateHelper.AddDays(appreciationDay, 1), "Day After Appreciation", isHolidayHalfDay: true),
            new(On(December, enlightenmentDay), "Enlightenment Day"),
        ];
    }
}
