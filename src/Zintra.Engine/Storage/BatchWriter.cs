namespace Zintra.Engine;

/// <summary>
/// Writes batches of files on its own thread: temporary files, flush, a commit mark, renames. Whenever the process
/// dies, the mark tells the next start whether to complete the batch or drop it.
/// </summary>
internal sealed class BatchWriter : IDisposable
{
    private const string Temporary = ".tmp";
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly string mark;
    private readonly Thread thread;
    private readonly object gate = new();

    // How many saves in a row of each file did not replace it. The first is said in the log.
    private readonly Dictionary<string, int> unsaved = [];
    private Dictionary<string, byte[]> queued = [];
    private bool closing;
    private int failedTries;
    private string reason = "";
    private DateTime savedUpTo = DateTime.Now;
    private volatile string? failingBecause;

    public BatchWriter(string folder)
    {
        this.folder = folder;
        mark = Path.Combine(folder, "batch.commit");
        SettleLastBatch();
        thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public void Enqueue(Dictionary<string, byte[]> batch)
    {
        lock (gate)
        {
            foreach (var (name, bytes) in batch)
                queued[name] = bytes;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>
    /// Why saves keep failing, or null while they get through. A batch that fails and then gets through at its retry
    /// does not count, nor does a file that is not replaced once.
    /// </summary>
    public string? FailingBecause => failingBecause;

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
        TellWhatIsLost();
    }

    private void Work()
    {
        for (var last = false; !last; )
        {
            Dictionary<string, byte[]> batch;
            DateTime taken;
            lock (gate)
            {
                while (queued.Count == 0 && !closing)
                    Monitor.Wait(gate);
                (batch, queued, last, taken) = (queued, [], closing, DateTime.Now);
            }

            if (batch.Count == 0 || Judge(TryWrite(batch), taken))
                continue;
            lock (gate)
            {
                foreach (var (name, bytes) in batch)
                    queued.TryAdd(name, bytes);
                for (var until = DateTime.UtcNow + RetryPause; !closing && DateTime.UtcNow < until; )
                    Monitor.Wait(gate, RetryPause);
            }
        }
    }

    private Exception? TryWrite(Dictionary<string, byte[]> batch)
    {
        try
        {
            SettleLastBatch();
            foreach (var (name, bytes) in batch)
                WriteTemporary(name, bytes);
            WriteThrough(mark, []);
            SettleLastBatch();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    // A full disk fails every try for as long as it lasts, so the log hears when that begins, changes and ends.
    private bool Judge(Exception? failure, DateTime taken)
    {
        if (failure == null)
        {
            if (failedTries > 0)
                Log.Info(
                    $"Saving got through again, after {failedTries} failed {(failedTries == 1 ? "try" : "tries")}."
                );
            (failedTries, savedUpTo) = (0, taken);
        }
        else if (failedTries++ == 0 || SaveFailure.Of(failure) != reason)
        {
            reason = SaveFailure.Of(failure);
            Log.Warning($"Saving failed and will be tried again: {failure.Message}");
        }

        failingBecause =
            failedTries >= 2 ? reason
            : unsaved.Values.Any(misses => misses > 1) ? SaveFailure.FileStuck
            : null;
        return failure == null;
    }

    // Quitting gave what was waiting one more try, and what still did not reach the disk ends with the process. A copy
    // from the last good start is no change of the player's, and is made again at the next start. On a full disk the
    // log cannot take these lines either, so they go to the standard error too.
    private void TellWhatIsLost()
    {
        var lost = queued.Keys.Where(IsPlayers).Order().ToArray();
        if (lost.Length > 0)
            Tell(
                $"Quitting with changes unsaved, because {reason}: whatever changed after "
                    + $"{savedUpTo:yyyy-MM-dd HH:mm:ss} in {string.Join(", ", lost)} is lost."
            );
        var stuck = unsaved.Keys.Where(name => IsPlayers(name) && !queued.ContainsKey(name)).Order().ToArray();
        if (stuck.Length > 0)
            Tell(
                $"Quitting with {string.Join(", ", stuck)} as they were before their latest saves, which could not "
                    + "replace them."
            );
    }

    private static bool IsPlayers(string name) => !name.EndsWith(DataFolder.LastGood, StringComparison.Ordinal);

    private static void Tell(string loss)
    {
        Log.Warning(loss);
        Console.Error.WriteLine(loss);
    }

    private void SettleLastBatch()
    {
        var committed = File.Exists(mark);
        foreach (var file in Directory.GetFiles(folder, "*.json*" + Temporary))
            if (committed)
                MoveIntoPlace(file, Path.GetFileName(file[..^Temporary.Length]));
            else
                Remove(file);
        if (committed)
            File.Delete(mark);
    }

    // A file that cannot be replaced costs that file alone: what is in its place is set aside, or else that file is
    // not saved, which is said once until a later save of it gets through.
    private void MoveIntoPlace(string temporary, string name)
    {
        var path = Path.Combine(folder, name);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception blocked) when (blocked is IOException or UnauthorizedAccessException)
        {
            string? aside = null;
            try
            {
                aside = Aside.Move(folder, name);
                File.Move(temporary, path, overwrite: true);
                Log.Warning(
                    $"{name} could not be replaced, and what was in its place is kept as {aside}. {blocked.Message}"
                );
            }
            catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
            {
                // Then the new file itself cannot be moved, and what was in place is still the file to keep.
                if (aside != null)
                    Aside.Back(folder, aside, name);
                if (Missed(name))
                    Log.Warning($"{name} cannot be replaced and keeps what it held. {blocked.Message}");
                return;
            }
        }
        unsaved.Remove(name);
    }

    // A folder where a temporary file goes would stop every save, so it is set aside as a damaged file is. A file there
    // that may not be written costs that file alone, as one in the file's own place does; a full disk stops the batch.
    private void WriteTemporary(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name + Temporary);
        if (Directory.Exists(path))
            Log.Warning(
                $"A folder stood in the way of saving {name}, and is kept as {Aside.Move(folder, name + Temporary)}."
            );
        try
        {
            WriteThrough(path, bytes);
        }
        catch (UnauthorizedAccessException refused)
        {
            if (Missed(name))
                Log.Warning($"{name} cannot be saved and keeps what it held. {refused.Message}");
        }
    }

    private bool Missed(string name) => (unsaved[name] = unsaved.GetValueOrDefault(name) + 1) == 1;

    // What cannot be removed is left to the file's next save, which then costs that file alone.
    private static void Remove(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    private static void WriteThrough(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
