/*
 * Runs real builds of a small course to check what is rebuilt, what a teacher's own files turn
 * into and how speech is trimmed. The tests read the result through the course's Output and the
 * progress lines that Build returns, so the wording of those lines matters here.
 */
using SkiaSharp;
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Tests;

public class RebuildTests
{
    [Fact]
    public void OnlyWhatChangedIsMadeAgainAndGetsANewVersion()
    {
        using var course = new SmallCourse();
        course.Build();
        var before = course.Output.Versions();
        Assert.Equal("点一点", File.ReadAllText(course.Output.PathOf("builtin/Audio/Rules.txt")));
        // With nothing to make, the build reports a single line, which Assert.Single hands on.
        Assert.EndsWith(" 0 changed", Assert.Single(course.Build()));

        course.Replace("a1/pets.yaml", "My cat.", "My cat, my cat.");
        Assert.Equal("making 1 sounds and 0 videos", course.Build()[0]);
        // Except compares name and version together, so what remains are the bundles with a new
        // version; zv_a2 must keep its old one.
        Assert.Equal(["book", "zv_a1"], course.Output.Versions().Except(before).Select(entry => entry.Key));

        course.Replace("course.yaml", """- { name: A2, folder: a2, colour: "#2B8FE0" }""", "");
        File.Delete(course.PathOf("media/own.yaml"));
        // What has left the sources must also leave the output: the bundle, its version entry and
        // the sound.
        course.Build();
        Assert.DoesNotContain("zv_a2", course.Output.Versions().Keys);
        Assert.False(File.Exists(course.Output.PathOf($"{BuiltCourse.Phone}/zv_a2.ab")));
        Assert.False(File.Exists(course.Output.PathOf("builtin/Audio/Rules.ogg")));

        // An empty cache gives the same bytes, or every pupil would download every book again.
        Directory.Delete(course.PathOf("../cache"), recursive: true);
        Assert.EndsWith(" 0 changed", course.Build()[^1]);
    }

    [Fact]
    public void ATeachersPictureIsKeptAndTheirRecordingTrimmedAndLevelled()
    {
        using var course = new SmallCourse();
        using var photo = new SKBitmap(4, 4);
        var png = photo.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        File.WriteAllBytes(course.PathOf("a1/shirt.png"), png);
        course.Write("a1/shirt.mp3", "not a sound");
        course.Replace("a1/pets.yaml", "words:", """
            words:
              - { word: T-shirt, ipa: ˈtiːʃɜːt, chinese: T恤, picture: shirt.png, sound: shirt.mp3 }
            """);
        Assert.Contains("pets.yaml:4: shirt.mp3 cannot be read", Assert.Throws<CourseException>(course.Build).Message);

        // Half a second of quiet tone after two seconds of silence, in stereo. About 0.5 seconds
        // must remain, raised to the loudness of speech.
        Tool.Ffmpeg(["-f", "lavfi", "-i", "sine=d=0.5,volume=0.1,adelay=2000", "-ac", "2", course.PathOf("a1/shirt.mp3")]);
        course.Build();

        var bundle = course.Output.Bundle("zv_a1");
        // The picture's name loses the hyphen of "T-shirt" while the sound's name keeps it.
        Assert.Equal(png, bundle["Tshirt.png"]);
        File.WriteAllBytes(course.Output.PathOf("clip.ogg"), bundle["T-shirt.ogg"]);
        var clip = course.Output.Decode("clip.ogg");
        Assert.InRange(clip.Seconds, 0.5, 0.7);
        Assert.Equal(Sound.SpeechLoudness, clip.Loudness(), 0.01);
    }

    [Fact]
    public void TrimmingKeepsAFaintLastConsonant()
    {
        using var course = new SmallCourse();
        var voice = new Voice([]);
        var (two, tooth) = (voice.Word("two").Render(course.PathOf("a.wav")), voice.Word("tooth").Render(course.PathOf("b.wav")));
        // The two words differ only in the soft "th" at the end. If trimming took it for silence,
        // both clips would be about equally long.
        Assert.InRange(tooth.Seconds, two.Seconds + 0.1, 0.9);
    }
}
