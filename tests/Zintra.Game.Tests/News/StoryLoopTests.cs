/*
 * Plays the chain of news stories and checks which story comes when and what still holds after a
 * restart. Many tests enter the chain with StartAt, some adjusting the saved news data on the way,
 * and move on with NextStory or by letting game time pass. They then compare _NCM, which knows the
 * current story, with _SM, which holds its effects on the world. A restart tells the current story
 * again, so the checks look for effects that are doubled, lost or moved to another day.
 */
using static Zintra.Game.News;
using static Zintra.Game.RediviraveManager;

namespace Zintra.Game.Tests;

public class StoryLoopTests
{
    /// <summary>
    /// The first story needs a market day. March 12 is a Wednesday and serves itself; March 15 is a
    /// Saturday and gives Monday the 17th; February 15 is a Saturday before a Monday holiday and
    /// gives Tuesday the 18th. The second story follows two days later.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12", "Mar 12", "Mar 14")]
    [InlineData("2025-03-15", "Mar 17", "Mar 19")]
    [InlineData("2025-02-15", "Feb 18", "Feb 20")]
    public void A_new_game_opens_with_the_introduction_on_its_first_market_day(string date, string first, string second)
    {
        using var game = Driver.NewGame(date: date);

        Assert.Equal(
            [(NewsType.SwampiParkEstablished, first, "06:00"), (NewsType.StrangeLights, second, "06:00")],
            Newsroom
                .UpcomingStories.Take(2)
                .Select(news => (news.newsType, news.release_DT.shortMonthDay, news.release_DT.timeString))
        );
        Assert.NotNull(game.NextStory()._RelatedNotification);
    }

    [Fact]
    public void A_restart_retells_the_story_with_its_subject_and_response_but_counts_it_once()
    {
        using var game = Driver.NewGame().StartAt(NewsType.AlienAbduction);
        var headline = game.NextStory().headline;
        var (abducted, day) = (_SM.lastAbducted_Company!.name, _SM.gameDayOfLastAbduction);

        for (var restarts = 0; restarts < 5; restarts++)
        {
            game.Restart();
            // The day moves on before the story is retold, so a retelling that stamped the
            // abduction with the current day would no longer match the day noted above.
            DateTimeManager.totalGameDays++;
            game.Wait(0.2);

            Assert.Equal(headline, _NCM.currentPrimaryNews!.headline);
            Assert.Equal((abducted, day), (_SM.lastAbducted_Company!.name, _SM.gameDayOfLastAbduction));
            Assert.Equal(1, _NCM.Told.numOfAlienNewsSinceArrival);
            // The company's response is planned again by the retelling, and must be there exactly
            // once.
            Assert.Single(NewsManager.upcomingNews, news => news.headline == $"{abducted} Comments on CEO Abduction");
        }
    }

    /// <summary>
    /// The current story is noted at 11 on five days running. At two days a story the types come as
    /// A A B B C, which CountBy turns into 2, 2 and 1. Restarts that reset the wait would stretch
    /// these counts.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(12, 2)]
    [InlineData(2, 1)]
    public void The_story_keeps_its_pace_when_the_game_is_restarted_every_day(int hour, int restartsADay)
    {
        using var game = Driver.NewGame(date: "2025-03-10");
        List<NewsType> told = [];

        for (var day = 0; day < 5; day++)
        {
            // Set inside the loop, so that it is applied again after the restarts of the day
            // before.
            _DTM.gameSecondsPerDay = 4;
            // A restart at 2 has already crossed into the next day, so running on to 23 would pass
            // that day's reading at 11. Only a restart later than sunrise needs this step.
            if (day > 0 && hour > DateTimeManager.SUNRISE_HOUR)
                game.Until(23);
            game.Until(11);
            told.Add(_NCM.currentPrimaryNewsType);
            game.Until(hour);
            for (var i = 0; i < restartsADay; i++)
                game.Restart().Wait(0.2);
        }

        Assert.Equal([2, 2, 1], told.CountBy(type => type).Select(story => story.Value));
    }

