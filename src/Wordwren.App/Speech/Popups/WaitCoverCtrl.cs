namespace Wordwren.App.Speech;

/// <summary>Blocks the scene while a reply is on its way, and lets an impatient pupil stop waiting.</summary>
internal sealed class WaitCoverCtrl : Component
{
    private const int TapsForMessage = 2;
    private const int TapsForDialog = 7;

    /// <summary>Most replies come sooner than this, and then nothing flashes up.</summary>
    private const float QuietSeconds = 0.5f;

    private int _timesClicked;

    public required Node waitText { get; init; }

    public required Node confirmDialog { get; init; }

    /// <summary>The sign that the game is still at work.</summary>
    public required Node thinking { get; init; }

    public void onClicked()
    {
        _timesClicked++;
        if (_timesClicked >= TapsForDialog)
        {
            confirmDialog.Show();
            _timesClicked = 0;
        }
        else if (_timesClicked >= TapsForMessage)
        {
            waitText.Show();
        }
    }

    public void onWaitClicked() => confirmDialog.Hide();

    public void onCutClicked()
    {
        waitText.Hide();
        confirmDialog.Hide();
        _timesClicked = 0;
        Hide();
    }

    protected override void OnEnabled()
    {
        waitText.Hide();
        thinking.Hide();
        After(QuietSeconds, thinking.Show);
    }
}
