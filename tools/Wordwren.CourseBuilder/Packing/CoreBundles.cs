using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>The three bundles that every pupil downloads: the lists, the word media and the phonics media.</summary>
internal static class CoreBundles
{
    public static void AddTo(Plan plan, Course course)
    {
        var book = plan.Bundle("book", Shells.Both);
        foreach (var (name, content) in BookLists.Of(course))
        {
            book.Add(name, ReadyAsset.Json(content));
        }

        var word = plan.Bundle("word", Shells.Both);
        AddWordClips(word, course, [.. course.Units]);
        foreach (var entry in course.Words)
        {
            // Games top up their choices from the whole word list, not only from the open book.
            word.Add(AssetNames.Picture(entry.Text), entry.Picture);
        }

        // A review run asks this bundle for whatever its books lack, phonemes too.
        PhonemeMedia.AddClips(word, course);

        var phonics = plan.Bundle("masterpdata", Shells.Phone);
        foreach (var level in course.LevelsOf(Edition.Phonics))
        {
            AddWordClips(phonics, course, level.Units);
            foreach (var unit in level.Units)
            {
                foreach (var entry in unit.Words)
                {
                    phonics.Add(AssetNames.PhonicsId(level, unit, entry.Text), entry.Picture);
                }
            }
        }
    }

    /// <summary>The units' words, and every word of their sentences both as written and in small letters.</summary>
    private static void AddWordClips(Bundle bundle, Course course, IReadOnlyList<Unit> units)
    {
        foreach (var word in units.SelectMany(unit => unit.Words))
        {
            bundle.Add(word.Text, word.Sound);
        }

        var taught = course.Words.ToLookup(word => word.Text.ToLower(), word => word.Sound);
        foreach (var text in units.SelectMany(unit => unit.Lines).SelectMany(line => Voice.WordsIn(line.Text)).Distinct())
        {
            var sound = taught[text.ToLower()].FirstOrDefault() ?? course.Voice.Word(text);
            bundle.Add(text, sound);
            bundle.Add(text.ToLower(), sound);
        }
    }
}
