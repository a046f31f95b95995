/*
 * Spells words by tapping floating bubbles, in a run and on a lesson page, and checks the star
 * display on its own. Pop does the tapping and relies on Afloat, which looks up the live bubbles
 * afresh; the tests then compare the "Popped" text and the stars, gold and score.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.Bubbles;
using Wordwren.App.Hosting;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class BubbleTests
{
    [Theory, Plays("Bubble")]
    public void ARunsWordsArePoppedInOrderTheLongestOfTheCourseToo(string scene)
    {
        using var game = Rig.OpenInRun(scene, () => Samples.Run("ZV English", "B1", "Jobs"), "cook", "firefighter");
        Pop(game, "cook");
        game.WaitFor("WordIcon");
        game.Wait(0.6f);
        game.Shot("spelled");
        game.WaitForText("firefighter");
        Pop(game, "fire");
        game.Wait(0.7f);
        game.Shot();
        Pop(game, "fighter");
        game.WaitFor("Next");
        game.Tap("Next");
        game.WaitForScene("GameResult");
        // Each word pays one star and 20 points, whatever its length.
        Assert.Equal((2, 40), (game.Stars, Data.runTaskData.runScore));
    }

    [Fact]
    public void AWrongBubbleRestartsTheWordButNeitherAPauseNorALateTapDoes()
    {
        using var game = Rig.OpenInRun("Bubble", "pear");
        Pop(game, "pe");
        Pop(game, "r");
        // The r belongs to "pear" but comes while a is due, so the spelling is emptied and seven
        // bubbles are live again, the two already popped among them.
        Assert.Equal(("", 7), (game.TextOf("Popped"), Afloat(game).Count));

        Pop(game, "pe");
        game.Tap("Pause");
        game.Tap("CloseButton");
        Pop(game, "ar");
        // The word is complete by now, so a further bubble must leave the spelling as it is.
        game.Tap(Afloat(game)[0]);
        Assert.Equal("pear", game.TextOf("Popped"));
        game.Tap("Next");
        game.WaitForScene("GameResult");
        Assert.Equal((1, 20), (game.Stars, Data.runTaskData.runScore));
        Assert.Equal(["pear"], Data.runData.wordList);
    }

    [Fact]
    public void ALongPhraseFindsRoomAndItsSeparatorsNeedNoTap()
    {
        const string phrase = "pear-shaped water - melon juice";
        using var game = Rig.OpenInLesson("Bubble", _ => ExplainManage.explainItem.content = phrase);
        game.Tolerate(phrase);
        game.Tolerate("WordIcon");
        game.WaitForText(phrase);
        var boxes = Afloat(game).ConvertAll(bubble => bubble.Node.StageBox);
        // A box overlaps itself, so exactly one match for each box means that no two bubbles
        // touch.
        Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
        // Only the letters are tapped; the spaces and hyphens have to appear in "Popped" by
        // themselves.
        Pop(game, string.Concat(phrase.Where(char.IsLetter)));
        Assert.Equal(phrase, game.TextOf("Popped"));
        game.WaitForNextPage();
        Assert.Equal((5, 1), (game.LessonGold, game.Stars));
    }

    /// <summary>
    /// The bounds are exclusive: 85 still gives two stars and 85.5 gives three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 1)]
    [InlineData(85, 2)]
    [InlineData(85.5f, 3)]
    public void AScoreMustBeatEachStarsBound(float score, int stars)
    {
        using var game = Rig.Blank();
        var widget = LetterCtrl.AddTo(Stage.Scene.Layer("Canvas"), Point.Zero);
        widget.ShowStarsByScore(score);
        Assert.Equal(stars, widget.stars.Count(star => star.Shown));
    }

    internal static void Pop(Rig game, string letters)
    {
        game.WaitUntil(() => Afloat(game).Count > 0);
        foreach (var letter in letters)
        {
            // The live bubbles are searched again for each letter, so a repeated letter finds a
            // bubble that is still afloat. First throws if none carries the letter.
            game.Tap(Afloat(game).First(bubble => bubble.Letter == letter));
        }
    }

    private static List<Bubble> Afloat(Rig game) => game.All<Bubble>().FindAll(bubble => bubble.IsLive);
}
