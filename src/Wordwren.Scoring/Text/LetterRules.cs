/*
 * Turns a lower-case word into phones with one large regex. AnyRule joins the patterns of Rules
 * into a single alternation, Sound walks its matches from left to right, and the group that
 * matched tells which row gives the sounds. The order of Rules is therefore part of the logic:
 * longer spellings stand before the single letters in them.
 */
using System.Text.RegularExpressions;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Text;

/// <summary>Sounds out a word that the dictionary lacks, mostly a name, by the rules of phonics and of pinyin.</summary>
internal static class LetterRules
{
    /// <summary>
    /// Marks a vowel made long by a final e: in "kate" the a becomes EY and another rule silences
    /// the e, which leaves K EY T.
    /// </summary>
    private const string BeforeSilentE = "(?=[bcdfgklmnpstvz]es?$)";

    /// <summary>The first rule that matches at a letter is taken.</summary>
    private static readonly (string Letters, string Sounds)[] Rules =
    [
        (@"(?<doubled>[bcdfgklmnprstvz])(?=\k<doubled>)", ""), ("^kn", "N"), ("^wr", "R"), ("^x", "SH"), ("mb$", "M"),
        ("tion", "SH AH N"), ("igh", "AY"), ("t?ch", "CH"), ("sh", "SH"), ("th", "TH"), ("ph", "F"), ("wh", "W"),
        ("zh", "JH"), ("ck", "K"), ("ng", "NG"), ("n(?=k)", "NG"), ("qu", "K W"), ("q", "CH"), ("dge", "JH"),
        ("c(?=[eiy])", "S"), ("ge$", "JH"), ("(?<=[^aeiou])le$", "AH L"), ("(?<=[aeiouy].*[^aeiou])e(?=s?$)", ""),
        ("iao", "Y AW"), ("ao", "AW"), ("ee|ea|ie|ey$", "IY"), ("oo|ew|ue", "UW"), ("ai|ay|ei|ey", "EY"),
        ("oa|ow$|oe", "OW"), ("ou|ow", "AW"), ("oi|oy", "OY"), ("au|aw", "AO"), ("u(?=[ao])", "W"),
        ("ar(?![aeiouyr])", "AA R"), ("or(?![aeiouyr])", "AO R"), ("[eiu]r(?![aeiouyr])", "ER"),
        ($"a{BeforeSilentE}", "EY"), ($"e{BeforeSilentE}", "IY"), ($"[iy]{BeforeSilentE}", "AY"),
        ($"o{BeforeSilentE}", "OW"), ($"u{BeforeSilentE}", "UW"),
        ("a$", "AH"), ("[eiy]$|i(?=[aou])", "IY"), ("o$", "OW"), ("u$", "UW"), ("y(?=[aeiou])", "Y"),
        ("a", "AE"), ("e", "EH"), ("[iy]", "IH"), ("o", "AA"), ("u", "AH"), ("(?<=[bdglmnrv])s$", "Z"),
        ("b", "B"), ("[ck]", "K"), ("d", "D"), ("f", "F"), ("g", "G"), ("h", "HH"), ("j", "JH"), ("l", "L"), ("m", "M"),
        ("n", "N"), ("p", "P"), ("r", "R"), ("s", "S"), ("t", "T"), ("v", "V"), ("w", "W"), ("x", "K S"), ("z", "Z"),
    ];

    /// <summary>
    /// Rule i is read back as group i + 1. .NET numbers named groups after unnamed ones, so
    /// "doubled" shifts nothing, but a plain capturing group inside a rule would.
    /// </summary>
    private static readonly Regex AnyRule = new(string.Join('|', Rules.Select(rule => $"({rule.Letters})")));

    public static Phone[] Sound(string word)
    {
        Phone[] phones = [.. AnyRule.Matches(word).SelectMany(match =>
            Phones.Parse(Rules.Where((_, index) => match.Groups[index + 1].Success).First().Sounds))];
        // Lexicon reads a stem's last phone, so the result must not be empty: "ß" matches no rule
        // and becomes AH.
        return phones.Length > 0 ? phones : [Phone.AH];
    }
}
