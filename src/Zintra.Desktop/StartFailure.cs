using System.Runtime.InteropServices;

namespace Zintra.Desktop;

/// <summary>Tells why the game could not start: on the console, and on Windows, where the game has none, in a box.</summary>
internal static partial class StartFailure
{
    private const uint IconError = 0x10;

    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows())
            _ = MessageBoxW(0, reason, "Zintra", IconError);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint window, string text, string caption, uint type);
}
