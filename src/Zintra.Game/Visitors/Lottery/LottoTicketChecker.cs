/*
 * Draws a lottery for each visit and checks guesses against it. PlayLotto rolls new odds for all
 * the prizes, builds four lotteries from them and keeps one at random as the current lottery.
 * MakeLottoGuess then tests a number against that one, so PlayLotto has to come first. No winning
 * number is drawn: a guess wins if a prize's odds divide it.
 */
namespace Zintra.Game;

/// <summary>A number wins the prize when <paramref name="odds"/> divides it.</summary>
public sealed record LottoPrize(string name, int odds, double winnings);

/// <summary>A lottery whose numbers run from 1 to <paramref name="numberOfTickets"/>, lowest prize first.</summary>
public sealed record Lotto(string lottoName, double ticketCost, int numberOfTickets, IReadOnlyList<LottoPrize> prizes)
{
    /// <summary>
    /// Relies on the prizes being ordered from lowest to highest.
    /// </summary>
    public LottoPrize topPrize => prizes[^1];
}

/// <summary>Draws each visit's lottery and its odds, and checks a guess against them.</summary>
public sealed class LottoTicketChecker
{
    /// <summary>
    /// Null until the first PlayLotto, and replaced by each later one.
    /// </summary>
    public Lotto CurrentLotto { get; private set; } = null!;

    public static LottoPrize? CheckForWinnings(Lotto lotto, int userGuess)
    {
        Log.Info($"Thanks for playing the {lotto.lottoName}! Here is your ticket number!.... ..... .....{userGuess}");
        // The last match is the highest prize: with odds of 3 for Small and 9 for Medium, 18 fits
        // both and wins Medium. Numbers above the ticket count win nothing. Callers must keep zero
        // out, since all odds divide it.
        var won =
            userGuess <= lotto.numberOfTickets
                ? lotto.prizes.LastOrDefault(prize => userGuess % prize.odds == 0)
                : null;
        Log.Info(won == null ? "Better luck next time!" : $"{won.name}: {won.winnings.SB()}");
        return won;
    }

    public Lotto PlayLotto() => CurrentLotto = Rng.Pick(InitializeLottos(InitializePrizes()));

    public LottoPrize? MakeLottoGuess(int userGuess) => CheckForWinnings(CurrentLotto, userGuess);

    /// <summary>
    /// Neighbouring ranges meet at their ends, so the odds do not fall as the winnings rise.
    /// </summary>
    private static LottoPrize[] InitializePrizes() =>
        [
            new("Small Prize", Rng.Range(1, 7), 50),
            new("Medium Prize", Rng.Range(7, 27), 500),
            new("Large Prize", Rng.Range(27, 77), 1000),
            new("Huge Prize", Rng.Range(77, 177), 5000),
            new("Mega Prize", Rng.Range(177, 677), 10_000),
            new("Epic Prize", Rng.Range(677, 1677), 25_000),
            new("Prodigious Prize", Rng.Range(1677, 6677), 50_000),
            new("Cosmic Prize", Rng.Range(6677, 16_677), 100_000),
            new("Jackpot Prize", Rng.Range(16_677, 66_777), 1_000_000),
        ];

    /// <summary>
    /// Each slice starts at the lowest prize, so its length sets the top one: the first three end
    /// at the Large Prize of 1000.
    /// </summary>
    private static Lotto[] InitializeLottos(LottoPrize[] prizes) =>
        [
            new("Cruddy Lotto", 25, 50, prizes[..3]),
            new("Good Lotto", 50, 1000, prizes[..5]),
            new("Awesome Lotto", 75, 10_000, prizes[..8]),
            new("Jackpot Lotto", 100, 50_000, prizes),
        ];
}
