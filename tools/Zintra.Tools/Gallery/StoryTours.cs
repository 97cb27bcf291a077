/*
 * Reads chosen stories as a player would, once in the paper and once on the forum. Each story gets
 * a new game begun at its type, and a response still to come is read in the same game. Read needs
 * news that has been released, since it opens the inbox through the notification.
 */
using static Zintra.Game.News;

namespace Zintra.Tools;

/// <summary>The stories with the longest and the most marked-up texts, in the paper and on the forum.</summary>
internal static class StoryTours
{
    private static readonly NewsType[] stories =
    [
        NewsType.AlienFirstContact,
        NewsType.AlienBuying,
        NewsType.Drought,
        NewsType.Tornado,
        NewsType.PsychedelicVolcanicRelief,
        NewsType.WelcomeHomeShindig,
        NewsType.TradingRestrictedOnMoonStock,
        NewsType.ZURivurudExitsShortPosition,
    ];

    [GalleryTour]
    private static void Stories(Gallery gallery)
    {
        foreach (var type in stories)
        {
            using var game = Driver.NewGame().StartAt(type);
            Read(gallery, game, game.NextStory());
            // Find gives null when no response is upcoming, and the pattern then skips the second
            // reading. Otherwise time is moved to its release first, so that its notification
            // exists.
            if (NewsManager.upcomingNews.Find(IsResponse) is { } response)
                Read(gallery, game.Pass(response.release_DT), response);
        }
    }

    private static bool IsResponse(News news) => !news.isPrimaryNews && NewsManager.newsDict.ContainsKey(news.newsType);

    private static void Read(Gallery gallery, Driver game, News news)
    {
        var notification = news._RelatedNotification!;
        NotificationMenu.Instance.ActivateMenuFromNavButton(notification.notificationTab);
        gallery.Shot(game.Until(13).Tap(notification._NotificationUI!), $"story-{news.newsType}-paper");
        gallery.Shot(game.Tap("Comments"), $"story-{news.newsType}-post");
        // Leaves the story, so that a response can be read from an ordinary screen.
        game.Tap("Portfolio");
    }
}
