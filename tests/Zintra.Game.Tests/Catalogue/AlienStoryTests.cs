/*
 * Checks two rules of the alien stories: when they may offer the aliens' return home, and how a
 * company's tone changes with the length of its chief's absence. Each test sets the story state by
 * hand in a new game, plans a story or a response directly, and reads what was queued.
 */
using static Zintra.Game.News;

namespace Zintra.Game.Tests;

public class AlienStoryTests
{
    [Theory]
    [InlineData(NewsType.AlienBuying, true)]
    [InlineData(NewsType.AlienFrequencies, true)]
    [InlineData(NewsType.AlienLifeFuel, false)]
    public void The_eighth_story_of_a_visit_may_send_the_aliens_home(NewsType type, bool offered)
    {
        using var game = Driver.NewGame();
        // The story planned next is the eighth. AlienLifeFuel doesn't offer the return even then.
        _SM.numOfAlienNewsSinceArrival = 7;

        NewsManager.newsDict[type]();

        Assert.Equal(
            offered,
            NewsCycleManager.lastPrimaryNews!.nextPrimaryNewsTypes.Contains(NewsType.AliensReturnToPlanet)
        );
    }

    [Fact]
    public void A_company_loses_patience_the_longer_its_chief_is_missing()
    {
        using var game = Driver.NewGame();
        // The days sit on both sides of each change of tone, at 3 to 4, 10 to 11 and 25 to 26, so
        // a limit that shifts by one day fails.
        _SM.lastAbducted_Company = CompanyManager._HERO;
        (int Days, string Ending)[] cases =
        [
            (3, "for alarm."),
            (4, "returned shortly."),
            (10, "returned shortly."),
            (11, "safe return."),
            (25, "safe return."),
            (26, "disappearance."),
        ];

        foreach (var (days, ending) in cases)
        {
            _SM.gameDayOfLastAbduction = DateTimeManager.totalGameDays - days;
            StoryKit.Respond(NewsType.AbductionStillMissingResponse);
            Assert.EndsWith(ending, NewsManager.upcomingNews[^1].contents);
        }
    }
}
