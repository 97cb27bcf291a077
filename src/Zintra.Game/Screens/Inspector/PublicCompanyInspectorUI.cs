/*
 * Runs the detail view of one company, in a single instance that is reused. OpenInspectorUI stores
 * the company, fills the view through InitializeUI and subscribes to market and order events;
 * CloseInspectorUI hides the view and unsubscribes. While it is open, FollowQuote and the reload
 * handlers keep prices, sentiment and the position block current. LoadCompany steps to a neighbour
 * by closing and opening again, then restores what the opening has reset.
 */
namespace Zintra.Game;

/// <summary>One listed company in detail: quote, charts, the player's stake, last report and key facts.</summary>
public sealed partial class PublicCompanyInspectorUI : InspectorUI
{
    /// <summary>
    /// The numbers matter: they are the indexes of the chart buttons, so a new view needs its
    /// caption at the same place there.
    /// </summary>
    public enum ChartView
    {
        Price,
        Sentiment,
    }

    public static readonly Color outlineFlash_Red = ColorManager.negativeText_Red;
    public static readonly Color outlineFlash_Green = ColorManager.positiveText_Green;
    public static readonly Color outlineFlash_Yellow = ColorManager.orderSend_Yellow;

    private List<Company> sortedListOfCompanies = [];
    private ChartView activeChartView;
    /// <summary>
    /// Written at each close and read only by LoadCompany, so the panel comes back after a step but
    /// not after an ordinary opening.
    /// </summary>
    private bool compoundDivActiveOnClose;

    public static PublicCompanyInspectorUI Instance { get; private set; } = null!;
    public Company _Company { get; private set; } = null!;
    /// <summary>
    /// Follows _Company, so it fails until a company has been opened.
    /// </summary>
    public Stock _Stock => _Company._Stock;

    public static void CreatePublicCompanyInspectorUI()
    {
        Instance ??= WatchlistMenu.Instance.companyInspectorUI_Container.Add(new PublicCompanyInspectorUI());
        // Runs before any company is set, so CloseInspectorUI must not depend on _Company or
        // _Stock.
        Instance.CloseInspectorUI();
    }

    /// <summary>
    /// Anything that is not a Company is ignored, leaving the view as it was. The company is stored
    /// before InitializeUI, which reads it throughout.
    /// </summary>
    public override void OpenInspectorUI(IInspectable objectToInspect)
    {
        if (objectToInspect is not Company company)
            return;
        WatchlistMenu.Instance.HideWatchlist();
        (Active, _Company) = (true, company);
        InitializeUI();
        ZintraNavBar.Instance.MakeOrderButtonStockSpecific(_Stock);
        // Opening can happen twice without a close between, as when the report popup steps.
        // Removing the handlers first keeps one of each; removing one that is not there does
        // nothing.
        Unsubscribe();
        Subscribe();
        base.OpenInspectorUI(company);
        ZintraNavBar.Instance.SetCenterButtonName(company.tickerSymbol);
    }

    public override void CloseInspectorUI()
    {
        WatchlistMenu.Instance.watchlist_Container.Active = true;
        chartPickerUI.UninitializeUI();
        Unsubscribe();
        // Has to be read before the next line hides the panel.
        compoundDivActiveOnClose = compoundDiv_GO.Active;
        compoundDiv_GO.Active = Active = false;
        ZintraNavBar.Instance.MakeOrderButtonGeneral();
        base.CloseInspectorUI();
    }

    public override void InitializeUI()
    {
        // Taken anew at each opening, so the arrows follow the sorting the watch list has now.
        sortedListOfCompanies = CompanyOrder.GetSortedListOfCompanies(WatchlistMenu.Instance.activeSortingType);
        AddButtonListeners();
        header.Show(_Company, _Company.tickerSymbol);
        (location_Text.Text, location_Image.Sprite) = (_Company.location.name, _Company.location.locationSprite);
        compound_Button.Icon.Sprite = _Company.compoundSelection.icon_Sprite;
        companySummary_Text.Text = _Company.companyBio;
        InitializeFinReportDiv();
        page.Position = 0;
        positionBlock.Show(_Stock);
        chartPickerUI.InitializeUI(_Stock);
        sentimentCalculator.InitializeCalculator(_Stock);
        // Each opening starts on the price chart. ShowChart also calculates sentiment, so the
        // calculator must have been given its stock by now.
        ActivatePriceChart();
        UpdateStockInfo(_Stock);
    }

