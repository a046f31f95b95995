namespace Wordwren.App.Lessons;

/// <summary>The controller of the scene that shows the pages which are not games.</summary>
internal interface ILessonPages
{
    /// <summary>Shows <see cref="ExplainManage.explainItem"/>.</summary>
    void NextExplain();

    void PauseVideo();
}
