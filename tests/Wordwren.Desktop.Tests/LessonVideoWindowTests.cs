/*
 * Plays a lesson's video in a real window and judges it from outside, by screenshots of the
 * caption and by the file into which SDL writes the sound. The test goes through playing, pausing,
 * continuing and skipping in one run, so each step relies on the state that the last one left.
 * AssertPlays and the pause check both compare a later moment with a noted picture and file
 * length.
 */
using SkiaSharp;

namespace Wordwren.Desktop.Tests;

public class LessonVideoWindowTests
{
    private static readonly Point Next = (830, -420), Skip = (736, 462), Pause = (864, 462), Continue = (156, -160);

    /// <summary>The pixels of the video's caption, whose lower part the pause menu leaves uncovered.</summary>
    private static readonly SKRectI Caption = new(300, 490, 980, 585);

    [Fact]
    public void ALessonsVideoIsSeenAndHeardAndStandsStillInAPause()
    {
        var speaker = Path.GetTempFileName();
        // SDL's disk driver writes the output to a file in place of a sound device, so the test
        // can read what would have been heard.
        using var window = new RealWindow(
            ["--scene", "Explain"], new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = speaker });
        window.WaitForLog("[set title]");
        window.Click(Next);
        window.WaitForLog("播放视频");
        AssertPlays(window, speaker);

        window.Click(Pause);
        // The pause gets a second to take hold, so that a last frame or sound already under way
        // does not count against it.
        Thread.Sleep(1000);
        var (held, written) = (CaptionOf(window), new FileInfo(speaker).Length);
        Thread.Sleep(3500);
        Assert.Equal(held, CaptionOf(window));
        // The file may go on growing in a pause, as long as the new bytes are zeros, which are
        // silence.
        Assert.False(HasSounded(speaker, written));

        window.Click(Continue);
        AssertPlays(window, speaker);

        // The next page seeks to its own segment of the same clip.
        window.Click(Skip);
        window.WaitForLog("單詞口語");
        window.WaitForLog("视频结束");
        File.Delete(speaker);
    }

    private static void AssertPlays(RealWindow window, string speaker)
    {
        Thread.Sleep(700);
        // The baseline is taken after playing has begun, so picture and sound must both go on
        // changing from here. Each is polled for up to 20 seconds to allow for a slow machine or a
        // quiet stretch.
        var (first, written) = (CaptionOf(window), new FileInfo(speaker).Length);
        var moves = SpinWait.SpinUntil(() => !CaptionOf(window).SequenceEqual(first), TimeSpan.FromSeconds(20));
        Assert.True(moves, "The picture stands still.");
        Assert.True(SpinWait.SpinUntil(() => HasSounded(speaker, written), TimeSpan.FromSeconds(20)), "Nothing is heard.");
    }

    private static SKColor[] CaptionOf(RealWindow window)
    {
        using var shot = SKBitmap.Decode(window.Screenshot());
        using var caption = new SKBitmap();
        shot.ExtractSubset(caption, Caption);
        return caption.Pixels;
    }

    /// <summary>
    /// Looks only at the bytes written after the given length; a single one that is not zero counts
    /// as sound.
    /// </summary>
    private static bool HasSounded(string speaker, long since) =>
        File.ReadAllBytes(speaker).AsSpan((int)since).ContainsAnyExcept((byte)0);
}
