/*
 * Checks how pupils sign in and stay signed in: by password, by a code sent to a phone, or by a
 * device that has already shown a credential, and also the classroom sign-in state. Each test
 * starts with amy signed out and drives the server through the calls of ServerTest, moving the
 * clock with Wait to reach expiries and changing From to come from another address. The numbers
 * given to Expect are the server's reply codes: in the account API 1 is success, and the rest are
 * refusals. State builds up within a test, so the order of its calls matters.
 */
using System.Text.Json.Nodes;

namespace Wordwren.Server.Tests;

public class SignInTests : ServerTest
{
    [Fact]
    public async Task PasswordLoginGivesTheProfile()
    {
        await Expect(21, Login("tablet", password: "wrong"));
        await Expect(21, Login("tablet", account: "nobody"));
        AssertJson(
            $$"""
            {"account":"amy","username":"艾米","type":"student","phone":"{{Phone}}","avatar":"{{Url("/avatars/amy.png")}}",
             "school":"Wordwren","classmate":[],"classes":[]}
            """,
            await Expect(1, Login("tablet")));
    }

    [Theory]
    [InlineData(SigningKey, -600, 1)]
    [InlineData(SigningKey, -3600, 12)]
    [InlineData(SigningKey, 3600, 12)]
    [InlineData(PartnerKey, 0, 12)]
    public async Task DigestAndTimeStampAreChecked(string key, int secondsOff, int errorid)
    {
        // The stamp is signed as sent, so an hour's difference is refused for the time alone and
        // not for a digest that doesn't match. Ten minutes behind is still accepted.
        var stamp = (long.Parse(Now) + secondsOff).ToString();
        await Expect(errorid, Post(
            "/zv_api_ai.php?action=userLogout", ("safekey", Md5(key + stamp)), ("timestamp", stamp), ("account", "amy")));
    }

    [Fact]
    public async Task AnotherDeviceIsRefusedUntilThePollsStop()
    {
        await Expect(1, Login("tablet"));
        await Expect(1, Login("tablet"));
        Wait(minutes: 10);
        // The poll renews the tablet's hold. Ten minutes later, twenty after its login, the laptop
        // is still refused; twelve minutes after the poll it gets in.
        Assert.True(await Poll("tablet"));
        Wait(minutes: 10);
        await Expect(22, Login("laptop"));

        Wait(minutes: 2);
        await Expect(1, Login("laptop"));
        Assert.False(await Poll("tablet"));

        // The displaced game signs the account out as it quits.
        await Expect(1, Action("userLogout", ("account", "amy")));
        // The logout names no device, and it leaves the laptop's session in place.
        Assert.True(await Poll("laptop"));
        await Expect(22, Login("tablet"));
    }

    [Fact]
    public async Task QuickLoginWorksOnlyFromTheLastDeviceToShowACredential()
    {
        await Expect(21, QuickLogin("tablet"));
        await Expect(1, Login("tablet"));
        await Expect(1, Action("userLogout", ("account", "amy")));
        await Expect(22, QuickLogin("laptop"));
        // The device is remembered on disk, so the tablet's quick login outlasts a new server
        // process.
        await Restart();
        await Expect(1, QuickLogin("tablet"));

        await Expect(1, Action("userLogout", ("account", "amy")));
        await Expect(1, Login("laptop"));
        await Expect(22, QuickLogin("tablet"));
    }

    [Fact]
    public async Task AFolderInThePlaceOfTheOutboxIsSetAsideAndTheCodeStillGoesOut()
    {
        var outbox = Path.Combine(Options.DataFolder, "sms-outbox.txt");
        // The inner folder gives the misplaced one some content, so the test can show that it was
        // moved whole and not deleted.
        Directory.CreateDirectory(Path.Combine(outbox, "inside"));

        Assert.Contains(await SendCode(Phone), await File.ReadAllTextAsync(outbox));
        Assert.True(Directory.Exists(Path.Combine(outbox + ".bad-1", "inside")));
        Assert.Contains(Announced, line => line.Contains(outbox + ".bad-1"));
    }

    [Fact]
    public async Task ACodeIsDeliveredAndSignsInOnce()
    {
        var code = await SendCode(Phone);
        Assert.Contains(Announced, line => line.Contains(Phone) && line.EndsWith(code));
        Assert.Contains(code, await File.ReadAllTextAsync(Path.Combine(Options.DataFolder, "sms-outbox.txt")));

        Assert.Equal("amy", (string?)(await Expect(1, CodeLogin(Phone, code)))["account"]);
        // The code was used up by the login above. The next call is refused because the clock
        // hasn't moved since the first message to this phone, and the last because no pupil has
        // the other phone, although a code is sent to it.
        await Expect(21, CodeLogin(Phone, code));
        await Expect(21, Action("sendSms", ("phone", Phone)));
        await Expect(21, CodeLogin(OtherPhone, await SendCode(OtherPhone)));
    }

    /// <summary>
    /// The limits lie between the cases: four wrong guesses and four minutes still let the right
    /// code in, while a fifth wrong guess or six minutes spoil it.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1)]
    [InlineData(5, 0, 21)]
    [InlineData(0, 6, 21)]
    public async Task ACodeAllowsFewGuessesAndExpires(int wrongGuesses, int minutes, int errorid)
    {
        var code = await SendCode(Phone);
        for (var guess = 0; guess < wrongGuesses; guess++)
        {
            await Expect(21, CodeLogin(Phone, "x"));
        }

        Wait(minutes);
        await Expect(errorid, CodeLogin(Phone, code));
    }

