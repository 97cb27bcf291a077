/*
 * Runs the bars around the screens: the home, trade and skip-day buttons, the side panel, the
 * clock and the date popup. InitalizeNavBar publishes the instance and subscribes the button
 * routines to the events of the day, while menus call the public methods directly. Update reads
 * the game clock and rewrites the texts only when the time has moved. The stored
 * isMarketClosedToday decides which sequence the trade button plays at home and whether the
 * skip-day button glows.
 */
namespace Zintra.Game;

/// <summary>The bars that frame every screen. A routine of theirs counts as running while its handle is set.</summary>
public sealed partial class ZintraNavBar : Element
{
    private const float PANEL_TWEEN_DURATION = 0.75f;
    private const float SKIP_DAY_GLOW_IN_DURATION = 2.5f;
    private const float DatePopupSeconds = 3;

    public readonly NavButtonManager _NBM;
    private bool isMarketClosedToday;
    private bool marketClosedSequenceAllowed;
    private long shownMinute;
    private Routine? datePopupTimeout;

    public static ZintraNavBar Instance { get; private set; } = null!;

    /// <summary>
    /// Asks the canvas what lies at the middle of the home button, so this turns false once another
    /// element is found at that point.
    /// </summary>
    public bool BackIsReachable => Canvas.ElementAt(home_Button.CanvasBounds.Center) == home_Button;

    /// <summary>Where play begins, at start-up or after the tutorial.</summary>
    public void OpenHomeForTheFirstTime()
    {
        SetMarketClosedSequenceAllowed();
        HouseButtonsMenu.Inst.ActivateMenu();
        MakeSidePanelTweenIntoView(showLabels: true);
    }

    /// <summary>
    /// Call this once: a second call would subscribe the handlers again, and each event would then
    /// run them twice.
    /// </summary>
    public void InitalizeNavBar()
    {
        Instance = this;
        InitializeHomeButton();
        newOrder_Button.OnClick = OpenOrderForm;
        showPanel_Button.OnClick = TogglePanel;
        EventManager.onSunrise += DetermineOrderButtonSunriseSequence;
        EventManager.onMarketOpen += MakeOrderButtonDoMarketOpenSequence;
        EventManager.onMarketClose += MakeOrderButtonDoMarketCloseSequence;
        EventManager.onNewDay += SetIsMarketClosedToday;
        EventManager.onMarketClose += MakeSkipDayButtonGlow;
        EventManager.onSunrise += MakeSkipDayButtonStopGlowingOnMarketDaySunrise;
        EventManager.onSkipToNextMarketDay += MakeSkipDayButtonStopGlowingImmediately;
    }

    /// <summary>Opening the home menu toggles the side panel, and has the trade button tell the phase of the day.</summary>
    public void HandleUIOnClickHomeMenu(bool showSidePanelLabels)
    {
        if (sidePanelLabelsInView)
            MakeSidePanelTweenOutOfView();
        else
            MakeSidePanelTweenIntoView(showSidePanelLabels);
        MakeShowPanelButtonTweenIntoView();
        stripShade.Active = false;

        // The order of the tests matters. A closed day is settled first, whatever the hour, and
        // the last branch is reached only while the market is open, where a button already in view
        // is left alone.
        if (isMarketClosedToday)
            MakeOrderButtonDoWeekendSequence();
        else if (!DateTimeManager.isMarketOpen && isItPremarket)
            MakeOrderButtonDoPremarketSequence();
        else if (!DateTimeManager.isMarketOpen)
            MakeOrderButtonDoMarketCloseSequence();
        else if (!orderButtonIsInView)
            AnnounceOpenMarket();
    }

    public void HideNewOrderButtonAndSidePanel()
    {
        // The home menu keeps its trade button and side panel, so nothing is hidden while it is
        // the active menu.
        if (MenuManager.activeMenu is HouseButtonsMenu)
            return;
        stripShade.Active = true;
        // A fade still under way is stopped before the label is emptied, so that it cannot go on
        // working on the text during the slide.
        Stop(ref fadeTradeText);
        newOrder_Button.Label.Text = "";
        MakeOrderButtonTweenOutOfView();
        MakeSidePanelTweenOutOfView();
        MakeShowPanelButtonTweenOutOfView();
        if (isItPremarket)
            MakeOrderButtonStandardColour();
    }

    /// <summary>
    /// Icon and name change together and the click handler stays as it is; InitializeHomeButton is
    /// the way back.
    /// </summary>
    public void SetHomeButtonToEscape() => (home_Button.Icon.Sprite, home_Button.Name) = (Icons.ArrowLeft, "Back");

    public void InitializeHomeButton() => (home_Button.Icon.Sprite, home_Button.Name) = (Icons.Home, "Home");

