namespace Wordwren.App.Practice;

// The end of a game: Next, and the uploads on the way out.
internal abstract partial class GameModule
{
    /// <summary>The mean grade from which the end of a game is a party; a yellow dot starts there too.</summary>
    public const float GoodMean = 60;

    /// <summary>The game has no grades, or they came to a good mean.</summary>
    public bool WentWell => scoreList.Count == 0 || scoreList.Average() >= GoodMean;

    /// <summary>After a wait, cheers as the grades deserve and shows the Next button.</summary>
    public IEnumerable<Wait> NextGame(float t)
    {
        yield return Wait.Seconds(t);
        soundPlayer.PlaySound(winClip);
        Effects.EndOfGame(WentWell);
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
