/*
 * Plays the two stages of the word game: saying words to earn stars, then picking the picture of a
 * heard word. The stages share static state in WordGameSLManager, namely the star count and the
 * recordings by word, so a test that opens the second stage directly fills in what it needs.
 * Choose makes a given number of wrong picks before the right one.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.SayThenListen;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class SayThenListenTests
{
    [Theory, Plays("WordGAMES")]
    public void AWordIsSaidUntilItEarnsAStarAndThatRecordingGoesOnToTheListenStage(string scene)
    {
        using var game = Rig.Open(scene);
        // A grade below 20 keeps the same word, so "sun" takes 19, 0, 0 and 95. The four accepted
        // grades then pay 5 + 1 + 3 + 4 = 13 stars and score 260.
        foreach (var grade in (float[])[19, 0, 0, 95, 20, 60, 85])
        {
            game.Say(grade);
            Assert.True(game.IsShown(grade < 20 ? "Image/TryAgain" : "Image/Good"));
            if (grade == 95)
            {
                game.Wait(1.3f);
                game.Shot();
            }
        }

        game.WaitForScene("WordGAMEL");
        Assert.Equal(["sun", "sun", "sun", "sun", "rain", "snow", "cloud"], game.Evaluated.Select(request => request.Text));
        Assert.Equal(["sun", "rain", "snow", "cloud"], WordGameSLManager.wordRecordClipDic.Values.Select(clip => clip?.Name));
        Assert.Equal(("13", 260), (game.TextOf("StarCount"), Data.runTaskData.runScore));
    }

    [Fact]
    public void TimeRunningOutOnTheLastWordEndsTheLessonInsteadOfOpeningTheListenStage()
    {
        using var game = Rig.Open("WordGAMES", arrange: _ => ExplainManage.explainItem.content = "sun");
        game.Say();
        // The time is used up only after the single word has been said, just when the listen stage
        // would otherwise open.
        ExplainManage.explainTime = 0;
        game.WaitForNextPage();
        Assert.Equal(ExplainManage.LastPage, ExplainManage.explainItem.page);
    }

    [Theory, Plays("WordGAMEL")]
    public void PicturesPayByTheTapAndTheGalleryPlaysTheLatestRecording(string scene)
    {
        using var game = Rig.Open(scene, arrange: _ => WordGameSLManager.StarCount = 10);
        game.WaitFor("Light1");
        game.Shot();
        for (var misses = 0; misses < 4; misses++)
        {
            Choose(game, misses);
            game.Say(grade: 10);
            game.Shot("say");
            game.Say(grade: 40);
        }

        var gallery = game.WaitFor("Light3");
        game.Wait(3);
        game.Shot("gallery");
        game.Tap(gallery.Subtree().Single(node => node.Name == "rain"));
        Assert.Same(WordGameSLManager.wordRecordClipDic["rain"], game.Get<WordGameLCtrl>().soundPlayer.soundPlayer.Clip);

        game.Tap("Exit");
        game.WaitForNextPage();
        // The 10 stars brought along stay. Picks after 0, 1, 2 and 3 misses pay 5, 3, 1 and 0, and
        // the accepted grade of 40 pays 2 for each of the four words, which makes 27.
        Assert.Equal(10 + (5 + 3 + 1 + 0) + (4 * 2), game.LessonGold);
    }

    [Theory]
    [InlineData("sun")]
    [InlineData("sun|rain|snow|cloud|wind|rainbow")]
    public void TheHeardWordIsOfferedHoweverManyThePageHas(string content)
    {
        using var game = Rig.Open("WordGAMEL", arrange: _ =>
        {
            ExplainManage.explainItem.content = content;
            // The word list has to be built again after the content is replaced, or the stage
            // would go by the earlier words.
            WordGameSLManager.InitData(LessonContent.GameWords());
        });

        foreach (var _ in content.Split('|'))
        {
            Choose(game, misses: 0);
            game.Say();
        }

        game.WaitFor("Light3");
    }

    internal static void Choose(Rig game, int misses)
    {
        // The tiles are sorted into right and wrong before the first tap, so the list holds even
        // if the game moves on to another word. If there are fewer wrong tiles than misses, all of
        // them are tapped.
        var tiles = game.WaitFor("Light1").AllBelow<Button>().ToLookup(tile => tile.Node.Name == game.Get<WordGameLCtrl>().word);
        foreach (var tile in tiles[false].Take(misses).Concat(tiles[true]))
        {
            game.Tap(tile);
        }
    }
}
