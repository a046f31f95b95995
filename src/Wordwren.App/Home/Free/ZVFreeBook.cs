namespace Wordwren.App.Home;

/// <summary>One book's page in free study: its levels, with a badge on each that has still to be downloaded.</summary>
internal sealed class ZVFreeBook : Component
{
    private const float OpeningSeconds = 1;

    public required string book;
    public required LevelNode[] All_Book;

    public void ShowBadges()
    {
        foreach (var (level, cover, badge) in All_Book)
        {
            if (ZVData.Instance.GetTasks(book, level) is [var first, ..] tasks)
            {
                cover.SetHandler(() => ZVFreeBar.Get!.SetUnit(tasks));

                // The advanced edition has a bundle for each unit, so a level as a whole is never missing.
                badge.Shown = !BookTool.IsZVA(book) && !BookTool.HasBook(first.AbName);
                badge.SetHandler(() => ZVFreeBar.Get!.OpenDown(first.AbName));
            }
        }
    }

    protected override void OnEnabled() => Run(JudeBook());

    private IEnumerable<Wait> JudeBook()
    {
        MainManager.Get!.OnLoad(true);
        yield return Wait.Seconds(OpeningSeconds);
        ShowBadges();
        MainManager.Get.OnLoad(false);
    }

    public sealed record LevelNode(string Level, Button Cover, Button Badge);
}
