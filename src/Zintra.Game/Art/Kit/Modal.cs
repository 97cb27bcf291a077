namespace Zintra.Game;

/// <summary>A card in the middle of the screen that pops up when shown, over a scrim that takes every other click.</summary>
public class Modal : Element
{
    public Modal(params Node[] content)
    {
        (Fill, FillsWindow, Padding) = (Theme.Scrim, true, Theme.ScreenPadding with { Left = 56, Right = 56 });
        Card = Add(
            new Card
            {
                Anchor = Engine.Anchor.CenterWide,
                Padding = 44,
                Gap = 28,
                Shadow = true,
                With = content,
            }
        );
    }

    public Card Card { get; }

    protected override void OnEnable()
    {
        Card.Scale = new(0.94f);
        Card.ScaleTo(1, 0.18f).Eased(Ease.OutBack).Unscaled();
    }
}
