using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zintra.Desktop;

/// <summary>Hands memory that the game no longer uses back to the system every few seconds, off the frame's thread.</summary>
internal static partial class FreedMemory
{
    private const double SecondsBetween = 2;
    private const double LongestFrame = 0.5;
    private static readonly Stopwatch sinceLast = Stopwatch.StartNew();
    private static readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    private static bool trims = true;

    /// <summary>For the end of each frame.</summary>
    public static void HandBackNowAndThen()
    {
        // After a stall, such as loading, the next frames and openings have the cores and the heap to themselves.
        var stalled = sinceFrame.Elapsed.TotalSeconds > LongestFrame;
        sinceFrame.Restart();
        if (stalled)
            sinceLast.Restart();
        if (sinceLast.Elapsed.TotalSeconds < SecondsBetween)
            return;
        sinceLast.Restart();

        // Objects that die old, with whatever native memory they own, are found only when the old generation is swept,
        // which the collector, left alone, seldom does in the window. In the background it costs the frame nothing.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);

        // Pictures are drawn on several threads, so glibc keeps what they free in many arenas and, left alone, hands
        // back only the top of each. Walking them takes milliseconds, and each is locked meanwhile.
        if (OperatingSystem.IsLinux() && trims)
            Task.Run(Trim);
    }

    // Another C library may have no such call, and hands memory back in its own way.
    private static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            trims = false;
        }
    }

    // The runtime takes this name for the system's C library, whichever that is.
    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
