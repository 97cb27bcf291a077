/*
 * Shows the result of one closed trade. CreateTradeReportUI is the way in: it destroys the popup
 * of the previous report, builds a new one around the given report and fills it through
 * InitializeUI. The report cannot be swapped afterwards, so another trade needs another popup.
 * Colours, headline and picture go by IsGood, while the captions of the prices go by whether the
 * position was long.
 */
namespace Zintra.Game;

/// <summary>The verdict on a trade that closed a position, or part of one.</summary>
public sealed class TradeReportUI : ZTTradingUI
{
    private readonly Picture daysHeld_Image = new() { Height = 420, Anchor = Engine.Anchor.Center };
    private readonly Label daysHeld_Text = Text.Paragraph("", Align.Center);
    private readonly Label closedSummary_Text = Text.Title();
    private readonly FigureTile costBasis = new();
    private readonly FigureTile closePrice = new();
    private readonly FigureTile profitLoss = new();
    private readonly FigureTile percentPL = new("Return");
    private readonly HeadedCard card;

    private TradeReportUI(TradeReport tradeReport)
    {
        _TradeReport = tradeReport;
        card = new HeadedCard(
            daysHeld_Image,
            new Column { Gap = 8, With = [closedSummary_Text, daysHeld_Text] },
            new Grid(2) { Gap = Theme.Gap, With = [costBasis, closePrice, profitLoss, percentPL] }
        );
        Add(new PopupPage { card });
    }

    public static TradeReportUI? Instance { get; private set; }
    public TradeReport _TradeReport { get; }

    /// <summary>
    /// The report's own verdict decides, not the sign of profitLoss. Any verdict other than
    /// GoodTrade is shown as bad.
    /// </summary>
    private bool IsGood => _TradeReport.tradeVerdict == TradeReport.TradeVerdict.GoodTrade;

    public static void CreateTradeReportUI(TradeReport? tradeReport)
    {
        // Returns before Destroy, so a null report leaves the previous popup in place.
        if (tradeReport == null)
        {
            Log.Error("TradeReportUI could not be instantiated because TradeReport was null.");
            return;
        }
        Instance?.Destroy();
        Instance = PopupMenu.Instance.tradeReportUI_Container.Add(new TradeReportUI(tradeReport));
        Instance.InitializeUI();
    }

    public override void InitializeUI()
    {
        SetReportColourScheme();
        SetVerdictText();
        SetTradeSummary();
    }

    private void SetReportColourScheme()
    {
        card.Recolor(IsGood ? Theme.Gain : Theme.Loss);
        closedSummary_Text.Color =
            profitLoss.Figure.Color =
            percentPL.Figure.Color =
                IsGood ? Theme.GainText : Theme.LossText;
    }

    private void SetVerdictText() =>
        (card.Headline.Text, profitLoss.Caption.Text, daysHeld_Image.Sprite) = IsGood
            ? ("Nice Trade!", "Profit", Pictures.Get("Trades/GoodTrade"))
            : ("Bad Trade!", "Loss", Pictures.Get("Trades/BadTrade"));

    private void SetTradeSummary()
    {
        var report = _TradeReport;
        var wasLong = report.positionType == Order.PositionTypes.LongPosition;
        closedSummary_Text.Text =
            $"{(wasLong ? "Sold " : "Covered ")}{report.closedOrderSize:n0} {report._Stock.tickerSymbol}";
        // A short position sells first and buys last, so the prices trade places: shorted at 50
        // and covered at 40, sellPrice gives "Short Price" 50 and buyPrice gives "Cover Price" 40.
        costBasis.Show(wasLong ? "Buy Price" : "Short Price", (wasLong ? report.buyPrice : report.sellPrice).SB());
        closePrice.Show(wasLong ? "Sell Price" : "Cover Price", (wasLong ? report.sellPrice : report.buyPrice).SB());
        // Only 1 takes the singular; 0 gives "0 days!".
        daysHeld_Text.Text = "You held for " + report.daysHeld + (report.daysHeld == 1 ? " day!" : " days!");
        (profitLoss.Figure.Text, percentPL.Figure.Text) = (report.profitLoss.SB(), report.percentageReturn.Percent());
    }
}
