/*
 * Builds the shop's pane and the slots that the rest of the class fills. The slots are made once,
 * category by category, and later draws only put other pieces into them. Their order must match
 * Slots, since Offer pairs pieces with entries by position alone. The constructor also publishes
 * the instance through Inst, which buttons read when they are clicked.
 */
namespace Zintra.Game;

public sealed partial class ShopManager
{
    private readonly List<ShopProductEntry> productEntries = [];
    /// <summary>
    /// Added to the nav bar's shop button during construction, so the nav bar must exist before the
    /// shop does.
    /// </summary>
    private readonly NewMarker _newHighlight = ZintraNavBar.Instance.shop_SP_Button.Add(new NewMarker());
    private readonly ConfirmationWindow purchaseConfirm;
    private readonly SaleCompleteWindow saleComplete;

    public ShopManager(ConfirmationWindow purchaseConfirm, SaleCompleteWindow saleComplete)
    {
        (Inst, this.purchaseConfirm, this.saleComplete) = (this, purchaseConfirm, saleComplete);
        var words = new Column
        {
            Grow = 1,
            With = [Text.Heading("Weekly Deals", Theme.FigureText), Text.Caption("New stock arrives every week.")],
        };
        var refreshButton = new TextButton("Refresh", Theme.Raised, Icons.Refresh)
        {
            MinHeight = Theme.Target,
            OnClick = RefreshShop,
        };
        With =
        [
            new Card { Padding = (32, 20, 20, 20), With = [new Row { With = [words, refreshButton] }] },
            verifiedEntry,
        ];
        foreach (var catagory in Enum.GetValues<FurnitureCatagory>())
        {
            Add(Header(catagory));
            var shelf = Add(new Grid(ITEMS_PER_CATAGORY) { Gap = 16 });
            // At three slots to a category, indexes 0 to 2 belong to the first category, 3 to 5 to
            // the second, and so on.
            for (var slot = 0; slot < ITEMS_PER_CATAGORY; slot++)
                productEntries.Add(shelf.Add(new StandardShopProduct()));
        }
    }

    public VerifiedShopProduct verifiedEntry { get; } = new();

    /// <summary>
    /// Inst is read on the click, not when the button is made, so the button can be built before
    /// the shop.
    /// </summary>
    public static TextButton GoToShopButton() =>
        new("Go to Shop", icon: Icons.Storefront) { OnClick = () => Inst.ActivateMenu() };

    private static Row Header(FurnitureCatagory catagory)
    {
        // A category without a symbol of its own falls through to the snail, so a new enum value
        // still gets a header.
        var symbol = catagory switch
        {
            FurnitureCatagory.Furniture => Icons.Sofa,
            FurnitureCatagory.Decor => Icons.FloorLamp,
            FurnitureCatagory.Technology => Icons.TelevisionClassic,
            FurnitureCatagory.Hobby => Icons.GuitarAcoustic,
            _ => Icons.Snail,
        };
        return new()
        {
            Anchor = Engine.Anchor.Left,
            Fill = Theme.Bar,
            Radius = Corners.Round,
            Margin = (0, 12, 0, 0),
            Padding = (10, 10, 32, 10),
            Gap = 16,
            With = [new IconDisc(symbol, Theme.Accent), Text.Heading(catagory.ToString())],
        };
    }
}
