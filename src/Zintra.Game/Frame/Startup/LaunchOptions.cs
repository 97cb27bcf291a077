/*
 * Turns the command line into a LaunchOptions record. A LaunchArguments object adds its options to
 * a command, Run parses and invokes that command, and Read collects the values from the parse
 * result. The custom parsers report a bad value through AddError, and Run prints the first such
 * message instead of starting the command.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Zintra.Game;

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions : HostOptions
{
    /// <summary>A development build, with the developer menu.</summary>
    public bool Dev { get; init; }

    /// <summary>A shared backend; without one the game runs its own, on a file in the data folder.</summary>
    public Uri? Server { get; init; }

    /// <summary>Plays as a device without a connection does.</summary>
    public bool Offline { get; init; }

    /// <summary>Logs in with the custom id of <see cref="OnlineSettings"/>, not with this installation's secret.</summary>
    public bool UseCustomId { get; init; }
}

/// <summary>The command-line options that the game and the tools share.</summary>
public sealed class LaunchArguments
{
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Where saves and logs are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(UserDataFolder, "Zintra"),
    };
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Makes the run repeatable.",
        HelpName = "N",
        CustomParser = ParseSeed,
    };
    private readonly Option<DateOnly?> date = new("--date")
    {
        Description = "The device's date, on which a new game starts.",
        HelpName = "YYYY-MM-DD",
        CustomParser = ParseDate,
    };
    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    private readonly Option<bool> dev = new("--dev") { Description = "Shows the developer menu." };
    private readonly Option<Uri?> server = new("--server")
    {
        Description = "A shared leaderboard server.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };
    private readonly Option<bool> offline = new("--offline") { Description = "Plays without logging in." };
    private readonly Option<bool> useCustomId = new("--use-custom-id")
    {
        Description = "Logs in with the custom id of Online_Settings.json, which others may share.",
    };

    /// <summary>
    /// Values are looked up by option object, so Read and NamesDataFolder need a result parsed from
    /// the command that was given to this same instance.
    /// </summary>
    public LaunchArguments(Command command)
    {
        // An option missing from this array is unknown to the command: typing it is an error, and
        // reading it gives only a default.
        foreach (var option in new Option[] { dataDir, seed, date, size, dev, server, offline, useCustomId })
            command.Options.Add(option);
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the default data folder would become a relative "Zintra" under the
    /// working directory.
    /// </summary>
    private static string UserDataFolder =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    /// <summary>Runs the command and gives its exit code. A mistake in the arguments is told in one sentence.</summary>
    public static int Run(RootCommand root, string[] args)
    {
        var parsed = root.Parse(args);
        // Only a parse error on a non-empty command line is handled below. An empty one, or one
        // whose action is something else such as help, goes to the library. With the default
        // handler off, exceptions reach the caller of Run, and the null timeout keeps the library
        // from handling process termination itself.
        if (args.Length == 0 || parsed is not { Errors: [var error, ..], Action: ParseErrorAction })
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        // Later errors are left out, and exit code 2 marks a mistake in the arguments.
        parsed.InvocationConfiguration.Error.WriteLine(error.Message);
        return 2;
    }

    /// <summary>
    /// An implicit result comes from the default value, so this is true only when --data-dir was
    /// typed, even if it names the default folder.
    /// </summary>
    public bool NamesDataFolder(ParseResult parsed) => parsed.GetResult(dataDir) is { Implicit: false };

    /// <summary>
    /// The data folder has a default, so a value is required here. Seed, date, size and server stay
    /// null when they were not given.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed) =>
        new()
        {
            DataFolder = parsed.GetRequiredValue(dataDir),
            Seed = parsed.GetValue(seed),
            Date = parsed.GetValue(date),
            Size = parsed.GetValue(size),
            Dev = parsed.GetValue(dev),
            Server = parsed.GetValue(server),
            Offline = parsed.GetValue(offline),
            UseCustomId = parsed.GetValue(useCustomId),
        };

    /// <summary>
    /// The null after AddError is no usable seed; the recorded error is what stops the run. Text
    /// such as "abc" fails, and so does 2147483648, which overflows an int.
    /// </summary>
    private static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;
        argument.AddError("--seed takes a whole number from -2147483648 to 2147483647.");
        return null;
    }

    /// <summary>
    /// The pattern wants all the digits, so 2025-3-12 is refused, as is a day that does not exist,
    /// such as 2025-02-30.
    /// </summary>
    private static DateOnly? ParseDate(ArgumentResult argument)
    {
        if (DateOnly.TryParseExact(argument.Tokens[0].Value, "yyyy-MM-dd", out var day))
            return day;
        argument.AddError("--date takes a date such as 2025-03-12.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult argument)
    {
        // The check comes first because the Uri constructor throws on malformed text, which would
        // bypass the one-sentence message.
        if (Host.IsWebLink(argument.Tokens[0].Value))
            return new(argument.Tokens[0].Value);
        argument.AddError("--server takes an http or https address, such as https://zintra.example.org.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // A side that is no number becomes 0 and then fails the lower limit. "540x960" gives 540
        // and 960; "540x" gives 540 and 0 and is refused; "540x960x2" is refused because the
        // pattern takes exactly two sides.
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var n) ? n : 0).ToArray();
        if (sides is [>= 200 and <= 8192, >= 200 and <= 8192])
            return (sides[0], sides[1]);
        argument.AddError("--size takes two sides from 200 to 8192, such as 540x960.");
        return null;
    }
}
