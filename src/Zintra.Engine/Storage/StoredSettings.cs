namespace Zintra.Engine;

/// <summary>Whole numbers kept under keys from one run to the next.</summary>
public sealed class StoredSettings(DataFolder files)
{
    private const string FileName = "Settings.json";
    private readonly Dictionary<string, int> values = files.Load<Dictionary<string, int>>(FileName) ?? [];

    public int? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, int value)
    {
        values[key] = value;
        files.Write(FileName, values);
    }
}
