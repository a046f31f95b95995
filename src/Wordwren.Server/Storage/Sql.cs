using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Wordwren.Server.Storage;

/// <summary>One connection. Statements name their values $1, $2, ... and are prepared once.</summary>
internal sealed class Sql : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Sql(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();

        // SQLite drops a damaged log without a word, so each commit is copied into the database before it is acknowledged.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 1");
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string statement, params object?[] values) => Command(statement, values).ExecuteNonQuery();

    public List<T> Rows<T>(string query, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var reader = Command(query, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row; the default when there is no row or it holds NULL.</summary>
    public T? Value<T>(string query, params object?[] values) =>
        Command(query, values).ExecuteScalar() is T value ? value : default;

    public void InTransaction(Action work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Execute("COMMIT");
        }
        finally
        {
            // After some faults, such as a full disk, SQLite has already rolled back by itself.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Execute("ROLLBACK");
            }
        }
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
        {
            command.Dispose();
        }

        connection.Dispose();
    }

    private SqliteCommand Command(string text, object?[] values)
    {
        if (!prepared.TryGetValue(text, out var command))
        {
            prepared[text] = command = new SqliteCommand(text, connection);
        }

        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        }

        return command;
    }
}
