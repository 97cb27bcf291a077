/*
 * Shows what the player holds and has pending in one stock, and picks the two trades that fit.
 * Show stores the stock, and LoadPositionData asks Player afresh for the position, order and loan
 * request, then sets visibility, text and buttons from the answers. The inspector calls it again
 * on quotes and order events, so it has to give a correct result from any earlier state. The
 * button handlers act on the stored stock, and Flash runs apart from the loading.
 */
namespace Zintra.Game;

/// <summary>The player's position and pending order in the inspected stock, with the buttons that trade it.</summary>
public sealed partial class PositionBlock : Card
{
    /// <summary>
    /// Set by Show, which has to come before LoadPositionData or any button click.
    /// </summary>
    private Stock _Stock = null!;
    /// <summary>
    /// Holds whichever fade is running, in or out, so that a new flash can stop it.
    /// </summary>
    private Tween? flashTween;

    public void Show(Stock stock)
    {
        _Stock = stock;
        LoadPositionData();
    }

    public void LoadPositionData()
    {
        var position = Player.GetPositionInStock(_Stock);
        var order = Player.GetExistingOrderInStock(_Stock);
        var request = Player.GetActiveSLRInStock(_Stock);
        // A loan request counts as pending even without an order, so the order row appears for it
        // too.
        var isPending = order != null || request != null;
        activePosition_Div_GO.Active = position != null;
        activeOrder_Div.Active = isPending;
        orderSeparation_Line.Active = position != null && isPending;
        // This is the card's own lasting border, separate from position_Outline, which only
        // flashes.
        Outline =
            position == null ? Theme.Line
            : position is LongPosition ? ColorManager.positiveStock_Green
            : ColorManager.negativeStock_Red;

        if (position != null)
            ShowPosition(position);
        // An order takes precedence: with both an order and a request, only the order is shown. A
        // request is always presented as a short sale, using its approved price and size.
        if (order != null)
            ShowOrder(CaptionOf(order), order.IsBuy, order.orderPrice, order.orderSize, order.grossAmountOrdered);
        else if (request != null)
            ShowOrder(
                "Short Order",
                isBuy: false,
                request.approved_BorrowPrice,
                request.approved_BorrowSize,
                request.approved_GrossBorrowAmount
            );

        // A loan request that has no order yet offers nothing to change.
        leftButton.Interactable = order != null || request == null;
        // Pending comes first, so a player who holds shares and has an order waiting sees "Change
        // Order" and "Cancel Order", not "Buy More" and "Sell Position".
        if (isPending)
            SetButtons(
                ("Change Order", Theme.Selected, ChangeOrder),
                ("Cancel Order", ColorManager.orderForm_Red, CancelOrder)
            );
        else if (position is LongPosition)
            SetButtons(
                ("Buy More", ColorManager.orderForm_Green, BuyStock),
                ("Sell Position", ColorManager.orderForm_Red, SellEntireLong)
            );
        else if (position is ShortPosition)
            SetButtons(
                ("Short More", ColorManager.orderForm_Red, ShortStock),
                ("Cover Position", ColorManager.orderForm_Green, CoverEntireShort)
            );
        else
            SetButtons(
                ("Buy", ColorManager.orderForm_Green, BuyStock),
                ("Short", ColorManager.orderForm_Red, ShortStock)
            );
    }

    public void Flash(Color colour)
    {
        // Two fades on the same outline would pull its alpha in different directions, so the
        // running one is stopped first.
        flashTween?.Kill();
        position_Outline.Outline = colour;
        positionTicker_Text.Flash(colour);
        // The fade back is stored in the same field when it starts, so a flash arriving during
        // either half can stop it.
        flashTween = position_Outline.FadeTo(1, 0.5f).OnComplete(() => flashTween = position_Outline.FadeTo(0, 0.25f));
    }

    /// <summary>
    /// The side alone is not enough: a buy is "Cover Order" on a short position but "Buy Order"
    /// otherwise, and a sale is "Short Order" or "Sell Order" likewise.
    /// </summary>
    private static string CaptionOf(Order order) =>
        order.positionType == Order.PositionTypes.ShortPosition
            ? order.IsBuy
                ? "Cover Order"
                : "Short Order"
            : order.IsBuy
                ? "Buy Order"
                : "Sell Order";

    private static string Lot(double price, long shares) => $"{price.SB()} x {shares.Grouped()} shares";

    private void ShowPosition(Position position)
    {
        positionMark.Show(position);
        positionTicker_Text.Text = _Stock.tickerSymbol;
        positionStockPrice_Text.Text = _Stock.lastPrice.SB();
        // Gets the percentage both as text to show and as the number behind it.
        positionPercentage_Text.ShowChange(position.openPercentageReturn.Percent(), position.openPercentageReturn);
        (openPL_Text.Text, openPL_Text.Color) = (position.openProfit.SB(), ChangeText.ColorOf(position.openProfit));
        if (position is LongPosition held)
        {
            (positionSummary_Text.Text, cost_Text.Text) = (Lot(held.costBasis, held.sharesOwned), held.cost.SB());
            (marketValue_Label.Text, marketValue_Text.Text) = ("Market Value", held.currentValue.SB());
        }
        else if (position is ShortPosition owed)
        {
            // Worked out as the portfolio's book value and the open profit are, so that the row adds up.
            (positionSummary_Text.Text, cost_Text.Text) = (
                Lot(owed.debtBasis, owed.sharesShort),
                (owed.debtBasis * owed.sharesShort).SB()
            );
            (marketValue_Label.Text, marketValue_Text.Text) = ("Cover Cost", owed.costToCover.SB());
        }
    }

    /// <summary>
    /// The two colours run opposite ways: a buy has a green caption and a red amount, as money goes
    /// out, and a sale has a red caption and a green amount.
    /// </summary>
    private void ShowOrder(string caption, bool isBuy, float price, long shares, double gross)
    {
        var (green, red) = (ColorManager.positiveText_Green, ColorManager.negativeText_Red);
        (orderAction_Text.Text, orderAction_Text.Color) = (caption, isBuy ? green : red);
        (orderGrossAmount_Text.Text, orderGrossAmount_Text.Color) = (gross.SB(), isBuy ? red : green);
        orderDetails_Text.Text = Lot(price, shares);
        orderType_Image.Fill = isBuy
            ? ColorManager.watchlist_PendingOrderBG_Green
            : ColorManager.watchlist_PendingOrderBG_Red;
    }

    private void BuyStock() => QuickTrade.BuyAFifth(_Stock);

    private void ShortStock() => QuickTrade.ShortAFifth(_Stock);

    private void SellEntireLong() => QuickTrade.SellAll(_Stock);

    private void CoverEntireShort() => QuickTrade.CoverAll(_Stock);

    /// <summary>
    /// Looks the order up again at the click, because it may have gone since the block was drawn;
    /// then nothing opens.
    /// </summary>
    private void ChangeOrder()
    {
        if (Player.GetExistingOrderInStock(_Stock) is { } order)
            OrderFormUI.CreateOrderFormUI(_Stock, OrderFormUI.FormType.ChangeOrder).LoadOrderToChangeDetails(order);
    }

    /// <summary>
    /// Reloads at once, so that the row and buttons follow what Player reports after the
    /// cancellation.
    /// </summary>
    private void CancelOrder()
    {
        OrderProcessor.CancelOrder(Player.GetExistingOrderInStock(_Stock));
        LoadPositionData();
    }
}
