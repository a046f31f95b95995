/*
 * Plays the choosing pages of the page shell by pointer: exercise books, class books and the units
 * of a course. A test opens a scene in a Rig of its own, taps named nodes, waits for a text or a
 * scene, and then compares what is shown with shared static state such as Data, Director and
 * ExplainManage. Some steps write that state directly, to stand for practice or an outdated
 * download without playing through it. The steps build on each other: a book has to be fetched
 * before its cover can be tapped, and a network failure stays in force until Restore.
 */
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Pages;

public class ChooserTests
{
    [Theory, Plays(Shell)]
    public void AnExerciseBookIsDownloadedPractisedUpdatedAndDeleted(string scene)
    {
        using var game = Rig.Open(scene);
        game.OpenTab("ExerTab");
        // The first download delivers rubbish, so the tile has to report failure and leave no
        // bundle behind. Only after Restore can the same tile be fetched properly.
        game.Network.Fail("school_a1", Outage.Rubbish);
        game.Fetch("A1Panls/Content/Row/A1", "下载失败");
        Assert.False(ShellBundles.Exists("school_a1_0"));
        game.Network.Restore();
        game.Fetch("Row/A1");
        game.Fetch("Row/A2");

        game.Tap("A1/Cover");
        game.WaitForScene("Prepare");
        game.TapText("cat");
        game.FinishRecording();
        game.Tap("DialogueTab");
        game.Tap("ZA1U01D102");
        game.FinishRecording();
        game.Tap("Back");
        game.WaitForScene(scene);
        Assert.Equal(Constants.AppPage.Exer, Page);
        Assert.True(game.Shows("2%"));

        // Spells out the id of each dialogue line. The first eight characters stay, and the number
        // after them rises with the line's index: ZA1U01D102 gives ZA1U01D102, ZA1U01D103 and so
        // on. The 00 format restores the leading zero that int.Parse drops.
        var book = Data.GetBookData("SCHOOL_A2_0")!.book;
        var lines = book.dialogueids.SelectMany(id =>
            Data.FindDialogue(id)!.lines.Select((_, k) => $"{id[..8]}{int.Parse(id[8..]) + k:00}"));
        Score(Director.InType.Book, "A2", Data.WordKind, 85, book.words);
        Score(Director.InType.Book, "A2", Data.SentenceKind, 85, [.. book.sentences, .. lines]);
        Score(Director.InType.Book, "A1", Data.WordKind, 70, Data.bookWordData.book.words);
        // The scores went into Data without the page taking part, so the tab is left and opened
        // again before its stars are read.
        game.OpenTab("ClassTab");
        game.OpenTab("ExerTab");
        Assert.Equal(2, game.LitStars("A2/Progress/Stars"));
        game.Shot("exercises");

        // A stored version that no longer matches turns A1 into a book to update: its cover stops
        // responding until UpdateButton has fetched it again.
        Data.FindVersion("school_a1_0").version = "old";
        game.Tap("DeleteMode");
        game.Tap("A2/DownLoadImage/DeleteButton");
        game.Tap("DeleteDone");
        // Both halves must be false: A2's bundle is gone, and the outdated A1 can't be opened.
        Assert.False(ShellBundles.Exists("school_a2_0") || game.CanTap("A1/Cover"));
        game.Tap("A1/DownLoadImage/UpdateButton");
        game.WaitForText("100%");
        game.ShotWhenSettled("download");
        game.Tap("DownloadImage/Body/Ok");
        Assert.Equal((true, ""), (game.CanTap("A1/Cover"), AssetbundleManager.bookName));

        game.Tap("VersionButton");
        game.ShotWhenSettled("versions");
        game.TapText("ZV English Advance");
        game.Fetch("Row/ZVA1");
        game.Tap("ZVA1/Cover");
        game.WaitForText("panda");
    }

    [Theory, Plays(Shell)]
    public void ALessonIsStartedLeftAndResumedFromTheClassBooks(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("A1/Cover");
        game.Fetch("1");
        game.Fetch("2");
        // With units 1 and 2 fetched, unit 3 offers neither its cover nor a download button.
        Assert.False(game.CanTap("3/Cover") || game.IsShown("3/DownLoadImage/DownLoadButton"));
        game.Tap("1/Cover");
        game.WaitForScene("Explain");
        Assert.Equal(("A1_1", "TL"), (Data.interactiveClass.classID, ExplainManage.explainItem.page));

        // Saves unit 1 as left at say-cat, a quarter done, with 7 stars; the count has to be set
        // before the upload that carries it. Then unit 2 is created and saved as finished.
        Data.interactiveClass.starCount = 7;
        game.Run(WebData.UpdateInteractiveClasses("false", "say-cat", "0.25"));
        Data.CreateInteractiveClass("A1", "2");
        game.Run(WebData.UpdateInteractiveClasses("true", "1", "1"));
        foreach (var (answer, page, gold) in new[] { ("Resume", "say-cat", 7), ("Restart", "TL", 0) })
        {
            ExplainManage.Quit();
            game.WaitForText("5%");
            game.Wait(1.1f);
            game.Shot();
            game.Tap("A1/Cover");
            game.ShotWhenSettled("units");
            // A quarter done leaves 0.75 in the ring's first value. It is checked in both rounds,
            // so resuming and quitting at once must not alter the saved progress.
            Assert.Equal(0.75f, game.Find("1/Schedule/Ring").Get<RingChart>()!.Values[0]);

            game.Tap("1/Cover");
            game.ShotWhenSettled("resume");
            game.Tap(answer);
            game.WaitForScene("Explain");
            Assert.Equal((page, gold), (ExplainManage.explainItem.page, game.LessonGold));
        }
    }

    [Fact]
    public void AWholeClassBookIsFetchedPastAFailingUnitAndDeleted()
    {
        using var game = Rig.Open(Shell);
        game.Tap("DeleteMode");
        game.Tap("DeleteDone");
        game.OpenTab("ExerTab");
        game.OpenTab("ClassTab");
        // Only the first unit's bundle fails. The first pass therefore reports failure but keeps
        // a1p02, and the second asks for a1p01 alone, which gives the counts 2 and 1 below.
        game.Network.Fail("a1p01");
        foreach (var outcome in new[] { "下载失败", "下载完成！" })
        {
            game.Tap("A1/DownLoadButton");
            game.WaitForText(outcome);
            game.Tap("DownBar/Body/Ok");
            game.Network.Restore();
        }

        Assert.Equal((2, 1), (game.Network.Sent("a1p01").Count, game.Network.Sent("a1p02").Count));
        Assert.False(game.IsShown("A1/DownLoadButton"));

        game.Tap("DeleteMode");
        game.Tap("A1/DeleteButton");
        game.Tap("Confirm");
        game.ShotWhenSettled("delete");
        Assert.False(ShellBundles.Exists("a1p01") || ShellBundles.Exists("a1p02"));
    }

    [Theory, Plays("CourseUnits")]
    public void AUnitOfTheCourseListOpensItsBook(string scene)
    {
        using var game = Rig.Open(scene);
        game.ShotWhenSettled();
        Assert.False(game.IsShown("短文"));
        game.Tap("Unit2");
        game.WaitForScene("Prepare");
        // Units count from zero here, so Unit2 sets currentUnit to 1.
        Assert.Equal((1, true), (Data.currentUnit, game.Shows("apple")));
    }
}
