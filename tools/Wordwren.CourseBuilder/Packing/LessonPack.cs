/*
 * Each lesson gets a LessonPack of its own, whose constructor asks for the lesson's bundle and
 * starts a film. Pack then takes the pages in order: a page puts its media into the bundle, a
 * filmed page also adds its shots to the lesson's one film, and what comes back is the page's item
 * for the script. The film is finished only after the last page, since any page may add to it. The
 * scripts of all lessons end up together as one JSON list in the "book" bundle.
 */
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Films;
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>Turns a lesson into the script that the game reads, and puts all that it names into the unit's bundle.</summary>
internal sealed class LessonPack
{
    private const string Tune = "Sounds/lesson-tune";
    /// <summary>
    /// Seconds from the start of a title's clip until its line is heard.
    /// </summary>
    private const double TitleSpoken = 0.4;

    private readonly Lesson lesson;
    private readonly Course course;
    private readonly Bundle bundle;
    private readonly LessonSet set;
    private readonly LessonFilm film;
    private readonly Sound? tune;

    private LessonPack(Plan plan, Course course, Lesson lesson)
    {
        this.lesson = lesson;
        this.course = course;
        bundle = plan.Bundle(lesson.Id, Shells.Pages);
        set = new LessonSet(lesson);
        film = new LessonFilm(set);
        // Stays null if the course has no sound under that exact path; titles then carry the
        // spoken line alone.
        tune = course.Sounds.FirstOrDefault(sound => sound.Path == Tune)?.Sound;
    }

    public static void AddTo(Plan plan, Course course)
    {
        // ToList packs each lesson here and once; a lazy query would fill the bundles whenever,
        // and as often as, the list was read.
        var explainlist = course.Lessons.Select(lesson => new LessonPack(plan, course, lesson).Pack()).ToList();
        plan.Bundle("book", Shells.Both).Add("MsarerExplainList", ReadyAsset.Json(new { explainlist }));
    }

    /// <summary>
    /// Minutes are not padded and seconds are: 5 gives "0:05" and 75 gives "1:15".
    /// </summary>
    private static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    private object Pack()
    {
        // Only the media matter here: the cover is no page of the script, so the returned content
        // is dropped.
        AddTitle(lesson.Id, set.Cover(), course.Voice.Sentence($"Unit {lesson.Number}. {lesson.Unit.Name}."));
        // ToList matters, because the pages must have added their shots before the film is asked
        // whether it is empty.
        var explainobjlist = lesson.Pages.Select(ItemOf).ToList();
        if (!film.IsEmpty)
        {
            bundle.Add(lesson.Id, film.Finish());
        }

        return new { id = lesson.Id, explainobjlist };
    }

    private ScriptItem ItemOf(Page page)
    {
        var item = new ScriptItem(page.Key, page.Type, page.Next);
        // Keys are unique within a lesson, so a page's own media can go by the lesson's id and the
        // key.
        var id = $"{lesson.Id}-{page.Key}";
        return page switch
        {
            TitlePage title => item with { content = AddTitle(id, set.Poster(title.Picture, title.Line.Text), title.Line.Sound) },
            VideoPage video => Filmed(item, video.Shots, repeatWords: true),
            WordPage { Shot: var word } => Filmed(item, [word]) with { content = AddSpokenWord(word) },
            SentencePage { Line: var line } sentence => (sentence.Shot is { } shot ? Filmed(item, [shot]) : item) with
            {
                content = $"{line.Text}|{AddClip(line.Id, line.Sound)}",
            },
            LetterPage find => Lettered(item, find),
            ChoicePage choice => WithChoice(item, id, choice),
            ChantPage chant => WithChant(item, id, chant),
            GamePage game => item with { content = string.Join('|', game.Words.Select(word => AddGameWord(word, game.Type))) },
            _ => throw new ArgumentOutOfRangeException(nameof(page)),
        };
    }

    private ScriptItem Filmed(ScriptItem item, IEnumerable<Shot> shots, bool repeatWords = false)
    {
        // The times count from the start of the lesson's whole film, which is why each filmed page
        // names the same video and differs only in its stretch.
        var (start, end) = film.Add(shots, repeatWords);
        return item with { video = lesson.Id, start = Clock(start), end = Clock(end) };
    }

