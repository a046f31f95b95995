/*
 * Tests how ExplainManage walks through a lesson's script: what it collects for the run, which
 * pages it skips, and what happens when time runs out, the pupil quits or the saved page is
 * missing. OpenScript swaps the lesson's pages for a few built by Page, whose P names the page
 * that follows.
 */
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Lessons;

public class SequencerTests
{
    [Fact]
    public void TheRunHoldsEachWordAndSentenceOnce()
    {
        // Words come in threes of text, picture and clip, are trimmed and count once although cat
        // returns on page 2. The sentence takes its id from the clip name s001.mp3. The fish on
        // page 5 is not collected.
        using var game = OpenScript(
            Page("1", "GAMEW12", "2", "cat|cat.png|cat.mp3| dog |dog.png|dog.mp3"),
            Page("2", "WS", "3", "cat|cat.mp3"),
            Page("3", "SS", "4", "How are you?|s001.mp3"),
            Page("4", "GAMEN3", "5", "How are you?|s001.mp3"),
            Page("5", "GAMEW15", "", "fish"));

        Assert.Equal(["cat", "dog"], Data.runTaskData.wordElementList.Select(item => item.id));
        Assert.Equal("s001", Assert.Single(Data.runTaskData.sentenceElementList).id);
    }

    [Fact]
    public void PagesThatRouteNowhereAreSkippedAndSettingsDoNotMoveRoutes()
    {
        using var game = OpenScript(
            Page("1", "GAMEW12", "2"), Page("2", "GAMEN7", "3"), Page("3", "what", "4"), Page("4", " GAMEW12 ", ""));
        // With the director's list empty, WhackAMole can only come from the page's type, which is
        // matched despite the spaces around it.
        Director.WordGames.Clear();

        game.Tap("Skip");
        game.Step();

        Assert.Equal(("4", "WhackAMole"), (ExplainManage.explainItem.page, game.SceneName));
    }

    [Theory, Plays("WhackAMole")]
    public void AfterTimeUpOnlyTheLastPageOpens(string scene)
    {
        using var game = OpenScript(Page("1", "GAMEW12", "2"), Page("2", "GAMEW12", "3"), Page("3", "GAMEW12", ""));
        game.WaitFor("WordCard");
        game.Wait(3);
        game.Shot("lesson");
        Assert.True(game.IsShown("ExplainTopBar/Timer"));
        // One second is left, and five pass in the pause, so time would run out here if the clock
        // did not stand still.
        ExplainManage.explainTime = 1;
        game.Tap("Pause");
        game.Wait(5);
        game.Shot("lesson-pause");
        game.Tap("Continue");
        Assert.False(ExplainManage.isexplainEnd);

        game.WaitFor("TimeUp");
        game.Shot("time-up");
        Assert.False(game.IsShown("ExplainTopBar/Timer"), "The clock's pill stayed with nothing in it.");
        // While the time-up notice shows, a request for page 2 must be ignored. Only when the
        // notice is over does page 3, the last, open.
        ExplainManage.NextExplain("2");
        Assert.Equal("1", ExplainManage.explainItem.page);

        game.Wait(5.1f);
        Assert.Equal(("3", scene), (ExplainManage.explainItem.page, game.SceneName));
    }

    [Fact]
    public void AQuitThatTheServerMissesIsOfferedAgainAndKeepsThePage()
    {
        using var game = OpenScript(
            Page("1", "GAMEW12", "2"), Page("2", "GAMEW12", "3"), Page("3", "VI", "4"), Page("4", "VI", ""));
        // Moves to page 2, so that one page of four is done and the quit reports 1 / 4 = 0.25.
        game.Tap("Skip");
        game.Network.Fail("updateInteractiveClasses");
        game.Tap("Pause");
        game.Tap("Quit");
        game.WaitForText("还没有保存");
        // A quit that could not be saved leaves the lesson open until the retry succeeds.
        Assert.True(ExplainManage.inExplain);

        game.Network.Restore();
        game.TapText("重试");
        game.WaitForNextPage();

        var sent = game.Network.Sent("updateInteractiveClasses")[^1];
        Assert.Equal(("false", "2", "0.25"), (sent["isEnd"], sent["schedule"], sent["schedulePer"]));
        Assert.Equal((false, 1), (ExplainManage.inExplain, Clock.TimeScale));
    }

    [Fact]
    public void ResumingAtAPageThatTheScriptHasLostEndsTheLesson()
    {
        using var game = Rig.Connect();
        game.Run(LessonSamples.ForScene(ExplainManage.explainName));

        // No page has this key, so the lesson closes and is reported as ended.
        ExplainManage.Init("gone");
        game.WaitForScene("GameResult");

        Assert.Equal("true", Assert.Single(game.Network.Sent("updateInteractiveClasses"))["isEnd"]);
    }

    private static ExplainItem Page(string key, string type, string next, string content = "cat|dog") =>
        new() { page = key, type = type, P = next, content = content };

    /// <summary>
    /// Needs at least one page, since the first becomes the current one. InitData comes last
    /// because it has to work on the new list.
    /// </summary>
    private static Rig OpenScript(params ExplainItem[] pages) => Rig.OpenInLesson("WhackAMole", arrange: _ =>
    {
        ExplainManage.explainDataObj.explainobjlist = [.. pages];
        ExplainManage.explainItem = pages[0];
        ExplainManage.InitData();
    });
}