    [Fact]
    public void The_save_holds_the_memory_of_the_current_story_and_not_what_is_planned()
    {
        using var game = Driver
            .NewGame()
            .StartAt(
                NewsType.AbductionReturned,
                data =>
                {
                    data.lastScheduledForAbduction_Company = 2;
                    data.newsCyclesSinceLastEruption = 4;
                    data.currentLoopType = (int)LoopType.AlienLoop;
                    data.previousThreeLoopTypes = [8, 9, 10];
                }
            );
        // Makes sure the plan exists in memory; otherwise its absence from the save below would
        // prove nothing.
        Assert.True(_NCM.abducteeScheduledToReturn);
        game.NextStory();
        game.NextStory();
        game.Restart().Restart();

        var saved = JsonNewsSerialization.GetNewsDataFromJson()!;
        // What was merely planned is gone: the flag is false and company 2 is back to 0. What the
        // story remembers stays as it was set: 4 cycles, the loop type and 8, 9, 10.
        Assert.False(saved.abducteeScheduledToReturn);
        Assert.Equal(0, saved.lastScheduledForAbduction_Company);
        Assert.Equal(4, saved.newsCyclesSinceLastEruption);
        Assert.Equal((int)LoopType.AlienLoop, saved.currentLoopType);
        Assert.Equal([8, 9, 10], saved.previousThreeLoopTypes);
        Assert.Contains(NewsType.AbductionReturned, _NCM.CurrentChapter.EarlierTypes);
    }

    [Fact]
    public void The_days_waited_before_a_restart_count_towards_the_next_loop()
    {
        using var game = Driver.NewGame().StartAt(NewsType.MetropolisFinesZURivurud);
        var ending = game.NextStory();
        var due = Newsroom.UpcomingStories.First().release_DT;

        // Runs through the night to noon, so part of the wait is over before the restart. A wait
        // begun afresh would move the next story past the date noted in due.
        game.Until(23).Until(12).Restart().Wait(1);

        Assert.Equal(ending.newsType, _NCM.currentPrimaryNews!.newsType);
        Assert.Equal(due, Newsroom.UpcomingStories.First().release_DT);
    }

    [Fact]
    public void A_flood_that_ends_a_loop_outlasts_a_restart()
    {
        using var game = Driver.NewGame().StartAt(NewsType.SwampMonsterFlood);
        game.NextStory();
        // Set by hand once the story is out, so it has to come through both the restart and the
        // retelling.
        _SM.floodStatus = FloodStatus.Park;

        game.Restart().Wait(0.2);

        Assert.Equal(NewsType.SwampMonsterFlood, _NCM.currentPrimaryNews!.newsType);
        Assert.Equal(FloodStatus.Park, _SM.floodStatus);
    }

    [Fact]
    public void A_follow_up_that_comes_early_is_not_undone_by_the_story_before_it()
    {
        // With one day already counted since the release, the outcome follows a day after the
        // hosting story.
        using var game = Driver
            .NewGame()
            .StartAt(NewsType.CompanyToHostEvent, data => data.daysSinceCurrentNewsRelease = 1);
        var hosting = game.NextStory();
        var outcome = game.NextStory();
        Assert.Equal(hosting.release_DT.day + 1, outcome.release_DT.day);
        Assert.Equal(((CompanyNews)hosting)._Company, _SM.lastToHostEvent_Company);

        // In the homecoming test the same two days leave the park at Festival. Here the outcome
        // has already come, so nothing left over from the hosting story may change the park again.
        game.Pass(DateHelper.AddDays(hosting.release_DT, 2));

        Assert.Equal(ParkStatus.Park, _SM.parkStatus);
    }

    [Fact]
    public void A_homecoming_stays_one_across_a_restart_and_happens_once()
    {
        using var game = Driver.NewGame();
        _SM.welcomeHomeEventSponsor_Company = CompanyManager._HERO;
        _SM.SaveRediviraveManagerInJSON();
        var shindig = game.StartAt(NewsType.CompanyToHostEvent).NextStory();
        Assert.Contains("Welcome-Home", shindig.headline);

        game.Pass(DateHelper.AddDays(shindig.release_DT, 2)).Restart();

        // The headline must still be that of the homecoming, although the sponsor that made it one
        // has been used up and is null.
        Assert.Equal(shindig.headline, _NCM.currentPrimaryNews!.headline);
        Assert.Equal(ParkStatus.Festival, _SM.parkStatus);
        Assert.Null(_SM.welcomeHomeEventSponsor_Company);
    }

    [Theory]
    [InlineData(NewsType.Discussion)]
    [InlineData(NewsType.AlienAbductionResponse)]
    [InlineData((NewsType)9000)]
    public void The_news_go_on_when_the_saved_type_yields_no_story(NewsType type)
    {
        // 77 stands for no company, so neither the saved type nor the next host gives the game a
        // story to continue with.
        using var game = Driver.NewGame().StartAt(type, data => data.nextToHostEvent_Company = 77);

        for (var stories = 0; stories < 12; stories++)
            Assert.Equal(game.NextStory(), _NCM.currentPrimaryNews);
    }
}
