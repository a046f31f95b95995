/*
 * Runs the web client's calls against the test server and checks what is sent, what the server
 * keeps and how each call reports its end. The calls are sequences of waits that do nothing until
 * game.Run drives them, apart from a few that return Done or Failed directly. They read their data
 * from the static stores, so a test fills those first. A test breaks the network or plants a reply
 * only after the sign-in, which needs a working server, and uses SignInAgain to prove that a value
 * came back from the server.
 */
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Core;

public class WebDataTests
{
    /// <summary>Every call that has a caller waiting, given what to do on success and on failure.</summary>
    private static readonly Dictionary<string, Func<Action, Action, IEnumerable<Wait>>> Calls = new()
    {
        ["record"] = (done, failed) => WebData.GetStudentData(Stores.Account, done, failed),
        ["score"] = (done, failed) =>
            WebData.UpWordOrSentence(Data.GetUpBookData("cat", 80, 0), Director.InType.Book, done, failed),
        ["book time"] = (done, failed) => WebData.UpPracticeTime(Data.bookPracticeTime, Director.InType.Book, done, failed),
        ["letter time"] = (done, failed) =>
            WebData.UpPracticeTime(Data.dicPracticeTime, Director.InType.Dictionary, done, failed),
        ["phonemes"] = (done, failed) => WebData.UpdateIpaScoresWithRetries(ok => (ok ? done : failed)()),
        ["phoneme total"] = WebData.SaveIpaScores,
        ["read house"] = (done, failed) => WebData.GetPasterData(_ => done(), failed),
        ["save house"] = (done, failed) => WebData.SavePasterData(new() { account = Stores.Account }, done, failed),
        ["sign in"] = (done, failed) => WebData.SetUserState(LearningApi.SignedIn, Stores.Account, done, _ => failed()),
        ["sign-in state"] = (done, failed) => WebData.GetUserState(Stores.Account, done, failed),
        ["leave to sign in"] = (done, failed) => WebData.GetIsEnableLogin("demo", done, failed),
        ["save lesson"] = (done, failed) => WebData.UpdateInteractiveClasses("true", "1", "0", done, failed),
        ["read lessons"] = (done, failed) => WebData.GetInteractiveClasses("A1", (ok, _) => (ok ? done : failed)()),
        ["practice record"] = (done, failed) => ZVData_Sent.Get.ClassData!.DataSent(ok => (ok ? done : failed)()),
        ["settings"] = (done, failed) => ZVData.Instance.SaveSetData(done, failed),
    };

    /// <summary>
    /// The four servers stand for success, no connection, a reply that is not JSON, and readable
    /// JSON that refuses under both code layouts, the plain code and the errorid.
    /// </summary>
    [Theory]
    [InlineData("working")]
    [InlineData("down")]
    [InlineData("<html>")]
    [InlineData("""{"code":999,"errorinfo":{"errorid":99}}""")]
    public void EveryCallTellsItsCallerOnceHowItEnded(string server)
    {
        using var game = Stores.OfNewPupil();
        // The settings, practice times, lesson and class record must be in place before the
        // network is broken, because the calls below send them.
        ZVData.Instance.SetSetting(Stores.Read(Constants.GetSetting));
        Data.BookID = "A1";
        Data.StartStudyBook();
        Data.StartStudyDic();
        Data.CreateInteractiveClass("A1", "3");
        ZVData_Sent.Get.ClassData!.Setdata("isEnd", "1");
        if (server == "down")
        {
            game.Network.Fail();
        }
        else if (server != "working")
        {
            // An empty address makes this the reply to all of the calls, whichever address they
            // use.
            game.Network.Answer("", server);
        }

        List<(string, bool)> outcomes = [];
        foreach (var (name, call) in Calls)
        {
            // The calls run one after another and note their end in a shared list. A call that
            // reported twice would add an extra entry and a silent one would leave a gap, so the
            // comparison below catches both.
            game.Run(call(() => outcomes.Add((name, true)), () => outcomes.Add((name, false))));
        }

        Assert.Equal(Calls.Keys.Select(name => (name, server == "working")), outcomes);
        // The values sent as key, signature or password must not turn up in the log, whether the
        // call succeeded or failed.
        var secrets = game.Network.Sent().SelectMany(request => request.Fields)
            .Where(field => field.Key is "safekey" or "sign" or "password").Select(field => field.Value);
        Assert.All(secrets, secret => Assert.False(game.HasLogged(secret)));
    }

