/*
 * Runs the lesson clock and shows awards above the current page. Init hands the pause menu's
 * buttons to the scene's game module. OnFrame then counts down ExplainManage.explainTime, which is
 * static and so carries on from scene to scene. When it runs out, UpdateTime sets isexplainEnd,
 * shows the notice and, after a delay, opens the script's last page. SetGold only displays an
 * award and does not change the gold total.
 */
namespace Wordwren.App.Lessons;

/// <summary>The bar over every page of a lesson: unit, gold and clock; pause and next; the gold award; and time-up.</summary>
internal sealed class ExplainTopBarCtrl : Component
{
    private const float SecondsPerCoin = 0.4f;
    private const float TimeUpSeconds = 5;

    /// <summary>The gold's text; its parent is the gold group.</summary>
    public required Label goldText;
    public required Label titleText;
    public required Label timerText;
    public required Label graphicText;
    public required Node iconObj;
    public required Button pauseButton;
    public required PauseMenu pauseMenu;
    public required FrameAnimation frameAnimation;

    /// <summary>The time-up notice and the ringing clock on it.</summary>
    public required Node timeUp;
    public required FrameAnimation imageFrameAnimation;

    private readonly AudioClip? audioClip = Sounds.Effect("right");
    private readonly AudioClip? noaudioClip = Sounds.Effect("wrong");
    private readonly AudioClip? imageAudioClip = Sounds.Effect("time-up");

    public void Init(GameModule gameBase)
    {
        pauseButton.SetHandler(gameBase.onExplainPauseButtonClicked);
        pauseMenu.continueButton.SetHandler(gameBase.onContinueButtonClicked);
        pauseMenu.quitButton.SetHandler(gameBase.onExplainQuitButton);
        SetTitle($"{Data.interactiveClass.bookID}-{Data.interactiveClass.unitID}");
        goldText.Text = Data.interactiveClass.starCount.ToString();
        // The clock stays hidden until a frame finds time left, and so for good in a scene opened
        // after time-up.
        ShowNoTime();
        iconObj.Shown = !Director.WordGames.Concat(Director.SentenceGames).Contains(Stage.Scene.Name);
    }

    public void SetTitle(string title)
    {
        Log.Info("[set title]-->" + title);
        titleText.Text = title;
    }

    public void ShowPauseMenu(bool show) => pauseMenu.SetOpen(show);

    /// <summary>Shows an award; whoever pays it adds it to the lesson's gold afterwards.</summary>
    public void SetGold(int n)
    {
        // A negative award counts as 0, which shows as +0 in the wrong colour with the wrong
        // sound.
        var (before, award) = (Data.interactiveClass.starCount, Math.Max(0, n));
        goldText.Node.StopTweens();
        // The text counts up at a steady pace: from 10 gold, an award of 3 takes 1.2 seconds and
        // reads 11 halfway, as 11.5 is cut to a whole number.
        goldText.Node.Animate(award * SecondsPerCoin, t => goldText.Text = $"{(int)(before + (award * t))}").With(Ease.Linear);
        graphicText.Text = "+" + award;
        graphicText.Color = award > 0 ? Palette.Go : Palette.Wrong;
        Run(TextMoved(graphicText.Node));
        frameAnimation.loop = 2;
        Run(PlayAudio(right: award > 0));
    }

    /// <summary>
    /// Runs the follow-up once the sound has had time to finish, or without a wait if the clip is
    /// missing.
    /// </summary>
    public IEnumerable<Wait> PlayAudio(bool right, Action? then = null)
    {
        var clip = right ? audioClip : noaudioClip;
        Mixer.Play(clip);
        yield return Wait.Seconds(clip?.Length ?? 0);
        then?.Invoke();
    }

    public void onNextButtonClicked()
    {
        // A page with no next key leaves the button without effect, whereas passing an empty key
        // to NextExplain would end the lesson.
        if (ExplainManage.explainItem.P is { Length: > 0 } next)
        {
            (GameModule.Current as ILessonPages)?.PauseVideo();
            ExplainManage.NextExplain(next);
        }
    }

    protected override void OnFrame() => ExplainUpdate();

    private void ExplainUpdate()
    {
        if (!ExplainManage.isexplainEnd)
        {
            ExplainManage.explainTime -= Clock.DeltaTime;
            UpdateTime();
        }
    }

    private void UpdateTime()
    {
        if (ExplainManage.explainTime > 0)
        {
            timerText.ShowMinutes(ExplainManage.explainTime);
            timerText.Node.Parent!.Show();
            return;
        }

        ShowNoTime();
        // Time-up is put off while speech is being scored. The clock runs on below zero and this
        // is tested again each frame; with no voice module there is nothing to wait for.
        if (CoreEngine.Get?.voiceModule?.IsCalculating != true)
        {
            // Stops the countdown, so this branch runs once, and makes NextExplain turn away every
            // page but the last.
            ExplainManage.isexplainEnd = true;
            timeUp.Show();
            imageFrameAnimation.loop = 1;
            (GameModule.Current as ILessonPages)?.PauseVideo();
            Mixer.Play(imageAudioClip);
            After(TimeUpSeconds, EndCallBake);
        }
    }

    /// <summary>Empties the clock, and takes away its pill rather than leave the alarm alone in it.</summary>
    private void ShowNoTime()
    {
        timerText.Text = "";
        timerText.Node.Parent!.Hide();
    }

    private void EndCallBake()
    {
        timeUp.Hide();
        // The last page is the one key that NextExplain still opens after time-up.
        ExplainManage.NextExplain(ExplainManage.LastPage);
    }

    private static IEnumerable<Wait> TextMoved(Node graphic)
    {
        const float rise = 35;
        // A second award soon after the first would otherwise have two sets of tweens pulling at
        // the same text.
        graphic.StopTweens();
        (graphic.Alpha, graphic.Y) = (0, 0);
        graphic.FadeTo(1, 0.8f);
        // Waits for the rise to finish, so the fade-out cannot compete with the fade-in.
        yield return graphic.MoveY(rise, 0.8f);
        graphic.FadeTo(0, 0.5f).Delay(0.5f);
    }
}
