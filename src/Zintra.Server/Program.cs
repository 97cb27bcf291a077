/*
 * Parses the two command line options and runs the server until it is told to stop. Serve returns
 * 0 after an orderly shutdown, and 1 with one sentence on standard error when the server cannot
 * start.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Zintra.Server;

Option<string> urls = new("--urls")
{
    Description = "Where to listen; several addresses are separated by semicolons.",
    HelpName = "URL",
    DefaultValueFactory = _ => "http://127.0.0.1:5180",
};
Option<string> database = new("--db")
{
    Description = "The file of accounts and scores.",
    HelpName = "FILE",
    DefaultValueFactory = _ => "zintra-server.db",
};
RootCommand root = new("Zintra's shared leaderboard.") { urls, database };
root.SetAction(parsed => Serve(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(database)));
// With null the command line library leaves Ctrl+C and termination signals alone, so that the web
// host handles them and WaitForShutdown returns.
return root.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

static int Serve(string urls, string database)
{
    if (urls.Contains("https:", StringComparison.OrdinalIgnoreCase))
        return CannotStart("It speaks plain HTTP: put a proxy in front of it for TLS.");
    try
    {
        using var server = BackendServer.Build(urls, database);
        server.Start();
        // Read after Start, so that a requested port 0 is printed as the port really taken.
        foreach (var url in server.Urls)
            Console.WriteLine(BackendServer.Listening + url);
        server.WaitForShutdown();
        return 0;
    }
    catch (Exception exception)
        when (exception
                is SqliteException
                    or IOException
                    or SocketException
                    or FormatException
                    or InvalidOperationException
        )
    {
        return CannotStart(exception.Message);
    }
}

static int CannotStart(string reason)
{
    Console.Error.WriteLine($"The server cannot start. {reason}");
    return 1;
}
