using Microsoft.Data.Sqlite;

namespace Zintra.Backend;

/// <summary>The service in this process. It opens its file with the first request and answers in order.</summary>
/// <param name="warn">Told when a damaged file is set aside.</param>
public sealed class LocalBackend(string file, Action<string> warn) : IBackend
{
    // The login secret lies beside this file and opens the account anyway, so a slow hash would protect nothing.
    private const int PasswordRounds = 1000;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly Lock queue = new();
    private Task last = Task.CompletedTask;
    private BackendService? service;

    public Task<TResult> Send<TResult>(Request<TResult> request, string? token, CancellationToken cancel = default)
    {
        lock (queue)
        {
            var answer = last.ContinueWith(_ => Handle(request, token), TaskScheduler.Default);
            last = answer;
            return answer.WaitAsync(cancel);
        }
    }

    /// <summary>Finishes what was sent, then lets go of the file.</summary>
    public void Dispose() => last.ContinueWith(_ => service?.Dispose(), TaskScheduler.Default).Wait();

    private TResult Handle<TResult>(Request<TResult> request, string? token)
    {
        try
        {
            return (service ??= Open()).Handle(request, token);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw BackendException.Unavailable($"{Path.GetFileName(file)} cannot be used. {exception.Message}");
        }
    }

    private BackendService Open()
    {
        try
        {
            return new(file, PasswordRounds);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = DamagedFile.SetAside(file);
            warn(
                $"{Path.GetFileName(file)} cannot be used and is kept as {aside}. {exception.Message} Starting from an empty one."
            );
            return new(file, PasswordRounds);
        }
    }
}
