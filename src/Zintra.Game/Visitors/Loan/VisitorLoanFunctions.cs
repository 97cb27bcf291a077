/*
 * Runs the loan shark's talk as steps linked by response types. The opening depends on the active
 * loan: none brings an offer, a due payment brings the demand, and otherwise a payment is
 * optional. Later steps take the loan, receive a payment or seize furniture. The loan manager does
 * the accounting and the saving, and these steps turn its results into words. An offer is kept in
 * a static field between being made and being accepted.
 */
using static Zintra.Game.ConvoStep;
using static Zintra.Game.ResponseFunctionType;

namespace Zintra.Game;

/// <summary>What the loan shark says and does.</summary>
public static class VisitorLoanFunctions
{
    /// <summary>
    /// Yearly fractions. Widened to double, 0.10f is slightly more than 0.1, and RateText rounds it
    /// back to 10 for display.
    /// </summary>
    private static readonly float[] interestRates =
    [
        0.10f,
        0.20f,
        0.25f,
        0.30f,
        0.40f,
        0.45f,
        0.50f,
        0.55f,
        0.60f,
        0.70f,
        0.75f,
        0.80f,
        0.90f,
        0.95f,
    ];

    private static readonly string[] declinedStrings =
    [
        "That's fine. You'll need it one day. They always do...",
        "Too RODIZO for you? I won't take it personally...",
        "You won't find a better rate!",
    ];

    /// <summary>
    /// Set by OfferLoan and read by TakeLoanFromLoanShark, so the player gets the terms he was
    /// shown. Before the first offer it holds zeros.
    /// </summary>
    private static LoanParameters loanOffer;

    private static VisitorLoanManager Loans => VisitorLoanManager.Inst;

    public static VisitorConversation PrepareLoanConversation() => new(DetermineLoanStatus());

    public static LoanParameters PrepareLoanOption()
    {
        var netWorth = PlayerPortfolio.netWorth;
        // Below 2000, a zero or negative net worth included, the offer is a flat 2500. A net worth
        // of 10,000 gives something between 2500 and 7500 before RoundSums.Down is applied.
        var offer = netWorth < 2000 ? 2500 : RoundSums.Down(netWorth * Rng.Range(0.25f, 0.75f));
        return new(offer, Rng.Pick(interestRates));
    }

    public static ConvoStep TakeLoanFromLoanShark()
    {
        var loan = Loans.CreateLoan(loanOffer.loanValue, loanOffer.interestRate);
        return Say($"Splendid!\n\nI'll be back on {loan.NextPaymentDate.shortMonthDay} to collect the first payment!");
    }

    public static ConvoStep DeclineLoanFromShark() => Say(Rng.Pick(declinedStrings));

    /// <summary>
    /// The interest charge is already part of the balance, because each day's interest is added to
    /// both. The two figures are not to be summed.
    /// </summary>
    public static ConvoStep PresentLoanBalance() =>
        WithLoan(loan =>
            Ask(
                $"After an interest charge of: {loan.InterestCharge.SB()},\nYour current balance is \n{Owed(loan)}\n Please pay up.",
                LoanShark_PayLoan,
                LoanShark_RejectLoanPayment
            )
        );

    // Backing out of a payment that nobody asked for must not cost furniture.
    public static ConvoStep PreparePayment() =>
        WithLoan(loan =>
            Ask(
                    "How much would you like to pay?",
                    LoanShark_PaymentMade,
                    loan.IsPaymentDue ? LoanShark_RejectLoanPayment : LoanShark_DeclineOptionalPayment
                )
                .WithValueInput($"Loan Balance: <color=red>{loan.Balanace.SB()}", isDecimal: true)
        );

