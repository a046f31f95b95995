/*
 * Stores what a partner reports about an account, one record for the pupil and one for each class,
 * and echoes the record back as the reply.
 */
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>What the partner-school API is told about a pupil. It is kept for the school; the game never reads it.</summary>
internal static class PartnerRecords
{
    /// <summary>
    /// Typed as object because the records are anonymous types.
    /// </summary>
    private static readonly Documents<object> Users = new("partner-user");
    private static readonly Documents<object> Classes = new("partner-class");

    public static object SaveUser(Sql sql, Form form)
    {
        var (logtotaldays, logstreak) = (form.Integer("logtotaldays"), form.Integer("logstreak"));
        var record = new { name = form["name"], logtotaldays, logstreak };
        // No key is passed, so an account has a single record here.
        Users.Write(sql, sql.KnownAccount(form), record);
        return record;
    }

    public static object SaveClass(Sql sql, Form form)
    {
        var record = new { unlocked = form.Integer("unlocked"), score = form.Integer("score") };
        // The four parts together identify a class, as in "c1/2/3/4".
        var key = string.Join('/', form["courseid"], form.Name("versionid"), form.Name("grade"), form.Name("classid"));
        Classes.Write(sql, sql.KnownAccount(form), record, key);
        return record;
    }
}
