/*
 * Files holiday, IPO and bought-deal items through IndustryNews and CompanyNews, and releases
 * waiting items when they fall due. InitializeNewsManager handles holidays and items already due
 * before it starts the news cycle. In each later check, ordinary items go straight to
 * NewsProcessor, while primary ones take a longer path that also moves _MCM and _NCM on.
 */
namespace Zintra.Game;

/// <summary>Releases news on their dates.</summary>
public sealed partial class NewsManager
{
    /// <summary>The items that wait for their release, in the order in which they were made.</summary>
    public static List<News> upcomingNews => field ??= [];

    private static IEnumerable<MarketHoliday> Holidays => MarketHoliday.marketHolidays.OfType<MarketHoliday>();

    public static void CreateMarketHolidayNews()
    {
        foreach (
            var holiday in Holidays.Where(holiday =>
                DateHelper.isDTOnOrAfterRangeStart(holiday.holiday_DT, DateTimeManager.current_DT)
            )
        )
            IndustryNews.CreateMarketHolidayNews(holiday);
    }

    public static void CreateMarketHolidayNewsAfterYearChange()
    {
        foreach (var holiday in Holidays)
            IndustryNews.CreateMarketHolidayNews(holiday);
    }

    public static void CreateIPONews(IPO ipo)
    {
        CompanyNews.CreateIPOAnnouncementNews(ipo);
        CompanyNews.CreateIPODateNews(ipo);
        CompanyNews.CreateIPOSuccessfulNews(ipo);
    }

    public static void CreateBoughtDealNews(BoughtDeal boughtDeal)
    {
        CompanyNews.CreateBoughtDealAnnouncementNews(boughtDeal);
        CompanyNews.CreateBoughtDealClosedNews(boughtDeal);
    }

    public void InitializeNewsManager()
    {
        CreateMarketHolidayNews();
        CheckIfNewsDTMatchesCurrentDT();
        // Must follow the check above, so that items released during startup leave no
        // notifications behind.
        NotificationManager.DestroyAllNotifications();
        _NCM.InitializeNewsCycleManager();
    }

    public void CheckIfNewsDTMatchesCurrentDT()
    {
        // PublishNews removes items from upcomingNews during this loop, so Due has to return a
        // separate list, not a lazy view.
        foreach (var news in upcomingNews.Due(news => news.release_DT))
        {
            if (news.IsDestroyed)
                continue;
            if (news.isPrimaryNews)
                PublishPrimaryNews(news);
            else
                NewsProcessor.PublishNews(news);
        }
    }

    private static void PublishPrimaryNews(News news)
    {
        // Must come first: OnPrimaryNewsPublished replaces CurrentChapter, after which the old
        // chapter's remaining actions could no longer be reached here.
        _NCM.FinishCurrentChapter();
        NewsProcessor.PublishNews(news);
        _MCM.InitializeNextCycleFromNews(news);
        _NCM.OnPrimaryNewsPublished(news);
    }
}
