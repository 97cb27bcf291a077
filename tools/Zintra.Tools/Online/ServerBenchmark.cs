/*
 * Fills a fresh database with players, starts the real server on it and measures two things
 * through HTTP: how long reading the top of the board takes, and how many score updates a second
 * get through. Run holds the order together: the database is filled before the server starts, and
 * the accounts are logged in before the measurements, which need their tokens. Board requests go
 * out one at a time, while updates come from many writers at once that share two counters. A
 * failed update makes the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using Microsoft.Data.Sqlite;
using Zintra.Backend;

namespace Zintra.Tools;

/// <summary>Measures the real server, over loopback, on a large board.</summary>
public static class ServerBenchmark
{
    private const string Board = Protocol.NetWorth;
    private const int Writers = 32;
    private const int Accounts = 4096;
    private const int BoardRequests = 1000;

    public static Command Verb()
    {
        Option<int> players = new("--players")
        {
            Description = "Players on the board.",
            DefaultValueFactory = _ => 1_000_000,
        };
        Option<int> seconds = new("--seconds")
        {
            Description = "How long updates are sent.",
            DefaultValueFactory = _ => 10,
        };
        Command verb = new("bench-server", "Measures the leaderboard server.") { players, seconds };
        verb.SetAction((parsed, _) => Run(parsed.GetValue(players), TimeSpan.FromSeconds(parsed.GetValue(seconds))));
        return verb;
    }

    private static async Task<int> Run(int players, TimeSpan duration)
    {
        var folder = Directory.CreateTempSubdirectory("zintra-bench-");
        try
        {
            var database = Path.Combine(folder.FullName, "server.db");
            Fill(database, players);
            using ServerProcess server = new(database);
            using HttpBackend backend = new(server.Url);
            using HttpClient proxy = new() { BaseAddress = server.Url };
            var tokens = new string[Accounts];
            // The logins are not part of a measurement, and one that fails ends the benchmark.
            for (var i = 0; i < tokens.Length; i++)
                tokens[i] = await LogIn(proxy, i);

            Console.WriteLine($"{players:N0} players, {Environment.ProcessorCount} cores");
            await MeasureBoard(backend, tokens[0]);
            return await MeasureUpdates(backend, tokens, duration) == 0 ? 0 : 1;
        }
        finally
        {
            // The server and the clients are declared inside the try block, so they are disposed
            // before this runs and the server no longer holds its database when the folder goes.
            folder.Delete(recursive: true);
        }
    }

    private static void Fill(string database, int players)
    {
        // Opening the service once leaves a database with the tables that the statements below
        // insert into.
        new BackendService(database).Dispose();
        using SqliteConnection connection = new($"Data Source={database};Pooling=false");
        // Pooling is off so that disposing the connection really closes the file before the server
        // opens it.
        connection.Open();
        using var fill = connection.CreateCommand();
        // The recursive query counts from 1 up to the number of players: 3 gives rows 1, 2 and 3.
        // It starts with 1 whatever the number, so 0 still makes one player. Each gets a score
        // from 0 to 999,999. The negative cache size is SQLite's way of giving it in kibibytes,
        // here about 200 MB.
        fill.CommandText = """
            PRAGMA cache_size = -200000;
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < $players)
            INSERT INTO players (login_hash, display_name) SELECT randomblob(32), 'Player ' || n FROM numbers;
            INSERT INTO statistics SELECT id, $board, abs(random() % 1000000), 0, 0 FROM players;
            """;
        fill.Parameters.AddWithValue("$players", players);
        fill.Parameters.AddWithValue("$board", Board);
        fill.ExecuteNonQuery();
    }

    /// <summary>As a proxy on the server's machine would pass it on, from an address of the player's own.</summary>
    private static async Task<string> LogIn(HttpClient proxy, int player)
    {
        using HttpRequestMessage message = new(HttpMethod.Post, Protocol.RouteOf(typeof(Login)))
        {
            Content = JsonContent.Create<object>(
                new Login(Protocol.TitleId, Secrets.Create(), true),
                options: Protocol.Json
            ),
        };
        message.Headers.Add(
            "X-Forwarded-For",
            new IPAddress([10, (byte)(player >> 16), (byte)(player >> 8), (byte)player]).ToString()
        );
        using var response = (await proxy.SendAsync(message)).EnsureSuccessStatusCode();
        return (await response.Content.ReadFromJsonAsync<LoginResult>(Protocol.Json))!.Token;
    }

    private static async Task MeasureBoard(IBackend backend, string token)
    {
        var times = new double[BoardRequests];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await backend.Send(new GetLeaderboard(Board, 0, Protocol.MaxLeaderboardRows), token);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // Of the 1000 sorted times, these are the ones at index 500 and index 990.
        Console.WriteLine(
            $"first 100: median {times[times.Length / 2]:0.00} ms, 99th percentile {times[times.Length * 99 / 100]:0.00} ms"
        );
    }

    private static async Task<int> MeasureUpdates(IBackend backend, string[] tokens, TimeSpan duration)
    {
        // Both counters are captured by the writers, which run at the same time, so they are
        // changed through Interlocked alone.
        var (sent, errors) = (0, 0);
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Writers).Select(_ => Write()));
        Console.WriteLine($"updates: {(sent - errors) / clock.Elapsed.TotalSeconds:N0} a second, {errors} errors");
        return errors;

        async Task Write()
        {
            // The time is checked only before a request, so the last ones end after the duration.
            // The rate is therefore taken over the time that really passed.
            while (clock.Elapsed < duration)
            {
                // One number serves twice, as the update's own and to choose the account. Account
                // 1 gets 1, 4097, 8193 and so on, so numbers are handed out in rising order for
                // each account.
                var number = Interlocked.Increment(ref sent);
                UpdateStatistics update = new([new(Board, Random.Shared.Next(1_000_000))], number);
                try
                {
                    // Only a BackendException is counted as an error. Another exception ends its
                    // writer and comes out of WhenAll.
                    await backend.Send(update, tokens[number % tokens.Length]);
                }
                catch (BackendException)
                {
                    Interlocked.Increment(ref errors);
                }
            }
        }
    }
}
