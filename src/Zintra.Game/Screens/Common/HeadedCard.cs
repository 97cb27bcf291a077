/*
 * Stacks a coloured band with the headline above a padded column that holds the given content.
 */
namespace Zintra.Game;

/// <summary>A popup's card under a coloured headline.</summary>
public sealed class HeadedCard : Card
{
    private readonly Element band;

    /// <summary>
    /// The card itself has no padding or gap, so the band reaches its edges; band and column bring
    /// their own padding.
    /// </summary>
    public HeadedCard(params Node[] content)
    {
        (Padding, Gap, Shadow) = (0, 0, true);
        Headline = Text.Title();
        Headline.FontSize = 64;
        band = Add(
            new Element
            {
                Radius = new(Theme.CardRadius, Theme.CardRadius, 0, 0),
                Padding = (40, 40),
                With = [Headline],
            }
        );
        Add(
            new Column
            {
                Padding = 40,
                Gap = 28,
                With = content,
            }
        );
    }

    public Label Headline { get; }

    /// <summary>
    /// Takes the text colour from the band's, so the two must change together to keep the headline
    /// readable.
    /// </summary>
    public void Recolor(Color color) => (band.Fill, Headline.Color) = (color, Theme.TextOn(color));
}
