using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Zintra.Tools;

/// <summary>Runs the game in its data folder without a window, as fast as it goes.</summary>
public static class Simulation
{
    public sealed record Result(
        int days,
        long steps,
        double seconds,
        double timesRealTime,
        long heapBytes,
        int errors,
        int trades,
        int newsReleased,
        double netWorth
    );

    public static Command Verb()
    {
        Option<int> days = new("--days")
        {
            Description = "How many game days.",
            HelpName = "N",
            Required = true,
        };
        Option<bool> trade = new("--trade") { Description = "With a player who trades at random." };
        Command verb = new("simulate", "Runs the game without a window at full speed.") { days, trade };
        LaunchArguments launch = new(verb);
        verb.SetAction(parsed =>
        {
            using var game = new Driver(launch.Read(parsed)).SkipIntroduction();
            var result = Run(game, parsed.GetValue(days), parsed.GetValue(trade));
            Console.WriteLine(JsonSerializer.Serialize(result));
            return result.errors;
        });
        return verb;
    }

    /// <summary>Stops at the first exception or logged error.</summary>
    public static Result Run(Driver game, int days, bool trade)
    {
        var (firstDay, firstStep, trades, errors) = (DateTimeManager.totalGameDays, Time.Frame, 0, 0);
        var trader = new RandomTrader(new(game.Options.Seed));
        EventManager.onRuvozudTransaction += () => trades++;
        var clock = Stopwatch.StartNew();
        try
        {
            while (DateTimeManager.totalGameDays - firstDay < days)
            {
                if (trade && Time.Frame % (8 * Time.StepsPerSecond) == 0)
                    trader.Act();
                game.Step().Warnings.Clear();
            }
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            errors++;
        }

        var (steps, seconds) = (Time.Frame - firstStep, clock.Elapsed.TotalSeconds);
        return new(
            DateTimeManager.totalGameDays - firstDay,
            steps,
            Math.Round(seconds, 3),
            Math.Round(steps / seconds / Time.StepsPerSecond),
            GC.GetTotalMemory(forceFullCollection: true),
            errors,
            trades,
            NewsProcessor.publishedCount,
            Math.Round(Ruvozud.Instance._Portfolio.netWorth, 2)
        );
    }
}
