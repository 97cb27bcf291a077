/*
 * Records how many shares a borrower was lent, how many are still owed and at what average price.
 * Lend builds each loan and lists it in the borrower's portfolio. When the borrower already has a
 * loan in the stock, the new one is merged into it and discarded. Covering lowers the debt but
 * does not close the loan; that takes a call to Close.
 */
namespace Zintra.Game;

/// <summary>Shares borrowed from the lender: without fee, interest or term.</summary>
public sealed class ShareLoan(RetailInvestor borrower, Stock stock) : StockRecord(stock)
{
    public enum LoanStatus
    {
        Open,
        Closed,
    }

    public readonly RetailInvestor _Borrower = borrower;
    public LoanStatus loanStatus;
    public long sharesLent;
    public long sharesOwed;
    public float debtBasis;

    public static ShareLoan CreateShareLoan(ShareLoanRequest request) =>
        Lend(request._Borrower, request._Stock, request.approved_BorrowSize, request.approved_BorrowPrice);

    public static void CreateShareLoanFromSaveData(JsonShareLoanData saved)
    {
        // Lend sets the debt to the full amount lent, so the saved remainder is put in afterwards.
        if (Stock.FromSavedID(saved.stockId) is { } stock)
            Lend(Player, stock, saved.sharesLent, saved.debtBasis).sharesOwed = saved.sharesOwed;
    }

    public static ShareLoan? GetShareLoanFromID(int stockID) =>
        PlayerPortfolio.openShareLoans.Find(loan => (int)loan._Stock.stockID == stockID);

    public static void DiscardShareLoan(ShareLoan loan)
    {
        loan.Close();
        loan.Destroy();
    }

    /// <summary>Takes in a new loan. The basis is weighted by all shares ever lent, also those paid back.</summary>
    public void AmmendShareLoan(ShareLoan newLoan)
    {
        // Computed before sharesLent grows, as it needs the old count. 100 shares lent at 10 and
        // 100 more at 12 give 2,200 / 200 = 11, even if 60 were paid back.
        debtBasis =
            (debtBasis * sharesLent + newLoan.debtBasis * newLoan.sharesLent) / (sharesLent + newLoan.sharesLent);
        sharesLent += newLoan.sharesLent;
        sharesOwed += newLoan.sharesOwed;
        // Lend has already listed the new loan, and leaving it would give the borrower two in one
        // stock.
        DiscardShareLoan(newLoan);
    }

    public void MakePaymentToShareLoan(Transaction cover)
    {
        sharesOwed -= cover.transactionSize;
        // The shares go straight back to the lender's count, leaving its cost and basis alone. The
        // lender must have an open position in the stock.
        VCFirm.Instance.GetLongPositionInStock(_Stock)!.sharesOwned += cover.transactionSize;
    }

    public void Close()
    {
        loanStatus = LoanStatus.Closed;
        _Borrower._Portfolio.openShareLoans.Remove(this);
    }

    private static ShareLoan Lend(RetailInvestor borrower, Stock stock, long shares, float basis)
    {
        var loan = new ShareLoan(borrower, stock)
        {
            sharesLent = shares,
            sharesOwed = shares,
            debtBasis = basis,
        };
        borrower._Portfolio.openShareLoans.Add(loan);
        return loan;
    }
}
