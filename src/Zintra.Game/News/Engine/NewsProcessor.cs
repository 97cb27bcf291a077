namespace Zintra.Game;

/// <summary>Publishes one item: on the forum and in the inbox.</summary>
public static class NewsProcessor
{
    /// <summary>How many items this run has published.</summary>
    public static int publishedCount { get; private set; }

    public static void PublishNews(News news)
    {
        publishedCount++;
        news.releaseStatus = News.NRStatus.Released;
        NewsManager.upcomingNews.Remove(news);
        if (news._ForumPost.Alive() is { } post)
            _FM.PublishPost(post);
        if (news is not FinancialReport)
            Notification.CreateNewsNotification(news, Notification.NotificationTypes.News);
    }
}
