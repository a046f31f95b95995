/*
 * Follows a pupil's settings, grades, daily tasks and reviews from ZVData to the test server and
 * back. Many tests finish a unit or save a setting, call SignInAgain, and read the server's reply
 * into the store, so that a value surviving only in memory is not mistaken for a saved one. Failed
 * reads and uploads are staged through game.Network, and Restore ends them. The tests share the
 * single ZVData.Instance, so the order of begin, grade, upload and read matters within each.
 */
namespace Wordwren.App.Tests.Core;

public class LearningTests
{
    private static ZVData Store => ZVData.Instance;

    [Fact]
    public void SettingsComeBackFromTheServerAndSwitchedOffGamesDoNotOutlastTheLogin()
    {
        using var game = Stores.OfNewPupil();
        Assert.True(Store.SetSetting(Stores.Read(Constants.GetSetting)));
        // Book and level travel as one string joined by an underscore; they come back below as
        // NowBook "ZV English" and NowLevel "A2".
        Store.SetLevelName("ZV English_A2");
        (Store.HasExer, Store.HasMusic, Store.EyeTip, Store.SelfTaskNumber, Store.HasSelfTask) = (false, false, 1230, 10, false);
        Store.SetGameData(new Dictionary<string, bool> { ["Fishing"] = false, ["Unknown"] = true });
        Assert.DoesNotContain("Fishing", Director.WordGames);
        game.Run(Store.SaveSetData());

        game.SignInAgain();
        // The new login starts with the full game list. Fishing is switched off again only once
        // the saved setting has been read and InitTask has run.
        Assert.Equal(Director.DefaultWordGames, Director.WordGames);
        Assert.False(Store.SetSetting("""{"code":500}"""));
        Assert.True(Store.SetSetting(Stores.Read(Constants.GetSetting)));
        Store.InitTask();

        Assert.Equal(("ZV English", "A2", true, false), (Store.NowBook, Store.NowLevel, Store.HasPrepare, Store.HasExer));
        // EyeTip was set to 1230 and comes back as 1200: the trip through the saved setting drops
        // the odd 30.
        Assert.Equal((false, 1200, 10, false), (Store.HasMusic, Store.EyeTip, Store.SelfTaskNumber, Store.HasSelfTask));
        Assert.DoesNotContain("Fishing", Director.WordGames);
        Assert.Equal(26, Store.GameSelect.Count);
    }

    /// <summary>
    /// A sound value is a flag, an underscore and a number, as in "1_3". Each of these lacks a part
    /// or has one that is not a number, and then the whole value falls back: "0_x" reads as
    /// switched on with 3 tasks, although its flag alone could be read as off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("0_x")]
    [InlineData("_")]
    [InlineData("1_")]
    public void AMalformedDailyTaskSettingReadsAsTheDefault(string value)
    {
        using var game = Rig.Blank();
        // The level is broken as well: "0_x" leaves "x", which has no underscore to part book from
        // level, and HasTask must come out false.
        Store.SetData = new() { custom_task = value, level = value.Replace("0_", "") };
        Store.InitTask();

        Assert.Equal((true, 3, "1_3"), (Store.HasSelfTask, Store.SelfTaskNumber, Store.SetData.custom_task));
        Assert.False(Store.HasTask);
    }

