namespace Zintra.Game;

// Keeps the share count and the amount in line with the price and with what the player can pay, borrow or deliver.
public sealed partial class OrderFormUI
{
    private const float CoverLockSeconds = 1.5f;

    private Routine? coverValidationError_Task;
    private long sliderLockValue = -1;

    public long shareQuantityLong { get; private set; }

    // What a pending order has reserved is free for the order that replaces it.
    private double Cash => Player._Portfolio.cashAvailable + (existingOrderInStock?.grossAmountOrdered ?? 0);
    private double ShortPower =>
        Player._Portfolio.shortPowerAvailable + (activeSLRInStock?.approved_GrossBorrowAmount ?? 0);
    private long SharesToClose =>
        (PositionOnThisSide?.sharesAvailableToClose ?? 0) + (existingOrderInStock?.orderSize ?? 0);

    /// <summary>The most shares that the chosen order can have.</summary>
    private long MostShares =>
        (IsLong, IsBuying) switch
        {
            (true, true) => OrderSizing.Affordable(Cash, Price),
            (true, false) => SharesToClose,
            (false, true) => Math.Min(SharesToClose, OrderSizing.Affordable(Cash, Price)),
            (false, false) => OrderSizing.Borrowable(ShortPower, Price),
        };

    private void SetShareQuantityWithLong(long value) =>
        (shareQuantityLong, shareQuantity_Text.Text) = (value, value.Grouped());

    private void SetGrossAmountTextWithDouble(double value) => grossAmount_Text.Text = value.Money();

    private void SetShareQuantitySlider(long shareQuantity)
    {
        shareQuantity_Slider.Value = shareQuantity;
        SetShareQuantityWithLong(shareQuantity);
        SetGrossAmountTextWithDouble(Price * shareQuantity);
    }

    /// <summary>The nearest count that is possible. An opening order shows one share even if that is too dear.</summary>
    private void SetShareQuantityWithinMeans(long wanted) =>
        SetShareQuantitySlider(Math.Min(Math.Max(wanted, 1), IsOpening ? Math.Max(MostShares, 1) : MostShares));

    private void SetValidationError(bool validationError)
    {
        validationErrorDiv.Active = validationError;
        amountsDiv.Active = submitOrder_Button.Interactable = submitChanges_Button.Interactable = !validationError;
    }

    private void SetShareQuantityWithPinpad() =>
        PinpadManager.Inst.ActivateIntegerPinpad(shareQuantity_Text, "Share Quantity", true);

    private void SetGrossAmountWithPinpad() =>
        PinpadManager.Inst.ActivatePinpad(grossAmount_Text, "Gross Amount", true);

    private void SetSliderPrefs(bool sliderToDefaultPosition)
    {
        var most = MostShares;
        shareQuantity_Slider.Min = Math.Min(most, 1);
        shareQuantity_Slider.Max = IsOpening ? Math.Max(most, 1) : SharesToClose;
        if (sliderToDefaultPosition)
            SetShareQuantityWithinMeans(DefaultShareQuantity(most));
        CheckForInsufficiency();
        SetSliderLockValue();
    }

    /// <summary>Closes all; doubles a holding where the means allow it, and else spends half of them.</summary>
    private long DefaultShareQuantity(long most) =>
        !IsOpening ? most
        : PositionOnThisSide is { } held && most >= held.sharesAvailableToClose ? held.sharesAvailableToClose
        : most / 2;

    private void CheckForInsufficiency() =>
        SetValidationError(formType != FormType.ExistingOrder && (IsBuying || IsShortSale) && MostShares == 0);

    /// <summary>A cover's slider spans the whole position, and locks at the first count that the cash does not pay for.</summary>
    private void SetSliderLockValue() => sliderLockValue = IsCover && MostShares < SharesToClose ? MostShares + 1 : -1;

    private void SetShareQuantityWithSlider(long value)
    {
        SetShareQuantitySlider(value);
        if (sliderLockValue >= 2 && value >= sliderLockValue)
            DisplayLockedSlider();
    }

    private void DisplayLockedSlider()
    {
        SetValidationError(true);
        SetLocked(true);
        coverValidationError_Task = After(
            CoverLockSeconds,
            () =>
            {
                StopCoverLock();
                CalculateFormValuesOnStockPriceMovement();
            }
        );
    }

    private void StopCoverLock()
    {
        if (coverValidationError_Task == null)
            return;
        coverValidationError_Task.Stop();
        coverValidationError_Task = null;
        SetLocked(false);
    }

    private void SetLocked(bool locked)
    {
        shareQuantity_Slider.Interactable = stockSelector_Button.Interactable = stockSelector_Arrow.Active = !locked;
        (stockSelector_Button.Fill, stockSelected_Text.Color) = locked
            ? (Theme.Raised, Color.White)
            : (Color.White, ColorManager.stockSelectorText_Gray);
        foreach (var choice in ChoiceButtons)
            (choice.Interactable, choice.Alpha) = (!locked && formType == FormType.NewOrder, locked ? 0.5f : 1);
    }

    private void CalculateFormValuesOnPinpadInput(double input, PinpadManager.PinpadType pinpadType)
    {
        SetShareQuantityWithinMeans(
            pinpadType == PinpadManager.PinpadType.GrossAmount ? OrderSizing.SharesFor(input, Price) : (long)input
        );
        SetSliderPrefs(false);
    }

    private void CalculateFormValuesOnStockPriceMovement()
    {
        // A pending order keeps its own figures, and a lock ends by catching up with the price.
        if (formType == FormType.ExistingOrder || coverValidationError_Task != null)
            return;
        SetShareQuantityWithinMeans(shareQuantityLong);
        SetSliderPrefs(false);
    }
}
