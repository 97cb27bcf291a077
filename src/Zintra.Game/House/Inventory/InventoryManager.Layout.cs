/*
 * Builds the view of the inventory menu: three panes, the tabs that switch between them, and the
 * windows for editing and confirming. The constructor creates and connects the elements, and
 * InitializeUI fills them with saved data later. The purchase windows are handed to the shop but
 * sit in this menu's own content, beside the panes.
 */
namespace Zintra.Game;

public sealed partial class InventoryManager
{
    private readonly Label valueText = Text.Heading();
    private readonly EmptyState nothingHere = new(
        Icons.PackageVariant,
        "Nothing in storage",
        "What you buy, or put away at home, waits here until you place it."
    );
    private readonly FurnitureEditingMenu editingMenu = new();
    private readonly ConfirmationWindow saleConfirm = new();
    private readonly InHouseInventoryManager _inHouseInventory = new();
    /// <summary>
    /// Runs before the constructor's body, so the nav bar has to exist before this menu is created.
    /// </summary>
    private readonly NewMarker _redDotHighlight = ZintraNavBar.Instance.inventory_SP_Button.Add(new NewMarker());
    private readonly ShopManager _shop;
    private readonly InventoryMenuToggler _subMenuToggler;

    public InventoryManager()
    {
        Inst = this;
        var (purchaseConfirm, saleComplete) = (new ConfirmationWindow(), new SaleCompleteWindow());
        _shop = new(purchaseConfirm, saleComplete);

        var list = new Column { Gap = Theme.Gap };
        entries = new(list, NewEntry);
        nothingHere.Add(ShopManager.GoToShopButton());
        var value = new Card { With = [new Row { Gap = Theme.Gap, With = [IconDisc.Coin(), valueText] }] };
        var stored = new InventoryPane { With = [value, nothingHere, list] };

        // The toggler picks panes by position, so they follow InventoryMenu: House, Inventory,
        // Shop.
        _subMenuToggler = new(SetSubMenuActive, _inHouseInventory, stored, _shop);
        With =
        [
            _inHouseInventory,
            stored,
            _shop,
            _subMenuToggler,
            editingMenu,
            saleConfirm,
            purchaseConfirm,
            saleComplete,
        ];
    }
}
