using System.Security.Cryptography;
using System.Text;

namespace Wordwren.Server.Wire;

/// <summary>The MD5 digests with which the game signs its calls.</summary>
internal static class Digest
{
    /// <summary>How far a device's clock may be from the server's.</summary>
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(15);

    public static string Of(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Refuses the call unless <paramref name="field"/> is the digest of the text and "timestamp" is recent.</summary>
    public static void Check(Form form, string field, string signedText, TimeProvider clock)
    {
        var drift = clock.GetUtcNow() - DateTimeOffset.FromUnixTimeSeconds(form.Time("timestamp"));
        if (!Same(form.Name(field), Of(signedText)))
        {
            throw new RefusedException(Refusal.BadSignature, "安全认证没通过");
        }

        if (drift.Duration() > ClockTolerance)
        {
            throw new RefusedException(Refusal.BadSignature, "设备的时间不准确，请校准后再试");
        }
    }

    /// <summary>Compares secrets in a time that does not tell how much of a guess was right.</summary>
    public static bool Same(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));
}
