/*
 * Plays interactive lessons from the shell to their result, in one go, after quitting, after the
 * clock runs out and with a book run in between. Begin or Resume enters a lesson, Player plays its
 * pages up to an optional stopping page, and Stored reads what the server holds of it.
 * Data.interactiveClass tells Stored which book to ask for, so a lesson must have been entered
 * first.
 */
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using Wordwren.App.Tests.Games;
using static Wordwren.App.Tests.Lessons.LessonPages;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Journeys;

public class LessonJourneyTests
{
    /// <summary>What a slow child needs before each tap or drag, over and above the player's time.</summary>
    private const float ThinkingSeconds = 5;

    /// <summary>
    /// The gold for playing A1 unit 2 through. Interrupted plays of that unit must end with the
    /// same sum, so no page is paid twice or lost.
    /// </summary>
    private const int FruitGold = 80;

    [Theory]
    [InlineData("A1", "1", 39)]
    [InlineData("A1", "2", FruitGold)]
    [InlineData("A2", "1", 128)]
    [InlineData("B1", "1", 170)]
    public void ALessonIsPlayedToItsResultInGoodTime(string book, string unit, int gold)
    {
        using var game = Rig.Open(Shell);
        Begin(game, book, unit);
        // Both are read after the lesson has opened, so the taps that lead to it do not count.
        var (clock, gestures) = (ExplainManage.explainTime, game.Gestures);

        new Player(game).PlayLesson();

        // explainTime counts down, so start minus now is the time the player used. Each gesture
        // adds five seconds: 40 gestures would add 200.
        var slowChild = clock - ExplainManage.explainTime + (ThinkingSeconds * (game.Gestures - gestures));
        // Even the slow child must have a tenth of the clock left.
        Assert.InRange(slowChild, 0, clock * 0.9f);
        // A finished lesson is stored with its page back at "1".
        Assert.Equal((true, "1", gold), Stored(game));
        game.Tap("Finish");
        game.WaitForScene(Shell);
    }

    [Fact]
    public void ALessonQuitInAGameIsResumedThereInTheNextSitting()
    {
        using var game = Rig.Open(Shell);
        Begin(game, "A1", "2");
        Player player = new(game);
        player.PlayLesson(stopAt: "hoops");
        var gold = game.LessonGold;
        Quit(game);
        Assert.Equal((false, "hoops", gold), Stored(game));

        // The restart means that the page and gold must come from the server.
        game.Restart(Shell);
        game.SubmitShellLogin();
        Resume(game, "A1", "2");
        game.WaitForScene("BasketballGame");
        Assert.Equal(gold, game.LessonGold);
        player.PlayLesson();

        Assert.Equal((true, "1", FruitGold), Stored(game));
    }

    [Fact]
    public void WhenTheClockRunsOutInAGameTheLessonEndsWithTheGoldEarnedSoFar()
    {
        using var game = Rig.Open(Shell);
        Begin(game, "A1", "1");
        Player player = new(game);
        player.PlayLesson(stopAt: "moles");

        // The child keeps tapping, since the shell signs out one who is idle.
        while (ExplainManage.explainTime > 20)
        {
            // Only wrong moles are tapped, so the gold stays at the 5 + 5 + 5 expected below,
            // where a full play earns 39.
            WhackAMoleTests.TapMole(game, right: false);
        }

        game.WaitFor("TimeUp");
        game.WaitForPage("bye");
        // Running out of time leads to the bye page, not straight to the result, so the rest still
        // has to be played.
        player.PlayLesson();

        Assert.Equal((true, "1", 5 + 5 + 5), Stored(game));
        Assert.True(game.Shows("2/2"));
    }

    [Fact]
    public void ALessonAndABookRunInOneSittingLeaveEachOtherAlone()
    {
        using var game = Rig.Open(Shell);
        Player player = new(game);
        Begin(game, "A1", "2");
        // Leaves the lesson half played while a book run uses the same session; resuming it must
        // still end with the full gold.
        player.PlayLesson(stopAt: "train");
        Quit(game);

        game.OpenTab("ExerTab");
        game.Fetch("Row/A2");
        game.Tap("A2/Cover");
        game.Tap("Begin");
        Assert.Equal(3, player.PlayRun().Count);
        game.Tap("Finish");

        game.OpenTab("ClassTab");
        Resume(game, "A1", "2");
        player.PlayLesson();
        Assert.Equal((true, "1", FruitGold), Stored(game));
    }

    private static void Begin(Rig game, string book, string unit)
    {
        game.Tap($"{book}/Cover");
        game.Fetch(unit);
        game.Tap($"{unit}/Cover");
        game.WaitForScene(ExplainManage.explainName);
    }

    private static void Quit(Rig game)
    {
        game.Tap("Pause");
        game.Tap("Quit");
        game.WaitForScene(Shell);
    }

    /// <summary>
    /// Waits for no scene, unlike Begin, because the lesson may reopen in any page's scene; the
    /// caller waits if it needs to.
    /// </summary>
    private static void Resume(Rig game, string book, string unit)
    {
        game.Tap($"{book}/Cover");
        game.Tap($"{unit}/Cover");
        game.Tap("Resume");
    }

    /// <summary>What the server holds of the one lesson that was begun.</summary>
    private static (bool IsEnd, string Page, int Gold) Stored(Rig game)
    {
        InteractiveClassData.InteractiveClassWebData? stored = null;
        game.Run(WebData.GetInteractiveClasses(Data.interactiveClass.bookID, (_, lessons) => stored = lessons));
        // Fails if the book holds more than one lesson record, or none.
        var lesson = Assert.Single(stored!.classes);
        return (lesson.isEnd, lesson.schedule, lesson.starCount);
    }
}
