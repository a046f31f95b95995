/*
 * Links one game to its top bar: Init gives the pause button and the pause menu's buttons that
 * game's handlers, and the other methods push titles, gold and progress into the widgets. The dots
 * live in one list, filled by InitSchedule and recoloured by SetSchedule, so InitSchedule has to
 * come first.
 */
namespace Wordwren.App.Practice;

/// <summary>The bar over a game: the star total, the run clock, one dot for each item, and pause.</summary>
internal sealed class GameTopBarCtrl : Component
{
    private const float GoodGrade = 86;
    private const float FairGrade = 60;

    public required Label titleText;
    public required Label timerText;
    public required Label goldText;
    public required Button pauseButton;
    public required PauseMenu pauseMenu;

    /// <summary>The row that the dots are added to.</summary>
    public required Node schedule;

    private readonly List<ProgressDot> scheduleImages = [];

    public int DotCount => scheduleImages.Count;

    public IEnumerable<DotState> Dots => scheduleImages.Select(dot => dot.State);

    public void Init(GameModule game)
    {
        pauseButton.SetHandler(game.onPauseButtonClicked);
        pauseMenu.continueButton.SetHandler(game.onContinueButtonClicked);
        pauseMenu.quitButton.SetHandler(game.onQuitButtonClicked);
        pauseMenu.playExplainButton.SetHandler(game.onPlayExplainButtonClicked);
        pauseMenu.playExplainButton.Shown = game.gameExplain is not null;
    }

    public void SetTitle(string title) => titleText.Text = title;

    public void UpdateGold(string value, bool isplay)
    {
        if (isplay)
        {
            Sounds.Play("coin");
            goldText.Node.Parent!.Pop();
        }

        goldText.Text = value;
    }

    public void ShowPauseMenu(bool show) => pauseMenu.SetOpen(show);

    /// <summary>
    /// Appends to whatever dots exist, so a second call lengthens the row. Node names count from 1,
    /// list indexes from 0.
    /// </summary>
    public void InitSchedule(int count)
    {
        for (var i = 1; i <= count; i++)
        {
            scheduleImages.Add(TopBars.AddDot(schedule, i.ToString()));
        }
    }

    /// <summary>Colours the dots before <paramref name="index"/> by their grades and marks that one as current.</summary>
    public void SetSchedule(int index, List<float> scoreList)
    {
        // An index equal to DotCount leaves no dot current and colours them all as played; a
        // larger one changes nothing. Dots after the index keep their state.
        for (var i = 0; index <= DotCount && i <= index && i < DotCount; i++)
        {
            // With index 2 and the single grade 70, dot 0 turns Fair, dot 1 Passed for want of a
            // grade, and dot 2 Current.
            scheduleImages[i].State = i == index ? DotState.Current
                : i >= scoreList.Count ? DotState.Passed
                : StateOf(scoreList[i]);
        }
    }

    protected override void OnEnabled() => goldText.Text = Data.student.starCount.ToString();

    /// <summary>
    /// Both bounds are inclusive: 86 is Good, 60 is Fair, 59.9 is Poor.
    /// </summary>
    private static DotState StateOf(float grade) =>
        grade >= GoodGrade ? DotState.Good : grade >= FairGrade ? DotState.Fair : DotState.Poor;
}
