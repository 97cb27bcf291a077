/*
 * Creates the forum notice for a market holiday, released at 6:30 on the day, before the usual
 * opening. A half day changes only the contents, which then give the shortened hours. The item
 * sets its own type, category and flair, and is registered before it is returned.
 */
namespace Zintra.Game;

public sealed partial class IndustryNews
{
    public static IndustryNews CreateMarketHolidayNews(MarketHoliday holiday)
    {
        // The weekday is counted from the current date, not from holiday_DT, and is fixed at
        // creation. It suits the holiday only if no market day lies between the two.
        var (name, weekday) = (holiday.holidayName, DateHelper.GetNextMarketDay(DateTimeManager.current_DT).dayOfWeek);
        var news = new IndustryNews
        {
            newsType = NewsType.MarketHoliday,
            newsCategory = NewsCategory.Calendar,
            flair = ForumPost.FlairType.Report,
            release_DT = holiday.holiday_DT.At(6, 30),
            headline = $"Markets Closed Today in Obervance of {name}",
            contents = holiday.isHolidayHalfDay
                ? $"Market hours will be shortened to 9:30am - 1:00pm today in observance of {name}."
                : $"Markets are closed today in observance of {name}.",
            bullComments =
            [
                "Perfect chance to talk about shroom stocks during family gatherings!",
                $"Will {weekday} ever come?",
                $"There's no place I'd rather be on {name} than with you guys.",
            ],
            neutralComments =
            [
                "Is the market open today?",
                $"Happy {name}! Remember to enjoy your time off.",
                $"Ah shoot, I forgot about {name}.",
                $"All I want for {name} is sporeshares.",
            ],
            bearComments = ["Bahumbug.", $"Make sure to take some profits now.. {weekday} is going to be a bloodbath."],
        };
        news.Register();
        return news;
    }
}
