/*
 * Checks how the client side copes with bad input: a server that answers nonsense or nothing, a
 * damaged local database, and a damaged or untouched login secret. The first test runs a real
 * Kestrel server on a free port; the others work on files in a temporary folder that Dispose
 * deletes. Damaged files must be moved aside under the suffix .bad1 with exactly one warning,
 * never silently lost.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Zintra.Backend.Tests;

public sealed class ClientTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The rows cover text that is not JSON, JSON that parses but lacks needed values, error
    /// statuses without the expected body, and, with a null body, a server that never answers.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, "[null]")]
    [InlineData(200, """[{"playerId":null,"displayName":"x","statValue":1}]""")]
    [InlineData(400, "Bad Request")]
    [InlineData(502, "<html>Bad Gateway</html>")]
    [InlineData(429, "")]
    [InlineData(200, null)]
    public async Task A_garbled_or_silent_server_ends_in_the_error_handler_on_the_callers_thread(
        int status,
        string? body
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var server = builder.Build();
        server.Run(http =>
        {
            http.Response.StatusCode = status;
            // The endless wait ends when the client hangs up, which lets the server shut down
            // after the test.
            return body == null ? Task.Delay(Timeout.Infinite, http.RequestAborted) : http.Response.WriteAsync(body);
        });
        await server.StartAsync();
        // The client posts its callbacks here instead of running them, so the test decides when
        // and on which thread they run.
        ConcurrentQueue<Action> inbox = [];
        using BackendClient client = new(new HttpBackend(new(server.Urls.Single())), inbox.Enqueue)
        {
            // Only the silent server should run into the timeout. The others get 30 seconds, so
            // that a slow machine does not turn a garbled answer into a late one.
            Timeout = TimeSpan.FromSeconds(body == null ? 0.1 : 30),
        };
        BackendException? error = null;

        client.Send(new GetLeaderboard("Worth", 0, 100), _ => Assert.Fail("It was taken for a board."), e => error = e);
        client.WaitForAnswers();

        // The answer has arrived but only waits in the inbox; the handler runs when the next line
        // invokes the single queued action.
        Assert.Null(error);
        Assert.Single(inbox)();
        // Even status 400 is no refusal here, because its body is not one that the backend would
        // write.
        Assert.False(error!.IsRefusal);
        Assert.Contains(
            body == null ? "in time"
                : status == 200 ? "no sense."
                : $"no sense (status {status})",
            error.Message
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_damaged_local_file_is_kept_aside_and_replaced(bool ofAnotherShape)
    {
        // One case is a sound SQLite file whose players table has other columns, the other is 5000
        // letters that are no database at all.
        var file = Path.Combine(folder.FullName, "local.db");
        if (ofAnotherShape)
            using (SqliteConnection other = new($"Data Source={file};Pooling=false"))
            {
                other.Open();
                using var command = other.CreateCommand();
                command.CommandText = "CREATE TABLE players (id INTEGER PRIMARY KEY, name TEXT)";
                command.ExecuteNonQuery();
            }
        else
            File.WriteAllText(file, new string('x', 5000));
        // Taken before the backend opens the file, to show below that the copy set aside is as
        // long as the damaged file was.
        var length = new FileInfo(file).Length;
        List<string> warnings = [];
        using LocalBackend backend = new(file, warnings.Add);

        var login = await backend.Send(new Login(Protocol.TitleId, "ann", true), null);

        // The new login succeeds and has no statistics, so the replacement is a working, empty
        // database.
        Assert.Empty(await backend.Send(new GetStatistics(), login.Token));
        Assert.Equal(length, new FileInfo(file + ".bad1").Length);
        Assert.Contains("local.db.bad1", Assert.Single(warnings));
    }

    /// <summary>
    /// A length of 64 does not suffice: 64 times x or upper case A counts as damaged, and so does a
    /// lower case a repeated 63 times.
    /// </summary>
    [Theory]
    [InlineData('x', 0)]
    [InlineData('x', 5000)]
    [InlineData('x', 64)]
    [InlineData('a', 63)]
    [InlineData('A', 64)]
    public void A_damaged_secret_is_kept_aside_and_replaced(char letter, int length)
    {
        var (file, damaged) = (Path.Combine(folder.FullName, "one"), new string(letter, length));
        File.WriteAllText(file, damaged);
        List<string> warnings = [];

        var secret = LoginSecret.LoadOrCreate(file, File.ReadAllText, warnings.Add);

        // The damaged text survives unchanged in the .bad1 file, while the original name now holds
        // the secret that was returned.
        Assert.Equal((damaged, secret), (File.ReadAllText(file + ".bad1"), File.ReadAllText(file)));
        Assert.Contains("one.bad1", Assert.Single(warnings));
    }

    /// <summary>
    /// An editor may add a line end. The secret is returned without it, the file stays as it is,
    /// and any warning fails the test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_secret_that_the_game_wrote_is_kept_with_or_without_a_line_end(string end)
    {
        var file = Path.Combine(folder.FullName, "one");
        var secret = LoginSecret.LoadOrCreate(file, File.ReadAllText, message => Assert.Fail(message));
        File.AppendAllText(file, end);

        Assert.Equal(secret, LoginSecret.LoadOrCreate(file, File.ReadAllText, message => Assert.Fail(message)));
        Assert.Equal(secret + end, File.ReadAllText(file));
    }

    [Fact]
    public void Each_installation_keeps_a_secret_of_its_own_from_other_users()
    {
        var file = Path.Combine(folder.FullName, "one");

        Action<string> warn = message => Assert.Fail(message);

        var secret = LoginSecret.LoadOrCreate(file, File.ReadAllText, warn);

        Assert.Equal(secret, LoginSecret.LoadOrCreate(file, File.ReadAllText, warn));
        // Another file name stands for another installation, which must not get the same secret.
        Assert.NotEqual(
            secret,
            LoginSecret.LoadOrCreate(Path.Combine(folder.FullName, "other"), File.ReadAllText, warn)
        );
        // Only the owner may read or write the file. Windows has no such mode, and asking for it
        // there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }
}
