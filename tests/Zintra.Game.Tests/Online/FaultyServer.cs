using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Zintra.Backend;
using Zintra.Server;

namespace Zintra.Game.Tests;

/// <summary>The real server in this process, with a say over each request before it is served.</summary>
internal sealed class FaultyServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");
    private readonly List<string> requests = [];
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly WebApplication app;

    public FaultyServer()
    {
        app = BackendServer.Build("http://127.0.0.1:0", Path.Combine(folder.FullName, "s.db"));
        app.Use(Intercept);
        Task.Run(() => app.StartAsync()).Wait();
    }

    /// <summary>The status with which to fail a request of that name, or null to serve it.</summary>
    public Func<string, int?> Fault { get; set; } = _ => null;

    /// <summary>Whether to keep a request of that name waiting without an answer until <see cref="Release"/>.</summary>
    public Func<string, bool> Holds { get; set; } = _ => false;

    public LaunchOptions Connect(LaunchOptions options) => options with { Server = new(app.Urls.Single()) };

    public int Count(string request)
    {
        lock (requests)
            return requests.Count(name => name == request);
    }

    /// <summary>Serves the requests held so far, and holds no more.</summary>
    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        Release();
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
    }

    private async Task Intercept(HttpContext http, RequestDelegate next)
    {
        var name = Path.GetFileName(http.Request.Path.Value!);
        lock (requests)
            requests.Add(name);
        if (Holds(name))
            await Task.WhenAny(released.Task, Task.Delay(Timeout.Infinite, http.RequestAborted));
        if (http.RequestAborted.IsCancellationRequested)
            return;
        if (Fault(name) is not { } status)
        {
            await next(http);
            return;
        }
        http.Response.StatusCode = status;
        await http.Response.WriteAsJsonAsync(new Failure("Not today"));
    }
}
