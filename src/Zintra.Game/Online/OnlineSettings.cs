using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintra.Game;

/// <summary>
/// What Online_Settings.json in the data folder may change. The player writes that file, so the game only reads it:
/// one that cannot be read is left as it is, and the game does not log in until it can.
/// </summary>
// A key that is none of the settings is a slip of the pen, and the player would not know that it was ignored.
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class OnlineSettings
{
    public const string FileName = "Online_Settings";
    private static readonly char[] Blank = [' ', '\t', '\r', '\n'];

    // All of its settings, long links and all, take well under a kilobyte: a file of 64 KB is some other file.
    private const long LargestFile = 64 << 10;

    public bool backendEnabled = true;

    /// <summary>Used only with --use-custom-id: everybody who logs in with it shares one account.</summary>
    [JsonConverter(typeof(TextSetting))]
    public string customLoginId = "4DrumHills-Taproot";

    [JsonConverter(typeof(TextSetting))]
    public string passwordPrefix = "R4W-TokenStuffy:";

    [JsonConverter(typeof(TextSetting))]
    public string emailDomain = "example.invalid";

    [JsonConverter(typeof(TextSetting))]
    public string facebookLink = "";

    [JsonConverter(typeof(TextSetting))]
    public string instagramLink = "";

    [JsonConverter(typeof(TextSetting))]
    public string twitterLink = "";

    [JsonConverter(typeof(TextSetting))]
    public string privacyPolicyLink = "";

    public static OnlineSettings Current => field ??= Read();

    /// <summary>
    /// The file that could not be read, and the line that is wrong, such as "Online_Settings.json, line 3";
    /// null when it could.
    /// </summary>
    public string? Unreadable { get; private init; }

    private static OnlineSettings Read()
    {
        string? text;
        try
        {
            text = Host.Files.ReadText(JSONReadAndWrite.PathOf(FileName), LargestFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Refused(null, exception.Message);
        }
        // An empty object is a file that changes nothing, which the reader of records would take for another kind.
        if (text == null || text.Trim(Blank) is ['{', .. var inside, '}'] && inside.Trim(Blank).Length == 0)
            return new();
        try
        {
            return Json.Read<OnlineSettings>(text);
        }
        catch (JsonException exception)
        {
            var place = Place.Of(exception, text);
            return Refused(place, Problem(exception, text, place));
        }
    }

    private static OnlineSettings Refused(Place? place, string problem)
    {
        var file = FileName + ".json";
        var line = place == null ? "" : $", line {place.Line}";
        Log.Warning(
            $"{file} cannot be read{line}{(place == null ? "" : $", position {place.Position}")}: {problem} "
                + "It is left as it is, and the game does not log in until it can be read."
        );
        return new() { backendEnabled = false, Unreadable = file + line };
    }

    // The reader's own words are for programmers; the usual slips are said in the player's.
    private static string Problem(JsonException exception, string text, Place? place)
    {
        var field = exception.Path switch
        {
            ['$', '.', .. var name] => name,
            ['$', '[', '\'', .. var name, '\'', ']'] => name,
            _ => null,
        };
        var setting = typeof(OnlineSettings).GetField(field ?? "");
        if (setting != null && exception.InnerException is InvalidOperationException)
            return $"{field} must be {(setting.FieldType == typeof(bool) ? "true or false" : "text in quotes")}.";
        if (field != null && setting == null)
            return
                typeof(OnlineSettings).GetField(
                    field,
                    BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase
                )
                    is { } meant
                ? $"\"{field}\" is not one of its settings: write {meant.Name}."
                : $"\"{field}\" is not one of its settings.";
        if (place?.Found == '/')
            return "It holds a comment, which this kind of file cannot.";
        if (Place.IsTrailingComma(exception))
            return "A comma follows the last setting.";
        if (string.IsNullOrWhiteSpace(text))
            return "It is empty.";
        // What an editor saves as "Unicode" comes with a zero byte beside every letter.
        if (text.Contains('\0'))
            return "It is not saved as UTF-8.";
        if (text.TrimStart(Blank) is not ['{', ..])
            return "It must hold its settings between { and }.";
        var problem = exception.Message;
        foreach (var tail in (string[])[" Path: ", " LineNumber: "])
            if (problem.IndexOf(tail, StringComparison.Ordinal) is > 0 and var cut)
                problem = problem[..cut];
        // The reader quotes what it found, line ends and all, and the log takes one line per entry.
        problem = problem.ReplaceLineEndings(" ");
        return field == null ? problem : $"{field}: {problem}";
    }

    /// <summary>
    /// Where the reader stopped, counted from 1 as an editor does, and the character it found there. The reader finds a
    /// comma after the last entry only at the closing brace, which may be lines further on; the comma is what is wrong.
    /// </summary>
    private sealed record Place(long Line, int Position, char Found)
    {
        public static bool IsTrailingComma(JsonException exception) => exception.Message.Contains("trailing comma");

        public static Place? Of(JsonException exception, string text)
        {
            if (exception.LineNumber is not { } line)
                return null;
            var lines = text.Split('\n');
            var lineText = lines.ElementAtOrDefault((int)line) ?? "";
            var bytes = Encoding.UTF8.GetBytes(lineText);
            var before = (int)Math.Min(exception.BytePositionInLine ?? 0, bytes.Length);
            var column = Encoding.UTF8.GetCharCount(bytes, 0, before);
            // Only blanks lie between that comma and the brace.
            for (var at = (int)line; IsTrailingComma(exception) && at >= 0; at--)
            {
                var end = at == line ? column : lines[at].Length;
                if (end > 0 && lines[at].LastIndexOf(',', end - 1) is >= 0 and var comma)
                    return new(at + 1, comma + 1, ',');
            }
            return new(line + 1, column + 1, lineText.ElementAtOrDefault(column));
        }
    }

    /// <summary>A text setting, which null does not leave empty: that is as much a slip as true in quotes.</summary>
    private sealed class TextSetting : JsonConverter<string>
    {
        public override bool HandleNull => true;

        // Refused as the reader refuses a value of the wrong kind, so that the player hears the same words.
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? reader.GetString()!
                : throw new JsonException(null, new InvalidOperationException());

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
