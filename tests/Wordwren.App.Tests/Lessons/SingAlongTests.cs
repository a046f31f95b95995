/*
 * Plays the chant page through the rig and checks the gold, the stored song and the page that
 * follows. Each test opens the page with its own content string, passes through Listen to get
 * beyond the opening song, then records or skips lines. Results are read from the game and from
 * the static Data.runData, where songs are kept by name.
 */
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using static Wordwren.App.Tests.Lessons.LessonPages;

namespace Wordwren.App.Tests.Lessons;

public class SingAlongTests
{
    [Fact]
    public void SkippedLinesPayOnceAndAreLeftOutOfTheSong()
    {
        using var game = OpenAt("chant", page => page.content = "a_1_2|broken|b_2_2.5|c_3.5_7.9");
        Listen(game);
        game.Tap("SkipLine");

        game.WaitFor("Record");
        game.Press(Key.Space);
        game.Tap("Record");
        game.Wait(1);
        game.Tap("SkipLine");

        game.WaitFor("FinishBar");
        Assert.Equal(3, game.LessonGold);
        Assert.Equal(1, Data.runData.singRecords["Pets chant"].Length, 0.05);
    }

    [Fact]
    public void SingingAgainStartsAfreshAndReplacesTheSong()
    {
        // The stored length asserted below is 4 seconds, not the 4.4 between 3.5 and 7.9, so it is
        // not simply end minus start.
        using var game = OpenAt("chant", page => (page.content, page.P) = ("a_3.5_7.9", "chant"));
        var songs = new List<AudioClip>();
        for (var round = 0; round < 2; round++)
        {
            Listen(game);
            game.Tap("Record");
            game.Tap("PlaySong");
            game.Tap("Next");
            // Assert.Single also proves that the second round adds no second record.
            songs.Add(Assert.Single(Data.runData.singRecords).Value);
        }

        Assert.NotSame(songs[0], songs[1]);
        Assert.Equal(4, songs[1].Length, 0.05);
    }

    [Fact]
    public void WithoutMicrophoneOrVideoThePageStillEnds()
    {
        using var game = OpenAt("chant", page => (page.content, page.video) = ("a_1_2", "nowhere"));
        game.Microphone.IsAvailable = false;
        Listen(game);
        game.Tap("Record");
        game.WaitForText("未检测到麦克风");
        game.Tap("SkipLine");
        game.Tap("PlaySong");
        game.Tap("Next");

        Assert.Equal("bye", PageKey);
        Assert.Empty(Data.runData.singRecords);
    }

    internal static void Listen(Rig game)
    {
        game.Tap("Start");
        game.Tap("PlaySong");
    }
}
