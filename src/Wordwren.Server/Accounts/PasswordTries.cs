using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>
/// Counts the wrong passwords in a row for each account and network address. After five, that address may not try
/// that account's password for ten minutes. The lock is checked before the database and the hash, so that a
/// refused guess costs next to nothing.
/// </summary>
internal sealed class PasswordTries(TimeProvider clock)
{
    public const int MaxWrong = 5;

    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(10);

    /// <summary>Past this many pairs, those that no longer count anything are forgotten.</summary>
    private const int TidyAbove = 10_000;

    private readonly Dictionary<(string Account, string Address), Count> counts = [];
    private readonly Lock gate = new();

    private DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>
    /// Starts a try, or refuses it while the pair is locked out. Tries that are still being checked count as wrong
    /// ones here, so that many sent at once cannot slip past the limit together.
    /// </summary>
    public Try Begin(string account, string address)
    {
        lock (gate)
        {
            var key = (account, address);
            if (!counts.TryGetValue(key, out var count))
            {
                counts[key] = count = new Count();
            }

            if (Now - count.LastWrong >= LockTime)
            {
                count.Wrong = 0;
            }

            if (count.Wrong >= MaxWrong)
            {
                var minutes = (int)Math.Ceiling((count.LastWrong + LockTime - Now).TotalMinutes);
                throw new RefusedException(Refusal.TooManyTries, $"密码错误次数太多，请{minutes}分钟后再试，或用验证码登录");
            }

            if (count.Wrong + count.Checking >= MaxWrong)
            {
                throw new RefusedException(Refusal.TooManyTries, "登录太频繁，请稍后再试");
            }

            count.Checking++;
            return new Try(this, key);
        }
    }

    private void End((string, string) key, bool? right)
    {
        lock (gate)
        {
            var count = counts[key];
            count.Checking--;
            if (right == true)
            {
                count.Wrong = 0;
            }
            else if (right == false)
            {
                count.Wrong++;
                count.LastWrong = Now;
            }

            if (count is { Wrong: 0, Checking: 0 })
            {
                counts.Remove(key);
            }

            if (counts.Count > TidyAbove)
            {
                ForgetStale();
            }
        }
    }

    private void ForgetStale()
    {
        foreach (var (key, count) in counts)
        {
            if (count.Checking == 0 && Now - count.LastWrong >= LockTime)
            {
                counts.Remove(key);
            }
        }
    }

    private sealed class Count
    {
        public int Wrong { get; set; }
        public int Checking { get; set; }
        public DateTimeOffset LastWrong { get; set; }
    }

    /// <summary>One password being checked. Unless it is marked, it counts neither way: the check failed.</summary>
    public sealed class Try(PasswordTries tries, (string, string) key) : IDisposable
    {
        private bool? right;

        public void Right() => right = true;

        public void Wrong() => right = false;

        public void Dispose() => tries.End(key, right);
    }
}
