/*
 * Follows the first story of a new game through its day, from the morning bell to the comments and
 * votes on its forum post in the afternoon.
 */
namespace Zintra.Game.Tests;

public class NewsDayTests
{
    [Fact]
    public void The_first_story_rings_the_bell_sets_the_market_and_is_discussed_by_the_afternoon()
    {
        using var game = Driver.NewGame();
        var story = Newsroom.UpcomingStories.First();
        // Kept to compare by reference: the story must put a new cycle object in place, not leave
        // the old one running.
        var cycle = MarketCycleManager._CurrentMarketCycle;

        game.Until(6);
        Assert.Null(story._RelatedNotification);
        game.Until(6, 2);
        Assert.Contains(story._RelatedNotification, Notification.unreadNotifications);
        Assert.NotSame(cycle, MarketCycleManager._CurrentMarketCycle);

        game.Until(16).Tap("Notifications").Tap("News Alerts").Tap(story._RelatedNotification!._NotificationUI!);
        Assert.True(game.Sees("The Daily Dareri") && game.Sees("Today"));
        game.Tap("Comments");
        Assert.Contains(story.bullComments.Concat(story.neutralComments).Concat(story.bearComments), game.Sees);
        Assert.True(story._ForumPost!.voteCount > 1);
    }
}
