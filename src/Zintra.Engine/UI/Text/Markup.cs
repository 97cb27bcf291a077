/*
 * Splits tagged text into runs that each carry a finished style. Parse walks the tags in order and
 * keeps a list of open effects; whenever a tag takes effect, the text before it becomes a run
 * styled by what was open until then. Strip joins the same runs without their styles, so both
 * agree on what counts as a tag.
 */
using System.Text.RegularExpressions;

namespace Zintra.Engine;

public readonly record struct TextStyle(float Size, Color Color, bool Bold, bool Italic, bool Underline = false);

/// <summary>Reads the tags b, i, u, size and color, in either case, nested or unclosed. Any other "&lt;" is literal.</summary>
public static partial class Markup
{
    private static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xFF3467),
        ["green"] = Color.Hex(0x0BC48B),
        ["orange"] = Color.Hex(0xFF9F1C),
        ["yellow"] = Color.Hex(0xFFD60A),
        ["blue"] = Color.Hex(0x1EB0FF),
        ["purple"] = Color.Hex(0xB37BFF),
        ["grey"] = Color.Hex(0x9A9A9A),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    public static string Strip(string text) => string.Concat(Parse(text, default).Select(run => run.Text));

    public static List<(string Text, TextStyle Style)> Parse(string text, TextStyle plain)
    {
        List<(string, TextStyle)> runs = [];
        List<(string Name, Func<TextStyle, TextStyle> Apply)> open = [];
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            var closes = tag.Value[1] == '/';
            var effect = closes ? null : Effect(name, tag.Groups["value"].Value);
            // The start stays where it was, so a tag with an unusable value, such as <size=0>,
            // remains in the text. A closing tag is removed even if nothing of its name is open.
            if (!closes && effect == null)
                continue;

            AddRunUpTo(tag.Index);
            start = tag.Index + tag.Length;
            if (effect != null)
                open.Add((name, effect));
            else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var last)
                open.RemoveAt(last);
        }
        AddRunUpTo(text.Length);
        return runs;

        // Effects apply in the order they were opened, so the innermost size or color wins. Empty
        // stretches between adjacent tags give no run.
        void AddRunUpTo(int end)
        {
            if (end > start)
                runs.Add((text[start..end], open.Aggregate(plain, (style, entry) => entry.Apply(style))));
        }
    }

    /// <summary>
    /// Null means that the tag is literal. A group that did not match has the value "", so
    /// &lt;b&gt; passes while &lt;b=1&gt; does not.
    /// </summary>
    private static Func<TextStyle, TextStyle>? Effect(string name, string value) =>
        (name, value) switch
        {
            ("b", "") => style => style with { Bold = true },
            ("i", "") => style => style with { Italic = true },
            ("u", "") => style => style with { Underline = true },
            ("size", _) when float.TryParse(value, out var size) && size is > 0 and < 1000 => style =>
                style with
                {
                    Size = size,
                },
            ("color", _) when namedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) =>
                style => style with { Color = color },
            _ => null,
        };

    [GeneratedRegex("""</?(?<name>b|i|u|size|color)(="?(?<value>[#\w.]+)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
