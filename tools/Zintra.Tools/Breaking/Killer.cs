using System.CommandLine;
using System.Diagnostics;

namespace Zintra.Tools;

/// <summary>
/// Kills a <see cref="BusyPlayer"/> again and again, all in one data folder. Each next start must find cash, holdings
/// and furniture just as they stood together at the end of some step.
/// </summary>
public sealed class Killer : IDisposable
{
    private const int LongestPlayMilliseconds = 1500;
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    private readonly RandomSource random;
    private readonly LaunchOptions options;
    private string books;

    /// <param name="duringStart">Kills before the player had done anything.</param>
    /// <param name="duringWrite">Kills that left a batch of files half written.</param>
    /// <param name="withProgress">Kills after which the books had moved on since the start before.</param>
    public sealed record Result(int kills, int duringStart, int duringWrite, int withProgress);

    private Killer(int seed)
    {
        random = new(seed);
        options = new() { DataFolder = Directory.CreateTempSubdirectory("zintra-").FullName, Seed = seed };
        using var game = new Driver(options with { Date = new(2025, 3, 12) }).SkipIntroduction();
        ZintraShared.SharedInstance.VoradeRadaTransaction(500_000);
        game.Step();
        books = BusyPlayer.Books();
    }

    public static Command Verb()
    {
        Option<int> kills = new("--kills") { Description = "How many.", DefaultValueFactory = _ => 200 };
        Option<int> seed = new("--seed") { Description = "Chooses the play.", DefaultValueFactory = _ => 1 };
        Command verb = new("kill", "Kills the game while it trades and shops, and checks each next start.")
        {
            kills,
            seed,
        };
        verb.SetAction(parsed => Console.WriteLine(Run(parsed.GetValue(seed), parsed.GetValue(kills))));
        return verb;
    }

    /// <exception cref="DriverException">A start failed, or found books that never were.</exception>
    public static Result Run(int seed, int kills)
    {
        using var killer = new Killer(seed);
        var (duringStart, duringWrite, withProgress) = (0, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var told = killer.PlayAndKill(waitsForPlay: kill % 5 != 0);
            duringStart += told.Length <= 1 ? 1 : 0;
            duringWrite += killer.Has("*.tmp") || killer.Has("*.commit") ? 1 : 0;
            withProgress += killer.CheckNextStart(told) ? 1 : 0;
        }
        return new(kills, duringStart, duringWrite, withProgress);
    }

    public void Dispose() => Directory.Delete(options.DataFolder, recursive: true);

    private bool Has(string pattern) => Directory.EnumerateFiles(options.DataFolder, pattern).Any();

    /// <returns>Every state of the books that the player told of.</returns>
    private string[] PlayAndKill(bool waitsForPlay)
    {
        string[] arguments =
        [
            typeof(Killer).Assembly.Location,
            BusyPlayer.VerbName,
            "--data-dir",
            options.DataFolder,
            "--seed",
            $"{random.Range(0, 1_000_000)}",
        ];
        using var player = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        List<string> told = [];
        using var playing = new ManualResetEventSlim();
        var complaint = player.StandardError.ReadToEndAsync();
        player.OutputDataReceived += (_, line) =>
        {
            told.Add(line.Data ?? "");
            if (told.Count > 1 || line.Data == null)
                playing.Set();
        };
        player.BeginOutputReadLine();

        var started = !waitsForPlay || playing.Wait(LongestStart);
        var gaveUp = player.WaitForExit(random.Range(0, LongestPlayMilliseconds));
        player.Kill();
        player.WaitForExit();
        return started && !gaveUp
            ? [.. told.Where(line => line != "")]
            : throw new DriverException($"The game did not play until it was killed. {complaint.Result}");
    }

    /// <returns>Whether the books have moved on.</returns>
    private bool CheckNextStart(string[] told)
    {
        using var game = new Driver(options with { Seed = random.Range(0, 1_000_000) });
        var (before, found) = (books, BusyPlayer.Books());
        if (Has("*.bad*"))
            throw new DriverException($"A save file was damaged: {string.Join(" ", game.Warnings)}");
        if (found != before && !told.Contains(found))
            throw new DriverException(
                $"The start found\n{found}\nbut the last states were\n{string.Join("\n", told.Prepend(before).TakeLast(8))}"
            );
        game.SkipIntroduction();
        Invariants.Check();
        books = BusyPlayer.Books();
        return found != before;
    }
}
