namespace Zintra.Game;

/// <summary>Publishes one item: on the forum and in the inbox.</summary>
public static class NewsProcessor
{
    public static void PublishNews(News news)
    {
        news.releaseStatus = News.NRStatus.Released;
        NewsManager.upcomingNews.Remove(news);
        news._ForumPost.Alive()?.Publish();
        if (news is not FinancialReport)
            Notification.CreateNewsNotification(news, Notification.NotificationTypes.News);
    }
}
