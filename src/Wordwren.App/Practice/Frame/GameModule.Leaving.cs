namespace Wordwren.App.Practice;

// The end of a game: Next, and the uploads on the way out.
internal abstract partial class GameModule
{
    /// <summary>After a wait, cheers and shows the Next button.</summary>
    public IEnumerable<Wait> NextGame(float t)
    {
        yield return Wait.Seconds(t);
        soundPlayer.PlaySound(winClip);
        Effects.Confetti();
        nextButton?.Node.Parent!.Show();
        nextButton?.Show();
        nextButton?.Node.Hop(times: 3);
    }

    public virtual void onNextButtonClicked()
    {
        if (IsClick)
        {
            return;
        }

        IsClick = isPaused = true;
        soundPlayer.PlaySound(buttonClip);
        if (InLesson)
        {
            return;
        }

        Action goOn = Director.runGames.Count > 0 ? Director.NextElement : EndRun;
        if (purdahCtrl is null)
        {
            goOn();
        }
        else
        {
            purdahCtrl.Close(goOn);
        }
    }

    /// <summary>
    /// Uploads the phoneme scores, also if the scene is left meanwhile; then goes on, whatever the server said.
    /// </summary>
    public void UpWebData(Action? action)
    {
        Routines.Run(WebData.SaveIpaScores());
        UpdateScore(action);
    }

    public void UpdateScore(Action? action) => Routines.Run(WebData.UpdateIpaScoresWithRetries(_ => action?.Invoke()));

    protected static void EndRun()
    {
        Data.runTaskData.endTime = Tools.GetFileTime();
        Stage.Load(ZVData.IsPhonics && Data.runData.NowTask?.Study.HasP == true ? "PhonicsPGame" : "GameResult");
    }
}
