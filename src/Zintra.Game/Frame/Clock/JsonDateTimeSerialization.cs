namespace Zintra.Game;

/// <summary>A date as every save file stores it. All zeros means that it is not set.</summary>
public sealed class JsonDateTimeData
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;

    // The years leave room for the plans that are made around any date.
    public bool IsValid =>
        this
            is {
                year: >= 10 and <= 9989,
                month: >= 1 and <= 12,
                day: >= 1 and <= 32,
                hour: >= 0 and <= 23,
                minute: >= 0 and <= 59
            };

    public bool IsUnsetOrValid => month == 0 || IsValid;

    /// <summary>The real date, also for a day one past its month's end; the default value when it is not set.</summary>
    public DateTime ToDateTime() =>
        IsValid ? DateHelper.AddDays(new DateTime((Months)month, 1, year), day - 1).At(hour, minute) : default;

    /// <summary>Today's midnight stands for a date that is not set.</summary>
    public DateTime ToDateOrToday() => (IsValid ? ToDateTime() : DateTimeManager.current_DT).At(0, 0);
}

/// <summary>The content of the clock's file.</summary>
public sealed class JsonDateTimeManagerData
{
    public string DTManagerName = JsonDateTimeSerialization.DTManagerName;
    public JsonDateTimeData newGame_DT = new();
    public JsonDateTimeData currentDT = new();
    public int totalGameDays;
    public int totalMarketDays;
}

/// <summary>A device date and time as a file time.</summary>
public struct JSONDateTime
{
    public long value;

    public static implicit operator System.DateTime(JSONDateTime stored) => System.DateTime.FromFileTime(stored.value);

    public static implicit operator JSONDateTime(System.DateTime local) => new() { value = local.ToFileTime() };
}

/// <summary>Reads and writes the clock's file.</summary>
public static class JsonDateTimeSerialization
{
    public const string DTManagerName = "DT-Manager";

    public static JsonDateTimeData ConvertDateTime(this DateTime DT) =>
        new()
        {
            year = DT.year,
            month = (int)DT.month,
            day = DT.day,
            hour = DT.hour,
            minute = DT.minute,
        };

    public static JsonDateTimeManagerData? GetDTManagerDataFromJson() =>
        JSONReadAndWrite.Load<JsonDateTimeManagerData>(
            DTManagerName,
            data => data.newGame_DT.IsValid && data.currentDT.IsValid
        );

    public static JsonDateTimeManagerData ConvertDateTimeManager()
    {
        var data = new JsonDateTimeManagerData
        {
            newGame_DT = DateTimeManager.newGame_DT.ConvertDateTime(),
            currentDT = DateTimeManager.current_DT.ConvertDateTime(),
            totalGameDays = DateTimeManager.totalGameDays,
            totalMarketDays = DateTimeManager.totalMarketDays,
        };
        JSONReadAndWrite.Save(DTManagerName, data);
        return data;
    }
}
