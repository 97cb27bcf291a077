/*
 * Supplies the visual pieces that trading popups are put together from: a centred page, a card
 * with a coloured headline, a captioned figure, a warning row and a currency sign. Each sets its
 * fixed look in its constructor, and its owner later changes only text or colours through the
 * exposed labels, methods and property.
 */
namespace Zintra.Game;

/// <summary>Holds a popup's card in the middle of the screen, and scrolls when the card is too tall.</summary>
public sealed class PopupPage : Page
{
    public PopupPage() => (Justify, Padding) = (Align.Center, Padding with { Left = 44, Right = 44 });
}

/// <summary>A popup's card under a coloured headline.</summary>
public sealed class HeadedCard : Card
{
    private readonly Element band;

    /// <summary>
    /// The card itself has no padding, so the headline band reaches its edges; the inner column
    /// gives the content its margin instead.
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
    /// The headline's colour is derived from the new fill, so the two have to change together. The
    /// constructor sets no fill on the band.
    /// </summary>
    public void Recolor(Color color) => (band.Fill, Headline.Color) = (color, Theme.TextOn(color));
}

/// <summary>A caption over its figure.</summary>
public sealed class FigureTile : Tile
{
    public FigureTile(string caption = "")
    {
        Caption = Add(Text.Caption(caption, Align.Center));
        // The fixed height keeps the tile's figure row the same size while the text is still
        // empty.
        Figure = Add(
            new Label("", 48)
            {
                Bold = true,
                Align = Align.Center,
                Height = 62,
            }
        );
    }

    public Label Caption { get; }
    public Label Figure { get; }

    public void Show(string caption, string figure) => (Caption.Text, Figure.Text) = (caption, figure);
}

/// <summary>Says why an order cannot go through.</summary>
public sealed class WarningBox : Row
{
    /// <summary>
    /// The caller passes the label in and can keep it to change the text later.
    /// </summary>
    public WarningBox(Label message)
    {
        (Fill, Outline, Radius, Padding, Gap) = (
            ColorManager.fill_Yellow,
            ColorManager.border_Yellow,
            Theme.ControlRadius,
            Theme.Margin,
            28
        );
        Add(new Picture(Icons.Alert, 72) { Tint = ColorManager.border_Yellow });
        Add(message);
    }

    /// <summary>
    /// Grow takes up the width left beside the icon, and Wrap breaks a long message within it.
    /// </summary>
    public static Label Message() =>
        new("", 36)
        {
            Bold = true,
            Wrap = true,
            Grow = 1,
            Color = ColorManager.invalidOrderText_Yellow,
        };
}

/// <summary>The sign of cash, or of short power.</summary>
public sealed class CurrencyIcon(float size) : IconDisc(Icons.Mushroom, Theme.Gold, size)
{
    /// <summary>
    /// Until this is set, the disc shows the cash sign from the base constructor; setting false
    /// brings that sign and fill back.
    /// </summary>
    public bool ShowsShortPower
    {
        set
        {
            (Sprite, Fill) = value ? (Icons.LightningBolt, Theme.Selected) : (Icons.Mushroom, Theme.Gold);
            Tint = Theme.Bar;
        }
    }
}
