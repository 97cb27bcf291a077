/*
 * Shows one house with a grid of the player's pieces in it and sends pieces back to the inventory.
 * The constructor fills the grid from the saved house data, and later changes come in through
 * AddOneEntry and RemoveOneEntry. ReclaimItem takes one of two paths: in the active house the
 * piece itself is moved, and elsewhere only the saved data is changed.
 */
namespace Zintra.Game;

/// <summary>One house with the player's pieces in it, each of which can be taken back from afar.</summary>
public sealed class InHouseInventoryHouseEntry : Column
{
    private readonly HouseProfile _house;
    private readonly EntryList entries;
    private readonly Label _emptyText = Text.Note("Nothing in this house is yours yet.");

    public InHouseInventoryHouseEntry(HouseProfile house)
    {
        (_house, Gap) = (house, Theme.Gap);
        var words = new Column
        {
            Grow = 1,
            Gap = 6,
            With = [Text.Heading(house.displayName, Theme.FigureText), _emptyText],
        };
        Add(
            new Card
            {
                Padding = 20,
                With = [new Row { Gap = 28, With = [new Picture(house.houseRender, 180), words] }],
            }
        );
        // The list must exist before the loop below, which fills it through AddOneEntry. Pieces
        // with the same id share one tile, so three equal chairs give a single tile with a count
        // of 3.
        entries = new(Add(new Grid(3) { Gap = Theme.Gap }), NewEntry);
        foreach (var item in MushroomHouseManager.Inst.jsonHouseData.ItemsIn(house).Where(item => item.playerOwned))
            AddOneEntry(item.furnitureID);
    }

    public int HouseID => _house.houseId;

    public void AddOneEntry(string entryId)
    {
        // An id that the catalogue lacks adds no tile, so the note for an empty house is decided
        // by the list and not by the call.
        entries.Add(entryId);
        CheckInventoryCount();
    }

    public void RemoveOneEntry(string entryId)
    {
        entries.RemoveOne(entryId);
        CheckInventoryCount();
    }

    public void CloseEntryOptions(InventoryEntry? exception) => entries.CloseEntryOptions(exception);

    // The house announces the removal, which is what lowers the entry.
    private static void ReclaimItemFromActiveHouse(string id) =>
        MushroomHouse.Instance.GetItemFromID(id)?.MoveItemToInventory();

    private void CheckInventoryCount() => _emptyText.Active = entries.IsEmpty;

    private InventoryEntry NewEntry()
    {
        var entry = InventoryEntry.Reclaimable();
        // EntryList calls NewEntry once for each new tile, so a tile gets this listener a single
        // time, however high its count grows.
        entry.OnEntryReclaim += ReclaimItem;
        return entry;
    }

    private void ReclaimItem(InventoryEntry entry)
    {
        var active = MushroomHouseManager.Inst.IsHouseActive(HouseID);
        Log.Info("House active = " + active);
        if (active)
            ReclaimItemFromActiveHouse(entry.EntryAsset.Id);
        else
            ReclaimItemFromNonActivehouse(entry.EntryAsset.Id);
    }

    private void ReclaimItemFromNonActivehouse(string id)
    {
        // Stopping here keeps a piece from reaching the inventory when it was not taken out of the
        // house's data.
        if (!MushroomHouseManager.Inst.jsonHouseData.RemoveItemFromHouse(_house, id))
            return;
        InventoryManager.Inst.AddOneEntry(id);
        // The tile is lowered by hand, as this path does not go through a live house that would
        // announce the removal.
        RemoveOneEntry(id);
    }
}
