/*
 * Fills the slots from the saved set or a fresh draw, and carries a purchase from click to
 * payment. An entry's buy button calls PresentPurchaseConfirmation, whose window runs
 * PurchaseConfirmation; that either refuses or books the piece, the payment and the stock, then
 * opens the follow-up window. InitializeUI should run once, as it subscribes RefreshShop to the
 * new week. The Refresh button takes the same path.
 */
namespace Zintra.Game;

/// <summary>The furniture shop: three pieces of each category and one of the sponsor's, drawn anew each week.</summary>
public sealed partial class ShopManager : InventoryPane
{
    public const int ITEMS_PER_CATAGORY = 3;

    private readonly JsonShopSerialization shopDataManager = new();

    public static ShopManager Inst { get; private set; } = null!;

    public IReadOnlyList<ShopProductEntry> ProductEntries => productEntries;

    /// <summary>The category of each slot.</summary>
    private static IEnumerable<FurnitureCatagory> Slots =>
        Enum.GetValues<FurnitureCatagory>().SelectMany(catagory => Enumerable.Repeat(catagory, ITEMS_PER_CATAGORY));

    public void InitializeUI()
    {
        var saved = shopDataManager.shopData;
        SetupVerifiedItemEntry(saved.lastVerifiedItemId);
        var stored = saved
            .lastFurnitureSet.Select(FurnitureAssetProvider.GetFurnitureAsset)
            .OfType<FurnitureAsset>()
            .ToList();
        // The saved set is used only if its categories match the slots one for one. An empty set,
        // or one from which an unknown piece has dropped out, fails the comparison and leads to a
        // new draw.
        Offer(stored.Select(asset => asset.Catagory).SequenceEqual(Slots) ? stored : DrawNewSet());
        EventManager.onNewWeek += RefreshShop;
    }

    public void ActivateMenu()
    {
        InventoryManager.Inst.ActivateMenu();
        InventoryManager.Inst.SetSubMenuActive(InventoryMenu.Shop);
    }

    public void DeactivateMenu()
    {
        purchaseConfirm.Close();
        saleComplete.Close();
    }

    public void RefreshShop()
    {
        // An open window would go on to buy or place whatever takes over its slot.
        DeactivateMenu();
        Offer(DrawNewSet());
        // The empty id forces a draw although the file still holds the last one, which is then
        // used to rule out the same piece.
        SetupVerifiedItemEntry("");
        Notification.CreateShopNotification();
        // The marker is raised only while the shop is out of view; OnEnable clears it when the
        // pane is shown.
        _newHighlight.Active = !IsShown;
    }

    /// <summary>
    /// The action holds the entry, not a price, so the cost and stock are read again at the moment
    /// of confirming.
    /// </summary>
    public void PresentPurchaseConfirmation(ShopProductEntry entry) =>
        purchaseConfirm.ShowPurchaseConfirmation(entry, () => PurchaseConfirmation(entry));

    protected override void OnEnable() => _newHighlight.Active = false;

    private void PurchaseConfirmation(ShopProductEntry entry)
    {
        var price = entry.GetCurrentCost();
        // Refusal comes before any change, so a rejected order touches neither inventory, balance
        // nor stock. A balance exactly equal to the price is enough.
        if (entry.SoldOut || ZintraShared.SharedInstance.SBAvailable < price)
        {
            purchaseConfirm.ShowInsufficentFunds();
            Log.Warning("Insufficent balance");
            ZTSharedAudio.PlayAudioClip(Sounds.OrderRejected);
            return;
        }
        InventoryManager.Inst.AddPurchasedItem(entry);
        ZintraShared.SharedInstance.VoradeRadaTransaction(-price);
        entry.DecreaseQuantity();
        purchaseConfirm.Close();
        saleComplete.SetupCompleteWindow(entry);
        ZTSharedAudio.PlayAudioClip(Sounds.Purchase);
    }

    /// <summary>
    /// Draws a piece for each slot, handing the provider the ids drawn so far, and saves the set at
    /// once so that the next start can offer it again.
    /// </summary>
    private List<FurnitureAsset> DrawNewSet()
    {
        List<FurnitureAsset> set = [];
        foreach (var catagory in Slots)
            set.Add(
                FurnitureAssetProvider.GetRandomFurnitureAssetOfCatagory(catagory, set.ConvertAll(drawn => drawn.Id))
            );
        shopDataManager.RefreshShopData(set.Select(asset => asset.Id));
        return set;
    }

    private void Offer(List<FurnitureAsset> set)
    {
        // Zip pairs by position and stops at the shorter list, so the set must be in slot order.
        // InitalizeEntry also refills each slot's stock.
        foreach (var (entry, asset) in productEntries.Zip(set))
            entry.InitalizeEntry(asset);
    }

    /// <param name="id">Without a known one, another of the sponsor's pieces is drawn.</param>
    private void SetupVerifiedItemEntry(string id)
    {
        if ((id == "" ? null : FurnitureAssetProvider.GetFurnitureAsset(id)) is not { } item)
        {
            var last = shopDataManager.shopData.lastVerifiedItemId;
            item = Rng.Pick(FurnitureAssetProvider.GetAllVerifiedAsset().FindAll(asset => asset.Id != last));
            shopDataManager.UpdateLastVerifiedItem(item.Id);
        }
        verifiedEntry.InitalizeEntry(item);
        verifiedEntry.SetCompanyText("Calmora");
    }
}
