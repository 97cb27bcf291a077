namespace Zintra.Game;

/// <summary>The dark rounded panel that most content stands on.</summary>
public class Card : Column
{
    public Card() =>
        (Fill, Outline, Radius, Padding, Gap) = (Theme.Card, Theme.Line, Theme.CardRadius, Theme.Margin, Theme.Gap);
}

/// <summary>A lighter panel inside a card.</summary>
public class Tile : Column
{
    public Tile() => (Fill, Radius, Padding, Gap) = (Theme.Raised, Theme.ControlRadius, (Theme.Margin, 24), 8);
}

/// <summary>A thin line between parts of a card.</summary>
public sealed class Divider : Element
{
    public Divider() => (Height, Fill, IgnoresPointer) = (2, Theme.Line, true);
}

/// <summary>A caption on the left and its figure on the right.</summary>
public sealed class StatRow : Row
{
    public StatRow(string caption, Label figure)
    {
        (Gap, figure.Grow) = (Theme.Gap, 1);
        Add(Text.Caption(caption));
        Add(figure);
    }
}
