using System.Text;
using System.Text.RegularExpressions;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Text;

/// <summary>Finds how a word is said: in the dictionary, from its parts, or failing that from its letters.</summary>
internal sealed partial class Lexicon
{
    private const string Accented = "àáâãäåçèéêëìíîïñòóôõöøùúûüýÿ’";
    private const string Unaccented = "aaaaaaceeeeiiiinoooooouuuuyy'";
    private const int LongestInitials = 4;

    /// <summary>The file as it stands: a search takes under a millisecond, and an index would be far larger.</summary>
    private readonly byte[] dictionary;

    public Lexicon(string path)
    {
        dictionary = File.ReadAllBytes(path);
        ModelFile.Expect(LookUp("zero").Length > 0, path);
    }

    /// <summary>One pronunciation or more, none of them empty.</summary>
    public Phone[][] Pronounce(string word)
    {
        var plain = string.Concat(word.ToLowerInvariant().Select(c => Accented.IndexOf(c) is >= 0 and var i ? Unaccented[i] : c));
        if (LookUp(plain) is [_, ..] known)
        {
            return known;
        }

        if (plain.Split('\'') is [var owner, .., "s"])
        {
            return [.. Pronounce(owner).Select(WithFinalS)];
        }

        if (plain.Any(char.IsAsciiDigit))
        {
            return NumberWords.Readings(plain) is [_, ..] readings
                ? [.. readings.Select(reading => Join(reading.Split(' ')))]
                : [Join(LettersOrDigits().Matches(plain).Select(run => run.Value))];
        }

        if (plain.EndsWith('s') && LookUp(plain[..^1]) is [_, ..] singular)
        {
            return [.. singular.Select(WithFinalS)];
        }

        var sounded = LetterRules.Sound(plain);
        return word.Length <= LongestInitials && word.All(char.IsAsciiLetterUpper)
            ? [[.. plain.SelectMany(letter => Pronounce($"{letter}.")[0])], sounded]
            : [sounded];
    }

    /// <summary>Short words from all over the dictionary, always the same ones.</summary>
    public IEnumerable<Phone[]> Sample(int count)
    {
        const int Neighbourhood = 512;
        return Enumerable.Range(0, count).Select(index =>
        {
            var start = (dictionary.Length - Neighbourhood) / count * index;
            var lines = Encoding.ASCII.GetString(dictionary, start, Neighbourhood).Split('\n')[1..^1];
            var wantedPhones = 3 + index % 4;
            var line = lines.MinBy(each => Math.Abs(each.AsSpan().Count(' ') - wantedPhones))!;
            return Phones.Parse(line[line.IndexOf(' ')..]);
        });
    }

    private Phone[] Join(IEnumerable<string> words) => [.. words.SelectMany(word => Pronounce(word)[0])];

    private static Phone[] WithFinalS(Phone[] stem) => stem[^1] switch
    {
        Phone.S or Phone.Z or Phone.SH or Phone.ZH or Phone.CH or Phone.JH => [.. stem, Phone.IH, Phone.Z],
        Phone.P or Phone.T or Phone.K or Phone.F or Phone.TH => [.. stem, Phone.S],
        _ => [.. stem, Phone.Z],
    };

    /// <summary>Reads the lines "word W ER D", "word(2) ..." and so on, which stand close together.</summary>
    private Phone[][] LookUp(string word)
    {
        const int Neighbourhood = 4096;
        List<Phone[]> found = [];
        ReadOnlySpan<byte> rest = dictionary;
        var key = $"\n{word} ";
        while (rest.IndexOf(Encoding.UTF8.GetBytes(key)) is >= 0 and var at)
        {
            rest = rest[(at + key.Length)..];
            rest = rest[..Math.Min(rest.Length, Neighbourhood)];
            found.Add(Phones.Parse(Encoding.ASCII.GetString(rest[..rest.IndexOf((byte)'\n')])));
            key = $"\n{word}({found.Count + 1}) ";
        }

        return [.. found];
    }

    [GeneratedRegex("[0-9]+|[a-z]+")]
    private static partial Regex LettersOrDigits();
}