    public override void AddButtonListeners()
    {
        (header.Previous.OnClick, header.Next.OnClick) = (LoadPreviousCompany, LoadNextCompany);
        chartView_Buttons.OnSelect = index => ShowChart((ChartView)index);
        // Reads _Company at the click, not when the handler is set.
        qXFinancials_Button.OnClick = () => FinancialReportPopupUI.Instance.ActivatePopup(_Company._PreviousFR!);
        compound_Button.OnClick = OpenCompoundDiv;
        compoundDivOK_Button.OnClick = () => compoundDiv_GO.Active = false;
        boost_Button.OnClick = () => Boost(SentimentManager.MarketSentiments.Bullish);
        antiBoost_Button.OnClick = () => Boost(SentimentManager.MarketSentiments.Bearish);
    }

    public void LoadNextCompany() => LoadCompany(1);

    public void LoadPreviousCompany() => LoadCompany(-1);

    /// <summary>Steps through the watch list's order, keeping the chart and the panel that are shown.</summary>
    public void LoadCompany(int step)
    {
        // These are noted before closing, because the reopening below moves _Company on and sets
        // the view back to Price.
        var (company, range, view) = (
            sortedListOfCompanies.Beside(_Company, step),
            chartPickerUI.active_CR,
            activeChartView
        );
        CloseInspectorUI();
        OpenInspectorUI(company);
        // CloseInspectorUI has just recorded whether the panel was open; opening it again here
        // loads the new company's compound.
        if (compoundDivActiveOnClose)
            OpenCompoundDiv();
        if (view == ChartView.Sentiment)
            ActivateSentimentChart();
        else
            chartPickerUI.SelectDateRange(range);
    }

    public void UpdatePercentageChange(Stock stock)
    {
        if (stock != _Stock)
            return;
        var change = stock.dailyPercentChange;
        // A range longer than a day is measured from the first point on its chart; a one-day
        // range, or a chart with no points, keeps the daily change. With a first point of 50 and a
        // last price of 60, the change is (60 - 50) / 50 * 100 = 20.
        if (chartPickerUI.active_CR is { IsOneDay: false } range && chartPickerUI._LineChart.Entries is [var first, ..])
        {
            range.rangeStartPrice = first.Y;
            change = (stock.lastPrice - first.Y) / first.Y * 100;
        }
        dailyChange_Text.ShowChange(change.Percent(), change);
        // Copies the colour that ShowChange has just given the label, so it must come after that
        // call.
        chartPickerUI._LineChart.LineColor = dailyChange_Text.Color;
    }

    public void ActivatePriceChart() => ShowChart(ChartView.Price);

    public void ActivateSentimentChart() => ShowChart(ChartView.Sentiment);

    public void FlashPositionOutline(Color colour) => positionBlock.Flash(colour);

    /// <summary>
    /// The target is worked out at the call, not after the delay, so the layout above the block
    /// should be settled by then.
    /// </summary>
    public void ScrollToFocusOrder() => page.ScrollTo(positionBlock.Bounds.Y - Theme.Gap, 0.75f).Delayed(0.35f);

    private void ShowChart(ChartView view)
    {
        (activeChartView, chartView_Buttons.Selected) = (view, (int)view);
        (chartPickerUI.Active, sentimentCalculator.Active) = (view == ChartView.Price, view == ChartView.Sentiment);
        // Runs for either view, so the sentiment chart is up to date when it is switched to.
        sentimentCalculator.CalculateSentiment(_Stock);
    }

