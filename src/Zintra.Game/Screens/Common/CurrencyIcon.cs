namespace Zintra.Game;

/// <summary>The sign of cash, or of short power.</summary>
public sealed class CurrencyIcon(float size) : IconDisc(Icons.Mushroom, Theme.Gold, size)
{
    public bool ShowsShortPower
    {
        set
        {
            (Sprite, Fill) = value ? (Icons.LightningBolt, Theme.Selected) : (Icons.Mushroom, Theme.Gold);
            Tint = Theme.Bar;
        }
    }
}
