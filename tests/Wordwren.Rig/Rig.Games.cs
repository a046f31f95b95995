using Wordwren.App.Core;
using Wordwren.App.Hosting;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;

namespace Wordwren.Testing;

/// <summary>Openings and readings that the tests of all games share.</summary>
public sealed partial class Rig
{
    /// <summary>The pupil's star total.</summary>
    public int Stars => Data.student.starCount;

    public int LessonGold => Data.interactiveClass.starCount;

    /// <summary>Opens a game as the page of the starter course's lesson that it shows.</summary>
    public static Rig OpenInLesson(
        string scene, Action<Rig>? arrange = null, RigOptions? options = null) => Launch(options, game =>
    {
        Game.Prepare(game.MakeServices(), Game.PageShell);
        game.Run(LessonSamples.ForScene(scene));
        arrange?.Invoke(game);
        Stage.Load(scene);
        game.WaitForScene(scene);
    });

    /// <summary>Opens a lesson's game as the last game of a study run that has just these words.</summary>
    public static Rig OpenInRun(string scene, params string[] words) => OpenInRun(scene, GameSamples.Fruit, words);

    /// <summary>The same in a run of another unit, which has the pictures and sounds of its own words.</summary>
    public static Rig OpenInRun(string scene, Func<IEnumerable<Wait>> unit, params string[] words) => Launch(null, game =>
    {
        Game.Prepare(game.MakeServices(), Game.PhoneShell);
        game.Run(unit());
        Data.runTaskData.wordElementList = [.. words.Select(word => new ElementData { id = word, type = ElementType.Word })];
        Stage.Load(scene);
        game.WaitForScene(scene);
    });

    /// <summary>Cuts the sample run down, as a small review is.</summary>
    public void KeepItems(int words, int sentences = int.MaxValue)
    {
        var run = Data.runTaskData;
        (run.wordElementList, run.sentenceElementList) =
            ([.. run.wordElementList.Take(words)], [.. run.sentenceElementList.Take(sentences)]);
    }

    /// <summary>Waits until the lesson page hands over, and stops before whatever scene follows it is built.</summary>
    public void WaitForNextPage()
    {
        var (page, scenes, scene) = (ExplainManage.explainItem, Stage.Catalogue, Stage.Scene);
        Stage.Catalogue = _ => _ => { };
        WaitUntil(() => Stage.Scene != scene || ExplainManage.explainItem != page, what: "the lesson to go on");
        Stage.Catalogue = scenes;
    }
}
