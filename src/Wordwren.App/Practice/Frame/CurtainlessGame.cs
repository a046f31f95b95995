namespace Wordwren.App.Practice;

/// <summary>A game without speech or curtain, which explains itself every time and pays a fixed prize.</summary>
/// <param name="clipPrefix">Its clips are this with "_Begin", "_Wrong" and so on.</param>
/// <param name="winName">The ending of the clip that plays when the game is won.</param>
internal abstract class CurtainlessGame(string clipPrefix, string winName = "Over") : MiniGame
{
    protected const int PrizeStars = 5;
    protected const int PrizeScore = 100;

    /// <summary>The words of the run or of the lesson page.</summary>
    protected List<GameWord> _Words = [];

    /// <summary>Takes charge of a stage whose actors are in place.</summary>
    public void RunOn(GameStage stage)
    {
        (gameExplain, winClip, seWrong) = (OwnClip("Begin"), OwnClip(winName), OwnClip("Wrong"));
        stage.Run(this, explanation: null, curtain: false);
        explanationBubble = ExplanationBubble.AddTo(stage.Canvas);
    }

    public override void StartScene()
    {
        BeginAtOnce();
        Run(PlayEx(() =>
        {
            isStartGame = true;
            Play();
        }));
    }

    public override void LoadQuestion() => _Words = GetAllWords().ConvertAll(id => new GameWord(id));

    public override void LoadQuestion_Explain() => _Words = LessonContent.WordsByName();

    /// <summary>The explanation is over.</summary>
    protected abstract void Play();

    protected AudioClip? OwnClip(string name) => Sounds.Load($"{clipPrefix}_{name}");

    protected void Award(int stars, int score)
    {
        Data.runTaskData.runScore += score;
        PayStars(stars);
    }

    /// <summary>The prize is gold in a lesson, and stars and score in a run.</summary>
    protected void FinishWithPrize()
    {
        if (!InLesson)
        {
            Award(PrizeStars, PrizeScore);
        }

        FinishGameOrPage(PrizeStars);
    }
}
