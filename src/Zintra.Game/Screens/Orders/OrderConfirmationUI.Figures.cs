/*
 * Recomputes and shows the order while its confirmation is open. SetUIText is the full pass:
 * RecalculateFormValues writes the limited size and the current price into the order and its loan
 * request, ValidateOrder looks for an objection, and the labels are then filled from the result.
 * It runs when the card opens, and for market orders again when balances change or the spread of
 * their stock moves.
 */
using static Zintra.Game.Order;

namespace Zintra.Game;

// Keeps the order at the dealing price and within the player's means, and shows what it comes to.
public sealed partial class OrderConfirmationUI
{
    private Stock Stock => _Order._Stock;
    private bool IsLong => _Order.positionType == PositionTypes.LongPosition;
    private bool IsBuying => _Order.actionType == ActionTypes.BuyOrder;
    /// <summary>
    /// Buyers deal at the ask and sellers at the bid, so covering a short uses the ask.
    /// </summary>
    private float Price => IsBuying ? Stock.askPrice : Stock.bidPrice;

    // What the order being changed has reserved is free for this one.
    private double Cash =>
        PlayerPortfolio.cashAvailable + (IsBuying ? _Order.isChangeToPreviousOrder_Order?.grossAmountOrdered ?? 0 : 0);
    /// <summary>
    /// With 500 of short power available and 300 approved for the request being changed, 800 counts
    /// as free.
    /// </summary>
    private double ShortPower =>
        PlayerPortfolio.shortPowerAvailable + (_SLR?.isChangeToShareLoanRequest_SLR?.approved_GrossBorrowAmount ?? 0);

    public void UpdateMarketOrderConfirmation()
    {
        // SendOrder sets sentOrDiscarded before it dispatches, so a balance update raised by the
        // trade itself can no longer alter the order.
        if (_Order.orderType == OrderTypes.MarketOrder && !sentOrDiscarded && !ChangeIsTooLate)
            SetUIText();
    }

    private void FollowQuote(Stock stock)
    {
        if (stock == Stock)
            UpdateMarketOrderConfirmation();
    }

    private void RecalculateFormValues()
    {
        // Covers count as buys and are limited by cash. A changed sale may use the whole holding,
        // a new one only the shares still available to close. A sale without a position keeps its
        // size.
        var most =
            IsBuying ? OrderSizing.Affordable(Cash, Price)
            : !IsLong ? OrderSizing.Borrowable(ShortPower, Price)
            : Player.GetLongPositionInStock(Stock) is not { } position ? _Order.orderSize
            : _Order.isChangeToPreviousOrder ? position.sharesOwned
            : position.sharesAvailableToClose;
        // Math.Clamp throws when the maximum is below the minimum, hence the inner Max. An order
        // for 100 shares with 60 affordable becomes 60, and as that is stored, a higher limit
        // later does not bring back the 100.
        var size = Math.Clamp(_Order.orderSize, 0, Math.Max(most, 0));
        (_Order.orderSize, _Order.orderPrice) = (size, Price);
        if (_SLR == null)
            return;
        (_SLR.requested_BorrowSize, _SLR.requested_BorrowPrice) = (size, Price);
        // Sent again with the new figures before Objection reads the status of the request.
        ShareLoanRequestProcessor.SendShareLoanRequest(_SLR);
    }

    private void SetUIText()
    {
        // Size and price come first, because validation and the labels below read the stored
        // order.
        RecalculateFormValues();
        ValidateOrder();

        var (size, ticker) = (_Order.orderSize, Stock.tickerSymbol);
        var gross = Price * size;
        (var verb, sharesAction_Text.Text, cashAction_Text.Text) = (IsLong, IsBuying) switch
        {
            (true, true) => ("Buy ", "Purchase", "Cost"),
            (true, false) => ("Sell ", "Sell", "Receive"),
            (false, true) => ("Cover ", "Cover Purchase", "Cost"),
            (false, false) => ("Short ", "Short Sell", "Loan Value"),
        };
        var held = IsLong
            ? Player.GetLongPositionInStock(Stock)?.sharesOwned
            : Player.GetShortPositionInStock(Stock)?.sharesShort;

        card.Headline.Text = verb + ticker + "?";
        shares_Text.Text = size.Grouped();
        sharePrice_Text.Text = "@ " + Price.SB();
        cash_Text.Text = gross.Money();
        currency_Image.ShowsShortPower = !IsLong && !IsBuying;
        cashRemaining_Text.Text = (IsBuying ? Cash - gross : Cash + gross).Money();
        shortPowerRemaining_Text.Text = PlayerPortfolio.GetShortPowerAvailableAfterPotentialOrder(_Order, _SLR).Money();
        // With 50 held, opening 20 more shows 70 and closing 20 shows 30. Without a position held
        // is null, which makes the sum null, and the order's own size is shown.
        sharesRemaining_Text.Text = $"{(IsLong == IsBuying ? held + size : held - size) ?? size:n0} {ticker}";
    }

    private void SetColours()
    {
        // InitializeUI paints these before it calls SetUIText, so that the yellow of an objection
        // is painted over them and not the reverse.
        card.Recolor(IsBuying ? ColorManager.orderQuestion_Green : ColorManager.orderQuestion_Red);
        sendOrder_Button.Recolor(IsBuying ? ColorManager.orderSend_Green : ColorManager.orderSend_Red);
    }

    /// <summary>Why the order would be rejected, if it would.</summary>
    private string? Objection()
    {
        // With a loan request, its status alone decides and OrderValidator is not asked.
        if (_SLR != null)
            return _SLR.loanRequestStatus == ShareLoanRequest.LoanRequestStatus.Rejected ? _SLR.decisionMessage : null;
        var (passed, message) = OrderValidator.ValidateOrder(_Order);
        return passed ? null : message;
    }

    private void ValidateOrder()
    {
        if (Objection() is { } message)
            AdjustUIForValidationError(message);
    }

    // The order can still be sent, and is then rejected with a notification.
    private void AdjustUIForValidationError(string message)
    {
        card.Recolor(ColorManager.orderQuestion_Yellow);
        sendOrder_Button.Recolor(ColorManager.orderSend_Yellow);
        (remainderDiv.Active, validationErrorDiv.Active, validationError_Text.Text) = (false, true, message);
    }
}
