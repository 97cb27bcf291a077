/*
 * Builds the chat window, the chat button and the prompt column once, in the constructor, and
 * reports where the window lies. The window holds the controls for each kind of answer side by
 * side; showing a step only switches them on or off and fills in their texts, so no control is
 * created during a talk. The constructor sets no click handlers and hides nothing:
 * InitalizeConvoManager and the steps do that. TalkFraming reads WindowSpan to move the camera
 * until the window hides no speaker.
 */
namespace Zintra.Game;

public sealed partial class VisitorConversationManager
{
    private const float AboveDoorButton = 190;
    private const float PortraitSize = 230;

    private readonly Card convoWindow;
    /// <summary>
    /// Half the size, 115, is taken off the top offset, so the disc rises above where the card's
    /// content starts. The name column beside it begins 230 + 16 = 246 further in to stay clear of
    /// it.
    /// </summary>
    private readonly PortraitDisc characterImage = new(PortraitSize)
    {
        Floating = true,
        Anchor = Engine.Anchor.TopLeft,
        Offset = new(28, -PortraitSize / 2),
    };
    private readonly Label nameText = Text.Heading(size: 46);
    private readonly Label occupationText = Text.Caption();
    private readonly Label convoText = new("", 38)
    {
        Wrap = true,
        MinHeight = 90,
        VerticalAlign = Align.Start,
    };
    private readonly TextButton convoNextButton = new("Next");
    private readonly Row offerButtonParent;
    private readonly TextButton acceptButton = new(fill: Theme.Gain) { Grow = 1 };
    private readonly TextButton declineButton = new(fill: Theme.Loss) { Grow = 1 };
    private readonly TextButton singleOptionButton = new("Submit", Theme.Gain);
    private readonly RowButton inputPriceButton;
    /// <summary>
    /// Holds the entered number as text. The answer buttons parse it when clicked, so an empty
    /// field counts as 0.
    /// </summary>
    private readonly Label inputPriceText = Text.Figure(size: Theme.FigureText);
    private readonly Label instructionText = Text.Caption("Tap to enter a number");
    private readonly Button chatButton;
    private readonly PortraitDisc chatPortrait = new(108);
    private readonly Label chatLabel = Text.Heading(size: 38);

    /// <summary>
    /// Runs through Inst. The elements that contain others are put together here because a field
    /// initializer cannot refer to other instance fields.
    /// </summary>
    private VisitorConversationManager()
    {
        inputPriceText.Grow = 1;
        inputPriceButton = new RowButton
        {
            Name = "Enter Number",
            Fill = Theme.Well,
            Outline = Theme.Selected,
            Height = 124,
            With = [new Picture(Icons.Dialpad, 52) { Tint = Theme.Selected }, instructionText, inputPriceText],
        };
        offerButtonParent = new Row { Gap = Theme.Gap, With = [declineButton, acceptButton] };
        convoWindow = new Card
        {
            Anchor = Engine.Anchor.BottomWide,
            Padding = (36, 20, 36, 32),
            Gap = Theme.Gap,
            OutlineWidth = 5,
            Shadow = true,
            With =
            [
                characterImage,
                new Column { Margin = (PortraitSize + 16, 0, 0, 10), With = [nameText, occupationText] },
                convoText,
                inputPriceButton,
                offerButtonParent,
                singleOptionButton,
                convoNextButton,
            ],
        };
        chatButton = new Button
        {
            Name = "Chat",
            Fill = Theme.Accent,
            Radius = Corners.Round,
            Padding = (12, 12, 40, 12),
            Gap = 22,
            Shadow = true,
            With = [chatPortrait, chatLabel, new Picture(Icons.ChatProcessing, 56)],
        };
        Prompts = new Column
        {
            Anchor = Engine.Anchor.Bottom,
            Margin = (0, 0, 0, Theme.ScreenPadding.Bottom + AboveDoorButton),
            Align = Align.Center,
            Gap = Theme.Gap,
            With = [chatButton],
        };
        With = [Prompts, convoWindow];
    }

    /// <summary>Where the buttons for what is within the avatar's reach are stacked.</summary>
    public Column Prompts { get; }

    /// <summary>The canvas heights between which the chat window lies while a talk runs, as laid out for its step.</summary>
    public (float Top, float Bottom)? WindowSpan =>
        InConversation && convoWindow.Active
            ? (CanvasBounds.Y + convoWindow.Bounds.Y, CanvasBounds.Y + convoWindow.Bounds.Bottom)
            : null;
}
