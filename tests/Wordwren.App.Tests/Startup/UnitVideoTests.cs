/*
 * Checks that the play button hides while a unit video runs and returns when it is paused or ends,
 * and separately how the clip names of a paragraph are counted up.
 */
using Wordwren.App.Core;

namespace Wordwren.App.Tests.Startup;

public class UnitVideoTests
{
    [Fact]
    public void ThePlayButtonShowsWheneverTheVideoStandsStill()
    {
        using var game = Rig.Blank();
        var video = Stage.Scene.Root.AddUnitVideo("Video", Point.Zero, (640, 360));
        video.LoadClip("Videos/Intro");
        game.Tap("Play");
        Assert.Equal((true, false), (video.player.IsPlaying, game.IsShown("Play")));
        game.Tap("Video");
        Assert.Equal((false, true), (video.player.IsPlaying, game.IsShown("Play")));
        game.Tap("Play");
        // One second beyond the clip's length lets it run out by itself.
        game.WaitFor("Play", video.player.Clip!.Length + 1);
    }

    /// <summary>
    /// Ids run from start + min up to but not including start + 3: P0109 with min 1 gives P0110 and
    /// P0111, still four digits wide.
    /// </summary>
    [Theory]
    [InlineData("P0105", 0, "P0105 P0106 P0107")]
    [InlineData("P0109", 1, "P0110 P0111")]
    public void ParagraphClipsAreNumberedOn(string start, int min, string ids) =>
        Assert.Equal(ids.Split(' '), LoadAudioSources.EssayIds(start, min, 3));
}