    private void InitializeFinReportDiv()
    {
        // A company needs a previous report to be opened here, as the lines below read it
        // unchecked.
        var report = _Company._PreviousFR!;
        qXFinancials_Button.Label.Text = $"Q{report.quarterNumber} {report.yearNumber} Financials";
        nextFinReportDate_Label.Text =
            $"Next Financial Report Date (Q{_Company.currentFiscalQuarter} {_Company.currentFiscalYear})";
        nextFinReportDate_Text.Text = _Company.nextFinancialReportingDT.shortMonthDayYear;
        stars.Rating = report.anaylstRating;
        netProfit.ShowGrowth(report[FinancialReport.Metrics.NetProfit]);
    }

    private void UpdateStockInfo(Stock stock)
    {
        stockPrice_Text.Text = stock.lastPrice.SB();
        marketCap_Text.Text = _Company.marketCap.SB();
        sharesOutstanding_Text.Text = _Company.sharesOutstanding.Grouped();
        // A volume is a count of shares; a "K" behind the whole count would read a thousand times too large.
        dailyVolume.Text = stock.dailyVolume.Grouped();
        averageVolume.Text = stock.averageVolume.Grouped();
        recordHigh_Text.Text = stock.highPrice.SB();
        recordLow_Text.Text = stock.lowPrice.SB();
    }

    private void OpenCompoundDiv() =>
        (compoundDiv_Image.Sprite, compoundDiv_Text.Text, compoundDiv_GO.Active) = (
            _Company.compoundSelection.icon_Sprite,
            _Company.compoundSelection.name,
            true
        );

    private void Boost(SentimentManager.MarketSentiments sentiment) =>
        CompanyBot.DeployCompanyBots(_Company, sentiment, CompanyBot.BoostImpact.Huge, 1);

    /// <summary>
    /// Unsubscribe must mirror this list: a handler missing there would go on running after closing
    /// and be added once more at each opening.
    /// </summary>
    private void Subscribe()
    {
        EventManager.onMakerUpdateSpread += FollowQuote;
        EventManager.onNineAM += ResetPercentageToZeroAtNineAM;
        EventManager.onRuvozudOrderQueued += ReloadPositionAndFlashYellow;
        EventManager.onRuvozudOrderTransacted += ReloadPositionAndFlashGreen;
        EventManager.onRuvozudOrderCancelled += ReloadPositionAndFlashRed;
    }

    private void Unsubscribe()
    {
        EventManager.onMakerUpdateSpread -= FollowQuote;
        EventManager.onNineAM -= ResetPercentageToZeroAtNineAM;
        EventManager.onRuvozudOrderQueued -= ReloadPositionAndFlashYellow;
        EventManager.onRuvozudOrderTransacted -= ReloadPositionAndFlashGreen;
        EventManager.onRuvozudOrderCancelled -= ReloadPositionAndFlashRed;
    }

    /// <summary>
    /// Quotes arrive for other stocks too, so those are dropped before any work is done.
    /// </summary>
    private void FollowQuote(Stock stock)
    {
        if (stock != _Stock)
            return;
        positionBlock.LoadPositionData();
        UpdateStockInfo(stock);
        sentimentCalculator.CalculateSentiment(stock);
        UpdatePercentageChange(stock);
    }

    /// <summary>
    /// On longer ranges the label shows the change over the whole range, which does not start
    /// afresh at nine. Only the text is reset; the next quote sets text and colour again.
    /// </summary>
    private void ResetPercentageToZeroAtNineAM()
    {
        if (chartPickerUI.active_CR.IsOneDay)
            dailyChange_Text.Text = "0.00%";
    }

    private void ReloadPositionAndFlashYellow() => ReloadPositionAndFlash(outlineFlash_Yellow);

    private void ReloadPositionAndFlashRed() => ReloadPositionAndFlash(outlineFlash_Red);

    /// <summary>
    /// The subtitle tells the side and the outline tells that the order went through: a sale
    /// flashes the subtitle red but the outline green.
    /// </summary>
    private void ReloadPositionAndFlashGreen(Order order)
    {
        if (order._Stock != _Stock)
            return;
        header.Subtitle.Flash(order.IsBuy ? outlineFlash_Green : outlineFlash_Red);
        ReloadPositionAndFlash(outlineFlash_Green);
    }

    private void ReloadPositionAndFlash(Color colour)
    {
        positionBlock.LoadPositionData();
        FlashPositionOutline(colour);
    }
}
