using Microsoft.Data.Sqlite;

namespace Zintra.Backend;

/// <summary>One SQLite connection that threads take turns on. Values reach it only as the parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    // With a write-ahead log a commit is with the operating system when it returns, so it outlives the process.
    private const string Journal = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;";

    private const string Tables = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            login_hash BLOB NOT NULL UNIQUE,
            display_name TEXT,
            username TEXT,
            email TEXT,
            password_hash TEXT,
            contact_email TEXT);
        CREATE TABLE IF NOT EXISTS logins (
            id INTEGER PRIMARY KEY,
            token_hash BLOB NOT NULL UNIQUE,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE);
        CREATE INDEX IF NOT EXISTS logins_by_player ON logins (player);
        CREATE TABLE IF NOT EXISTS statistics (
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            login INTEGER NOT NULL,
            sequence INTEGER NOT NULL,
            PRIMARY KEY (player, name)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS leaderboard ON statistics (name, value DESC, player);
        """;

    // SQLite gives the id of the latest player again once they are removed, and cascades only with the foreign-key
    // pragma. A removal made without it must not hand their score and their logins to the next new player.
    private const string Removal = """
        CREATE TRIGGER players_removed AFTER DELETE ON players BEGIN
            DELETE FROM logins WHERE player = OLD.id;
            DELETE FROM statistics WHERE player = OLD.id;
        END;
        """;

    // What removals left behind in a file made before there was the trigger.
    private const string Leftovers = """
        DELETE FROM logins WHERE player NOT IN (SELECT id FROM players);
        DELETE FROM statistics WHERE player NOT IN (SELECT id FROM players);
        """;

    private readonly Lock turn = new();
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly SqliteConnection connection;
    private SqliteTransaction? open;

    public Database(string file)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            DatabaseShape.Require(connection, file, Tables);
            Execute(Journal);
            Transaction(() =>
            {
                var upgrading =
                    Query(
                        "SELECT name FROM sqlite_master WHERE type = 'trigger' AND name = 'players_removed'",
                        row => row.GetString(0)
                    ).Length == 0;
                Execute(Tables);
                if (upgrading)
                    Execute(Removal + Leftovers);
                return upgrading;
            });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        lock (turn)
            return Command(sql, values).ExecuteNonQuery();
    }

    public T[] Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        lock (turn)
        {
            using var reader = Command(sql, values).ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return [.. rows];
        }
    }

    /// <summary>Everything that <paramref name="work"/> writes is kept, or nothing.</summary>
    public T Transaction<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            open = transaction;
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                open = null;
            }
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            connection.Dispose();
        }
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection);
        command.Transaction = open;
        command.Parameters.Clear();
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
