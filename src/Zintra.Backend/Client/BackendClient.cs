namespace Zintra.Backend;

/// <summary>
/// One player's connection. Sending never waits: later, exactly one of a request's two handlers goes to
/// <paramref name="post"/>, which runs it on the thread that sends.
/// </summary>
public sealed class BackendClient(IBackend backend, Action<Action> post) : IDisposable
{
    private readonly List<Task> underWay = [];
    private string? token;
    private long sequence;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public void Send<TResult>(Request<TResult> request, Action<TResult> onResult, Action<BackendException> onError)
    {
        underWay.RemoveAll(task => task.IsCompleted);
        underWay.Add(Deliver(request, onResult, onError));
    }

    /// <summary>Every later request is made as this player.</summary>
    public void Login(Login request, Action<LoginResult> onResult, Action<BackendException> onError) =>
        Send(
            request,
            result =>
            {
                token = result.Token;
                onResult(result);
            },
            onError
        );

    /// <summary>In whatever order updates arrive, the one sent last wins.</summary>
    public void UpdateStatistics(Statistic[] statistics, Action<Done> onResult, Action<BackendException> onError) =>
        Send(new UpdateStatistics(statistics, ++sequence), onResult, onError);

    /// <summary>Blocks until every answer has been posted: for a clock that runs faster than the real one.</summary>
    public void WaitForAnswers()
    {
        if (underWay.Count == 0)
            return;
        Task.WaitAll(underWay);
        underWay.Clear();
    }

    public void Dispose() => backend.Dispose();

    private async Task Deliver<TResult>(
        Request<TResult> request,
        Action<TResult> onResult,
        Action<BackendException> onError
    )
    {
        using CancellationTokenSource deadline = new(Timeout);
        try
        {
            var result = await backend.Send(request, token, deadline.Token).ConfigureAwait(false);
            post(() => onResult(result));
        }
        catch (Exception exception)
        {
            // Whatever went wrong, somebody is waiting behind a panel for one of the handlers.
            var error = exception switch
            {
                BackendException known => known,
                OperationCanceledException => BackendException.Unavailable("The server did not answer in time."),
                _ => BackendException.Unavailable($"{exception.GetType().Name}: {exception.Message}"),
            };
            post(() => onError(error));
        }
    }
}
