/*
 * Keeps the list of stored pieces in step with the saved file and with the total shown above it.
 * AddOneEntry and RemoveOneEntry carry purchases, pieces put away and sales: each changes the
 * visible list first, then the file, then the totals, and stops if the list refuses. InitializeUI
 * has to run before them, because it loads the saved counts. Changing the tab or closing the menu
 * closes the open windows first.
 */
namespace Zintra.Game;

/// <summary>The menu of the furniture that the player owns but has not placed. The houses' lists and the shop are its other panes.</summary>
public sealed partial class InventoryManager : Menu
{
    private readonly InventoryJSONSerialization jsonSaveData = new();
    private readonly EntryList entries;

    public static InventoryManager Inst { get; private set; } = null!;

    public override void InitializeUI()
    {
        // Saved counts go straight into the list. AddOneEntry would count and save the pieces a
        // second time and light the marker.
        foreach (var item in jsonSaveData.InitalizeInventoryData().inventoryItemData)
            entries.Add(item.itemId, item.itemQuantity);
        _shop.InitializeUI();
        RefreshTotals();
        SetSubMenuActive(InventoryMenu.House);
    }

    public override void ActivateMenu()
    {
        // Comes before Active is set: were this menu among those closed, its DeactivateMenu would
        // clear Active again.
        ZintraMenu.Inst.DeactivateAllMenus();
        (Active, _redDotHighlight.Active) = (true, false);
        _inHouseInventory.OnMenuOpen();
        SetSubMenuActive(InventoryMenu.Inventory);
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        CloseWindows();
        Active = false;
        base.DeactivateMenu();
    }

    public void SetSubMenuActive(InventoryMenu pMenu)
    {
        CloseWindows();
        _subMenuToggler.Show(pMenu);
        menuName = pMenu == InventoryMenu.Shop ? "Shop" : "Inventory";
        // A pane chosen while the menu is closed changes menuName but leaves the nav bar's button
        // alone.
        if (Active)
            ZintraNavBar.Instance.SetCenterButtonName(menuName);
    }

    public InventoryEntry? GetEntryFromId(string id) => entries.GetEntryFromId(id);

    public double GetInventoryTotalValue() => entries.TotalValue;

    public void AddOneEntry(string entryId)
    {
        if (!entries.Add(entryId))
            return;
        jsonSaveData.AddInventoryItem(entryId);
        _redDotHighlight.Active = true;
        RefreshTotals();
    }

    public void RemoveOneEntry(string entryId)
    {
        if (!entries.RemoveOne(entryId))
            return;
        jsonSaveData.RemoveInventoryItem(entryId);
        RefreshTotals();
    }

    public void MoveItemToInventory(FurnitureItem item) => AddOneEntry(item.ID);

    public void AddPurchasedItem(FurnitureUIEntry entry) => AddOneEntry(entry.EntryAsset.Id);

    /// <summary>Goes home to place a piece of that kind. It leaves the inventory only once it stands.</summary>
    /// <param name="style">As <see cref="FurnitureItemData.StyleID"/>.</param>
    public void AddItemToRoom(string id, string style)
    {
        if (GetEntryFromId(id) == null)
            return;
        HouseButtonsMenu.Inst.ActivateMenu();
        ZintraNavBar.Instance.MakeSidePanelTweenOutOfView();
        MushroomHouse.Instance.UserAddItemToRoom(new(id, Vector2.Zero, rot: 0, style, playerOwned: true));
    }

    public void CloseEntryOptions(InventoryEntry? exception)
    {
        entries.CloseEntryOptions(exception);
        _inHouseInventory.CloseEntryOptions(exception);
    }

    /// <summary>
    /// Given to EntryList as its factory. The entry has no asset yet, so the handlers read
    /// EntryAsset when pressed, not when they are attached. An asset without a colour mask is
    /// placed with an empty style.
    /// </summary>
    private InventoryEntry NewEntry()
    {
        var entry = InventoryEntry.Stored();
        entry.OnEntryPlace += _ =>
            AddItemToRoom(entry.EntryAsset.Id, entry.EntryAsset.SupportsColorMask ? entry.EntryColor.ToHex() : "");
        entry.OnEntrySell += _ => saleConfirm.ShowSaleConfirmation(entry, () => SaleConfirmation(entry));
        entry.OnEntryEdit += editingMenu.SetActiveEntry;
        return entry;
    }

    private void SaleConfirmation(InventoryEntry entry)
    {
        saleConfirm.Close();
        // The last piece may have gone while the window was open. Then nothing is removed and no
        // cash is credited.
        if (entry.quantity <= 0)
            return;
        // The credit recomputes the net worth, so the piece has to be gone by then.
        RemoveOneEntry(entry.EntryAsset.Id);
        ZintraShared.SharedInstance.VoradeRadaTransaction(entry.EntryAsset.Value);
    }

    /// <summary>
    /// SetSubMenuActive calls this before Show, so that Show has the last word on whether the
    /// shop's pane is active.
    /// </summary>
    private void CloseWindows()
    {
        saleConfirm.Close();
        editingMenu.Close();
        _shop.DeactivateMenu();
        CloseEntryOptions(exception: null);
    }

    private void RefreshTotals()
    {
        valueText.Text = "Inventory Value: " + entries.TotalValue.SB();
        nothingHere.Active = entries.IsEmpty;
    }
}
