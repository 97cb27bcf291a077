/*
 * Reuses one popup for every PositionAlert: ActivatePopup stores the alert and its position, then
 * Open in the base class leads to SetUIText and AddButtonListeners. The kind of position decides
 * the price shown, the captions and the trades: a long one is bought or sold, a short one shorted
 * or covered. SetUIText runs again at quotes of the stock, so figures and captions follow the
 * market.
 */
namespace Zintra.Game;

/// <summary>Tells that a position has gained or lost a lot, and offers to add to it or close it.</summary>
public sealed class PositionAlertUI : AlertPopupUI
{
    private readonly Label daysHeld_Text = Text.Paragraph("", Align.Center);
    private readonly FigureTile openPrice = new();
    private readonly FigureTile currentPrice = new("Current Price");
    private readonly FigureTile openPL = new("Open Profit");
    private readonly FigureTile openPLPercentage = new("Return");
    private readonly TextButton increasePos_Button = TradeButton("", Theme.Well);
    private readonly TextButton closePos_Button = TradeButton("", Theme.Well);

    private PositionAlertUI() =>
        Compose(
            "Heads Up!",
            new Grid(2) { Gap = Theme.Gap, With = [openPrice, currentPrice, openPL, openPLPercentage] },
            daysHeld_Text,
            new Row { Gap = 16, With = [increasePos_Button, stockChart_Button, closePos_Button] }
        );

    /// <summary>
    /// Null until CreatePositionAlertUI has run, which itself needs PopupMenu.Instance and its
    /// container.
    /// </summary>
    public static PositionAlertUI Instance { get; private set; } = null!;
    public PositionAlert? _RelatedPositionAlert { get; private set; }
    public Position? _Position { get; private set; }

    public static void CreatePositionAlertUI() =>
        Instance = PopupMenu.Instance.positionAlertUI_Container.Add(new PositionAlertUI());

    /// <summary>
    /// Both properties are set before Open, because SetUIText reads them without a null check. If
    /// Alive gives null, Open receives no stock, hides the card and never gets as far as SetUIText.
    /// </summary>
    public void ActivatePopup(PositionAlert alert)
    {
        (_RelatedPositionAlert, _Position) = (alert, alert._RelatedPosition.Alive());
        if (_Position == null)
            Log.Warning("Alert.RelatedPosition was null");
        Open(PopupMenu.SubMenuTypes.PositionAlert, _Position?._Stock);
    }

    public override void AddButtonListeners()
    {
        increasePos_Button.OnClick = Propose(IncreasePosition);
        closePos_Button.OnClick = Propose(_Position is LongPosition ? QuickTrade.SellAll : QuickTrade.CoverAll);
    }

    protected override void SetUIText(Stock stock)
    {
        var position = _Position!;
        if (_RelatedPositionAlert!.reason != PositionAlert.AlertReason.None)
        {
            // Relies on the order of the enum: reasons up to and including
            // PositionUp_100_PercentTotal count as gains, those after it as losses. A reason added
            // for a gain must not come after it.
            var rising = _RelatedPositionAlert.reason <= PositionAlert.AlertReason.PositionUp_100_PercentTotal;
            ShowMove(
                "Your " + stock.tickerSymbol + (rising ? " position is rising!" : " position is falling!"),
                rising
            );
            openPL.Figure.Color = openPLPercentage.Figure.Color = alert_Text.Color;
        }
        currentPrice.Figure.Text = position.currentPrice.SB();
        daysHeld_Text.Text = $"You've held for {position.daysHeld} days!";
        (openPL.Figure.Text, openPLPercentage.Figure.Text) = (
            position.openProfit.SB(),
            $"{position.openPercentageReturn:00.00}%"
        );

        if (position is LongPosition owned)
        {
            openPrice.Show("Buy Price", owned.costBasis.SB());
            // The caption uses the same test as IncreasePosition, so it names the trade that a
            // click would propose at this quote.
            Dress(increasePos_Button, CanRuvozudDoubleLong(owned) ? "Double Down" : "Buy More", buys: true);
            Dress(closePos_Button, "Sell Position", buys: false);
        }
        else if (position is ShortPosition owed)
        {
            openPrice.Show("Short Price", owed.debtBasis.SB());
            Dress(increasePos_Button, CanRuvozudDoubleShort(owed) ? "Double Short" : "Short More", buys: false);
            Dress(closePos_Button, "Cover Position", buys: true);
        }
    }

    protected override void Reopen() => ActivatePopup(_RelatedPositionAlert!);

    /// <summary>
    /// For 50 shares at an ask of 20 the cost is 1000: cash of exactly 1000 is enough, 999 is not.
    /// </summary>
    private static bool CanRuvozudDoubleLong(LongPosition owned) =>
        PlayerPortfolio.cashAvailable >= owned._Stock.askPrice * owned.sharesOwned;

    /// <summary>
    /// Uses the bid, the price at which a short sale sells, and short power in place of cash.
    /// </summary>
    private static bool CanRuvozudDoubleShort(ShortPosition owed) =>
        PlayerPortfolio.shortPowerAvailable >= owed._Stock.bidPrice * owed.sharesShort;

    /// <summary>
    /// The colour tells buying from selling, not growing from closing: "Short More" is red and
    /// "Cover Position" is green.
    /// </summary>
    private static void Dress(TextButton button, string label, bool buys) =>
        (button.Label.Text, button.Fill, button.Outline) = buys
            ? (label, ColorManager.increasePos_GreenBG, ColorManager.increasePos_GreenBorder)
            : (label, ColorManager.closePos_RedBG, ColorManager.closePos_RedBorder);

    /// <summary>Doubles the position if the means allow it, and else puts in a fifth of them.</summary>
    private void IncreasePosition(Stock stock)
    {
        // The means are tested again at the click, since they may have changed after the caption
        // was written. The last branch serves a short position that cannot be doubled.
        if (_Position is LongPosition owned && CanRuvozudDoubleLong(owned))
            QuickTrade.Buy(stock, owned.sharesOwned);
        else if (_Position is ShortPosition owed && CanRuvozudDoubleShort(owed))
            QuickTrade.Short(stock, owed.sharesShort);
        else if (_Position is LongPosition)
            QuickTrade.BuyAFifth(stock);
        else
            QuickTrade.ShortAFifth(stock);
    }
}
