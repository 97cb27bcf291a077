/*
 * Stacks a small caption and a large bold figure, both centred; Show replaces the two texts
 * together.
 */
namespace Zintra.Game;

/// <summary>A caption over its figure.</summary>
public sealed class FigureTile : Tile
{
    public FigureTile(string caption = "")
    {
        Caption = Add(Text.Caption(caption, Align.Center));
        Figure = Add(
            new Label("", 48)
            {
                Bold = true,
                Align = Align.Center,
                Height = 62,
            }
        );
    }

    /// <summary>
    /// Exposed so that callers can also change one label alone, such as its colour.
    /// </summary>
    public Label Caption { get; }
    public Label Figure { get; }

    public void Show(string caption, string figure) => (Caption.Text, Figure.Text) = (caption, figure);
}
