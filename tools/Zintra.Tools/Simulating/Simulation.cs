using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Zintra.Tools;

/// <summary>Runs the game in its data folder without a window, as fast as it goes.</summary>
public static class Simulation
{
    /// <summary>A month without news means the news has stopped.</summary>
    public const int MostDaysWithoutNews = 30;

    public sealed record Result(
        int days,
        long steps,
        double seconds,
        double timesRealTime,
        long heapBytes,
        int errors,
        int trades,
        int newsReleased,
        int longestDaysWithoutNews,
        double netWorth
    );

    /// <summary>How the game stood at the end of a game year, and how many news items that year brought.</summary>
    /// <param name="heapBytes">After a look at the portfolio.</param>
    /// <param name="saveBytes">The save files, without the player's closed positions.</param>
    /// <param name="listedCompanies">Each brings its prices into the save files, so they grow with new listings.</param>
    public sealed record Year(
        int year,
        long heapBytes,
        int newsReleased,
        long saveBytes,
        long closedPositionBytes,
        int listedCompanies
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
            var result = Run(
                game,
                parsed.GetValue(days),
                parsed.GetValue(trade),
                year => Console.WriteLine(JsonSerializer.Serialize(year))
            );
            Console.WriteLine(JsonSerializer.Serialize(result));
            return result.errors;
        });
        return verb;
    }

    /// <summary>
    /// Checks the books and the market every game day, and stops at the first exception, logged error, broken rule or
    /// month without news.
    /// </summary>
    public static Result Run(Driver game, int days, bool trade, Action<Year>? yearEnded = null)
    {
        var (firstDay, firstStep, trades, errors) = (DateTimeManager.totalGameDays, Time.Frame, 0, 0);
        var (day, news, lastNewsDay, longestWithoutNews) = (0, NewsProcessor.publishedCount, 0, 0);
        var newsAtNewYear = news;
        var trader = new RandomTrader(new(game.Options.Seed));
        EventManager.onRuvozudTransaction += () => trades++;
        var clock = Stopwatch.StartNew();
        try
        {
            while (day < days)
            {
                if (trade && Time.Frame % (8 * Time.StepsPerSecond) == 0)
                    trader.Act();
                game.Step().Warnings.Clear();
                if (DateTimeManager.totalGameDays - firstDay == day)
                    continue;
                day++;
                Invariants.Check();
                if (NewsProcessor.publishedCount != news)
                    (news, lastNewsDay) = (NewsProcessor.publishedCount, day);
                longestWithoutNews = Math.Max(longestWithoutNews, day - lastNewsDay);
                if (longestWithoutNews > MostDaysWithoutNews)
                    throw new DriverException(
                        $"No news since {longestWithoutNews} days on {DateTimeManager.current_DT}."
                    );
                if (day % 365 != 0)
                    continue;
                yearEnded?.Invoke(EndOfYear(game, day / 365, news - newsAtNewYear));
                newsAtNewYear = news;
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
            longestWithoutNews,
            Math.Round(Ruvozud.Instance._Portfolio.netWorth, 2)
        );
    }

    // Closed positions are the player's own record: they pile up until the player looks at the portfolio, which keeps
    // the last few. So the heap is weighed after such a look, and the save files without them.
    private static Year EndOfYear(Driver game, int year, int news)
    {
        var saveBytes = Directory
            .EnumerateFiles(game.Options.DataFolder, "*.json")
            .Sum(path => new FileInfo(path).Length);
        using var portfolio = JsonDocument.Parse(
            File.ReadAllText(game.SavePath(JsonPortfolioSerialization.portfolioName))
        );
        var closedBytes = new[] { "closedLongPositions", "closedShortPositions" }.Sum(list =>
            (long)portfolio.RootElement.GetProperty(list).GetRawText().Length
        );
        PortfolioMenu.Instance.ActivateMenu();
        HouseButtonsMenu.Inst.ActivateMenu();
        game.Step();
        return new(
            year,
            GC.GetTotalMemory(forceFullCollection: true),
            news,
            saveBytes - closedBytes,
            closedBytes,
            Company.publicCompanies.Count
        );
    }
}
