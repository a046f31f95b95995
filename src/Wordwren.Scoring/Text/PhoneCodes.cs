using System.Text.RegularExpressions;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Text;

/// <summary>Renames a word's phones to the codes of the game's phoneme chart, which draws finer lines than the model.</summary>
internal static partial class PhoneCodes
{
    private static readonly string[] WeakWords = ["a", "an", "the", "and"];

    /// <summary>Each code, with the one or two phones that it stands for.</summary>
    public static IEnumerable<(string Code, Range Phones)> Of(string word, Phone[] phones)
    {
        var spelling = word.ToLowerInvariant();
        string[] vowelLetters = [.. VowelLetters().Matches(spelling).Select(match => match.Value)];
        for (var at = 0; at < phones.Length;)
        {
            var letters = vowelLetters.ElementAtOrDefault(phones.Take(at).Count(Phones.IsVowel)) ?? "";
            var pair = Pair(phones.AsSpan(at));
            var end = at + (pair is null ? 1 : 2);
            yield return (pair ?? Single(spelling, letters, phones, at), at..end);
            at = end;
        }
    }

    private static string? Pair(ReadOnlySpan<Phone> rest) => rest switch
    {
        [Phone.Y, Phone.UW, ..] => "yuw",
        [Phone.T, Phone.R, ..] => "tr",
        [Phone.D, Phone.R, ..] => "dr",
        [Phone.T, Phone.S] => "ts",
        [Phone.D, Phone.Z] => "dz",
        [_, Phone.R, var next, ..] when next.IsVowel() => null,
        [Phone.AA, Phone.R, ..] => "aar",
        [Phone.AO, Phone.R, ..] => "aor",
        [Phone.IH or Phone.IY, Phone.R, ..] => "ihr",
        [Phone.EH, Phone.R, ..] => "ehr",
        [Phone.UH, Phone.R, ..] => "uhr",
        _ => null,
    };

    // The dictionary marks no stress and has no short "o", so the spelling and the other vowels have to tell.
    private static string Single(string word, string letters, Phone[] phones, int at) => phones[at] switch
    {
        Phone.AA or Phone.AO when letters == "o" => "oh",
        Phone.AA when letters == "a" && at > 0 && phones[at - 1] == Phone.W => "oh",
        Phone.AH when WeakWords.Contains(word) => "ax",
        Phone.AH when phones.Count(Phones.IsVowel) == 1 => "ah",
        Phone.AH when letters == "u" && !phones.Take(at).Any(Phones.IsVowel) => "ah",
        Phone.AH => letters is "o" or "u" or "ou" && IsStressed(word, phones, at) ? "ah" : "ax",
        Phone.ER => IsStressed(word, phones, at) ? "er" : "axr",
        var phone => phone.ToString().ToLowerInvariant(),
    };

    /// <summary>A guess: at most a weak "a" ("above") comes before the vowel, and only weak vowels follow it.</summary>
    private static bool IsStressed(string word, Phone[] phones, int at)
    {
        var before = phones[..at].Skip(word[0] == 'a' && phones[0] == Phone.AH ? 1 : 0);
        var after = phones[(at + 1)..].SkipLast(phones[^1] == Phone.IY || phones[at] == Phone.ER ? 1 : 0);
        return !before.Any(Phones.IsVowel) && after.Where(Phones.IsVowel).All(vowel => vowel is Phone.AH or Phone.ER or Phone.IH);
    }

    [GeneratedRegex("[aeiou]+[wy]?|(?<!^)y")]
    private static partial Regex VowelLetters();
}
