/*
 * Builds the list of phonemes from one file. The named mouth shapes are read first, because each
 * phoneme's "mouth" refers to them by name, and a name without a shape is a mistake.
 */
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;

namespace Wordwren.CourseBuilder.Source;

/// <summary>Reads phonemes.yaml.</summary>
internal static class PhonemeReader
{
    public static List<Phoneme> Read(Entry file)
    {
        // The "shapes" section may be left out, which leaves an empty table; a phoneme that names
        // a shape then fails.
        var shapes = (file.Allow("shapes", "phonemes").Optional("shapes")?.Fields ?? [])
            .ToDictionary(field => field.Key, field => ReadShape(field.Value));
        return [.. file.List("phonemes").Select(entry => ReadPhoneme(entry, shapes))];
    }

    private static Phoneme ReadPhoneme(Entry entry, Dictionary<string, MouthShape> shapes)
    {
        entry.Allow(
            "code", "symbol", "phones", "stretch", "mouth", "voiceless", "examples", "pair", "sentence", "description", "sound");
        // The pattern allows exactly one space, so the split gives two words and both indexes
        // below exist: "ship sheep" becomes ("ship", "sheep").
        var pair = entry["pair"].Matching("^[a-z]+ [a-z]+$", "a pair is two words, the one with this sound first").Split(' ');
        var mouth = entry["mouth"].Parts.Select(name =>
            shapes.TryGetValue(name, out var shape) ? shape : throw entry.Mistake($"there is no shape \"{name}\""));
        // A recording named by the entry wins over the synthesised phones, whose "stretch" is 1
        // unless given and must lie from 0.5 to 5. Voiced is true unless "voiceless" is written
        // exactly as "true".
        return new Phoneme(
            entry["code"].Matching("^[a-z]+$", "a code is a few small letters"),
            entry["symbol"].Text,
            entry["description"].Text,
            MediaFiles.RecordingOf(entry) ?? Voice.Phones(entry["phones"].Text, entry.Number("stretch", 1, 0.5, 5)),
            [.. mouth],
            Voiced: entry.Optional("voiceless")?.Text != "true",
            entry["examples"].Parts,
            (pair[0], pair[1]),
            entry["sentence"].Matching("^[A-Za-z][A-Za-z ,.!?']*$", "a sentence holds English words and plain punctuation"));
    }

    private static MouthShape ReadShape(Entry entry)
    {
        entry.Allow("jaw", "lips", "spread", "bite", "high", "back", "tip", "reach", "nose");
        return new MouthShape(
            Value("jaw"), Value("lips"), Value("spread"), Value("bite"),
            Value("high"), Value("back"), Value("tip"), Value("reach"), Value("nose"));

        // A value left out is 0, so a shape lists only what differs from that; written values run
        // from -1 to 1.2.
        double Value(string key) => entry.Number(key, 0, min: -1, max: 1.2);
    }
}
