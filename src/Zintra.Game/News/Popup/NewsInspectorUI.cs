/*
 * Fills a single reused inspector with whichever news item is opened and keeps it current while it
 * shows. OpenInspectorUI stores the item, swaps the inbox list for the inspector and sets the
 * controls; price, day and balance events then refresh only what they affect. News without a
 * listed company shows the Dareri Index instead of a stock. The quick trade is never stored:
 * OfferGamble and Gamble each ask NewsGamble anew, so the offer follows the market and the
 * player's means.
 */
namespace Zintra.Game;

/// <summary>Shows one news item inside the inbox, with the day's move and a quick trade.</summary>
public sealed partial class NewsInspectorUI : InspectorUI
{
    /// <summary>From a press of the quick-trade button until its confirmation closes.</summary>
    public bool gambleConfirmationOpen;
    /// <summary>
    /// Null until the first opening, and kept after closing, so GoToForumPost can still hand it
    /// over as the place to return to.
    /// </summary>
    private News _RelatedNews = null!;

    public static NewsInspectorUI Instance { get; private set; } = null!;

    /// <summary>
    /// Null for general news and for a company that is not public. Callers take null to mean the
    /// index.
    /// </summary>
    private Stock? ListedStock =>
        _RelatedNews is CompanyNews { _Company.IsPublic: true } news ? news._Company._Stock : null;

    /// <summary>
    /// Needs the notification menu to exist, and has to run before anything uses Instance.
    /// </summary>
    public static void CreateNewsInspectorUI() =>
        Instance = NotificationMenu.Instance.newsInspector_Container.Add(new NewsInspectorUI());

    /// <summary>
    /// A plain mean in which each company weighs the same: moves of 2, -1 and 5 give 2. It needs at
    /// least one public company, as Average throws on an empty sequence.
    /// </summary>
    public static float GetDareriIndexPercentageChange() =>
        Company.publicCompanies.Average(company => company._Stock.dailyPercentChange);

    public override void OpenInspectorUI(IInspectable objectToInspect)
    {
        if (objectToInspect is not News news)
            return;
        // Stored before the inspector turns active, because Update and the event handlers read it
        // without a null check.
        _RelatedNews = news;
        (NotificationMenu.Instance.notifications_Container.Active, Active) = (false, true);
        SetUIComponents();
        if (ListedStock is { } stock)
            ZintraNavBar.Instance.MakeOrderButtonStockSpecific(stock);
        base.OpenInspectorUI(news);
    }

    /// <summary>
    /// The early return keeps a close of an already closed inspector from resetting the order
    /// button that another screen may have made specific.
    /// </summary>
    public override void CloseInspectorUI()
    {
        if (!Active)
            return;
        Active = false;
        ZintraNavBar.Instance.MakeOrderButtonGeneral();
        base.CloseInspectorUI();
    }

    /// <summary>The quick trade was accepted; this item offers none again.</summary>
    public void SetGambleButtonInactive()
    {
        (_RelatedNews as CompanyNews)?.gambleSuccessful = true;
        // The flag on the item makes NewsGamble.For return null from now on, so later refreshes
        // keep the button hidden.
        gamble_Button.Active = gambleConfirmationOpen = false;
    }

