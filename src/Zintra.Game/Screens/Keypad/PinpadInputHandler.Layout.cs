/*
 * Builds the keypad from a window-wide button that cancels and, at the bottom, a card with a
 * header, the figure with its clear button, the digit grid, and Cancel and Done. The buttons call
 * the input methods of this class, which write the result back into numericTextBox. The element
 * starts inactive; ShowPinPad sets the header, activates it and slides the card in.
 */
namespace Zintra.Game;

public sealed partial class PinpadInputHandler
{
    private const float KeyHeight = 124;

    private readonly Label headerText = new("", Theme.HeadingText)
    {
        Bold = true,
        Wrap = true,
        Align = Align.Center,
    };
    private readonly Label numericTextBox = Text.Figure("", 76);
    private readonly TextButton decimalButton;
    private readonly Card pinpadParent;

    public PinpadInputHandler()
    {
        Active = false;
        // Kept in a field because its Interactable flag is also the rule that StartDecimalInput
        // checks, so switching it off blocks a typed point as well as a pressed one.
        decimalButton = Keycap(".", StartDecimalInput);
        var back = new Button
        {
            Name = "Backspace",
            Fill = Theme.Raised,
            Radius = Theme.ControlRadius,
            OnClick = GoBackOneInput,
            With = [new Picture(Icons.BackspaceOutline, 60)],
        };
        numericTextBox.Grow = 1;

        Add(
            new Button
            {
                Name = "Close Keypad",
                Fill = Theme.Scrim,
                FillsWindow = true,
                Highlights = false,
                OnClick = CancelInput,
            }
        );
        // Kept so that ShowPinPad can offset the card by 120 and move it back to zero, without
        // moving the window-wide cancel button.
        pinpadParent = Add(
            new Card
            {
                Anchor = Engine.Anchor.BottomWide,
                Margin = (56, 0, 56, Theme.BottomBarHeight + 24),
                Padding = 40,
                Gap = 24,
                Shadow = true,
                With =
                [
                    headerText,
                    new Row
                    {
                        Fill = Theme.Well,
                        Outline = Theme.Selected,
                        Radius = Theme.ControlRadius,
                        Height = 150,
                        Padding = (20, 0, 36, 0),
                        Gap = Theme.Gap,
                        With =
                        [
                            new RoundButton("Clear", Icons.Close, size: 88) { OnClick = ClearInput },
                            numericTextBox,
                        ],
                    },
                    new Grid(3) { Gap = 16, With = [.. "123456789".Select(Digit), decimalButton, Digit('0'), back] },
                    new Grid(2)
                    {
                        Gap = 16,
                        With =
                        [
                            new TextButton("Cancel", Theme.Well) { Outline = Theme.Line, OnClick = CancelInput },
                            new TextButton("Done") { OnClick = CompleteInput },
                        ],
                    },
                ],
            }
        );
    }

    private static TextButton Keycap(string label, Action press) =>
        new(label, Theme.Raised)
        {
            Height = KeyHeight,
            Label = { FontSize = Theme.FigureText },
            OnClick = press,
        };

    /// <summary>
    /// Goes through AddToInputString, so a pressed digit meets the same limits as a typed one: 7
    /// pressed on 12.5 gives 12.57, and a further digit is ignored.
    /// </summary>
    private TextButton Digit(char digit) => Keycap($"{digit}", () => AddToInputString($"{digit}"));
}
