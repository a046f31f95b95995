/*
 * Plays the game in which a monster scatters the words of a sentence and the player puts them on a
 * line and reads them aloud. WaitForScatter and Place carry the tests: the first waits for loose
 * tiles and answers the words in sentence order, the second taps a loose tile for each word. Call
 * them in that order, since Place finds nothing to tap before the tiles are loose. The remaining
 * tests cover refused moves, very long sentences, letter sizes and the wandering figure.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.MakeSentence;
using Wordwren.App.Lessons;
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Games;

public class MakeSentenceTests
{
    [Theory, Plays("MakeSentence1", "MakeSentence2", "MakeSentence3")]
    public void FiveSentencesAreRebuiltAndRead(string scene)
    {
        using var game = Rig.Open(scene);
        // The longest sentence may come in any of the five turns, so its length is taken
        // beforehand and compared with the current text, and the extra screenshot is made whenever
        // it turns up.
        var longest = Data.runTaskData.sentenceElementList.Max(item => Data.masterSentences.Sentence(item.id)!.sentence.Length);
        foreach (var grade in new float[] { 85, 95, 20, 60, 100 })
        {
            game.WaitUntil(() => game.All<MonsterCtrl>().Count > 0);
            var isLongest = SpeechEval.SentText.Length == longest;
            Action<string?> shot = grade == 95 ? game.Shot : _ => { };
            game.Wait(1.1f);
            shot("monster");
            var words = WaitForScatter(game);
            Place(game, words[..2]);
            game.Wait(1);
            shot(null);
            if (isLongest)
            {
                game.Shot("longest");
            }

            Place(game, words[2..]);
            game.Say(grade);
            game.Wait(1.4f);
            shot("read");
            Assert.Equal(words, game.Find("Line").AllBelow<WordMoveCtrl>().Select(tile => tile.word));
        }

        game.WaitFor("Next");
        // The grades 85, 95, 20, 60 and 100 pay 4 + 5 + 1 + 3 + 5 = 18 stars and add up to a score
        // of 360.
        Assert.Equal((18, 360, 5), (game.Stars, Data.runTaskData.runScore, Data.runData.sentenceDict.Count));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void OnlyTheNextWordIsTakenAndALessonPagePaysItsStarsAsGold()
    {
        using var game = Rig.OpenInLesson("MakeSentence1");
        var words = WaitForScatter(game);
        var (first, second, line) = (Loose(game, words[0]), Loose(game, words[1]), game.Find("Line"));
        var places = (first.Node.Position, second.Node.Position);
        // The second word is out of turn, so neither a tap nor a drop on the line may take it. The
        // first word is then dropped away from the line. After each pause for the way back, both
        // tiles must be where they started.
        game.Tap(second);
        game.Drag(second.Node, line);
        game.Wait(1.1f);
        game.Drag(first.Node, (0, -500));
        game.Wait(1.1f);
        Assert.Equal(places, (first.Node.Position, second.Node.Position));
        Assert.False(game.CanTap("Record"));

        game.Drag(first.Node, line);
        Place(game, words[1..]);
        game.Say(grade: 10);
        game.Say(grade: 10);
        Assert.True(game.IsShown("TryAgain"));
        game.Say(grade: 60);
        game.WaitForNextPage();
        // Only the reading graded 60 pays, with three stars that go to the lesson's gold and leave
        // the game's own count at 0.
        Assert.Equal((3, 0), (game.LessonGold, game.Stars));
    }

    [Fact]
    public void SixtyWordsWithRepeatsAndDoubleBlanksCanStillBeRebuilt()
    {
        // Five words twelve times make sixty tiles, and "the" alone occurs 24 times. The double
        // blanks would yield empty words if the text were split without dropping them.
        var text = string.Join("  ", Enumerable.Repeat("the hippopotamus sees the cat", 12));
        using var game = Rig.OpenInLesson("MakeSentence2", _ =>
            ExplainManage.explainItem.content = $"{text}|{ExplainManage.explainItem.Pieces()[1]}");

        // Far longer than any sentence of the course, so its tiles may be drawn smaller than a game control.
        game.Tolerate("smaller than 96");
        Place(game, WaitForScatter(game));
        game.WaitUntil(() => game.CanTap("Record"));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(40, 1.7f)]
    [InlineData(115, 2)]
    public void LettersShrinkWithTheSentenceButStayReadable(int length, float divisor) =>
        Assert.Equal(divisor, MSGameSentenceCtrl.LetterDivisor(length), 0.001f);

    [Fact]
    public void AWandererKeepsToItsRangeAndComesToRest()
    {
        using var game = Rig.Open("MakeSentence1");
        var wanderer = game.Get<AIRandMove>();
        var from = wanderer.Node.Position;
        wanderer.StartMove();
        // Leaving the range also ends the wait, so a figure that strays is caught by the next
        // check because it is still moving.
        game.WaitUntil(() => !wanderer.isStartMove || !AIRandMove.Range.Contains(wanderer.Node.Position), seconds: 10);
        Assert.False(wanderer.isStartMove);
        Assert.NotEqual(from, wanderer.Node.Position);
    }

    /// <summary>Waits until the monster has scattered a sentence, and answers its words in order.</summary>
    internal static string[] WaitForScatter(Rig game)
    {
        game.WaitUntil(() => game.All<WordMoveCtrl>() is { Count: > 0 } tiles && tiles.All(tile => tile.IsLoose));
        game.Wait(1.1f);
        return SpeechEval.SentText.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    internal static void Place(Rig game, string[] words) => Array.ForEach(words, word => game.Tap(Loose(game, word)));

    /// <summary>
    /// A placed tile is no longer loose, so a repeated word leads to another tile the next time.
    /// Which of several equal tiles is taken makes no difference to the sentence.
    /// </summary>
    private static WordMoveCtrl Loose(Rig game, string word) =>
        game.All<WordMoveCtrl>().Last(tile => tile.IsLoose && tile.word == word);
}
