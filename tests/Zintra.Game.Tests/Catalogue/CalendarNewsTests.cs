/*
 * Checks when notices tied to the calendar are queued, and for which day. Each test starts a game
 * on a chosen date and picks its notices out of NewsManager.upcomingNews by type.
 */
using static Zintra.Game.News;

namespace Zintra.Game.Tests;

public class CalendarNewsTests
{
    private static List<News> Upcoming(NewsType type) =>
        NewsManager.upcomingNews.FindAll(news => news.newsType == type);

    [Theory]
    [InlineData(2024, 11, 2)]
    [InlineData(2025, 10, 1)] // Psychedelics Day 2026 is kept on a Friday and has no half day before it.
    public void The_year_change_announces_each_holiday_that_the_new_year_has(int oldYear, int holidays, int halfDays)
    {
        // Starting on the last day of the year, with no notices yet, makes sure that those found
        // later come from the change of year.
        using var game = Driver.NewGame(date: $"{oldYear}-12-31");
        Assert.Empty(Upcoming(NewsType.MarketHoliday));

        game.WaitUntil(() => DateTimeManager.current_DT.year > oldYear);

        var notices = Upcoming(NewsType.MarketHoliday);
        // The first count includes the half days: 11 and 2 mean nine full holidays and two
        // shortened days.
        Assert.Equal((holidays, halfDays), (notices.Count, notices.Count(news => news.contents.Contains("shortened"))));
    }

    /// <summary>
    /// Both listings fall 28 days after the start, on 28 May and 2 June. The notice for the second
    /// moves from 26 to 27 May, so its countdown says 6 days and not 7.
    /// </summary>
    [Theory]
    [InlineData("2025-04-30", 21, 7)]
    [InlineData("2025-05-05", 27, 6)] // A week before the listing is Empathy Day.
    public void A_listing_date_is_announced_a_week_ahead_on_a_market_day(string start, int dayOfMay, int daysLeft)
    {
        using var game = Driver.NewGame(date: start);

        var news = Upcoming(NewsType.IPODate)
            .OfType<CompanyNews>()
            .Single(item => item._Company == CompanyManager._MANE);

        Assert.Equal((dayOfMay, $"RemindMe! {daysLeft} Days"), (news.release_DT.day, news.neutralComments.Single()));
    }
}
