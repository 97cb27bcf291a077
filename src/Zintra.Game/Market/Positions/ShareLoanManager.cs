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
        request.SetTerms(request.requested_BorrowSize, request._Stock.bidPrice);
        request.MoveTo(Approved);
        if (request._Borrower is InvestorBot)
            ShareLoanManager.ProcessShareLoan(request);
    }

    public static void RejectShareLoanRequest(ShareLoanRequest request)
    {
        request.SetTerms(0, 0);
        request.MoveTo(Rejected);
    }
}

/// <summary>Decides whether the player may sell short, and words the refusal.</summary>
public static class ShareLoanRequestValidator
{
    public static (bool passed, string message) ValidateBorrower(ShareLoanRequest request)
    {
        if (request._Borrower is not Ruvozud player)
            return (true, "Only Ruvozud requires Verification!");
        var stock = request._Stock;
        if (player.GetLongPositionInStock(stock) != null)
            return (false, "You have an existing Long Position!");

        var replaced = player.GetActiveSLRInStock(stock);
        if (
            replaced != null
            && request is not { isChangeToShareLoanRequest: true, isChangeToShareLoanRequest_SLR: not null }
        )
            return (false, "You have an existing Short Order for this stock!");
        if (replaced == null && player.GetExistingOrderInStock(stock) != null)
            return (false, "You have an existing Order for this stock!");
        if (request.requested_BorrowPrice <= 0)
            return (false, OrderValidator.InvalidPrice);
        if (request.requested_BorrowSize <= 0)
            return (false, OrderValidator.InvalidQuantity);
        if (
            request.requested_GrossBorrowAmount
            > player._Portfolio.shortPowerAvailable + (replaced?.approved_GrossBorrowAmount ?? 0)
        )
            return (false, "You don't have enough Short Power for this transaction!");
        return (true, replaced == null ? "Short Request Approved" : "Order Validated");
    }
}
