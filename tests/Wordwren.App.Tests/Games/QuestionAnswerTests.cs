/*
 * Plays the quiz page on which a spoken question is answered by picking a picture. The page
 * content is a list parted by bars: the question, the answer, then the pictures with the right one
 * first. A right pick pays five gold and a wrong one nothing, and both lead to the next page.
 * Within a run of games the scene is passed over without play.
 */
using Wordwren.App.Games.Pictures.QuestionAnswer;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class QuestionAnswerTests
{
    [Theory, Plays("QuestionAnswer")]
    public void TheRightPickPaysFiveGoldOnce(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitForText("I need an umbrella.");
        Assert.False(game.CanTap("umbrella"));
        game.Wait(4);
        game.Shot();
        game.Tap("umbrella");
        // Tapping the same spot again, and then a wrong picture, must neither pay a second time
        // nor undo the right pick.
        game.TapAt(game.Find("umbrella").StagePosition);
        game.TapAt(game.Find("snowman").StagePosition);
        game.Wait(0.3f);
        game.Shot("right");
        Assert.True(game.IsShown("Smile"));
        game.WaitForNextPage();
        Assert.Equal(5, game.LessonGold);
    }

    /// <summary>
    /// Two pictures give two cards and seven give three; waiting for "sun" shows that the right one
    /// is among them.
    /// </summary>
    [Theory]
    [InlineData("sun.png|cloud.png", 2)]
    [InlineData("sun.png|cloud.png|rain.png|snow.png|wind.png|rainbow.png|snowman.png", 3)]
    public void TheRightPictureIsAlwaysDealtAndAWrongPickGoesOnUnpaid(string pictures, int cards)
    {
        using var game = Rig.Open("QuestionAnswer", arrange: _ =>
            ExplainManage.explainItem.content = "What is hot?|The sun.|" + pictures);
        game.WaitUntil(() => game.CanTap("sun"));
        Assert.Equal(cards, game.All<QuizCard>().Count);
        game.Tap(game.All<QuizCard>().First(card => card.Node.Name != "sun"));
        Assert.True(game.IsShown("Cry"));
        game.WaitForNextPage();
        Assert.Equal(0, game.LessonGold);
    }

    [Theory]
    [InlineData("Turntable")]
    [InlineData("GameResult")]
    public void ARunPassesStraightOn(string next)
    {
        using var game = Rig.Open("Matching");
        // With nothing added to the list the run has no game left, so the scene has to lead to the
        // result.
        Director.runGames.AddRange(next == "GameResult" ? [] : [next]);
        Stage.Load("QuestionAnswer");
        game.WaitForScene(next, seconds: 1);
    }
}
