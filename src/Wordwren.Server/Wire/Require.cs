using System.Diagnostics.CodeAnalysis;

namespace Wordwren.Server.Wire;

/// <summary>Checks on uploaded values; one that fails refuses the call as malformed.</summary>
internal static class Require
{
    private const int MaxNameLength = 256;

    public static void That([DoesNotReturnIf(false)] bool condition, string field)
    {
        if (!condition)
        {
            throw RefusedException.Malformed(field);
        }
    }

    /// <summary>A short text that is not blank: an id, a name or a password.</summary>
    public static string Name(string? text, string field)
    {
        That(!string.IsNullOrWhiteSpace(text) && text.Length <= MaxNameLength, field);
        return text;
    }

    public static void Score(double score) => That(score is >= 0 and <= 100, "score");

    /// <summary>Unix seconds that the game can show as a date.</summary>
    public static long Time(string? text, string field)
    {
        That(uint.TryParse(text, out var seconds), field);
        return seconds;
    }

    /// <summary>A mainland mobile number: eleven digits, the first a 1.</summary>
    public static string Phone(string text) => text is ['1', ..] && text.Length == 11 && text.All(char.IsAsciiDigit)
        ? text
        : throw new RefusedException(Refusal.Malformed, "手机号填写错误");
}