    [Fact]
    public void ScoresGoUpLaidOutOneMemberALineWithoutTheLineFeedsAndTheServerKeepsThem()
    {
        using var game = Stores.OfNewPupil();
        Data.BookID = "A1";
        game.Run(WebData.UpWordOrSentence(Data.GetUpBookData("cat", 80, 0), Director.InType.Book));
        Data.UpdateIpaScoreObj([new("k", 70)]);
        game.Run(WebData.UpdateIpaScores());

        // The members keep the eight-space indent of laid-out JSON with only the line feeds gone.
        // The space at either end of this text completes the seven written around it in the
        // expected string.
        var item = """ "courseid": "SCHOOL",        "chosenbook": "A1",        "id": "cat",        "type": 0, """;
        // Three dollar signs are needed because the text ends in two closing braces, which must
        // stay literal.
        Assert.Equal(
            $$$"""{    "account": "amy",    "book": {       {{{item}}}       "score": 80,        "saidtime": 1    }}""",
            game.Network.Sent("setBookPractice").Single()["book"]);
        Assert.StartsWith(
            """{    "account": "amy",    "starCount": 0,    "ipaScores": [        {""",
            game.Network.Sent("setIpaScore").Single()["ipaScore"]);
        game.SignInAgain();
        Assert.Equal((80, 70), (Data.student.Book("A1")?.WordScore("cat")?.score, Data.student.IpaScore("k")?.score));
    }

    [Fact]
    public void ALessonLeftEarlyIsResumedFromTheServersRecord()
    {
        using var game = Stores.OfNewPupil();
        Data.CreateInteractiveClass("A1", "3");
        Data.interactiveClass.starCount = 12;
        // The lesson is saved unfinished, at step "7" and a quarter done. Signing in again then
        // clears the local copy, so the lesson below can be rebuilt only from the server's record.
        game.Run(WebData.UpdateInteractiveClasses("false", "7", "0.25"));
        game.SignInAgain();

        game.Run(WebData.GetInteractiveClasses("A1", (_, lessons) => Data.CreateInteractiveClass(lessons!.classes.Single())));
        game.Run(ZVData_Sent.Get.ClassData!.DataSent());

        var sent = game.Network.Sent("moduleType=class").Single();
        string[] fields = ["account", "courseID", "starCount", "isEnd", "schedule", "schedulePer", "prcScore", "prcDetail"];
        // The course ID joins book and unit as A1_3, and the "false" saved above goes out as "0".
        // The 12 stars, the step and the share come back unchanged.
        Assert.Equal(
            [Stores.Account, "A1_3", "12", "0", "7", "0.25", "0", """{"prcDetail":[]}"""], fields.Select(field => sent[field]));
        Assert.Equal(16, sent["prcID"].Length);
    }

    [Fact]
    public void StickersComeBackAsTheyWereSavedSpacesAndAll()
    {
        using var game = Stores.OfNewPupil();
        // The id holds a space and the position is negative with a fraction, which careless form
        // encoding or number formatting would spoil. -1.25 is exact in binary, so it can be
        // compared without a tolerance.
        PasterData.Paster sticker = new() { id = "0_paster 3", pastersPos = [new() { x = -1.25f, y = 40 }] };
        PasterData.HouseData first = new() { houseID = "0", pasters = [sticker] };
        game.Run(WebData.SavePasterData(new() { account = Stores.Account, houseDatas = [first] }));

        PasterData? house = null;
        game.Run(WebData.GetPasterData(record => house = record));
        Assert.Equal(-1.25f, house?.FindHouse("0")?.FindPaster("0_paster 3")?.pastersPos.Single().x);
    }

