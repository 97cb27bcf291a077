/*
 * Keeps a watch list row current from its creation to its destruction. The factory adds the row to
 * the menu's column, then InitializeUI fills it and subscribes to four events, which OnDestroy
 * drops again. Quotes lead to UpdateStockInfo, player transactions to SetPositionType, and an
 * executed order flashes the ticker.
 */
namespace Zintra.Game;

/// <summary>One company of the watch list: its live quote, and marks for the player's position and order.</summary>
public sealed partial class PublicCompanyItemUI : ZTTradingUI
{
    public readonly Company _Company;

    private Stock Stock => _Company._Stock;

    public static PublicCompanyItemUI CreatePublicCompanyItemUI(Company company)
    {
        // Appends the row at the end of the column; LoadCompanies then moves it into its sorted
        // place. WatchlistMenu.Instance must be set by then.
        var row = WatchlistMenu.Instance.companyUI_VLG.Add(new PublicCompanyItemUI(company));
        row.InitializeUI();
        return row;
    }

    public override void InitializeUI()
    {
        AddButtonListeners();
        // Filled at once, so the row is not blank until the first quote arrives.
        UpdateStockInfo(Stock);
        SetPositionType();
        // Subscribed once per row. A second InitializeUI would double the handlers, and OnDestroy
        // would remove just one of each.
        EventManager.onMakerUpdateSpread += UpdateStockInfo;
        EventManager.onNineAM += RefreshAtNineAM;
        EventManager.onRuvozudTransaction += SetPositionType;
        EventManager.onRuvozudOrderTransacted += TweenTextAfterOrderTransacted;
    }

    public override void AddButtonListeners() =>
        publicCompanyItemUI_Button.OnClick = () => PublicCompanyInspectorUI.Instance.OpenInspectorUI(_Company);

    protected override void OnDestroy()
    {
        // The events are static and would go on calling a destroyed row.
        EventManager.onMakerUpdateSpread -= UpdateStockInfo;
        EventManager.onNineAM -= RefreshAtNineAM;
        EventManager.onRuvozudTransaction -= SetPositionType;
        EventManager.onRuvozudOrderTransacted -= TweenTextAfterOrderTransacted;
    }

    private void UpdateStockInfo(Stock stock)
    {
        if (stock != Stock)
            return;
        var (change, percent) = (stock.dailyPriceChange, stock.dailyPercentChange);
        // A negative figure brings its own minus, and zero gets no sign.
        var plus = percent > 0 ? "+" : "";
        stockPrice_Text.Text = stock.lastPrice.SB();
        dailyPercentChange.Label.Text = plus + percent.Percent();
        // Tiny changes get a third decimal: a rise of 0.004 reads "+0.004 SB". Zero and anything
        // from 0.009 up use the usual format.
        dailyPriceChange_Text.Text = plus + (Math.Abs(change) is > 0 and < 0.009f ? $"{change:0.000} SB" : change.SB());
        (dailyPriceChange_Text.Color, dailyPercentChange.Fill) = percent switch
        {
            > 0 => (ColorManager.positiveText_Green, ColorManager.positiveStock_Green),
            < 0 => (ColorManager.negativeText_Red, ColorManager.negativeStock_Red),
            _ => (Color.White, ColorManager.neutralStock_Grey),
        };
    }

    /// <summary>
    /// The event names no stock, so this passes the row's own. As a named method it can also be
    /// unsubscribed.
    /// </summary>
    private void RefreshAtNineAM() => UpdateStockInfo(Stock);

    /// <summary>
    /// Runs after any player transaction, whatever the stock, and looks position and order up
    /// afresh. A queued order by itself leaves the card in its neutral colours.
    /// </summary>
    private void SetPositionType()
    {
        var position = Player.GetPositionInStock(Stock);
        var order = Player.GetExistingOrderInStock(Stock);
        positionMark.Show(position);
        orderType_Image.Active = order != null;
        if (order != null)
        {
            orderType_Image.Tint = order.IsBuy ? ColorManager.positiveText_Green : ColorManager.negativeText_Red;
            // With no position, the mark shows in white the direction the order would take. It
            // must follow the first Show, which would overwrite it.
            if (position == null)
                positionMark.Show(order.IsBuy, Color.White);
        }

        (publicCompanyItemUI_Button.Outline, publicCompanyItemUI_Button.Fill) = position switch
        {
            null => (Theme.Line, Theme.Card),
            LongPosition => (ColorManager.positiveStock_Green, background_Green),
            _ => (ColorManager.negativeStock_Red, background_Red),
        };
    }

    private void TweenTextAfterOrderTransacted(Order order)
    {
        if (order._Stock == Stock)
            stockTicker_Text.Flash(order.IsBuy ? ColorManager.positiveText_Green : ColorManager.negativeText_Red);
    }
}
