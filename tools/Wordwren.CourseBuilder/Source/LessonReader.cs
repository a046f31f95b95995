/*
 * Read turns each lesson file into a Lesson, and refuses a second one for the same unit.
 * ReadLesson finds the unit among the levels of the English edition and derives the lesson's
 * number and id from its place there. ReadPages checks all page names and links before a
 * PageReader reads the pages themselves, and then sets which page follows which.
 */
namespace Wordwren.CourseBuilder.Source;

/// <summary>Reads the files of the lessons folder, and chains the pages of each.</summary>
internal static class LessonReader
{
    public static List<Lesson> Read(IEnumerable<Entry> entries, Course course, MediaFiles files)
    {
        var lessons = new List<Lesson>();
        foreach (var entry in entries)
        {
            var lesson = ReadLesson(entry.Allow("book", "unit", "scenery", "pages"), course, files);
            if (lessons.Any(other => other.Id == lesson.Id))
            {
                throw entry["unit"].Mistake($"\"{lesson.Unit.Name}\" already has a lesson");
            }

            lessons.Add(lesson);
        }

        return [.. lessons.OrderBy(lesson => lesson.Id, StringComparer.Ordinal)];
    }

    private static Lesson ReadLesson(Entry entry, Course course, MediaFiles files)
    {
        var book = entry["book"];
        var level = course.LevelsOf(Edition.English).FirstOrDefault(known => known.Name == book.Text)
            ?? throw book.Mistake($"\"{book.Text}\" is not a level of {Edition.English.Name}");
        var name = entry["unit"];
        // FindIndex gives -1 for an unknown name, so after adding one, 0 means not found and the
        // first unit is number 1.
        var number = level.Units.ToList().FindIndex(unit => unit.Name == name.Text) + 1;
        if (number == 0)
        {
            throw name.Mistake($"\"{name.Text}\" is not a unit of {level.Name}");
        }

        var unit = level.Units[number - 1];
        var pages = ReadPages(entry.List("pages", 1, int.MaxValue), new PageReader(course, unit, files));
        var scenery = entry.List("scenery", 0, 2).Select(files.Picture);
        // The third unit of a level "A" gives "AP03"; two digits keep unit 2 ahead of unit 10 when
        // lessons are sorted by id.
        return new Lesson($"{level.Name}P{number:00}", number, unit, [.. scenery], pages);
    }

    private static List<Page> ReadPages(List<Entry> entries, PageReader reader)
    {
        // All names are gathered before any link is checked, so a page may point forward as well
        // as back.
        var keys = new List<string>();
        foreach (var key in entries.Select(entry => entry["page"]))
        {
            // The game keeps "TL" and "1" for itself, and splits a chant's ids at "_".
            if (keys.Contains(key.Matching("^[a-z][a-z0-9-]*$", "a page's name is small letters, digits and \"-\"")))
            {
                throw key.Mistake($"there is already a page \"{key.Text}\"");
            }

            keys.Add(key.Text);
        }

        // To the game a page that does not exist is the end of the lesson, so a misspelt name would go unnoticed.
        var links = entries.SelectMany(entry => entry.List("goto").Append(entry.Optional("next"))).OfType<Entry>();
        if (links.FirstOrDefault(link => !keys.Contains(link.Text)) is { } broken)
        {
            throw broken.Mistake($"there is no page \"{broken.Text}\"");
        }

        // A written "next" wins, then the page below in the file, and the last page gets an empty
        // text. With pages a, b and c, where a names c, the links are a to c, b to c, and none
        // from c.
        return
        [
            .. entries.Select((entry, index) => reader.Read(entry) with
            {
                Next = entry.Optional("next")?.Text ?? keys.ElementAtOrDefault(index + 1) ?? "",
            }),
        ];
    }
}
