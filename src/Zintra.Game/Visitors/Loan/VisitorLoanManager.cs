namespace Zintra.Game;

/// <summary>Owns the running loan and its section of the visitor file.</summary>
public sealed class VisitorLoanManager
{
    public static VisitorLoanManager Inst => field ??= new();

    public VisitorLoan? ActiveLoan { get; private set; }
    public bool LoanVisitInProgress => VisitorConversationManager.Inst.IsTalkingTo(ConversationType.LoanShark);

    private static VisitorLoanJsonData loanData => VisitorJsonSerialization.Inst.Data.loanData;

    public void InitalizeLoanManager()
    {
        EventManager.onNewDay += AddInterestCharge;
        if (loanData.loanActive)
            CreateExistingLoan(loanData.loanBalance, loanData.loanInterestCharges, loanData.loanInterestRate);
    }

    public bool CanEnqueueLoanShark() => ActiveLoan is { IsPaymentDue: true } && !LoanVisitInProgress;

    public DateTime GetNextPaymentDate() => loanData.nextPaymentDate.ToDateTime();

    public VisitorLoan CreateLoan(double loanAmount, double interestRate)
    {
        var loan = Open(new(loanAmount, interestRate, 0, VisitorLoan.PaymentDateFromToday()));

        // The debt is stored first, so that the net worth reckoned when the cash arrives deducts it.
        UpdateLoanData();
        ZintraShared.SharedInstance.VoradeRadaTransaction(loanAmount);
        return loan;
    }

    /// <summary>Takes no more than is owed.</summary>
    public void MakeLoanPayment(double paymentAmount)
    {
        if (ActiveLoan == null)
            Log.Warning("No loan active");
        else
            ZintraShared.SharedInstance.VoradeRadaTransaction(-ReduceLoanBalance(paymentAmount));
    }

    /// <summary>Moves no cash.</summary>
    /// <returns>What was taken off the balance.</returns>
    public double ReduceLoanBalance(double reduction)
    {
        var amount = Math.Clamp(reduction, 0, ActiveLoan?.Balanace ?? 0);
        ActiveLoan?.MakeLoanPayment(amount);
        UpdateLoanData();
        return amount;
    }

    // The principal is not saved, so the balance takes its place.
    private void CreateExistingLoan(double loanBalance, double interestCharge, double interestRate) =>
        Open(new(loanBalance, interestRate, interestCharge, GetNextPaymentDate()));

    private VisitorLoan Open(VisitorLoan loan)
    {
        loan.OnLoanPayed += LoanPayedInFull;
        return ActiveLoan = loan;
    }

    private void LoanPayedInFull() => ActiveLoan = null;

    private void AddInterestCharge()
    {
        if (ActiveLoan == null)
            return;
        ActiveLoan.ApplyInterest();
        UpdateLoanData();
    }

    // The debt counts against the net worth, so the books are reckoned again whenever it changes.
    private void UpdateLoanData()
    {
        VisitorJsonSerialization.Inst.UpdateLoanData(
            new()
            {
                loanActive = ActiveLoan != null,
                loanBalance = ActiveLoan?.Balanace ?? 0,
                loanInterestRate = ActiveLoan?.InterestRatePercentage ?? 0,
                loanInterestCharges = ActiveLoan?.InterestCharge ?? 0,
                nextPaymentDate = ActiveLoan?.NextPaymentDate.ConvertDateTime() ?? loanData.nextPaymentDate,
            }
        );
        PlayerPortfolio.UpdateBalances(tweenSPColour: false);
    }
}
