/*
 * Supplies the picture, title and rarity label of a card and fills them from a furniture asset.
 * Arranging them is left to the subclasses. InitalizeEntry must run before EntryAsset is read,
 * which is null until then.
 */
namespace Zintra.Game;

/// <summary>A card that stands for some pieces of one kind, in the shop or in the inventory.</summary>
public abstract class FurnitureUIEntry : Column
{
    protected readonly Picture icon = new() { Radius = Theme.ControlRadius, Padding = 16 };
    protected readonly Label title = new("", Theme.SmallText + 2)
    {
        Bold = true,
        Wrap = true,
        Align = Align.Center,
    };
    protected readonly Label rarityText = new("", Theme.SmallText) { Bold = true };

    protected FurnitureUIEntry() => (Fill, Outline, Radius) = (Theme.Card, Theme.Line, Theme.CardRadius);

    public FurnitureAsset EntryAsset { get; private set; } = null!;
    public int quantity { get; protected set; }

    /// <summary>
    /// A rarity that is not listed gets white instead of an exception.
    /// </summary>
    public static Color GetEntryColor(FurnitureRarity rarity) =>
        rarity switch
        {
            FurnitureRarity.Common => Color.Hex(0x5CC8FF),
            FurnitureRarity.Rare => Color.Hex(0xFF6B81),
            FurnitureRarity.Legendary => Color.Hex(0xF56BFF),
            _ => Color.White,
        };

    /// <summary>
    /// An override has to call this first if it goes on to use EntryAsset. The rarity's colour
    /// serves twice, mixed at 42 percent into the top of the picture's background and in full for
    /// the label.
    /// </summary>
    public virtual void InitalizeEntry(FurnitureAsset asset)
    {
        var color = GetEntryColor(asset.Rarity);
        (EntryAsset, title.Text, icon.Sprite) = (asset, asset.Title, asset.Icon);
        (icon.Fill, icon.FillBottom) = (Color.Lerp(Theme.Raised, color, 0.42f), Theme.Raised);
        (rarityText.Text, rarityText.Color) = (asset.Rarity.ToString(), color);
    }
}
