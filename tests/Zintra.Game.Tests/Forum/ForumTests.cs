/*
 * Runs the forum inside whole games started by Driver, publishing posts and letting the clock
 * gather comments and votes. Results are read from static managers such as Forum.Instance, so a
 * test starts its game first and looks the forum up again after a restart. Post references taken
 * before a restart serve only as sources of expected values.
 */
using System.Text.Json.Nodes;
using static Zintra.Game.Managers;
using static Zintra.Game.Tests.ForumFixture;

namespace Zintra.Game.Tests;

public class ForumTests
{
    [Fact]
    public void A_post_gathers_distinct_comments_and_votes_over_the_day_but_no_comments_with_an_empty_pool()
    {
        using var game = Driver.NewGame();
        var (discussed, ignored) = (Publish("Discussed"), Publish("Ignored", neutralPool: false));
        // A fresh post already holds one vote and no comments, so apart from that vote the counts
        // at hour 17 come from the day.
        Assert.Equal((0, 1), (discussed.commentCount, discussed.voteCount));

        game.UntilHour(17);

        var said = discussed._ForumThread.thread.ConvertAll(chain => chain._HeadCommentInChain.contents);
        Assert.InRange(said.Count, 1, 5);
        Assert.Distinct(said);
        Assert.InRange(discussed.voteCount, 10, 101);
        Assert.Equal(0, ignored.commentCount);
        Assert.InRange(ForumManager.dailyDiscussionPost!.commentCount, 5, 20);
        Assert.Equal(22, ForumCommentManager.GetListOfCommenters().Count);
    }

    [Fact]
    public void A_restart_keeps_posts_in_order_with_their_comments_and_adds_no_votes()
    {
        using var game = Driver.NewGame().UntilHour(7);
        Publish("First").SetPlayerVote(VoteManager.VoteStates.Downvoted);
        Publish("Second", News.NewsType.Rain);
        game.UntilHour(17);
        // Taken as plain values, so the comparison does not depend on post objects of the run that
        // is about to end.
        var before = Summary();

        game.Restart().UntilHour(17);

        Assert.Equal(before, Summary());
        Assert.Distinct(_FM.listedPosts.Select(post => post.post_Title));

        static List<(string, int, int, VoteManager.VoteStates)> Summary() =>
            [
                .. Forum
                    .Instance!.activeForumPosts.Where(post => post.post_Title is "First" or "Second")
                    .Select(post => (post.post_Title, post.voteCount, post.commentCount, post.playerVoteStatus)),
            ];
    }

    [Fact]
    public void Only_the_newest_saved_post_of_the_current_story_makes_way_for_its_republication()
    {
        using var game = Driver.NewGame();
        var older = Publish("Older", News.NewsType.SwampiParkEstablished);
        // Dated 20 days back, this post shares its news type with the current story. Start-up then
        // finds two candidates and must replace only the later one.
        older.submitted_DT = DateHelper.SubtractDays(older.submitted_DT, 20);
        game.UntilHour(7);
        var current = _FM.listedPosts.Last(post => post._RelatedNews is { isPrimaryNews: true });
        Assert.Equal(older.newsType, current.newsType);

        game.Restart().UntilHour(8);

        Assert.Equal(
            ["Older", current.post_Title],
            _FM.listedPosts.Where(post => post.newsType == older.newsType).Select(post => post.post_Title)
        );
    }

    [Fact]
    public void A_holiday_notice_is_posted_once_however_often_the_game_starts()
    {
        using var game = Driver.NewGame(date: "2025-12-25").UntilHour(8);
        game.Restart().UntilHour(8);
        Notice().SetPlayerVote(VoteManager.VoteStates.Upvoted);

        // A clock saved after the notice makes start-up publish it before the forum is read.
        _DTM.SaveDTManagerInJSON();
        game.Restart().Wait(1);

        Assert.Equal(VoteManager.VoteStates.Upvoted, Notice().playerVoteStatus);

        // Each call also asserts that exactly one holiday post is listed, so a duplicate or a lost
        // notice fails here.
        static ForumPost Notice() =>
            Assert.Single(_FM.listedPosts, post => post.newsType == News.NewsType.MarketHoliday);
    }

