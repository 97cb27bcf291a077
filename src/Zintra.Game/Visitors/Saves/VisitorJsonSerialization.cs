namespace Zintra.Game;

/// <summary>Reads and writes the visitor file. Every change of a section rewrites all of it.</summary>
public sealed class VisitorJsonSerialization
{
    public const string fileName = "Json_Visitor_Data";

    public event Action? OnDataSaved;

    public static VisitorJsonSerialization Inst => field ??= new();

    /// <summary>The record in memory.</summary>
    public JsonVisitorData Data { get; private set; } = new();

    /// <summary>Reads the file into a new record. Sections that it lacks get their defaults and are stored.</summary>
    public JsonVisitorData GetAllVisitorData()
    {
        Data = JSONReadAndWrite.Load<JsonVisitorData>(fileName, data => data.IsValid) ?? new();
        SaveJsonData(Data);
        return Data;
    }

    public void SaveJsonData(JsonVisitorData data)
    {
        JSONReadAndWrite.Save(fileName, data);
        OnDataSaved?.Invoke();
    }

    public void UpdateTipData(VisitorTipJsonData section) => Store(out Data.tipData, section);

    public void UpdateJokeData(VisitorJokeData section) => Store(out Data.jokeData, section);

    public void UpdateLoanData(VisitorLoanJsonData section) => Store(out Data.loanData, section);

    public void UpdateSchemeData(VisitorSchemeJsonData section) => Store(out Data.schemeData, section);

    public void UpdateLottoData(VisitorLottoJsonData section) => Store(out Data.lottoData, section);

    public void UpdateManipulatorData(VisitorManipulorJsonData section) => Store(out Data.manipulorData, section);

    public void UpdatePapaData(PapaDareriJsonData section) => Store(out Data.papaDareriData, section);

    private void Store<T>(out T place, T section)
    {
        place = section;
        SaveJsonData(Data);
    }
}
