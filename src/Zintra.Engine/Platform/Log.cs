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

    // A start that failed after opening the log leaves it open. What it finds in its place is said first, and on the
    // standard error too, since the player looking for the log finds it elsewhere or not at all.
    internal static void Open(string path)
    {
        Release();
        List<string> said = [];
        if (MayOpen(path, said))
            file = new LoggerConfiguration()
                .WriteTo.File(
                    path,
                    fileSizeLimitBytes: FileSizeLimit,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: 2
                )
                .CreateLogger();
        said.ForEach(Console.Error.WriteLine);
        said.ForEach(Warning);
    }

    internal static void Close()
    {
        foreach (var (origin, count) in exceptionCounts.Where(entry => entry.Value > 1))
            Info($"{origin} was thrown {count} times.");
        exceptionCounts.Clear();
        Release();
    }

    // Opening a named pipe to write to it waits for a reader, and the log is opened before the window shows anything.
    // What stands under the name of the log, of one that it rolled over to, or of their folder, is set aside as a
    // damaged save is. A log that cannot be written would otherwise be lost without a word.
    private static bool MayOpen(string path, List<string> said)
    {
        var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        try
        {
            if (NoFolder(folder) is { } isNot)
                said.Add(
                    $"{Path.GetFileName(folder)} {isNot}, and is kept as "
                        + $"{Aside.Move(Path.GetDirectoryName(folder)!, Path.GetFileName(folder))}."
                );
            if (Directory.Exists(folder))
                foreach (var log in Directory.GetFileSystemEntries(folder, name + "*" + Path.GetExtension(path)))
                    if (Unfit(log, "a plain file") is { } why)
                        said.Add(
                            $"{Path.GetFileName(log)} {why}, and is kept as {Aside.Move(folder, Path.GetFileName(log))}."
                        );
            Directory.CreateDirectory(folder);
            new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            said.Add($"No log is kept in this run, since it cannot be written in {folder}: {exception.Message}");
            return false;
        }
    }

    // Anything but a folder, or a link to one, in the folder's place, such as a plain file or a link that leads nowhere.
    private static string? NoFolder(string path) =>
        Directory.Exists(path) || !File.Exists(path) ? null : Unfit(path, "a folder") ?? "is not a folder";

    // A link that leads round in a circle cannot be the log either, as it cannot be a save file. Only what the system
    // says of the path itself counts: one whose library cannot be reached says nothing of the file.
    private static string? Unfit(string path, string fit)
    {
        try
        {
            return PlainFile.NotPlain(path) is { } kind ? $"is {kind}, not {fit}" : null;
        }
        catch (IOException exception) when (exception.InnerException == null)
        {
            return $"cannot be opened ({exception.Message.TrimEnd('.')})";
        }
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
