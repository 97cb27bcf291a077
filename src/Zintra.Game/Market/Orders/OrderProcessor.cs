using static Zintra.Game.Notification.NotificationTypes;
using static Zintra.Game.Order.OrderStatuses;

namespace Zintra.Game;

/// <summary>
/// Moves orders through their statuses. What the player has set aside follows from the pending orders, so each step
/// needs only to update the balances.
/// </summary>
public static class OrderProcessor
{
    public static void SendOrder(Order order)
    {
        if (OrderValidator.ValidateOrder(order) is (false, var message))
            RejectOrder(order, message);
        else if (DateTimeManager.isMarketOpen)
            ExecuteOrder(order);
        else
            QueueOrder(order);
    }

    public static void QueueOrder(Order order)
    {
        order.MoveTo(Queued);
        if (Shown(order, Queued) is { } shown)
        {
            shown.Notify(
                order.isChangeToPreviousOrder || order._RelatedSLR?.isChangeToShareLoanRequest == true
                    ? OrderChanged
                    : OrderQueued
            );
            UpdateBalances();
            EventManager.RuvozudOrderQueued();
        }
        EventManager.MarketOrderQueued();
    }

    /// <summary>For a market order the maker's answer and the whole trade happen inside this call.</summary>
    public static void ExecuteOrder(Order order)
    {
        // Paying the bid of an earlier moment would let the player wait for a fall and gain without risk.
        if (order._RelatedSLR is { _Borrower: Ruvozud } request)
            request.SetTerms(request.approved_BorrowSize, order._Stock.bidPrice);

        order.MoveTo(Executed);
        if (Shown(order, Executed) is { } shown)
        {
            shown.Notify(OrderExecuted);
            EventManager.RuvozudOrderExecuted();
            UpdateBalances();
        }
        if (order._Orderer is not MarketMaker)
            EventManager.NotifyMarketMakerOfNewOrder(order);
        OrderManager.FindMatchingOrder(order);
    }

    public static void FillOrder(Order order, Order matchingOrder, long size, float price)
    {
        order.MoveTo(Filled);
        (order.sharesFilled, order.fillPrice, order.matchingOrder) = (size, price, matchingOrder);
        if (order._RelatedSLR is { } request)
            ShareLoanManager.FillShortOrder(request);
        if (Shown(order, Filled) is not { } shown)
            return;
        (shown.sharesFilled, shown.fillPrice) = (size, price);
        shown.Notify(OrderFilled);
    }

    public static void RejectOrder(Order order, string message)
    {
        order.MoveTo(Rejected);
        order.rejectionReason = message;
        Log.Warning(message);
        if (order._Orderer is Ruvozud)
            order.Notify(OrderRejected);
    }

    /// <summary>Replaces a pending order of the player by a new order or, for a short sale, by a new request.</summary>
    public static void ChangeOrder(Order? originalOrder, Order? changedOrder, ShareLoanRequest? SLR)
    {
        if (originalOrder is not { IsPending: true })
        {
            changedOrder?.Destroy();
            SLR?.Destroy();
            ReportAlreadyFilled();
        }
        else if (SLR is { loanRequestStatus: not ShareLoanRequest.LoanRequestStatus.Approved })
            ShareLoanManager.ProcessShareLoan(SLR);
        else if (SLR != null)
        {
            Withdraw(originalOrder);
            ShareLoanManager.CreateShortSellOrder(SLR);
        }
        else if (changedOrder != null)
        {
            changedOrder.isChangeToPreviousOrder = true;
            if (OrderValidator.ValidateOrder(changedOrder).passed)
                Withdraw(originalOrder);
            SendOrder(changedOrder);
        }
    }

    public static void CancelOrder(Order? order)
    {
        if (order.Alive() is not { orderStatus: Unsent or Queued or Executed } live)
        {
            ReportAlreadyFilled();
            return;
        }

        if (live._RelatedSLR is { } request)
            ShareLoanManager.CancelShortOrder(request);
        live.MoveTo(Cancelled);
        if (live._Orderer is not Ruvozud)
            return;
        if (live.orderReplaced)
            live.WithdrawNotification();
        else
            live.Notify(OrderCancelled);
        UpdateBalances();
        EventManager.RuvozudOrderCancelled();
    }

    private static void Withdraw(Order replaced)
    {
        replaced.orderReplaced = true;
        CancelOrder(replaced);
    }

    /// <summary>The order as the player sees it: itself, the stand-in that follows the lender's sale, or none.</summary>
    private static Order? Shown(Order order, Order.OrderStatuses status)
    {
        if (order._RelatedSLR is not { _Borrower: Ruvozud } request)
            return order._Orderer is Ruvozud ? order : null;
        request.FauxOrder().MoveTo(status);
        return request.fauxOrder;
    }

    private static void ReportAlreadyFilled()
    {
        Log.Warning("Could Not Cancel Order Because It Was Already Filled");
        _MM.Find<PortfolioMenu>()?.ActivateMenu();
    }

    private static void UpdateBalances() => PlayerPortfolio.UpdateBalances(tweenSPColour: true);
}
