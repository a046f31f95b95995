/*
 * Plays the train game: pictures are loaded onto the cars with the matching words, and once the
 * train is full the words are said in any order. WaitForCars must come first, because Load and Say
 * work on the cars it returns. Load taps a picture and then its car, and Say queues a grade before
 * it records. The tests cover choosing and pairing, repeated tries, late grades and the pay on
 * lesson pages.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.SmallTrain;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class SmallTrainTests
{
    [Theory, Plays("SmallTrain", "SmallTrain2", "SmallTrain3")]
    public void FourPicturesAreLoadedAndTheirWordsSaidInAnyOrder(string scene)
    {
        using var game = Rig.Open(scene);
        var cars = WaitForCars(game);
        Load(game, cars[2]);
        game.Tap(PictureOf(game, cars[0]));
        game.Wait(1.2f);
        game.Shot();
        game.Tap(cars[0].button);
        Load(game, cars[1]);
        // Three of the four cars are loaded here; speaking may begin only with the last.
        Assert.False(game.IsShown("Say"));
        Load(game, cars[3]);

        BoxUI[] order = [cars[3], cars[0], cars[2], cars[1]];
        // The cars are said in another order than they were loaded. The grades pay 5 + 4 + 3 + 1 =
        // 13 stars and score 260.
        foreach (var (car, grade) in order.Zip([95, 85, 60, 20]))
        {
            Say(game, car, grade);
            if (car == cars[0])
            {
                game.Wait(1.5f);
                game.Shot("said");
            }
        }

        game.WaitFor("Next");
        Assert.Equal(order.Select(car => car.word.Spell), game.Evaluated.Select(request => request.Text));
        Assert.Equal((13, 260, false), (game.Stars, Data.runTaskData.runScore, game.IsShown("Train")));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AWrongPairStaysChosenSoThatTheRightPictureCompletesIt()
    {
        using var game = Rig.Open("SmallTrain");
        var cars = WaitForCars(game);

        game.Tap(cars[0].button);
        // A loaded car hides its button, so four shown buttons mean the wrong picture was refused.
        // The car stays chosen, and the right picture alone completes the pair.
        game.Tap(PictureOf(game, cars[1]));
        Assert.All(cars, car => Assert.True(car.button.Shown));
        game.Tap(PictureOf(game, cars[0]));

        Assert.Equal([false, true, true, true], cars.Select(car => car.button.Shown));
    }

    [Theory, Plays("SmallTrain")]
    public void AWordHoldsTheMicrophoneUntilItIsAcceptedEvenAfterAFailedEvaluation(string scene)
    {
        using var game = Rig.Open(scene, arrange: game => game.KeepItems(words: 1));
        var cars = WaitForCars(game);
        cars.ForEach(car => Load(game, car));
        var item = Assert.Single(Data.runTaskData.wordElementList);
        // The run has one word but the train has more cars, so the target is the car whose word is
        // the run's own.
        var target = Assert.Single(cars, car => car.word.Spell == item.id);

        game.NextEvaluationFails();
        game.Tap(target.recordButton);
        game.FinishRecording();
        game.Say(grade: 19);
        game.Wait(4);
        game.Shot("try-again");
        Assert.Equal((true, false), (game.IsShown("TryAgain"), game.CanTap("Say")));
        // Grades below 20 ask for another try, but the third graded one is accepted whatever it
        // is. The final score of 7 shows that the failed evaluation used up no try, as otherwise
        // 19 would stand. The 15 stars come from the three other cars at 5 each.
        game.Say(grade: 19);
        game.Say(grade: 7);
        cars.FindAll(car => car != target).ForEach(car => Say(game, car, 95));

        game.WaitFor("Next");
        Assert.Equal((7, 15), (item.score, game.Stars));
    }

    [Fact]
    public void AGradeThatComesWhileTheBoardIsStillLeavingKeepsItsStars()
    {
        using var game = Rig.Open("SmallTrain");
        var cars = WaitForCars(game);
        cars.ForEach(car => Load(game, car));
        game.NextGrade(95);
        game.Tap(cars[0].recordButton);
        // Stopping at once brings the grade in while the board is still moving; the five stars
        // must still be lit when it has settled.
        game.Tap("Stop");
        game.Wait(5);
        Assert.Equal(5, game.Get<STGameCtrl>().recordPanelCtrl.stars.Lit);
    }

    /// <summary>
    /// A grade of 60 pays 3, so four words give 12 and two words give 6, both as stars and as gold.
    /// </summary>
    [Theory]
    [InlineData("SmallTrain", 4)]
    [InlineData("SmallTrain3", 2)]
    public void ALessonPagePaysEveryWordAsStarsAndAsGold(string scene, int words)
    {
        using var game = Rig.OpenInLesson(scene, _ => ExplainManage.explainItem.content =
            string.Join('|', LessonContent.GameWords().Take(words).Select(word => word.Spell)));
        var cars = WaitForCars(game);

        cars.ForEach(car => Load(game, car));
        cars.ForEach(car => Say(game, car, 60));

        game.WaitForNextPage();
        Assert.Equal((3 * words, 3 * words), (game.LessonGold, game.Stars));
    }

    /// <summary>Waits until every car has come and every picture shows.</summary>
    internal static List<BoxUI> WaitForCars(Rig game)
    {
        // The count must be above zero, since before anything has arrived no pictures would equal
        // no cars.
        game.WaitUntil(() => game.All<DragUI>().Count is > 0 and var pictures && pictures == game.All<BoxUI>().Count);
        return game.All<BoxUI>();
    }

    internal static void Load(Rig game, BoxUI car)
    {
        game.Tap(PictureOf(game, car));
        game.Tap(car.button);
    }

    internal static void Say(Rig game, BoxUI car, float grade)
    {
        game.NextGrade(grade);
        game.Tap(car.recordButton);
        game.FinishRecording();
    }

    /// <summary>
    /// Relies on one picture for each word; a second one with the same word would make the lookup
    /// fail.
    /// </summary>
    private static DragUI PictureOf(Rig game, BoxUI car) => game.All<DragUI>().Single(picture => picture.word == car.word);
}
