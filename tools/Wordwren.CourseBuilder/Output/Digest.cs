using System.Security.Cryptography;
using System.Text;

namespace Wordwren.CourseBuilder.Output;

/// <summary>Short content hashes, for cache keys and bundle versions.</summary>
public static class Digest
{
    private const int Bytes = 12;

    public static string Of(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content), 0, Bytes);

    public static string Of(IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));
}
