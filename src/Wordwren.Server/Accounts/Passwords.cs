using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>
/// Salted PBKDF2 hashes. A login sends the password's MD5 digest while sign-up sends it as typed, so the digest
/// is what gets hashed. Slow on purpose: never call it inside a database job.
/// </summary>
internal sealed class Passwords(int cost)
{
    /// <summary>
    /// A hash holds a core for about a fifth of a second, on a thread of the pool that answers every request.
    /// Unbounded, a crowd of logins takes every thread and queues the other pupils' reads behind them; bounded,
    /// half the cores always remain for the rest.
    /// </summary>
    private readonly SemaphoreSlim hashing = new(Math.Max(1, Environment.ProcessorCount / 2));

    private readonly PasswordHasher<string> hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = cost }));

    public Task<string> Hash(string typed) => Bounded(() => hasher.HashPassword("", Digest.Of(typed)));

    public Task<bool> Matches(string hash, string digest) =>
        Bounded(() => hasher.VerifyHashedPassword("", hash, digest) != PasswordVerificationResult.Failed);

    private async Task<T> Bounded<T>(Func<T> work)
    {
        await hashing.WaitAsync().ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            hashing.Release();
        }
    }
}
