/*
 * Shared steps for the forum tests: publishing a post with known comments, finding a listed post,
 * and bringing a game to a given hour or into an event. They work on the static managers, so a
 * game must already be running, except for DuringAnEvent, which starts one that the caller must
 * dispose.
 */
using static Zintra.Game.Managers;

namespace Zintra.Game.Tests;

/// <summary>What the forum's tests do over and over.</summary>
internal static class ForumFixture
{
    public static ForumPost Publish(
        string headline,
        News.NewsType type = News.NewsType.Discussion,
        bool neutralPool = true
    )
    {
        // Without the neutral pool, only the bull and bear comments are there to draw from.
        var news = new IndustryNews
        {
            newsType = type,
            headline = headline,
            contents = $"All about {headline}.",
            release_DT = DateTimeManager.current_DT,
            bullComments = ["Up!", "Way up!"],
            neutralComments = neutralPool ? ["Sideways."] : [],
            bearComments = ["Down!", "Way down!"],
        };
        news.Register();
        NewsProcessor.PublishNews(news);
        return news._ForumPost!;
    }

    /// <summary>
    /// Fails on two posts with the same title as well as on none, so headlines within a test must
    /// differ.
    /// </summary>
    public static ForumPost Listed(string title) => Assert.Single(_FM.listedPosts, post => post.post_Title == title);

    public static Driver UntilHour(this Driver game, int hour) =>
        game.WaitUntil(() => DateTimeManager.current_DT.hour == hour);

    /// <summary>A game that began on a Tuesday, just after its first event has opened.</summary>
    public static Driver DuringAnEvent() =>
        Driver.NewGame(date: "2025-03-11").WaitUntil(() => AMAManager.current_AMA != null);
}