    [Theory]
    [InlineData("amy")]
    [InlineData("nobody")]
    public async Task AfterFiveWrongPasswordsInARowTheAddressMustWait(string account)
    {
        for (var guess = 0; guess < 5; guess++)
        {
            await Expect(21, Login("tablet", account, "wrong"));
        }

        // Refused before the account is even looked up, so that an unknown account is locked out the same way.
        await Expect(24, Login("tablet", account, "wrong"));
        // The right password is refused too while the wait lasts, so the reply gives no hint that
        // it was right.
        var refusal = await Login("tablet", account);
        Assert.Equal((24, "密码错误次数太多，请10分钟后再试，或用验证码登录"), Refusal(refusal));

        // The lock holds for the address that guessed. From another one amy gets in and the
        // unknown account gets the ordinary 21, and amy's success there doesn't lift the lock on
        // the first address.
        From = "127.0.0.2";
        await Expect(account == "amy" ? 1 : 21, Login("laptop", account));
        From = "127.0.0.1";
        await Expect(24, Login("tablet", account));
        // Half a minute is left, and the message rounds it up to 1.
        Wait(minutes: 9.5);
        Assert.Equal((24, "密码错误次数太多，请1分钟后再试，或用验证码登录"), Refusal(await Login("tablet", account)));
        // Exactly ten minutes have now passed, and a wrong password gets 21 again instead of 24.
        Wait(minutes: 0.5);
        await Expect(21, Login("tablet", account, "wrong"));
    }

    [Fact]
    public async Task ARightPasswordStartsTheCountAgain()
    {
        // Twelve wrong passwords in all, but never five in a row, because each round ends with a
        // right one.
        for (var round = 0; round < 3; round++)
        {
            for (var guess = 0; guess < 4; guess++)
            {
                await Expect(21, Login("tablet", password: "wrong"));
            }

            await Expect(1, Login("tablet"));
        }

        // Four wrong ones spread over more than ten minutes are forgotten, and a fifth starts afresh.
        await Expect(21, Login("tablet", password: "wrong"));
        Wait(minutes: 11);
        // All five must get 21. If the guess made before the wait still counted, the fifth here
        // would be the sixth and get 24.
        for (var guess = 0; guess < 5; guess++)
        {
            await Expect(21, Login("tablet", password: "wrong"));
        }

        await Expect(24, Login("tablet"));
    }

    [Fact]
    public async Task GuessesSentAllAtOnceGetNoMoreTries()
    {
        // The guesses must be counted as they arrive and not after the password check. Otherwise
        // many of the 40 could pass before the fifth was recorded, and more than five would get
        // 21.
        var replies = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Login("tablet", password: "wrong")));
        var errorIds = replies.Select(reply => Refusal(reply).ErrorId).ToList();
        Assert.Equal((5, 35), (errorIds.Count(id => id == 21), errorIds.Count(id => id == 24)));
        await Expect(24, Login("tablet"));
    }

    [Fact]
    public async Task TheDemoPupilIsSeededOnceAndReadyToPlay()
    {
        await Expect(21, Login("tablet", "demo", "demo1234"));
        await Restart(Options with { SeedDemo = true });
        var settings = await Expect(200, Post("/ai/zvs/v1/setting", ("account", "demo")));
        Assert.Equal("ZV English_A1", (string?)settings["level"]);

        // Starting with the option again must neither fail on the existing pupil nor spoil the
        // password.
        await Restart(Options with { SeedDemo = true });
        Assert.Equal(11, ((string)(await Expect(1, Login("tablet", "demo", "demo1234")))["phone"]!).Length);
    }

    [Fact]
    public async Task ClassroomStateIsSignedWithItsOwnKey()
    {
        await Expect(200, Classroom("is_login/"));
        await Expect(202, Classroom("sign_in/", ("code", "12")));
        await Expect(203, Classroom("is_login/"));
        // The second sign-in gets 203 instead of 202, yet its code replaces the first: get_sign
        // then returns 13, not 12.
        await Expect(203, Classroom("sign_in/", ("code", "13")));
        Assert.Equal(13, (int)(await Expect(200, Classroom("get_sign/", ("students", "amy"))))["code"]!);
        await Expect(204, Classroom("sign_in/", ("code", "7")));
        await Expect(500, Classroom("sign_in/", ("code", "in")));
        // The same key and stamp joined in the other order, key first as in the account API, are
        // refused here.
        await Expect(400, Learning("sign_in/", ("timestamp", Now), ("sign", Md5(SignInKey + Now)), ("code", "12")));

        Task<JsonNode> Classroom(string path, params (string, string)[] fields) =>
            Learning(path, [("timestamp", Now), ("sign", Md5(Now + SignInKey)), .. fields]);
    }

    /// <summary>
    /// For tests that need the error text or must sort many replies, where Expect checks just one
    /// code. It needs a reply with "errorinfo".
    /// </summary>
    private static (int ErrorId, string Error) Refusal(JsonNode reply) =>
        ((int)reply["errorinfo"]!["errorid"]!, (string)reply["errorinfo"]!["error"]!);

    /// <summary>
    /// Polling isn't a neutral check: it also renews the hold of a device that is signed in.
    /// </summary>
    private async Task<bool> Poll(string device) =>
        (bool)(await Expect(1, Action("isUserLoggedIn", ("account", "amy"), ("deviceid", device))))["login"]!;

    private Task<JsonNode> QuickLogin(string device) => Action("accountLogin", ("account", "amy"), ("deviceid", device));

    private Task<JsonNode> CodeLogin(string phone, string code) =>
        Action("userLoginSms", ("phone", phone), ("code", code), ("deviceid", "tablet"));
}
