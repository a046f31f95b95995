/*
 * Tests the pupil's online scene against peers that speak over real connections, so most waits use
 * WaitForPeer rather than game time alone. The pupil is the account demo; the teacher opens rooms
 * and sends calls by hand. StartGame brings the pupil into a running game, and StartRecording
 * builds on it for the speaking game. Where a test must show that nothing happened, Sync first
 * makes sure the teacher's earlier calls were handled. Reading a peer's events consumes them, so
 * the order of Next, NextCall and Call matters.
 */
using System.Text.Json;
using Wordwren.App.Look;
using Wordwren.App.Online;
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Online;

/// <summary>The pupil's side of the wire, against a teacher who does whatever the test says.</summary>
public sealed class ClassRoomTests : IDisposable
{
    private const string Class = "lee_ClassA_Lee";
    private const string GameRoom = "lee_Game_Lee";

    private readonly Rig game = Rig.Open("OnLine_Android");
    private readonly Peer teacher;

    /// <summary>
    /// Field initializers run before this body, so the game and its server are up when the teacher
    /// connects. Dispose goes the other way round, teacher first.
    /// </summary>
    public ClassRoomTests() => teacher = Peer.Connect(game, "lee", asTeacher: true);

    private Dropdown Classes => game.Get<Dropdown>();

