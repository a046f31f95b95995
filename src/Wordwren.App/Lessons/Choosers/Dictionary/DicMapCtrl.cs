namespace Wordwren.App.Lessons;

/// <summary>The map of a dictionary letter: levels of ten words, each of which unlocks the next.</summary>
internal sealed class DicMapCtrl : Component
{
    /// <summary>Every ball of the path, in order.</summary>
    public required IReadOnlyList<DicMapLevelItemCtrl> dicMapLevelItemCtrls;

    public required Label titleText;

    private bool isLeaving;

    public static int Count => Data.bookWordData.book.words.Chunk(DicMapLevelItemCtrl.WordsInLevel).Count();

    /// <summary>The ball of each level. The last level is always at the end of the path.</summary>
    public static List<int> GetIndexList(int levels, int balls)
    {
        if (levels == 0)
        {
            return [];
        }

        if (levels < balls / 2)
        {
            return [.. Enumerable.Range(0, levels - 1).Select(level => 2 * level), balls - 1];
        }

        return [0, .. Tools.CreateRandom(levels - 1, balls - 1).Append(balls - 1).Order().Skip(1)];
    }

    public void OnClickBackButton()
    {
        if (!isLeaving)
        {
            isLeaving = true;
            Run(UploadAndLeave());
        }
    }

    protected override void OnStart()
    {
        titleText.Text = "ZV dictionary " + Data.BookID;
        ShowBall(GetIndexList(Count, dicMapLevelItemCtrls.Count));
    }

    protected override void OnFrame() => Data.dicPracticeTime?.dictionary.usetime += Clock.DeltaTime;

    private static void BackAppMain() => ZVSceneManager.Get.LoadZVAndroidMain();

    private static IEnumerable<Wait> UploadAndLeave()
    {
        if (Data.dicPracticeTime is { } time)
        {
            // A record that the server has taken must not be sent again when the pupil quits.
            yield return Wait.For(WebData.UpPracticeTime(time, Director.InType.Dictionary, () => Data.dicPracticeTime = null));
        }

        BackAppMain();
    }

    private void ShowBall(List<int> indexList)
    {
        var levels = indexList.ConvertAll(ball => dicMapLevelItemCtrls[ball]);
        foreach (var (level, ball) in levels.Index())
        {
            ball.Show();
            ball.Init(level);
        }

        levels.Find(ball => !ball.IsOver())?.Deblock();
    }
}
