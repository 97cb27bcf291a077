namespace Zintra.Game;

/// <summary>Keeps the file that says which houses the player owns and which was active last.</summary>
public sealed class HouseOwnershipJSONSerialization
{
    public const string fileName = "Json_HouseOwnership_Data";

    public event Action? Written;

    public JsonHouseOwnershipData GetOwnershipData() =>
        JSONReadAndWrite.Load<JsonHouseOwnershipData>(fileName, IsValid) ?? EstablishOwnershipData();

    // The file names houses by their place in the list of houses, so one outside it is damage.
    private static bool IsValid(JsonHouseOwnershipData data) =>
        data.houseData.Select(entry => entry.houseId).Append(data.lastActiveHouse).All(IsHouse);

    private static bool IsHouse(int houseId) => houseId >= 0 && houseId < HouseTemplates.All.Count;

    public int GetLastActiveHouse() => GetOwnershipData().lastActiveHouse;

    public void SetActiveHouse(int houseId)
    {
        var data = GetOwnershipData();
        data.lastActiveHouse = houseId;
        SaveJsonData(data);
    }

    public bool GetOwnershipFromID(int houseId) => EntryOf(houseId, GetOwnershipData())?.owned ?? false;

    public void SetHouseOwnedFromId(int houseId, bool owned)
    {
        var data = GetOwnershipData();
        EntryOf(houseId, data)?.owned = owned;
        SaveJsonData(data);
    }

    private static JsonHouseOwnerData DefaultEntry(HouseTemplate house) =>
        new() { houseId = house.profile.houseId, owned = house.profile.unlockedByDefault };

    /// <summary>A house that the file does not know yet is added to it.</summary>
    private JsonHouseOwnerData? EntryOf(int houseId, JsonHouseOwnershipData data)
    {
        if (data.houseData.Find(entry => entry.houseId == houseId) is { } known)
            return known;
        if (HouseTemplates.All.ElementAtOrDefault(houseId) is not { } house)
            return null;
        data.houseData.Add(DefaultEntry(house));
        SaveJsonData(data);
        return data.houseData[^1];
    }

    private JsonHouseOwnershipData EstablishOwnershipData()
    {
        Log.Info("Creating first Ownership data @ " + Host.Now);
        var data = new JsonHouseOwnershipData { houseData = [.. HouseTemplates.All.Select(DefaultEntry)] };
        SaveJsonData(data);
        return data;
    }

    private void SaveJsonData(JsonHouseOwnershipData data)
    {
        JSONReadAndWrite.Save(fileName, data);
        Written?.Invoke();
    }
}
