using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Zintra.Engine;

/// <summary>The data folder cannot be used. The message tells the player why, with the folder's path, and what to do.</summary>
/// <param name="folder">The folder's path as the message gives it.</param>
public sealed class DataFolderException(string message, string folder, Exception cause) : Exception(message, cause)
{
    public string Folder { get; } = folder;
}

/// <summary>
/// The save files. A write is visible to reads at once; all writes of one step reach the disk together or not at all.
/// </summary>
public sealed class DataFolder : IDisposable
{
    internal const string LastGood = ".good";

    /// <summary>
    /// The largest save file that is read: a hundred times the largest that years of trading make, and still little
    /// to hold. Anything larger is not one that the game wrote.
    /// </summary>
    public const long LargestFile = 64 << 20;

    private readonly Dictionary<string, byte[]?> contents = [];
    private readonly Dictionary<string, byte[]> batch = [];
    private readonly HashSet<string> vouchedFor = [];
    private readonly FileStream folderLock;
    private readonly BatchWriter writer;

    /// <param name="path">The folder, which is made if need be.</param>
    /// <param name="locked">
    /// Called with the folder's full path as soon as no other copy of the game can use it, before the last batch is
    /// completed, so that a log opened there hears what that finds.
    /// </param>
    public DataFolder(string path, Action<string>? locked = null)
    {
        try
        {
            Path = System.IO.Path.GetFullPath(path);
        }
        catch (ArgumentException cause)
        {
            throw new DataFolderException(
                $"The data folder \"{path}\" is not a folder's name. Start the game with --data-dir and a folder's path.",
                path,
                cause
            );
        }
        try
        {
            Directory.CreateDirectory(Path);
            TryWriting();
            folderLock = Lock();
            locked?.Invoke(Path);
            writer = new BatchWriter(Path);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            folderLock?.Dispose();
            throw new DataFolderException(
                SaveFailure.IsReadOnlyDisk(cause)
                    ? $"The data folder {Path} cannot be written: its disk can only be read. Start the game with "
                        + "--data-dir and a folder on another disk."
                    : $"The data folder {Path} cannot be written. Give your user the right to write there, or start "
                        + "the game with --data-dir and a folder that can be written.",
                Path,
                cause
            );
        }
    }

    public string Path { get; }

    /// <summary>
    /// While saves keep failing, why, in a few plain words such as "the disk is full"; null while they get through.
    /// Changes are kept and tried again meanwhile. Cheap enough to read on every step.
    /// </summary>
    public string? FailingBecause => writer.FailingBecause;

    /// <summary>The text of a file, or null when there is none.</summary>
    /// <param name="largest">Bytes: a larger file cannot be read.</param>
    /// <exception cref="IOException">It is there but cannot be read, is not a plain file, or is not UTF-8.</exception>
    /// <exception cref="UnauthorizedAccessException">It is there but may not be read.</exception>
    public string? ReadText(string name, long largest = LargestFile)
    {
        name = FileName(name);
        if (!contents.TryGetValue(name, out var bytes))
            contents[name] = bytes = Read(name, largest);
        if (bytes == null)
            return null;
        return NotUtf8(bytes) is { } problem ? throw new IOException(problem) : Decode(bytes);
    }

    public void Write(string name, object record)
    {
        name = FileName(name);
        var bytes = Json.Write(record);
        vouchedFor.Add(name);
        if (contents.GetValueOrDefault(name)?.SequenceEqual(bytes) != true)
            contents[name] = batch[name] = bytes;
    }

    /// <summary>
    /// The record in a file, or null when there is none. A file that is unreadable, or that <paramref name="isValid"/>
    /// refuses, is renamed aside, and the copy kept at the last good start takes its place.
    /// </summary>
    public T? Load<T>(string name, Func<T, bool>? isValid = null)
        where T : class
    {
        name = FileName(name);
        if (Bytes(name) is not { } bytes)
            return null;
        if (Parse(bytes, isValid, out var problem) is { } record)
        {
            if (vouchedFor.Add(name) && ReadFromDisk(name + LastGood)?.SequenceEqual(bytes) != true)
                batch[name + LastGood] = bytes;
            return record;
        }

        var kept = SetAside(name);
        var copy = ReadFromDisk(name + LastGood);
        var restored = copy == null ? null : Parse(copy, isValid, out _);
        contents[name] = restored == null ? null : batch[name] = copy!;
        var outcome = restored == null ? "Starting from defaults." : "Using the copy from the last good start.";
        Log.Warning($"{name} cannot be used and {kept}. {problem} {outcome}");
        return restored;
    }

