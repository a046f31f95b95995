/*
 * Tests accounts over HTTP: sign-up, passwords, phones, removal, avatars, lesson progress and the
 * partner key. Action and Post build the requests, and Expect checks the reply's code and hands
 * back its content for closer checks. Many tests depend on order, because a proven phone or a
 * sign-in is state that the server keeps between calls and that runs out or is used up. Wait moves
 * time on for those limits. Most tests work on the account "amy", and Prove and Bind hold the
 * steps that several of them share.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Wordwren.Server.Tests;

public class AccountTests : ServerTest
{
    /// <summary>
    /// After 5 minutes the first device gets in without a password and the second is refused with
    /// 22. After 60 minutes both get 21, so the opening closes somewhere in between.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 22)]
    [InlineData(60, 21, 21)]
    public async Task SignUpLetsOneDeviceInSoonAfter(int minutes, int first, int second)
    {
        // A correct code is not enough: 13 is the answer for a phone that already belongs to an
        // account.
        await Expect(13, Register(Phone, await SendCode(Phone)));
        var code = await SendCode(OtherPhone);
        // A wrong code does not use up the real one, which still works in the next call.
        await Expect(21, Register(OtherPhone, "x"));
        var account = (string)(await Expect(1, Register(OtherPhone, code)))["account"]!;

        Wait(minutes);
        await Expect(first, Action("accountLogin", ("account", account), ("deviceid", "tablet")));
        await Expect(second, Action("accountLogin", ("account", account), ("deviceid", "laptop")));
        // The password works from the tablet in both cases, whatever became of the opening after
        // sign-up.
        Assert.Equal("小明", (string?)(await Expect(1, Login("tablet", account, "口令 1")))["username"]);

        Task<JsonNode> Register(string phone, string code) => Action(
            "registerUserSms", ("phone", phone), ("code", code), ("name", "小明"), ("engname", "N"), ("password", "口令 1"));
    }

    [Fact]
    public async Task APasswordChangeNeedsAFreshCheckOfTheAccountsOwnPhone()
    {
        // Proving some other phone gives no right to change amy's password.
        await Prove(OtherPhone);
        await Expect(23, Change("stolen"));
        await Prove(Phone);
        // Eleven minutes make the proof too old, whereas the three in the phone change test do
        // not.
        Wait(minutes: 11);
        await Expect(23, Change("late"));

        await Prove(Phone);
        await Expect(1, Change("A-new-password"));
        // The successful change has used up the proof, so a second one needs a new code.
        await Expect(23, Change("again"));
        await Expect(21, Login("tablet"));
        await Expect(1, Login("tablet", password: "A-new-password"));

        // The server is stopped before its files are read from disk.
        await Server.DisposeAsync();
        // Latin-1 turns each byte into one character, so binary files can be searched as text.
        var stored = string.Concat(
            Directory.GetFiles(Options.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the account name shows that the search does reach stored data; without it the
        // checks for secrets could pass on nothing.
        Assert.Contains("amy", stored);
        string[] secrets = [Password, Md5(Password), "A-new-password", Md5("A-new-password")];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored));

        Task<JsonNode> Change(string password) => Action("updateUserPassword", ("account", "amy"), ("password", password));
    }

    [Theory]
    [InlineData(Phone, OtherPhone)]
    [InlineData(OtherPhone, Phone)]
    public async Task APhoneChangeNeedsBothPhonesProven(string first, string second)
    {
        // Runs in both orders: whichever phone is proven first, it is not enough alone, and its
        // proof must outlast the three minutes until the second.
        await Prove(first);
        await Expect(23, Bind("amy", OtherPhone));
        Wait(minutes: 3);
        await Prove(second);
        await Expect(1, Bind("amy", OtherPhone));
        Assert.Equal(OtherPhone, (string?)(await Expect(1, Login("tablet")))["phone"]);
    }

    [Fact]
    public async Task AFirstPhoneIsBoundWhileSignedIn()
    {
        await Server.Admin.CreatePupilAsync(new Pupil("ben", Password));
        await Prove(Phone);
        await Prove(OtherPhone);
        // Both phones are proven, yet the call fails until ben has signed in.
        await Expect(23, Bind("ben", OtherPhone));

        // An account without a phone reports the text "NULL", not a JSON null.
        Assert.Equal("NULL", (string?)(await Expect(1, Login("tablet", "ben")))["phone"]);
        // Amy holds this phone. The refusal costs ben neither his sign-in nor the proof of the
        // other phone, as the next call shows.
        await Expect(13, Bind("ben", Phone));
        await Expect(1, Bind("ben", OtherPhone));
    }

    [Fact]
    public async Task RevokingNeedsASignInAndTakesTheRecordsAlong()
    {
        await Expect(200, Post("/ai/zvs/setIpaScore/", ("ipaScore", """{"account":"amy","starCount":9,"ipaScores":[]}""")));
        await Expect(23, Action("revokeUser", ("account", "amy")));
        await Expect(1, Login("tablet"));
        await Expect(1, Action("revokeUser", ("account", "amy")));
        await Expect(21, Login("tablet"));

        // Taking the same name again would bring back the 9 stars if the old records had outlived
        // the account.
        await Server.Admin.CreatePupilAsync(new Pupil("amy", Password) { Phone = Phone });
        Assert.Equal(0, (int)(await Expect(200, Learning("getPractice/")))["starCount"]!);
    }

    /// <summary>
    /// The first name is taken and the second contains path characters. ThrowsAsync accepts exactly
    /// ArgumentException, not a type derived from it.
    /// </summary>
    [Theory]
    [InlineData("amy")]
    [InlineData("../amy")]
    public Task AnAccountNameMustBeNewAndPlain(string account) =>
        Assert.ThrowsAsync<ArgumentException>(() => Server.Admin.CreatePupilAsync(new Pupil(account, Password)));

    [Fact]
    public async Task AnAvatarMustBeAPngOfModestSize()
    {
        var address = (string)(await Expect(1, Login("tablet")))["avatar"]!;
        var standard = await Http.GetByteArrayAsync(address);
        // Three extra bytes after the image tell this upload from the standard avatar while its
        // header stays valid.
        byte[] own = [.. standard, 1, 2, 3];
        await Expect(1, Upload(own));

        await Expect(11, Upload("<script>alert('not a picture')</script>"u8.ToArray()));
        // Bytes 16 to 19 of a PNG hold its width, highest byte first, so 0, 1, 0, 0 claims 65536
        // pixels.
        await Expect(11, Upload([.. standard[..16], 0, 1, 0, 0, .. standard[20..]]));
        await Expect(11, Upload([.. standard, .. new byte[5 << 20]]));
        // The refused uploads must leave the last good avatar at the same address.
        Assert.Equal(own, await Http.GetByteArrayAsync(address));

        Task<JsonNode> Upload(byte[] png) => Post("/zv_api_upload.php", new MultipartFormDataContent
        {
            { new StringContent(Md5(SigningKey + Now)), "safekey" },
            { new StringContent(Now), "timestamp" },
            { new StringContent("amy"), "account" },
            { new ByteArrayContent(png), "avatar", "avatar.png" },
        });
    }

    [Fact]
    public async Task ALessonKeepsWhereItWasLeftAndItsBestStars()
    {
        await Save("A1", stars: "30", isEnd: "true", page: "1", share: "0");
        // The later save has fewer stars: starMax stays at 30, while starCount, isEnd and the page
        // follow this save.
        await Save("A1", stars: "12", isEnd: "false", page: "7", share: "0.25");
        // A lesson of another book, which the query for A1 must leave out.
        await Save("B1", stars: "99", isEnd: "true", page: "1", share: "0");
        AssertJson(
            """
            {"account":"amy","classes":[{"classID":"A1_3","bookID":"A1","unitID":"3","beginTime":"100","endTime":"200",
             "starMax":30,"starCount":12,"isEnd":false,"schedule":"7","schedulePer":0.25}]}
            """,
            await Expect(1, Action("getInteractiveClasses", ("account", "amy"), ("bookID", "A1"))));

        Task Save(string book, string stars, string isEnd, string page, string share) => Expect(1, Action(
            "updateInteractiveClasses", ("account", "amy"), ("classID", book + "_3"), ("bookID", book), ("unitID", "3"),
            ("beginTime", "100"), ("endTime", "200"), ("starCount", stars), ("isEnd", isEnd),
            ("schedule", page), ("schedulePer", share)));
    }

    /// <summary>
    /// The same request signed with the key of the other API is refused with 12.
    /// </summary>
    [Theory]
    [InlineData(PartnerKey, 1)]
    [InlineData(SigningKey, 12)]
    public Task ThePartnerApiHasItsOwnKey(string key, int errorid) => Expect(errorid, Post(
        "/api/aiapp_api.php?action=updateUserData",
        ("safekey", Md5(key + Now)), ("timestamp", Now), ("account", "amy"), ("logtotaldays", "4"), ("logstreak", "2")));

    /// <summary>
    /// Asks for a code and hands it back, which leaves the phone proven for a limited time.
    /// </summary>
    private async Task Prove(string phone) =>
        await Expect(1, Action("checkSms", ("phone", phone), ("code", await SendCode(phone))));

    private Task<JsonNode> Bind(string account, string phone) =>
        Action("modifyUserPhone", ("account", account), ("phone", phone));
}
