/*
 * Reads units in two steps that share the tables of this object. DefineWords collects the words
 * that entries spell out in full; ReadLevel then builds the units, whose word lists may name any
 * word collected so far. DefineWords must therefore have run for a unit before another unit that
 * borrows its words is read. One reader has to serve the whole course, or repeated words and ids
 * in different levels would go unnoticed.
 */
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Source;

/// <summary>Reads unit files, and keeps words and ids unique across the course.</summary>
internal sealed class UnitReader(MediaFiles files, Voice voice, IReadOnlyList<Speaker> speakers)
{
    /// <summary>
    /// Keyed by the exact text; the place is kept so that a second definition can point to the
    /// first.
    /// </summary>
    private readonly Dictionary<string, (Word Word, string Place)> words = [];
    private readonly Dictionary<string, string> idPlaces = [];

    public void DefineWords(Entry unit)
    {
        // An entry of plain text only refers to a word defined elsewhere; WordsOf resolves it
        // later.
        foreach (var entry in unit.List("words").Where(entry => !entry.IsText))
        {
            var word = ReadWord(entry.Allow("word", "ipa", "chinese", "picture", "sound"));
            if (!words.TryAdd(word.Text, (word, entry.Place)))
            {
                // A failed TryAdd leaves the table as it was, so the place found here is that of
                // the first definition.
                throw entry.Mistake($"\"{word.Text}\" is defined at {words[word.Text].Place}; write only the word here");
            }
        }
    }

    public List<Unit> ReadLevel(string level, IEnumerable<Entry> entries)
    {
        // Starts with the level's own name and ignores case, so a unit "a1" in level "A1" is
        // refused. The set is new for each call, so two levels may each have a unit of the same
        // name.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { level };
        var units = new List<Unit>();
        foreach (var entry in entries)
        {
            var unit = ReadUnit(entry.Allow("id", "name", "words", "sentences", "dialogue"));
            if (!names.Add(unit.Name))
            {
                throw entry["name"].Mistake($"\"{unit.Name}\" is already the name of the level or of one of its units");
            }

            units.Add(unit);
        }

        return units;
    }

    private Unit ReadUnit(Entry entry)
    {
        // The game takes a dialogue id as eight characters and a number, hence six here and "D1" below.
        var id = entry["id"].Matching("^[A-Z0-9]{6}$", "a unit's id is six capital letters or digits");
        if (!idPlaces.TryAdd(id, entry["id"].Place))
        {
            throw entry["id"].Mistake($"the id \"{id}\" is already used at {idPlaces[id]}");
        }

        // Lines are numbered from 1 with at least two digits: in unit "ABC123" the second sentence
        // is "ABC123S02" and the second dialogue line "ABC123D102". Moving a line in the file
        // changes its id.
        return new Unit(
            CourseReader.PlainName(entry["name"]),
            WordsOf(entry),
            [.. entry.List("sentences").Select((line, index) => ReadSentence(line, $"{id}S{index + 1:00}"))],
            [.. entry.List("dialogue").Select((line, index) => ReadDialogueLine(line, $"{id}D1{index + 1:00}"))]);
    }

    private List<Word> WordsOf(Entry unit)
    {
        var found = new List<Word>();
        foreach (var entry in unit.List("words"))
        {
            // Entries that define a word pass here too, so the unit's list keeps the order of the
            // file whichever way a word is written.
            var text = entry.IsText ? entry.Text : entry["word"].Text;
            if (!words.TryGetValue(text, out var known))
            {
                throw entry.Mistake($"\"{text}\" is defined in no unit; give its word, ipa and chinese");
            }

            if (found.Contains(known.Word))
            {
                throw entry.Mistake($"\"{text}\" is in this unit twice");
            }

            // The stored word itself is added, so units that name the same word share one object.
            found.Add(known.Word);
        }

        return found.Count > 0 ? found : throw unit.Mistake($"unit \"{unit["name"].Text}\" has no words");
    }

    /// <summary>
    /// Without "picture" the word's own text is the name, so "cat" takes cat.svg from the picture
    /// set. Slashes around the ipa are trimmed, so it may be written with or without them.
    /// </summary>
    private Word ReadWord(Entry entry)
    {
        var text = entry["word"].Matching("^[A-Za-z][A-Za-z' -]*$", "a word holds letters, spaces, \"'\" and \"-\"");
        return new Word(
            text,
            entry["ipa"].Text.Trim('/'),
            entry["chinese"].Text,
            files.Picture(entry.Optional("picture") ?? entry["word"]),
            MediaFiles.RecordingOf(entry) ?? voice.Word(text));
    }

    private Line ReadSentence(Entry entry, string id) =>
        ReadLine(entry.IsText ? entry : entry.Allow("text", "sound"), id, speaker: null);

    private Line ReadDialogueLine(Entry entry, string id)
    {
        var name = entry.Allow("speaker", "text", "sound")["speaker"];
        var speaker = speakers.FirstOrDefault(known => known.Name == name.Text)
            ?? throw name.Mistake($"\"{name.Text}\" is not among the speakers in course.yaml");
        return ReadLine(entry, id, speaker);
    }

    /// <summary>
    /// Serves both kinds of line. Bare text has no recording and goes to the voice, at the
    /// speaker's pitch, or at 1 for a sentence, which has no speaker.
    /// </summary>
    private Line ReadLine(Entry entry, string id, Speaker? speaker)
    {
        var text = CourseReader.English(entry.IsText ? entry : entry["text"]);
        return new Line(id, text, MediaFiles.RecordingOf(entry) ?? voice.Sentence(text, speaker?.Pitch ?? 1), speaker);
    }
}
