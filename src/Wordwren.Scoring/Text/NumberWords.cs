/*
 * Turns a number in digits into the phrases a speaker might use for it. Readings checks the shape
 * with the Number pattern and picks the style by fraction, ending and digit count. Cardinal and
 * Counted call each other to build the words from the largest unit down, and Ordinal then bends
 * the last word.
 */
using System.Text.RegularExpressions;

namespace Wordwren.Scoring.Text;

/// <summary>Spells out numbers that are written in digits.</summary>
internal static partial class NumberWords
{
    /// <summary>
    /// Nine digits stay below a billion, which fits an int and is as far as Cardinal's units reach.
    /// </summary>
    private const int MostDigits = 9;

    private static readonly string[] Small = ("zero one two three four five six seven eight nine ten eleven twelve " +
        "thirteen fourteen fifteen sixteen seventeen eighteen nineteen").Split(' ');

    private static readonly string[] Tens = "twenty thirty forty fifty sixty seventy eighty ninety".Split(' ');

    /// <summary>The ways to read "7", "1,000", "3.5", "21st" or "2024"; none when the text is not a number.</summary>
    public static string[] Readings(string text)
    {
        if (Number().Match(text.Replace(",", "")) is not { Success: true } match)
        {
            // Lexicon then cuts text such as "mp3" into runs of letters and digits, and asks again
            // for each.
            return [];
        }

        var digits = match.Groups["whole"].Value;
        if (digits.Length > MostDigits)
        {
            return [OneByOne(digits)];
        }

        var value = int.Parse(digits);
        if (match.Groups["fraction"].Success)
        {
            return [$"{Cardinal(value)} point {OneByOne(match.Groups["fraction"].Value)}"];
        }

        if (match.Groups["ordinal"].Success)
        {
            return [Ordinal(Cardinal(value))];
        }

        // The first arm that fits wins, so "00" stands before the other pairs. "2024" gives "two
        // thousand and twenty four", "twenty twenty four" and "two zero two four"; "2005" has a 0
        // in third place and falls to the next arm.
        string[] readings = digits switch
        {
            "00" => ["o'clock"],
            ['0', _] => [$"oh {Cardinal(value)}", Cardinal(value)],
            [not '0', _, not '0', _] => [Cardinal(value), $"{Cardinal(value / 100)} {Cardinal(value % 100)}", OneByOne(digits)],
            [_, _, _, ..] => [Cardinal(value), Cardinal(value).Replace(" and ", " "), OneByOne(digits)],
            _ => [Cardinal(value)],
        };
        // "100" has no "and" to drop, so its first two readings are equal.
        return [.. readings.Distinct()];
    }

    private static string OneByOne(string digits) => string.Join(' ', digits.Select(digit => Small[digit - '0']));

    private static string Cardinal(int value) => value switch
    {
        < 20 => Small[value],
        < 100 => Tens[value / 10 - 2] + (value % 10 == 0 ? "" : $" {Small[value % 10]}"),
        < 1000 => Counted(value, 100, "hundred"),
        < 1_000_000 => Counted(value, 1000, "thousand"),
        _ => Counted(value, 1_000_000, "million"),
    };

    /// <summary>
    /// The switch binds tighter than the plus and sees only the remainder: 1005 gives "one
    /// thousand", then " and five".
    /// </summary>
    private static string Counted(int value, int unit, string name) => $"{Cardinal(value / unit)} {name}" + (value % unit) switch
    {
        0 => "",
        < 100 and var rest => $" and {Cardinal(rest)}",
        var rest => $" {Cardinal(rest)}",
    };

    private static string Ordinal(string cardinal)
    {
        // Only the last word changes, as in "twenty first". Without a space LastIndexOf gives -1,
        // so start is 0.
        var start = cardinal.LastIndexOf(' ') + 1;
        return cardinal[..start] + cardinal[start..] switch
        {
            "one" => "first",
            "two" => "second",
            "three" => "third",
            "five" => "fifth",
            "eight" => "eighth",
            "nine" => "ninth",
            "twelve" => "twelfth",
            [.. var stem, 'y'] => stem + "ieth",
            var other => other + "th",
        };
    }

    [GeneratedRegex("^(?<whole>[0-9]+)(?:[.](?<fraction>[0-9]+)|(?<ordinal>st|nd|rd|th))?$")]
    private static partial Regex Number();
}
