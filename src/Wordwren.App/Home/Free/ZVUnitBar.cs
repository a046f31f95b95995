/*
 * Lists the units of one level as cards that can be clicked to start studying. SetData takes the
 * level's tasks, rebuilds the cards and shows the bar, and a click passes the card's task to
 * StartStudy. OnQuit clears the remembered UnitData, so ZVFreeBar.OpenBar does not bring the list
 * back.
 */
namespace Wordwren.App.Home;

/// <summary>The units of the level that was picked in free study.</summary>
internal sealed class ZVUnitBar : Component
{
    private const string Grades = "ABCDEF";

    public required Color[] Colors;
    public required Label Name;
    public required Node ALL_Obj;

    /// <summary>Adds a unit's card, in a colour, to <see cref="ALL_Obj"/>.</summary>
    public required Func<TaskData, Color, Button> Card;

    public static string GetName(TaskData task) => $"{task.GetBook}_{task.GetLevel}_{task.GetUnit}";

    public static void StartStudy(TaskData task) => MainManager.Get!.StudyOn(ZVState.Free, task);

    public void SetData(List<TaskData> tasks)
    {
        // The title comes from the first task, so the list must not be empty.
        Name.Text = tasks[0].GetBook;
        ALL_Obj.DestroyChildren();
        foreach (var task in tasks)
        {
            ZVData.Instance.SetTaskPlan(task);
            var card = Card(task, GetColor(task.GetLevel));
            card.Node.Name = GetName(task);
            card.Clicked += () => StartStudy(task);
        }

        Show();
    }

    public new void OnQuit()
    {
        ZVData.Instance.UnitData = null;
        Hide();
    }

    /// <summary>
    /// The match's position in Grades picks the colour: "C" gives Colors[2]. A level with none of
    /// these letters gets a random colour.
    /// </summary>
    private Color GetColor(string level) =>
        Grades.AsSpan().IndexOfAny(level) is >= 0 and var grade ? Colors[grade] : Rng.Pick(Colors);
}
