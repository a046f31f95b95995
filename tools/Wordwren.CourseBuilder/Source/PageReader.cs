/*
 * Turns one page entry into the page object for its type. Read branches on the "type" field,
 * limits the entry to the keys that type uses, and passes the parts to a small reader. Single
 * words are looked up in the whole course and sentences in the unit, so both must be filled in
 * before a page is read. Other text goes through ShotOf, which finds it a sound and a picture.
 * What does not fit is thrown as a mistake on the entry concerned.
 */
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Source;

/// <summary>Reads one page of a unit's lesson, and checks that its game can be played with it.</summary>
internal sealed class PageReader(Course course, Unit unit, MediaFiles files)
{
    /// <summary>
    /// A choice needs two to MostOptions options; a chant line may be cut into MostBeats pieces at
    /// most.
    /// </summary>
    private const int MostOptions = 4, MostBeats = 3;

    /// <summary>How many words each word game has room for.</summary>
    private static readonly Dictionary<string, (int Least, int Most)> WordGames = new()
    {
        ["WM"] = (1, 1),
        ["GAMEW1"] = (4, 4),
        ["GAMEW2"] = (4, 4),
        ["GAMEW3"] = (4, 4),
        ["GAMEW6"] = (1, 8),
        ["GAMEW7"] = (1, 8),
        ["GAMEW8"] = (1, 8),
        ["GAMEW9"] = (4, 4),
        ["GAMEW11"] = (4, 4),
        ["GAMEW12"] = (2, 5),
        ["GAMEW13"] = (4, 8),
        ["GAMEW14"] = (3, 5),
        ["GAMEW15"] = (1, 5),
        ["GAMEW16"] = (2, 4),
        ["GAMEW17"] = (4, 4),
        ["GAMEW18"] = (2, 6),
        ["GAMEW19"] = (4, 4),
    };

    /// <summary>
    /// The arm for word games comes after the fixed types and fills in the room for the list: a
    /// "GAMEW12" page with one word or six is refused, as its room is 2 to 5. A type that neither
    /// the arms nor WordGames know ends in the last arm as a mistake.
    /// </summary>
    public Page Read(Entry entry)
    {
        var key = entry["page"].Text;
        var type = entry["type"].Text;
        return type switch
        {
            "TL" => new TitlePage(key, files.Picture(With(entry, "picture", "say")["picture"]), ShotOf(entry["say"])),
            "VI" => new VideoPage(key, [.. With(entry, "show").List("show", 1, int.MaxValue).Select(ShotOf)]),
            "WS" => new WordPage(key, ShotOf(WordOf(With(entry, "word")["word"]))),
            "WA" => ReadLetter(key, With(entry, "word", "letter")),
            "MC" => ReadChoice(key, type, With(entry, "ask", "picture", "pictures", "answers", "goto")),
            "MCG" => ReadChoice(key, type, With(entry, "ask", "picture", "pictures", "answers")),
            "SING" => new ChantPage(key, [.. With(entry, "lines").List("lines", 1, int.MaxValue).Select(ReadVerse)]),
            "SS" or "GAMEN3" or "GAMEN4" or "GAMEN5" => ReadSentence(key, type, With(entry, "sentence")["sentence"]),
            _ when WordGames.TryGetValue(type, out var room) =>
                new GamePage(key, type, [.. With(entry, "words").List("words", room.Least, room.Most).Select(WordOf)]),
            _ => throw entry["type"].Mistake($"\"{type}\" is not a page type that opens anything"),
        };
    }

    /// <summary>
    /// Each branch names only its own keys; the ones listed here are permitted on a page of any
    /// type.
    /// </summary>
    private static Entry With(Entry page, params string[] keys) => page.Allow(["page", "type", "next", .. keys]);

    private static Shot ShotOf(Word word) => new(word.Text, word.Sound, word.Picture, word.Chinese);

