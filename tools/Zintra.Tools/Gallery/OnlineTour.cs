/*
 * Pictures the landing screen, the leaderboard and the change of name. Landing begins with a first
 * start, while Leaderboard uses a new game and feeds the display its own rows. Both try a name
 * that is refused, and Leaderboard goes on to one that is accepted.
 */
namespace Zintra.Tools;

/// <summary>The landing, the player's name and the leaderboard.</summary>
public static class OnlineTour
{
    [GalleryTour]
    public static void Landing(Gallery gallery)
    {
        using var game = Driver.FirstStart();
        gallery.Shot(game, "new-player");
        LandingScene.Inst.UserAuthentication.usernameInputField.Text = "Morel!";
        gallery.Shot(game.Tap("Start Trading"), "new-player-refused");
    }

    [GalleryTour]
    public static void Leaderboard(Gallery gallery)
    {
        using var game = Driver.NewGame();
        ZintraLeaderboardMenu.Inst.ActivateMenu();
        gallery.Shot(game, "leaderboard-empty");

        // The rows go straight to the display. The fourth carries this player's backend ID, so one
        // row is the player's own, and the first joins a long name to the largest int,
        // 2,147,483,647.
        game.Find<ZintraLeaderboardManager>()
            .LoadLeaderboardDisplay([
                new(1, "Baroness Wilhelmina von Chanterelle III", int.MaxValue, "a"),
                new(2, "Porcini Pete", 48_210, "b"),
                new(3, "Shiitake Happens", 1_377, "c"),
                new(4, "Morel", 264, BackendHUB.HUBInst.UserBackendID!),
                new(5, "FunGuy1994", 31, "d"),
                new(6, "Button", 9, "e"),
            ]);
        gallery.Shot(game, "leaderboard");

        gallery.Shot(game.Tap("Close leaderboard").Tap("Settings").Tap("Follow us"), "social-links");
        game.Tap("Close").Tap("Change name");
        gallery.Shot(game.Type("Al").Tap("Accept"), "rename-refused");
        // Replaces the refused entry as a whole.
        game.Find<TextInput>().Text = "Morel Hazard";
        gallery.Shot(game.Tap("Accept"), "signed-in");
    }
}
