/*
 * Keeps a slot's price, stock and buy button, while the subclasses arrange these parts and add
 * their own. A slot outlives the pieces in it: InitalizeEntry runs again for each new piece and
 * resets price and stock. Stock changes go through SetQuanity, which keeps the label, overlay and
 * button in step. A click only asks ShopManager for a confirmation; the stock falls later, when
 * ShopManager calls DecreaseQuantity.
 */
namespace Zintra.Game;

/// <summary>A piece on offer, with the stock that is left of it.</summary>
public abstract class ShopProductEntry : FurnitureUIEntry
{
    protected readonly Label productPrice = Text.Heading(size: 32);
    protected readonly Label quantityText = new("", Theme.SmallText - 2) { Color = Theme.Quiet, Align = Align.End };
    private readonly Element soldoutOverlay = new()
    {
        Fill = Theme.Scrim,
        Radius = Theme.ControlRadius,
        With = [new Pill("SOLD OUT", Theme.Loss) { Anchor = Engine.Anchor.Center, Rotation = -12 }],
    };

    protected ShopProductEntry()
    {
        (Padding, Gap) = (14, 10);
        // Built in the constructor because the click handler captures this entry, which a field
        // initializer cannot do.
        BuyButton = new()
        {
            Fill = Theme.Accent,
            Radius = Theme.ControlRadius,
            Height = 88,
            Gap = 10,
            Padding = (12, 0),
            OnClick = () => ShopManager.Inst.PresentPurchaseConfirmation(this),
            With = [IconDisc.Coin(42), productPrice],
        };
    }

    public Button BuyButton { get; }
    public float Cost { get; set; }
    public bool Promo { get; set; }
    public float PromoPrice { get; set; }
    public bool SoldOut => quantity <= 0;

    /// <summary>
    /// The confirmation window and the payment both take the price from here, so the sum shown is
    /// the sum charged.
    /// </summary>
    public float GetCurrentCost() => Promo ? PromoPrice : Cost;

    public override void InitalizeEntry(FurnitureAsset asset)
    {
        base.InitalizeEntry(asset);
        (Cost, productPrice.Text, BuyButton.Name) = (asset.Value, asset.Value.Money(), "Buy " + asset.Title);
        // Rarity sets the stock: a Rare piece starts at 3, while one that is neither Common nor
        // Rare has a single copy and is sold out by its first sale.
        SetQuanity(
            asset.Rarity switch
            {
                FurnitureRarity.Common => 10,
                FurnitureRarity.Rare => 3,
                _ => 1,
            }
        );
    }

    public void DecreaseQuantity() => SetQuanity(quantity - 1);

    protected Element Showcase() => new() { With = [icon, soldoutOverlay] };

    protected Row Stock() => new() { Padding = (6, 0), With = [rarityText, new Spacer(), quantityText] };

    /// <summary>
    /// The quantity is stored in a statement of its own because SoldOut is computed from it. In one
    /// joint tuple, SoldOut would be read before the new value was written, and the third sale of a
    /// Rare piece would leave the button enabled at 0.
    /// </summary>
    private void SetQuanity(int left)
    {
        (quantity, quantityText.Text) = (left, "QTY: " + left);
        (soldoutOverlay.Active, BuyButton.Interactable) = (SoldOut, !SoldOut);
    }
}

/// <summary>An offer at the catalogue's price, three to a row.</summary>
public class StandardShopProduct : ShopProductEntry
{
    public StandardShopProduct()
    {
        (icon.Height, title.MinHeight) = (250, 76);
        With = [Showcase(), title, Stock(), BuyButton];
    }
}

/// <summary>An offer at half price.</summary>
public sealed class PromoShopProduct : StandardShopProduct
{
    private readonly Pill promoPriceText = new("", Theme.Gold);

    public PromoShopProduct() => (Promo, With) = (true, [promoPriceText]);

    public override void InitalizeEntry(FurnitureAsset asset)
    {
        // The base call must come first, since it sets the Cost that is halved next: a piece worth
        // 250 gets a promo price of 125.
        base.InitalizeEntry(asset);
        PromoPrice = Cost * 0.5f;
        promoPriceText.Label.Text = $"{PromoPrice} SB";
    }
}

/// <summary>The sponsor's offer, across the whole width.</summary>
public sealed class VerifiedShopProduct : ShopProductEntry
{
    private readonly Label verifiedCompanyText = new("", Theme.BodyText) { Bold = true, Color = Theme.Gold };

    /// <summary>
    /// The base constructor has already run, so its padding of 14 gives way to the 20 set here.
    /// </summary>
    public VerifiedShopProduct()
    {
        (Outline, OutlineWidth, Padding) = (Theme.Gold, 4, 20);
        (icon.Size, title.FontSize, title.Align) = (290, 46, Align.Start);
        var sponsor = new Row
        {
            Gap = 10,
            With = [new Picture(Icons.CheckDecagram, 44) { Tint = Theme.Gold }, verifiedCompanyText],
        };
        Add(
            new Row
            {
                Gap = 28,
                With =
                [
                    Showcase(),
                    new Column
                    {
                        Grow = 1,
                        Gap = 16,
                        With = [sponsor, title, Stock(), BuyButton],
                    },
                ],
            }
        );
    }

    public void SetCompanyText(string company) => verifiedCompanyText.Text = company;
}
