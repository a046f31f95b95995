/*
 * Handles registration, new passwords, new phones and closing of accounts. A phone is proven in
 * steps: SendCode sends a code, Check compares it, and Spend uses the proof up when a change is
 * made. Register and ChangePassword open their own database runs so that hashing happens between
 * them, while ChangePhone and Revoke work inside the run that their caller opened.
 */
using System.Security.Cryptography;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>The actions that open, change and close an account, and the codes that they need.</summary>
internal sealed class AccountChanges(Backend backend)
{
    public Task<object> SendCode(Form form)
    {
        var phone = form.Phone();
        backend.Codes.Send(phone);
        return Task.FromResult<object>(new { phone });
    }

    public Task<object> CheckCode(Form form)
    {
        var phone = form.Phone();
        backend.Codes.Check(phone, form["code"]);
        return Task.FromResult<object>(new { phone });
    }

    /// <summary>
    /// The phone and the code are checked before the hash is made, so a call that fails there costs
    /// no hashing.
    /// </summary>
    public async Task<object> Register(Form form)
    {
        var (phone, name, password) = (form.Phone(), form.Name("name"), form.Name("password"));
        await backend.Database.Run(sql => sql.RequireFreePhone(phone));
        backend.Codes.Check(phone, form["code"]);
        var passwordHash = await backend.Passwords.Hash(password);
        return await backend.Database.Run<object>(sql =>
        {
            var account = UnusedAccountNumber(sql);
            // AddAccount checks the phone again, since another call may have taken it during the
            // hashing. If it refuses, the throw skips Spend below and the code is not used up.
            sql.AddAccount(new Pupil(account, password) { Name = name, Phone = phone }, passwordHash);
            backend.SignIns.AwaitFirstDevice(sql, account, form.Address);
            backend.Codes.Spend(phone);
            return new { account };
        });
    }

    public async Task<object> ChangePassword(Form form)
    {
        var password = form.Name("password");
        var profile = await backend.Database.Run(sql => sql.ProfileOf(form["account"]));
        // The phone comes from the stored profile, not from the form, so a code proven for some
        // other phone does not help. No code is read here: the proof has to come from an earlier
        // check.
        backend.Codes.Spend(profile.Phone ?? throw new RefusedException(Refusal.NotProven, "请先绑定手机号"));
        var passwordHash = await backend.Passwords.Hash(password);
        await backend.Database.Run(sql =>
            sql.Execute("UPDATE accounts SET password_hash = $2 WHERE account = $1", profile.Account, passwordHash));
        return new { account = profile.Account };
    }

    /// <summary>Needs both phones proven. An account that has none yet must be signed in instead.</summary>
    public object ChangePhone(Sql sql, Form form)
    {
        var (profile, phone) = (sql.ProfileOf(form["account"]), form.Phone());
        // Passing the account lets a pupil name the phone that is already theirs without a
        // refusal.
        sql.RequireFreePhone(phone, profile.Account);
        if (profile.Phone is null)
        {
            backend.SignIns.RequireSignedIn(sql, profile.Account);
        }

        // With no old phone the new one is passed twice, so only that one needs proof. This comes
        // after the refusals above, which therefore spend nothing.
        backend.Codes.Spend(phone, profile.Phone ?? phone);
        sql.Execute("UPDATE accounts SET phone = $2 WHERE account = $1", profile.Account, phone);
        return new { account = profile.Account, phone };
    }

    public object Revoke(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        backend.SignIns.RequireSignedIn(sql, account);
        sql.Execute("DELETE FROM accounts WHERE account = $1", account);
        return new { account };
    }

    /// <summary>Eight random digits: short enough for a child to type, and no clue to the next pupil's.</summary>
    private static string UnusedAccountNumber(Sql sql)
    {
        string account;
        do
        {
            // The upper bound is exclusive: the range is 10000000 to 99999999, so there are eight
            // digits and no leading zero.
            account = RandomNumberGenerator.GetInt32(10_000_000, 100_000_000).ToString();
        }
        while (sql.HasAccount(account));
        return account;
    }
}
