namespace Zintra.Game;

/// <summary>The shop file: what is on offer. The stock is not saved.</summary>
public sealed class JsonShopData
{
    public string lastUpdateTime = "";
    public List<string> lastFurnitureSet = [];
    public string lastVerifiedItemId = "";

    /// <summary>The shop offers only pieces of the catalogue, so an unknown one is damage.</summary>
    public bool IsValid =>
        lastFurnitureSet.All(FurnitureAssetProvider.Exists)
        && (lastVerifiedItemId == "" || FurnitureAssetProvider.Exists(lastVerifiedItemId));
}

/// <summary>Keeps the shop file.</summary>
public sealed class JsonShopSerialization
{
    public const string fileName = "Json_RezedaDuro_Data";

    public JsonShopData shopData { get; } =
        JSONReadAndWrite.Load<JsonShopData>(fileName, data => data.IsValid) ?? new();

    public void RefreshShopData(IEnumerable<string> ids)
    {
        (shopData.lastUpdateTime, shopData.lastFurnitureSet) = (Host.Now.ToString(), [.. ids]);
        SaveJsonData();
    }

    public void UpdateLastVerifiedItem(string itemId)
    {
        shopData.lastVerifiedItemId = itemId;
        SaveJsonData();
    }

    private void SaveJsonData() => JSONReadAndWrite.Save(fileName, shopData);
}