    /// <summary>
    /// The letter must be written small but is sought in either case, so "a" is accepted for
    /// "Apple" and "z" is a mistake.
    /// </summary>
    private LetterPage ReadLetter(string key, Entry entry)
    {
        var word = WordOf(entry["word"]);
        var letter = entry["letter"].Matching("^[a-z]$", "one small letter is expected");
        return word.Text.Contains(letter, StringComparison.OrdinalIgnoreCase)
            ? new LetterPage(key, word, letter)
            : throw entry["letter"].Mistake($"there is no \"{letter}\" in \"{word.Text}\"");
    }

    private ChoicePage ReadChoice(string key, string type, Entry entry)
    {
        // The presence of "pictures" settles the kind of options: they must then be words of the
        // course, and "answers" is not read. Without it the options are free text.
        var asPictures = entry.Optional("pictures") is not null;
        List<Shot> shots = asPictures
            ? [.. entry.List("pictures", 2, MostOptions).Select(WordOf).Select(ShotOf)]
            : [.. entry.List("answers", 2, MostOptions).Select(ShotOf)];
        // Least and most are both the number of options, so three answers need exactly three
        // targets and the index below cannot run past the end. An "MCG" page has no targets, and
        // its options get an empty one.
        var targets = type == "MC" ? entry.List("goto", shots.Count, shots.Count) : null;
        var options = shots.Select((shot, index) => new Option(shot, asPictures, targets?[index].Text ?? ""));
        var picture = entry.Optional("picture") is { } name ? WordOf(name) : null;
        return new ChoicePage(key, type, ShotOf(entry["ask"]), picture, [.. options]);
    }

    private Verse ReadVerse(Entry line)
    {
        // Slashes part the beats, and empty pieces are dropped: "One, / two, // three" gives three
        // beats, and the whole line is spoken as "One, two, three".
        var beats = CourseReader.English(line).Split('/', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return beats.Length <= MostBeats
            ? new Verse(ShotOf(string.Join(' ', beats)), [.. beats.Select(ShotOf)])
            : throw line.Mistake($"a line of a chant has {MostBeats} pieces at most");
    }

    private SentencePage ReadSentence(string key, string type, Entry text)
    {
        // The text must equal a sentence of this unit to the letter; one from another unit is
        // refused.
        var line = unit.Sentences.FirstOrDefault(known => known.Text == text.Text)
            ?? throw text.Mistake($"\"{text.Text}\" is not a sentence of {unit.Name}");
        // Only "SS" gets a shot of the sentence; the games are given null.
        return new SentencePage(key, type, line, type == "SS" ? ShotOf(text) : null);
    }

    /// <summary>
    /// Compares exactly, capitals included, and searches the whole course, so a page may use words
    /// that another unit defines.
    /// </summary>
    private Word WordOf(Entry text) => course.Words.FirstOrDefault(word => word.Text == text.Text)
        ?? throw text.Mistake($"\"{text.Text}\" is defined in no unit");

    private Shot ShotOf(Entry text)
    {
        // Called for its check alone; the text that is used comes from the line below.
        CourseReader.English(text);
        return ShotOf(text.Matching(@"^[^|]+$", "\"|\" cannot stand in a lesson"));
    }

    /// <summary>A word of the course as it is; any other text with the picture of the first of the unit's words in it.</summary>
    private Shot ShotOf(string text)
    {
        // A text that is exactly a word of the course keeps that word's own sound, picture and
        // Chinese, so this must come before the search for words inside the text.
        if (course.Words.FirstOrDefault(word => word.Text == text) is { } taught)
        {
            return ShotOf(taught);
        }

        // The order of the text decides, not that of the unit: with the unit's words dog and cat,
        // "a cat and a dog" shows the cat. The query runs only when the picture is picked below.
        var subject = Voice.WordsIn(text.ToLower()).SelectMany(said => unit.Words.Where(word => word.Text == said));
        // A line of the unit with the same text lends its sound, so a recording made for it is
        // heard here too; only other text is given to the voice.
        var sound = unit.Lines.FirstOrDefault(line => line.Text == text)?.Sound ?? course.Voice.Sentence(text);
        // Text without any of the unit's words shows the mascot.
        return new Shot(text, sound, subject.FirstOrDefault()?.Picture ?? course.Mascot);
    }
}
