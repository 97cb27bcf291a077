/*
 * Damages one save file at a time, in one way per test case, and checks that the game still
 * starts, plays on and keeps the damaged text. The sound files come from a given folder or a
 * simulated fortnight, and soundState holds what they become after the same run undamaged. Both
 * are lazy and static, so the kinds share one computation of each. PlayWith does the run for
 * damaged and undamaged files alike, which makes their resulting states comparable.
 */
using System.Text.RegularExpressions;

namespace Zintra.Game.Tests;

public class DamageTests
{
    /// <summary>
    /// Each entry maps a sound text to a damaged one. Garbling shifts the characters at indexes 0,
    /// 7, 14 and so on, so the opening brace is hit too; wrong types turn a value such as 5 into
    /// [true], which is still valid JSON but not what the field expects.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> damages = new()
    {
        ["empty"] = _ => "",
        ["cut off"] = text => text[..(text.Length / 2)],
        ["garbled"] = text => string.Concat(text.Select((c, i) => i % 7 == 0 ? (char)(c + 131) : c)),
        ["wrong types"] = text => Regex.Replace(text, @""": (-?\d[\d.E+-]*|true|false|""[^""\\]*"")", "\": [true]"),
        ["unknown ids"] = text =>
            Regex.Replace(
                Regex.Replace(
                    text,
                    """(?<="\w*(id|type|status|location|company|compound|category|house|state)\w*": )\d+""",
                    "777",
                    RegexOptions.IgnoreCase
                ),
                """(?<="\w*(id|name)": ")[^"]+""",
                "../nowhere",
                RegexOptions.IgnoreCase
            ),
        ["impossible dates"] = text => Regex.Replace(text, """(?<="(month|day)": )\d+""", "77"),
        ["no keys"] = _ => "{}",
    };

    // A data folder named here, such as that of a long game, is damaged in place of a fortnight's.
    private static readonly Lazy<Dictionary<string, string>> soundFiles = new(() =>
        Environment.GetEnvironmentVariable("ZINTRA_SAVE_TO_DAMAGE") is { } folder ? SaveFiles(folder) : PlayAFortnight()
    );

    // What the game holds after two days from the sound files, as it saves it.
    private static readonly Lazy<Dictionary<string, string>> soundState = new(() =>
    {
        using var game = PlayWith(soundFiles.Value, damagedFile: "", damaged: "", out var state);
        return state;
    });

    public static TheoryData<string> Kinds => [.. damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_starts_runs_and_keeps_whichever_file_is_damaged(string kind)
    {
        var files = soundFiles.Value;
        // A file that the damage leaves as it was is skipped, such as one without a month or day
        // under "impossible dates", since nothing would have to be reported for it.
        Assert.All(
            files.Where(file => damages[kind](file.Value) != file.Value),
            file =>
            {
                var damaged = damages[kind](file.Value);
                using var game = PlayWith(files, file.Key, damaged, out var state);

                // Whatever the damage changed is said and kept; a settings file without settings is sound.
                var changed =
                    kind is "empty" or "cut off" or "garbled" or "wrong types" || !Same(state, soundState.Value);
                if (changed && !(kind == "no keys" && file.Key == "Settings.json"))
                {
                    Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Options.DataFolder, file.Key + ".bad1")));
                    Assert.Contains(game.Warnings, warning => warning.Contains(file.Key));
                }
            }
        );
    }

    /// <summary>
    /// Starts from these files, the one named damaged, without the copies of the last good start, visits every screen
    /// and plays two days.
    /// </summary>
    private static Driver PlayWith(
        Dictionary<string, string> files,
        string damagedFile,
        string damaged,
        out Dictionary<string, string> state
    )
    {
        var game = Driver.NewGame();
        var folder = game.Options.DataFolder;
        game.Restart(() =>
        {
            // The trailing star also matches names such as Settings.json.bad1, so a .bad1 file
            // found afterwards stems from this run, and no older copy can stand in for the damaged
            // file.
            Directory.GetFiles(folder, "*.json*").ToList().ForEach(File.Delete);
            foreach (var (name, text) in files)
                File.WriteAllText(Path.Combine(folder, name), name == damagedFile ? damaged : text);
        });
        game.SkipIntroduction();
        foreach (var menu in _MM._Menus.Concat(ZintraMenu.Inst.HomeMenus).Where(menu => menu is not PopupMenu))
        {
            menu.ActivateMenu();
            game.Step();
        }
        game.PassDays(2);
        Invariants.Check();

        // A lambda cannot capture an out parameter, so the files read during the restart go
        // through this local.
        var saved = new Dictionary<string, string>();
        game.Restart(() => saved = SaveFiles(folder));
        state = saved;
        return game;
    }

    /// <summary>
    /// The counts are compared first because the loop looks only at the files of one side and would
    /// miss an extra file on the other.
    /// </summary>
    private static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(file => other.GetValueOrDefault(file.Key) == file.Value);

    private static Dictionary<string, string> PlayAFortnight()
    {
        using var game = Driver.NewGame(seed: 3);
        Simulation.Run(game, days: 14, trade: true);
        Dictionary<string, string> files = [];
        game.Restart(() => files = SaveFiles(game.Options.DataFolder));
        return files;
    }

    /// <summary>
    /// Keys are file names with their extension, as PlayWith and the "Settings.json" exception need
    /// them. The pattern leaves out .bad1 files.
    /// </summary>
    private static Dictionary<string, string> SaveFiles(string folder) =>
        Directory.GetFiles(folder, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
}
