/*
 * Takes loans from the visitor loan0 by conversation, lets days pass and checks debt, cash and
 * furniture. Answers go through the Talking steps, while Loan and Account are read directly
 * between them. Loan is null once the debt is repaid, and amounts needed for a later comparison
 * are copied out before the step that changes them.
 */
using static Zintra.Game.Tests.Exchange;

namespace Zintra.Game.Tests;

public class LoanTests
{
    private static VisitorLoan? Loan => VisitorLoanManager.Inst.ActiveLoan;

    /// <summary>
    /// The rounding step grows with the sum: 5 just below 1000, 50 in the thousands, 5000 in the
    /// hundred thousands. A sum that is already round, such as 20,000, stays put both ways.
    /// </summary>
    [Theory]
    [InlineData(999.9, 995, 1000)]
    [InlineData(3703.5, 3700, 3750)]
    [InlineData(20_000, 20_000, 20_000)]
    [InlineData(512_345, 510_000, 515_000)]
    public void Offers_and_fees_are_round_for_their_size(double sum, double down, double up) =>
        Assert.Equal((down, up), (RoundSums.Down(sum), RoundSums.Up(sum)));

    [Fact]
    public void A_loan_adds_no_worth_gathers_interest_across_a_restart_and_is_repaid_to_the_cent()
    {
        using var game = Driver.NewGame();
        var worth = Account.netWorth;
        game.TalkTo("loan0").Tap("Accept");
        Assert.True(game.Sees("back on Mar 21"));
        var (principal, rate) = (Loan!.LoanValue, Loan.InterestRatePercentage);
        Assert.InRange(principal, 2500, worth * 0.75);
        // Cash rises by the principal while net worth stays, because the debt counts against it.
        Assert.Equal((10_000 + principal, worth), (Account.cashBalance, Account.netWorth));

        game.HearOut().Restart().PassDays(2);
        // Simple interest for two days, with the rate as a yearly fraction: 3650 at 0.1 would grow
        // by 2.
        var owed = principal * (1 + 2 * rate / 365);
        Assert.Equal(owed, Loan!.Balanace, 6);

        game.TalkTo("loan0").Tap("Accept").EnterNumber("999999").Tap("Accept");
        Assert.True(game.Sees("Your payment has failed!"));
        game.HearOut().TalkTo("loan0").Tap("Accept").EnterNumber("9000").Tap("Accept");
        Assert.True(game.Sees("Since you over paid"));
        game.HearOut().Restart();
        Assert.Null(Loan);
        // Of the 9000 offered, just the debt may be taken.
        Assert.Equal(10_000 + principal - owed, Account.cashBalance, 2);
    }

    [Fact]
    public void Only_a_payment_that_is_due_costs_furniture_and_an_interrupted_collector_returns()
    {
        using var game = Driver.NewGame();
        InventoryManager.Inst.AddOneEntry("Fu-Desk0");
        game.PlaceFromInventory("Day Trader's Desk", 1, 1);
        var pieces = MushroomHouse.Instance.GetAllItemsInHouse().Count();
        game.TalkTo("loan0").Tap("Accept").HearOut();
        // Declining before the payment is due must cost nothing, so the later loss is tied to the
        // due date.
        game.TalkTo("loan0").Tap("Accept").Tap("Decline");
        Assert.True(game.Sees("All good!"));

        game.HearOut().PassDays(10).TalkTo("loan0");
        // The visit is broken off before any answer, and the collector has to come back by
        // himself.
        VisitorManager.Inst.CancelVisit();
        game.WaitUntil(() => VisitorManager.Inst.ActiveVisitor != null, 300);
        Assert.Equal("loan0", VisitorManager.Inst.ActiveVisitor!.Profile.convoProfileID);

        game.TalkTo("loan0").Tap("Next");
        var (owed, cash) = (Loan!.Balanace, Account.cashBalance);
        game.Tap("Decline");
        Assert.True(game.Sees("We have taken your"));
        Invariants.Check();
        game.HearOut().Restart();
        Assert.Equal(pieces - 1, MushroomHouse.Instance.GetAllItemsInHouse().Count());
        Assert.Equal(cash, Account.cashBalance);
        // The piece taken stands in for the payment: it lowers the debt, leaves the cash alone and
        // settles what was due.
        Assert.True(Loan!.Balanace < owed && !Loan.IsPaymentDue);
    }

    [Fact]
    public void A_cancelled_keypad_pays_nothing_and_a_defaulter_without_furniture_stays_due()
    {
        using var game = Driver.NewGame();
        game.TalkTo("loan0").Tap("Accept").HearOut().PassDays(10).TalkTo("loan0").Tap("Next").Tap("Accept");
        var (owed, cash) = (Loan!.Balanace, Account.cashBalance);
        // Escape discards the typed 70, so Accept goes ahead without an amount.
        game.Tap("Enter Number").Wait(0.4).Type("70").Key(Key.Escape).Wait(0.4).Tap("Accept").HearOut();
        Assert.Equal((owed, cash, false), (Loan.Balanace, Account.cashBalance, Loan.IsPaymentDue));

        // ToList fixes the selection first, because removing pieces changes the collection being
        // walked.
        foreach (var piece in MushroomHouse.Instance.GetAllItemsInHouse().Where(item => item.Data.PlayerOwned).ToList())
            piece.RemoveItemViaCollections();
        game.PassDays(12).TalkTo("loan0").Tap("Next").Tap("Accept").EnterNumber("999999").Tap("Accept").Tap("Next");
        Assert.True(game.Sees("nothing more that we can take"));
        // With neither enough cash nor furniture to take, the payment stays due.
        Assert.Equal((cash, true), (Account.cashBalance, Loan.IsPaymentDue));
    }
}
