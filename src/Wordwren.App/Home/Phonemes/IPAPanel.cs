namespace Wordwren.App.Home;

/// <summary>Shows how the phoneme in <see cref="Tools.loadedFilename"/> is made: symbol, mouth video, description.</summary>
internal sealed class IPAPanel : Component
{
    private bool loops;

    /// <summary>The pupil has closed the panel.</summary>
    public event Action? Closed;

    public required Label titText { get; init; }

    public required Label ipaTitle { get; init; }

    public required Label explainText { get; init; }

    public required UnitVideo ipaVideo { get; init; }

    public required Button loopButton { get; init; }

    /// <summary>The mirror, which the small panel lacks.</summary>
    public CameraCtrl? cameraRaw { get; set; }

    public string ipaCode { get; private set; } = "";

    public void OnLoopButtonClicked()
    {
        loops = !loops;
        loopButton.Icon = loops ? PhonemeButtons.LoopOn : PhonemeButtons.LoopOff;
    }

    /// <summary>Turns the mirror on, or goes on to the next camera.</summary>
    public void SwitchToWebcam()
    {
        if (cameraRaw is { IsLive: true })
        {
            cameraRaw.SwitchDevices();
        }
        else
        {
            cameraRaw?.cameraRawParent.Show();
        }
    }

    public void OnQuitButtonClicked()
    {
        Hide();
        Closed?.Invoke();
    }

    protected override void OnCreated() => ipaVideo.player.Ended += () =>
    {
        if (loops)
        {
            ipaVideo.PlayVideo();
        }
    };

    protected override void OnEnabled()
    {
        ipaCode = Tools.loadedFilename ?? "";
        var symbol = Constants.ipaChart.GetValueOrDefault(ipaCode, ipaCode);
        titText.Text = symbol;
        ipaTitle.Text = $"[{symbol}]";
        explainText.Text = Data.GetIPADescription(ipaCode) ?? "";
        ipaVideo.LoadClip(Constants.pathVideoLiveIPAFromResource + ipaCode);
    }
}
