/*
 * Holds the side and action being composed and derives the captions, buttons, price and colours
 * from them. Control runs down a chain: DeterminePositionType picks the side, SetPositionType
 * stores it and asks DetermineActionType for an action, and SetActionType stores that and
 * refreshes the rest. The click handlers enter the same chain, which keeps state and looks
 * together. The summary of a held position is written separately, by
 * CheckForExistingPositionAndLoad.
 */
using static Zintra.Game.Order;

namespace Zintra.Game;

// The side (long or short) and the action (buy or sell), with the words and colours that follow them.
public sealed partial class OrderFormUI
{
    private const string NoCash = "You don't have enough   Devazo Dazor!";
    private const string NoShortPower = "You don't have enough      Short Power!";

    /// <summary>
    /// Change this through SetPositionType, and actionType through SetActionType; a bare assignment
    /// would leave captions, handlers and colours on the old choice.
    /// </summary>
    public PositionTypes positionType { get; private set; }
    public ActionTypes actionType { get; private set; }

    private bool IsLong => positionType == PositionTypes.LongPosition;
    private bool IsBuying => actionType == ActionTypes.BuyOrder;
    private bool IsShortSale => !IsLong && !IsBuying;
    private bool IsCover => !IsLong && IsBuying;
    /// <summary>
    /// Buying long and selling short both enlarge a position, so the two flags are equal; selling
    /// long and covering differ.
    /// </summary>
    private bool IsOpening => IsLong == IsBuying;
    private float Price => IsBuying ? _Stock.askPrice : _Stock.bidPrice;
    private Position? PositionOnThisSide => IsLong ? longPositionInStock : shortPositionInStock;
    private bool HoldsPosition => longPositionInStock != null || shortPositionInStock != null;

    /// <summary>
    /// A short position decides the side; with a long one, or none at all, the form starts on long.
    /// </summary>
    private void DeterminePositionType() =>
        SetPositionType(shortPositionInStock != null ? PositionTypes.ShortPosition : PositionTypes.LongPosition);

    private void SetPositionType(PositionTypes type)
    {
        positionType = type;
        openActionSelect_Button.Label.Text =
            IsLong ? "Buy"
            : shortPositionInStock != null ? "Short"
            : "Short Sell";
        closeActionSelect_Button.Label.Text = IsLong ? "Sell" : "Cover";
        // Comes after positionType is stored, since the choice of action and its wording both
        // depend on the side.
        SetActionType(DetermineActionType());
    }

    private ActionTypes DetermineActionType()
    {
        var canBuy = OrderSizing.SharesFor(Cash, _Stock.askPrice) >= 1;
        // Without a long position there is nothing to sell, so buying stays even when no share is
        // affordable. A holder who cannot pay for one share is led to selling.
        if (IsLong)
            return longPositionInStock == null || canBuy ? ActionTypes.BuyOrder : ActionTypes.SellOrder;
        if (shortPositionInStock == null)
            return ActionTypes.SellOrder;
        // Short power for at least one more share keeps the action already in force.
        if (OrderSizing.SharesFor(ShortPower, _Stock.bidPrice) >= 1)
            return actionType;
        // No further share can be shorted here, so covering is proposed if cash pays for one
        // share.
        return canBuy ? ActionTypes.BuyOrder : ActionTypes.SellOrder;
    }

    private void SetActionType(ActionTypes action)
    {
        // Stored first, because IsBuying, IsShortSale and Price below are derived from it.
        actionType = action;
        (shareQuantity_Label.Text, grossAmount_Label.Text, var verb) = (IsLong, IsBuying) switch
        {
            (true, true) => ("Shares to Buy", "Total Cost", "Buy "),
            (true, false) => ("Shares to Sell", "Sale Proceeds", "Sell "),
            (false, true) => ("Shares to Repay", "Total Cost", "Cover "),
            (false, false) => ("Shares to Borrow", "Loan Value", "Short "),
        };
        submitOrder_Button.Label.Text = verb + _Stock.tickerSymbol;
        bidAsk_Label.Text = IsBuying ? "Ask" : "Bid";
        validationError_Text.Text = IsShortSale ? NoShortPower : NoCash;
        currency_Image.ShowsShortPower = IsShortSale;

        SetActiveStatusOfButtons();
        SetActionButtonListeners();
        SetSliderPrefs(true);
        UpdateMarketPrice();
        ChangeFormColourScheme();
    }

