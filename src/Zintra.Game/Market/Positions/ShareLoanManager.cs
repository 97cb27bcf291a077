using static Zintra.Game.ShareLoanRequest.LoanRequestStatus;

namespace Zintra.Game;

/// <summary>Turns a decided request into the lender's sale, and that sale's fill into a loan and a short position.</summary>
public static class ShareLoanManager
{
    public static void ProcessShareLoan(ShareLoanRequest request)
    {
        if (request.loanRequestStatus == Approved)
            CreateShortSellOrder(request);
        else if (request is { loanRequestStatus: Rejected, _Borrower: Ruvozud player })
        {
            var shown = Order.CreateOrder(
                player,
                Order.Kinds.Short,
                request._Stock,
                request.orderType,
                request.requested_BorrowSize,
                request.requested_BorrowPrice
            );
            OrderProcessor.RejectOrder(shown, request.decisionMessage);
        }
    }

    /// <summary>The player's is sent at once; a bot's waits to be timed with the bot's other orders.</summary>
    public static void CreateShortSellOrder(ShareLoanRequest request)
    {
        request.MoveTo(Active);
        var sale = request.CreateLenderOrder();
        if (request._Borrower is not Ruvozud)
            return;
        OrderProcessor.SendOrder(sale);
        if (sale.orderStatus == Order.OrderStatuses.Rejected)
            request.MoveTo(Rejected);
    }

    public static void FillShortOrder(ShareLoanRequest request)
    {
        var borrower = request._Borrower;
        var existing = borrower.GetShareLoanInStock(request._Stock);
        var loan = ShareLoan.CreateShareLoan(request);
        request.MoveTo(ConvertedToShareLoan);
        if (existing == null)
            ShortPosition.CreateShortPosition(borrower, loan);
        else
        {
            existing.AmmendShareLoan(loan);
            borrower.GetShortPositionInStock(request._Stock)?.AmmendShortPosition(request);
        }
    }

    /// <summary>The player's short sale is cancelled through its stand-in order, which then comes here.</summary>
    public static void CancelShortOrder(ShareLoanRequest request)
    {
        request.lenderSellOrder?.Destroy();
        request.MoveTo(Cancelled);
    }
}
