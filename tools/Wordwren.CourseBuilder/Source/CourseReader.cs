/*
 * Builds a Course from the YAML files of one folder. Read first loads course.yaml and sets up the
 * voice, the media files and the speakers, which the readers of the other files share. Levels,
 * phonemes and sounds make up a first Course, and lessons and stickers are then added to a copy of
 * it. A mistake in the source is thrown as an exception that names its file and line, so reading
 * stops at the first one.
 */
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Source;

/// <summary>Reads a course folder, starting from its course.yaml.</summary>
public static class CourseReader
{
    public static Course Read(string folder, string pictureSet)
    {
        var root = Entry.Load(Path.Combine(folder, "course.yaml")).Allow("books", "speakers", "mascot", "respell");
        var files = new MediaFiles(pictureSet);
        var voice = new Voice((root.Optional("respell")?.Fields ?? []).Select(pair => (pair.Key, pair.Value.Text)));
        var speakers = root.List("speakers").Select(entry => ReadSpeaker(entry, files)).ToList();

        var course = new Course(
            ReadLevels(root, new UnitReader(files, voice, speakers)),
            speakers,
            PhonemeReader.Read(Entry.Load(Path.Combine(folder, "phonemes.yaml"))),
            [.. LoadAll(Path.Combine(folder, "media")).SelectMany(file => SoundReader.Read(file, voice))],
            files.Picture(root["mascot"]),
            voice);
        // Lessons look up their level and unit in the course, so it has to exist before they are
        // read.
        return course with
        {
            Lessons = LessonReader.Read(LoadAll(Path.Combine(folder, "lessons")), course, files),
            Stickers = Sticker.ReadAll(Path.Combine(folder, "stickers.yaml"), files),
        };
    }

    /// <summary>The game joins and splits names at "_" and "-", and they end up in file names.</summary>
    internal static string PlainName(Entry name) =>
        name.Matching(@"^[\p{L}\p{N} ]+$", "a name holds only letters, digits and spaces (no \"_\" or \"-\")");

    /// <summary>
    /// The pattern is not anchored: one Latin letter or digit anywhere in the text is enough.
    /// </summary>
    internal static string English(Entry text) => text.Matching("[A-Za-z0-9]", "the voice needs English words to say");

    private static List<Level> ReadLevels(Entry root, UnitReader reader)
    {
        // ToList loads the unit files once; the two passes below would otherwise each read them
        // from disk again.
        var sources = (
            from book in root.List("books")
            let edition = ReadEdition(book.Allow("edition", "levels")["edition"])
            from level in book.List("levels")
            let folder = level.Allow("name", "folder", "colour")["folder"].Text
            select (Edition: edition, Entry: level, Units: LoadAll(Path.Combine(root.Folder, folder)))).ToList();

        // A unit may use a word that a later one defines.
        foreach (var unit in sources.SelectMany(source => source.Units))
        {
            reader.DefineWords(unit);
        }

        var levels = new List<Level>();
        foreach (var (edition, entry, units) in sources)
        {
            var name = PlainName(entry["name"]);
            if (levels.Any(other => Clashes(other, edition, name)))
            {
                throw entry.Mistake($"there is already a level \"{name}\"");
            }

            // A folder that does not exist also gives an empty list, so a misspelt folder name is
            // reported here.
            if (units.Count == 0)
            {
                throw entry.Mistake($"level \"{name}\" has no unit files in {entry["folder"].Text}");
            }

            var colour = entry["colour"].Matching("^#[0-9A-Fa-f]{6}$", "a colour is written like \"#2FA457\"");
            levels.Add(new Level(edition, name, colour, reader.ReadLevel(name, units)));
        }

        return levels;
    }

    /// <summary>Bundle names ignore case, and exercise books and dictionary letters share one set of book ids.</summary>
    private static bool Clashes(Level other, Edition edition, string name) =>
        other.Edition.BookIdPrefix == edition.BookIdPrefix && other.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The name must match exactly, capitals included; the complaint lists the names that are
    /// known.
    /// </summary>
    private static Edition ReadEdition(Entry name) =>
        Edition.All.FirstOrDefault(edition => edition.Name == name.Text)
        ?? throw name.Mistake($"\"{name.Text}\" is none of {string.Join(", ", Edition.All.Select(known => known.Name))}");

    /// <summary>A speaker who is drawn on the stage takes the head of that drawing as the portrait beside the lines.</summary>
    private static Speaker ReadSpeaker(Entry entry, MediaFiles files) => new(
        PlainName(entry.Allow("name", "picture", "figure", "pitch")["name"]),
        entry.Optional("figure") is { } figure
            ? files.Picture(figure).Head() ?? throw figure.Mistake($"\"{figure.Text}\": a figure is an SVG drawing with a viewBox")
            : files.Picture(entry["picture"]),
        entry.Number("pitch", 1, min: 0.5, max: 2));

    /// <summary>
    /// A missing folder counts as empty, which makes media and lessons optional. The files are
    /// sorted because the system promises no order, and a lesson's number comes from its unit's
    /// place in the level. The order is by character, so "unit10.yaml" comes before "unit2.yaml".
    /// </summary>
    private static List<Entry> LoadAll(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal).Select(Entry.Load)]
        : [];
}
