/*
 * Fills a panel from one task and passes that task to MainManager when its study begins. SetData
 * has to run before BeginStudy, since _Data is null until then.
 */
namespace Wordwren.App.Home;

/// <summary>Shows what a unit of the map holds, and starts it.</summary>
internal sealed class WorkBar : Component
{
    public required Label HeadName;
    public required Label LevelName;
    public required Label WordNum;
    public required Label SenNum;
    public required Button HosBtn;
    public required Button BeginBtn;
    public required Button RestBtn;
    public required Node pictures;
    public required Node stars;
    private TaskData _Data = null!;

    public void SetData(TaskData task)
    {
        _Data = task;
        HeadName.Text = task.GetBook;
        LevelName.Text = $"{task.GetLevel}-{task.GetUnit}";
        WordNum.Text = "单词：" + task.Study.Words.Count;
        SenNum.Text = "句子：" + task.Study.Sentences.Count;
        pictures.ShowUnit(task);
        stars.SetStar(task.GetStarNum());
        // A studied unit shows HosBtn and RestBtn, any other shows BeginBtn in their place.
        HosBtn.Shown = RestBtn.Shown = task.State;
        BeginBtn.Shown = !task.State;
        Show();
    }

    public void BeginStudy()
    {
        Close();
        // StudyOn downloads the unit's book first if it is not on the device, and moves the state
        // to Task only once it is there.
        MainManager.Get!.StudyOn(ZVState.Task, _Data);
    }

    public void OpenHistory()
    {
        Close();
        MainManager.Get!.HisBar.Show();
    }

    public void Close() => Hide();
}
