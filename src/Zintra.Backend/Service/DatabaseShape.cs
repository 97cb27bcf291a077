using Microsoft.Data.Sqlite;

namespace Zintra.Backend;

/// <summary>
/// Refuses a file whose tables have another shape than the service's before anything is written to it: the service
/// would otherwise start, and then fail every request that touches them.
/// </summary>
internal static class DatabaseShape
{
    // What SQLite itself answers for a file whose schema it cannot use.
    private const int Corrupt = 11;

    /// <param name="tables">The statements that make the service's tables where there are none.</param>
    /// <exception cref="SqliteException">A table of the file lacks a column, or has one that the service cannot fill.</exception>
    public static void Require(SqliteConnection file, string path, string tables)
    {
        using SqliteConnection blank = new("Data Source=:memory:");
        blank.Open();
        using (var command = new SqliteCommand(tables, blank))
            command.ExecuteNonQuery();
        foreach (
            var table in Read(blank, "SELECT name FROM sqlite_master WHERE type = 'table'", row => row.GetString(0))
        )
        {
            var found = Columns(file, table);
            if (found.Count > 0 && Difference(table, Columns(blank, table), found) is { } difference)
                throw new SqliteException($"{path} holds tables of another shape: {difference}.", Corrupt);
        }
    }

    private static string? Difference(
        string table,
        Dictionary<string, (Column Shape, bool Filled)> needed,
        Dictionary<string, (Column Shape, bool Filled)> found
    )
    {
        foreach (var (name, (shape, _)) in needed)
            if (!found.TryGetValue(name, out var other))
                return $"its table {table} has no column {name}";
            else if (other.Shape != shape)
                return $"the column {table}.{name} is {other.Shape} where {shape} is needed";
        // A column of its own is welcome as long as a new row can leave it out.
        foreach (var (name, (shape, filled)) in found)
            if (!needed.ContainsKey(name) && shape is { NotNull: true, Key: false } && !filled)
                return $"its table {table} has a column {name} that every new row must fill in";
        return null;
    }

    private static Dictionary<string, (Column Shape, bool Filled)> Columns(SqliteConnection connection, string table) =>
        Read(
                connection,
                "SELECT name, upper(type), \"notnull\", pk, dflt_value IS NOT NULL FROM pragma_table_info($1)",
                row =>
                    (
                        Name: row.GetString(0),
                        Shape: new Column(row.GetString(1), row.GetBoolean(2), row.GetInt64(3) > 0),
                        Filled: row.GetBoolean(4)
                    ),
                table
            )
            .ToDictionary(
                column => column.Name,
                column => (column.Shape, column.Filled),
                StringComparer.OrdinalIgnoreCase
            );

    private static List<T> Read<T>(
        SqliteConnection connection,
        string sql,
        Func<SqliteDataReader, T> read,
        string? value = null
    )
    {
        using var command = new SqliteCommand(sql, connection);
        if (value != null)
            command.Parameters.AddWithValue("$1", value);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private sealed record Column(string Type, bool NotNull, bool Key)
    {
        public override string ToString() =>
            $"{(Type.Length > 0 ? Type : "without a type")}{(NotNull ? " NOT NULL" : "")}{(Key ? " PRIMARY KEY" : "")}";
    }
}
