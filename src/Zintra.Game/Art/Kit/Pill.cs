namespace Zintra.Game;

/// <summary>A short text on a coloured capsule.</summary>
public class Pill : Element
{
    public Pill(string text = "", Color? fill = null, float size = Theme.SmallText + 2)
    {
        (Fill, Radius, Padding) = (fill ?? Theme.Raised, Corners.Round, (22, 10));
        Label = Add(
            new Label(text, size)
            {
                Bold = true,
                Align = Align.Center,
                Color = Theme.TextOn(Fill),
            }
        );
    }

    public Label Label { get; }
}

/// <summary>A symbol on a coloured disc.</summary>
public class IconDisc : Picture
{
    public IconDisc(Sprite icon, Color fill, float size = 64)
        : base(icon, size) => (Fill, Tint, Radius, Padding) = (fill, Theme.TextOn(fill), Corners.Round, size * 0.19f);

    /// <summary>The sign of Devazo Dazor.</summary>
    public static IconDisc Coin(float size = 64) => new(Icons.Mushroom, Theme.Gold, size);
}