    [Fact]
    public void The_cap_pushes_out_the_oldest_unpinned_post_with_its_news()
    {
        using var game = DuringAnEvent();
        var posts = Enumerable.Range(1, 14).Select(number => Publish($"Post {number}")).ToList();

        // Ten unpinned posts fit. Of 14, numbers 1 to 4 drop out, and 14 down to 5 follow the two
        // pinned ones. posts[3] is Post 4, the last to be pushed out.
        ForumPost[] expected = [ForumManager.dailyDiscussionPost!, ForumManager.AMAPost!, .. posts.Skip(4).Reverse()];
        Assert.Equal(expected, _FM.PostsInReadingOrder);
        Assert.Equal(expected[2..], Forum.Instance!.activeForumPosts);
        Assert.True(posts[3]._RelatedNews!.IsDestroyed);
    }

    /// <summary>
    /// At 9:59 on 2 January, hour 9 is under an hour ago and hour 11 lies ahead, so both read Now,
    /// while hour 6 gives 3h. Days go by the calendar date: 23:00 the evening before is about
    /// eleven hours ago yet reads 1d.
    /// </summary>
    [Theory]
    [InlineData(2, 2026, 9, "Now")]
    [InlineData(2, 2026, 6, "3h")]
    [InlineData(2, 2026, 11, "Now")]
    [InlineData(1, 2026, 23, "1d")]
    [InlineData(2, 2025, 9, "365d")]
    public void The_age_counts_hours_and_days_also_across_years(int day, int year, int hour, string age)
    {
        using var game = Driver.NewGame(date: "2026-01-02");
        DateTimeManager.current_DT = DateTimeManager.current_DT.At(9, 59);
        var post = ForumManager.dailyDiscussionPost!;

        post.submitted_DT = new(DateStructs.Months.January, day, year, hour: hour);

        Assert.Equal(age, post.submissionAge_String);
    }

    /// <summary>
    /// With 120 new members a day an even hourly share is 5, which Wednesday at 10 gives. Wednesday
    /// at 21 gives 2; Saturday gives 3 at 20 and 1 at 9.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12", 10, 5)]
    [InlineData("2025-03-12", 21, 2)]
    [InlineData("2025-03-15", 20, 3)]
    [InlineData("2025-03-15", 9, 1)]
    public void Fewer_members_join_at_night_and_at_weekends(string date, int hour, int joined)
    {
        using var game = Driver.NewGame(date: date);
        var forum = Forum.Instance!;
        (forum.subscriberCount, forum.dailyNewSubscribers, DateTimeManager.current_DT.hour) = (1000, 120, hour);

        forum.UpdateDailyUserFigures();

        Assert.Equal(1000 + joined, forum.subscriberCount);
    }

    [Fact]
    public void A_saved_post_with_an_unknown_icon_or_an_impossible_date_is_left_out()
    {
        using var game = Driver.NewGame();
        Array.ForEach(["Sound", "No icon", "No date"], title => Publish(title));

        game.Restart(() =>
        {
            var path = game.SavePath("Forum-Data");
            var data = JsonNode.Parse(File.ReadAllText(path))!;
            // The save lists the newest post first, so index 0 is No date, index 1 is No icon, and
            // Sound, published first, stays whole.
            data["forumPosts"]![0]!["submitted_DT"]!["month"] = 13;
            data["forumPosts"]![1]!["spriteID"] = 99;
            File.WriteAllText(path, data.ToJsonString());
        });

        Assert.Equal("Sound", Assert.Single(Forum.Instance!.activeForumPosts).post_Title);
    }
}
