using Wordwren.App.Core;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Journeys;

/// <summary>A child who plays whatever game or lesson page is open to its end, by pointer and without a mistake.</summary>
internal sealed partial class Player(Rig game)
{
    private const string Result = "GameResult";

    /// <summary>The scenes of a run's games, in the order in which they were played.</summary>
    public List<string> Games { get; } = [];

    /// <summary>The grade of everything that the child says.</summary>
    public float Grade { get; init; } = 95;

    /// <summary>Plays the run that is about to open as far as its result screen, and answers its games.</summary>
    public List<string> PlayRun()
    {
        var (played, said) = (Games.Count, game.Evaluated.Count);
        game.WaitUntil(() => GameModule.Current is MiniGame);
        while (game.SceneName != Result)
        {
            var scene = Stage.Scene;
            Games.Add(scene.Name);
            PlayGame();
            game.Tap(GameModule.Current is MiniGame ? "Next" : "Finish");
            game.WaitUntil(() => Stage.Scene != scene, what: $"{scene.Name} to end");
        }

        AssertTheResultLists(game.Evaluated.Skip(said));
        return Games[played..];
    }

    /// <summary>Plays the open lesson as far as its result screen, or until it comes to a certain page.</summary>
    public void PlayLesson(string? stopAt = null)
    {
        var said = game.Evaluated.Count;
        game.WaitUntil(() => GameModule.Current?.explainTopBar is not null);
        while (game.SceneName != Result && ExplainManage.explainItem.page != stopAt)
        {
            var page = ExplainManage.explainItem;
            PlayPage(page);
            game.WaitUntil(
                () => ExplainManage.explainItem != page || game.SceneName == Result, what: $"the page {page.page} to end");
            game.Step(2);
        }

        if (stopAt is null)
        {
            AssertTheResultLists(game.Evaluated.Skip(said));
        }
    }

    /// <summary>Does one turn for each item that a game of this kind should ask for; it has to end after just so many.</summary>
    private static void ForEachItem(ElementType type, Action turn)
    {
        const int most = 5;
        var items = type == ElementType.Sentence ? Data.runTaskData.sentenceElementList.Count
            : GameModule.InLesson ? PageWords.Count
            : Data.runTaskData.wordElementList.Count;
        Repeat(Math.Min(items, most), turn);
    }

    private static void Repeat(int times, Action turn)
    {
        for (var i = 0; i < times; i++)
        {
            turn();
        }
    }

    private void AssertTheResultLists(IEnumerable<Evaluation> said)
    {
        game.Step();
        var lines = said.SelectMany(request => request.Text.Split('\n'));
        Assert.All(lines, line => Assert.True(game.Shows(line), $"The result lacks \"{line}\"."));
    }

    /// <summary>Plays every turn: first what the game asks of the hand, then the recording.</summary>
    private void SayEach(ElementType type, Action solve) => ForEachItem(type, () =>
    {
        solve();
        game.Say(Grade);
    });

    /// <summary>Speaks into a recording that the scene starts by itself.</summary>
    private void Answer()
    {
        game.NextGrade(Grade);
        game.FinishRecording();
    }
}
