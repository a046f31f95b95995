namespace Wordwren.App.Practice;

/// <summary>The end of a study run, or a past run from the history: every graded item, the counts and the stars.</summary>
internal sealed partial class GameResultCtrl : GameModule
{
    private const float LearnedGrade = 60;
    private const string ReviewName = "每日复习";

    /// <summary>Show <see cref="ZVData.NowHisData"/> instead of the run that has just ended.</summary>
    public static bool IsHistory;

    public required Label titleText;
    public required Label periodText;
    public required Label wordCountText;
    public required Label sentenceCountText;
    public required Label essayCountText;
    public required Label timeText;
    public required StarGroupCtrl starGroupCtrl;
    public required ResultPodium podium;
    public required Node PrintObj;

    /// <summary>Stands in for the list when no item was graded.</summary>
    public required Node emptyNote;

    /// <summary>Off in play, where the print and record buttons stay hidden.</summary>
    public bool showsHiddenControls;

    private StudyPeriod period;

    /// <summary>Unlike <see cref="IsHistory"/>, this lasts while the screen is being left.</summary>
    private bool showsHistory;

    public static GameResultCtrl? Instance { get => field.OrNull(); set; }

    /// <summary>The unit task of the run. A review has none, and a lesson must not touch an earlier run's.</summary>
    private static TaskData? RunTask =>
        ZVData.State == ZVState.Review || InLesson ? null : Data.runData.NowTask;

    private static StudyItem? Paragraph => ZVData.IsPhonics && RunTask?.Study is { HasP: true } study ? study.Pdata : null;

    public static void ResetStatics() => (IsHistory, Instance) = (false, null);

    public static int GetLearnCount(IReadOnlyDictionary<string, float> grades) =>
        grades.Values.Count(grade => grade >= LearnedGrade);

    public static float GetScore(IReadOnlyDictionary<string, float> grades)
    {
        foreach (var (key, grade) in grades)
        {
            Log.Info($"{key}分数：{grade}");
        }

        return grades.Values.Sum();
    }

    public override void StartScene()
    {
        base.StartScene();
        PrintObj.Shown = showsHiddenControls;

        // The bar's clock never moves here, and the screen has a title of its own.
        gameTopBar!.Hide();
        (Instance, showsHistory) = (this, IsHistory);
        if (showsHistory)
        {
            HisInit();
        }
        else
        {
            AdInit();
        }

        Log.Info("耗时：" + timeText.Text);
    }

    public void OnFinishButtonClicked()
    {
        if (showsHistory)
        {
            ForgetHistory();
            ZVSceneManager.Get.LoadZVAndroidMain();
            return;
        }

        Leave(Data.FinishStudy);
    }

    public void OnBackButtonClicked() => Leave(showsHistory ? ForgetHistory : null);

    private static void ForgetHistory() => (IsHistory, ZVData.IsPhonics) = (false, false);

    private static string NameOf(TaskData task) => $"{task.GetBook} {task.GetLevel} {task.GetUnit}";

    private static void ShowCount(Label line, int learned, int all)
    {
        line.Text = $"{learned}/{all}";
        line.Node.Parent!.Shown = all > 0;
    }

    private void Leave(Action? beforeHome)
    {
        if (IsClick)
        {
            return;
        }

        IsClick = true;
        GlobalControl.Get.OpenLoad(true);
        UpWebData(() =>
        {
            beforeHome?.Invoke();
            ZVSceneManager.Get.LoadZVAndroidMain();
        });
    }

    private void AdInit()
    {
        foreach (var (word, grade) in ZVData.Instance.RunData_Words)
        {
            AddWordRow(word, grade);
        }

        foreach (var (id, grade) in ZVData.Instance.RunData_Sens)
        {
            AddSentenceRow(id, grade);
        }

        AddParagraphRow();
        if (showsHiddenControls)
        {
            AddSungRows();
        }

        UploadRun(ShowRunFigures());
        if (RunTask is { } task)
        {
            ShowPeriod(NameOf(task), StudyPeriod.FromStamps(task.StartTime, task.EndTime));
        }
        else
        {
            ShowPeriod(IsReviewRun ? ReviewName : BookTitle, StudyPeriod.Of(Data.runTaskData));
        }
    }

    private void ShowPeriod(string lead, StudyPeriod shown)
    {
        period = shown;
        (titleText.Text, periodText.Text) = (lead, period.DateAndTimes);
        timeText.Text = period.Duration;
    }

    /// <summary>Shows the counts, the stars and the face of the grades on the screen, and answers their mean.</summary>
    /// <param name="only">Leaves the other kinds of item out.</param>
    private float ShowRunFigures(ElementType? only = null)
    {
        ElementType[] kinds = only is { } kind ? [kind] : [ElementType.Word, ElementType.Sentence, ElementType.Paragraph];
        var figures = Array.ConvertAll(kinds, ShowCountOf);
        return ShowMean(figures.Sum(each => each.Sum), figures.Sum(each => each.Count));
    }

    private (float Sum, int Count) ShowCountOf(ElementType kind)
    {
        switch (kind)
        {
            case ElementType.Word or ElementType.Sentence:
                var (line, grades) = kind == ElementType.Word
                    ? (wordCountText, wordScoreDic)
                    : (sentenceCountText, sentenceScoreDic);
                ShowCount(line, GetLearnCount(grades), grades.Count);
                return (GetScore(grades), grades.Count);
            case ElementType.Paragraph:
                var count = Paragraph is null ? 0 : 1;
                ShowCount(essayCountText, count, count);
                return (Paragraph?.score ?? 0, count);
            default:
                return (0, 0);
        }
    }

    private float ShowMean(float sum, int count)
    {
        Log.Info($"[掌握分数]-->{sum}");
        Log.Info($"[类型数量]-->{count}");
        var mean = count == 0 ? 0 : sum / count;
        podium.Award(starGroupCtrl.StarsCtrl(mean, true));
        return mean;
    }
}
