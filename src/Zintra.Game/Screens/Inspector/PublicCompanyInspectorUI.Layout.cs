/*
 * Lays out the company inspector as one scrolling page of cards, with a compound panel and the
 * header added over it. The constructor builds the tree once from Quote, LastReport, Facts and
 * About, whose changing elements are fields that are refilled for each company. Both charts sit in
 * the quote card, and ShowChart makes one of them active at a time. Since the elements are reused,
 * whatever differs between companies has to be set again at each opening.
 */
namespace Zintra.Game;

public sealed partial class PublicCompanyInspectorUI
{
    /// <summary>
    /// Shared by both charts, so that switching between them does not shift the cards below.
    /// </summary>
    private const float ChartHeight = 600;

    private readonly CompanyHeader header = new();
    private readonly Label stockPrice_Text = Text.Heading(size: 76);
    private readonly Label dailyChange_Text = Text.Heading(size: 40);
    /// <summary>
    /// The order of the captions must match ChartView, because the selected index is cast straight
    /// to it: 0 is Price and 1 is Sentiment.
    /// </summary>
    private readonly Segmented chartView_Buttons = new("Price", "Sentiment") { Width = 420 };
    private readonly ChartPickerUI chartPickerUI = new() { Height = ChartHeight };
    private readonly SentimentCalculator sentimentCalculator = new() { Height = ChartHeight };
    private readonly PositionBlock positionBlock = new();

    private readonly StarRating stars = new(60);
    private readonly Pill netProfit = new(size: 34);
    /// <summary>
    /// Has no caption yet, as InitializeFinReportDiv writes one with the report's quarter and year.
    /// </summary>
    private readonly TextButton qXFinancials_Button = new(icon: Icons.FileChart);
    private readonly Label nextFinReportDate_Label = Text.Caption();
    private readonly Label nextFinReportDate_Text = Text.Figure();

    private readonly Label marketCap_Text = Text.Figure(),
        sharesOutstanding_Text = Text.Figure();
    private readonly Label dailyVolume = Text.Figure(),
        averageVolume = Text.Figure();
    private readonly Label recordHigh_Text = Text.Figure(),
        recordLow_Text = Text.Figure();

    private readonly Picture location_Image = new()
    {
        Height = 340,
        Cover = true,
        Clip = true,
        Radius = Theme.ControlRadius,
    };
    private readonly Label location_Text = Text.Heading(size: Theme.BodyText);
    private readonly Label companySummary_Text = Text.Paragraph();
    /// <summary>
    /// The button's icon is replaced by that of the company's own compound in InitializeUI.
    /// </summary>
    private readonly RoundButton compound_Button = new("Compound", Icons.Mushroom, Theme.Accent);
    private readonly IconDisc compoundDiv_Image = new(Icons.Mushroom, Theme.Accent, 220)
    {
        Anchor = Engine.Anchor.Center,
    };
    /// <summary>
    /// Filled by OpenCompoundDiv just before the panel appears, together with the image above it.
    /// </summary>
    private readonly Label compoundDiv_Text = Text.Title();
    private readonly TextButton compoundDivOK_Button = new("OK");
    /// <summary>
    /// Its Active flag is also the record of whether the panel is open: CloseInspectorUI reads it
    /// before hiding the panel.
    /// </summary>
    private readonly Modal compoundDiv_GO;

    // For trying out the booster bots; players do not get them.
    private readonly TextButton boost_Button = new("Boost", Theme.Gain) { Active = false };
    private readonly TextButton antiBoost_Button = new("Anti-Boost", Theme.Loss) { Active = false };
    private readonly Page page;

    private PublicCompanyInspectorUI()
    {
        // The page holds all that scrolls; its margin leaves room for the header, which is added
        // to the inspector itself.
        page = Add(
            new Page
            {
                Margin = CompanyHeader.RoomBelow,
                With = [Quote(), positionBlock, LastReport(), Facts(), About(), boost_Button, antiBoost_Button],
            }
        );
        // Belongs to the inspector and not to the page, so its place does not depend on how far
        // the page has moved.
        compoundDiv_GO = Add(
            new Modal(
                compoundDiv_Image,
                Text.Caption("This company produces", Align.Center),
                compoundDiv_Text,
                compoundDivOK_Button
            )
            {
                Active = false,
            }
        );

        // In front of the panel, so that the arrows step through the compounds too.
        Add(header);
    }

    /// <summary>
    /// Both charts are in the card from the start, one below the other, and rely on ShowChart to
    /// hide one of them.
    /// </summary>
    private Card Quote() =>
        new()
        {
            Gap = 8,
            With =
            [
                new Row
                {
                    Gap = Theme.Gap,
                    With = [new Column { Grow = 1, With = [stockPrice_Text, dailyChange_Text] }, chartView_Buttons],
                },
                chartPickerUI,
                sentimentCalculator,
            ],
        };

    /// <summary>
    /// Shows only the rating and net profit of the last report; the button leads to the full one.
    /// The label of the date row is a field because it names the coming quarter.
    /// </summary>
    private Card LastReport() =>
        [
            new Grid(2)
            {
                Gap = 16,
                With =
                [
                    new Tile { Align = Align.Center, With = [Text.Caption("Analyst rating"), stars] },
                    new Tile { Align = Align.Center, With = [Text.Caption("Net profit"), netProfit] },
                ],
            },
            qXFinancials_Button,
            new Row
            {
                Gap = Theme.Gap,
                Justify = Align.Stretch,
                With = [nextFinReportDate_Label, nextFinReportDate_Text],
            },
        ];

    /// <summary>
    /// The rows take labels held in fields, so UpdateStockInfo can write new values at each quote
    /// without rebuilding the card.
    /// </summary>
    private Card Facts() =>
        [
            Text.Heading("Key facts"),
            new StatRow("Market cap", marketCap_Text),
            new StatRow("Shares outstanding", sharesOutstanding_Text),
            new Divider(),
            new StatRow("Daily volume", dailyVolume),
            new StatRow("Average volume", averageVolume),
            new Divider(),
            new StatRow("Record high", recordHigh_Text),
            new StatRow("Record low", recordLow_Text),
        ];

    /// <summary>
    /// The place name lies over the lower left corner of the picture, on a fill of its own so that
    /// it stays readable on any image.
    /// </summary>
    private Card About() =>
        [
            new Element
            {
                location_Image,
                new Row
                {
                    Anchor = Engine.Anchor.BottomLeft,
                    Margin = 20,
                    Padding = (16, 10, 26, 10),
                    Gap = 6,
                    Fill = Theme.Scrim,
                    Radius = Corners.Round,
                    With = [new Picture(Icons.MapMarker, 40), location_Text],
                },
            },
            new Row { Text.Heading("About us"), new Spacer(), compound_Button },
            companySummary_Text,
        ];
}
