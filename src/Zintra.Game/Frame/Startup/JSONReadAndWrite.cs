namespace Zintra.Game;

/// <summary>Reads and writes the save files. Names are given without ".json".</summary>
public static class JSONReadAndWrite
{
    public static string PathOf(string name) => $"{Host.Files.Path}/{name}.json";

    /// <inheritdoc cref="DataFolder.Load"/>
    public static T? Load<T>(string name, Func<T, bool>? isValid = null)
        where T : class => Host.Files.Load(PathOf(name), isValid);

    /// <summary>Reports the entries of a loaded file that were dropped, if any, and keeps the file as it was.</summary>
    public static void KeepDamaged(string name, params (int Count, string What)[] dropped)
    {
        var said = dropped
            .Where(entries => entries.Count > 0)
            .Select(entries => $"{entries.Count} of its {entries.What}");
        if (said.Any())
            Host.Files.KeepDamaged(PathOf(name), string.Join(" and ", said));
    }

    public static void Save(string name, object record) => WriteToJson(record, PathOf(name), logInConsole: false);

    public static string ReadJson(string filePath) => Host.Files.ReadText(filePath) ?? "Does not exist";

    public static void WriteToJson(object o, string filePath, bool logInConsole)
    {
        Host.Files.Write(filePath, o);
        if (logInConsole)
            Log.Info("JSON saved @ " + filePath);
    }
}
