using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Wordwren.Server.Storage;

/// <summary>
/// Looks the database over before it is opened, so that a damaged one neither stops the server nor is written to.
/// </summary>
internal static class DatabaseFile
{
    private const string LogSuffix = "-wal";

    /// <summary>The database itself moves last: a crash in between must not leave its log to a new one.</summary>
    private static readonly string[] Suffixes = [LogSuffix, "-shm", ""];

    /// <summary>Moves a damaged database, untouched and with its log, to a name that nothing else has.</summary>
    public static void SetAsideIfDamaged(string path, Action<string> announce)
    {
        // A folder in the place of the log holds nothing of the database, which stays.
        Array.ForEach(Suffixes[..^1], suffix => Aside.ClearPlace(path + suffix, announce));

        if (FindDamage(path) is not { } damage)
        {
            return;
        }

        var aside = Aside.NameFor(path);
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }

        announce($"The database is damaged ({damage}). It has been set aside as {aside}, "
            + "and the server starts with an empty one.");
    }

    private static string? FindDamage(string path)
    {
        if (Directory.Exists(path))
        {
            return "it is a folder";
        }

        if (new FileInfo(path) is not { Exists: true } file)
        {
            return null;
        }

        if (file.Length == 0)
        {
            // SQLite would take it for a new database, and delete the log.
            return new FileInfo(path + LogSuffix) is { Exists: true, Length: > 0 } ? "it is empty" : null;
        }

        try
        {
            var settings =
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly };
            using var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            return check.ExecuteScalar() is string verdict and not "ok" ? verdict.Split('\n')[^1] : null;
        }
        catch (SqliteException failure)
        {
            // A file that is locked, or that this user may not read, is not damaged.
            return failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR
                ? failure.Message
                : null;
        }
    }
}
