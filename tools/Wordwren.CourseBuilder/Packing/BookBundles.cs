/*
 * Puts the word pictures, word clips and line clips of each unit into bundles of the plan. The
 * phone shell's bundles take their names from the edition; a level with a book id also gets one
 * bundle for the page shell, with its covers as built-in resources. AddUnit fills both kinds, so
 * the shells get the same unit content.
 */
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>The pictures and clips of each book, as each shell downloads them, and the books' covers.</summary>
internal static class BookBundles
{
    public static void AddTo(Plan plan, Course course)
    {
        foreach (var level in course.Levels)
        {
            foreach (var unit in level.Units)
            {
                var bundle = plan.Bundle(level.Edition.BundleName(level.Name, unit.Name), Shells.Phone);
                AddUnit(bundle, unit);
                if (level.Edition == Edition.Phonics)
                {
                    // A phonics run looks for every clip that is not a word in its own book.
                    PhonemeMedia.AddClips(bundle, course);
                }
            }

            if (level.Edition.BookId(level.Name) is { } id)
            {
                AddSchoolBook(plan, level, id);
            }
        }
    }

    private static void AddSchoolBook(Plan plan, Level level, string id)
    {
        plan.BuiltIn($"Books/{id}/Cover", Covers.Book(level));
        plan.BuiltIn($"Jigsaw/{id}", Covers.Panorama(level));
        foreach (var (index, unit) in level.Units.Index())
        {
            // The name is the same for each unit, so the whole book gathers in one bundle, and a
            // word met again is skipped by Bundle.Add.
            AddUnit(plan.Bundle(AssetNames.SchoolBook(id), Shells.Pages), unit);
            plan.BuiltIn($"Books/{id}/{id}-{index + 1}", Covers.Unit(level, unit));
        }
    }

    private static void AddUnit(Bundle bundle, Unit unit)
    {
        foreach (var word in unit.Words)
        {
            // Picture and clip names can differ: "March" has the picture "March(M)" but the clip
            // "March".
            bundle.Add(AssetNames.Picture(word.Text), word.Picture);
            bundle.Add(word.Text, word.Sound);
        }

        foreach (var line in unit.Lines)
        {
            bundle.Add(line.Id, line.Sound);
        }
    }
}
