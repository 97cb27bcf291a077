/*
 * Lays out a position row: ticker, marks and price on the first line, summary and return on the
 * second, labelled figures below. Whether the position is open when the row is built decides which
 * figures it gets, so a position that closes later needs a new row. The texts start blank and are
 * filled by SetUIText.
 */
namespace Zintra.Game;

public sealed partial class PositionItemUI
{
    private readonly PositionMark positionType_GO = new();
    private readonly IconDisc orderType_GO = new(Icons.ClockOutline, Theme.Gain, 54);
    private readonly Label sharePrice_Text = new("", Theme.BodyText) { Align = Align.End, Grow = 1 };
    private readonly Label positionSummary_Text = new("", 32);
    private readonly Label percentageReturn_Text = new("", 40)
    {
        Bold = true,
        Align = Align.End,
        Grow = 1,
        MinWidth = 180,
    };
    private readonly Label profitLoss_Label = Text.Caption();
    private readonly Label profitLoss_Text = Text.Figure();
    private readonly Label marketValue_Label = Text.Caption();
    private readonly Label marketValue_Text = Text.Figure();
    private readonly Label bookValue_Text = Text.Figure();
    /// <summary>
    /// Has no label yet: SetButtonOptions writes the sell or cover wording and colours on
    /// expansion.
    /// </summary>
    private readonly TextButton closePosition_Button = ActionButton("", Theme.Well);
    private readonly TextButton viewOrder_Button = ActionButton("View Order", ColorManager.changeBorder_Blue);
    private readonly TextButton clearPosition_Button = ActionButton("Clear", Theme.Well);

    private PositionItemUI(Position position)
        : base(position._Stock)
    {
        // Must be assigned first, because Stock and IsOpen read through it.
        _Position = position;
        Rounded_Image.Name = Stock.tickerSymbol + (IsOpen ? " Position" : " Closed Position");
        // Every button is added whatever the state, and SetButtonOptions picks the visible ones.
        // The footer's left margin of 132 is the 104 of the emblem plus the 28 gap, which lines
        // the figures up with the text above.
        Compose(
            [
                Line(stockTicker_Text, positionType_GO, orderType_GO, sharePrice_Text),
                Line(positionSummary_Text, percentageReturn_Text),
            ],
            [stockChart_Button, closePosition_Button, viewOrder_Button, clearPosition_Button],
            new Column
            {
                Margin = (132, 12, 0, 0),
                Gap = 4,
                With = IsOpen
                    ?
                    [
                        Stat(Text.Caption("Book Value"), bookValue_Text),
                        Stat(marketValue_Label, marketValue_Text),
                        Stat(profitLoss_Label, profitLoss_Text),
                    ]
                    : [Stat(profitLoss_Label, profitLoss_Text)],
            }
        );

        static Row Stat(Label caption, Label figure) => Line(caption, new Spacer(), figure);
    }
}
