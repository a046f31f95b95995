using Wordwren.App.Core;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Lessons;

/// <summary>Ways into the pages of the starter course's first lesson.</summary>
internal static class LessonPages
{
    public static string PageKey => ExplainManage.explainItem.page;

    /// <param name="change">Rewrites the page before it is shown.</param>
    public static Rig OpenAt(string key, Action<ExplainItem>? change = null) => Rig.OpenInLesson(ExplainManage.explainName, _ =>
    {
        ExplainManage.explainItem = ExplainManage.explainDataObj.FindExplainItem(key)!;
        change?.Invoke(ExplainManage.explainItem);
    });

    public static void WaitForPage(this Rig game, string key) => game.WaitUntil(() => PageKey == key, what: $"the page {key}");

    /// <summary>The shown option with the picture of a word.</summary>
    public static Button Option(this Rig game, string word) =>
        game.All<OnOptionClicked>().Single(cell => cell.button.Icon == Tools.LoadWordSprite(word)).button;
}
