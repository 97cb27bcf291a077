/*
 * Builds the name-change panel on the modal's Card: the present name, the input, the error text
 * and the two buttons. The constructor leaves the panel inactive and its buttons without handlers,
 * which SetupUsernameChange supplies at each opening.
 */
using Zintra.Backend;

namespace Zintra.Game;

public sealed partial class BackendUsernameChangeUI
{
    private const float RECT_DEFAULT_SIZE = 575;
    private const float RECT_ERROR_SIZE = 700;

    private readonly Label currentName = new("", Theme.BodyText)
    {
        Color = Theme.Quiet,
        Align = Align.Center,
        Literal = true,
    };
    private readonly TextInput usernameInput = new() { Placeholder = "New name", MaxLength = NameRules.MaxLength };
    private readonly TextButton acceptButton = new("Accept", Theme.Gain) { Grow = 1 };
    private readonly TextButton cancelButton = new("Cancel", Theme.Raised) { Grow = 1 };
    private readonly Label errorText = new("", Theme.BodyText)
    {
        Color = Theme.LossText,
        Align = Align.Center,
        Wrap = true,
        Literal = true,
        Height = 96,
    };

    public BackendUsernameChangeUI()
    {
        (Active, Card.Justify) = (false, Align.Stretch);
        Card.Add(Text.Title("Change Username"));
        Card.Add(currentName);
        Card.Add(usernameInput);
        Card.Add(errorText);
        Card.Add(new Row { Gap = Theme.Gap, With = [cancelButton, acceptButton] });
    }

    /// <summary>
    /// Null hides the text and sets the card to 575; a message shows it and sets 700, which leaves
    /// room for the label's height of 96. Text and height change together here, so callers should
    /// not set either alone.
    /// </summary>
    private void ShowError(string? error)
    {
        (errorText.Text, errorText.Active) = (error ?? "", error != null);
        Card.Height = error == null ? RECT_DEFAULT_SIZE : RECT_ERROR_SIZE;
    }
}
