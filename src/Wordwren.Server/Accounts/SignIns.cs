using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>Which device holds each account: the one that last signed in with a credential, or registered it.</summary>
internal sealed class SignIns(TimeProvider clock)
{
    /// <summary>The game polls every five minutes; a sign-in that has missed two polls has lapsed.</summary>
    private const long LapseSeconds = 11 * 60;

    /// <summary>How long a new account waits for the device that registered it.</summary>
    private const long SignUpSeconds = 30 * 60;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The device has shown a credential: it takes the account, unless another is using it.</summary>
    public void Take(Sql sql, string account, string device)
    {
        if (ActiveDevice(sql, account) is { } holder && holder != device)
        {
            throw SignedInElsewhere();
        }

        sql.Execute("INSERT OR REPLACE INTO sign_ins VALUES ($1, $2, 1, $3)", account, device, Now);
        sql.Execute("DELETE FROM sign_ups WHERE account = $1", account);
    }

    /// <summary>Sign-up names no device, so the network address stands in for it until the first sign-in.</summary>
    public void AwaitFirstDevice(Sql sql, string account, string address) =>
        sql.Execute("INSERT INTO sign_ups VALUES ($1, $2, $3)", account, address, Now);

    /// <summary>Signs in without a credential, which only the device that holds the account may do.</summary>
    public void Resume(Sql sql, string account, string device, string address)
    {
        if (Renew(sql, account, device))
        {
            return;
        }

        if (sql.Value<string>("SELECT device FROM sign_ins WHERE account = $1", account) is not null)
        {
            throw SignedInElsewhere();
        }

        var registeredFrom = sql.Value<string>(
            "SELECT address FROM sign_ups WHERE account = $1 AND at >= $2", account, Now - SignUpSeconds);
        if (registeredFrom != address)
        {
            throw new RefusedException(Refusal.Denied, "请用密码或验证码登录");
        }

        Take(sql, account, device);
    }

    /// <summary>
    /// Keeps the sign-in alive if the device holds the account. That also undoes a logout: a logout names no
    /// device, and the one that a displaced device sends as it quits must not throw the new holder out.
    /// </summary>
    public bool Renew(Sql sql, string account, string device) => sql.Execute(
        "UPDATE sign_ins SET active = 1, seen = $3 WHERE account = $1 AND device = $2", account, device, Now) > 0;

    public void End(Sql sql, string account) => sql.Execute("UPDATE sign_ins SET active = 0 WHERE account = $1", account);

    public bool IsSignedIn(Sql sql, string account, string device) => ActiveDevice(sql, account) == device;

    public void RequireSignedIn(Sql sql, string account)
    {
        if (ActiveDevice(sql, account) is null)
        {
            throw new RefusedException(Refusal.NotProven, "请先登录");
        }
    }

    private string? ActiveDevice(Sql sql, string account) => sql.Value<string>(
        "SELECT device FROM sign_ins WHERE account = $1 AND active AND seen >= $2", account, Now - LapseSeconds);

    private static RefusedException SignedInElsewhere() => new(Refusal.SignedInElsewhere, "账号已在其他设备登录");
}