    /// <summary>
    /// Each subscription has its match in OnDisable. Keep the two in step, or a handler would run
    /// twice after the next opening or go on running while the inspector is hidden.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.onMakerUpdateSpread += SetPercentageText;
        EventManager.onNewDay += SetNewsAge;
        EventManager.onBalancesUpdated += OfferGamble;
    }

    protected override void OnDisable()
    {
        EventManager.onMakerUpdateSpread -= SetPercentageText;
        EventManager.onNewDay -= SetNewsAge;
        EventManager.onBalancesUpdated -= OfferGamble;
    }

    // The forum destroys the item whose post it drops.
    protected override void Update()
    {
        if (!_RelatedNews.IsDestroyed)
            return;
        NotificationMenu.Instance.ActivateMenu();
        MenuManager.ClearActiveInspector();
    }

    private void SetUIComponents()
    {
        var news = _RelatedNews;
        (picture.Sprite, headline_Text.Text, newsContents_Text.Text) = (news.news_Sprite, news.headline, news.contents);
        headerText.Text = news is CompanyNews release
            ? release._Company.tickerSymbol + " News Release"
            : "The Daily Dareri";
        tickerSymbol_Text.Text = ListedStock?.tickerSymbol ?? "Dareri Index";
        (arrow_Image.Sprite, gamble_Button.Outline, gamble_Button.Fill) = news.sentiment switch
        {
            MarketSentiments.Bullish => (
                Icons.ArrowUpBold,
                ColorManager.coverBorder_Green,
                ColorManager.coverFill_Green
            ),
            MarketSentiments.Bearish => (Icons.ArrowDownBold, ColorManager.sellBorder_Red, ColorManager.sellFill_Red),
            _ => (Icons.ArrowRightBold, ColorManager.chance_Yellow, ColorManager.fill_Yellow),
        };
        (arrow_Image.Tint, mood_Text.Text) = (gamble_Button.Outline, news.sentiment.ToString());
        // Without a living forum post there are no comments to visit, so the button goes.
        comments_Button.Active = news._ForumPost.Alive() != null;
        page.Position = 0;
        SetNewsAge();
        // Null forces a refresh whatever the stock, and also sets the quick-trade button through
        // OfferGamble.
        SetPercentageText(null);
    }

    /// <summary>
    /// Counts days without the release day itself: the same day gives 0, the next gives 1, and
    /// anything else prints the release date.
    /// </summary>
    private void SetNewsAge() =>
        dateText.Text = DateHelper.GetDifferenceBetweenDates(
            DateTimeManager.current_DT,
            _RelatedNews.release_DT,
            includeStartDate: false
        ) switch
        {
            0 => "Today",
            1 => "Yesterday",
            _ => _RelatedNews.release_DT.shortMonthDayYear,
        };

    private void SetPercentageText(Stock? updatedStock)
    {
        // Another stock's update is ignored when the item has a listed stock. Index news lets
        // every update through, since any of them may move the mean.
        if (updatedStock != null && ListedStock is { } shown && shown != updatedStock)
            return;
        var change = ListedStock?.dailyPercentChange ?? GetDareriIndexPercentageChange();
        percentageChange_Text.Text = change.Percent();
        percentageChange_Text.Color = tickerSymbol_Text.Color =
            change > 0 ? ColorManager.positiveNews_Green
            : change < 0 ? ColorManager.negativeNews_Red
            : ColorManager.neutralNews_Yellow;
        // A new spread changes the ask and bid that decide whether the trade is affordable and
        // which one it is.
        OfferGamble();
    }

    private void OfferGamble()
    {
        var gamble = NewsGamble.For(_RelatedNews);
        (gamble_Button.Active, gamble_Button.Label.Text) = (gamble != null, gamble?.Label ?? "");
    }

    // Backing out of the confirmation reopens this inspector, as it does from any popup.
    private void Gamble()
    {
        // Asks again at the press and does nothing if the offer has lapsed. The flag then depends
        // on whether a confirmation really came up, so a trade that opened none does not leave it
        // set.
        NewsGamble.For(_RelatedNews)?.Confirm();
        gambleConfirmationOpen = OrderConfirmationUI.Instance != null;
    }

    /// <summary>
    /// The forum has to be open before its post can be inspected. The escape target is set last, so
    /// that leaving leads back to this item in the inbox.
    /// </summary>
    private void GoToForumPost()
    {
        ForumMenu.Instance.ActivateMenu();
        if (_RelatedNews._ForumPost.Alive() is { } post)
            ForumPostInspectorUI.Instance.OpenInspectorUI(post);
        MenuManager.SetCustomEscape(NotificationMenu.Instance, this, _RelatedNews);
    }
}
