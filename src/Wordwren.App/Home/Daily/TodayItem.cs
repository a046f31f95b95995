namespace Wordwren.App.Home;

/// <summary>The card of one unit of the daily task.</summary>
internal sealed class TodayItem : Component
{
    public required Label Head;

    /// <summary>The end of the heading, on a line of its own.</summary>
    public required Label unitName;
    public required Label Hint;
    public required Node OverBtn;
    public required Node Stars;
    public required Node pictures;
    private TaskData _Data = null!;

    public void SetData(TaskData task)
    {
        _Data = task;
        (Head.Text, unitName.Text) = ($"{task.GetBook} {task.GetLevel} Unit", task.GetUnit);
        Hint.Text = $"单词:{task.Study.Words.Count}　　句子:{task.Study.Sentences.Count}";
        OverBtn.Shown = ZVData.Instance.GetToday(task)?.is_study == 1;
        Stars.SetStar(task.GetStarNum());
        pictures.ShowUnit(task);
    }

    public void OnClick() => MainManager.Get!.StudyOn(ZVState.Today, _Data);
}
