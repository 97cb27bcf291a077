/*
 * Validates a request, stores the validator's message on it and then approves or rejects it. Both
 * paths set the terms before the status, so the approved figures are in place when a bot's request
 * goes on to ShareLoanManager.
 */
using static Zintra.Game.ShareLoanRequest.LoanRequestStatus;

namespace Zintra.Game;

/// <summary>Decides on requests.</summary>
public static class ShareLoanRequestProcessor
{
    /// <summary>May be called again after the request was changed. The player's then waits to be processed.</summary>
    public static void SendShareLoanRequest(ShareLoanRequest request)
    {
        (var passed, request.decisionMessage) = ShareLoanRequestValidator.ValidateBorrower(request);
        if (passed)
            ApproveShareLoanRequest(request);
        else
            RejectShareLoanRequest(request);
    }

    public static void ApproveShareLoanRequest(ShareLoanRequest request)
    {
        // The size is granted in full, but the price becomes the current bid: 100 shares asked at
        // 12 with a bid of 11.80 are approved at 11.80.
        request.SetTerms(request.requested_BorrowSize, request._Stock.bidPrice);
        request.MoveTo(Approved);
        if (request._Borrower is InvestorBot)
            ShareLoanManager.ProcessShareLoan(request);
    }

    public static void RejectShareLoanRequest(ShareLoanRequest request)
    {
        // Clears terms left from an earlier approval, also on orders already made for the request.
        request.SetTerms(0, 0);
        request.MoveTo(Rejected);
    }
}
