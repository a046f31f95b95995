/*
 * Checks what the learning API keeps of a pupil's study: scores to review, the plan and history of
 * runs, the daily task and the chosen level. Run uploads one finished unit and UploadDay one entry
 * of a daily task; the tests then read the result back through other calls and compare the JSON.
 * Teacher's tasks are set directly through Server.Admin. ServeCourse writes a book list into the
 * storage folder, and just the test of course names uses it.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Wordwren.Server.Tests;

public class StudyTests : ServerTest
{
    private const string English = "ZV English";

    [Fact]
    public async Task ReviewListsWhatWasLastScoredUnderSixty()
    {
        await Run(start: 100, words: """[{"word":"cat","score":90},{"word":"dog","score":10},{"word":"hen","score":60}]""");
        // The later run puts cat at 59, which lists it despite its earlier 90. Hen at exactly 60
        // stays off the list.
        await Run(start: 200, words: """[{"word":"cat","score":59}]""", sentences: """[{"sentcence":"s_1","score":0}]""");
        var review = await Expect(200, Learning("v1/forget_word"));
        AssertJson(
            """
            {"word":[{"word":"dog","textbook":"ZV English","level":"A1","unit":"1","score":10},
                     {"word":"cat","textbook":"ZV English","level":"A1","unit":"1","score":59}],"word_length":2,
             "sentence":[{"word":"s_1","textbook":"ZV English","level":"A1","unit":"1","score":0}],"sen_length":1}
            """,
            review);

        // Every listed item is raised to 60 or more, the sentence among them, so nothing is left
        // to review and the next call gets 404.
        await Expect(200, Learning("v1/forget_word", ("start_time", Now),
            ("up_grade", """[{"word":"cat","score":70},{"word":"dog","score":60},{"word":"s_1","score":88}]""")));
        await Expect(404, Learning("v1/forget_word"));

        // The list is joined with underscores, yet "s_1" contains one itself, so a plain split
        // would lose it. Pig was never scored and is left out, and cat shows its best 90, not the
        // latest 70. The other two lists show that "[]" and an empty text both mean no items.
        var best = await Expect(200, Learning(
            "v1/words_score", ("word_list", "cat_pig_s_1"), ("dia_list", "[]"), ("essay_list", "")));
        AssertJson("""{"word":[{"word":"cat","total_score":90},{"word":"s_1","total_score":88}],"dia":[],"essay":[]}""", best);
    }

    [Fact]
    public async Task ThePlanKeepsTheBestScoreAndHistoryEachRunOnce()
    {
        await Run(start: 100, score: 80);
        await Run(start: 200, score: 40);
        // The same start time as the run before, so this one replaces it in the history: 50 stays
        // and 40 is gone. The plan still shows 80, the best for the unit.
        await Run(start: 200, score: 50, words: """[{"word":"cat","score":45}]""",
            sentences: """[{"sentcence":"s1","score":55}]""");
        // Another book, so its 99 must not reach the English plan. It starts between the other
        // runs but is sent last, which shows that the history is sorted by start time, newest
        // first, and not by arrival.
        await Run(start: 150, score: 99, book: "ZV Dictionary");

        var plan = await Expect(200, Learning("v1/task_record", ("book", English), ("level", "A1")));
        AssertJson("""{"now_unit":"1","had_learn":[{"unit":"1","score":80}]}""", plan);

        var history = (await Expect(200, Learning("v1/history_record"))).AsArray();
        Assert.Equal([50, 99, 80], history.Select(run => (int)run!["score"]!));
        AssertJson(
            """
            {"account":"amy","textbook":"ZV English","level":"A1","unit":"1","score":50,"start_time":"200","end_time":"260",
             "word_score":[{"word":"cat","score":45}],"sentence_score":[{"sentcence":"s1","score":55}],
             "dia_score":[],"essay_score":[]}
            """,
            history[0]);
    }

    /// <summary>
    /// Run sends a paragraph score with every unit, even 0. For a phonics unit it is dropped only
    /// when the score is 0 and there are no sentences; either one alone is enough to keep it. The
    /// history test above shows an English run with a sentence and no paragraph entry.
    /// </summary>
    [Theory]
    [InlineData("[]", 0, 0)]
    [InlineData("[]", 77, 1)]
    [InlineData("""[{"sentcence":"s1","score":55}]""", 0, 1)]
    public async Task OnlyAPhonicsUnitWithSentencesHasAParagraph(string sentences, int paragraphScore, int entries)
    {
        await Run(start: 100, book: "ZV Phonics", sentences: sentences, paragraphScore: paragraphScore);
        Assert.Equal(entries, (await Expect(200, Learning("v1/history_record")))[0]!["essay_score"]!.AsArray().Count);
        var best = await Expect(200, Learning("v1/words_score", ("essay_list", "ZV Phonics-A1-1-Pa")));
        // With no entries expected this is an empty sequence, so the score in that case isn't
        // compared.
        Assert.Equal(Enumerable.Repeat(paragraphScore, entries),
            best["essay"]!.AsArray().Select(item => (int)item!["total_score"]!));
    }

    [Fact]
    public async Task ADailyTaskBelongsToOneAccountAndOneLocalDay()
    {
        await Server.Admin.CreatePupilAsync(new Pupil("ben", Password));
        await Expect(200, UploadDay(type: 2, id: 0, unit: "1", studied: 0));
        // Taken without Expect, because "type" and "id" stand beside "data" and Expect returns
        // only the latter.
        var today = await Learning("v1/get_day_task");
        Assert.Equal((200, 2, "1"), ((int)today["code"]!, (int)today["type"]!, (string?)today["data"]![0]!["unit"]));
        await Expect(404, Post("/ai/zvs/v1/get_day_task", ("account", "ben")));

        // A run that ends after midnight must not become the new day's task.
        Wait(minutes: 4 * 60 + 1);
        await Expect(200, UploadDay(type: 2, (int)today["id"]!, unit: "1", studied: 1));
        await Expect(404, Learning("v1/get_day_task"));
    }

    [Fact]
    public async Task ATeachersTaskReplacesThePupilsAndKeepsItsUnits()
    {
        await Expect(200, UploadDay(type: 2, id: 0, unit: "1", studied: 0));
        // Type 1 marks a teacher's task, and a pupil's upload can't create one. Once a teacher has
        // assigned one, it is type 2 that gets 409.
        await Expect(409, UploadDay(type: 1, id: 0, unit: "1", studied: 0));
        await Server.Admin.AssignDailyTaskAsync("amy", [new(English, "A1", "4"), new(English, "A1", "5")]);
        await Expect(409, UploadDay(type: 2, id: 0, unit: "1", studied: 1));
        // The upload names unit 5 alone. Unit 4 must stay in the task, still not studied, so
        // progress is merged into the teacher's list and doesn't replace it.
        await Expect(200, UploadDay(type: 1, id: 0, unit: "5", studied: 1));

        var today = await Learning("v1/get_day_task");
        Assert.Equal(1, (int)today["type"]!);
        Assert.Equal([("4", 0), ("5", 1)],
            today["data"]!.AsArray().Select(entry => ((string)entry!["unit"]!, (int)entry["is_study"]!)));
    }

    [Fact]
    public async Task DailyTasksAndSettingsMustNameWhatTheCourseHas()
    {
        ServeCourse("1", "2");
        await Expect(200, UploadDay(type: 2, id: 0, unit: "2", studied: 0));
        // "A" is accepted although the course has just A1, so a level may be given by its letter
        // alone; C3 has no match at all.
        await Expect(200, Learning("v1/setting", ("setting", """{"level":"ZV English_A"}""")));
        (Task<JsonNode> Call, string Info)[] refused =
        [
            (UploadDay(type: 2, id: 0, unit: "9", studied: 1), "课程里没有这个单元：ZV English A1 9"),
            (Learning("v1/setting", ("setting", """{"level":"ZV English_C3"}""")), "课程里没有这个级别：ZV English C3"),
            (Learning("v1/setting", ("setting", """{"level":"ZV Maths_A1"}""")), "课程里没有这个级别：ZV Maths A1"),
        ];
        // The three calls began when the array was built, so the loop only collects their replies.
        foreach (var (call, info) in refused)
        {
            var reply = await call;
            Assert.Equal((400, info), ((int)reply["code"]!, (string?)reply["info"]));
        }

        // The refused calls changed nothing: unit 2 and level A are still stored.
        Assert.Equal("2", (string?)(await Expect(200, Learning("v1/get_day_task")))[0]!["unit"]);
        Assert.Equal("ZV English_A", (string?)(await Expect(200, Learning("v1/setting")))["level"]);
        // The task is kept unawaited so that ThrowsAsync can receive its exception. One unknown
        // unit is enough to refuse the list, though its first unit exists.
        var assigned = Server.Admin.AssignDailyTaskAsync("amy", [new(English, "A1", "1"), new(English, "B1", "1")]);
        Assert.Equal("课程里没有这个单元：ZV English B1 1", (await Assert.ThrowsAsync<ArgumentException>(() => assigned)).Message);

        // A teacher's unit that a newer course has dropped still takes the pupil's progress on the others.
        await Server.Admin.AssignDailyTaskAsync("amy", [new(English, "A1", "1"), new(English, "A1", "2")]);
        // Unit 2 leaves the course while it is still in the task. Progress on unit 1 is taken, and
        // the dropped unit stays listed with 0. The server must notice the new book list without a
        // restart.
        ServeCourse("1");
        await Expect(200, UploadDay(type: 1, id: 0, unit: "1", studied: 1));
        Assert.Equal([1, 0], (await Expect(200, Learning("v1/get_day_task"))).AsArray().Select(entry => (int)entry!["is_study"]!));
    }

    /// <summary>Puts a book list in the storage folder whose only level is "ZV English" A1, with these units.</summary>
    private void ServeCourse(params string[] units)
    {
        var path = Path.Combine(Options.StorageFolder!, "zv/AndroidDownLoad/book.ab");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Creating an archive fails if the file exists, and a test may call this twice. Deleting a
        // file that isn't there does nothing.
        File.Delete(path);
        using var bundle = ZipFile.Open(path, ZipArchiveMode.Create);
        // Declared after the archive and so disposed before it: the text is flushed into the entry
        // before the archive is finished. Both are closed on return, so the server can read the
        // file at the next call.
        using var catalogue = new StreamWriter(bundle.CreateEntry("book_zv.json").Open());
        var names = string.Join(',', units.Select(unit => $$"""{"name":"{{unit}}"}"""));
        catalogue.Write($$"""{"name":"{{English}}","Levels":[{"name":"A1","Units":[{{names}}]}]}""");
    }

    /// <summary>
    /// Sends a list of one entry. The tests pass id 0 when they have no id from an earlier reply.
    /// </summary>
    private Task<JsonNode> UploadDay(int type, int id, string unit, int studied) => Learning(
        "v1/up_day_task", ("type", $"{type}"), ("id", $"{id}"), ("task", $$"""
        [{"id":1,"textbook":"{{English}}","level":"A1","unit":"{{unit}}","is_study":{{studied}},"score":0,
          "start_time":null,"end_time":null,"mold":null}]
        """));

    /// <summary>
    /// Uploads unit 1 of level A1 as a run of 60 seconds and requires success. Words and sentences
    /// are spliced in as raw JSON, so they must be valid arrays. The start time also tells runs
    /// apart, so a repeated start overwrites the earlier run.
    /// </summary>
    private Task Run(
        int start, int score = 50, string book = English, string words = "[]", string sentences = "[]", int paragraphScore = 0) =>
        Expect(200, Learning("v1/up_task", ("task", $$"""
            {"book":"{{book}}","level":"A1","unit":"1","score":{{score}},"start_time":"{{start}}","end_time":"{{start + 60}}",
             "mold":null,"word":{{words}},"sentcence":{{sentences}},"dialogue":[],
             "essay":[{"id":"{{book}}-A1-1-Pa","score":{{paragraphScore}}}]}
            """)));
}
