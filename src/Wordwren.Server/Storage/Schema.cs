/*
 * Brings the database file up to the current table layout. SQLite's user_version, kept in the file
 * itself, counts the steps already taken, and Apply runs the rest in order. The Database
 * constructor calls it before its worker thread starts, so no job meets an unfinished layout.
 */
namespace Wordwren.Server.Storage;

/// <summary>The tables. Every row belongs to an account and goes when the account does.</summary>
internal static class Schema
{
    /// <summary>
    /// Begins the account column of each table that hangs on accounts; a table may add PRIMARY KEY
    /// to it, which allows one row per account. The cascade works only while foreign keys are
    /// switched on, as Sql does for its connection.
    /// </summary>
    private const string Owner = "account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE";

    /// <summary>Each step brings the file one version on. Add steps; never change one that has shipped.</summary>
    private static readonly string[] Steps =
    [
        $"""
        CREATE TABLE accounts (
            account TEXT NOT NULL PRIMARY KEY, name TEXT NOT NULL, phone TEXT UNIQUE, school TEXT NOT NULL,
            password_hash TEXT NOT NULL);
        CREATE TABLE sign_ins ({Owner} PRIMARY KEY, device TEXT NOT NULL, active INTEGER NOT NULL, seen INTEGER NOT NULL);
        CREATE TABLE sign_ups ({Owner} PRIMARY KEY, address TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE TABLE avatars ({Owner} PRIMARY KEY, png BLOB NOT NULL);
        CREATE TABLE documents (
            {Owner}, kind TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (account, kind, key));
        CREATE TABLE practice_scores (
            {Owner}, kind TEXT NOT NULL, book TEXT NOT NULL, id TEXT NOT NULL, course TEXT NOT NULL,
            score REAL NOT NULL, said INTEGER NOT NULL, PRIMARY KEY (account, kind, book, id));
        CREATE TABLE item_scores (
            {Owner}, id TEXT NOT NULL, kind TEXT NOT NULL, book TEXT NOT NULL, level TEXT NOT NULL, unit TEXT NOT NULL,
            latest INTEGER NOT NULL, best INTEGER NOT NULL, PRIMARY KEY (account, id, kind));
        CREATE TABLE plans (
            {Owner}, book TEXT NOT NULL, level TEXT NOT NULL, unit TEXT NOT NULL, best INTEGER NOT NULL,
            started INTEGER NOT NULL, PRIMARY KEY (account, book, level, unit));
        CREATE TABLE history (
            {Owner}, started INTEGER NOT NULL, book TEXT NOT NULL, level TEXT NOT NULL, unit TEXT NOT NULL,
            json TEXT NOT NULL, PRIMARY KEY (account, started, book, level, unit));
        CREATE TABLE daily_tasks (
            id INTEGER PRIMARY KEY AUTOINCREMENT, {Owner}, day TEXT NOT NULL, type INTEGER NOT NULL, json TEXT NOT NULL,
            UNIQUE (account, day));
        CREATE TABLE visits (
            id INTEGER PRIMARY KEY AUTOINCREMENT, {Owner}, device TEXT, began INTEGER NOT NULL, ended INTEGER);
        """,
    ];

    /// <summary>
    /// One transaction spans all the steps, so a failure in any of them leaves the file at the
    /// version it had.
    /// </summary>
    public static void Apply(Sql sql) => sql.InTransaction(() =>
    {
        // A new file reports 0 and so starts with Steps[0], which leaves it at 1. A file whose
        // version equals the number of steps is left as it is.
        for (var version = sql.Value<long>("PRAGMA user_version"); version < Steps.Length; version++)
        {
            sql.Execute($"{Steps[version]} PRAGMA user_version = {version + 1};");
        }
    });
}
