/*
 * Builds a square tile once and refills it whenever Company is set, which recolours the ground and
 * swaps both symbols.
 */
namespace Zintra.Game;

/// <summary>A company's tile: the symbol of its location, with that of its compound on the corner.</summary>
public sealed class CompanyIcon : Element
{
    private readonly Picture locationIcon_Image;
    private readonly IconDisc compound_Image;

    /// <summary>
    /// Radius, margin and disc are shares of the size, so the tile keeps its proportions: at 120
    /// the disc measures 57.6.
    /// </summary>
    public CompanyIcon(float size = 120)
    {
        (Size, Radius) = (size, size * 0.22f);
        locationIcon_Image = Add(new Picture { Margin = size * 0.18f });
        compound_Image = Add(
            new IconDisc(Icons.Mushroom, Theme.Bar, size * 0.48f)
            {
                Floating = true,
                Anchor = Engine.Anchor.BottomRight,
                Offset = new(size * 0.13f),
            }
        );
    }

    /// <summary>
    /// Can only be set; location and compoundSelection are read at once, so neither may be null.
    /// </summary>
    public Company Company
    {
        set
        {
            (Fill, FillBottom) = (value.location.color.Lighter(0.08f), value.location.color.Darker(0.15f));
            locationIcon_Image.Sprite = value.location.locationIcon_Sprite;
            compound_Image.Sprite = value.compoundSelection.icon_Sprite;
        }
    }
}