    public static ConvoStep PayLoanShark(double paymentValue) =>
        WithLoan(loan =>
        {
            // The payment must be less than the available cash, and an equal amount fails too. A
            // failed payment counts as a refusal if one was due, otherwise the talk goes no
            // further.
            if (paymentValue >= ZintraShared.SharedInstance.SBAvailable)
                return Say("Your payment has failed!", loan.IsPaymentDue ? LoanShark_RejectLoanPayment : NonFunction);

            // Worked out before the payment lowers the balance. Paying 130 on a debt of 100 gives
            // 30, and the manager takes just 100 from the account, so the 30 never leaves it.
            var excess = paymentValue - loan.Balanace;
            Log.Info($"Payment value = {paymentValue}");
            Loans.MakeLoanPayment(paymentValue);
            // The manager drops ActiveLoan once less than 0.01 is owed, so null here means paid
            // off. The local loan still holds the reduced balance.
            return Say(
                Loans.ActiveLoan != null
                    ? $"Thanks! Your remaining balance is: \n<size=50><color=red>{loan.Balanace.SB()}"
                : excess > 0
                    ? $"Great! You're all paid up! Since you over paid, I have returned <color=green>{excess.SB()}</color> to your account."
                : "Thanks! You're all paid up!"
            );
        });

    public static ConvoStep DeclineOptionalPayment() =>
        WithLoan(loan => Say($"All good!\nYour next payment date is {loan.NextPaymentDate.shortMonthDay}."));

    public static ConvoStep BeginCollectionProcess() =>
        WithLoan(loan =>
        {
            var owned = MushroomHouse.Instance.GetAllItemsInHouse().Where(item => item.Data.PlayerOwned).ToList();
            // With nothing to seize, the loan is left untouched and the payment stays due.
            if (owned.Count == 0)
                return Say(
                    "You have nothing more that we can take... Your balance is unchanged. \nYou better have something for us next week..."
                );

            var seized = Rng.Pick(owned);
            // The asset is fetched before the item leaves the house, as its value and title are
            // needed afterwards.
            var asset = seized.Assets;
            seized.RemoveItemViaCollections();
            // Moves no cash and takes off no more than is owed: an item worth 500 clears a debt of
            // 300 and the other 200 is not paid out. It also puts the next payment off.
            Loans.ReduceLoanBalance(asset.Value);
            return Say(
                Loans.ActiveLoan != null
                    ? $"Due to lack of payment, We have taken your {asset.Title}... \n Your new balance is: \n<color=red><size=50>{loan.Balanace.SB()}"
                    : $"Alright, we took your {asset.Title} and now you're all paid up!"
            );
        });

    /// <summary>
    /// The arms are tried in order, so the last one receives a loan that exists and is not yet due.
    /// </summary>
    private static ConvoStep DetermineLoanStatus() =>
        Loans.ActiveLoan switch
        {
            null => OfferLoan(),
            { IsPaymentDue: true } => PaymentTime(),
            var loan => PaymentNotRequired(loan),
        };

    private static ConvoStep OfferLoan()
    {
        // Stores the offer and unpacks it in one go. The terms are random, so drawing them again
        // on acceptance would give a different loan.
        var (amount, interest) = loanOffer = PrepareLoanOption();
        return Ask(
            $"Hey Bud... Hear this. I can give you a <b>{amount.WholeSB()} Loan</b> at a {VisitorLoan.RateText(interest)}% Annual Interest rate. Sound good?",
            LoanShark_TakeLoan,
            LoanShark_DeclineLoan
        );
    }

    private static ConvoStep PaymentTime() => Say("Time to pay up, Ruvozud!", LoanShark_PresentLoanBalance);

    private static ConvoStep PaymentNotRequired(VisitorLoan loan) =>
        Ask(
            $"There is NO PAYMENT REQUIRED today! However, Your current balance is \n{Owed(loan)}\nWould you still like to make a payment? ",
            LoanShark_PayLoan,
            LoanShark_DeclineOptionalPayment
        );

    private static string Owed(VisitorLoan loan) =>
        $"<size=50><color=red><size=50>{loan.Balanace.SB()}</size></size></color>";

    /// <summary>
    /// Each step looks the loan up afresh, because it may have been paid off since the step before.
    /// The given function runs with a loan that is not null.
    /// </summary>
    private static ConvoStep WithLoan(Func<VisitorLoan, ConvoStep> step) =>
        Loans.ActiveLoan is { } loan ? step(loan) : Say("Oh my mistake... you have no loans! Would you like one?");
}
