using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Wordwren.Server.Translation;

/// <summary>The Chinese meanings of the course's words and phrases.</summary>
internal sealed partial class Glossary
{
    private const string WordList = "MasterWordList.json";

    private readonly Dictionary<string, string> meanings = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads the course as it is now, so that a rebuilt one needs no restart. Without a course it is empty.</summary>
    public static Glossary Read(string? storageFolder)
    {
        var glossary = new Glossary();
        var path = Path.Join(storageFolder, Course.BookList);
        if (storageFolder is null || !File.Exists(path))
        {
            return glossary;
        }

        using var bundle = ZipFile.OpenRead(path);
        using var list = bundle.GetEntry(WordList)?.Open();
        foreach (var entry in (list is null ? null : JsonNode.Parse(list)?["wordlist"]?.AsArray()) ?? [])
        {
            if ((string?)entry?["word"] is { } word && (string?)entry["c1"] is { Length: > 0 } meaning)
            {
                glossary.meanings.TryAdd(word, meaning);
            }
        }

        return glossary;
    }

    /// <summary>
    /// Replaces each stretch between punctuation that is an entry as a whole. The rest stays in English, because a
    /// sentence put into Chinese word by word would teach nonsense.
    /// </summary>
    public string Translate(string line) =>
        Phrase().Replace(line, phrase => meanings.GetValueOrDefault(phrase.Value, phrase.Value));

    [GeneratedRegex("[A-Za-z]+(?:[ '-]+[A-Za-z]+)*")]
    private static partial Regex Phrase();
}
