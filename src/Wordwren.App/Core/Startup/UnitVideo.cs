/*
 * Plays a built-in clip and keeps a mask and a play button in step with it. Each frame ShowCover
 * copies the player's state to both, so they follow changes that did not come through the play
 * methods. UnitVideoView builds the nodes and connects the taps.
 */
namespace Wordwren.App.Core;

/// <summary>A small built-in video, with a mask and a play button over it while it stands still.</summary>
internal sealed class UnitVideo : Component
{
    public required VideoPlayer player { get; init; }

    public Node? maskImage { get; init; }

    public Node? playButton { get; init; }

    public void LoadClip(string pClipname)
    {
        player.Stop();
        player.Clip = Resources.LoadVideo(pClipname);
        // Leaves the new clip standing on a frame instead of an empty picture.
        Step();
    }

    /// <summary>Shows the current frame without playing on.</summary>
    public void Step()
    {
        player.Play();
        player.Pause();
    }

    public void PlayVideo()
    {
        player.Play();
        // Updates the cover at once instead of a frame later.
        ShowCover();
    }

    public void PlayPauseVideo()
    {
        if (player.IsPlaying)
        {
            player.Pause();
        }
        else
        {
            player.Play();
        }

        ShowCover();
    }

    /// <summary>
    /// Leaves the cover to the next OnFrame.
    /// </summary>
    public void StopVideo() => player.Stop();

    /// <summary>
    /// Zero when no clip is loaded, so callers must not divide by it unchecked.
    /// </summary>
    public Point GetClipSize() => player.Clip is { } clip ? (clip.Width, clip.Height) : Point.Zero;

    protected override void OnFrame() => ShowCover();

    private void ShowCover()
    {
        maskImage?.Shown = !player.IsPlaying;
        playButton?.Shown = !player.IsPlaying;
    }
}

/// <summary>Builds a <see cref="UnitVideo"/> that plays and pauses when it is tapped.</summary>
internal static class UnitVideoView
{
    public static UnitVideo AddUnitVideo(this Node parent, string name, Point at, Point size)
    {
        var frame = parent.AddBox(name, at, size, Palette.Sand, radius: 28).Node;
        (frame.ClipsChildren, frame.ClipRadius) = (true, 28);
        // Declared ahead of its value because the play button's lambda captures it.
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
