namespace Zintra.Game;

/// <summary>The content of the tutorial's file.</summary>
public sealed class JsonFTUXData
{
    public bool firstTimeUser = true;
}

/// <summary>Remembers whether the player has yet to make the tutorial's trade.</summary>
public static class ZintraFirstTimeUserTracker
{
    private const string fileName = "Json_FTUX_Data";

    private static JsonFTUXData? ftuxData;

    public static JsonFTUXData GetFTUXData() =>
        ftuxData = JSONReadAndWrite.Load<JsonFTUXData>(fileName) ?? EstablishFTUXData();

    public static bool GetFTUXStatus() => ftuxData is { firstTimeUser: true };

    public static void SetFirstTimeUserToFalse() => SaveJsonData(new() { firstTimeUser = false });

    /// <summary>Takes effect at the next start.</summary>
    public static void ResetFTUX() => EstablishFTUXData();

    private static JsonFTUXData EstablishFTUXData() => SaveJsonData(new());

    private static JsonFTUXData SaveJsonData(JsonFTUXData data)
    {
        JSONReadAndWrite.Save(fileName, data);
        return ftuxData = data;
    }
}
