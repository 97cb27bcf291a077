using System.Text;
using System.Text.Json;

namespace Zintra.Game;

/// <summary>
/// What Online_Settings.json in the data folder may change. The player writes that file, so the game only reads it:
/// one that cannot be read is left as it is, and the game does not log in until it can.
/// </summary>
public sealed class OnlineSettings
{
    public const string FileName = "Online_Settings";

    public bool backendEnabled = true;

    /// <summary>Used only with --use-custom-id: everybody who logs in with it shares one account.</summary>
    public string customLoginId = "4DrumHills-Taproot";
    public string passwordPrefix = "R4W-TokenStuffy:";
    public string emailDomain = "example.invalid";

    public string facebookLink = "";
    public string instagramLink = "";
    public string twitterLink = "";
    public string privacyPolicyLink = "";

    public static OnlineSettings Current => field ??= Read();

    /// <summary>Where the file could not be read, such as "Online_Settings.json, line 3"; null when it could.</summary>
    public string? Unreadable { get; private init; }

    private static OnlineSettings Read()
    {
        var file = FileName + ".json";
        if (Host.Files.ReadText(JSONReadAndWrite.PathOf(FileName)) is not { } text)
            return new();
        try
        {
            return Json.Read<OnlineSettings>(text);
        }
        catch (JsonException exception)
        {
            var place = Place.Of(exception, text);
            var line = place == null ? "" : $", line {place.Line}";
            Log.Warning(
                $"{file} cannot be read{line}{(place == null ? "" : $", position {place.Position}")}: "
                    + $"{Problem(exception, text, place)} "
                    + "It is left as it is, and the game does not log in until it can be read."
            );
            return new() { backendEnabled = false, Unreadable = file + line };
        }
    }

    // The reader's own words are for programmers; the usual slips are said in the player's.
    private static string Problem(JsonException exception, string text, Place? place)
    {
        var field = exception.Path is ['$', '.', .. var name] ? name : null;
        if (
            typeof(OnlineSettings).GetField(field ?? "") is { } setting
            && exception.InnerException is InvalidOperationException
        )
            return $"{field} must be {(setting.FieldType == typeof(bool) ? "true or false" : "text in quotes")}.";
        if (place?.Found == '/')
            return "It holds a comment, which this kind of file cannot.";
        if (exception.Message.Contains("trailing comma"))
            return "A comma follows the last setting.";
        if (string.IsNullOrWhiteSpace(text))
            return "It is empty.";
        var problem = exception.Message;
        foreach (var tail in (string[])[" Path: ", " LineNumber: "])
            if (problem.IndexOf(tail, StringComparison.Ordinal) is > 0 and var cut)
                problem = problem[..cut];
        return field == null ? problem : $"{field}: {problem}";
    }

    /// <summary>Where the reader stopped, counted from 1 as an editor does, and the character it found there.</summary>
    private sealed record Place(long Line, int Position, char Found)
    {
        public static Place? Of(JsonException exception, string text)
        {
            if (exception.LineNumber is not { } line)
                return null;
            var lineText = text.Split('\n').ElementAtOrDefault((int)line) ?? "";
            var bytes = Encoding.UTF8.GetBytes(lineText);
            var before = (int)Math.Min(exception.BytePositionInLine ?? 0, bytes.Length);
            var column = Encoding.UTF8.GetCharCount(bytes, 0, before);
            return new(line + 1, column + 1, lineText.ElementAtOrDefault(column));
        }
    }
}
