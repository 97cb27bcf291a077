using Microsoft.Data.Sqlite;
using Zintra.Server;

try
{
    await using var server = BackendServer.Build(args);
    await server.StartAsync();
    foreach (var url in server.Urls)
        Console.WriteLine(BackendServer.Listening + url);
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception exception) when (exception is SqliteException or IOException or FormatException)
{
    Console.Error.WriteLine($"The server cannot start. {exception.Message}");
    Console.Error.WriteLine("Usage: Zintra.Server [--urls URL] [--db FILE]");
    return 1;
}
