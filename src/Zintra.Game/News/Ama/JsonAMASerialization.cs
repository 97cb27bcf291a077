namespace Zintra.Game;

/// <summary>The content of the events' file.</summary>
public sealed class JsonAMAManagerData
{
    public string fileName = JsonAMASerialization.fileName;
    public List<JsonAMAData> upcomingAMAs = [];
    public List<JsonAMAData> recentAMAs = [];

    /// <summary>All zeros while no event runs.</summary>
    public JsonAMAData currentAMA = new();
}

/// <summary>A saved event. Its questioners and its sentiment are drawn anew at every start.</summary>
public sealed class JsonAMAData
{
    public float companyID;
    public JsonDateTimeData start_DT = new();
    public JsonDateTimeData end_DT = new();
    public bool notifAndBoostDeployed;
}

/// <summary>Reads and writes the events' file.</summary>
public static class JsonAMASerialization
{
    public const string fileName = "AMA-Data";

    public static JsonAMAManagerData? GetAMAManagerDataFromJson() =>
        JSONReadAndWrite.Load<JsonAMAManagerData>(fileName);

    public static void ConvertAMAManager(AMAManager manager) =>
        JSONReadAndWrite.Save(
            fileName,
            new JsonAMAManagerData
            {
                upcomingAMAs = manager.upcomingAMAs.ConvertAll(ConvertAMA),
                recentAMAs = manager.recentAMAs.ConvertAll(ConvertAMA),
                currentAMA = AMAManager.current_AMA is { } running ? ConvertAMA(running) : new(),
            }
        );

    public static JsonAMAData ConvertAMA(AMA ama) =>
        new()
        {
            companyID = (float)ama._Company.companyID,
            start_DT = ama.amaStart_DT.ConvertDateTime(),
            end_DT = ama.amaEnd_DT.ConvertDateTime(),
            notifAndBoostDeployed = ama.notifAndBoostDeployed,
        };
}
