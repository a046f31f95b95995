/*
 * Covers the dictionary's letter maps, where each level holds some of a letter's words and playing
 * one unlocks the next. The scene tests reach a map through OpenLetter or open it directly, then
 * read the DicMapLevelItemCtrl nodes for locks, stars and position. Scores and play time are
 * followed beyond the map, through a restart and into the upload. The last test needs no scene,
 * and checks the arithmetic that picks the balls on which levels sit.
 */
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;
using Wordwren.App.Tests.Journeys;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Pages;

public class DictionaryTests
{
    private const string Map = "DictionaryMap";

    [Theory, Plays(Shell)]
    public void PlayingALevelUnlocksTheNext(string scene)
    {
        using var game = Rig.Open(scene);
        OpenLetter(game, "B");
        game.Tap("Level2/Button");
        // Level 2 is still locked, so after its button is pressed and two steps have passed the
        // map must still be there.
        game.Step(2);
        Assert.Equal(Map, game.SceneName);

        game.Tap("Level1/Button");
        game.WaitForScene("Prepare");
        foreach (var word in DicMapLevelItemCtrl.GetWords(0))
        {
            game.TapText(word);
            game.FinishRecording();
        }

        game.Tap("Begin");
        Assert.Equal(2, new Player(game).PlayRun().Count);
        Assert.All(game.Evaluated, said => Assert.Contains(said.Text, DicMapLevelItemCtrl.GetWords(0)));
        game.Tap("Finish");
        game.WaitForScene(scene);
        game.Wait(1.1f);
        game.Shot("dictionary");

        // Restarting and logging in again shows that the unlocked level and the stars come from
        // saved data. The letter's download has survived too, so OpenLetter is told not to fetch
        // it.
        game.Restart(scene);
        game.SubmitShellLogin();
        OpenLetter(game, "B", downloaded: true);
        Assert.Equal([true, true, false], game.All<DicMapLevelItemCtrl>().Select(level => level.isDeblock));
        Assert.True(game.IsShown("Trail"));
        Assert.Equal(3, game.LitStars("Level1/Plate/Stars"));
    }

    [Theory, Plays(Map)]
    public void TheWayBackUploadsTheTimeAndLeadsToTheDictionaryPageEvenOffline(string scene)
    {
        // Gives every word of the first level 60 while the scene is being arranged, which the
        // plate shows as two stars.
        using var game = Rig.Open(
            scene, _ => Score(Director.InType.Dictionary, "B", Data.WordKind, 60, DicMapLevelItemCtrl.GetWords(0)));
        game.Wait(2);
        game.Shot();
        Assert.Equal(2, game.LitStars("Level1/Plate/Stars"));

        // With the network down the request is still recorded as sent, so its time can be read.
        // The two seconds waited must appear in it, with some room for the steps around them, and
        // Back must still lead to the panel.
        game.Network.Fail();
        game.Tap("Back");
        game.WaitFor("DictionaryPanel");
        var sent = Json.Parse(game.Network.Sent("setDictUseTime")[0]["dictUseTime"]);
        Assert.InRange(sent["dictionary"]["usetime"].Float ?? 0, 1.9f, 3);
    }

    [Theory, Plays(Shell)]
    public void ALetterOfOneLevelHasOneLargeBallInTheMiddleAndNoTrail(string scene)
    {
        using var game = Rig.Open(scene);
        OpenLetter(game, "A");
        var level = Assert.Single(game.All<DicMapLevelItemCtrl>());
        // The length is the ball's distance from the stage's origin, so a small value means the
        // middle.
        Assert.InRange(level.Node.StagePosition.Length, 0, 100);
        Assert.False(game.IsShown("Trail"));
        game.Shot("one-level");

        game.Tap("Level1/Button");
        game.WaitForScene("Prepare");
    }

    /// <summary>Opens a letter's map from the dictionary tab, downloading the letter first unless it is there.</summary>
    private static void OpenLetter(Rig game, string letter, bool downloaded = false)
    {
        game.OpenTab("DictionaryTab");
        if (!downloaded)
        {
            game.Fetch(letter);
        }

        game.Tap($"{letter}/Cover");
        game.WaitForScene(Map);
    }

    [Fact]
    public void LevelsAreSpreadFromTheFirstBallToTheLast()
    {
        using var game = Rig.Blank();
        // Three levels on twelve balls take 0, 2 and 11. A single level takes the last ball, 11,
        // and twelve levels take every ball once.
        Assert.Equal([0, 2, 11], DicMapCtrl.GetIndexList(3, 12));
        Assert.Equal([11], DicMapCtrl.GetIndexList(1, 12));
        Assert.Equal(Enumerable.Range(0, 12), DicMapCtrl.GetIndexList(12, 12));
        var seven = DicMapCtrl.GetIndexList(7, 12);
        // Seven does not divide evenly into twelve balls; the distinct count would drop below 7 if
        // two levels landed on the same ball.
        Assert.Equal((7, 0, 11), (seven.Distinct().Count(), seven[0], seven[^1]));
    }
}
