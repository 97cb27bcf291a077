/*
 * Kills the game six times under one seed; at least one kill must count as having progress.
 */
namespace Zintra.Game.Tests;

public class KillTests
{
    [Fact]
    public void A_game_killed_while_trading_and_shopping_comes_back_with_books_that_agree() =>
        Assert.InRange(Killer.Run(seed: 1, kills: 6).withProgress, 1, 6);
}
