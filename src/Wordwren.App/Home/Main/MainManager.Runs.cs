namespace Wordwren.App.Home;

internal sealed partial class MainManager
{
    private const float StepSeconds = 0.5f;

    /// <summary>Starts a unit on one of the study roads, once its book is on the device.</summary>
    public void StudyOn(ZVState road, TaskData task)
    {
        if (BookTool.HasBook(task.AbName))
        {
            ZVData.State = road;
            StudyBegin(task);
        }
        else
        {
            FreeBar.OpenDown(task.AbName, () => StudyOn(road, task));
        }
    }

    public void StudyBegin(TaskData task)
    {
        OnLoad(true);
        Run(Study(task));
    }

    /// <summary>Makes a task the running one and loads what its run needs.</summary>
    public static IEnumerable<Wait> LoadStudyData(TaskData task, float stepSeconds = StepSeconds)
    {
        Store.NowData = Store.GetTaskStudyWordsData(task);
        Log.Info($"开始学习：{task.GetBook}{task.GetLevel}{task.GetUnit}");
        ZVData.IsPhonics = BookTool.IsZVP(task.GetBook);
        ResetRun();
        yield return Wait.Seconds(stepSeconds);
        AssetbundleManager.LoadAndriodBook(task.AbName);
        yield return Wait.Seconds(stepSeconds);
        Data.runData = new RunData { NowTask = task };
        yield return Wait.Seconds(stepSeconds);
        task.StartTime = Tools.GetTimeStamp();
    }

    public void ReviewBegin() => Run(LoadReviewData());

    private static void ResetRun()
    {
        // A lesson leaves the mode at Class, in which a run would never end.
        Director.inType = Director.InType.Book;
        Store.RunDataInit();
        AssetbundleManager.LoadWordBundle();
    }

    private IEnumerable<Wait> Study(TaskData task)
    {
        yield return Wait.For(LoadStudyData(task));
        if (Store.HasPrepare)
        {
            ZVSceneManager.Get.LoadPrePare();
        }
        else if (!Director.StartGameRun())
        {
            OnLoad(false);
        }
    }

    private IEnumerable<Wait> LoadReviewData()
    {
        OnLoad(true);
        ResetRun();
        yield return Wait.Seconds(StepSeconds);
        Data.LoadReviewData();
        yield return Wait.Seconds(StepSeconds);
        Store.LoadMatter(() =>
        {
            ZVData.State = ZVState.Review;
            OnLoad(Director.StartReviewRun());
        });
    }
}
