namespace Wordwren.App.Games.Words.ReadWords;

/// <summary>The curtain call of the read-aloud games: the run's score, a cheer that fits it, and the way home.</summary>
internal sealed class BasicEnding(Label scoreText, Label cheerText, Image prize) : Component
{
    public static void onDoneButton() => Director.ReturnToEntrance();

    protected override void OnStart()
    {
        scoreText.Text = $"{Data.runTaskData.runScore}";
        var mean = ZVData.Instance.GetRunScore();
        var wentWell = mean >= GameModule.GoodMean;
        cheerText.Text = ResultFaces.CheerFor(TaskData.StarsFor(mean));
        prize.Picture = Art.Emoji(wentWell ? "trophy" : "potted-plant");
        Sounds.Play(wentWell ? "cheer" : "win");
        Effects.EndOfGame(wentWell);
    }
}
