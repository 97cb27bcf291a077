using System.Diagnostics;
using Zintra.Server;

namespace Zintra.Tools;

/// <summary>The real server as a process of its own, on a free loopback port.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    public ServerProcess(string database)
    {
        string[] arguments =
        [
            typeof(BackendServer).Assembly.Location,
            "--urls",
            "http://127.0.0.1:0",
            "--db",
            database,
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(BackendServer.Listening))
            {
                Url = new(line[BackendServer.Listening.Length..]);
                // Unread, a full pipe would stall the server.
                _ = process.StandardOutput.ReadToEndAsync();
                return;
            }
        throw new DriverException("The server did not start.");
    }

    public Uri Url { get; }

    /// <summary>Ends it without giving it a chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
