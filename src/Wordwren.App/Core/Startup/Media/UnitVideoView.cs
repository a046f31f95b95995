/*
 * Assembles the video's frame, picture, mask and play button, and makes the whole frame a switch
 * between playing and pausing.
 */
namespace Wordwren.App.Core;

/// <summary>Builds a <see cref="UnitVideo"/> that plays and pauses when it is tapped.</summary>
internal static class UnitVideoView
{
    public static UnitVideo AddUnitVideo(this Node parent, string name, Point at, Point size)
    {
        var frame = parent.AddBox(name, at, size, Palette.Sand, radius: 28).Node;
        (frame.ClipsChildren, frame.ClipRadius) = (true, 28);
        // Declared first because the play button's lambda refers to it before Add has returned; it
        // is set by the time anyone can tap.
        UnitVideo? video = null;
        video = frame.Add(new UnitVideo
        {
            player = frame.AddGroup("Picture").Add(new VideoPlayer()),
            maskImage = frame.AddBox("Mask", Point.Zero, size, Palette.Ink.WithAlpha(0.15f), radius: 0).Node,
            playButton = frame.AddRoundButton("Play", Icon.Play, Point.Zero, Palette.Act, () => video!.PlayVideo()).Node,
        });
        frame.Add(new Button(video.PlayPauseVideo));
        return video;
    }
}
