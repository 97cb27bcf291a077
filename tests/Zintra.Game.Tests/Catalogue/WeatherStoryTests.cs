/*
 * Checks how weather stories join the running loop and what they do to companies, the forest and
 * the startup. Plan queues a story directly and returns it, which suits questions about what may
 * follow. The other tests start at a story, tell it with NextStory and look up the company news it
 * queued through Response. Several restart in between, because a story told again must not repeat
 * its effect or change its choice.
 */
using static Zintra.Game.News;
using static Zintra.Game.News.NewsType;
using static Zintra.Game.RediviraveManager;

namespace Zintra.Game.Tests;

public class WeatherStoryTests
{
    /// <summary>
    /// Relies on the planner leaving its story in lastPrimaryNews, so it has to be read before
    /// anything else is planned.
    /// </summary>
    private static News Plan(NewsType type)
    {
        NewsManager.newsDict[type]();
        return NewsCycleManager.lastPrimaryNews!;
    }

    private static CompanyNews Response(NewsType type) =>
        NewsManager.upcomingNews.OfType<CompanyNews>().Single(news => news.newsType == type);

    [Fact]
    public void Adverse_weather_always_hands_the_loop_back_to_the_story_it_interrupted()
    {
        using var game = Driver.NewGame();
        NewsType[] endings =
        [
            ThunderCloudPasses,
            LightningStrikesFacility,
            LightningStrikesVolcano,
            RainStopsFire,
            TornadoPasses,
            ExtremeHeatSubsides,
            ExtremeColdSubsides,
        ];
        (EruptionType Eruption, int Events, NewsType Next)[] cases =
        [
            (EruptionType.None, 1, SmogDissipates),
            (EruptionType.Small, 1, VolunteersBeginCleaningLake),
            (EruptionType.Large, 1, LavaContinuesToFlow),
            (EruptionType.Large, 2, LavaFlowSubsides),
        ];

        foreach (var (eruption, events, next) in cases)
        {
            var smog = eruption == EruptionType.None;
            (_NCM.smogInMetropolis, _NCM.eruptionInCycle, _NCM.eruptionTypeInCycle) = (smog, !smog, eruption);
            _NCM.numberOfAdverseWeatherEventsInCycleSinceEruption = events;
            // Select is lazy, so each story is planned within the loop, after the state above is
            // set. ForestFireExtinguished is added to the endings only in the smog case.
            foreach (var story in endings.Concat(StoryKit.When(smog, ForestFireExtinguished)).Select(Plan))
            {
                Assert.Equal([next], story.nextPrimaryNewsTypes);
                Assert.Equal(LoopType.None, story.returnToLoopType);
            }
        }
    }

    /// <summary>
    /// With offeredAfter false, the told story rules the follow-up out, as a second forest fire
    /// after ForestFireLooms. With true it opens it, as DiscoverSalviaDivinorum needs both Rain and
    /// MoreSun.
    /// </summary>
    [Theory]
    [InlineData(ThunderCloudAppears, ForestFireLooms, LightningStrikesForestFireBegins, false)]
    [InlineData(FireTornado, ForestFireLooms, FireTornadoIgnitesForestFire, false)]
    [InlineData(Rain, MoreSun, DiscoverSalviaDivinorum, true)]
    [InlineData(Sun, MoreRain, DiscoverAyahuasca, true)]
    public void What_a_loop_has_told_decides_what_may_follow(
        NewsType type,
        NewsType told,
        NewsType followUp,
        bool offeredAfter
    )
    {
        using var game = Driver.NewGame();
        Assert.Equal(!offeredAfter, Plan(type).nextPrimaryNewsTypes.Contains(followUp));

        _NCM.newsTypesInCurrentCycle.Add(told);

        Assert.Equal(offeredAfter, Plan(type).nextPrimaryNewsTypes.Contains(followUp));
    }

