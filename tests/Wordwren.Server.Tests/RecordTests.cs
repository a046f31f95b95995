/*
 * Tests the learning records over HTTP: what a new account has, what survives a restart, how
 * uploads merge, how visits are logged and how versions are published. Records are sent as JSON
 * inside a form field, and the reply is compared with a whole expected document by AssertJson.
 * Expect checks the code first and returns the content. In the merging and visit tests the order
 * of calls matters, because each one builds on what the server has stored before.
 */
using System.Text.Json.Nodes;

namespace Wordwren.Server.Tests;

public class RecordTests : ServerTest
{
    /// <summary>
    /// A new account gets complete, empty records, not an error; the settings come with their
    /// default values filled in.
    /// </summary>
    [Theory]
    [InlineData("getPractice/", """{"account":"amy","starCount":0,"book":[],"ipaScores":[],"dictionary":[]}""")]
    [InlineData("get_paster/", """{"account":"amy","houseDatas":[]}""")]
    [InlineData("v1/history_record", "[]")]
    [InlineData("v1/setting", """
        {"level":"","game_select":[],"day_goals":0,"eye_tips":0,"voice_level":0,"study_part":"11",
         "background_music":"1","custom_task":"1_3"}
        """)]
    public async Task ANewAccountHasEmptyRecords(string path, string record) =>
        AssertJson(record, await Expect(200, Learning(path)));

    [Theory]
    [InlineData("v1/setting", "setting", "v1/setting", """
        {"level":"ZV Phonics_1","game_select":[{"game":"Moles","select":false}],"day_goals":2,"eye_tips":20,"voice_level":1,
         "study_part":"01","background_music":"0","custom_task":"0_10"}
        """)]
    [InlineData("set_paster/", "houseData", "get_paster/", """
        {"account":"amy","houseDatas":[{"houseID":"0","pasters":[{"id":"0_paster3","pastersPos":[{"x":12.35,"y":-3}]}]}]}
        """)]
    public async Task ASavedRecordComesBackAfterARestart(string savePath, string field, string readPath, string record)
    {
        await Expect(200, Learning(savePath, (field, record)));
        // Restarting between save and read means that the record has to come from storage, not
        // from the memory of the running server.
        await Restart();
        AssertJson(record, await Expect(200, Learning(readPath)));
    }

    [Fact]
    public async Task TheScoreRecordGathersEveryUpload()
    {
        await Book("""{"courseid":"SCHOOL","chosenbook":"A1","id":"cat","type":0,"score":90.0,"saidtime":1}""");
        // The newer score replaces the older one even though it is lower: 90 becomes 55.5.
        await Book("""{"courseid":"SCHOOL","chosenbook":"A1","id":"cat","type":0,"score":55.5,"saidtime":2}""");
        // Type 1 is filed under sentences, and type 0 under words.
        await Book("""{"courseid":"SCHOOL","chosenbook":"A1","id":"s1","type":1,"score":70,"saidtime":2}""");

        // An upload that was held up arrives after a newer one: it cannot lower the count.
        await Book("""{"courseid":"SCHOOL","chosenbook":"A1","id":"s1","type":1,"score":70,"saidtime":1}""");
        // A null book is kept as an empty name and makes a second entry beside A1 in the same
        // course.
        await Book("""{"courseid":"SCHOOL","chosenbook":null,"id":"dog","type":0,"score":10,"saidtime":1}""");
        await Dictionary("""{"letter":"a","id":"ant","score":61,"saidtime":1}""");
        // Both cases of the letter share one entry, filed under the capital, so "ant" and "apple"
        // end up together.
        await Dictionary("""{"letter":"A","id":"apple","score":62,"saidtime":1}""");
        await Phonemes(stars: 40, """[{"code":"k","score":50},{"code":"ae","score":80}]""");
        // Phonemes merge by code: "k" goes from 50 to 75, and "ae" keeps its 80 though it is not
        // sent again. The star count is simply the last one sent, 20 and not 40.
        await Phonemes(stars: 20, """[{"code":"k","score":75}]""");
        // Refused with its own code, 4002; the record below shows no trace of the 155.
        await Expect(4002, Learning("saveIpaScore/", ("score", "155")));

        AssertJson(
            """
            {"account":"amy","starCount":20,"ipaScores":[{"code":"k","score":75},{"code":"ae","score":80}],
             "book":[{"courseid":"SCHOOL","chosenbook":"A1","words":[{"id":"cat","score":55.5,"saidtime":2}],
                      "sentences":[{"id":"s1","score":70,"saidtime":2}]},
                     {"courseid":"SCHOOL","chosenbook":"","words":[{"id":"dog","score":10,"saidtime":1}],"sentences":[]}],
             "dictionary":[{"letter":"A","words":[{"id":"ant","score":61,"saidtime":1},{"id":"apple","score":62,"saidtime":1}]}]}
            """,
            await Expect(200, Learning("getPractice/")));

        // With two dollar signs only double braces are filled in, so single braces can stand as
        // plain JSON.
        Task Book(string item) =>
            Expect(200, Post("/ai/zvs/setBookPractice/", ("book", $$"""{"account":"amy","book":{{item}}}""")));

        Task Dictionary(string item) =>
            Expect(200, Post("/ai/zvs/setDictPractice/", ("dict", $$"""{"account":"amy","dictionary":{{item}}}""")));

        Task Phonemes(int stars, string scores) => Expect(200, Post(
            "/ai/zvs/setIpaScore/", ("ipaScore", $$"""{"account":"amy","starCount":{{stars}},"ipaScores":{{scores}}}""")));
    }

    [Fact]
    public async Task AVisitToThePageShellIsLogged()
    {
        var visit = await Expect(200, Post("/ai//zvs/v1/login", ("account", "amy"), ("LoginTs", Now)));
        // The number that login returns identifies the visit; it is turned into text because the
        // later calls send it back as a form field.
        var code = visit["code"]!.GetValue<int>().ToString();
        await Expect(200, Post("/ai/zvs/setBookUseTime/", ("bookUseTime",
            """{"account":"amy","book":{"timestamp":"100","courseid":"SCHOOL","chosenbook":"A1","usetime":12.5}}""")));
        await Expect(200, Post("/ai/zvs/setDictUseTime/", ("dictUseTime",
            """{"account":"amy","dictionary":{"letter":"A","usetime":3,"timestamp":"100"}}""")));
        // An empty schedule is accepted here.
        await Expect(200, Post("/zvs/v1/zv_pc?moduleType=class",
            ("account", "amy"), ("courseID", "A1_3"), ("schedule", ""), ("code", code)));
        // An unknown visit gets 404 and does not close the real one, which the next call can still
        // end.
        await Expect(404, Learning("v1/logout", ("logoutTs", Now), ("code", "0")));
        await Expect(200, Learning("v1/logout", ("logoutTs", Now), ("code", code)));
    }

    [Theory]
    [InlineData("/ai/zvs//mobile_version", """{"new_ver":"1.2.0","last_ver":"1.1.0"}""")]
    [InlineData("/ai/zvs/offline_ver", """{"version":{"version":"1.2.0","miniVer":"1.1.0"}}""")]
    public async Task VersionsArePublished(string path, string data)
    {
        // The versions are server options, so the server has to start again with a changed copy of
        // them.
        await Restart(Options with { AppVersion = "1.2.0", OldestAppVersion = "1.1.0" });
        // These addresses are read with GET, so the parsed reply is wrapped in a finished task to
        // pass through Expect like the others.
        AssertJson(data, await Expect(200, Task.FromResult(JsonNode.Parse(await Http.GetStringAsync(Url(path)))!)));
    }
}
