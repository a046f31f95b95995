/*
 * Runs whole classes in which ScriptedClass plays the teacher on a background task while the test
 * plays the pupil. The two keep in step through goOn: the script stops at each pause, and each
 * Release lets one pause end. Attend starts the script and brings the pupil into the class,
 * NextBout releases a word, and ExpectResult releases the ranking. A release too many or too few
 * would put the script ahead of the test or leave both waiting. The last test has no script and
 * walks the OnlineTest scene button by button.
 */
using Wordwren.App.Online;
using Wordwren.Desktop.Rooms;

namespace Wordwren.App.Tests.Online;

/// <summary>Whole classes with the scripted teacher, whose pauses last until the test lets it go on.</summary>
public sealed class ScriptedClassTests : IDisposable
{
    /// <summary>
    /// Starts at zero, so the script halts at its first pause until the test releases it.
    /// </summary>
    private readonly SemaphoreSlim goOn = new(0);
    private readonly CancellationTokenSource end = new();

    /// <summary>
    /// Long times keep a bout from ending while the test is still answering; a test that wants
    /// otherwise changes its copy using with.
    /// </summary>
    private ClassPlan Plan => new()
    {
        Classmates = 2,
        Words = ["cat", "dog"],
        AnswerTime = Rig.PeerPatience,
        Patience = Rig.PeerPatience,
        Pause = (_, stop) => goOn.WaitAsync(stop),
    };

    public void Dispose()
    {
        // Cancelling comes first, to end a script that is still waiting on goOn before both
        // objects are disposed.
        end.Cancel();
        end.Dispose();
        goOn.Dispose();
    }

    [Theory, Plays("OnLine_Android")]
    public void APupilPlaysBothGamesToTheRanking(string scene)
    {
        using var game = Rig.Open(scene);
        Attend(game, Plan);
        game.WaitForPeer(() => game.CanTap("SpeakGame") && game.Shows("朵朵") && game.Shows("小明"));
        Assert.False(game.CanTap("ChooseGame"));
        game.Shot("class");
        game.Tap("SpeakGame");
        game.WaitFor("Waiting");
        game.Shot("ready");

        foreach (var (word, grade) in new[] { ("cat", 60), ("dog", 90) })
        {
            NextBout(game, word);
            game.NextGrade(grade);
            game.Tap("Record");
            game.Wait(0.6f);
            game.Shot();
            game.WaitForPeer(() => game.IsShown("NoClick"));
            Assert.Equal($"{grade}", game.TextOf("ScoreBox"));
            game.Shot("graded");
        }

        Assert.Equal(["cat", "dog"], game.Evaluated.Select(request => request.Text));
        // The score is the mean of the grades, (60 + 90) / 2 = 75, which puts the pupil second.
        ExpectResult(game, "75", "2");
        game.Shot("result");
        game.Tap("Return");

        goOn.Release();
        game.WaitForPeer(() => game.CanTap("ChooseGame"));
        game.Tap("ChooseGame");
        // The pupil answers dog both times: wrong for cat, right for dog, so one of two gives 50.
        Choose(game, "cat", "dog", "Wrong");
        Choose(game, "dog", "dog", "Right");
        ExpectResult(game, "50", "1");
        game.Shot("first");

        goOn.Release();
        game.WaitForPeer(() => game.Shows("老师已经离开课堂"));
        game.Tap("Return");
        game.Tap("Quit");
        game.WaitForScene("Main_Android");
    }

    [Fact]
    public void APupilWhoComesFromHomeAndNeverAnswersScoresNothingAndGoesHomeAgain()
    {
        using var game = Home.HomeSteps.OpenMap();
        game.Tap("OnlineBtn");
        game.WaitForScene("OnLine_Android");
        // A fifth of a second ends each bout unanswered, and without classmates even a score of 0
        // ranks first.
        Attend(game, Plan with { AnswerTime = TimeSpan.FromSeconds(0.2), Classmates = 0 });
        game.WaitForPeer(() => game.CanTap("SpeakGame"));
        game.Tap("SpeakGame");

        // One release for each of the two words; ExpectResult adds the one for the ranking.
        goOn.Release(2);
        ExpectResult(game, "0", "1");

        game.Tap("Return");
        game.Tap("Quit");
        game.WaitUntil(() => game.CanTap("OnlineBtn"));
    }

    [Theory, Plays("OnlineTest")]
    public void TheTestSceneGoesThroughEachStep(string scene)
    {
        using var game = Rig.Open(scene);
        using var teacher = Peer.Connect(game, "lee", asTeacher: true);
        teacher.Open(ClassPlan.RoomName("一班"));

        game.Type("Account", "demo");
        game.Type("Password", "demo1234");
        // Step waits for the outcome before the next button is tapped, since each step needs the
        // connection state left by the one before. Rejoin is expected to fail here, ahead of the
        // JoinRoom that succeeds.
        Step("Login", "登录成功  姓名：小雀  账号：demo");
        Step("Connect", "已经加入大厅：VunkoDesk_Wordwren");
        Step("Rejoin", "加入房间失败：房间不存在");
        Step("JoinRoom", "已经加入房间：script-teacher_一班_王老师");
        game.Shot();
        Step("Leave", "已经离开房间\n连接到主服务器");

        void Step(string button, string outcome)
        {
            game.Tap(button);
            game.WaitForPeer(() => game.Shows(outcome), outcome);
        }
    }

    private void Attend(Rig game, ClassPlan plan)
    {
        // The token is taken on the test's own thread, before the source can be disposed. The
        // script is not awaited; Dispose ends it.
        var (office, stop) = (Peer.OfficeOf(game), end.Token);
        _ = Task.Run(() => ScriptedClass.RunAsync(office, plan, stop));
        // Two options are the prompt and the one class.
        game.WaitForPeer(() => game.Get<Dropdown>().Options.Count == 2);
        game.Tap("Classes");
        game.TapText("王老师-一班");
        game.WaitForPeer(() => game.Shows("王老师-一班 \n(正在设置游戏)"));
        // Released only once the pupil is seen in the class, so the script does not begin a game
        // without them.
        goOn.Release();
    }

    private void NextBout(Rig game, string word)
    {
        goOn.Release();
        game.WaitForPeer(() => game.Shows(word), word);
    }

    private void Choose(Rig game, string word, string choice, string mark)
    {
        NextBout(game, word);
        // Found by its word, so the test does not depend on which slot the script gave it.
        var slot = game.All<OLSelectItem>().Single(slot => slot.Data!.word == choice);
        game.Tap(slot);
        game.Shot("choose");
        game.Tap("Confirm");
        game.WaitForPeer(() => game.IsShown("NoClik"));
        // The mark must lie inside the slot that was tapped, not just be showing somewhere.
        Assert.True(game.Find(mark).IsLive && game.Find(mark).IsWithin(slot.Node));
        game.Shot("marked");
    }

    private void ExpectResult(Rig game, string score, string rank)
    {
        goOn.Release();
        game.WaitForPeer(() => game.IsShown("ResultBar"));
        // NoOne has to show for rank 1 and stay hidden for other ranks.
        Assert.Equal((score, rank, rank == "1"), (game.TextOf("Score"), game.TextOf("Rank"), game.IsShown("NoOne")));
    }
}
