namespace Zintra.Game;

/// <summary>One entry for each kind of piece, in the order in which the kinds arrived.</summary>
/// <param name="parent">Where the entries are shown.</param>
public sealed class EntryList(Element parent, Func<InventoryEntry> template)
{
    private readonly List<InventoryEntry> entries = [];

    public bool IsEmpty => entries.Count == 0;

    /// <summary>Kept up to date, because the balances ask for it at every price change.</summary>
    public double TotalValue { get; private set; }

    public InventoryEntry? GetEntryFromId(string id) => entries.Find(entry => entry.EntryAsset.Id == id);

    /// <returns>False for an id that the catalogue lacks.</returns>
    public bool Add(string id, int count = 1)
    {
        if ((GetEntryFromId(id) ?? AddNewInventoryEntry(id)) is not { } entry)
            return false;
        Change(entry, count);
        return true;
    }

    /// <returns>False if there was none.</returns>
    public bool RemoveOne(string id)
    {
        if (GetEntryFromId(id) is not { } entry)
        {
            Log.Warning("Entry does not exist to Remove.");
            return false;
        }
        Change(entry, -1);
        if (entry.quantity <= 0 && entries.Remove(entry))
            entry.Destroy();
        return true;
    }

    public void CloseEntryOptions(InventoryEntry? exception)
    {
        foreach (var entry in entries.Where(entry => entry != exception))
            entry.DeactivateOptions();
    }

    private InventoryEntry? AddNewInventoryEntry(string id)
    {
        if (FurnitureAssetProvider.GetFurnitureAsset(id) is not { } asset)
            return null;
        var entry = parent.Add(template());
        entry.InitalizeEntry(asset);
        entries.Add(entry);
        return entry;
    }

    private void Change(InventoryEntry entry, int count)
    {
        entry.ModifyItemStack(count);
        TotalValue += (double)entry.EntryAsset.Value * count;
    }
}
