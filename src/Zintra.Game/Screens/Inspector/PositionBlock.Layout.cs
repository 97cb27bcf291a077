/*
 * Lays out the position block: a position part, a dividing line, an order row and two buttons,
 * with a transparent outline on top for flashes. The constructor builds all of it once, and
 * LoadPositionData then shows or hides the parts and fills in the labels held in fields.
 * SetButtons gives the same two buttons a new caption, colour and action for each state.
 */
namespace Zintra.Game;

public sealed partial class PositionBlock
{
    private readonly PositionMark positionMark = new();
    private readonly Label positionTicker_Text = Text.Heading();
    private readonly Label positionSummary_Text = Text.Caption();
    private readonly Label positionStockPrice_Text = Text.Figure(size: Theme.HeadingText);
    private readonly Label positionPercentage_Text = Text.Figure(size: 32);
    /// <summary>
    /// Kept in a field, unlike the captions beside it, because its text depends on the side:
    /// "Market Value" for a long position, "Cover Cost" for a short one.
    /// </summary>
    private readonly Label marketValue_Label = Text.Caption();
    private readonly Label cost_Text = Value(),
        marketValue_Text = Value(),
        openPL_Text = Value();
    /// <summary>
    /// Hidden as a whole when the player has no position, so the labels inside may then keep old
    /// text.
    /// </summary>
    private readonly Column activePosition_Div_GO;

    private readonly Divider orderSeparation_Line = new();
    private readonly IconDisc orderType_Image = new(Icons.ClockOutline, Color.White, 72);
    private readonly Label orderAction_Text = Text.Heading(size: 38);
    private readonly Label orderDetails_Text = Text.Caption();
    private readonly Label orderGrossAmount_Text = Text.Figure(size: 38);
    private readonly Row activeOrder_Div;

    private readonly TextButton leftButton = new() { Grow = 1 };
    private readonly TextButton rightButton = new() { Grow = 1 };
    /// <summary>
    /// Starts at alpha 0 and is seen only while Flash fades it in and out. It ignores the pointer
    /// because it lies over the buttons, which must stay clickable.
    /// </summary>
    private readonly Element position_Outline = new()
    {
        Floating = true,
        Radius = Theme.CardRadius,
        OutlineWidth = 10,
        Alpha = 0,
        IgnoresPointer = true,
    };

    public PositionBlock()
    {
        Gap = 24;
        activePosition_Div_GO = Add(
            new Column
            {
                Gap = Theme.Gap,
                With =
                [
                    new Row
                    {
                        Gap = 24,
                        With =
                        [
                            positionMark,
                            new Column { Grow = 1, With = [positionTicker_Text, positionSummary_Text] },
                            new Column { positionStockPrice_Text, positionPercentage_Text },
                        ],
                    },
                    new Grid(3)
                    {
                        Gap = 14,
                        With =
                        [
                            Cell(Text.Caption("Cost"), cost_Text),
                            Cell(marketValue_Label, marketValue_Text),
                            Cell(Text.Caption("Open P/L"), openPL_Text),
                        ],
                    },
                ],
            }
        );
        // Shown only when there is both a position above it and a pending order below it.
        Add(orderSeparation_Line);
        activeOrder_Div = Add(
            new Row
            {
                Gap = 24,
                With =
                [
                    orderType_Image,
                    new Column { Grow = 1, With = [orderAction_Text, orderDetails_Text] },
                    orderGrossAmount_Text,
                ],
            }
        );
        Add(new Row { Gap = Theme.Gap, With = [leftButton, rightButton] });
        // Comes last so that the flash is drawn over the rest of the block.
        Add(position_Outline);
    }

    private static Label Value() => Text.Heading(size: Theme.BodyText);

    private static Tile Cell(Label caption, Label value) =>
        new()
        {
            Fill = Theme.Well,
            Padding = (22, 16),
            Gap = 4,
            With = [caption, value],
        };

    /// <summary>
    /// Each side sets caption, colour and action together, so a button cannot show one action and
    /// carry out another. The new action replaces the old one.
    /// </summary>
    private void SetButtons(
        (string Caption, Color Fill, Action Click) left,
        (string Caption, Color Fill, Action Click) right
    )
    {
        (leftButton.Label.Text, leftButton.Fill, leftButton.OnClick) = left;
        (rightButton.Label.Text, rightButton.Fill, rightButton.OnClick) = right;
    }
}
