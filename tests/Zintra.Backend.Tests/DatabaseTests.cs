/*
 * Checks what the backend does with a database file that others have changed. Two tests edit the
 * file with plain SQL between or during runs of BackendService: one removes players as an outside
 * tool would, the other adds harmless columns. The last starts the real server program on files it
 * must reject, and reads its exit code and error output. Join, Post, Remove and Sql prepare these
 * states, all on the one file in a temporary folder.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Data.Sqlite;
using Zintra.Server;

namespace Zintra.Backend.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");
    /// <summary>
    /// Hides System.IO.File within this class, so that class has to be named in full below.
    /// </summary>
    private string File => Path.Combine(folder.FullName, "s.db");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// With the trigger, removing ann clears her rows at once. Without it they stay behind, and
    /// opening the service again has to clear them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_removed_without_the_pragma_leaves_nothing_to_the_next_new_player(bool madeBeforeTheTrigger)
    {
        LoginResult bob,
            ann;
        using (BackendService first = new(File, passwordRounds: 1))
        {
            bob = Join(first, "bob", 3);
            // She must join last: only the highest id is given out again once its row is gone.
            ann = Join(first, "ann", 5);
            // Gives her a name and an address that would show up in a newcomer's account if
            // anything were left behind.
            first.Handle(new AddUsernamePassword("Ann", "ann@example.invalid", "a password"), ann.Token);
        }
        // The servers before this one made the same tables, without the trigger.
        if (madeBeforeTheTrigger)
            Sql("DROP TRIGGER IF EXISTS players_removed");
        Remove(ann);

        using BackendService service = new(File, passwordRounds: 1);
        // Moves along with the loop: cat takes over ann's id, then dan takes over cat's.
        var removed = ann;
        foreach (var newcomer in (string[])["cat", "dan"])
        {
            var login = service.Handle(new Login(Protocol.TitleId, newcomer, true), null);

            // SQLite gives the highest id again, which is what made the removed player's rows the newcomer's.
            Assert.Equal(removed.BackendId, login.BackendId);
            Assert.Equal(new(login.BackendId, null, null, null), service.Handle(new GetAccountInfo(), login.Token));
            Assert.Empty(service.Handle(new GetStatistics(), login.Token));
            // Only bob's 3 may remain; a leftover score of ann's 5 or cat's 9 would appear beside
            // it.
            Assert.Equal(
                [new(bob.BackendId, null, 3)],
                service.Handle(new GetLeaderboard(Protocol.NetWorth, 0, 100), login.Token)
            );
            // If the old token still worked, it would now open the newcomer's account, since both
            // have the same id.
            var refused = Assert.Throws<BackendException>(() => service.Handle(new GetAccountInfo(), removed.Token));
            Assert.Equal(HttpStatusCode.Unauthorized, refused.Status);

            // Once more while the service runs on the upgraded file.
            Post(service, login, 9);
            Remove(login);
            removed = login;
        }
    }

    [Fact]
    public void A_column_of_ones_own_that_a_new_row_can_leave_out_is_no_obstacle()
    {
        // Opened and closed only to have the tables created.
        using (new BackendService(File, passwordRounds: 1)) { }
        // One column may be null and the other has a default, so an insert that names neither
        // still succeeds.
        Sql("ALTER TABLE players ADD COLUMN note TEXT; ALTER TABLE logins ADD COLUMN seen INTEGER NOT NULL DEFAULT 0");

        using BackendService service = new(File, passwordRounds: 1);
        var ann = Join(service, "ann", 5);
        Assert.Equal([new(Protocol.NetWorth, 5)], service.Handle(new GetStatistics(), ann.Token));
    }

    /// <summary>
    /// Null stands for a file that is no database. The other rows each create one table with a
    /// single kind of misfit: a missing column, a wrong type, or an extra column without a default.
    /// </summary>
    [Theory]
    [InlineData(null, "'file is not a database'.")]
    [InlineData(
        "CREATE TABLE players (id INTEGER PRIMARY KEY, login_hash BLOB NOT NULL UNIQUE)",
        "s.db holds tables of another shape: its table players has no column display_name."
    )]
    [InlineData(
        "CREATE TABLE logins (id INTEGER PRIMARY KEY, token_hash TEXT NOT NULL UNIQUE, player INTEGER NOT NULL)",
        "s.db holds tables of another shape: the column logins.token_hash is TEXT NOT NULL where BLOB NOT NULL is needed."
    )]
    [InlineData(
        "CREATE TABLE logins (id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL, player INTEGER NOT NULL, device TEXT NOT NULL)",
        "its table logins has a column device that every new row must fill in."
    )]
    public void A_file_that_the_server_cannot_use_stops_it_at_start_in_one_sentence_and_is_left_alone(
        string? tables,
        string reason
    )
    {
        if (tables == null)
            System.IO.File.WriteAllText(File, new string('x', 5000));
        else
            Sql(tables);
        // Compared at the end, to show that the rejected file was not altered, not even by adding
        // the tables it lacks.
        var before = System.IO.File.ReadAllBytes(File);

        // A separate process, because the exit code and the error stream are what is tested. Port
        // 0 avoids a clash if the server does start.
        using var server = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(BackendServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--db", File]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            Assert.True(server.WaitForExit(TimeSpan.FromSeconds(30)), "The server started.");
        }
        finally
        {
            // A server that accepted the file would otherwise run on and could keep the folder
            // from being deleted.
            if (!server.HasExited)
                server.Kill();
        }
        var said = server.StandardError.ReadToEnd();

        Assert.Equal(1, server.ExitCode);
        Assert.StartsWith("The server cannot start. ", said);
        Assert.EndsWith(reason + Environment.NewLine, said);
        // Splitting into lines must give just one, so no stack trace may follow the sentence.
        Assert.Single(said.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(before, System.IO.File.ReadAllBytes(File));
    }

    private static LoginResult Join(BackendService service, string id, int worth)
    {
        var login = service.Handle(new Login(Protocol.TitleId, id, true), null);
        Post(service, login, worth);
        return login;
    }

    private static void Post(BackendService service, LoginResult login, int worth) =>
        service.Handle(new UpdateStatistics([new(Protocol.NetWorth, worth)], 1), login.Token);

    // As the sqlite3 shell does by default, which unlike this library leaves foreign keys unenforced.
    private void Remove(LoginResult player) =>
        Sql($"PRAGMA foreign_keys = OFF; DELETE FROM players WHERE id = {player.BackendId}");

    /// <summary>
    /// Runs outside the service, as another program would. Without pooling the file is closed on
    /// return, so that it can be reopened, read or deleted at once.
    /// </summary>
    private void Sql(string sql)
    {
        using SqliteConnection other = new($"Data Source={File};Pooling=false");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
