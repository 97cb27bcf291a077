/*
 * Keeps a list of visitors with a flag for whether the player has met them, and stores it in a
 * file of its own. GetVisitorDiscoveryData loads the list, or creates and saves a fresh one in
 * which nobody is discovered. Marking a visitor changes only memory, so a caller must then pass
 * the data to UpdateDiscoveryData to keep it.
 */
namespace Zintra.Game;

/// <summary>Whether the player has met one visitor.</summary>
public sealed class JsonVisitorDiscoveryProfile
{
    public string visitorId = "";
    public bool discovered;
}

/// <summary>Which visitors the player has met.</summary>
public sealed class JsonVisitorDiscoveryData
{
    public List<JsonVisitorDiscoveryProfile> discoveryProfiles = [];

    public bool IsDiscovered(string profileId) =>
        discoveryProfiles.Exists(entry => entry.visitorId == profileId && entry.discovered);

    public void SetProfileAsDiscovered(string profileId)
    {
        // The "|=" keeps visitors discovered who already were. An id without an entry changes
        // nothing, as none is added.
        foreach (var entry in discoveryProfiles)
            entry.discovered |= entry.visitorId == profileId;
    }
}

/// <summary>Reads and writes the discovery file.</summary>
public sealed class VisitorDiscoveryJsonSerialization
{
    public const string fileName = "Json_Visitor_Discovery";

    /// <summary>
    /// Serves both as the content of a new file and as the check on a loaded one. If an id is
    /// removed or renamed here, a file that still holds it is rejected and all discoveries start
    /// afresh.
    /// </summary>
    private static readonly string[] visitorIds =
    [
        "loan0",
        "lotto0",
        "joke0",
        "tip0",
        "scheme0",
        "manipulator0",
        "alien0",
    ];

    public JsonVisitorDiscoveryData DiscoveryData { get; private set; } = new();

    public static void SaveJsonData(JsonVisitorDiscoveryData data) => JSONReadAndWrite.Save(fileName, data);

    public JsonVisitorDiscoveryData GetVisitorDiscoveryData() =>
        DiscoveryData =
            JSONReadAndWrite.Load<JsonVisitorDiscoveryData>(
                fileName,
                data =>
                    data.discoveryProfiles.Count > 0
                    && data.discoveryProfiles.All(entry => visitorIds.Contains(entry.visitorId))
            ) ?? EstablishDiscoveryData();

    public void UpdateDiscoveryData(JsonVisitorDiscoveryData data) => SaveJsonData(DiscoveryData = data);

    private JsonVisitorDiscoveryData EstablishDiscoveryData()
    {
        UpdateDiscoveryData(
            new()
            {
                discoveryProfiles = [.. visitorIds.Select(id => new JsonVisitorDiscoveryProfile { visitorId = id })],
            }
        );
        return DiscoveryData;
    }
}