    private ScriptItem Lettered(ScriptItem item, LetterPage page)
    {
        AddPicture(page.Word.Text, page.Word.Picture);
        return item with { content = $"{page.Word.Text}|{page.Letter}" };
    }

    private ScriptItem WithChoice(ScriptItem item, string id, ChoicePage page)
    {
        // With a picture the content has three fields, as in "question|cat.png|clip.mp3"; without
        // one the middle field is left out altogether.
        var picture = page.Picture is { } word ? AddPicture(word.Text, word.Picture) + "|" : "";
        // The script has four fixed places, so a page may hold at most four options. Unused places
        // are filled with empty texts, as a new array of these pairs would hold nulls.
        var options = new (string Text, string Target)[4];
        Array.Fill(options, ("", ""));
        foreach (var (index, (shot, asPicture, target)) in page.Options.Index())
        {
            // Unlike every other clip, an option's goes without its extension.
            var clip = $"{id}-{index + 1}";
            bundle.Add(clip, shot.Sound);
            // An option "cat" reads "cat.png|clip" if shown as a picture and "cat|clip" if shown
            // as text.
            options[index] = ($"{(asPicture ? AddPicture(shot.Text, shot.Picture) : shot.Text)}|{clip}", target);
        }

        return item with
        {
            content = $"{page.Question.Text}|{picture}{AddClip(id, page.Question.Sound)}",
            A = options[0].Text,
            AP = options[0].Target,
            B = options[1].Text,
            BP = options[1].Target,
            C = options[2].Text,
            CP = options[2].Target,
            D = options[3].Text,
            DP = options[3].Target,
        };
    }

    private ScriptItem WithChant(ScriptItem item, string id, ChantPage page)
    {
        var lines = new List<string>();
        foreach (var (index, verse) in page.Verses.Index())
        {
            // The bounds follow from the verse's place alone. They are joined to the clip's id
            // with "_", so that id must not contain one.
            var (start, end) = ChantFilm.Bounds(index);
            bundle.Add($"{id}-{index + 1}", verse.Whole.Sound);
            lines.Add($"{id}-{index + 1}_{start}_{end}");
        }

        // The result screen shows the video's name beside the child's singing.
        var name = $"{lesson.Unit.Name} {page.Key}";
        bundle.Add(name, ChantFilm.Of(set, page.Verses, course.Mascot, tune));
        return item with { video = name, content = string.Join('|', lines) };
    }

    private string AddSpokenWord(Shot word)
    {
        // The wheel plays all of a lesson's words, and looks for their pictures here.
        AddPicture(word.Text, word.Picture);
        return $"{word.Text}|{AddClip(word.Text, word.Sound)}";
    }

    private string AddGameWord(Word word, string type)
    {
        // This game gets the two halves in addition to the whole picture, which is added below for
        // it too.
        if (type == "GAMEW19")
        {
            bundle.Add($"{word.Text}_1", word.Picture.Half(left: true));
            bundle.Add($"{word.Text}_2", word.Picture.Half(left: false));
        }

        return $"{word.Text}|{AddPicture(word.Text, word.Picture)}|{AddClip(word.Text, word.Sound)}";
    }

    /// <summary>A title's clip is looped, so two bars of the tune keep the line's repeats apart.</summary>
    private string AddTitle(string id, Picture picture, Sound line)
    {
        Cue[] music = tune is null ? [] : [new(0, tune), new(ChantFilm.BarSeconds, tune)];
        // The clip lasts two bars even without a tune, so the silence after a short line remains.
        var clip = new Medley(2 * ChantFilm.BarSeconds, [new Cue(TitleSpoken, line), .. music]);
        return $"{AddPicture(id, picture)}|{AddClip(id, clip)}";
    }

    // In a script the extensions only tell pictures from clips; the bundle holds them in whatever format they have.
    private string AddPicture(string id, Picture picture)
    {
        bundle.Add(id, picture);
        return id + ".png";
    }

    private string AddClip(string id, Sound sound)
    {
        bundle.Add(id, sound);
        return id + ".mp3";
    }
}
