/*
 * Sends the server broken records, broken forms, unknown names and stray paths, and checks that
 * each is refused with the proper code. Expect reads the code from the reply; the storage test
 * looks at the HTTP status instead, since it fetches plain files. Two tests also look at what is
 * left afterwards: a refused upload must store nothing, and links or climbing paths must not lead
 * out of the storage folder.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Wordwren.Server.Tests;

public class BadInputTests : ServerTest
{
    [Theory]
    [InlineData("v1/up_task", "task")]
    [InlineData("v1/up_day_task", "task")]
    [InlineData("v1/setting", "setting")]
    [InlineData("v1/forget_word", "up_grade")]
    [InlineData("setBookPractice/", "book")]
    [InlineData("setDictPractice/", "dict")]
    [InlineData("setIpaScore/", "ipaScore")]
    [InlineData("set_paster/", "houseData")]
    [InlineData("setBookUseTime/", "bookUseTime")]
    public async Task AnUnsoundRecordGets400(string path, string field)
    {
        // Each record goes to each path above. They cover empty and cut-off JSON, wrong types,
        // 5000 nested brackets, a very long text, half a surrogate pair, a coordinate of 1e99 and
        // a house listed twice. The object records carry fields of several paths at once, so one
        // list serves them all.
        string[] records =
        [
            "", "null", "{", "7", "[null]", "[{}]", new string('[', 5000), new string('x', 300_000),
            """{"account":"amy","level":"\ud800","book":null,"dictionary":null,"ipaScores":null,"houseDatas":null}""",
            """{"account":"amy","level":7,"houseDatas":[{"houseID":"0","pasters":[{"id":"a","pastersPos":[{"x":1e99,"y":0}]}]}]}""",
            """{"account":"amy","level":"A1","houseDatas":[{"houseID":"0","pasters":[]},{"houseID":"0","pasters":[]}]}""",
        ];
        foreach (var record in records)
        {
            await Expect(400, Learning(path, ("type", "2"), ("id", "0"), (field, record)));
        }
    }

    /// <summary>
    /// The form cases include a zero byte, a bad percent escape, a timestamp too large for 64 bits,
    /// an unusual charset, and multipart bodies with no boundary, no end or no field name.
    /// </summary>
    [Theory]
    [InlineData("application/json", """{"account":"amy"}""")]
    [InlineData("application/x-www-form-urlencoded", "account=%00%zz&timestamp=99999999999999999999")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", "account")]
    [InlineData("multipart/form-data", "no boundary")]
    [InlineData("multipart/form-data; boundary=b", "--b\r\ncut short")]
    [InlineData("multipart/form-data; boundary=b", "--b\r\nContent-Disposition: form-data\r\n\r\nno name\r\n--b--\r\n")]
    public async Task ABrokenFormGetsTheApisOwnCode(string type, string body)
    {
        // The same body goes to both APIs, which report it differently: 11 from one and 400 from
        // the other.
        await Expect(11, Post("/zv_api_ai.php?action=userLogin", new StringContent(body, MediaTypeHeaderValue.Parse(type))));
        await Expect(400, Post("/ai/zvs/getPractice/", new StringContent(body, MediaTypeHeaderValue.Parse(type))));
    }

    [Fact]
    public async Task UnknownNamesAreRefused()
    {
        await Expect(11, Action("dropTables"));
        // The line break inside the number must be refused, not trimmed away.
        await Expect(11, Action("sendSms", ("phone", "139\n0000001")));
        await Expect(403, Post("/ai/zvs/getPractice/", ("account", "x' OR '1'='1")));
    }

    [Fact]
    public async Task ARefusedUploadLeavesNothingBehind()
    {
        // The score of 101 for "dog" spoils the upload. "cat" is sound and comes first, so saving
        // word by word would leave it behind.
        await Expect(400, Learning("v1/up_task", ("task", """
            {"book":"ZV English","level":"A1","unit":"1","score":50,"start_time":"1","end_time":"2",
             "word":[{"word":"cat","score":10},{"word":"dog","score":101}]}
            """)));
        // 404 shows that "cat" was not kept either.
        await Expect(404, Learning("v1/forget_word"));
    }

    [Fact]
    public async Task StorageServesItsFolderAndNothingElse()
    {
        var bundles = Directory.CreateDirectory(Path.Combine(Options.StorageFolder!, "zv", "AndroidDownLoad")).FullName;
        await File.WriteAllTextAsync(Path.Combine(bundles, "word.ab"), "words");
        // This link stays inside the folder and is served; the next two lead to the data folder
        // and must not be.
        File.CreateSymbolicLink(Path.Combine(bundles, "alias.ab"), "word.ab");
        File.CreateSymbolicLink(Path.Combine(bundles, "leak.ab"), Path.Combine(Options.DataFolder, "server.db"));
        // Read from the link's own place, the target climbs past AndroidDownLoad, zv and the
        // storage folder to the data folder beside it.
        Directory.CreateSymbolicLink(Path.Combine(bundles, "leak"), "../../../data");

        Assert.Equal("words", await Http.GetStringAsync(Url("/zv/AndroidDownLoad/word.ab")));
        Assert.Equal("words", await Http.GetStringAsync(Url("/zv/AndroidDownLoad/alias.ab")));
        string[] paths =
        [
            "/", "/zv", "/zv/AndroidDownLoad/none.ab", "/zv/AndroidDownLoad/leak.ab", "/zv/AndroidDownLoad/leak/server.db",
            "/../data/server.db", "/%2e%2e/data/server.db", "/zv/..%2f..%2fdata%2fserver.db", $"/{Options.DataFolder}/server.db",
        ];
        foreach (var path in paths)
        {
            // Without this option Uri would resolve "/../" itself, and the server would never see
            // the path as written.
            var asWritten = new Uri(Url(path), new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
            // Comparing pairs puts the path into the failure message.
            Assert.Equal((path, HttpStatusCode.NotFound), (path, (await Http.GetAsync(asWritten)).StatusCode));
        }
    }
}
