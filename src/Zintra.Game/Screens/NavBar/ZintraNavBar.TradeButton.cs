/*
 * Drives the trade button either as an announcer of market phases or as a shortcut for one stock.
 * The phases run as sequences whose handles prevent a second start and let one phase stop another.
 * ShowPhase leaves the text alone while orderButtonStock is set, so a stock on screen takes
 * precedence. MakeOrderButtonGeneral gives up the stock and slides the button out, and
 * OpenOrderForm picks the form by the same field.
 */
namespace Zintra.Game;

// The trade button: it tells the phase of the market day, or belongs to the stock that is on the screen.
public sealed partial class ZintraNavBar
{
    private const float PhaseTextSize = 34;
    private const float TradeTextSize = 46;

    private Routine? premarketSequence;
    private Routine? marketOpenSequence;
    private Routine? marketCloseSequence;
    private Routine? weekendSequence;
    private Routine? fadeTradeText;
    private bool isItPremarket;
    private bool orderButtonIsInView;
    private Stock? orderButtonStock;

    private bool orderButtonIsStockSpecific => orderButtonStock != null;

    public void MakeOrderButtonStockSpecific(Stock stock)
    {
        // A stock that is not public leaves the button as it was, including any stock it already
        // belongs to.
        if (!stock._Company.IsPublic)
        {
            Log.Warning("OrderButton was NOT made StockSpecific because the stocks is not publicly traded.");
            return;
        }
        orderButtonStock = stock;
        // Stopped first, since the fade would later replace the stock's name with TRADE.
        Stop(ref fadeTradeText);
        Show("Trade " + stock.tickerSymbol);
        MakeOrderButtonHighlighted();
    }

    public void MakeOrderButtonGeneral()
    {
        // Without a stock there is nothing to undo, and going on would cut off a phase being
        // announced.
        if (!orderButtonIsStockSpecific)
            return;
        orderButtonStock = null;
        if (DateTimeManager.isMarketOpen)
            Pulse();
        else
            MakeOrderButtonStandardColour();
        newOrder_Button.Label.Text = "";
        MakeOrderButtonTweenOutOfView();
    }

    public void MakeOrderButtonInteractable(bool active) => newOrder_Button.Interactable = active;

    public void MakeOrderButtonTweenIntoView()
    {
        SlideIn(newOrder_Button);
        orderButtonIsInView = true;
    }

    /// <summary>
    /// WeekendSequence passes false when it calls this, so that it does not stop itself before its
    /// remaining steps. The market open sequence is not stopped here either way.
    /// </summary>
    public void MakeOrderButtonTweenOutOfView(bool terminateWeekend = true)
    {
        SlideOut(newOrder_Button, TradeButtonWidth);
        orderButtonIsInView = false;
        Stop(ref premarketSequence);
        Stop(ref marketCloseSequence);
        if (terminateWeekend)
            Stop(ref weekendSequence);
    }

    public void MakeOrderButtonHighlighted() =>
        newOrder_Button.FillTo(ColorManager.navButtonSelect_Colour, PANEL_TWEEN_DURATION);

    public void MakeOrderButtonStandardColour() => newOrder_Button.FillTo(Color.White, PANEL_TWEEN_DURATION);

    public void DetermineOrderButtonSunriseSequence()
    {
        if (isMarketClosedToday)
            MakeOrderButtonDoWeekendSequence();
        else
            MakeOrderButtonDoPremarketSequence();
    }

    public void MakeOrderButtonDoWeekendSequence()
    {
        // Does not start while the market close is being announced or while the button belongs to
        // a stock.
        if (marketCloseSequence == null && !orderButtonIsStockSpecific)
            weekendSequence ??= Run(WeekendSequence());
    }

    public void MakeOrderButtonDoPremarketSequence()
    {
        // Set even when a stock holds the button and the announcement is left out.
        isItPremarket = true;
        if (!orderButtonIsStockSpecific)
            premarketSequence ??= Run(PremarketSequence());
    }

    /// <summary>
    /// Because the handle outlives the sequence, another call before the close does nothing.
    /// </summary>
    public void MakeOrderButtonDoMarketOpenSequence() => marketOpenSequence ??= Run(MarketOpenSequence());

    public void MakeOrderButtonDoMarketCloseSequence()
    {
        if (DateTimeManager.isMarketOpen)
            return;

        // Also when the close goes unannounced, or the next open would be too.
        Stop(ref marketOpenSequence);
        if (marketClosedSequenceAllowed)
            marketCloseSequence ??= Run(MarketCloseSequence());
    }

    private void OpenOrderForm()
    {
        // With a stock, the form is created for it and an existing position is looked for; without
        // one, an empty new order opens.
        if (orderButtonStock is { } stock)
            OrderFormUI.CreateFormAndCheckForExistingPosition(stock);
        else
            OrderFormUI.CreateOrderFormUI(null, OrderFormUI.FormType.NewOrder);
    }

