namespace Zintra.Game;

/// <summary>Holds a popup's card in the middle of the screen, and scrolls when the card is too tall.</summary>
public sealed class PopupPage : Page
{
    public PopupPage() => (Justify, Padding) = (Align.Center, Padding with { Left = 44, Right = 44 });
}
