/*
 * Starts a program five times, one after the other, and gives the median of the seconds until
 * xdotool finds a visible window of its process. Each run is killed and waited for before the next
 * begins. A program that cannot be started, exits early or shows nothing for 60 seconds ends the
 * whole measurement with a DriverException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zintra.Tools;

/// <summary>Times a program from its start until its window appears, which is when its first frame is drawn.</summary>
public static class StartTimer
{
    private const int Starts = 5;

    public static double Median(string program, string dataFolder) =>
        Enumerable.Range(0, Starts).Select(_ => Seconds(program, dataFolder)).Order().ElementAt(Starts / 2);

    private static double Seconds(string program, string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        using var game = Start(program, dataFolder);
        // There is no pause between searches, so the result is only as fine as one run of xdotool
        // takes.
        while (!HasWindow(game))
            if (game.HasExited || clock.Elapsed.TotalSeconds > 60)
                throw new DriverException($"{program} showed no window.");
        var seconds = clock.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        return seconds;
    }

    private static Process Start(string program, string dataFolder)
    {
        try
        {
            return Process.Start(program, ["--data-dir", dataFolder, "--size", "540x960"]);
        }
        catch (Win32Exception exception)
        {
            throw new DriverException($"{program} cannot be started: {exception.Message}");
        }
    }

    private static bool HasWindow(Process game)
    {
        // The output is redirected to keep the window numbers found out of the printed table.
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{game.Id}"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        search.WaitForExit();
        return search.ExitCode == 0;
    }
}