    public void SetCenterButtonName(string name) => centerTitle.Label.Text = name;

    public void SetDatePopupText() => datePopup.Label.Text = DateTimeManager.current_DT.monthDayYear;

    /// <summary>
    /// Stores the answer for the current date, so it has to run again when the date changes; until
    /// then the other routines go by the old day.
    /// </summary>
    public void SetIsMarketClosedToday() => isMarketClosedToday = !DateHelper.IsMarketDay(DateTimeManager.current_DT);

    /// <summary>Held back until the player is at home, so that neither a start nor the tutorial announces a close.</summary>
    public void SetMarketClosedSequenceAllowed() => marketClosedSequenceAllowed = true;

    public void DisplayNextMarketDayButton(bool active)
    {
        // Interactable itself serves as the state, so a repeated call neither repaints the button
        // nor cuts off a running glow.
        if (active == nextMarketDay_Button.Interactable)
            return;
        nextMarketDay_Button.Interactable = active;
        nextMarketDay_Button.Fill = active ? ColorManager.skipDay_Red : ColorManager.skipDay_Grey;
        if (!active)
            MakeSkipDayButtonStopGlowingImmediately();
    }

    /// <summary>
    /// On a closed day the glow starts at any hour, even before SetMarketClosedSequenceAllowed. A
    /// market day needs that call and a clock at or past MARKET_CLOSE_HOUR; a close before that
    /// hour only clears the glow.
    /// </summary>
    public void MakeSkipDayButtonGlow()
    {
        if (!marketClosedSequenceAllowed && !isMarketClosedToday)
            return;
        // Clearing first makes the fade start from alpha 0 and keeps a second call from stacking
        // one tween on another.
        MakeSkipDayButtonStopGlowingImmediately();

        // After a half day's close the button is still grey.
        if (isMarketClosedToday || DateTimeManager.current_DT.hour >= DateTimeManager.MARKET_CLOSE_HOUR)
            skipDayGlow_Image.FadeTo(1, SKIP_DAY_GLOW_IN_DURATION).Yoyo();
    }

    public void MakeSkipDayButtonStopGlowingImmediately()
    {
        // The tweens go before the alpha is reset, or a running fade would overwrite the 0.
        skipDayGlow_Image.KillTweens();
        skipDayGlow_Image.Alpha = 0;
    }

    /// <summary>
    /// Expects isMarketClosedToday to be set for the new date by the time of sunrise. On a closed
    /// day the glow runs on.
    /// </summary>
    public void MakeSkipDayButtonStopGlowingOnMarketDaySunrise()
    {
        if (!isMarketClosedToday)
            MakeSkipDayButtonStopGlowingImmediately();
    }

    protected override void Update()
    {
        var now = DateTimeManager.current_DT;
        if (now.SortKey == shownMinute)
            return;
        shownMinute = now.SortKey;
        dayTime_Text.Text = $"{now.shortDayOfWeek} {now.timeString}";
        date_Text.Text = now.shortMonthDayYear;
        // An open popup follows the clock past midnight. A hidden one can wait, since
        // ShowDatePopup writes the text before showing it.
        if (datePopup.Active)
            SetDatePopupText();
    }

    private void ShowDatePopup()
    {
        SetDatePopupText();
        datePopup.Active = true;
        // A second call within the three seconds cancels the earlier hide, so the popup stays for
        // three seconds after the latest call.
        Stop(ref datePopupTimeout);
        datePopupTimeout = After(DatePopupSeconds, () => datePopup.Active = false);
    }

    /// <summary>
    /// Takes the first menu of the type, looking through the general menus before the home menus,
    /// and does nothing if there is none.
    /// </summary>
    private static void Open<T>()
        where T : Menu => _MM._Menus.Concat(ZintraMenu.Inst.HomeMenus).OfType<T>().FirstOrDefault()?.ActivateMenu();

    private static void Stop(ref Routine? handle)
    {
        // The handle is taken by reference because a null field is what marks the routine as not
        // running. A null handle passes through unchanged.
        handle?.Stop();
        handle = null;
    }

    private static void SlideIn(Element element)
    {
        // SlideOut leaves its element inactive, so it has to be shown again before it moves.
        element.Active = true;
        element.MoveTo(Vector2.Zero, PANEL_TWEEN_DURATION);
    }

    // Hidden once out of view, so that its colour changes repaint nothing.
    private static void SlideOut(Element element, float x, Action? then = null, float seconds = PANEL_TWEEN_DURATION) =>
        element
            .MoveTo(new(x, 0), seconds)
            .OnComplete(() =>
            {
                // Hidden before the follow-up runs, so that a follow-up which shows the element
                // again is not undone.
                element.Active = false;
                then?.Invoke();
            });
}
