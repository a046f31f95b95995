using Wordwren.Server.Wire;

namespace Wordwren.Server.Storage;

/// <summary>Records of one kind that are kept whole, as JSON: one for each account, or one for each key in it.</summary>
internal sealed class Documents<T>(string kind)
{
    public T? Read(Sql sql, string account, string key = "") =>
        sql.Value<string>("SELECT json FROM documents WHERE account = $1 AND kind = $2 AND key = $3", account, kind, key)
            is { } json ? Json.Read<T>(json) : default;

    /// <summary>The account's records, in the order in which they were first written.</summary>
    public List<T> All(Sql sql, string account) => sql.Rows(
        "SELECT json FROM documents WHERE account = $1 AND kind = $2 ORDER BY rowid",
        row => Json.Read<T>(row.GetString(0)), account, kind);

    public void Write(Sql sql, string account, T value, string key = "") => sql.Execute(
        "INSERT INTO documents VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET json = excluded.json",
        account, kind, key, Json.Write(value));
}
