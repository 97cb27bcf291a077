/*
 * Drives the game by seeded random actions and by long simulated trading, and checks that errors
 * stay away and the invariants hold.
 */
namespace Zintra.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => Monkey.Play(seed, actions: 1500);

    [Fact]
    public void Half_a_year_of_random_trading_keeps_the_news_coming_and_the_books_sound()
    {
        using var game = Driver.NewGame(date: "2027-10-01");

        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Three runs of 60 days make 180, each beginning with a restart.
            var result = Simulation.Run(game.Restart(), days: 60, trade: true);
            Assert.Equal((0, true, true), (result.errors, result.newsReleased > 15, result.trades > 50));
            Invariants.Check();
        }
    }
}
