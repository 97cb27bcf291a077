namespace Zintra.Game;

/// <summary>An offer. The rate is a yearly fraction.</summary>
public readonly record struct LoanParameters(double loanValue, double interestRate);

/// <summary>A running loan. Its interest is simple: it grows on the principal alone.</summary>
public sealed class VisitorLoan(double loanAmount, double interestRate, double interestCharge, DateTime nextPaymentDate)
{
    private const int PAYMENT_TIMESPAN = 7;

    public delegate void LoanPayed();

    public event LoanPayed? OnLoanPayed;

    public double LoanValue { get; } = loanAmount;
    public double Balanace { get; private set; } = loanAmount;

    /// <summary>The interest added since the last payment.</summary>
    public double InterestCharge { get; private set; } = interestCharge;
    public double InterestRatePercentage { get; } = interestRate;
    public DateTime NextPaymentDate { get; private set; } = nextPaymentDate;
    public bool IsPaymentDue => DateHelper.HasCurrentTimeEverExceededDT(NextPaymentDate);

    public static DateTime PaymentDateFromToday() =>
        DateHelper.GetXMarketDaysInFuture(DateTimeManager.current_DT, PAYMENT_TIMESPAN);

    public static string RateText(double rate) => $"{Math.Round(rate * 100, 2)}";

    public double ApplyInterest()
    {
        var daily = LoanValue * (InterestRatePercentage / 365);
        Balanace += daily;
        return InterestCharge += daily;
    }

    /// <summary>Any amount, nothing included, puts the next payment off.</summary>
    public void MakeLoanPayment(double paymentAmount)
    {
        (Balanace, InterestCharge, NextPaymentDate) = (Balanace - paymentAmount, 0, PaymentDateFromToday());
        if (Balanace >= 0.01f)
            return;
        Log.Info("Congrats! You payed off your loan!");
        OnLoanPayed?.Invoke();
    }
}
