/*
 * Offers three ways to sign in: by password, by text code, or from a device already tied to the
 * account. SignIns decides whether the device may hold the account, and Welcome then builds the
 * same reply for each. WithPassword opens its own database jobs, since the slow hash must run
 * between them; the other actions work on the Sql they are given.
 */
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>The actions that sign in, watch the sign-in and sign out.</summary>
internal sealed class Logins(Backend backend)
{
    public async Task<object> WithPassword(Form form)
    {
        var (account, digest, device) = (form.Name("account"), form.Name("password"), form.Name("deviceid"));
        // Throws while the pair is locked out. Disposal reports the result, so an exception during
        // the check counts neither way.
        using var attempt = backend.PasswordTries.Begin(account, form.Address);
        var hash = await backend.Database.Run(sql =>
            sql.Value<string>("SELECT password_hash FROM accounts WHERE account = $1", account));

        // An account that does not exist counts like a wrong password, so that the lock tells nothing either.
        if (hash is null || !await backend.Passwords.Matches(hash, digest))
        {
            attempt.Wrong();
            throw new RefusedException(Refusal.Denied, "账号或密码错误");
        }

        // Marked before the device check, so a right password clears the count even if Take then
        // refuses.
        attempt.Right();

        return await backend.Database.Run(sql =>
        {
            backend.SignIns.Take(sql, sql.KnownAccount(account), device);
            return Welcome(sql, form, account);
        });
    }

    public object WithCode(Sql sql, Form form)
    {
        var (phone, device) = (form.Phone(), form.Name("deviceid"));
        backend.Codes.Check(phone, form["code"]);
        var account = sql.AccountOfPhone(phone) ?? throw new RefusedException(Refusal.UnknownAccount, "该手机号还没有注册");
        backend.SignIns.Take(sql, account, device);
        // Spent last: if Take refuses because another device is active, the code can still be used
        // until it expires.
        backend.Codes.Spend(phone);
        return Welcome(sql, form, account);
    }

    public object FromKnownDevice(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        backend.SignIns.Resume(sql, account, form.Name("deviceid"), form.Address);
        return Welcome(sql, form, account);
    }

    /// <summary>
    /// False means that the device does not hold the account; a lapsed holder is revived and gets
    /// true.
    /// </summary>
    public object Poll(Sql sql, Form form) =>
        new { login = backend.SignIns.Renew(sql, sql.KnownAccount(form), form.Name("deviceid")) };

    public object Logout(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        // The device stays on record, so it can come back through FromKnownDevice without a
        // credential.
        backend.SignIns.End(sql, account);
        return new { account };
    }

    private static object Welcome(Sql sql, Form form, string account)
    {
        var profile = sql.ProfileOf(account);
        return new
        {
            account,
            username = profile.Name,
            type = "student",
            phone = profile.Phone ?? "NULL",
            avatar = Avatars.Url(form.Request, account),
            school = profile.School,
            classmate = Array.Empty<object>(),
            classes = Array.Empty<object>(),
        };
    }
}
