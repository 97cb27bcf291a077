/*
 * Loads the counts of stored pieces from a JSON file into one list in memory, and writes the whole
 * list back after an addition or a removal. InitalizeInventoryData comes before the other calls,
 * because a successful load replaces the list that they change. A kind is matched by its id, and
 * its entry goes when its count falls to zero.
 */
namespace Zintra.Game;

/// <summary>The inventory file.</summary>
public sealed class InventoryJSONData
{
    public List<InventoryItemJsonData> inventoryItemData = [];
}

/// <summary>How many pieces of one kind the inventory holds.</summary>
public sealed class InventoryItemJsonData
{
    public string itemId = "";
    public int itemQuantity;
}

/// <summary>Keeps the inventory file, and writes it at every change.</summary>
public sealed class InventoryJSONSerialization
{
    public const string fileName = "Inventory_Json_Data";
    public const string StarterPiece = "CLMRAmanita0";

    public InventoryJSONData InventoryData { get; private set; } = new();

    private List<InventoryItemJsonData> Items => InventoryData.inventoryItemData;

    public InventoryJSONData InitalizeInventoryData()
    {
        if (JSONReadAndWrite.Load<InventoryJSONData>(fileName) is { } saved)
        {
            InventoryData = saved;
            // Ids without a furniture asset are dropped. KeepDamaged gets their number before the
            // save below replaces the file's contents.
            var unknown = Items.RemoveAll(item => !FurnitureAssetProvider.Exists(item.itemId));
            JSONReadAndWrite.KeepDamaged(fileName, (unknown, "pieces"));
            if (unknown > 0)
                SaveJsonData();
        }
        else
            AddInventoryItem(StarterPiece);
        Items.RemoveAll(item => item.itemQuantity <= 0);
        return InventoryData;
    }

    public void AddInventoryItem(string id)
    {
        if (GetExistingItem(id) is { } item)
            item.itemQuantity++;
        else
            Items.Add(new() { itemId = id, itemQuantity = 1 });
        SaveJsonData();
    }

    public void RemoveInventoryItem(string id)
    {
        // The decrement is part of the test: a count of 2 becomes 1 and stays, a count of 1
        // becomes 0 and the entry goes.
        if (GetExistingItem(id) is not { } item)
            Log.Warning("This item is not in the Inventory...");
        else if (--item.itemQuantity <= 0)
            Items.Remove(item);
        SaveJsonData();
    }

    private InventoryItemJsonData? GetExistingItem(string id) => Items.Find(item => item.itemId == id);

    private void SaveJsonData() => JSONReadAndWrite.Save(fileName, InventoryData);
}
