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
    private readonly WebApplication app;

    public FaultyServer()
    {
        app = BackendServer.Build("http://127.0.0.1:0", Path.Combine(folder.FullName, "s.db"));
        app.Use(Intercept);
        Task.Run(() => app.StartAsync()).Wait();
    }

    /// <summary>The status with which to fail a request of that name, or null to serve it.</summary>
    public Func<string, int?> Fault { get; set; } = _ => null;

    public LaunchOptions Connect(LaunchOptions options) => options with { Server = new(app.Urls.Single()) };

    public int Count(string request)
    {
        lock (requests)
            return requests.Count(name => name == request);
    }

    public void Dispose()
    {
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
    }

    private Task Intercept(HttpContext http, RequestDelegate next)
    {
        var name = Path.GetFileName(http.Request.Path.Value!);
        lock (requests)
            requests.Add(name);
        if (Fault(name) is not { } status)
            return next(http);
        http.Response.StatusCode = status;
        return http.Response.WriteAsJsonAsync(new Failure("Not today"));
    }
}
