using Serilog;
using Serilog.Events;

namespace Zintra.Engine;

/// <summary>The log: two size-capped files in the data folder. Safe to call from any thread.</summary>
public static class Log
{
    private const int FileSizeLimit = 1 << 20;
    private static readonly Dictionary<string, long> exceptionCounts = [];
    private static Serilog.Core.Logger? file;

    /// <summary>Raised for warnings, which sound play may cause.</summary>
    public static event Action<string>? WarningLogged;

    /// <summary>Raised for errors, which mean a fault in the program.</summary>
    public static event Action<string>? ErrorLogged;

    public static void Info(string message) => Write(LogEventLevel.Information, message);

    public static void Warning(string message)
    {
        Write(LogEventLevel.Warning, message);
        WarningLogged?.Invoke(message);
    }

    public static void Error(string message)
    {
        Write(LogEventLevel.Error, message);
        ErrorLogged?.Invoke(message);
    }

    /// <summary>Logs an exception once; a callback that fails on every step would flood the file.</summary>
    public static void Exception(Exception exception)
    {
        var origin =
            $"{exception.GetType().Name} in {exception.TargetSite?.DeclaringType}.{exception.TargetSite?.Name}";
        lock (exceptionCounts)
            if ((exceptionCounts[origin] = exceptionCounts.GetValueOrDefault(origin) + 1) > 1)
                return;
        Error(exception.ToString());
    }

    // A start that failed after opening the log leaves it open.
    internal static void Open(string path)
    {
        Release();
        file = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: FileSizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
    }

    internal static void Close()
    {
        foreach (var (origin, count) in exceptionCounts.Where(entry => entry.Value > 1))
            Info($"{origin} was thrown {count} times.");
        exceptionCounts.Clear();
        Release();
    }

    // On a full disk the last lines cannot be written, and the game must still quit.
    private static void Release()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException) { }
        file = null;
    }

    private static void Write(LogEventLevel level, string message) => file?.Write(level, "{Message:l}", message);
}