    public void Dispose()
    {
        teacher.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ALateComerFollowsTheTeacherIntoAGameRoomThatWasAlreadyListed()
    {
        // A second teacher owns the game room, so it is listed before the class names it and stays
        // open when the first teacher leaves the class.
        using var other = Peer.Connect(game, "wu", asTeacher: true);
        other.Open(GameRoom);
        // The students are joined by underscores; demo is the second name here, so the pupil is
        // among those called to the game.
        teacher.Open(Class, new() { ["state"] = "2", ["game"] = GameRoom, ["students"] = "amy_demo" });
        Pick("Lee-ClassA");
        game.WaitForPeer(() => OLGameManager.Get!.IsRun);

        teacher.Line.LeaveRoom();
        game.WaitForPeer(() => OnlineEngine.Instance!.GetCurrentRoom() == GameRoom);

        var pupil = other.Next<RoomEvent.PlayerEntered>().Player;
        Assert.Equal(["username", "account_type", "avatar"], pupil.Properties.Keys);
        // The argument is the pupil's number in the room: the teacher who opened it is 1, the next
        // to enter is 2.
        Assert.Equal("RequestRoomData(\"2\")", other.NextCall());
    }

    [Theory, Plays("OnLine_Android")]
    public void UntilAClassOpensTheBoardSaysSoAndCanLookAgain(string scene)
    {
        game.WaitForScene(scene);
        game.WaitForPeer(OnlineEngine.Instance!.InLobby);
        Assert.True(game.Shows("老师还没有开始上课"));
        Assert.False(game.IsShown("Classes") || game.IsShown("SpeakGame"));
        game.Shot("no-class");
        game.Tap("Refresh");
        game.WaitForPeer(() => game.Shows("还没有班级，请等一等老师"));

        teacher.Open(Class);
        // A room name of three parts is listed as the third and second, so lee_ClassA_Lee becomes
        // Lee-ClassA.
        game.WaitForPeer(() => Classes.Options is ["请选择班级", "Lee-ClassA"]);
        Assert.Equal([true, false], new[] { "Classes", "NoClass" }.Select(game.IsShown));
        teacher.Line.LeaveRoom();
        game.WaitForPeer(() => game.IsShown("NoClass"));
    }

    [Fact]
    public void ARoomWithAShortNameAndNoStateIsListedJoinedAndLeft()
    {
        // Without underscores the name cannot be split and is listed whole; no properties are
        // given either.
        teacher.Open("short");
        Pick("short");
        game.WaitForPeer(OnlineEngine.Instance!.InRoom);
        Assert.Equal("RequestRoomData(\"2\")", teacher.NextCall());
        // UserIds holds only amy, so demo is told that it sits this round out.
        teacher.Call("GetRoomData", RoomData(OLRoomState.Select, pupil: "amy"));
        game.WaitForPeer(() => game.Shows("short \n(不参与本轮游戏)"));

        Pick("退出当前班级");
        game.WaitForPeer(() => Classes.Options is ["请选择班级", "short"]);
        teacher.Line.LeaveRoom();
        game.WaitForPeer(() => Classes.Options is ["请选择班级"]);
    }

    [Fact]
    public void AFullRoomLeavesThePupilSittingOut()
    {
        // The teacher takes the only seat, so there is none left for the pupil.
        teacher.Open(GameRoom, size: 1);
        Pick("Lee-Game");
        game.WaitForPeer(() => game.Shows("Lee-Game \n(不参与本轮游戏)"));
    }

    [Fact]
    public void OnlyTheMastersWellFormedCallsAreObeyed()
    {
        StartGame(1, "../../outside");
        using var classmate = Peer.Connect(game, "amy");
        classmate.Join(GameRoom);

        // These two calls are well formed; what must rule them out is that a classmate sent them,
        // not the room's master.
        classmate.Call("GetSelectData", Question(0, 0));
        classmate.Call("GetRoomData", RoomData(OLRoomState.Finish, 1));
        // Covers empty and broken JSON, wrong types, and numbers out of range for the game and the
        // state.
        string[] rubbish =
            ["", "{", "[1]", "null", "{\"StateCode\":\"x\"}", "{\"GameId\":2}", "{\"GameId\":-1}", "{\"StateCode\":9}"];
        Array.ForEach(rubbish, record => teacher.Call("GetRoomData", record));
        Array.ForEach(
            [.. rubbish, Question(2, 0), Question(-1, 0), Question(0, 7)],
            record => teacher.Call("GetSelectData", record));
        // A call of the speaking game, sent while the choosing game runs.
        teacher.Call("GetRecordWord", "dog");
        teacher.Call("NoSuchCall", 1, 2);
        Sync();

        Assert.Equal("等待下轮答题", game.TextOf("Question"));
        Assert.True(game.IsShown("SelectGame") && game.IsShown("NoClik"));
        // The second book name given to StartGame must not have led to any request.
        Assert.Empty(game.Network.Sent("outside"));
    }

    [Fact]
    public void EachConfirmSendsTheSlotChosenAndOnlyThatSlotIsMarked()
    {
        StartGame(1);
        teacher.Call("GetSelectData", Question(0, 0));
        game.Tap(WhenReachable("Confirm"));
        // Slot 0 comes last because Question(0, 0) makes it the right one, so the marks below
        // expect Right and no Wrong.
        foreach (var slot in new[] { 1, 0 })
        {
            game.Tap($"Slot{slot}");
            game.Tap("Confirm");
            Assert.Equal($"SetSelectResult(\"demo\", {slot})", teacher.NextCall());
        }

        teacher.Call("SelectBoutOver");
        Sync();
        Assert.Equal((true, false), (game.IsShown("Slot0/Number/Right"), game.IsShown("Wrong")));
        Assert.Equal([Palette.Navigate, Color.Hex(0xE0559B)], game.All<OLSelectItem>().Select(slot => slot.Select.Color));
    }

    [Theory]
    [InlineData("recording")]
    [InlineData("stopped")]
    [InlineData("graded")]
    public void WheneverTheBoutEndsTheGradeGoesBeforeOverReady(string moment)
    {
        StartRecording();
        if (moment != "recording")
        {
            game.Get<OLRecordGame>().Stop.Click();
            // The recording is stopped in both cases; stepping by 2 lets the grade arrive before
            // the bout ends, stepping by 0 keeps it outstanding.
            game.Step(moment == "graded" ? 2 : 0);
        }

        // Sent on the bare line, because Peer.Call passes over all news until its own echo and
        // could swallow a score that the pupil has already sent.
        teacher.Line.Send(null, "RecordBoutOver");
        game.HoldForNews();

        // The call is handled before the frame's grade, as it is when the evaluator takes its time.
        GlobalRecordMark.Get.Enabled = false;
        game.Step();
        GlobalRecordMark.Get.Enabled = true;
        game.WaitFor("ScoreBox");

        Assert.Equal(["SetRecordScore(\"2\", \"77\")", "OverReady(\"2\")"], [teacher.NextCall(), teacher.NextCall()]);
    }

    [Fact]
    public void ANewWordDropsTheRecordingAndTheNextTapRecords()
    {
        StartRecording();
        teacher.Call("GetRecordWord", "dog");
        game.HoldForNews();
        // Long enough for a grade of the dropped recording to show up, if there were one.
        game.Wait(3);
        Assert.False(game.IsShown("ScoreBox"));
        teacher.Call("RecordBoutOver");
        Sync();
        // Peer.Call has read past everything up to its own echo, so this is the pupil's answer to
        // the end of the bout.
        Assert.Equal("OverReady(\"2\")", teacher.NextCall());

        teacher.Call("GetRecordWord", "cat");
        game.Tap(WhenReachable("Record"));
        game.WaitFor("ScoreBox");
    }

    [Theory]
    [InlineData("classmate", "amy离开了课堂", "Quit")]
    [InlineData("teacher", "老师已经离开课堂", "GoHome")]
    [InlineData("server", "连接已断开", "GoHome")]
    public void WhoeverGoesThereIsAMessageAndAWayHome(string who, string message, string wayHome)
    {
        StartRecording();
        using var classmate = Peer.Connect(game, "amy");
        classmate.Join(GameRoom);
        // Chosen as a delegate so that everyone is connected and a recording is running before
        // somebody goes. A peer that leaves here is disposed again when the test ends, so its
        // Dispose must bear a second call.
        Action goes = who switch
        {
            "classmate" => classmate.Dispose,
            "teacher" => teacher.Dispose,
            _ => () => game.Server.DisposeAsync().AsTask().Wait(),
        };

        goes();
        game.WaitForPeer(() => game.Shows(message), message);
        game.Shot(who);
        game.Tap(wayHome);
        game.WaitForScene("Main_Android");
    }

    [Fact]
    public void ATeacherWhoNeverOpensTheGameRoomIsGivenUp()
    {
        // The class names a game room that nobody opens, then its teacher goes. The pupil must
        // fall back to the lobby with the usual message and no Trouble panel.
        teacher.Open(Class, new() { ["state"] = "1", ["game"] = GameRoom, ["students"] = "demo" });
        Pick("Lee-ClassA");
        game.WaitForPeer(OnlineEngine.Instance!.InRoom);
        teacher.Dispose();
        game.WaitForPeer(OnlineEngine.Instance.InLobby);

        Assert.False(game.IsShown("Trouble"));
        game.WaitForText("老师已经离开课堂");
    }

    /// <summary>
    /// The pupil argument sets two things: who takes part, and whether a game room is named at all.
    /// Any name but demo leaves GameName empty.
    /// </summary>
    private static string RoomData(OLRoomState state, int gameId = 0, string pupil = "demo", string otherBook = "zv_A1") =>
        JsonSerializer.Serialize(new
        {
            StateCode = (int)state,
            GameId = gameId,
            GameName = pupil == "demo" ? GameRoom : "",
            Datas = new[]
            {
                new { abName = "zv_A1", word = new[] { "cat", "dog" } },
                new { abName = otherBook, word = new[] { "fish" } },
            },
            UserIds = new[] { pupil },
        });

    /// <summary>
    /// The cover word stays in slot 1, so only slot 0 makes a sound question; other slots or a high
    /// icon number serve as bad input.
    /// </summary>
    private static string Question(int slot, int icon) => JsonSerializer.Serialize(new
    {
        RightWord = new { id = slot, word = "cat", right = true, iconId = icon },
        CoverWord = new { id = 1, word = "dog", right = false, iconId = 1 },
    });

    private void Pick(string entry)
    {
        game.WaitForPeer(() => Classes.Options.Contains(entry), entry);
        game.Tap("Classes");
        game.TapText(entry);
    }

    /// <summary>
    /// Returns the name it was given, so the wait can stand inside a Tap.
    /// </summary>
    private string WhenReachable(string control)
    {
        game.WaitForPeer(() => game.CanTap(control), control);
        return control;
    }

    /// <summary>Runs the game until it has handled every call made so far.</summary>
    private void Sync()
    {
        // Calls from one sender arrive in order, so once this random mark shows in the result bar,
        // the teacher's earlier calls have been handled. It reaches the game as an OverGame call,
        // so it also fills in the result.
        var mark = Guid.NewGuid().ToString()[..4];
        teacher.Line.Send(null, "OverGame", mark, "");
        game.WaitForPeer(() => game.Find("ResultBar").AllBelow<Label>().Any(label => label.Text == mark));
    }

    private void StartGame(int gameId, string otherBook = "zv_A1")
    {
        teacher.Open(GameRoom);
        Pick("Lee-Game");
        // The room data must not go out before the pupil is inside, or the pupil would miss it. It
        // is sent without Peer.Call, which would swallow the RequestRoomData that is asserted
        // below.
        teacher.Next<RoomEvent.PlayerEntered>();
        teacher.Line.Send(null, "GetRoomData", RoomData(OLRoomState.Run, gameId, otherBook: otherBook));
        game.Tap(WhenReachable(gameId == 0 ? "SpeakGame" : "ChooseGame"));
        game.WaitFor("GameBar");
        Assert.Equal(["RequestRoomData(\"2\")", "EnterRoom(\"2\")"], [teacher.NextCall(), teacher.NextCall()]);
    }

    private void StartRecording()
    {
        StartGame(0);
        teacher.Call("GetRecordWord", "cat");
        // The grade is set before recording starts, and the short wait at the end leaves the
        // recording still running for the caller.
        game.NextGrade(77);
        game.Tap(WhenReachable("Record"));
        game.Wait(0.5f);
    }
}
