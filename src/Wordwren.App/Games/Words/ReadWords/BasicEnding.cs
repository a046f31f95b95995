namespace Wordwren.App.Games.Words.ReadWords;

/// <summary>The curtain call of the read-aloud games: the run's score, and the way home.</summary>
internal sealed class BasicEnding(Label scoreText) : Component
{
    public static void onDoneButton() => Director.ReturnToEntrance();

    protected override void OnStart()
    {
        scoreText.Text = $"{Data.runTaskData.runScore}";
        var wentWell = ZVData.Instance.GetRunScore() >= GameModule.GoodMean;
        Sounds.Play(wentWell ? "cheer" : "win");
        Effects.EndOfGame(wentWell);
    }
}
