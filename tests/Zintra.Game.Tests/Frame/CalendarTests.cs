/*
 * Checks the game's calendar arithmetic, its market hours and its searches for market days, along
 * with the reading of stored dates and the printing of money. On and Iso convert between ISO text
 * and the game's own DateTime, so cases can be written and compared as strings. A close hour of -1
 * stands for a day on which the market stays shut.
 */
namespace Zintra.Game.Tests;

public class CalendarTests
{
    [Fact]
    public void Day_steps_agree_with_the_platforms_calendar()
    {
        var start = new DateOnly(2019, 12, 25);
        // Steps of 37 days, which share no factor with 7, visit all weekdays. They run into 2102,
        // past 2100, which divides by four but has no leap day.
        for (var days = 1; days < 30_000; days += 37)
        {
            var (expected, date) = (start.AddDays(days), DateHelper.AddDays(On("2019-12-25"), days));
            Assert.Equal(
                (expected.ToString("yyyy-MM-dd"), expected.DayOfYear, (int)expected.DayOfWeek),
                (Iso(date), date.dayOfYear, (int)date.dayOfWeek)
            );
            Assert.Equal("2019-12-25", Iso(DateHelper.SubtractDays(date, days)));
            Assert.Equal(days, DateHelper.GetDifferenceBetweenDates(date, On("2019-12-25"), includeStartDate: false));
        }
    }

    /// <summary>
    /// A Saturday holiday closes the Friday before it in July 2026 and December 2027, but Saturday
    /// 1 January 2022 closes the Monday after. With 4 July 2028 on a Tuesday, the day before closes
    /// early at 13.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12", 16)]
    [InlineData("2025-03-15", -1)]
    [InlineData("2022-01-03", -1)] // New Celestial Day, moved off the weekend
    [InlineData("2025-05-26", -1)]
    [InlineData("2026-06-01", -1)] // Empathy Day, after a Sunday 31 May
    [InlineData("2026-07-03", -1)]
    [InlineData("2027-07-05", -1)]
    [InlineData("2028-07-03", 13)]
    [InlineData("2025-11-27", -1)]
    [InlineData("2025-11-28", 13)]
    [InlineData("2027-12-24", -1)]
    public void The_market_closes_at_the_hour_of_its_calendar(string date, int closeHour) =>
        Assert.Equal(closeHour, DateHelper.GetMarketHours(On(date)).closeHour);

    [Theory]
    [InlineData("2025-03-14", "2025-03-17")]
    [InlineData("2025-04-10", "2025-04-14")]
    [InlineData("2027-12-31", "2028-01-04")]
    public void Market_day_searches_step_over_closed_days(string before, string after)
    {
        Assert.Equal(after, Iso(DateHelper.GetXMarketDaysInFuture(On(before), 1)));
        Assert.Equal(before, Iso(DateHelper.GetXMarketDaysInPast(On(after), 1)));
        // The range includes both of its ends and leaves out the closed days between them.
        Assert.Equal([before, after], DateHelper.GetListOfMarketDaysInRange(On(before), On(after)).Select(Iso));
    }

    [Fact]
    public void Month_steps_cross_years()
    {
        Assert.Equal("2025-01-15", Iso(DateHelper.AddMonths(On("2024-12-15"), 1)));
        Assert.Equal("2023-12-10", Iso(DateHelper.SubtractMonths(On("2025-01-10"), 13)));
    }

    [Fact]
    public void A_stored_day_past_its_month_reads_as_the_real_date() =>
        Assert.Equal(
            "2026-01-01",
            Iso(
                new JsonDateTimeData
                {
                    year = 2025,
                    month = 12,
                    day = 32,
                }.ToDateTime()
            )
        );

    /// <summary>
    /// 0.125 and 0.375 are exact in binary and so true ties, which go to the even cent: 0.12 and
    /// 0.38. An amount that rounds to zero loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(1200.5, "1,200.50 SB")]
    [InlineData(0.125, "0.12 SB")]
    [InlineData(0.375, "0.38 SB")]
    [InlineData(-0.004, "0.00 SB")]
    public void Money_is_rounded_to_even_cents(double amount, string text) => Assert.Equal(text, amount.SB());

    private static DateTime On(string iso)
    {
        var date = DateOnly.Parse(iso);
        return new((Months)date.Month, date.Day, date.Year);
    }

    private static string Iso(DateTime date) => $"{date.year}-{(int)date.month:00}-{date.day:00}";
}
