/*
 * Builds the order form: a scrolling page with one card, and above it the stock list with a mask
 * behind it. The single controls are created with the object, while the containers are put
 * together in BuildLayout, which has to run before the fields marked null! are used. Captions that
 * depend on the side or action start empty and are written by SetPositionType and SetActionType.
 * The sections for submitting, for an existing order and for changing one all sit in the same
 * card, so what the player sees depends on their Active flags.
 */
namespace Zintra.Game;

public sealed partial class OrderFormUI
{
    /// <summary>
    /// Shared by the amount boxes and the warning box, so that one can stand in for the other
    /// without changing the height of the card.
    /// </summary>
    private const float AmountsHeight = 180;

    private readonly PopupPage scrollRect_RT = new();
    private readonly CompanyIcon stockIcon = new(92);
    private readonly Label stockSelected_Text = new("", 50)
    {
        Bold = true,
        Color = ColorManager.stockSelectorText_Gray,
    };
    private readonly Label companyName_Text = new("", Theme.SmallText)
    {
        Grow = 1,
        Color = ColorManager.stockSelectorText_Gray,
    };
    private readonly Picture stockSelector_Arrow = new(Icons.ChevronDown, 64) { Tint = Theme.Bar };
    private readonly Button stockSelector_Mask = new() { Name = "Close Stock List", Highlights = false };
    private readonly ScrollView stockSelectionDropdown_VLG = new() { Gap = 4 };
    private readonly Label bidAsk_Label = new("", Theme.BodyText) { Color = Theme.Quiet };
    private readonly Label stockPrice_Text = new("", 64) { Bold = true, Grow = 1 };
    private readonly Label stock_DailyPL_Text = Text.Figure("", Theme.HeadingText);
    private readonly Label positionType_Text = Text.Caption();
    /// <summary>
    /// Lies over the two side buttons, so the pointer has to pass through it to reach them.
    /// </summary>
    private readonly Label positionSummary_Text = new("", Theme.BodyText)
    {
        Bold = true,
        Align = Align.Center,
        Margin = (24, 0),
        IgnoresPointer = true,
    };
    private readonly TextButton longType_Button = Choice("Long");
    private readonly TextButton shortType_Button = Choice("Short");
    /// <summary>
    /// Opens or enlarges a position, as the next button reduces one. Both start without words
    /// because these depend on the side: Buy and Sell for long, Short Sell or Short and Cover for
    /// short.
    /// </summary>
    private readonly TextButton openActionSelect_Button = Choice("");
    private readonly TextButton closeActionSelect_Button = Choice("");
    private readonly Label shareQuantity_Label = Text.Caption();
    private readonly Label shareQuantity_Text = new("", Theme.FigureText) { Bold = true, Grow = 1 };
    private readonly Label grossAmount_Label = Text.Caption();
    private readonly Label grossAmount_Text = new("", Theme.FigureText) { Bold = true, Grow = 1 };
    private readonly CurrencyIcon currency_Image = new(52);
    /// <summary>
    /// SetActionType fills this with the message for short power or for cash, depending on what is
    /// being composed.
    /// </summary>
    private readonly Label validationError_Text = WarningBox.Message();
    private readonly Slider shareQuantity_Slider = new() { Margin = (0, 16) };
    /// <summary>
    /// Empty until SetActionType writes the verb and the ticker, so the label changes with both the
    /// action and the stock.
    /// </summary>
    private readonly TextButton submitOrder_Button = Submit("");
    private readonly TextButton submitChanges_Button = Submit("Submit Changes");
    private readonly TextButton cancelChangeOrder_Button = new("Keep Order", Theme.Raised);
    private readonly TextButton changeOrder_Button = new("Change Order", ColorManager.changeBorder_Blue);
    private readonly TextButton cancelOrder_Button = new("Cancel Order", Theme.Loss);
    private readonly TextButton closeExistingOrder_Button = new("Close", Theme.Raised);
    /// <summary>
    /// This and the containers below stay null until BuildLayout has run.
    /// </summary>
    private Button stockSelector_Button = null!;
    private Button shareQuantity_Button = null!;
    private Button grossAmount_Button = null!;
    private Element dropdown = null!;
    private Element amountsDiv = null!;
    private Element validationErrorDiv = null!;
    private Element existingOrderDiv = null!;
    private Element changeOrder_Div = null!;

    /// <summary>
    /// Each read makes a new array, but it holds the same four buttons, so changes made through it
    /// reach the form.
    /// </summary>
    private TextButton[] ChoiceButtons =>
        [longType_Button, shortType_Button, openActionSelect_Button, closeActionSelect_Button];

    /// <summary>
    /// Equal Grow values split a row in half, and a button left alone fills it. The outline needs a
    /// width for the colour set by Paint to show, and DisabledAlpha of 1 keeps a disabled button at
    /// full strength, so its colours still tell the choice.
    /// </summary>
    private static TextButton Choice(string label) =>
        new(label)
        {
            Grow = 1,
            MinHeight = 92,
            Label = { FontSize = Theme.BodyText },
            OutlineWidth = 3,
            DisabledAlpha = 1,
        };

