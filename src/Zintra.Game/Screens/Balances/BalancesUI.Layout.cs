/*
 * Builds the screen of the money sheet. Field initialisers create the labels, and the constructor
 * then places them on a page of four cards: net worth with its chart, assets, credit and debts,
 * and profit and loss. The labels stay in fields, so new amounts can be written to them without
 * building the page again. Pressing the headline or a line calls OpenInfoPopup with that entry's
 * topic, and the popup has one icon, title and description for all topics.
 */
namespace Zintra.Game;

public sealed partial class BalancesUI
{
    private readonly Label netWorth_Text = Text.Heading(size: 80);
    private readonly Label percentage_Text = Text.Heading(size: 40);
    private readonly Label cash_Text = Amount(),
        cashAvailable_Text = Detail(),
        marketValue_Text = Amount();
    private readonly Label realEstateValue_Text = Amount(),
        furnitureValue_Text = Amount();
    private readonly Label shortPower_Text = Amount(),
        shortPowerAvailable_Text = Detail();
    private readonly Label shortDebt_Text = Amount(),
        rodizoLoans_Text = Amount();
    private readonly Label PLDay_Text = Text.Heading(),
        percentPLDay_Text = Text.Heading();
    private readonly Label openPL_Text = Text.Heading(),
        closedPL_Text = Text.Heading();
    private readonly RoundButton leaderboard_Button = new("Leaderboard", Icons.Trophy, Theme.Gold, 112);
    private readonly IconDisc infoIcon = new(Icons.Information, Theme.Accent, 140) { Anchor = Engine.Anchor.Center };
    private readonly Label infoTitle_Text = Text.Title();
    private readonly Label infoDescription_Text = Text.Paragraph(align: Align.Center);
    private readonly TextButton okay_Button = new("Okay");
    private readonly NetWorthChart chart;
    private readonly Modal infoPopupDiv;
    private readonly Page page;

    private BalancesUI()
    {
        // Must exist before the page, whose first card takes it in. It receives percentage_Text,
        // the same label that Headline places under the net worth, so the chart and the headline
        // share it.
        chart = new(percentage_Text) { Height = 540 };
        page = Add(
            new Page
            {
                new Card { Gap = 8, With = [Headline(), chart] },
                Section(
                    "Assets",
                    Line(BalanceTopic.Cash, cash_Text, cashAvailable_Text),
                    Line(BalanceTopic.Stocks, marketValue_Text),
                    Line(BalanceTopic.RealEstate, realEstateValue_Text),
                    Line(BalanceTopic.Furniture, furnitureValue_Text)
                ),
                Section(
                    "Credit and debts",
                    Line(BalanceTopic.ShortPower, shortPower_Text, shortPowerAvailable_Text),
                    Line(BalanceTopic.ShortDebt, shortDebt_Text),
                    Line(BalanceTopic.Loans, rodizoLoans_Text)
                ),
                new Card
                {
                    Text.Heading("Profit and loss"),
                    new Grid(2)
                    {
                        Gap = 16,
                        With =
                        [
                            Profit("P/L Day", PLDay_Text),
                            Profit("P/L Day %", percentPLDay_Text),
                            Profit("Open P/L", openPL_Text),
                            Profit("Closed P/L", closedPL_Text),
                        ],
                    },
                },
            }
        );
        // Added after the page and beside it, not inside it, so the popup is not one of the page's
        // cards.
        infoPopupDiv = Add(new Modal(infoIcon, infoTitle_Text, infoDescription_Text, okay_Button));
    }

    private static Tile Profit(string caption, Label figure) =>
        new() { Fill = Theme.Well, With = [Text.Caption(caption), figure] };

    /// <summary>
    /// Static because field initialisers call it, and C# does not let those call instance methods.
    /// The same holds for Detail.
    /// </summary>
    private static Label Amount() => Text.Figure(size: 38);

    private static Label Detail() => Text.Caption(align: Align.End);

    /// <summary>
    /// Makes a new picture at every call, since the headline and each line show their own.
    /// </summary>
    private static Picture InfoSign() => new(Icons.InformationOutline, 36) { Tint = Theme.Quiet };

    /// <summary>
    /// Places the heading first and the lines below it in the order given. A gap of 0 leaves the
    /// spacing to the lines, which bring a padding of 16 each, so the contents of two neighbours
    /// are 32 apart.
    /// </summary>
    private static Card Section(string heading, params Button[] lines) =>
        new()
        {
            Padding = (16, Theme.Margin, 16, 16),
            Gap = 0,
            With = [new Label(heading, Theme.HeadingText) { Bold = true, Margin = (16, 0, 16, 12) }, .. lines],
        };

    /// <summary>
    /// Sets two buttons side by side. The leaderboard button is a sibling of the net worth button
    /// and not its child, so the two keep separate clicks.
    /// </summary>
    private Row Headline() =>
        new()
        {
            Gap = Theme.Gap,
            Align = Align.Start,
            With =
            [
                new Button
                {
                    // Takes the width that the leaderboard button leaves, which makes the press
                    // area wider than the text.
                    Grow = 1,
                    Justify = Align.Start,
                    Radius = Theme.ControlRadius,
                    Padding = (12, 0),
                    OnClick = () => OpenInfoPopup(BalanceTopic.NetWorth),
                    With =
                    [
                        new Column
                        {
                            new Row { Gap = 12, With = [Text.Caption(BalanceTopic.NetWorth.Title), InfoSign()] },
                            netWorth_Text,
                            percentage_Text,
                        },
                    ],
                },
                leaderboard_Button,
            ],
        };

    /// <summary>
    /// Returns a button, so the line can be pressed along its full width and not just on the info
    /// sign. With a label for available, a second row appears under the amount: cash shows its
    /// amount above "Available" and cashAvailable_Text, while stocks pass none and show one figure.
    /// </summary>
    private Button Line(BalanceTopic topic, Label amount, Label? available = null)
    {
        // Growing fills the width left by the icon, title and sign, which gives the figures room
        // up to the end of the line.
        var figures = new Column { Grow = 1, With = [amount] };
        if (available != null)
            figures.Add(
                new Row
                {
                    Justify = Align.End,
                    Gap = 10,
                    With = [Text.Caption("Available"), available],
                }
            );
        return new()
        {
            Padding = 16,
            Gap = 14,
            Radius = Theme.ControlRadius,
            OnClick = () => OpenInfoPopup(topic),
            With =
            [
                new IconDisc(topic.Icon, topic.Color, 76) { Margin = (0, 0, 10, 0) },
                new Label(topic.Title, 36),
                InfoSign(),
                figures,
            ],
        };
    }
}
