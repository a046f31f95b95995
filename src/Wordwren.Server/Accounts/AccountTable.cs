using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>What the game may know of an account.</summary>
internal sealed record Profile(string Account, string Name, string? Phone, string School);

/// <summary>Look-ups in the accounts table, and additions to it.</summary>
internal static class AccountTable
{
    private const int MaxAccountLength = 32;

    public static bool HasAccount(this Sql sql, string account) =>
        sql.Value<long>("SELECT count(*) FROM accounts WHERE account = $1", account) > 0;

    /// <summary>Returns the account if it exists; refuses the call otherwise.</summary>
    public static string KnownAccount(this Sql sql, string account) =>
        sql.HasAccount(Require.Name(account, "account"))
            ? account
            : throw new RefusedException(Refusal.UnknownAccount, "账号不存在");

    /// <summary>The existing account that the form's "account" field names.</summary>
    public static string KnownAccount(this Sql sql, Form form) => sql.KnownAccount(form["account"]);

    public static Profile ProfileOf(this Sql sql, string account) => sql.Rows(
        "SELECT name, phone, school FROM accounts WHERE account = $1",
        row => new Profile(account, row.GetString(0), row[1] as string, row.GetString(2)),
        sql.KnownAccount(account))[0];

    public static string? AccountOfPhone(this Sql sql, string phone) =>
        sql.Value<string>("SELECT account FROM accounts WHERE phone = $1", phone);

    /// <summary>Refuses the call when the phone is bound to an account other than this one.</summary>
    public static void RequireFreePhone(this Sql sql, string phone, string? account = null)
    {
        if (sql.AccountOfPhone(phone) is { } owner && owner != account)
        {
            throw new RefusedException(Refusal.PhoneTaken, "当前手机号已注册");
        }
    }

    public static void AddAccount(this Sql sql, Pupil pupil, string passwordHash)
    {
        // The game names a folder after the account.
        Require.That(
            pupil.Account.Length is > 0 and <= MaxAccountLength
            && pupil.Account.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'),
            "account");
        if (sql.HasAccount(pupil.Account))
        {
            throw new RefusedException(Refusal.Conflict, "账号已存在");
        }

        if (pupil.Phone is not null)
        {
            sql.RequireFreePhone(Require.Phone(pupil.Phone));
        }

        sql.Execute(
            "INSERT INTO accounts VALUES ($1, $2, $3, $4, $5)",
            pupil.Account, pupil.Name, pupil.Phone, pupil.School, passwordHash);
    }
}
