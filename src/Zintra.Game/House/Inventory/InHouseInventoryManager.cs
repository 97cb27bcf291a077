/*
 * Lists the owned houses, one block each, and keeps the blocks in step with the house that is
 * loaded. OnMenuOpen rebuilds the blocks from the saved data and then listens to the current
 * house, whose events BlockOf directs to the block with the matching id.
 */
namespace Zintra.Game;

/// <summary>The pane that lists the player's own furniture in each house that they own.</summary>
public sealed class InHouseInventoryManager : InventoryPane
{
    private readonly List<InHouseInventoryHouseEntry> _houseInventories = [];
    private readonly Column _houseInventoryEntryParent = new() { Gap = 36 };
    private MushroomHouse? activeHouse;

    public InHouseInventoryManager() => With = [_houseInventoryEntryParent, ShopManager.GoToShopButton()];

    public void OnMenuOpen()
    {
        BuildInHouseItemList();
        // Removing first keeps a single subscription. Without it, opening the menu twice in one
        // house would count each placed piece twice.
        RemoveHouseListeners();
        AddHouseListeners();
    }

    public void CloseEntryOptions(InventoryEntry? exception) =>
        _houseInventories.ForEach(block => block.CloseEntryOptions(exception));

    private void BuildInHouseItemList()
    {
        _houseInventoryEntryParent.DestroyChildren();
        _houseInventories.Clear();
        var houses = MushroomHouseManager.Inst;
        foreach (var profile in houses.housePrefabs.Select(house => house.profile))
            if (!profile.isDevHouse && houses.GetHouseOwnershipStatus(profile.houseId))
                _houseInventories.Add(_houseInventoryEntryParent.Add(new InHouseInventoryHouseEntry(profile)));
    }

    private void AddHouseListeners()
    {
        // The house is remembered because MushroomHouse.Instance may be another one by the time
        // the listeners are removed.
        activeHouse = MushroomHouse.Instance;
        activeHouse.OnItemAdded += OnItemAddedToHouse;
        activeHouse.OnItemRemoved += OnItemRemovedFromHouse;
    }

    private void RemoveHouseListeners()
    {
        // Nothing happens at the first opening, when no house has been remembered yet.
        activeHouse?.OnItemAdded -= OnItemAddedToHouse;
        activeHouse?.OnItemRemoved -= OnItemRemovedFromHouse;
    }

    private void OnItemAddedToHouse(FurnitureItem item, int houseId) => BlockOf(item, houseId)?.AddOneEntry(item.ID);

    private void OnItemRemovedFromHouse(FurnitureItem item, int houseId) =>
        BlockOf(item, houseId)?.RemoveOneEntry(item.ID);

    /// <summary>
    /// Null makes the callers ignore the event, both for a piece that is not the player's and for a
    /// house without a block.
    /// </summary>
    private InHouseInventoryHouseEntry? BlockOf(FurnitureItem item, int houseId) =>
        item.Data.PlayerOwned ? _houseInventories.Find(block => block.HouseID == houseId) : null;
}
