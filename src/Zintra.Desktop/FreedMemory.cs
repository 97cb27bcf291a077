using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zintra.Desktop;

/// <summary>
/// Has the C heap hand what it freed back to the system every few seconds, off the frame's thread. Pictures are drawn
/// on several threads, so glibc keeps what they free in many arenas and, left alone, hands back only the top of each.
/// </summary>
internal static partial class FreedMemory
{
    private const double SecondsBetween = 2;
    private const double LongestFrame = 0.5;
    private static readonly Stopwatch sinceLast = Stopwatch.StartNew();
    private static readonly Stopwatch sinceFrame = Stopwatch.StartNew();

    /// <summary>For the end of each frame.</summary>
    public static void HandBackNowAndThen()
    {
        // After a stall, such as loading, the next frames and openings have the heap to themselves: walking the
        // arenas takes milliseconds, and each is locked meanwhile.
        var stalled = sinceFrame.Elapsed.TotalSeconds > LongestFrame;
        sinceFrame.Restart();
        if (stalled)
            sinceLast.Restart();
        if (!OperatingSystem.IsLinux() || sinceLast.Elapsed.TotalSeconds < SecondsBetween)
            return;
        sinceLast.Restart();
        Task.Run(() => malloc_trim(0));
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
