/*
 * Pauses a game by stopping game time and the run clock, and resumes or leaves it. The pause
 * button goes through Hold to the score panel, and continuing goes through OnCloseScorePanle to
 * Release. Hold and Release share prevTimeScale, which is set exactly while the game is held.
 */
namespace Wordwren.App.Practice;

// Pausing, and the dialogs that go with it.
internal abstract partial class GameModule
{
    private GameScorePanelCtrl? gameScorePanelCtrl;

    /// <summary>The time scale to go back to; absent while the game is not held.</summary>
    private float? prevTimeScale;

    private bool IsHeld => prevTimeScale is not null;

    public virtual void onPauseButtonClicked()
    {
        if (!VoicePanelIsBusy)
        {
            Log.Info("游戏暂停！");
            Hold();
            EndGame();
        }
    }

    public virtual void onContinueButtonClicked()
    {
        OnCloseScorePanle();
        explainTopBar?.ShowPauseMenu(false);
        gameTopBar?.ShowPauseMenu(false);
    }

    /// <summary>
    /// Opens the score panel and halts the run clock, but leaves the time scale alone; the pause
    /// button calls Hold first for that.
    /// </summary>
    public virtual void EndGame()
    {
        CreateScorePanel();
        UpdateGold(false);
        isPaused = true;
    }

    public void CreateScorePanel()
    {
        gameScorePanelCtrl = gameScorePanelCtrl.OrNull() ?? ScorePanel.AddTo(Stage.Scene.Layer("PasueCanvas"), this);
        gameScorePanelCtrl.Open();
    }

    public void OnCloseScorePanle()
    {
        Mixer.Play(buttonClip);
        Release();
    }

    public void onQuitButtonClicked() => ConfirmSwitch();

    public void onConfirmYesClicked() => ConfirmSwitch();

    public void onConfirmNoClicked() => CoreEngine.Get?.confirmDialog?.Hide();

    public virtual void ConfirmSwitch()
    {
        // The time scale belongs to Clock, not to this scene, so it must be restored before
        // leaving or it would stay at 0.
        Release();
        Director.QuitGame();
    }

    public void ConfirmDialog(string message, Action yes, Action no, bool cancelEnabled) =>
        CoreEngine.Get?.ConfirmDialog(message, yes, no, cancelEnabled);

    public ExplainBoard? CreateExplainBoard() => CoreEngine.Get?.CreateExplainBoard();

    /// <summary>Stops game time until the game is continued.</summary>
    protected void Hold()
    {
        Mixer.Play(buttonClip);
        isPaused = true;
        // Only the first hold stores the scale. Holding twice from 1 keeps 1; a plain assignment
        // would store 0 and Release would leave time stopped.
        prevTimeScale ??= Clock.TimeScale;
        Clock.TimeScale = 0;
    }

    private void Release()
    {
        isPaused = false;
        // Without a hold before it, this sets normal speed.
        Clock.TimeScale = prevTimeScale ?? 1;
        prevTimeScale = null;
    }
}
