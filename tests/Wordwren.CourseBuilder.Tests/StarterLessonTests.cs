/*
 * Walks the lesson scripts page by page and checks their links, media names and video segments
 * against the bundle of the same lesson. Scripts maps a lesson's id to its pages in order; the
 * tests share it and only read it. One test covers the page types of all the scripts together, and
 * the other two run once for each id in Lessons.
 */
using System.Text.Json.Nodes;
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Tests;

/// <summary>Follows the game's look-ups through the built lessons.</summary>
public class StarterLessonTests
{
    private static readonly BuiltCourse Course = BuiltCourse.Starter;

    private static readonly Dictionary<string, List<JsonNode>> Scripts = Course.List("MsarerExplainList").Items("explainlist")
        .ToDictionary(script => script.Text("id"), script => script.Items("explainobjlist"));

    private static readonly string[] Options = ["A", "B", "C", "D"];

    public static TheoryData<string> Lessons => ["A1P01", "A1P02", "A2P01", "B1P01"];

    [Fact]
    public void TheLessonsUseEveryPageTypeThatOpensSomething()
    {
        // Only the used types are made distinct before the sorted lists are compared, so a type
        // that no page uses fails, and so does a used type that is not listed.
        const string Routed = "TL VI MC MCG SING SS WS WA WM GAMEN3 GAMEN4 GAMEN5 GAMEW1 GAMEW2 GAMEW3 GAMEW6 GAMEW7 GAMEW8 "
            + "GAMEW9 GAMEW11 GAMEW12 GAMEW13 GAMEW14 GAMEW15 GAMEW16 GAMEW17 GAMEW18 GAMEW19";
        var used = Scripts.Values.SelectMany(pages => pages).Select(page => page.Text("type"));
        Assert.Equal(Routed.Split(' ').Order(), used.Distinct().Order());
    }

    [Theory, MemberData(nameof(Lessons))]
    public void EveryPageIsReachedAndFindsItsMedia(string id)
    {
        var pages = Scripts[id];
        var bundle = Course.Bundle(id, BuiltCourse.Pages);
        // A page's targets stand under "AP" to "DP" for its options and under plain "P" for the
        // page itself, which the appended empty option yields.
        var links = pages.SelectMany(page => Options.Append("").Select(option => page.Text(option + "P")));
        // Every page but the first must be some link's target, and no link may lead elsewhere. The
        // appended empty string stands for a page without a target, which is also how a lesson
        // ends.
        Assert.Equal(pages.Skip(1).Select(page => page.Text("page")).Append("").Order(), links.Distinct().Order());

        List<string> named = [$"{id}.png", $"{id}.mp3"];
        foreach (var page in pages)
        {
            var pieces = page.Text("content").Split('|');
            named.AddRange(pieces);
            // The ending is added before the split, so "cat.mp3|dog" names cat.mp3 and dog.mp3. A
            // part left without an ending is dropped by the filter below.
            named.AddRange(
                Options.Select(page.Text).Where(option => option != "").SelectMany(option => $"{option}.mp3".Split('|')));
            // Two types name files indirectly: a SING line "song_words" needs song.mp3, and a
            // GAMEW19 piece "cat.png" needs cat_1.png and cat_2.png besides itself.
            named.AddRange(page.Text("type") switch
            {
                "SING" => pieces.Select(line => line.Split('_')[0] + ".mp3"),
                "GAMEW19" =>
                    pieces.SelectMany(piece => new[] { piece.Replace(".png", "_1.png"), piece.Replace(".png", "_2.png") }),
                _ => [],
            });
        }

        // Scripts name .png and .mp3 files, while the bundle holds .svg and .ogg, so the endings
        // are swapped before the look-up. Other pieces are plain text and are skipped.
        Assert.All(
            named.Where(name => Path.GetExtension(name) is ".png" or ".mp3"),
            name => Assert.Contains(name.Replace(".png", ".svg").Replace(".mp3", ".ogg"), bundle.Keys));
    }

    [Theory, MemberData(nameof(Lessons))]
    public void EveryVideoSegmentSpeaksAndHasFinishedSpeakingAtItsEnd(string id)
    {
        // Decode is given a path, so the clip is taken out of the bundle into a temporary file
        // first.
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, Course.Bundle(id, BuiltCourse.Pages)[id + ".mp4"]);
        var track = Course.Decode(file);
        File.Delete(file);

        foreach (var page in Scripts[id].Where(page => page.Text("video") == id))
        {
            var end = Seconds(page.Text("end"));
            Assert.True(Peak(track, Seconds(page.Text("start")), end) > 0.2, $"{page.Text("page")} is silent");
            // The half second after the end must be nearly silent; speech still running there
            // would be cut off when the page stops its segment.
            Assert.True(Peak(track, end, end + 0.5) < 0.01, $"{page.Text("page")} is cut short");
        }
    }

    /// <summary>
    /// The prefix supplies the hours, without which Parse would read "1:05" as an hour and five
    /// minutes. With it the answer is 65 seconds.
    /// </summary>
    private static double Seconds(string clock) => TimeSpan.Parse("0:" + clock).TotalSeconds;

    /// <summary>
    /// Answers the largest absolute sample of the span. At a rate of 1000, the time from 1.5 to 2
    /// seconds covers samples 1500 to 1999.
    /// </summary>
    private static float Peak(Pcm track, double from, double to) =>
        track.Samples[(int)(from * track.Rate)..(int)(to * track.Rate)].Max(Math.Abs);
}
