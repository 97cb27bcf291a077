namespace Zintra.Tools;

/// <summary>Runs the real game on a manual clock. An exception or a logged error in the game fails the run.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly List<string> errors = [];
    private readonly bool ownsFolder;
    private bool running;
    private int starts;

    public Driver(LaunchOptions options, bool ownsFolder = false)
    {
        Options = options with { FailFast = true };
        this.ownsFolder = ownsFolder;
        Log.ErrorLogged += errors.Add;
        Log.WarningLogged += Warnings.Add;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// What new games start from. With a data folder, each is kept in a numbered one of that name instead of a
    /// temporary one.
    /// </summary>
    public static LaunchOptions Template { get; set; } = new() { DataFolder = "" };

    public LaunchOptions Options { get; }
    public List<string> Warnings { get; } = [];

    /// <summary>The very first start, in a temporary folder: naming and the tutorial are still to come.</summary>
    public static Driver FirstStart(
        int? seed = null,
        string? date = null,
        Func<LaunchOptions, LaunchOptions>? with = null
    )
    {
        var options = Template with
        {
            Seed = seed ?? Template.Seed ?? 1,
            Size = Template.Size ?? DefaultSize,
            Date = date == null ? Template.Date ?? new(2025, 3, 12) : DateOnly.Parse(date),
        };
        var temporary = Template.DataFolder == "";
        options = options with
        {
            DataFolder = temporary ? Directory.CreateTempSubdirectory("zintra-").FullName : Unused(Template.DataFolder),
        };
        return new Driver(with?.Invoke(options) ?? options, ownsFolder: temporary);
    }

    /// <summary>A new game in a temporary folder, at home, with naming and the tutorial behind it.</summary>
    public static Driver NewGame(
        int? seed = null,
        string? date = null,
        Func<LaunchOptions, LaunchOptions>? with = null
    ) => FirstStart(seed, date, with).SkipIntroduction();

    /// <summary>Gets a first-time player past naming and the tutorial.</summary>
    public Driver SkipIntroduction()
    {
        ZintraFirstTimeUserTracker.SetFirstTimeUserToFalse();
        if (ZintraFTUXController.ftuxActive)
            ZintraShared.SharedInstance.FTUXMenu.FTUXController.FinishFTUX();
        PassLanding();
        return Wait(0.05);
    }

    public Driver Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            if (WaitsForBackend)
                BackendHUB.HUBInst.Client.WaitForAnswers();
            Stage.Step();
            if (errors.Count > 0)
                throw new DriverException("The game logged an error: " + errors[0]);
        }
        return this;
    }

    /// <summary>Lets that many real seconds pass.</summary>
    public Driver Wait(double seconds) => Step((int)Math.Ceiling(seconds * Time.StepsPerSecond));

    public Driver WaitUntil(Func<bool> condition, double atMostSeconds = 200)
    {
        for (var steps = 0L; !condition(); steps++)
            if (steps < atMostSeconds * Time.StepsPerSecond)
                Step();
            else
                throw new DriverException($"Waited {atMostSeconds} seconds in vain.");
        return this;
    }

    /// <summary>Waits until the game's clock next reaches that time of day.</summary>
    public Driver Until(int hour, int minute = 0)
    {
        var now = DateTimeManager.current_DT;
        var today = now.At(hour, minute);
        var target = today.SortKey >= now.SortKey ? today : DateHelper.AddDays(today, 1).At(hour, minute);
        return WaitUntil(() => DateTimeManager.current_DT.SortKey >= target.SortKey, atMostSeconds: 1000);
    }

    /// <summary>Takes one more step, quits and starts again.</summary>
    /// <param name="meanwhile">Runs while the game is shut down and its files are on the disk.</param>
    /// <param name="atQuit">Runs after that last step, on the game as it quits.</param>
    public Driver Restart(Action? meanwhile = null, Action? atQuit = null)
    {
        Step();
        atQuit?.Invoke();
        Quit();
        meanwhile?.Invoke();
        Start();
        return Wait(0.05);
    }

    /// <summary>Where the save file of that name lies.</summary>
    public string SavePath(string name) => Path.Combine(Options.DataFolder, name + ".json");

    public void Dispose()
    {
        Quit();
        Log.ErrorLogged -= errors.Add;
        Log.WarningLogged -= Warnings.Add;
        if (ownsFolder)
            Directory.Delete(Options.DataFolder, recursive: true);
    }

    private static string Unused(string folder) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{folder}-{n}").First(path => !Path.Exists(path));

    private void Start()
    {
        // A real restart does not replay the same random numbers.
        ZintraApp.Start(Options with { Seed = Options.Seed + 7919 * starts++ });
        running = true;
    }

    private void Quit()
    {
        if (!running)
            return;
        running = false;
        ZintraApp.ShutDown();
    }
}

/// <summary>The game did not do what the driver asked.</summary>
public sealed class DriverException(string message) : Exception(message);
