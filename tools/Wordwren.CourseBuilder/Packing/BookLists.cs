/*
 * Turns the course into named objects ready to be written as JSON. Of yields the course data and
 * master lists first, then a catalogue for each edition, then the id lists of the books.
 * Catalogues and id lists hold only word texts and ids, which point into the master lists, so both
 * sides must form them alike; AssetNames does this for phonics and paragraph ids.
 */
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>The JSON files of the book-list bundle. Member names are the keys that the game reads.</summary>
internal static class BookLists
{
    /// <summary>The page shell's version ids, each of which stands for a whole edition.</summary>
    private const string StandardVersion = "A1", AdvanceVersion = "ZVA";

    /// <summary>
    /// An iterator whose contents are largely deferred queries: they run when the caller serializes
    /// them, so the course must not change before then.
    /// </summary>
    public static IEnumerable<(string Name, object Content)> Of(Course course)
    {
        yield return ("CourseData", Courses());
        yield return ("MasterWordList", Words(course));
        yield return ("MasterSentenceList", Sentences(course));
        yield return ("MasterDialogueList", Dialogues(course));
        yield return ("MasterParagraphList", Paragraphs(course));
        yield return ("MasterPhonicsDataList", Phonics(course));

        foreach (var edition in Edition.All)
        {
            yield return (edition.Catalogue, Catalogue(course, edition));
        }

        foreach (var level in course.Levels)
        {
            if (level.Edition.BookId(level.Name) is { } id)
            {
                yield return (AssetNames.SchoolBook(id), IdLists(level.Units));
            }
        }

        // The chosen version is also loaded as if it were a book.
        var advance = course.LevelsOf(Edition.Advance).SelectMany(level => level.Units);
        // All units of the Advance levels go into one list, named SCHOOL_ZVA_0.
        yield return (AssetNames.SchoolBook(AdvanceVersion), IdLists([.. advance]));
    }

    private static object Courses()
    {
        // This variable and "books" below name members of the anonymous objects, so renaming
        // either changes a JSON key.
        var versionnames = new[]
        {
            new { version = StandardVersion, name = Edition.English.Name },
            new { version = AdvanceVersion, name = Edition.Advance.Name },
        };
        var books = versionnames.Select(entry => new { entry.version, grades = new[] { 0 } });
        var school = new { courseid = AssetNames.SchoolCourse, coursename = "学校课程", books };
        return new { courses = new[] { school }, versionnames };
    }

    private static object Words(Course course) => new
    {
        wordlist = course.Words.Select(word => new { word = word.Text, IPA = $"/{word.Ipa}/", c1 = word.Chinese }),
        ipalist = course.Phonemes.Select(phoneme => new { ipacode = phoneme.Code, description = phoneme.Description }),
    };

    private static object Sentences(Course course) => new
    {
        sentenceslist = course.Units.SelectMany(unit => unit.Sentences)
            .Select(line => new { id = line.Id, sentence = line.Text }),
    };

    /// <summary>
    /// Speakers are listed once, in order of first speaking, and each line points to its speaker by
    /// index: lines by A, B and A give s = 0, 1, 0. Each dialogue line must have a speaker.
    /// </summary>
    private static object Dialogues(Course course) => new
    {
        dialoguelist =
            from unit in course.Units
            from id in unit.DialogueIds
            let speakers = unit.Dialogue.Select(line => line.Speaker!.Name).Distinct().ToList()
            let lines = unit.Dialogue.Select(line => new { s = speakers.IndexOf(line.Speaker!.Name), line = line.Text })
            select new { id, speakers, lines },
    };

    /// <summary>
    /// ParagraphIds gives an empty array for units outside phonics or without sentences, so the
    /// inner loop leaves them out.
    /// </summary>
    private static object Paragraphs(Course course) => new
    {
        paragraphlist =
            from level in course.Levels
            from unit in level.Units
            from id in AssetNames.ParagraphIds(level, unit)
            select new { id, sentences = unit.Sentences.Select(line => line.Text) },
    };

    /// <summary>
    /// A word is its own item id, while a sentence uses its line id: "cat" in unit U1 of level L1
    /// becomes ZVP-L1-U1-cat, with "cat" as its data.
    /// </summary>
    private static object Phonics(Course course) => new
    {
        AllData =
            from level in course.LevelsOf(Edition.Phonics)
            from unit in level.Units
            from item in unit.Words.Select(word => (Id: word.Text, word.Text))
                .Concat(unit.Sentences.Select(line => (line.Id, line.Text)))
            select new { id = AssetNames.PhonicsId(level, unit, item.Id), data = item.Text },
    };

    /// <summary>
    /// Phonics words are listed by the ids that Phonics builds, other words by their text as in
    /// Words. Sentences go by plain line id in either case.
    /// </summary>
    private static object Catalogue(Course course, Edition edition) => new
    {
        name = edition.Name,
        Levels = course.LevelsOf(edition).Select(level => new
        {
            name = level.Name,
            Units = level.Units.Select(unit => new
            {
                name = unit.Name,
                words = unit.Words.Select(word =>
                    edition == Edition.Phonics ? AssetNames.PhonicsId(level, unit, word.Text) : word.Text),
                sentences = unit.Sentences.Select(line => line.Id),
                paragraphs = AssetNames.ParagraphIds(level, unit),
                dialogues = unit.DialogueIds,
            }),
        }),
    };

    /// <summary>
    /// A word taught in several units is listed once. The paragraph key is written with an empty
    /// array rather than left out.
    /// </summary>
    private static object IdLists(IReadOnlyList<Unit> units) => new
    {
        book = new
        {
            words = units.SelectMany(unit => unit.Words).Select(word => word.Text).Distinct(),
            sentences = units.SelectMany(unit => unit.Sentences).Select(line => line.Id),
            paragraphids = Array.Empty<string>(),
            dialogueids = units.SelectMany(unit => unit.DialogueIds),
        },
    };
}
