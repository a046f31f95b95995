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

    public void StopVideo() => player.Stop();

    public Point GetClipSize() => player.Clip is { } clip ? (clip.Width, clip.Height) : Point.Zero;

    protected override void OnFrame() => ShowCover();

    private void ShowCover()
    {
        maskImage?.Shown = !player.IsPlaying;
        playButton?.Shown = !player.IsPlaying;
    }
}
