using System.Net;

namespace Zintra.Backend;

/// <summary>The way to the backend, in this process or over HTTP.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Returns at once; the work is done on other threads.</summary>
    /// <exception cref="BackendException">The request was refused, or no sound answer came.</exception>
    Task<TResult> Send<TResult>(Request<TResult> request, string? token, CancellationToken cancel = default);
}

/// <summary>A request failed. The message is a plain sentence and never holds a secret.</summary>
public sealed class BackendException(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    /// <summary>The backend works, but will not take what the request holds.</summary>
    public bool IsRefusal => status is HttpStatusCode.BadRequest or HttpStatusCode.Conflict;

    public string Report => $"{(int)status} {Message}";

    public static BackendException Unavailable(string reason) => new(HttpStatusCode.ServiceUnavailable, reason);
}
