/*
 * Walks through the forum's pages and shoots them, first the events page alone and then a full
 * round in each look. One game runs throughout, so each round starts where the last one's taps
 * left it.
 */
namespace Zintra.Tools;

/// <summary>The forum in both looks, in the week of a chief's event.</summary>
internal static class ForumTours
{
    [GalleryTour]
    private static void ForumLooks(Gallery gallery)
    {
        using var game = Driver.NewGame(date: "2025-03-11");
        gallery.Shot(game.Tap("Forum").Tap("Events"), "forum-events-none");
        game.WaitUntil(() => DateTimeManager.current_DT is { day: 13, hour: 13 }, atMostSeconds: 300);

        foreach (var look in new[] { "dark", "light" })
        {
            gallery.Shot(game.Tap("Portfolio").Tap("Forum"), $"forum-{look}-posts");
            gallery.Shot(game.MoveTo(new(540, 1000)).Wheel(-5).Wait(1), $"forum-{look}-scrolled");
            gallery.Shot(game.Tap(Forum.Instance!.activeForumPosts[0].post_Title), $"forum-{look}-news");
            gallery.Shot(game.Tap("Leave post").Tap("About"), $"forum-{look}-about");
            gallery.Shot(game.Tap("Events"), $"forum-{look}-events");
            gallery.Shot(game.Tap("Open current AMA").MoveTo(new(540, 1000)).Wheel(-4).Wait(1), $"forum-{look}-ama");
            // Switches the look for the next round, so the game has to start in the dark one; the
            // second round switches back.
            game.Tap("Leave post").Tap(look == "dark" ? "Light Mode" : "Dark Mode");
        }
    }
}