    [Fact]
    public void A_tornado_moves_its_company_once_and_to_where_the_news_say_whenever_the_game_restarts()
    {
        using var game = Driver.NewGame().StartAt(Tornado);
        game.NextStory();
        var move = Response(TornadoRelocatesFacility);
        var (ticker, origin) = (move._Company.tickerSymbol, move._Company.location);
        // Looks the company up by ticker on each call, so that it reads the location as it stands
        // after a restart.
        Company Moved() => Company.publicCompanies.Single(company => company.tickerSymbol == ticker);
        void AssertPassingNames(Location destination) =>
            Assert.Contains(
                $"{Moved().name} being uplifted to the {destination.name}?",
                Newsroom.UpcomingStories.Single(story => story.newsType == TornadoPasses).neutralComments[0]
            );
        // The destination is read from the headline, which makes the published text the measure
        // for the move.
        var destination = LocationManager.allLocations.Single(place => move.headline.EndsWith($"To {place.name}!"));
        Assert.NotEqual(origin, destination);
        AssertPassingNames(destination);

        // Once before the move and once after it.
        foreach (var expected in (Location[])[origin, destination])
        {
            game.Restart();
            // In the first round the restart comes before the move, so the company is still at its
            // origin. In the second it has moved already, and telling the story again must leave
            // it there.
            Assert.Equal(expected, Moved().location);
            AssertPassingNames(destination);
            game.NextStory();
            Assert.Equal(move.contents, Response(TornadoRelocatesFacility).contents);
            game.Pass(Response(TornadoRelocatesFacility).release_DT);
            Assert.Equal(destination, Moved().location);
        }
    }

    [Fact]
    public void The_rain_ends_the_fire_with_its_tornado_and_its_damage()
    {
        using var game = Driver.NewGame().StartAt(FireTornadoIgnitesForestFire);
        // The story that would have raised the fire tornado is skipped by StartAt, so its state is
        // set by hand.
        _SM.tornadoStatus = TornadoStatus.FireTornado;
        while (Newsroom.UpcomingStories.First().newsType != RainStopsFire)
            game.NextStory();
        // Shows that there is damage to clear, so the null checks after the rain mean something.
        Assert.NotNull(_SM.lastWithMinorFireDamage_Company);

        game.NextStory();

        Assert.Equal((ForestStatus.FireExtinguished, TornadoStatus.None), (_SM.forestStatus, _SM.tornadoStatus));
        Assert.Null(_SM.lastWithMinorFireDamage_Company);
        Assert.Null(_SM.lastWithMajorFireDamage_Company);
    }

    [Fact]
    public void The_fire_damages_a_company_once_when_a_restart_brings_the_next_story_on_the_morning_of_its_report()
    {
        using var game = Driver.NewGame().StartAt(ForestFireLooms);
        game.NextStory();
        _NCM.IncrementDaysSinceNR();
        // What follows the fire is drawn again at each restart, so this restarts until the wanted
        // story is in the plan.
        do game.Restart();
        while (!Newsroom.UpcomingStories.Any(story => story.newsType == ForestFirePrayForRain));
        game.NextStory();
        var report = Response(FireDamage);

        // Makes sure that the case has come about: the story and the damage report fall on the
        // same moment.
        Assert.Equal(report.release_DT, game.NextStory().release_DT);
        game.NextStory();

        // One damage leaves the company in the minor place. Finding it in the major one as well
        // would show that the damage was applied again.
        Assert.Same(report._Company, _SM.lastWithMinorFireDamage_Company);
        Assert.NotSame(report._Company, _SM.lastWithMajorFireDamage_Company);
    }

    [Fact]
    public void Snow_does_not_shut_out_the_company_it_has_shut_in()
    {
        using var game = Driver.NewGame().StartAt(FlashFreeze);
        // Leaves the first company as the only one outside the desert. Once it is snowed in,
        // nobody remains to be given a snow week, so that story must not be queued.
        foreach (var company in Company.publicCompanies.Skip(1))
            company.location = LocationManager._Desert;

        game.NextStory();

        Assert.Same(Company.publicCompanies[0], Response(SnowTrapsEmployees)._Company);
        Assert.DoesNotContain(NewsManager.upcomingNews, news => news.newsType == EmployeesGetSnowWeek);
    }

    [Fact]
    public void A_startup_is_founded_once_and_survives_a_restart()
    {
        using var game = Driver.NewGame().StartAt(ForestStartup);
        Assert.DoesNotContain(CompanyManager._SAGE, Company.privateCompanies);
        game.NextStory();
        // Noted before the restart, because telling the founding again could draw a new listing
        // date.
        var listing = CompanyManager._SAGE.ipo_DT;

        game.Restart();
        Assert.Contains(CompanyManager._SAGE, Company.privateCompanies);
        game.NextStory();

        Assert.True(_SM.forestStartupFounded);
        Assert.Equal(listing, CompanyManager._SAGE.ipo_DT);
        // A second founding would queue a second listing for the same company, which Assert.Single
        // rejects.
        Assert.Single(
            NewsManager.upcomingNews,
            news => news is CompanyNews { newsType: IPOSuccessful } item && item._Company == CompanyManager._SAGE
        );
    }
}
