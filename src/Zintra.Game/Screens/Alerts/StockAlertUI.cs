/*
 * Reuses one popup for every StockAlert. ActivatePopup stores the alert before calling Open, since
 * that leads to SetUIText, which reads the alert's reason. Prices and the percentage are refreshed
 * at quotes of the stock, while the captions, trades and order of the buttons go by the position
 * held when the popup was opened.
 */
namespace Zintra.Game;

/// <summary>Tells of a stock's big move of the day, and offers to trade on it.</summary>
public sealed class StockAlertUI : AlertPopupUI
{
    private readonly FigureTile startDayPrice = new("Start of Day");
    private readonly FigureTile currentPrice = new("Current Price");
    private readonly TextButton buyStock_Button = TradeButton("", Theme.Gain);
    private readonly TextButton shortStock_Button = TradeButton("", Theme.Loss);

    private StockAlertUI() =>
        Compose(
            "Big Mover!",
            new Grid(2) { Gap = Theme.Gap, With = [startDayPrice, currentPrice] },
            new Row { Gap = 16, With = [buyStock_Button, stockChart_Button, shortStock_Button] }
        );

    public static StockAlertUI Instance { get; private set; } = null!;
    public StockAlert? _RelatedStockAlert { get; private set; }

    public static void CreateStockAlertUI() =>
        Instance = PopupMenu.Instance.stockAlertUI_Container.Add(new StockAlertUI());

    public void ActivatePopup(StockAlert stockAlert)
    {
        _RelatedStockAlert = stockAlert;
        Open(PopupMenu.SubMenuTypes.StockAlert, stockAlert._RelatedStock);
    }

    public override void AddButtonListeners()
    {
        // The two buttons change their roles with the position: buyStock_Button covers a short one
        // and shortStock_Button sells a long one. Without a position the last case applies.
        var position = Player.GetPositionInStock(_RelatedStock!);
        (buyStock_Button.Label.Text, shortStock_Button.Label.Text) = position switch
        {
            LongPosition => ("Buy More", "Sell Position"),
            ShortPosition => ("Cover Position", "Short More"),
            _ => ("Buy", "Short"),
        };
        buyStock_Button.OnClick = Propose(position is ShortPosition ? QuickTrade.CoverAll : QuickTrade.BuyAFifth);
        shortStock_Button.OnClick = Propose(position is LongPosition ? QuickTrade.SellAll : QuickTrade.ShortAFifth);

        // Adding to a position always comes first.
        (position is ShortPosition ? shortStock_Button : buyStock_Button).SiblingIndex = 0;
        // Puts the chart back in the middle. For a short position, buy, chart, short becomes
        // short, buy, chart by the line above, and short, chart, buy here.
        stockChart_Button.SiblingIndex = 1;
    }

    protected override void SetUIText(Stock stock)
    {
        // A fall drops its minus sign, because the words already say it: -7.5 reads "went down by
        // 07.50%".
        if (_RelatedStockAlert!.reason == StockAlert.AlertReason.StockUp_10_PercentToday)
            ShowMove($"{stock.tickerSymbol} went up by {stock.dailyPercentChange:00.00}%", rising: true);
        else if (_RelatedStockAlert.reason == StockAlert.AlertReason.StockDown_10_PercentToday)
            ShowMove($"{stock.tickerSymbol} went down by {Math.Abs(stock.dailyPercentChange):00.00}%", rising: false);
        (startDayPrice.Figure.Text, currentPrice.Figure.Text) = (stock.startOfDayPrice.SB(), stock.lastPrice.SB());
    }

    protected override void Reopen() => ActivatePopup(_RelatedStockAlert!);
}
