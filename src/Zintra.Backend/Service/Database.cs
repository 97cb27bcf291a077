using Microsoft.Data.Sqlite;

namespace Zintra.Backend;

/// <summary>One SQLite connection that threads take turns on. Values reach it only as the parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    // With a write-ahead log a commit is with the operating system when it returns, so it outlives the process.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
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
        COMMIT;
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
            Execute(Schema);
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