    /// <summary>
    /// Gives the two submit buttons one size and an outline twice as wide as that of the choice
    /// buttons; Paint colours both in the same way.
    /// </summary>
    private static TextButton Submit(string label) =>
        new(label)
        {
            Height = 140,
            OutlineWidth = 6,
            Label = { FontSize = 46 },
        };

    /// <summary>
    /// The share is the button's weight in its row, not a width. The figure's nodes sit in a row of
    /// fixed height, so a box with a currency icon lines up with one that has only a number.
    /// </summary>
    private static Button AmountButton(string name, float share, Label caption, params Node[] figure) =>
        new()
        {
            Name = name,
            Grow = share,
            Height = AmountsHeight,
            Padding = (28, 0),
            Fill = Theme.Well,
            Outline = Theme.Line,
            Radius = Theme.ControlRadius,
            DisabledAlpha = 1,
            With =
            [
                new Column
                {
                    Grow = 1,
                    Gap = 10,
                    With =
                    [
                        caption,
                        new Row
                        {
                            Gap = 14,
                            Height = 68,
                            With = figure,
                        },
                    ],
                },
            ],
        };

    /// <summary>Two buttons side by side form one shape; alone, each is rounded all over.</summary>
    private static void JoinCorners(Button left, Button right)
    {
        const float outer = Theme.ControlRadius;
        // With both buttons active, the edges that meet get radius 0 and only the outer ends stay
        // round. With one hidden, inner equals outer and the other is round on all sides. Call
        // this again after changing either Active flag, as the shape does not follow by itself.
        var inner = left.Active && right.Active ? 0 : outer;
        (left.Radius, right.Radius) = (
            new Corners(outer, inner, inner, outer),
            new Corners(inner, outer, outer, inner)
        );
    }

    /// <summary>
    /// Assigns the fields marked null! and places the controls made by the initialisers. Those
    /// controls remain reachable as fields, so later updates write to them in place and need not
    /// build the form again.
    /// </summary>
    private void BuildLayout()
    {
        stockSelector_Button = new Button
        {
            Name = "Choose Stock",
            Fill = Color.White,
            Radius = Theme.ControlRadius,
            Padding = (24, 20),
            Gap = 24,
            With = [stockIcon, stockSelected_Text, companyName_Text, stockSelector_Arrow],
        };
        // The weights 4 and 5 divide the free width: of 900 units, 400 go to the quantity and 500
        // to the gross amount, which also has to hold the currency icon.
        shareQuantity_Button = AmountButton("Share Quantity", 4, shareQuantity_Label, shareQuantity_Text);
        grossAmount_Button = AmountButton("Gross Amount", 5, grossAmount_Label, currency_Image, grossAmount_Text);
        amountsDiv = new Row { Gap = Theme.Gap, With = [shareQuantity_Button, grossAmount_Button] };
        validationErrorDiv = new WarningBox(validationError_Text) { Height = AmountsHeight };
        // Offers what can be done with an order that is still waiting: change it, cancel it or
        // just close the view.
        existingOrderDiv = new Column
        {
            Gap = Theme.Gap,
            With =
            [
                Text.Note("This order is waiting for the market to open.", Align.Center),
                new Grid(2) { Gap = Theme.Gap, With = [changeOrder_Button, cancelOrder_Button] },
                closeExistingOrder_Button,
            ],
        };
        // Holds the two ways out of a change, submitting it or keeping the order as it was; it is
        // separate from submitOrder_Button, which belongs to a new order.
        changeOrder_Div = new Column { Gap = Theme.Gap, With = [submitChanges_Button, cancelChangeOrder_Button] };

        // Add returns the element it was given, so the second Add puts the card inside the
        // scrolling page and not beside it.
        Add(scrollRect_RT)
            .Add(
                new Card
                {
                    Padding = 40,
                    Gap = 28,
                    Shadow = true,
                    With =
                    [
                        stockSelector_Button,
                        new Row
                        {
                            Gap = Theme.Gap,
                            Padding = 12,
                            With = [bidAsk_Label, stockPrice_Text, stock_DailyPL_Text],
                        },
                        new Column
                        {
                            Gap = 14,
                            With =
                            [
                                positionType_Text,
                                new Element
                                {
                                    new Row { longType_Button, shortType_Button },
                                    positionSummary_Text,
                                },
                            ],
                        },
                        new Column
                        {
                            Gap = 14,
                            With =
                            [
                                Text.Caption("Action"),
                                new Row { openActionSelect_Button, closeActionSelect_Button },
                            ],
                        },
                        amountsDiv,
                        validationErrorDiv,
                        shareQuantity_Slider,
                        submitOrder_Button,
                        existingOrderDiv,
                        changeOrder_Div,
                    ],
                }
            );
        // The order of adding matters: the mask comes after the page and before the list, so that
        // it covers the form but leaves the list on top.
        Add(stockSelector_Mask);
        // Spans the width less 80 on each side. The bottom margin adds the heights of the bottom
        // bar and the floating strip, so that a long list ends above both and scrolls within the
        // space left.
        dropdown = Add(
            new Card
            {
                Anchor = Engine.Anchor.TopWide,
                Margin = (80, 0, 80, Theme.BottomBarHeight + Theme.FloatingStripHeight),
                Padding = 12,
                Fill = Theme.Raised,
                Shadow = true,
                With = [stockSelectionDropdown_VLG],
            }
        );
    }
}
