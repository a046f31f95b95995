/*
 * Shows one card per task and keeps the cards for the next call, so SetData may run repeatedly
 * with lists of differing length. An empty list shows nullObj instead.
 */
namespace Wordwren.App.Home;

/// <summary>The day's units, one card each.</summary>
internal sealed class TodayTaskBar : Component
{
    private const string OpenedBefore = "FirstOpen";

    /// <summary>Makes a further card.</summary>
    public required Func<TodayItem> Card;
    public required Node nullObj;
    public required Node Hint;
    private readonly List<TodayItem> Cards = [];

    public static void SetTingClick() => ZVGameData.Get!.Show();

    public void SetData(List<TaskData> tasks)
    {
        nullObj.Shown = tasks.Count == 0;
        while (Cards.Count < tasks.Count)
        {
            Cards.Add(Card());
        }

        Cards.ForEach(card => card.Hide());
        // The loop above made at least as many cards as tasks, so Zip drops no task. With 5 cards
        // and 3 tasks, the last 2 stay hidden.
        foreach (var (card, task) in Cards.Zip(tasks))
        {
            card.SetData(task);
            card.Show();
        }
    }

    public void Close()
    {
        // Only the Today state is left for Task; in another state closing just hides the bar.
        if (ZVData.State == ZVState.Today)
        {
            MainManager.Get!.Enter(ZVState.Task);
        }

        Hide();
    }

    /// <summary>The hint comes the first time on this device.</summary>
    protected override void OnEnabled()
    {
        Hint.Shown = !Prefs.Has(OpenedBefore);
        if (Hint.Shown)
        {
            // Stored as soon as the hint shows, so the next opening finds the key and leaves the
            // hint out.
            Prefs.Set(OpenedBefore, "true");
        }
    }
}