    private void Show(string text)
    {
        var label = newOrder_Button.Label;
        // A fade may have left the label partly transparent or still be changing it, so its tweens
        // end before the alpha returns to 1.
        label.KillTweens();
        (label.Text, label.FontSize, label.Alpha) = (text, PhaseTextSize, 1);
        MakeOrderButtonTweenIntoView();
    }

    private void ShowPhase(string text)
    {
        Stop(ref fadeTradeText);
        if (!orderButtonIsStockSpecific)
            Show(text);
    }

    /// <summary>
    /// Turns the button white only after it has left the view. Unlike MakeOrderButtonTweenOutOfView
    /// it stops no sequences, which matters because the premarket and close sequences call it and
    /// have to go on afterwards.
    /// </summary>
    private void SlideOutThenWhite()
    {
        SlideOut(newOrder_Button, TradeButtonWidth, MakeOrderButtonStandardColour);
        orderButtonIsInView = false;
    }

    private void Pulse()
    {
        // Starts from white whatever the current colour, so the pulse has the same range each
        // time.
        newOrder_Button.Fill = Color.White;
        newOrder_Button.FillTo(ColorManager.navButtonSelect_Colour, PANEL_TWEEN_DURATION).Yoyo();
    }

    private void AnnounceOpenMarket()
    {
        ShowPhase("Market Open");
        // Keeps the handle, so that a new phase or a stock can stop the change to TRADE.
        fadeTradeText = Run(FadeTradeTextSequence());
    }

    private IEnumerable<Wait> WeekendSequence()
    {
        ShowPhase(DateHelper.IsTodayFullDayHoliday() ? "Holiday" : "Week-End");
        yield return Wait.Seconds(4);
        // A stock may have taken the button during the wait, so this is checked again before it is
        // hidden.
        if (orderButtonIsInView && !orderButtonIsStockSpecific)
            MakeOrderButtonTweenOutOfView(terminateWeekend: false);
        yield return Wait.Seconds(2.5f);
        // After 6.5 seconds in total the announcement passes on to the market close, if that is
        // allowed.
        MakeOrderButtonDoMarketCloseSequence();
        weekendSequence = null;
    }

    private IEnumerable<Wait> PremarketSequence()
    {
        // Premarket replaces what is left of the weekend or the close, which would otherwise
        // overwrite its text.
        Stop(ref weekendSequence);
        Stop(ref marketCloseSequence);
        ShowPhase("Pre-Market");
        MakeOrderButtonHighlighted();
        yield return Wait.Seconds(4);
        if (!orderButtonIsStockSpecific)
        {
            SlideOutThenWhite();
            // Holds the handle until the slide is over, so a new premarket run cannot start during
            // it.
            yield return Wait.Seconds(PANEL_TWEEN_DURATION);
        }
        premarketSequence = null;
    }

    // Its handle stays set until the close.
    private IEnumerable<Wait> MarketOpenSequence()
    {
        isItPremarket = false;
        Stop(ref premarketSequence);
        if (!orderButtonIsStockSpecific)
            AnnounceOpenMarket();
        // The pulse runs for a stock's button too, although its text does not change.
        Pulse();
        yield return Wait.Seconds(5);
        // On the home menu the button stays in view; elsewhere it leaves after 5 seconds unless a
        // stock holds it.
        if (MenuManager.activeMenu is not HouseButtonsMenu && !orderButtonIsStockSpecific)
            MakeOrderButtonTweenOutOfView();
    }

    private IEnumerable<Wait> MarketCloseSequence()
    {
        if (orderButtonIsInView)
            MakeOrderButtonHighlighted();
        else
            MakeOrderButtonStandardColour();
        // A visible button leaves first and waits 2.5 seconds, so that the closing message slides
        // in anew. If it is out of view or belongs to a stock, this step is skipped.
        if (orderButtonIsInView && !orderButtonIsStockSpecific)
        {
            SlideOutThenWhite();
            yield return Wait.Seconds(2.5f);
        }
        ShowPhase("Market Closed");
        yield return Wait.Seconds(3);
        if (!orderButtonIsStockSpecific)
        {
            SlideOutThenWhite();
            yield return Wait.Seconds(PANEL_TWEEN_DURATION);
        }
        marketCloseSequence = null;
    }

    private IEnumerable<Wait> FadeTradeTextSequence()
    {
        var label = newOrder_Button.Label;
        yield return Wait.Seconds(2);
        // Fades out completely before the text and size change, so the jump from size 34 to 46 is
        // not seen.
        label.FadeTo(0, PANEL_TWEEN_DURATION);
        yield return Wait.Seconds(PANEL_TWEEN_DURATION);
        (label.Text, label.FontSize) = ("TRADE", TradeTextSize);
        label.FadeTo(1, PANEL_TWEEN_DURATION);
    }
}
