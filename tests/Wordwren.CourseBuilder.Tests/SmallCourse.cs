/*
 * Writes a minimal course that tests can alter, check and build. Under the temporary root, the
 * sources lie in "course", with "out" and "cache" beside it; PathOf starts from "course", which is
 * why those two are reached through "..". Check only reads and plans, while Build also makes the
 * output that BuiltCourse then opens.
 */
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Tests;

/// <summary>A course of two one-unit books in a throw-away folder.</summary>
internal sealed class SmallCourse : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("wordwren-course-");

    public SmallCourse()
    {
        Write("course.yaml", """
            books:
              - edition: ZV English
                levels:
                  - { name: A1, folder: a1, colour: "#2FA457" }
                  - { name: A2, folder: a2, colour: "#2B8FE0" }
            speakers:
              - { name: Ben, picture: cat }
            mascot: cat
            """);
        Write("phonemes.yaml", "");
        Write("a1/pets.yaml", """
            id: ZA1U01
            name: Pets
            words:
              - { word: cat, ipa: kæt, chinese: 猫 }
            sentences:
              - My cat.
            dialogue:
              - { speaker: Ben, text: Hello! }
            """);
        // Uses cat by name alone and relies on the definition in a1/pets.yaml.
        Write("a2/more.yaml", "id: ZA2U01\nname: More\nwords: [cat]");
        Write("media/own.yaml", """
            lines:
              - { path: Audio/Rules, text: Tap it., caption: 点一点 }
            effects:
              - { path: Sounds/beep, layers: [{ notes: C5 }] }
            """);
        // The drawing behind each "picture: cat" and the mascot; it has to exist before Check or
        // Build runs.
        Write("../out/art/Emoji/cat.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle r="9"/></svg>""");
    }

    public BuiltCourse Output => new(PathOf("../out"));

    public string PathOf(string file) => Path.GetFullPath(Path.Combine(root.FullName, "course", file));

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    /// <summary>
    /// Replaces each occurrence, and fails if there is none, so a test cannot go on with an
    /// unchanged course by accident.
    /// </summary>
    public void Replace(string file, string old, string replacement)
    {
        var text = File.ReadAllText(PathOf(file));
        Assert.Contains(old, text);
        Write(file, text.Replace(old, replacement));
    }

    public void Check() => CourseBuild.PlanOf(CourseReader.Read(PathOf("."), PathOf("../out/art/Emoji")));

    /// <summary>Builds, and returns the progress lines.</summary>
    public List<string> Build()
    {
        // Accepts progress lines from several threads at once and keeps them in the order of
        // arrival.
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        CourseBuild.Run(PathOf("."), PathOf("../out"), PathOf("../cache"), lines.Enqueue);
        return [.. lines];
    }

    public void Dispose() => root.Delete(recursive: true);
}