    /// <summary>
    /// Says that what a loaded file holds in part could not be used and was dropped, and keeps a copy of the file as it
    /// was, under the name it would have been set aside with. The file is not taken as the last good copy.
    /// </summary>
    public void KeepDamaged(string name, string dropped)
    {
        name = FileName(name);
        var aside = Aside.NameFor(Path, name);
        if (ReadFromDisk(name) is { } bytes)
            batch[aside] = bytes;
        batch.Remove(name + LastGood);
        Log.Warning($"{name}: dropped {dropped}, which could not be used. The file as it was is kept as {aside}.");
    }

    /// <summary>Hands the writes made since the last call to the background writer.</summary>
    public void Commit()
    {
        if (batch.Count == 0)
            return;
        writer.Enqueue(batch);
        batch.Clear();
    }

    /// <summary>Keeps the writes made since the last commit from ever reaching the disk.</summary>
    public void Abandon() => batch.Clear();

    /// <summary>
    /// Waits for what was committed, which is tried once more if saving was failing, logs whatever still could not be
    /// saved, and lets go of the folder.
    /// </summary>
    public void Dispose()
    {
        writer.Dispose();
        folderLock.Dispose();
    }

    private static T? Parse<T>(byte[] bytes, Func<T, bool>? isValid, out string problem)
        where T : class
    {
        if (NotUtf8(bytes) is { } notText)
        {
            problem = notText;
            return null;
        }
        try
        {
            var record = Json.Read<T>(Decode(bytes));
            problem = "Its values are impossible.";
            return isValid?.Invoke(record) == false ? null : record;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    // Bytes that are no text would otherwise be read as stand-ins for letters, and be saved or sent on as such. The
    // game writes nothing else, so they are damage, or an edit in another encoding.
    private static string? NotUtf8(byte[] bytes)
    {
        if (Utf8.IsValid(bytes))
            return null;
        Utf8.ToUtf16(bytes, new char[bytes.Length], out var valid, out _, replaceInvalidSequences: false);
        return $"It is not saved as UTF-8: line {bytes.AsSpan(0, valid).Count((byte)'\n') + 1} holds other bytes.";
    }

    private static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    // Some names come out of save files, so whatever folders one mentions are dropped.
    private static string FileName(string name) => name[(name.LastIndexOfAny(['/', '\\', ':']) + 1)..];

    // The lock file of an earlier run can still be opened in a folder that takes no new files.
    private void TryWriting()
    {
        try
        {
            File.Create(PathOf($"zintra.{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException full) when (SaveFailure.IsDiskFull(full))
        {
            // What is saved can be played, and the writer keeps trying until there is room.
        }
    }

    private FileStream Lock()
    {
        var path = PathOf("zintra.lock");
        // Not the folder's fault: it may well be written.
        if (Directory.Exists(path))
            throw new DataFolderException(
                $"A folder named zintra.lock is in the data folder {Path}, where the game keeps a file of that name. "
                    + "Move that folder out of it, and start the game again.",
                Path,
                new IOException("A folder is in its place.")
            );
        var existed = File.Exists(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (existed)
        {
            throw new DataFolderException(
                $"Another copy of the game is using the data folder {Path}. Quit that copy, and start the game again.",
                Path,
                cause
            );
        }
    }

    private byte[]? Bytes(string name) =>
        contents.TryGetValue(name, out var bytes) ? bytes : contents[name] = ReadFromDisk(name);

    private byte[]? ReadFromDisk(string name)
    {
        try
        {
            return Read(name, LargestFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Reading as empty sends it down the road of a damaged file, so that it is not overwritten.
            Log.Warning($"{name} cannot be read: {exception.Message}");
            return [];
        }
    }

    private byte[]? Read(string name, long largest)
    {
        if (Directory.Exists(PathOf(name)))
            throw new IOException("A folder is in its place.");
        return File.Exists(PathOf(name)) ? PlainFile.Read(PathOf(name), largest) : null;
    }

    private string SetAside(string name)
    {
        try
        {
            return $"is kept as {Aside.Move(Path, name)}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"cannot be moved aside ({exception.Message.TrimEnd('.')})";
        }
    }

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);
}
