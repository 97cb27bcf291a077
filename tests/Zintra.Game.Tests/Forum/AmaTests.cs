/*
 * Tests the schedule of the forum's question events: the order of hosts, the opening and closing
 * of an event, and what a restart keeps. The tests read the state through static managers, which
 * the Driver sets up, so each test creates its game first. Time is moved by submitting events
 * directly, by waiting in the game or by setting the clock.
 */
using static Zintra.Game.Managers;
using static Zintra.Game.Tests.ForumFixture;

namespace Zintra.Game.Tests;

public class AmaTests
{
    [Fact]
    public void Five_chiefs_take_turns_every_two_weeks_and_each_answers_three_questions()
    {
        using var game = Driver.NewGame(date: "2025-03-12");
        List<string> held = [];

        // Seven rounds for five hosts, so that the last two show the order starting over with CLMR
        // and AFTR.
        for (var i = 0; i < 7; i++)
        {
            // Submitting an event must take it off the front of the list, or the same host would
            // come up again.
            var next = _AMAM.upcomingAMAs[0];
            _AMAM.SubmitAMAToForum(next);
            held.Add($"{next._Company.tickerSymbol} {next.amaStart_DT.shortMonthDay}");
            Assert.Equal([3, 3, 3], next._AMAPost!._ForumThread.allChains.Select(chain => chain.members.Count));
        }

        Assert.Equal(
            ["CLMR Mar 18", "AFTR Apr 1", "HERO Apr 15", "MANE Apr 29", "EGOD May 13", "CLMR May 27", "AFTR Jun 10"],
            held
        );
        // Oldest first. The first three events have dropped out, and the seventh, just submitted,
        // is not among them yet.
        Assert.Equal(["MANE", "EGOD", "CLMR"], _AMAM.recentAMAs.Select(ama => ama._Company.tickerSymbol));
    }

    [Fact]
    public void An_event_unrolls_its_answers_and_takes_its_post_and_notification_away_when_it_ends()
    {
        using var game = DuringAnEvent().UntilHour(17);
        var ama = AMAManager.current_AMA!;
        Assert.Equal(9, ama._AMAPost!.commentCount);
        Assert.Contains(ama._RelatedNotification!, Notification.unreadNotifications);

        // The clock is set by hand and the check called directly, so the end is tested without
        // playing through the days between.
        DateTimeManager.current_DT = ama.amaEnd_DT.At(6, 1);
        _AMAM.CheckIfAMAMatchesCurrentDT();

        Assert.Null(AMAManager.current_AMA);
        Assert.DoesNotContain(ama._AMAPost, _FM.listedPosts);
        Assert.DoesNotContain(ama._RelatedNotification!, Notification.unreadNotifications);
    }

    [Fact]
    public void A_restart_neither_moves_the_events_nor_announces_one_twice()
    {
        using var game = DuringAnEvent();
        var before = Schedule();

        // The second restart reads what the first one has written, which shows errors that build
        // up.
        game.Restart().Restart();

        Assert.Equal(before, Schedule());
        Assert.Null(AMAManager.current_AMA!._RelatedNotification);
        Assert.Contains(AMAManager.current_AMA._AMAPost!, _FM.listedPosts);

        // The last morning is a Tuesday too, and must not be taken for the first.
        _DTM.JumpTo(AMAManager.current_AMA.amaEnd_DT.At(4));
        // The restart must find the new time in the file, or it would go back to the time before
        // the jump.
        _DTM.SaveDTManagerInJSON();
        game.Restart();
        Assert.Equal(before, Schedule());

        game.UntilHour(12);
        Assert.Null(AMAManager.current_AMA);
        // Two weeks after the first event, which opened on March 11.
        Assert.Equal("Mar 25", _AMAM.upcomingAMAs[0].amaStart_DT.shortMonthDay);

        static List<string> Schedule() =>
            [
                .. _AMAM
                    .upcomingAMAs.Prepend(AMAManager.current_AMA!)
                    .Select(ama => $"{ama._Company} {ama.amaStart_DT} {ama.amaEnd_DT}"),
            ];
    }

    [Fact]
    public void Hosts_that_the_file_has_lost_are_scheduled_again()
    {
        using var game = Driver.NewGame();

        // Leaves a single entry with an ID that belongs to none of the hosts, so all five have to
        // be created anew.
        game.Restart(() =>
            File.WriteAllText(game.SavePath("AMA-Data"), """{ "upcomingAMAs": [{ "companyID": 77 }] }""")
        );

        Assert.Equal(5, _AMAM.upcomingAMAs.DistinctBy(ama => ama._Company).Count());
        Assert.Contains("Created AMA for Calmora", game.Warnings);
    }
}
