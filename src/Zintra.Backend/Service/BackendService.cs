/*
 * Takes requests in, logs players in and turns tokens into callers. Handle lets the request pick
 * its own method through RunOn; a PlayerRequest passes Authenticate first, a Login does not. The
 * shared state is one Database, which is opened on construction and closed by Dispose.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Zintra.Backend;

/// <summary>Whose token a request carried, and from which of their logins.</summary>
internal sealed record Caller(long Player, long Login)
{
    public string BackendId => Player.ToString();
}

/// <summary>Accounts and leaderboards on one SQLite file. Safe to call from many threads.</summary>
public sealed partial class BackendService(string file, int passwordRounds = 210_000) : IDisposable
{
    /// <summary>
    /// Counted per player: the 17th login drops the oldest, whose token then gets Unauthorized.
    /// </summary>
    private const int LoginsKept = 16;
    private readonly Database database = new(file);

    /// <exception cref="BackendException">The request is refused and has changed nothing.</exception>
    public TResult Handle<TResult>(Request<TResult> request, string? token) => request.RunOn(this, token);

    public void Dispose() => database.Dispose();

    internal LoginResult Answer(Login request)
    {
        Require(request.TitleId == Protocol.TitleId, "This server is for another game.");
        Require(request.CustomId.Length is > 0 and <= 200, "A login id has 1 to 200 characters.");
        var (loginHash, token) = (Secrets.Hash(request.CustomId), Secrets.Create());
        // One transaction, so that a login that fails midway leaves neither a new account nor a
        // stray token.
        return database.Transaction(() =>
        {
            // A known id keeps its row and is simply logged in, so a client can ask for creation
            // each time.
            if (request.CreateAccount)
                database.Execute("INSERT OR IGNORE INTO players (login_hash) VALUES ($1)", loginHash);
            var found = database.Query(
                "SELECT id FROM players WHERE login_hash = $1",
                row => row.GetInt64(0),
                loginHash
            );
            if (found is not [var player])
                throw new BackendException(HttpStatusCode.NotFound, "There is no such account.");

            database.Execute("INSERT INTO logins (token_hash, player) VALUES ($1, $2)", Secrets.Hash(token), player);
            // LIMIT -1 means no limit, and OFFSET skips the newest 16. With logins 1 to 17 of one
            // player, only 1 is deleted.
            database.Execute(
                "DELETE FROM logins WHERE id IN (SELECT id FROM logins WHERE player = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
                player,
                LoginsKept
            );
            return new LoginResult(player.ToString(), token);
        });
    }

    /// <summary>
    /// The token is looked up by its hash, the only form in which logins holds it. The login's id
    /// goes along in the Caller, because UpdateStatistics compares sequences only within one login.
    /// </summary>
    internal Caller Authenticate(string? token) =>
        database
            .Query(
                "SELECT player, logins.id FROM logins JOIN players ON players.id = player WHERE token_hash = $1",
                row => new Caller(row.GetInt64(0), row.GetInt64(1)),
                Secrets.Hash(token ?? "")
            )
            .SingleOrDefault()
        ?? throw new BackendException(HttpStatusCode.Unauthorized, "Log in first.");

    private static void Require(bool condition, string reason)
    {
        if (!condition)
            throw new BackendException(HttpStatusCode.BadRequest, reason);
    }

    /// <summary>
    /// A NULL column comes as DBNull, which the cast turns into null; GetString would throw.
    /// </summary>
    private static string? TextAt(SqliteDataReader row, int column) => row.GetValue(column) as string;
}