    [Fact]
    public void AnAvatarIsKeptOnlyWhenTheServerTookItAndStandsInWhenOffline()
    {
        using var game = Stores.OfNewPupil();
        var picture = Tools.LoadLetterSprite("A")!;
        // The two uploads differ in size, 48 and 96, so the longer side of the portrait tells
        // which of them was kept.
        Assert.Equal(WebData.Done, WebData.UpdatePortrait(picture.EncodePng(48)));

        game.Network.Fail();
        Assert.Equal(WebData.Failed, WebData.UpdatePortrait(picture.EncodePng(96)));
        // Still offline, this has to fall back on the kept picture. The refused upload must not
        // have replaced it, so the size is 48.
        WebData.SetPortrait();
        Assert.Equal(48, Math.Max(WebData.UserPortrait!.Size.X, WebData.UserPortrait.Size.Y));
    }

    [Fact]
    public void ThePartnerSchoolAndTheSpeechLoginAcceptWhatTheGameSends()
    {
        using var game = Stores.OfNewPupil();
        Assert.Equal(WebData.Done, WebData.UpdateStudent(Stores.Account, 3, 2));
        Assert.Equal(WebData.Done, WebData.UpdateClass(Stores.Account, "A1", "1", "A1_3", 1, 80));
        game.Run(Tools.SaveDevice_id());
        // NoLoginId marks the state before the speech login, so a different ID shows that the
        // device was accepted. The logout after it relies on that login.
        Assert.NotEqual(Data.NoLoginId, Data.LoginID);
        game.Run(Tools.Logout());
        Assert.True(game.HasLogged("退出成功"));
    }

    /// <summary>
    /// A good reply replaces the warrant and a readable refusal clears it, but a reply that cannot
    /// be parsed leaves the old one in use.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"warrant_id":"new"}}""", "new")]
    [InlineData("""{"code":430008}""", "")]
    [InlineData("<html>", "old")]
    public void OnlyAReadableReplyChangesTheWarrant(string reply, string warrant)
    {
        using var game = Rig.Connect();
        SpeechEval.warrantId = "old";
        game.Network.Answer("authorize", reply);
        game.Run(Tools.GetWarrantId());
        Assert.Equal(warrant, SpeechEval.warrantId);
    }

    /// <summary>
    /// The rows hold for an app version from 1.0 up to, but not including, 1.1: latest 1.0 offers
    /// nothing and 1.1.0 does. A minimum of 0.9.10 is already met, so the pupil may decline; a
    /// minimum of 1.1 is not, so the "no" button is missing.
    /// </summary>
    [Theory]
    [InlineData("1.0", "0.9", false, false)]
    [InlineData("1.1.0", "0.9.10", true, true)]
    [InlineData("1.1.0", "1.1", true, false)]
    public void AnUpdateCanBeDeclinedOnlyFromTheMinimumVersionOn(
        string latest, string minimum, bool offered, bool mayDecline)
    {
        using var game = Rig.Connect();
        CoreEngine.Install(Stage.Scene);
        var reply = new { code = "200", data = new { version = new { version = latest, miniVer = minimum } } };
        game.Network.Answer("offline_ver", System.Text.Json.JsonSerializer.Serialize(reply));
        game.Run(WebData.VerUpdate());

        Assert.Equal((offered, mayDecline), (game.Shows("New version found"), game.IsShown("NoButton")));
    }

    /// <summary>
    /// Components compare as numbers from the left and a missing one counts as 0, so 1.3 equals
    /// 1.3.0. A version that cannot be read, "beta" or empty, never makes the other one newer.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.3.1", true)]
    [InlineData("1.3.1", "1.2.10", false)]
    [InlineData("1.3", "1.3.0", false)]
    [InlineData("1.9", "2", true)]
    [InlineData("beta", "2.0", false)]
    [InlineData("1.0", "", false)]
    public void VersionsCompareComponentByComponent(string version, string other, bool older) =>
        Assert.Equal(older, WebData.IsOlder(version, other));
}
