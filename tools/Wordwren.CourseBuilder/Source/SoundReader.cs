/*
 * Turns a media file into built-in sounds, first the spoken lines and then the effects. A line is
 * a recording or synthesised speech; an effect is a stack of layers, each a run of notes with one
 * wave and one envelope. ReadEffect gathers the layers, and ReadLayer works out when each note
 * starts.
 */
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Source;

/// <summary>Reads a file of the media folder: spoken lines and synthesised effects.</summary>
internal static class SoundReader
{
    /// <summary>
    /// Entries are read only as the result is enumerated, so a mistake inside one surfaces there,
    /// and enumerating twice reads them twice.
    /// </summary>
    public static IEnumerable<BuiltInSound> Read(Entry file, Voice voice) =>
        file.Allow("lines", "effects").List("lines").Select(line => ReadLine(line, voice))
            .Concat(file.List("effects").Select(ReadEffect));

    /// <summary>
    /// The recording is tried first, and "text" is read only without one, so a recorded line can do
    /// without it.
    /// </summary>
    private static BuiltInSound ReadLine(Entry entry, Voice voice) => new(
        ResourcePath(entry.Allow("path", "text", "caption", "sound")),
        MediaFiles.RecordingOf(entry) ?? voice.Sentence(CourseReader.English(entry["text"])),
        entry.Optional("caption")?.Text,
        entry.Place);

    private static BuiltInSound ReadEffect(Entry entry)
    {
        var path = ResourcePath(entry.Allow("path", "layers", "loop", "level"));
        var layers = entry.List("layers").Select(ReadLayer).ToList();
        // Rests add no notes, so an effect whose layers hold nothing but "-" is refused here.
        if (!layers.Any(layer => layer.Notes.Count > 0))
        {
            throw entry.Mistake($"\"{path}\" has no notes");
        }

        // Without "loop" the value is 0, which lies outside the 0.1 to 300 a written one must keep
        // to.
        var effect = new Effect(layers, entry.Number("loop", 0, 0.1, 300), entry.Number("level", 1, 0.01, 1));
        return new BuiltInSound(path, effect, null, entry.Place);
    }

    private static Layer ReadLayer(Entry entry)
    {
        entry.Allow("wave", "notes", "to", "at", "step", "length", "attack", "fade", "vibrato", "gain");
        var wave = entry.Optional("wave")?.Matching("^(sine|triangle|bell|noise)$", "use sine, triangle, bell or noise");
        var start = entry.Number("at", 0, 0, 300);
        var length = entry.Number("length", 0.2, 0.01, 30);
        // Without "step" each note starts as the one before it ends; a shorter step makes them
        // overlap.
        var step = entry.Number("step", length, 0.01, 30);
        // A rest yields no note but still counts as a place. With start 0 and step 0.2, the parts
        // C5, - and E5+G5 give C5 at 0, and E5 and G5 together at 0.4.
        var notes = entry["notes"].Parts.SelectMany((chord, index) => chord == "-"
            ? []
            : chord.Split('+').Select(name => new Note(start + index * step, Hertz(name, entry))));

        // The pattern for "wave" has let through only the four names in small letters, hence the
        // parse that ignores case. A missing "to" leaves SweepTo null.
        return new Layer(
            Enum.Parse<Wave>(wave ?? "sine", ignoreCase: true),
            [.. notes],
            length,
            SweepTo: entry.Optional("to") is { } to ? Hertz(to.Text, to) : null,
            Attack: entry.Number("attack", 0.005, 0.001, 30),
            Fade: entry.Number("fade", 2, 0.1, 20),
            Vibrato: entry.Number("vibrato", 0, 0, 1),
            Gain: entry.Number("gain", 1, 0.01, 10));
    }

    private static double Hertz(string name, Entry entry) =>
        Note.HertzOf(name) ?? throw entry.Mistake($"\"{name}\" is not a note such as C5, F#4 or Bb3");

    /// <summary>
    /// Dots and backslashes do not match, nor does a slash at either end: "Audio/Name" passes,
    /// "Audio/Name.ogg" does not.
    /// </summary>
    private static string ResourcePath(Entry entry) =>
        entry["path"].Matching(@"^[\w -]+(/[\w -]+)*$", "a path is written like Audio/Name, without an extension");
}
