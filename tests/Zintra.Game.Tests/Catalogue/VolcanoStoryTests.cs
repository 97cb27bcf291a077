/*
 * Checks the volcano stories from the warning to the festival, mostly across restarts. Tests start
 * a game at a chosen story with StartAt, set further state by hand where earlier stories would
 * have done so, and tell stories with NextStory. A restart brings the story told last back to be
 * told again, so the tests can see whether its effects are counted twice or its choices change.
 */
using static Zintra.Game.News;
using static Zintra.Game.RediviraveManager;

namespace Zintra.Game.Tests;

public class VolcanoStoryTests
{
    [Theory]
    [InlineData(10, new NewsType[0])]
    [InlineData(11, new[] { NewsType.SmallVolcanicEruption, NewsType.LargeVolcanicEruption })]
    public void A_warning_can_come_true_only_once_the_volcano_has_rested(int loops, NewsType[] eruptions)
    {
        using var game = Driver.NewGame();
        _NCM.newsCyclesSinceLastEruption = loops;
        HashSet<NewsType> offered = [];

        // Chance decides what a single warning offers, so forty are pooled. Ten loops of rest are
        // too few for an eruption and eleven are enough.
        for (var i = 0; i < 40; i++)
        {
            NewsManager.newsDict[NewsType.VolcanicActivity]();
            var warning = NewsCycleManager.lastPrimaryNews!;
            offered.UnionWith(warning.nextPrimaryNewsTypes);
            // More than one follower means that an eruption is on offer beside the false alarm,
            // and then the comments have to hint at it.
            if (warning.nextPrimaryNewsTypes.Count > 1)
                Assert.Contains(warning.neutralComments, line => line.Contains("NOT a false alarm"));
        }

        Assert.Equal(eruptions.Append(NewsType.VolcanoFalseAlarm).Order(), offered.Order());
    }

    [Theory]
    [InlineData(NewsType.SmallVolcanicEruption, NewsType.SwampMonsterGetWellSoon)]
    [InlineData(NewsType.LargeVolcanicEruption, NewsType.LavaContinuesToFlow)]
    public void An_eruption_runs_its_whole_course_whatever_weather_came_before(NewsType eruption, NewsType middle)
    {
        using var game = Driver.NewGame();
        // A count left over from earlier weather. Two such events after a large eruption make the
        // weather endings lead to LavaFlowSubsides, so if the 5 were carried into the new
        // eruption, LavaContinuesToFlow could be skipped. It is saved before StartAt so that the
        // start has it to deal with.
        _SM.numberOfAdverseWeatherEventsSinceEruption = 5;
        _SM.SaveRediviraveManagerInJSON();

        // The plan is drawn anew with each start, and twelve draws make it unlikely that a course
        // cut short by chance goes unseen.
        for (var i = 0; i < 12; i++)
        {
            game.StartAt(eruption);

            Assert.Contains(Newsroom.UpcomingStories, story => story.newsType == middle);
            Assert.Equal(NewsType.WelcomeHomeShindig, Newsroom.UpcomingStories.Last().newsType);
        }
    }

    [Fact]
    public void The_facility_that_is_cleaned_is_the_one_just_covered_in_ash_also_after_a_restart()
    {
        using var game = Driver.NewGame().StartAt(NewsType.AshCoversRedivirave);
        _SM.activeEruptionType = EruptionType.Large;
        // A facility from an earlier ash fall. Had the cleaning story taken its company from here,
        // it could name another one than the story of the covering.
        _SM.lastAffectedByAsh_Company = CompanyManager._TTEA;
        game.NextStory();
        var covered = IssuerOf(NewsType.FacilityCoveredInAsh);
        Assert.Equal(covered, IssuerOf(NewsType.VolcanicAshAtFacilityCleaned));

        game.Restart().NextStory();

        // The restart tells the ash story again, and both responses have to name the company first
        // drawn.
        Assert.Equal(covered, IssuerOf(NewsType.FacilityCoveredInAsh));
        Assert.Equal(covered, IssuerOf(NewsType.VolcanicAshAtFacilityCleaned));
    }

    [Theory]
    [InlineData(EruptionType.Small, NewsType.VolunteersBeginCleaningLake, NewsType.RegionThanksSmallEruptionVolunteers)]
    [InlineData(EruptionType.Large, NewsType.LavaFlowSubsides, NewsType.RediviraveThanksVolunteersAndWelcomesResidents)]
    public void A_clean_up_leaves_nothing_behind_and_counts_its_eruption_once(
        EruptionType size,
        NewsType first,
        NewsType closing
    )
    {
        // Starting in the middle of a clean-up skips the eruption itself, so the saved data is
        // given one under way. The rest of 12 loops makes the reset to 0 at the end visible.
        using var game = Driver
            .NewGame()
            .StartAt(
                first,
                data =>
                    (data.eruptionInCycle, data.eruptionTypeInCycle, data.newsCyclesSinceLastEruption) = (
                        true,
                        (int)size,
                        12
                    )
            );
        // Sets the damage that the skipped stories would have done, so that the checks at the end
        // can't pass merely because nothing was ever wrong.
        _SM.activeEruption = _SM.activeLavaFlow = _SM.activeAshCloud = _SM.swampPollutedByToxins = true;
        (_SM.activeEruptionType, _SM.swampMonsterStatus) = (size, SwampMonsterStatus.Sick);
        Assert.Contains(Newsroom.UpcomingStories, story => story.newsType == closing);

        while (game.NextStory().newsType != closing) { }
        game.Restart();
        // The closing story is told a second time after the restart, and the eruption must still
        // be counted once.
        Assert.Equal(closing, game.NextStory().newsType);

        Assert.Equal(1, _SM.numberOfEruptions);
        Assert.False(_SM.activeEruption || _SM.activeLavaFlow || _SM.activeAshCloud || _SM.swampPollutedByToxins);
        Assert.False(_SM.volunteersAtSwamp || _SM.volunteersAtPark || _SM.volunteersAtForest || _NCM.eruptionInCycle);
        Assert.Equal((SwampMonsterStatus.Satisfied, FloodStatus.None), (_SM.swampMonsterStatus, _SM.floodStatus));
        Assert.Equal(0, _NCM.Told.newsCyclesSinceLastEruption);
    }

    [Fact]
    public void The_company_named_in_the_invitation_sponsors_the_shindig()
    {
        using var game = Driver.NewGame().StartAt(NewsType.WelcomeHomeShindig);
        var invitation = game.NextStory().contents;

        // Tells the invitation again, so the next story is the festival. Its sponsor is compared
        // with the invitation as it read before the restart.
        game.Restart().NextStory();
        var festival = Assert.IsType<CompanyNews>(game.NextStory());

        Assert.Contains("Welcome-Home", festival.headline);
        Assert.Contains(festival._Company.name, invitation);
    }

    /// <summary>
    /// Single throws unless exactly one such item is queued, so a response queued twice fails here
    /// too.
    /// </summary>
    private static string IssuerOf(NewsType type) =>
        NewsManager.upcomingNews.OfType<CompanyNews>().Single(news => news.newsType == type)._Company.tickerSymbol;
}
