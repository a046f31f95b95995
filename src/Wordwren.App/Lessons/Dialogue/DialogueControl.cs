namespace Wordwren.App.Lessons;

/// <summary>The pause menu of a dialogue scene.</summary>
internal sealed class DialogueControl : Component
{
    public required PauseMenu pauseMenu;

    /// <summary>The role-play runners stop while it is set, and then take the current line again.</summary>
    public bool isPause { get; private set; }

    public void OnClickPauseBtn()
    {
        pauseMenu.SetOpen(true);
        AudioController.Instance?.Pause();
        isPause = true;
    }

    public void OnContinueBtn()
    {
        pauseMenu.SetOpen(false);
        isPause = false;
    }

    public void OnQuitBtn()
    {
        Data.task = null;
        OnContinueBtn();
        Director.QuitGame();
    }

    public void onConfirmYesClicked() => OnQuitBtn();

    public void onConfirmNoClicked() => GameModule.Current?.onConfirmNoClicked();

    protected override void OnCreated()
    {
        pauseMenu.continueButton.SetHandler(OnContinueBtn);
        pauseMenu.quitButton.SetHandler(OnQuitBtn);
    }
}
