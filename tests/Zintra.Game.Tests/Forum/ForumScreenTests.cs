/*
 * Works the forum's screens by taps, keys, drags and the wheel, and checks both what is shown and
 * the state behind it. Most tests start at the house menu and open the forum from there. The event
 * tests use a game from DuringAnEvent, where an event is already running.
 */
using Zintra.Engine;
using static Zintra.Game.Tests.ForumFixture;

namespace Zintra.Game.Tests;

public class ForumScreenTests
{
    [Fact]
    public void The_player_holds_one_vote_at_a_time_and_it_and_the_look_survive_a_restart()
    {
        using var game = Driver.NewGame();
        var post = Publish("Vote on me");

        // No bot votes on a post that was read from the file.
        game.Restart().Wait(0.1).Tap("Forum").Tap("Light Mode").Tap("Vote on me");
        // The restart has loaded a new object for the post, and the old one would no longer follow
        // the votes.
        post = Listed(post.post_Title);
        var start = post.voteCount;

        // The changes are counted from the start, not from the last tap. From 10 the count goes to
        // 11, then 9 as the vote turns round, 10 as the second tap takes it back, and 11 again.
        foreach (var (arrow, change) in new[] { ("Upvote", 1), ("Downvote", -1), ("Downvote", 0), ("Upvote", 1) })
        {
            game.Tap(arrow);
            Assert.Equal(start + change, post.voteCount);
            Assert.Contains($"{start + change}", game.Find<VoteUI>().OfType<Label>().Select(label => label.Text));
        }

        game.Restart().Wait(0.1).Tap("Forum");
        Assert.Equal(VoteManager.VoteStates.Upvoted, Listed("Vote on me").playerVoteStatus);
        Assert.True(game.CanTap("Dark Mode"));
    }

    [Fact]
    public void Back_leads_from_the_event_to_the_schedule_then_to_the_posts_then_home()
    {
        using var game = DuringAnEvent().Tap("Forum").Tap("Events").Tap("Open current AMA");
        Assert.True(game.Sees("Posted by u/Calmora_CEO") && game.Sees("Trade CLMR"));

        // Each Escape goes up a single level. The post was opened from the schedule, so that comes
        // before the list of posts.
        Assert.True(game.Key(Key.Escape).Sees("Upcoming AMAs"));
        Assert.True(game.Key(Key.Escape).Sees("Daily Discussion Thread"));
        game.Key(Key.Escape);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);

        // Switching between tabs adds no levels, so one Escape is enough to get home.
        game.Tap("Forum").Tap("About").Tap("Portfolio").Key(Key.Escape);
        Assert.IsType<HouseButtonsMenu>(MenuManager.activeMenu);
    }

    [Fact]
    public void Only_the_schedules_link_marks_the_running_event_as_visited()
    {
        using var game = DuringAnEvent().Tap("Forum");
        var ama = AMAManager.current_AMA!;
        var host = $"<u>{ama._Company.ceoName} from {ama._Company.name} </u></color> -- ";
        // The event's post is first opened from the list of posts, which must leave the schedule's
        // link unvisited.
        game.Tap(ama._AMAPost!.post_Title).Tap("Leave post").Tap("Events");
        Assert.Contains($"<color=#{ForumLook.Dark.Link.ToHex()}>{host}", LinkText());
        Assert.Equal(ForumLook.Dark.Quiet, LinkDot());

        game.Tap("Open current AMA");
        Assert.Equal(ForumUI.ForumTabs.Posts, ForumUI.activeTab);
        game.Key(Key.Escape);
        Assert.Contains($"<color=#{ForumLook.Dark.VisitedLink.ToHex()}>{host}", LinkText());

        // The visited mark must outlast a change of look, with the link taking the new look's
        // colour.
        game.Tap("Light Mode");
        Assert.Contains($"<color=#{ForumLook.Light.VisitedLink.ToHex()}>{host}", LinkText());
        Assert.Equal(Theme.Gain, LinkDot());

        static AMAItemUI Link() => Driver.Shown.OfType<AMAItemUI>().First();
        static string LinkText() => Link().OfType<ForumLabel>().Single().Text;
        static Color LinkDot() => Link().OfType<Element>().First().Fill;
    }

    [Fact]
    public void An_open_post_that_is_removed_gives_way_to_the_list()
    {
        using var game = Driver.NewGame().Tap("Forum").Tap(ForumManager.dailyDiscussionPost!.post_Title);
        Assert.True(game.Sees("Posted by u/Automoderator"));

        // At midnight the daily post is replaced by the next day's while it is still open on the
        // screen.
        game.UntilHour(0);

        Assert.Null(MenuManager.activeInspector);
        Assert.True(game.CanTap("*Dareris Talks* [March 13, 2025] Daily Discussion Thread"));
    }

    /// <summary>
    /// A drag of 120 is too short to reload and one of 500 is enough, as are three notches of the
    /// wheel. Notches above 0 choose the wheel, and the drag is then ignored.
    /// </summary>
    [Theory]
    [InlineData(120, 0, false)]
    [InlineData(500, 0, true)]
    [InlineData(0, 3, true)]
    public void Only_a_full_pull_brings_in_the_new_comments(float drag, float notches, bool reloads)
    {
        // The post stays open until 17, so comments arrive that the screen does not show yet.
        // Without them a reload could not be told from none.
        using var game = Driver.NewGame().Tap("Forum").Tap(ForumManager.dailyDiscussionPost!.post_Title).UntilHour(17);
        var shown = CommentsShown();

        (notches > 0 ? game.MoveTo(new(540, 500)).Wheel(notches) : game.Drag(new(540, 500), new(540, 500 + drag))).Wait(
            0.5
        );

        Assert.Equal(reloads, CommentsShown() > shown);

        static int CommentsShown() => Driver.Shown.OfType<ForumCommentUI>().Count();
    }
}
