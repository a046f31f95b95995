/*
 * Plays the wheel game, in which each spin picks a word that the pupil then has to say. Spin turns
 * the wheel, checks the sign against the sector at the top and returns the word; the test then
 * grades it with Say. The wheel takes the next spin only after the current word is settled, so the
 * two calls must alternate.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.Turntable;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class TurntableTests
{
    [Theory, Plays("Turntable", "Turntable2", "Turntable3")]
    public void FiveSpinsStopAtFiveWordsWhichAreSaid(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitUntil(() => game.Get<TurntableGameCtrl>().isPause);
        game.Wait(0.5f);
        game.Shot("ready");

        List<string> words = [];
        foreach (var grade in new float[] { 85, 95, 20, 60, 100 })
        {
            words.Add(Spin(game));
            if (words.Count == 3)
            {
                game.Wait(0.6f);
                game.Shot();
            }

            game.Say(grade);
        }

        game.WaitFor("Next");
        game.Wait(1);
        game.Shot("end");

        Assert.Distinct(words);
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        // The grades earn 4, 5, 1, 3 and 5 stars in turn, 18 in all, while the run's score is the
        // plain sum of the grades: 85 + 95 + 20 + 60 + 100 = 360.
        Assert.Equal((4 + 5 + 1 + 3 + 5, 360), (game.Stars, Data.runTaskData.runScore));
    }

    /// <summary>
    /// Sectors lie 360 / sectors apart: with 8, sector 3 is 3 * 45 = 135 degrees past sector 0, and
    /// 359 + 135 = 494. Results may exceed a full turn. Seven sectors do not divide 360 evenly, so
    /// that case depends on how the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 359)]
    [InlineData(3, 8, 494)]
    [InlineData(5, 6, 660)]
    [InlineData(2, 7, 461)]
    public void AnglesAreWholeDegrees(int sector, int sectors, int angle) =>
        Assert.Equal(angle, WordWheel.AngleFor(sector, sectors));

    [Fact]
    public void ARefusedRecordingKeepsTheWheelLockedAndOneWordIsOneSpin()
    {
        using var game = Rig.Open("Turntable", arrange: game => game.KeepItems(words: 1));
        Spin(game);
        game.Say(grade: 19);
        // Read after the refusal, so that any movement caused by the tap below shows up as a
        // difference.
        var angle = game.Find("Disc").Angle;

        game.Tap("Wheel");
        game.Wait(0.5f);

        Assert.Equal((angle, true), (game.Find("Disc").Angle, game.IsShown("TryAgain")));
        // A passing grade settles the only word, and the game ends without a second spin.
        game.Say();
        game.WaitFor("Next");
    }

    [Fact]
    public void ALessonPageHasTheLessonBarAndEndsByPayingGold()
    {
        using var game = Rig.OpenInLesson("Turntable2");

        for (var spin = 0; spin < 5; spin++)
        {
            Spin(game);
            game.Say(grade: 60);
        }

        Assert.Single(game.All<ExplainTopBarCtrl>());
        game.WaitForNextPage();
        // Five words at grade 60 earn 3 stars each, and the 15 are counted both as gold and as
        // stars.
        Assert.Equal((15, 15), (game.LessonGold, game.Stars));
    }

    [Fact]
    public void ThePinwheelSpinsClockwiseAndRunsDown()
    {
        using var game = Rig.Open("Turntable");
        var pinwheel = game.Get<TurntableCtrl>();

        game.Tap(pinwheel);
        game.WaitUntil(() => pinwheel.isPause);

        // Clockwise turns make the angle negative. Asking for more than a quarter turn keeps a
        // mere twitch from passing.
        Assert.True(pinwheel.Node.Angle < -90);
    }

    /// <summary>
    /// Spins from a sign that invites it, checks that the sign then names the sector under the pointer, and answers that word.
    /// </summary>
    internal static string Spin(Rig game)
    {
        game.WaitUntil(() => game.Get<TurntableGameCtrl>().isPause);
        Assert.Equal((true, ""), (game.IsShown("MaskImage"), game.Get<TurntableGameCtrl>().recordText.Text));
        game.Tap("Wheel");
        game.WaitUntil(() => game.CanTap("Record"));
        // Y grows upwards, so the shown sector with the largest Y is the one at the top of the
        // wheel. Its X must then be close to the centre line, or the wheel has stopped between two
        // sectors.
        var top = game.Find("Wheel").Children.Where(child => child is { Name: "Sector", Shown: true }).MaxBy(sector => sector.Y)!;
        Assert.InRange(top.X, -10, 10);
        Assert.Equal(top.GetBelow<Label>()!.Text, game.TextOf("RecordText"));
        return game.TextOf("RecordText");
    }
}
