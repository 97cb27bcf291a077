/*
 * Carries the shared work of StockAlertUI and PositionAlertUI. A subclass calls Compose in its
 * constructor and Open for every alert; Open records the stock, shows the popup and runs
 * InitializeUI, which fills in the texts and wires the buttons. While the popup is enabled,
 * FollowQuote repeats SetUIText at quotes for that stock, but the buttons keep the actions they
 * were given. A trade or the chart leads away from the popup, and Reopen brings the player back.
 */
namespace Zintra.Game;

/// <summary>What the two alert popups share: live figures, quick trades, the way to the chart and the way back.</summary>
public abstract class AlertPopupUI : ZTTradingUI
{
    protected readonly Label alert_Text = new("", 46)
    {
        Bold = true,
        Wrap = true,
        Grow = 1,
    };
    protected readonly TextButton stockChart_Button = TradeButton("Stock Chart", Theme.Raised);

    private readonly CompanyIcon emblem = new(128);
    private readonly Picture trend = new(null, 104);
    /// <summary>
    /// Set by Compose, which must have run before Open or ShowMove uses it.
    /// </summary>
    private HeadedCard card = null!;

    public Stock? _RelatedStock { get; private set; }

    public void DeactivatePopup()
    {
        PopupMenu.Instance.CloseSubMenus();
        PopupMenu.Instance.DeactivateMenu();
    }

    public override void InitializeUI()
    {
        // Without a stock, Open has already hidden the card, so the texts and handlers can stay as
        // they are.
        if (_RelatedStock == null)
            return;
        emblem.Company = _RelatedStock._Company;
        SetUIText(_RelatedStock);
        stockChart_Button.OnClick = GoToStockChart;
        AddButtonListeners();
    }

    protected static TextButton TradeButton(string label, Color fill) =>
        new(label, fill)
        {
            Grow = 1,
            Height = 132,
            Padding = (16, 8),
            OutlineWidth = 3,
            Label = { FontSize = Theme.BodyText },
        };

    protected void Compose(string headline, params Node[] content)
    {
        card = new HeadedCard([
            new Row
            {
                Gap = 28,
                MinHeight = 160,
                With = [emblem, alert_Text, trend],
            },
            .. content,
        ]);
        card.Headline.Text = headline;
        Add(new PopupPage { card });
    }

    protected void Open(PopupMenu.SubMenuTypes type, Stock? stock)
    {
        PopupMenu.Instance.ActivateMenu();
        // Must come before InitializeUI, which returns early while this is null.
        _RelatedStock = stock;
        PopupMenu.Instance.OpenSubMenus(type);
        card.Active = stock != null;
        InitializeUI();
    }

    protected void ShowMove(string text, bool rising)
    {
        card.Recolor(rising ? Theme.Gain : Theme.Loss);
        (alert_Text.Text, trend.Sprite) = (text, rising ? Icons.TrendingUp : Icons.TrendingDown);
        alert_Text.Color = trend.Tint = rising ? Theme.GainText : Theme.LossText;
    }

    /// <summary>A click that proposes the trade, and leads back here if it is not sent.</summary>
    protected Action Propose(Action<Stock> quickTrade) =>
        () =>
        {
            // Reads _RelatedStock at the click, not when the action is made. The way back is then
            // set only if there is a confirmation to escape from.
            quickTrade(_RelatedStock!);
            if (OrderConfirmationUI.Instance != null)
                MenuManager.SetCustomEscapeAction(Reopen, false);
        };

    protected abstract void SetUIText(Stock stock);

    /// <summary>Shows the same alert again.</summary>
    protected abstract void Reopen();

    /// <summary>
    /// Paired with OnDisable: without the removal, a closed popup would go on handling quotes, and
    /// reopening it would subscribe it twice.
    /// </summary>
    protected override void OnEnable() => EventManager.onMakerUpdateSpread += FollowQuote;

    protected override void OnDisable() => EventManager.onMakerUpdateSpread -= FollowQuote;

    private void FollowQuote(Stock stock)
    {
        if (stock == _RelatedStock)
            SetUIText(stock);
    }

    private void GoToStockChart()
    {
        WatchlistMenu.Instance.ActivateMenu();
        PublicCompanyInspectorUI.Instance.OpenInspectorUI(_RelatedStock!._Company);
        MenuManager.SetCustomEscapeAction(BackFromStockChart, false);
    }

    private void BackFromStockChart()
    {
        Reopen();
        MenuManager.ClearActiveInspector();
        // Assigned after Reopen, so that this value stands whatever the reopening did to it.
        MenuManager.previousMenu = NotificationMenu.Instance;
    }
}
