/*
 * Records the start and end of visits in one table, for two pairs of calls. Begin and
 * BeginOnEvaluator return the number of the new row, and the matching end call must send that
 * number back.
 */
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>When pupils came and went. A visit's number is the "login code" that practice records refer to.</summary>
internal static class Visits
{
    public static Reply Begin(Sql sql, Form form) =>
        Reply.Ok(new { code = Add(sql, sql.KnownAccount(form), device: null, form.Time("LoginTs")) });

    /// <summary>
    /// The account is part of the condition, so a number that belongs to another account matches no
    /// row and gets the "nothing" reply.
    /// </summary>
    public static Reply End(Sql sql, Form form) => Ended(sql.Execute(
        "UPDATE visits SET ended = $3 WHERE id = $1 AND account = $2",
        form.Integer("code"), sql.KnownAccount(form), form.Time("logoutTs")));

    public static Reply BeginOnEvaluator(Sql sql, Form form) =>
        Reply.Ok(new { id = Add(sql, sql.KnownAccount(form), form["uuid"], form.Time("nowTs")) });

    /// <summary>
    /// Only rows with a device match, so a visit opened by Begin, which stores none, cannot be
    /// ended here.
    /// </summary>
    public static Reply EndOnEvaluator(Sql sql, Form form) => Ended(sql.Execute(
        "UPDATE visits SET ended = $2 WHERE id = $1 AND device IS NOT NULL", form.Integer("id"), form.Time("nowTs")));

    private static long Add(Sql sql, string account, string? device, long began) =>
        sql.Value<long>("INSERT INTO visits (account, device, began) VALUES ($1, $2, $3) RETURNING id", account, device, began);

    private static Reply Ended(int visits) => visits > 0 ? Reply.Ok() : Reply.Nothing("没有这次登录");
}
