/*
 * Carries a short sale from the request to the loan. It starts as New, is approved or rejected,
 * becomes Active when the lender's order is made, and ends as a loan or cancelled. The requested
 * figures are what was asked for; the approved ones drive the orders and the loan. Status and
 * terms should change only through MoveTo and SetTerms, which keep the portfolio's list and the
 * linked orders in step.
 */
namespace Zintra.Game;

/// <summary>A request to sell short. The lender sells the shares with an order of its own, and the borrower gets the proceeds.</summary>
public sealed class ShareLoanRequest(RetailInvestor borrower, Stock stock) : StockRecord(stock)
{
    public enum LoanRequestStatus
    {
        New,
        Rejected,
        Approved,
        Active,
        Cancelled,
        ConvertedToShareLoan,
    }

    public readonly RetailInvestor _Borrower = borrower;
    public LoanRequestStatus loanRequestStatus;
    public Order.OrderTypes orderType;
    public long requested_BorrowSize;
    public float requested_BorrowPrice;
    public string decisionMessage = "";
    public bool isChangeToShareLoanRequest;
    public ShareLoanRequest? isChangeToShareLoanRequest_SLR;

    public long approved_BorrowSize { get; private set; }
    public float approved_BorrowPrice { get; private set; }
    /// <summary>
    /// The real sale, made in the lender's name; null until CreateLenderOrder runs.
    /// </summary>
    public Order? lenderSellOrder { get; private set; }

    /// <summary>The order that stands for this short sale in the player's lists.</summary>
    public Order? fauxOrder { get; private set; }

    public double requested_GrossBorrowAmount => requested_BorrowSize * requested_BorrowPrice;
    /// <summary>
    /// The cast makes the product a double; a long times a float would be rounded to float.
    /// </summary>
    public double approved_GrossBorrowAmount => approved_BorrowSize * (double)approved_BorrowPrice;

    public static ShareLoanRequest CreateShareLoanRequest(
        RetailInvestor borrower,
        Order.OrderTypes orderType,
        Stock stock,
        long borrowSize,
        float borrowPrice
    ) =>
        new(borrower, stock)
        {
            orderType = orderType,
            requested_BorrowSize = borrowSize,
            requested_BorrowPrice = borrowPrice,
        };

    public static void CreateActiveShareLoanRequestFromSaveData(JsonApprovedShareLoanRequestData saved)
    {
        if (Stock.FromSavedID(saved.stockId) is not { } stock)
            return;
        var request = CreateShareLoanRequest(
            Player,
            (Order.OrderTypes)saved.orderType,
            stock,
            saved.approved_BorrowSize,
            saved.approved_BorrowPrice
        );
        // Creation fills only the requested figures, so the terms are set before the request is
        // listed as active.
        request.SetTerms(saved.approved_BorrowSize, saved.approved_BorrowPrice);
        request.MoveTo(LoanRequestStatus.Active);
    }

    /// <summary>Sets what is approved, on the request and on its orders.</summary>
    public void SetTerms(long size, float price)
    {
        (approved_BorrowSize, approved_BorrowPrice) = (size, price);
        // Either order may not exist yet, and OfType drops the nulls. Orders already made are
        // changed in place, so they never differ from the approved terms after this call.
        foreach (var order in new[] { lenderSellOrder, fauxOrder }.OfType<Order>())
            (order.orderSize, order.orderPrice) = (size, price);
    }

    /// <summary>Only active requests count against the short power.</summary>
    public void MoveTo(LoanRequestStatus status)
    {
        loanRequestStatus = status;
        // Removed first whatever the status, so moving to Active twice does not list the request
        // twice. Removing one that is not listed does nothing.
        _Borrower._Portfolio.activeShareLoanRequests.Remove(this);
        if (status == LoanRequestStatus.Active)
            _Borrower._Portfolio.activeShareLoanRequests.Add(this);
    }

    /// <summary>
    /// Each call makes a new order and replaces the reference to the former one. It uses the
    /// approved terms, so SetTerms must come first.
    /// </summary>
    public Order CreateLenderOrder() => lenderSellOrder = CreateOrder(VCFirm.Instance, Order.Kinds.Sell);

    /// <summary>
    /// Made on first use and then reused, so the player's lists keep showing the same order.
    /// </summary>
    public Order FauxOrder() => fauxOrder ??= CreateOrder(_Borrower, Order.Kinds.Short);

    private Order CreateOrder(MarketParticipant orderer, Order.Kinds kind)
    {
        var order = Order.CreateOrder(orderer, kind, _Stock, orderType, approved_BorrowSize, approved_BorrowPrice);
        // The link leads from either order back to the request it serves.
        order._RelatedSLR = this;
        return order;
    }
}
