/*
 * Walks through the home screen as a child would: review, daily task, unit map, free study,
 * history, settings and downloads. The steps come from HomeSteps, and runs stored with Studied
 * before the screen opens decide what the map, the review and the daily task show. Other tests
 * make the network fail or give prepared replies, to check what the child is told and what is sent
 * to the server. OpenMap closes the daily task first, so tests that look at that bar or at the
 * first messages open the rig themselves.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Practice;
using Wordwren.Server;

namespace Wordwren.App.Tests.Home;

public class HomeTests
{
    [Theory, Plays("Main_Android")]
    public void TheFirstEntryLeadsThroughReviewAndDailyTaskToTheMap(string scene)
    {
        using var game = Rig.Open(scene, game =>
        {
            game.Studied("Pets", 90, "cat");
            game.Studied("Fruit", 45, "banana", "apple", "pear", "orange");
            game.Studied("Toys", 80, "ball");
        });
        // Only the four words scored 45 are up for review; cat with 90 and ball with 80 are not.
        game.WaitForText("单词：4");
        game.Shot("review");
        game.Tap("ReviewBar/Body/Close");
        // The daily task takes the three units that have no run yet.
        Assert.Equal("School Body Colours", game.Today());
        Assert.True(game.IsShown("Body/Hint"));
        game.Shot("today");
        game.Tap("TodayBar/Body/Close");
        // Scores 90, 45 and 80 show as 5, 2 and 4 stars. School, the first unit without a run, is
        // open, and the later ones without a run stay locked although Toys between them is done.
        Assert.Equal("A1 Pets:5 Fruit:2 School:open Toys:4 Body:locked Colours:locked", game.Map());
        Assert.False(game.CanTap("ZV English_A1_Body/Unit/Stop"));
        game.Shot();

        game.Tap("WorkBtn");
        Assert.Equal("School Body Colours", game.Today());
        Assert.False(game.IsShown("TodayBar/Body/Hint"));
        // Opening the bar again shows the task already made, so it is uploaded only once.
        Assert.Single(game.Network.Sent("up_day_task"));
        game.Tap("TodayBar/Body/Close");

        game.Tap("LowerBar");
        game.Wait(0.6f);
        Assert.False(game.CanTap("FreeBtn"));
        game.Tap("RaiseBar");
        game.Wait(0.6f);

        game.TapUnit("Fruit");
        // Fruit has a finished run and brings no begin button, while School below does.
        Assert.False(game.IsShown("BeginBtn"));
        game.Shot("unit");
        game.Tap("HosBtn");
        game.WaitForText("A1-Toys");
        Assert.Equal(Covers.OfUnit(ZVData.Instance.GetTask(BookTool.English, "A1", "Fruit"))!.Name, HistoryPicture(game, "A1-Fruit"));
        Assert.InRange(game.Find("HisBar/Body").StageBox.Size.Y, 0, 800);
        game.Shot("history");
        game.Tap("HisBar/Body/Close");

        // Set to another value on purpose, so that the last assertion proves that starting from
        // the map sets it to Book.
        Director.inType = Director.InType.Class;
        game.TapUnit("School");
        game.Tap("BeginBtn");
        game.WaitForText("A1 资源需要更新是否进行下载？");
        game.Shot("download");
        game.Download();
        game.WaitForScene("Prepare");
        Assert.Equal((ZVState.Task, "School"), (ZVData.State, Data.runData.NowTask!.GetUnit));
        Assert.Equal(Director.InType.Book, Director.inType);
    }

    /// <summary>
    /// Finds the one live label with the unit's name and reads the picture in the frame beside it.
    /// Single throws if the unit is listed twice or not at all, and the result is null when the
    /// image has no picture.
    /// </summary>
    private static string? HistoryPicture(Rig game, string unit) => Stage.Root.AllBelow<Label>()
        .Single(label => label.IsLive && label.PlainText == unit).Node.Parent!.Find("Frame/Picture")!.Get<Image>()!.Picture?.Name;

    [Theory, Plays("Main_Android")]
    public void FreeStudyDownloadsABookAndComesBackWhereItWasLeft(string scene)
    {
        using var game = HomeSteps.OpenMap(game => game.Studied("Pets", 85, "cat"));
        game.Tap("FreeBtn");
        game.WaitFor("ZV English_A2/Badge");
        game.Shot("free");
        // Only this book's download fails. The badge must survive that, since the second try
        // starts from it.
        game.Network.Fail("zv_a2");
        game.Tap("ZV English_A2/Badge");
        game.Tap("StartDown");
        game.WaitForText("下载失败！");
        game.Tap("DownOver");
        game.Network.Restore();
        game.Tap("ZV English_A2/Badge");
        game.Download();
        Assert.False(game.IsShown("ZV English_A2/Badge"));

        game.Tap("Books/Content/Row/ZV English_A1");
        // The free-study list shows the same runs as the map: 85 gives Pets 4 stars.
        Assert.Equal(4, HomeSteps.Stars(game.Find("Units/Content/ZV English_A1_Pets")));
        game.Shot("free-units");
        game.Tap("UnitBar/Body/Close");

        // A short list gets a panel of its own size, with its title and close button at its edges.
        foreach (var (book, level, state) in new[] { ("ZV Phonics", "1", "free-phonics"), ("ZV Dictionary", "A", "free-dictionary") })
        {
            game.TapText(book);
            game.Tap($"{book}_{level}");
            // The first unit to wait for is Cat in the phonics book and Set 1 in the dictionary.
            game.WaitFor($"Units/Content/{book}_{level}_{(book == "ZV Phonics" ? "Cat" : "Set 1")}");
            game.Step();
            var (panel, cards) = (game.Find("UnitBar/Body").StageBox, game.Find("UnitBar/Body/Units").StageBox);
            Assert.InRange(panel.Size.Y, 0, 600);
            Assert.InRange(panel.Size.X - cards.Size.X, 0, 120);
            Assert.True(game.CanTap("UnitBar/Body/Close"));
            game.Shot(state);
            game.Tap("UnitBar/Body/Close");
        }

        game.TapText("ZV English Advance");
        game.WaitUntil(() => game.CanTap("ZV English Advance_1"));
        Assert.False(game.IsShown("Badge"));
        game.Shot("free-advance");
        game.Tap("ZV English Advance_1");
        game.Tap("ZV English Advance_1_Sea");
        // This book has no badge on its levels; the question comes for the single unit when it is
        // chosen.
        game.WaitForText("UnitSea 资源需要更新");
        game.Download();
        game.WaitForScene("Prepare");

        Director.QuitGame();
        game.WaitForScene(scene);
        // Leaving the run opens the same list of units again, without another tap on the book or
        // the level.
        game.WaitFor("ZV English Advance_1_Sea");
        game.Tap("UnitBar/Body/Close");
        game.Tap("Library/Back");
        // Going back from the library must also return the shared state to Task, or the map would
        // go on as free study.
        Assert.Equal(ZVState.Task, ZVData.State);
    }

    [Fact]
    public void ARunWithoutGamesSaysSoAndTakesTheLoadingBarDown()
    {
        using var game = BeginARunWithNothingToPlay();
        game.WaitForText("请至少选择一项游戏");

        Assert.False(game.IsShown("LoadBar"));
    }

    [Fact]
    public void ATeachersTaskReplacesTheSelfMadeOneAndItsSwitch()
    {
        using var game = HomeSteps.OpenMap();
        // Assigned after the home has opened, so the child learns of it only on the next tap on
        // WorkBtn.
        game.Assign(new CourseUnit("ZV Phonics", "1", "Hen"));
        game.Tap("WorkBtn");
        game.WaitForText("老师给你布置了新的任务,请查看!");
        game.Tap("NoBtn");
        Assert.Equal("Hen", game.Today());
        game.Tap("TodayBar/Body/Close");
        game.Tap("OpenSettings");
        // The switch for self-made tasks is gone while a teacher's task is set.
        Assert.False(game.IsShown("SelfTaskSwitch"));
    }

    [Theory]
    [InlineData(Outage.Down)]
    [InlineData(Outage.Rubbish)]
    public void FailedReadsAreToldAndRetriedAndOverwriteNothing(Outage outage)
    {
        using var game = Rig.Open(HomeSteps.Home, game => game.Network.Fail("/setting", outage));
        game.WaitForText("设置读取失败");
        Assert.False(game.IsShown("LoadBar"));

        game.Network.Restore();
        // Both failures must be in place before the retry, because the daily task is read as soon
        // as the settings have arrived.
        game.Network.Fail("get_day_task", outage);
        game.Network.Fail("history_record", outage);
        game.TapText("重试");
        game.WaitForText("每日任务读取失败");
        game.TapText("取消");
        // A failed read must not pass for "no task yet": a newly made task would then be uploaded
        // over the one on the server.
        Assert.Empty(game.Network.Sent("up_day_task"));
        game.Tap("HistoryBtn");
        game.WaitForText("历史记录读取失败");

        game.Network.Restore();
        game.TapText("重试");
        game.WaitFor("NothingYet");
        game.Tap("HisBar/Body/Close");
        game.Tap("WorkBtn");
        // With the network back and no runs stored, the task is made from the first three units.
        Assert.Equal("Pets Fruit School", game.Today());
    }

    [Fact]
    public void AHistoryWhoseCodeIsWrittenAsATextIsNotTaken()
    {
        using var game = HomeSteps.OpenMap();
        // The code is the text "200" and not the number, so the reply counts as a failed read even
        // though its list is well formed.
        game.Network.Answer("history_record", """{"code":"200","info":"成功","data":[]}""");
        game.Tap("HistoryBtn");
        game.WaitForText("历史记录读取失败");
    }

    [Fact]
    public void ADailyTaskSkipsTheUnitsThatTheCourseLacksAndSaysSoOnce()
    {
        string Entry(string level, string unit) => $$"""
            {"id":0,"textbook":"ZV English","level":"{{level}}","unit":"{{unit}}","is_study":0,"score":0,"start_time":"",
             "end_time":""}
            """;
        // Only the middle entry exists: Dinosaurs is no unit of A1, and Z9 is no level of the
        // book.
        var reply = $$"""
            {"code":200,"info":"","type":1,"state":0,"id":7,
             "data":[{{Entry("A1", "Dinosaurs")}},{{Entry("A1", "Fruit")}},{{Entry("Z9", "Pets")}}]}
            """;
        using var game = Rig.Open(HomeSteps.Home, game => game.Network.Answer("get_day_task", reply));
        Assert.Equal("Fruit", game.Today());
        Assert.Equal("每日任务里有2个单元课本里没有，已经跳过", game.TextOf("Toast"));
        game.Tap("TodayBar/Body/Close");
        game.WaitUntil(() => !game.IsShown("Toast"));

        game.Tap("WorkBtn");
        Assert.Equal("Fruit", game.Today());
        game.Wait(1);
        // The second opening skips the same two units without a word, as the child has been told
        // already.
        Assert.False(game.IsShown("Toast"));
        game.Tap(game.All<TodayItem>()[0]);
        game.Download();
        game.WaitForScene("Prepare");
        // The skipped entries are gone from the task itself and not merely hidden on the bar.
        Assert.Equal(["Fruit"], ZVData.Instance.Today.data.Select(entry => entry.unit));
    }

    [Fact]
    public void AChosenLevelThatTheCourseLacksAsksForAnotherOnce()
    {
        using var game = Rig.Open(HomeSteps.Home, game => game.Network.Answer(
            "/setting", """{"code":200,"info":"","data":{"level":"ZV English_Z9","study_part":"11","custom_task":"1_3"}}"""));
        game.WaitFor("NoTask");
        Assert.Equal("课本里没有“ZV English Z9”这个级别了，请重新选择", game.TextOf("Toast"));
        game.WaitUntil(() => !game.IsShown("Toast"));
        game.Tap("NoTask/Body/Close");
        // Leaves the home and comes back: the request to pick a level returns, but the message
        // about the missing one does not.
        game.Tap("HouseBtn");
        game.Tap("Back");
        game.WaitFor("NoTask");
        Assert.False(game.IsShown("Toast"));

        game.Network.Restore();
        game.Tap("PickLevel");
        game.ChooseLevel("ZV English_A1");
        game.WaitUntil(() => !game.IsShown("LevelBar"));
        // No run is stored for the new level, so its first unit is open and the rest are locked.
        Assert.Equal("A1 Pets:open Fruit:locked School:locked Toys:locked Body:locked Colours:locked", game.Map());
    }

    [Fact]
    public void ARunWithoutAGameGivesTheMapBack()
    {
        using var game = BeginARunWithNothingToPlay();
        // The loading bar is up right after the download, and the map takes taps again once the
        // message has come.
        Assert.True(game.IsShown("LoadBar"));

        game.WaitFor("Toast");
        Assert.True(game.CanTap("FreeBtn"));
    }

    [Fact]
    public void OnlyAUsableControlSoundsWhenTapped()
    {
        using var game = HomeSteps.OpenMap();
        // Drops the sounds made while the home was opened, so only the three taps below are
        // judged.
        game.Heard.Clear();
        // Tapped by its place on the stage because the button is not usable without runs. Its tap
        // adds no sound, so three taps leave two.
        game.TapAt(game.Find("ReviewBtn").StagePosition);
        game.Tap("OpenSettings");
        game.Tap("Prepare");
        Assert.Equal(["click", "select"], game.Heard.Select(Path.GetFileNameWithoutExtension));
    }

    /// <summary>
    /// The scores sit on both sides of the star limits: 19 gives none and 20 one, 79 three and 80
    /// four, 89 four and 90 five. Even a run without stars counts as studied, so nothing is locked
    /// and no daily task is made or sent.
    /// </summary>
    [Fact]
    public void AFinishedLevelHasNoLockAndNoDailyTask()
    {
        (string Unit, int Score)[] runs =
            [("Pets", 19), ("Fruit", 20), ("School", 79), ("Toys", 80), ("Body", 89), ("Colours", 90)];
        using var game = Rig.Open(HomeSteps.Home, game => Array.ForEach(runs, run => game.Studied(run.Unit, run.Score)));
        game.WaitFor("NoCards");
        Assert.Equal("A1 Pets:0 Fruit:1 School:3 Toys:4 Body:4 Colours:5", game.Map());
        Assert.Empty(game.Network.Sent("up_day_task"));
    }

    /// <summary>
    /// Starts the Pets unit from the map with both lists of games emptied and goes on until the
    /// download is done. It returns while the run is still starting, so callers can watch the
    /// loading bar and the message. The caller owns the rig and has to dispose of it.
    /// </summary>
    private static Rig BeginARunWithNothingToPlay()
    {
        var game = HomeSteps.OpenMap();
        ZVData.Instance.HasPrepare = false;
        Director.WordGames.Clear();
        Director.SentenceGames.Clear();
        game.TapUnit("Pets");
        game.Tap("BeginBtn");
        game.Download();
        return game;
    }
}