    [Fact]
    public void AFinishedUnitIsInThePlanTheScoresAndTheHistoryAfterTheNextLogin()
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.English, "A1", "Pets");
        Assert.True(Stores.Finish(("cat", 10), ("dog", 61), ("cat", 79.9f)));
        var upload = Json.Parse(game.Network.Sent("up_task").Single()["task"]);
        // The word graded twice is sent once, with 79 and not 10, and the fraction of 79.9 is cut
        // off, not rounded.
        Assert.Equal("""[{"word":"cat","score":79},{"word":"dog","score":61}]""", upload["word"].Text);

        game.SignInAgain();
        var tasks = Store.GetTasks(BookTool.English, "A1");
        Assert.True(Store.SetTasksPlan(tasks));
        var studied = tasks.Single(task => task.State);
        // The unit's score is the mean of the graded words, (79 + 61) / 2 = 70. The third word,
        // still at 0, does not pull it down.
        Assert.Equal(("Pets", 70, 3), (studied.GetUnit, studied.Score, studied.GetStarNum()));
        Assert.Equal([79, 61, 0], Stores.Begin(BookTool.English, "A1", "Pets").Study.Words.Take(3).Select(word => word.score));

        // Beginning the same unit again must be served from memory, so the number of words_score
        // requests stays the same.
        var reads = game.Network.Sent("words_score").Count;
        Stores.Begin(BookTool.English, "A1", "Pets");
        Assert.Equal(reads, game.Network.Sent("words_score").Count);
        Assert.Equal(70, RecordJson.Read<HisData>(Stores.Read(Constants.GetHisData))!.data.Single().score);
    }

    [Theory]
    [InlineData(Outage.Down)]
    [InlineData(Outage.Rubbish)]
    public void AFailedReadIsNotRememberedAsAnEmptyPlanOrAsZeros(Outage outage)
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.English, "A1", "Pets");
        Stores.Finish(("cat", 90));
        game.SignInAgain();

        game.Network.Fail(outage: outage);
        var pets = Stores.Begin(BookTool.English, "A1", "Pets");
        Assert.False(Store.SetTasksPlan([pets]));
        // The upload fails too, but the grade must not be lost: dog's 40 is expected below, next
        // to the 90 for cat that only the server held after the new login. A failed read kept as
        // zeros would give 0 for cat.
        Assert.False(Stores.Finish(("dog", 40)));
        game.Network.Restore();

        Store.SetTaskPlan(pets);
        Assert.True(pets.State);
        Assert.Equal([90, 40], Store.GetTaskStudyWordsData(pets).Study.Words.Take(2).Select(word => word.score));
    }

    [Fact]
    public async Task ASelfMadeDailyTaskSurvivesAFailedReadAndGivesWayToTheTeachers()
    {
        using var game = Stores.OfNewPupil();
        Store.SetToday(Stores.Read(Constants.GetToDayTask));
        Assert.False(Store.HasLocalToday || Store.HasSeverToday || Store.TodayReadFailed);
        Store.SetToday(Store.GetTasks(BookTool.English, "A1")[..2]);

        game.SignInAgain();
        Store.SetToday(Stores.Read(Constants.GetToDayTask));
        // An empty reply, a page that is not JSON and two error codes all count as a failed read,
        // not as "no task today". The self-made task stays, and TodayReadFailed tells the two
        // apart.
        foreach (var failure in new[] { "", "<html>", """{"code":500}""", """{"code":503}""" })
        {
            Store.SetToday(failure);
            Assert.True(Store.HasLocalToday && Store.TodayReadFailed, failure);
        }

        Assert.Equal(["Pets", "Fruit"], Store.Today_AllTask.Select(task => task.GetUnit));

        await game.Server.Admin.AssignDailyTaskAsync(Stores.Account, [new(BookTool.Phonics, "1", "Cat")]);
        Store.SetToday(Stores.Read(Constants.GetToDayTask));
        // Once the teacher's task has been read, it replaces the self-made one; the two are not
        // merged.
        Assert.Equal((true, false), (Store.HasSeverToday, Store.HasLocalToday));
        Store.GetToday(Store.Today_AllTask.Single())!.is_study = 1;
        Assert.True(Store.UpTodayData());
    }

    [Fact]
    public void ALessonStartedOrResumedFilesItsGradesInFreshScoreTables()
    {
        using var game = Stores.OfNewPupil();
        // A lesson can be started from its ids or resumed from a stored record, and both ways must
        // empty the tables. The first round leaves cat at 85, so the second start has that to
        // clear as well.
        Action[] starts =
        [
            () => Data.CreateInteractiveClass("A1", "U1"),
            () => Data.CreateInteractiveClass(new InteractiveClassData.InteractiveClass { bookID = "A1", unitID = "U1" }),
        ];
        foreach (var start in starts)
        {
            Store.SetRunData(StudyData.StudyState.word, "rabbit", 30);
            Store.SetRunData(StudyData.StudyState.sentence, "s1", 40);
            start();
            Assert.Empty(Store.RunData_Words);
            Assert.Empty(Store.RunData_Sens);

            Store.SetRunData(StudyData.StudyState.word, "cat", 85);
            Assert.Equal([new("cat", 85)], Store.RunData_Words);
        }
    }

    /// <summary>
    /// Goes through a whole review: low grades in two editions, the list from the server, the
    /// fetched books, then an upload that fails once. The dog at 95 stays off the list, while the
    /// two words at 20 and 30 are on it.
    /// </summary>
    [Fact]
    public void AReviewFetchesTheBooksOfAllItsEditionsAndStaysOnOfferUntilItIsUploaded()
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.English, "A1", "Pets");
        Stores.Finish(("rabbit", 30), ("dog", 95));
        var phonics = Stores.Begin(BookTool.Phonics, "1", "Hen");
        var (word, sentence) = (phonics.Study.Words[0].id, phonics.Study.Sentences[0].id);
        Store.SetRunData(StudyData.StudyState.sentence, sentence, 10);
        Stores.Finish((word, 20));

        Store.SetReview(Stores.Read(Constants.GetReview));
        AssetbundleManager.LoadWordBundle();
        Store.LoadMatter(() => ZVData.State = ZVState.Review);
        // LoadMatter reports through its callback, so the state is awaited before anything that it
        // loads is checked.
        game.WaitUntil(() => ZVData.State == ZVState.Review);

        Assert.Equal([word, "rabbit"], Store.ReviewBookData.book.words);
        Assert.All(Store.ReviewBookData.book.words, id => Assert.NotNull(Tools.LoadWordSprite(id)));
        Assert.All(Store.ReviewBookData.book.words, id => Assert.NotNull(Tools.LoadAudio(id, "word")));
        Assert.NotNull(Tools.LoadAudio(sentence, "sentence"));
        Assert.NotNull(Tools.LoadAudio("ae", "ipa"));
        Assert.StartsWith(Data.masterSentences.Sentence(sentence)!.sentence + "\n", phonics.GetPar());

        Store.RunDataInit();
        Store.SetRunData(StudyData.StudyState.word, "rabbit", 88);
        Store.FeedReviewRunData();
        game.Network.Answer("forget_word", """{"code":400}""");
        // A tuple is evaluated from left to right, so HasReview is read after UpReview has run.
        // After the refused upload the review is still on offer, and the next UpReview needs no
        // second feeding of the grades.
        Assert.Equal((false, true), (Store.UpReview(), Store.HasReview));
        game.Network.Restore();
        Assert.Equal((true, false), (Store.UpReview(), Store.HasReview));
        Store.SetReview(Stores.Read(Constants.GetReview));
        // Rabbit left the list with its 88; the phonics word was not graded in this review and
        // comes back.
        Assert.Equal([word], Store.ReviewBookData.book.words);
    }

    [Fact]
    public void AReviewThatSkipsAWordKeepsTheGradeThatItHasEarnedSinceTheListWasRead()
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.English, "A1", "Pets");
        Stores.Finish(("cat", 30), ("dog", 20));
        Store.SetReview(Stores.Read(Constants.GetReview));
        Stores.Begin(BookTool.English, "A1", "Pets");
        Stores.Finish(("cat", 95));

        // Nothing was graded in this review, and the list still dates from when cat stood at 30.
        // Sending that old grade would undo the 95, and cat would be back on the list.
        Assert.True(Store.UpReview());
        Store.SetReview(Stores.Read(Constants.GetReview));
        Assert.Equal(["dog"], Store.ReviewBookData.book.words);
    }

    [Fact]
    public void AReviewGoesOnWithoutABookThatCannotBeFetched()
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.English, "A1", "Pets");
        Stores.Finish(("cat", 30));
        Stores.Begin(BookTool.English, "A2", "Food");
        Stores.Finish(("rice", 30));
        Store.SetReview(Stores.Read(Constants.GetReview));
        // Only the first book fails. The callback must still come, or the wait below would not
        // end, and the word from the other book is loaded alone.
        game.Network.Fail("zv_a1.ab");

        var ready = false;
        Store.LoadMatter(() => ready = true);
        game.WaitUntil(() => ready);
        Assert.Equal(["rice"], AssetbundleManager.AllAb.Keys);
    }

    [Fact]
    public void APhonicsRunDoesNotColourTheHistoryOrBoutThatFollows()
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.Phonics, "1", "Cat");
        Store.LoadOLMatter(new());
        Assert.False(ZVData.IsPhonics);

        // Begun again because the check above found the phonics mark cleared; without this, the
        // second check would pass whatever LoadHistory does.
        Stores.Begin(BookTool.Phonics, "1", "Cat");
        Store.LoadHistory(new() { textbook = BookTool.English });
        Assert.False(ZVData.IsPhonics);
    }

    [Fact]
    public void APhonicsUnitSkipsEntriesThatTheMasterDataLacks()
    {
        using var game = Stores.OfNewPupil();
        var unit = BookTool.GetUnitData(BookTool.Phonics, "1", "Cat")!;
        // Counted before the unknown entries go in. The third number is for Pstr, which has one
        // line break for each sentence found.
        var expected = (unit.words.Count, unit.sentences.Count, unit.sentences.Count);
        // Changes the unit in place, which works because StudyData reads the same unit object. At
        // the front, an unknown entry would also stop a reader that gives up at its first miss.
        unit.words.Insert(0, "gone");
        unit.sentences.Insert(0, "gone");

        var study = new StudyData(BookTool.Phonics, "1", "Cat");
        Assert.Equal(expected, (study.Words.Count, study.Sentences.Count, study.Pstr.Count('\n')));
    }

    /// <summary>
    /// The start alone picks the half, and P.M. begins at 13:00, so 12:30 is still A.M. In a P.M.
    /// title, hours past 12 lose 12: 13:05:09 becomes 01:05:09, while an end at 00:10 stays as it
    /// is. In an A.M. title nothing is taken off, so 11:50 to 13:10 keeps its 13.
    /// </summary>
    [Theory]
    [InlineData("00:05:00", "00:10:00", "A.M.00:05:00~00:10:00")]
    [InlineData("11:50:00", "12:10:00", "A.M.11:50:00~12:10:00")]
    [InlineData("11:50:00", "13:10:00", "A.M.11:50:00~13:10:00")]
    [InlineData("12:30:00", "13:10:00", "A.M.12:30:00~13:10:00")]
    [InlineData("13:05:09", "13:20:00", "P.M.01:05:09~01:20:00")]
    [InlineData("23:50:00", "00:10:00", "P.M.11:50:00~00:10:00")]
    public void AHistoryTitleAndAReportShowTheHoursOfTheirHalfOfTheDay(string start, string end, string expected)
    {
        using var game = Rig.Blank();
        // The stamps are made at a fixed +08:00, so the expected hours hold only if the titles use
        // that offset too, whatever the zone of the machine.
        static long Stamp(string time) => DateTimeOffset.Parse($"2024-03-07T{time}+08:00").ToUnixTimeSeconds();
        var (from, to) = (Stamp(start), Stamp(end));
        // An end before the start belongs to the next day: 23:50 to 00:10 gets 86400 seconds added
        // and so lasts twenty minutes.
        to += to < from ? 24 * 3600 : 0;

        var title = Store.GetHisName(new() { textbook = "ZV English", start_time = $"{from}", end_time = $"{to}" });
        Assert.Equal("ZV English 2024/3/7 " + expected, title);
        // The first four characters are "A.M." or "P.M."; the report puts them after the times
        // instead of before.
        var (meridiem, times) = (expected[..4], expected[4..]);
        Assert.Equal($"{times} {meridiem}", StudyPeriod.FromStamps($"{from}", $"{to}").ReportTime);
    }
}
