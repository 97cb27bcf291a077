/*
 * Runs a new game, restarts it from its saved files and checks that none was marked .bad.
 */
namespace Zintra.Game.Tests;

public class SmokeTests
{
    [Fact]
    public void A_new_game_runs_for_two_days_and_starts_again_from_its_own_files()
    {
        using var game = Driver.NewGame();

        game.Wait(180).Restart().Wait(10);

        Assert.True(ZintraManager.gameInitialized);
        Assert.Empty(Directory.GetFiles(game.Options.DataFolder, "*.bad*"));
    }
}
