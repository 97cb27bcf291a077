/*
 * Reads commands from standard input and carries them out on one running game, so each line builds
 * on the state the last one left. Play starts the game and loops until the input ends; Run splits
 * a line into its command and the rest, and matches both against the commands it knows. Nothing
 * here catches a DriverException, so a failed or unknown command ends the session.
 */
using System.CommandLine;

namespace Zintra.Tools;

/// <summary>Plays the game by commands, one a line. Points are in canvas units, as "texts" prints them.</summary>
public static class DriveScript
{
    private const string Commands =
        "tap TEXT, tap-at X Y, hold X Y SECONDS, drag X1 Y1 X2 Y2, right-drag X1 Y1 X2 Y2, wheel N, type TEXT, "
        + "key NAME, wait SECONDS, until HH:MM, texts, shot FILE.png, restart, skip-intro";

    public static Command Verb()
    {
        Command verb = new("drive", $"Plays by commands from standard input: {Commands}.");
        LaunchArguments launch = new(verb);
        Option<bool> window = new("--window") { Description = "Plays in a window, so that shots show the 3D world." };
        verb.Options.Add(window);
        verb.SetAction(parsed => Play(launch.Read(parsed), parsed.GetValue(window)));
        return verb;
    }

    private static void Play(LaunchOptions options, bool inWindow)
    {
        // Set before the game starts and disposed after it, since using declarations unwind in
        // reverse. Without a window Driver.Window is null, and shots paint the interface alone.
        using var window = Driver.Window = inWindow ? new(options.Size ?? Driver.DefaultSize) : null;
        using var game = new Driver(options).Wait(0.05);
        while (Console.ReadLine()?.Trim() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;
            Run(game, line);
            window?.Show();
        }
    }

    private static void Run(Driver game, string line)
    {
        var command = line.Split(' ')[0];
        var text = line[command.Length..].TrimStart();
        // The count of numbers matters as well as the word: "hold 270 480 0.8" fits, while "hold
        // 270 480" falls through to the exception. "tap 7" still taps the button called 7, as that
        // arm looks only at the text.
        _ = (command, Numbers(text)) switch
        {
            ("tap", _) => game.Tap(text),
            ("tap-at", [var x, var y]) => game.TapAt(new(x, y)),
            ("hold", [var x, var y, var seconds]) => game.Hold(new(x, y), seconds),
            ("drag", [var x1, var y1, var x2, var y2]) => game.Drag(new(x1, y1), new(x2, y2)),
            ("right-drag", [var x1, var y1, var x2, var y2]) => game.Drag(new(x1, y1), new(x2, y2), Input.Right),
            ("wheel", [var notches]) => game.Wheel(notches),
            ("type", _) => game.Type(text),
            ("key", _) when Enum.TryParse<Key>(text, ignoreCase: true, out var key) => game.Key(key),
            ("wait", [var seconds]) => game.Wait(seconds),
            ("until", _) when TimeOnly.TryParse(text, out var time) => game.Until(time.Hour, time.Minute),
            ("texts", []) => PrintTexts(game),
            ("shot", _) when text != "" => game.Shot(text),
            ("restart", []) => game.Restart(),
            ("skip-intro", []) => game.SkipIntroduction(),
            _ => throw new DriverException($"\"{line}\" is none of: {Commands}."),
        };
    }

    private static float[]? Numbers(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Empty text gives an empty array, not null, which is how "texts" matches []. IsFinite
        // turns away NaN and infinity, which TryParse accepts.
        return words.All(word => float.TryParse(word, out var n) && float.IsFinite(n))
            ? [.. words.Select(float.Parse)]
            : null;
    }

    private static Driver PrintTexts(Driver game)
    {
        foreach (var line in game.Describe())
            Console.WriteLine(line);
        return game;
    }
}
