using System.Diagnostics;
using System.Reflection;

namespace Zintra.Engine;

/// <summary>What the program that runs the engine decides for one run.</summary>
public record HostOptions
{
    public required string DataFolder { get; init; }
    public int? Seed { get; init; }

    /// <summary>Stands in for the device's date.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>The window's size in pixels; without one the window picks its own.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>An exception in a callback ends the run instead of being logged.</summary>
    public bool FailFast { get; init; }
}

/// <summary>The device that the game runs on.</summary>
public static class Host
{
    public static HostOptions Options { get; private set; } = null!;
    public static DataFolder Files { get; private set; } = null!;
    public static StoredSettings Settings { get; private set; } = null!;
    public static bool QuitRequested { get; private set; }

    /// <summary>A window replaces this with the system's clipboard.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => "";

    /// <summary>Saves what the window shows as a PNG file, that many times as large. Null without a window.</summary>
    public static Action<string, int>? SaveScreenshot { get; set; }

    public static string Version => typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Options.Date?.ToDateTime(new TimeOnly(12, 0)) ?? DateTime.Now;

    public static void Quit() => QuitRequested = true;

    /// <summary>A read-only file packed into an assembly, or null when there is none of that name.</summary>
    public static string? ReadAsset(Assembly assembly, string name)
    {
        // Resource names carry the folder separator of the machine that built them.
        using var stream =
            assembly.GetManifestResourceStream(name)
            ?? assembly
                .GetManifestResourceNames()
                .Where(packed => packed.Replace('\\', '/') == name)
                .Select(assembly.GetManifestResourceStream)
                .FirstOrDefault();
        return stream == null ? null : new StreamReader(stream).ReadToEnd();
    }

    public static bool IsWebLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens an http or https link in the browser. No shell sees it.</summary>
    public static void OpenLink(string link)
    {
        if (!IsWebLink(link))
        {
            Log.Warning($"Not a web link: {link}");
            return;
        }

        var opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [new Uri(link).AbsoluteUri]).Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"Could not open {link}: {exception.Message}");
        }
    }

    internal static void Start(HostOptions options)
    {
        Files = new DataFolder(options.DataFolder, folder => Log.Open(Path.Combine(folder, "Logs", "zintra.log")));
        Options = options;
        QuitRequested = false;
        Rng.Seed(options.Seed);
        Settings = new StoredSettings(Files);
    }

    internal static void ShutDown()
    {
        Files.Dispose();
        Log.Close();
    }
}