    /// <summary>
    /// A new order without a position on this side offers both sides but only the opening action.
    /// With a position there, the side is fixed and both actions are offered. Outside a new order,
    /// only the present side and the present action remain.
    /// </summary>
    private void SetActiveStatusOfButtons()
    {
        var composing = formType == FormType.NewOrder;
        var sideIsFree = composing && PositionOnThisSide == null;
        longType_Button.Active = IsLong || sideIsFree;
        shortType_Button.Active = !IsLong || sideIsFree;
        openActionSelect_Button.Active = composing || IsOpening;
        closeActionSelect_Button.Active = composing ? !sideIsFree : !IsOpening;
        // Joined only now, because the corners depend on which buttons have just been made active.
        JoinCorners(longType_Button, shortType_Button);
        JoinCorners(openActionSelect_Button, closeActionSelect_Button);
    }

    private void SetActionButtonListeners()
    {
        // The handlers capture this value, so they are made anew with each change of action. The
        // chosen button gets null and ignores clicks.
        var otherAction = IsBuying ? ActionTypes.SellOrder : ActionTypes.BuyOrder;
        longType_Button.OnClick = IsLong ? null : () => SetPositionType(PositionTypes.LongPosition);
        shortType_Button.OnClick = IsLong ? () => SetPositionType(PositionTypes.ShortPosition) : null;
        openActionSelect_Button.OnClick = IsOpening ? null : () => SetActionType(otherAction);
        closeActionSelect_Button.OnClick = IsOpening ? () => SetActionType(otherAction) : null;
    }

    private void ChangeFormColourScheme()
    {
        Paint(longType_Button, green: true, chosen: IsLong);
        Paint(shortType_Button, green: false, chosen: !IsLong);
        // With a position the two buttons serve as the background of the summary text, so both
        // take a neutral fill and only the outlines keep their colours.
        if (HoldsPosition)
            longType_Button.Fill = shortType_Button.Fill = Theme.Well;
        Paint(openActionSelect_Button, green: IsLong, chosen: IsOpening);
        Paint(closeActionSelect_Button, green: !IsLong, chosen: !IsOpening);
        Paint(submitOrder_Button, green: IsBuying, chosen: false);
        Paint(submitChanges_Button, green: IsBuying, chosen: false);
        shareQuantity_Slider.Color = IsBuying ? ColorManager.sliderFill_Green : ColorManager.sliderFill_Red;

        static void Paint(Button button, bool green, bool chosen)
        {
            // An unchosen button is a quarter of the way from the card's colour to the strong one.
            // The submit buttons are painted as unchosen and get the same pale fill.
            var strong = green ? ColorManager.orderForm_Green : ColorManager.orderForm_Red;
            (button.Fill, button.Outline) = (chosen ? strong : Color.Lerp(Theme.Card, strong, 0.25f), strong);
        }
    }

    /// <summary>The day's change is measured at the dealing price, not at the last trade.</summary>
    private void UpdateMarketPrice()
    {
        stockPrice_Text.Text = Price.Money();
        // From 100 at the start of the day, a dealing price of 103 gives 3.00% and one of 98 gives
        // -2.00%.
        var change = $"{(Price - _Stock.startOfDayPrice) / _Stock.startOfDayPrice * 100:0.00}%";
        stock_DailyPL_Text.Text = change.Signed();
        // The colour goes by the minus sign in the text, so an unchanged price counts as positive.
        stock_DailyPL_Text.Color = change.Contains('-')
            ? ColorManager.negativeText_Red
            : ColorManager.positiveText_Green;
    }

    private void CheckForExistingPositionAndLoad()
    {
        SetExistingPositionPrefs(HoldsPosition);
        UpdateMarketValueOnExistingPosition();
    }

    /// <summary>
    /// Without a position the old text stays, and SetExistingPositionPrefs keeps the label hidden.
    /// </summary>
    private void UpdateMarketValueOnExistingPosition()
    {
        if (longPositionInStock is { } owned)
            positionSummary_Text.Text =
                $"<color=green>{owned.sharesOwned:n0} Long </color> | Market Value: {owned.currentValue.SB()}";
        else if (shortPositionInStock is { } owed)
            positionSummary_Text.Text =
                $"<color=red>{owed.sharesShort:n0} Short </color> | Cover Cost: {owed.costToCover.SB()}";
    }

    private void SetExistingPositionPrefs(bool active)
    {
        positionSummary_Text.Active = active;
        positionType_Text.Text = active ? "Position Summary" : "New Position Type";
        // The summary lies over these buttons, so their own words give way to it.
        longType_Button.Label.Active = shortType_Button.Label.Active = !active;
    }
}
