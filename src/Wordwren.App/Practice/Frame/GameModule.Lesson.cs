/*
 * Runs a scene as a page of a lesson, with its own top bar, gold and exits. A game pays through
 * AddGold, which blocks input, waits and then runs the step that leads on. Both exits, finishing
 * and quitting early, meet in ReportProgress, which updates the lesson in memory, sends a class
 * record and uploads the progress before control passes to ExplainManage. Pausing shares Hold with
 * the ordinary game pause.
 */
namespace Wordwren.App.Practice;

// A scene as one page of a lesson: its bar, its gold, and the ways out of the lesson.
internal abstract partial class GameModule
{
    private const float AwardSeconds = 3;

    public ExplainTopBarCtrl? explainTopBar;

    private bool isReporting;

    public virtual void LoadQuestion_Explain() { }

    public List<string> GetWordList_Explain(IEnumerable<string> pieces) => LessonContent.Words(pieces);

    public List<string> GetWordImageList_Explain(IEnumerable<string> pieces) => LessonContent.Pictures(pieces);

    public List<string> GetWordAudioList_Explain(IEnumerable<string> pieces) => LessonContent.Clips(pieces);

    public void CreateExplainBar()
    {
        gameTopBar?.Hide();
        if (explainTopBar is null)
        {
            explainTopBar = LessonBar.AddTo(Stage.Scene.Layer("Canvas"));
            explainTopBar.Init(this);
        }
    }

    public virtual void onExplainPauseButtonClicked()
    {
        if (!VoicePanelIsBusy)
        {
            Hold();
            explainTopBar?.ShowPauseMenu(true);
        }
    }

    /// <summary>Pays lesson gold, then opens a page.</summary>
    public IEnumerable<Wait> AddGold(int Gold, string nextPage) => AddGold(Gold, () => ExplainManage.NextExplain(nextPage));

    public IEnumerable<Wait> AddGold(int Gold, Action? action)
    {
        clearBlocker?.BringToFront();
        clearBlocker?.Show();
        explainTopBar?.SetGold(Gold);
        yield return Wait.Seconds(AwardSeconds);
        // The total grows only after the wait, so a report made before then carries the old count.
        Data.interactiveClass.starCount += Gold;
        clearBlocker?.Hide();
        action?.Invoke();
    }

    /// <summary>The lesson is over: reports it and opens the result.</summary>
    public void ExplainQuit() => ReportProgress(isEnd: true, page: "1", position: 0, then: ExplainManage.Finish);

    /// <summary>Leaves the lesson early, keeping the page to resume at.</summary>
    public void onExplainQuitButton()
    {
        var page = ExplainManage.explainItem;
        // On the title page, or with no page name, nothing is reported, so progress stored earlier
        // is not overwritten.
        if (page.page is ExplainManage.TitleKey or "")
        {
            ExplainManage.Quit();
            return;
        }

        var pages = ExplainManage.explainDataObj.explainobjlist;
        // The position is the share of pages before this one: the third of ten gives 2 / 10 = 0.2.
        ReportProgress(isEnd: false, page.page, (float)pages.IndexOf(page) / pages.Count, ExplainManage.Quit);
    }

    private void ReportProgress(bool isEnd, string page, float position, Action then)
    {
        if (isReporting)
        {
            return;
        }

        // Stays set, so a second press cannot report twice; a retry calls Upload directly and
        // passes this guard.
        isReporting = true;
        // A lesson once ended stays ended here, though the record and the upload carry only this
        // visit's flag.
        var lesson = Data.interactiveClass;
        (lesson.isEnd, lesson.schedule, lesson.schedulePer) = (lesson.isEnd || isEnd, page, position);
        var record = ZVData_Sent.Get.ClassData ??= new(Director.InType.Class);
        record.Setdata("schedule", page);
        record.Setdata("schedulePer", position.ToString());
        record.Setdata("isEnd", isEnd ? "1" : "0");
        record.Setdata("starCount", lesson.starCount.ToString());
        Routines.Run(record.DataSent());
        Upload();

        void Upload() =>
            Run(WebData.UpdateInteractiveClasses(isEnd ? "true" : "false", page, position.ToString(), then, OfferRetry));

        // Both answers lead on: one uploads again, the other runs the exit step without a saved
        // upload.
        void OfferRetry() => Prompts.Retry("网络错误，课程进度还没有保存。", Upload, then, "离开");
    }
}
