namespace Wordwren.App.Lessons;

/// <summary>The song's video with its play button, and a pause button while the pointer is over it.</summary>
internal sealed class SingVedioCtrl : PointerHandler
{
    public required VideoPlayer _VideoPlayer;
    public required Button _Play;
    public required Button _Pause;

    private bool isPointedAt;

    /// <summary>The song is over, or there is none to play.</summary>
    public Action? NextLink { get; set; }

    protected override void OnCreated()
    {
        _Play.SetHandler(Play);
        _Pause.SetHandler(_VideoPlayer.Pause);
        _VideoPlayer.Ended += () => NextLink?.Invoke();
    }

    protected override void OnEnabled()
    {
        isPointedAt = false;
        _VideoPlayer.Stop();
        OnFrame();
    }

    protected override void OnFrame()
    {
        _Play.Shown = !_VideoPlayer.IsPlaying;
        _Pause.Shown = _VideoPlayer.IsPlaying && isPointedAt;
    }

    protected override void OnPointerEnter() => isPointedAt = true;

    protected override void OnPointerExit() => isPointedAt = false;

    private void Play()
    {
        _VideoPlayer.Play();
        if (_VideoPlayer.Clip is null)
        {
            NextLink?.Invoke();
        }
    }
}
