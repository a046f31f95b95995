/*
 * Sorts word cards from a moving belt to the fox that holds their first letter. NextCard waits for
 * a card within reach, and Sort drags it to its fox and returns the words in the order they came.
 * The tests cover a lesson page, runs, a wrong drop, a missed card and the dictionary mode, and
 * one checks how a page's content is split into words with pictures and clips.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.Conveyor;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class ConveyorTests
{
    [Theory, Plays("Conve")]
    public void EveryWordIsSortedThreeTimesForFiveGold(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitFor("Explanation");
        game.Wait(0.5f);
        game.Shot("explanation");
        var sorted = Sort(game, 5);
        // The belt runs untouched for a while between the two batches. The 5 + 7 cards are four
        // words three times each, so cards that pass by in the meantime must not count as sorted.
        game.Wait(14);
        game.Shot();
        sorted.AddRange(Sort(game, 7));
        game.WaitForNextPage();
        Assert.Equal([3, 3, 3, 3], sorted.CountBy(word => word).Select(count => count.Value));
        Assert.Equal((5, 0), (game.LessonGold, game.Stars));
    }

    [Fact]
    public void AWrongDropGoesBackToTheBeltAndAMissedCardComesAgain()
    {
        using var game = OpenRun("apple", "pear");
        var card = NextCard(game);
        // Single holds because the two words begin with different letters, which leaves exactly
        // one wrong fox.
        game.Drag(card.drag.Node, game.All<LetterFox>().Single(fox => fox.Letter != card.Word.Spell[..1]).Node);
        game.Wait(0.5f);
        Assert.Equal(card.Node.StagePosition, card.drag.Node.StagePosition);
        // Two words make six cards, and the wrong drop must not use one up.
        Assert.Equal(6, game.Get<ConveGame>().CardCount);
        // The card is left alone until it vanishes, and then the same one has to show again.
        game.WaitUntil(() => !card.Shown);
        game.WaitUntil(() => card.Shown);
    }

    [Fact]
    public void ARunWithOneLetterTakesTwoWordsSurvivesAPauseAndPaysOnce()
    {
        using var game = OpenRun("pear", "peach", "pizza");
        Sort(game, 1);
        game.Tap("Pause");
        game.Tap("CloseButton");
        Sort(game, 5);
        game.Tap("Next");
        game.WaitForScene("GameResult");
        // The three words share one letter, so only the first two are taken, which makes the six
        // cards sorted above.
        Assert.Equal(["pear", "peach"], Data.runData.wordList);
        Assert.Equal((5, 100), (game.Stars, Data.runTaskData.runScore));
    }

    [Fact]
    public void ADictionaryRunGoesStraightToItsResult()
    {
        using var game = OpenRun("pear");
        Director.inType = Director.InType.Dictionary;
        // The mode is changed after the run was opened, so the scene is loaded again to start
        // under it.
        Stage.Load("Conve");
        game.WaitForScene("GameResult", seconds: 1);
    }

    /// <summary>
    /// Names are matched without regard to case, number or extension, and the empty part is
    /// skipped: car takes Car_1 and car2, but not card_1, although that begins with car. With no
    /// clip of its own, card falls back to its own name.
    /// </summary>
    [Theory]
    [InlineData("car|card|card.png|card.mp3|car.png|car.mp3", "car car car,card card card")]
    [InlineData("car|card|card_1.png|Car_1.png||car2.mp3", "car Car_1 car2,card card_1 card")]
    public void APagesWordsTakeThePicturesAndClipsOfTheirOwnName(string content, string expected)
    {
        using var game = Rig.Blank();
        ExplainManage.explainItem = new() { content = content };
        Assert.Equal(expected.Split(','), LessonContent.WordsByName().Select(word => $"{word.Spell} {word.Icon} {word.Audio}"));
    }

    /// <summary>Drags so many cards to their letters as they come, and answers their words.</summary>
    internal static List<string> Sort(Rig game, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var card = NextCard(game);
        game.Drag(card.drag.Node, game.All<LetterFox>().First(fox => fox.Letter == card.Word.Spell[..1]).Node);
        return card.Word.Spell;
    })];

    private static Rig OpenRun(params string[] words) => Rig.OpenInRun("Conve", words);

    private static DargWord NextCard(Rig game)
    {
        DargWord? card = null;
        game.WaitUntil(() =>
            (card = game.All<DargWord>().Find(each => each.IsLive && each.Node.Y is > -450 and < 280)) is not null);
        return card!;
    }
}
