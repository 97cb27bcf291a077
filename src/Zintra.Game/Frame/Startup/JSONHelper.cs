/*
 * Ties one file name to one record type; FileName must be set before loading or saving.
 */
namespace Zintra.Game;

/// <summary>The base of a keeper of one JSON record.</summary>
public abstract class JSONHelper<T>
    where T : class
{
    public string FileName { get; set; } = "";

    /// <summary>
    /// Gives null after a warning; it does not call EstablishJsonData itself.
    /// </summary>
    public virtual T? InitalizeJSONFile()
    {
        var data = JSONReadAndWrite.Load<T>(FileName);
        if (data == null)
            Log.Warning("No file found, please establish one.");
        return data;
    }

    public abstract T EstablishJsonData();

    public void SaveJsonData(T data) => JSONReadAndWrite.Save(FileName, data);
}
