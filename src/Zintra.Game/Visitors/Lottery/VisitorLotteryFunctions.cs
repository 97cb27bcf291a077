/*
 * Runs the lottery seller's talk. Preparing the conversation draws a lottery, and the later steps,
 * linked by response types, read that same lottery for its price, range and prizes. The ticket is
 * paid for when the player agrees to guess, before a number is entered. A guess out of range leads
 * to another try, and a valid one ends in a win or a loss.
 */
using static Zintra.Game.ConvoStep;
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>What the lottery seller says and does.</summary>
public static class VisitorLotteryFunctions
{
    private static readonly string[] declinedStrings =
    [
        "No problem. Maybe another time!",
        "Not feeling lucky?",
        "There are many prizes to win!",
    ];

    /// <summary>
    /// Made on first use and kept, so all steps of a visit share one current lottery.
    /// </summary>
    public static LottoTicketChecker lottoManager => field ??= new();

    private static Lotto Lotto => lottoManager.CurrentLotto;
    private static string PickANumber =>
        $"Pick a number between \n<b><size=50><color=orange>1</color> and <color=orange>{Lotto.numberOfTickets:n0}</color>.</size></b>";

    public static VisitorConversation PrepareLotteryConverstation()
    {
        // Must run before the intro is built, because the intro names the current lottery.
        lottoManager.PlayLotto();
        return new(PresentLotteryIntro());
    }

    public static ConvoStep PresentLotteryOdds() =>
        Ask(
            $"Tickets cost <b>{Lotto.ticketCost.SB()}</b> for a chance to win up to {Lotto.topPrize.winnings.SB()}!",
            Lottery_NumberGuess,
            Lottery_DeclineLotto
        );

    public static ConvoStep DeclineLotto() => Say(Rng.Pick(declinedStrings));

    public static ConvoStep PrepareGuess()
    {
        // Cash equal to the ticket price is refused too, so a purchase always leaves something
        // over.
        if (ZintraShared.SharedInstance.SBAvailable <= Lotto.ticketCost)
            return Say("Sorry! Not enough DevazoDazor! Maybe next time!");
        // The ticket is charged here once. A retry goes through RetryGuess, which takes no money.
        Settle(spent: Lotto.ticketCost, won: 0);
        return AskForNumber($"{PickANumber} \nThere are many winning numbers!");
    }

    public static ConvoStep DetermineResult(double value)
    {
        // Zero is divided by every prize's odds, so it is the rounded number that must be in range.
        var guess = Math.Round(value);
        // The lower bound tests the rounded number and the upper bound the raw one: 0.4 rounds to
        // 0 and is refused, and with 50 tickets 50.4 is refused although it rounds to 50. What
        // passes fits the cast to int.
        if (guess < 1 || value > Lotto.numberOfTickets)
            return Say("Sorry! That is not a valid guess!", Lottery_GuessOutOfRange);
        if (lottoManager.MakeLottoGuess((int)guess) is not { } prize)
            return Say("<color=red><size=50>Wrong!</size></color> \nBetter luck next time!");
        // Spent is zero because the ticket was already booked in PrepareGuess.
        Settle(spent: 0, won: prize.winnings);
        return Say(
            $"<color=green><size=50>Amazing!</size></color> \nYou've won the {prize.name} of <color=green>{prize.winnings.SB()}</color>! \nSee you next time!"
        );
    }

    public static ConvoStep RetryGuess() => AskForNumber($"Try again... {PickANumber}");

    private static ConvoStep PresentLotteryIntro() =>
        Say($"Hey hey hey! Wanna take a chance in the {Lotto.lottoName} Lottery?", Lottery_PresentOdds);

    private static ConvoStep AskForNumber(string message) =>
        Confirm(message, Lottery_DetermineResult)
            .WithValueInput($"Number Between 1 & {Lotto.numberOfTickets:n0}", isDecimal: false);

    /// <summary>
    /// Moves the net cash and adds both sums to the saved totals. A ticket of 25 changes the cash
    /// by -25 and raises spent by 25. The new record carries both totals, so the one that did not
    /// change is written back with its old value.
    /// </summary>
    private static void Settle(double spent, double won)
    {
        ZintraShared.SharedInstance.VoradeRadaTransaction(won - spent);
        var totals = VisitorJsonSerialization.Inst.Data.lottoData;
        VisitorJsonSerialization.Inst.UpdateLottoData(
            new() { spent = totals.spent + spent, winnings = totals.winnings + won }
        );
    }
}
