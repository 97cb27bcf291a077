/*
 * Shows the saved loan in the visitor list, as either a block of facts or a note that nothing is
 * owed. The constructor makes both, and each refresh shows one and fills in the labels from the
 * save.
 */
namespace Zintra.Game;

/// <summary>The loan shark's entry: what is owed, at what rate and by when.</summary>
public sealed class VisitorLoanDisplayEntry : VisitorDisplayEntry
{
    private readonly Label loanBalanceText = Text.Figure();
    private readonly Label loanInterestText = Text.Figure();
    private readonly Label paymentDateText = Text.Figure();
    private readonly Tile activeLoanObj;
    private readonly Label noActiveLoanObj;

    public VisitorLoanDisplayEntry()
    {
        loanBalanceText.Color = Theme.LossText;
        activeLoanObj = AddFacts(
            ("You owe", loanBalanceText),
            ("Yearly", loanInterestText),
            ("Next payment", paymentDateText)
        );
        noActiveLoanObj = details.Add(Text.Note("You owe him nothing. He would like to change that."));
    }

    public override void RefreshVisitorEntry()
    {
        var loan = Saved.loanData;
        (activeLoanObj.Active, noActiveLoanObj.Active) = (loan.loanBalance > 0, loan.loanBalance <= 0);
        loanBalanceText.Text = loan.loanBalance.SB();
        loanInterestText.Text = $"{VisitorLoan.RateText(loan.loanInterestRate)}% Interest";
        // The save keeps the last payment date after a loan is paid off, so the date is shown just
        // while a balance is owed.
        paymentDateText.Text = activeLoanObj.Active
            ? VisitorLoanManager.Inst.GetNextPaymentDate().shortMonthDayYear
            : "N / A";
    }
}
