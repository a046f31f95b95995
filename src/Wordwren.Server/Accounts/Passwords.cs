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
    private readonly PasswordHasher<string> hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = cost }));

    public string Hash(string typed) => hasher.HashPassword("", Digest.Of(typed));

    public bool Matches(string hash, string digest) =>
        hasher.VerifyHashedPassword("", hash, digest) != PasswordVerificationResult.Failed;
}
