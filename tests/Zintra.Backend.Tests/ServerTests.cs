/*
 * Tests the backend from its HTTP surface down to its database file. Most tests talk to a real
 * server through HttpBackend, with LogIn turning an id into an account and Fails expecting a
 * refusal; two drive BackendService and FailureLog directly, to choose the cost of a hash or the
 * time. xUnit makes a new instance for each test, so each has its own folder, database and server.
 * The server must be running before the client is built, because its port is chosen at the start.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zintra.Server;

namespace Zintra.Backend.Tests;

public sealed class ServerTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");
    private string Database => Path.Combine(folder.FullName, "s.db");
    private WebApplication server = null!;
    private HttpBackend backend = null!;

    public async Task InitializeAsync()
    {
        server = BackendServer.Build("http://127.0.0.1:0", Database);
        await server.StartAsync();
        backend = new(new(server.Urls.Single()));
    }

    public async Task DisposeAsync()
    {
        backend.Dispose();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task An_id_always_leads_to_its_own_account_and_registering_makes_no_second_one()
    {
        var (ann, bob) = (await LogIn("ann"), await LogIn("bob"));
        await backend.Send(new AddUsernamePassword("Ann", "ann@example.invalid", "first password"), ann.Token);
        // Repeats the name and password the account already has, which must return the same id
        // instead of making another account.
        var registered = await backend.Send(new RegisterPlayer("Ann", null, "first password", false), ann.Token);
        await backend.Send(new UpdateContactEmail("new@example.invalid"), ann.Token);
        // The blanks around the name are trimmed: it is read back below as "Ann 2".
        await backend.Send(new UpdateDisplayName(" Ann 2 "), ann.Token);

        var again = await LogIn("ann");

        Assert.Equal(ann.BackendId, registered.BackendId);
        Assert.Equal(new(ann.BackendId, "Ann 2"), await backend.Send(new GetPlayerProfile(ann.BackendId), again.Token));
        // The login e-mail survives the null that RegisterPlayer sent, and the contact e-mail is
        // kept apart from it.
        Assert.Equal(
            new(ann.BackendId, "Ann", "ann@example.invalid", "new@example.invalid"),
            await backend.Send(new GetAccountInfo(), again.Token)
        );
        Assert.Equal(new(bob.BackendId, null, null, null), await backend.Send(new GetAccountInfo(), bob.Token));
        // A second, different password for an account that has one is a conflict, whatever name
        // comes with it.
        await Fails(HttpStatusCode.Conflict, new AddUsernamePassword("Eve", "e@example.invalid", "another"), ann.Token);
        await Fails(HttpStatusCode.Forbidden, new GetPlayerProfile(ann.BackendId), bob.Token);
        await Fails(HttpStatusCode.NotFound, new Login(Protocol.TitleId, "nobody", CreateAccount: false), null);
        // A missing token and an invented one get the same answer, where a valid token for someone
        // else's profile gets Forbidden.
        await Fails(HttpStatusCode.Unauthorized, new GetLeaderboard("Worth", 0, 10), null);
        await Fails(HttpStatusCode.Unauthorized, new UpdateDisplayName("Eve"), Secrets.Create());
    }

    [Fact]
    public async Task The_board_is_in_order_and_an_overtaken_update_changes_nothing()
    {
        var (ann, bob, cat) = (await LogIn("ann"), await LogIn("bob"), await LogIn("cat"));
        await backend.Send(new UpdateDisplayName("Bob"), bob.Token);
        // Cat posts the same 7 before Bob but is expected after him, so a tie is not settled by
        // who posted first.
        await Post(cat, 7, sequence: 1);
        await Post(bob, 7, sequence: 1);
        await Post(ann, 3, sequence: 9);
        // Sequence 8 comes after 9 and is dropped: Ann stays at 3, and the request still succeeds.
        await Post(ann, 99, sequence: 8);

        Assert.Equal(
            [new(bob.BackendId, "Bob", 7), new(cat.BackendId, null, 7), new(ann.BackendId, null, 3)],
            await backend.Send(new GetLeaderboard(Protocol.NetWorth, 0, 100), ann.Token)
        );
        // Positions count from 0, so one row from position 1 is Cat's.
        Assert.Equal(
            [new(cat.BackendId, null, 7)],
            await backend.Send(new GetLeaderboard(Protocol.NetWorth, 1, 1), ann.Token)
        );

        // A new login starts the sequence over, so 1 is accepted although the earlier login had
        // reached 9. The old token still reads the result.
        await Post(await LogIn("ann"), 50, sequence: 1);
        Assert.Equal([new(Protocol.NetWorth, 50)], await backend.Send(new GetStatistics(), ann.Token));

        Task Post(LoginResult player, int value, long sequence) =>
            backend.Send(new UpdateStatistics([new(Protocol.NetWorth, value)], sequence), player.Token);
    }

    [Fact]
    public async Task Bad_requests_get_a_reason_and_change_nothing()
    {
        var ann = await LogIn("ann");
        using HttpClient http = new() { BaseAddress = new(server.Urls.Single() + "/v1/") };
        // Sent as raw text, since typed requests cannot express broken JSON. The token is valid,
        // so a refusal is due to the route or the body.
        http.DefaultRequestHeaders.Authorization = new("Bearer", ann.Token);
        // A valid entry, set beside a bad one to show that a batch is refused whole. Among the
        // cases, 3000000000 is above the largest 32-bit integer, 2147483647, and a name of 41
        // letters gets 400 where one of 9000 gets 413.
        const string worth = """{"statisticName":"Global_NetWorth","value":1}""";
        (string Route, string Body, int Status)[] cases =
        [
            ("update-display-name", "{", 400),
            ("update-display-name", "null", 400),
            ("update-display-name", "{}", 400),
            ("update-display-name", """{"displayName":null}""", 400),
            ("update-display-name", """{"displayName":"     "}""", 400),
            ("update-display-name", """{"displayName":"<b>Ann</b>"}""", 400),
            ("update-display-name", """{"displayName":"Ann\n"}""", 400),
            ("update-display-name", $$"""{"displayName":"{{new string('a', 41)}}"}""", 400),
            ("update-display-name", $$"""{"displayName":"{{new string('a', 9000)}}"}""", 413),
            ("update-statistics", $$"""{"sequence":1,"statistics":[{{worth}},null]}""", 400),
            (
                "update-statistics",
                """{"sequence":1,"statistics":[{"statisticName":"Global_NetWorth","value":3000000000}]}""",
                400
            ),
            (
                "update-statistics",
                """{"sequence":1,"statistics":[{"statisticName":"Global_NetWorth","value":-1}]}""",
                400
            ),
            (
                "update-statistics",
                $$"""{"sequence":1,"statistics":[{{worth}},{"statisticName":"Gold","value":1}]}""",
                400
            ),
            ("get-leaderboard", """{"statisticName":"A' OR 1=1","startPosition":0,"maxResultsCount":1}""", 400),
            ("get-leaderboard", """{"statisticName":"A","startPosition":0,"maxResultsCount":-1}""", 400),
            ("delete-everything", "{}", 404),
        ];

        foreach (var (route, body, status) in cases)
        {
            using var response = await http.PostAsync(route, new StringContent(body));
            // The body is on both sides only so that a failure shows which case it was.
            Assert.Equal((body, status), (body, (int)response.StatusCode));
            Assert.NotEmpty((await response.Content.ReadFromJsonAsync<Failure>())!.Reason);
        }

        // Nothing valid was sent, so any name or statistic found here would have come from a
        // refused request.
        Assert.Null((await backend.Send(new GetPlayerProfile(ann.BackendId), ann.Token)).DisplayName);
        Assert.Empty(await backend.Send(new GetStatistics(), ann.Token));
    }

    [Fact]
    public void A_refused_password_costs_no_hash()
    {
        var file = Path.Combine(folder.FullName, "slow.db");
        string token;
        // Sets up the account at one round a hash and closes the file before the slow service
        // opens it. The token outlives the first service because it is recognised from the
        // database.
        using (BackendService quick = new(file, passwordRounds: 1))
        {
            token = quick.Handle(new Login(Protocol.TitleId, "ann", true), null).Token;
            quick.Handle(new AddUsernamePassword("Ann", "ann@example.invalid", "first password"), token);
        }
        // Seconds a hash, so that one worked out for nothing shows.
        using BackendService slow = new(file, passwordRounds: 5_000_000);
        // Started after the slow service is built, so that only the refusals are timed.
        var clock = Stopwatch.StartNew();

        // Both bring a password other than the stored one, which must be settled from the
        // account's existing login, before any hashing.
        Request<AccountInfo>[] refused =
        [
            new AddUsernamePassword("Eve", "eve@example.invalid", "another one"),
            new RegisterPlayer("Eve", null, "another one", false),
        ];
        foreach (var request in refused)
            Assert.Equal(
                HttpStatusCode.Conflict,
                Assert.Throws<BackendException>(() => slow.Handle(request, token)).Status
            );
        // One second has to cover both refusals, so a single hash would already exceed it.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public async Task A_failing_database_is_answered_with_a_reason_and_logged_once()
    {
        LogRecorder log = new();
        // Adding a provider to a running factory also reaches the loggers it has already made.
        server.Services.GetRequiredService<ILoggerFactory>().AddProvider(log);
        // As a full disk would, the file refuses every new login.
        Alter("CREATE TRIGGER full BEFORE INSERT ON logins BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END");

        for (var i = 0; i < 20; i++)
            Assert.Equal(
                "503 The server cannot use its database just now.",
                (await Assert.ThrowsAsync<BackendException>(() => LogIn("ann"))).Report
            );

        // Single demands that twenty failures leave one line, and that the server logs nothing
        // else meanwhile. The database's own words belong in the log, while the client gets only
        // the general reason above.
        Assert.Contains("database or disk is full", Assert.Single(log.Lines));
        // With the trigger gone the next login must succeed, without a restart.
        Alter("DROP TRIGGER full");
        await LogIn("ann");

        // Opens the server's file over a connection of its own. Without pooling the file is
        // released on disposal and cannot hinder deleting the folder.
        void Alter(string sql)
        {
            using SqliteConnection other = new($"Data Source={Database};Pooling=false");
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    [Fact]
    public void Each_kind_of_database_failure_is_logged_once_a_minute_with_how_often_it_came()
    {
        LogRecorder log = new();
        Clock clock = new();
        FailureLog failures = new(log, clock);
        SqliteException full = new("database or disk is full", 13, 13);
        SqliteException broken = new("disk I/O error", 10, 778);

        // The first failure of each kind is logged and the other four are only counted, which
        // makes two lines.
        for (var i = 0; i < 5; i++)
        {
            failures.Add(full);
            failures.Add(broken);
        }
        // One second short of the interval, so this failure is counted too: 4 + 1 = 5.
        clock.Now += FailureLog.Interval - TimeSpan.FromSeconds(1);
        failures.Add(full);
        Assert.Equal(2, log.Lines.Length);

        // Now exactly one interval has passed, which is enough. The next failure is logged with
        // the 5 before it, and the one after is counted silently, so the third line is the last.
        clock.Now += TimeSpan.FromSeconds(1);
        failures.Add(full);
        failures.Add(full);
        // The blank at the end is the one LogRecorder puts before a missing exception message.
        Assert.Equal("database or disk is full 5 more since it was last logged. ", log.Lines[^1]);
        Assert.Equal(3, log.Lines.Length);
    }

    [Fact]
    public async Task No_secret_reaches_the_disk()
    {
        var ann = await LogIn("the login secret");
        await backend.Send(new AddUsernamePassword("Ann Amanita", "ann@example.invalid", "the password"), ann.Token);
        // Shut down before reading, so that whatever closing writes is in the files as well. The
        // class's own DisposeAsync disposes the server a second time.
        await server.DisposeAsync();

        // Latin1 turns each byte into one character, so plain text can be found inside binary
        // files. All files in the folder are read, not just the database.
        var stored = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName, Encoding.Latin1)));

        // Shows that the search does find stored text; without it, the absences below would pass
        // on an empty read.
        Assert.Contains("Ann Amanita", stored);
        Assert.All(["the login secret", "the password", ann.Token], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>
    /// Stands still until a test moves Now, so intervals are exact and need no waiting.
    /// </summary>
    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>
    /// Creates the account when the id is new and otherwise returns to it, so tests use it for
    /// both.
    /// </summary>
    private Task<LoginResult> LogIn(string id) => backend.Send(new Login(Protocol.TitleId, id, true), null);

    private async Task Fails<T>(HttpStatusCode status, Request<T> request, string? token) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<BackendException>(() => backend.Send(request, token))).Status);
}
