using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Packing;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder;

/// <summary>One build: read the source, plan every output, make the media that the cache lacks, write.</summary>
public static class CourseBuild
{
    public static void Run(string courseFolder, string outputFolder, string cacheFolder, Action<string> report)
    {
        var course = CourseReader.Read(courseFolder, Path.Combine(outputFolder, "art", "Emoji"));
        var plan = PlanOf(course);
        var cache = new MediaCache(cacheFolder);
        cache.Fill(plan.Assets, report);

        var files = plan.Files(cache);
        var changed = OutputFolder.Mirror(outputFolder, Plan.Roots, files);
        report($"{files.Count} files, {changed} changed");
    }

    /// <summary>What the course turns into. Nothing slow happens here: sounds and films are only described.</summary>
    public static Plan PlanOf(Course course)
    {
        var plan = new Plan();
        CoreBundles.AddTo(plan, course);
        BookBundles.AddTo(plan, course);
        LessonPack.AddTo(plan, course);
        PhonemeMedia.AddTo(plan, course);
        PhonemeExercises.AddTo(plan, course);
        StickerMedia.AddTo(plan, course);
        BuiltInMedia.AddTo(plan, course);
        return plan;
    }
}
