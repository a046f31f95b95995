/*
 * Runs endless rounds of a class: gather pupils, lead them to a game room, play two games there
 * and leave. Play is the frame of a game, and AskToSpeak or AskToChoose fills in one bout. State
 * reaches the pupils through Announce, and their replies arrive in the fields that the listening
 * half fills while this half waits. TeachAsync has no normal end: a stop or a failed connection
 * leaves it as an exception.
 */
using System.Text.Json;
using Wordwren.App.Online;

namespace Wordwren.Desktop.Rooms;

/// <summary>Stands in for the teacher's app, on the same wire: this part is the script of a class.</summary>
internal sealed partial class ScriptedTeacher(IRoomConnection line, ClassPlan plan, CancellationToken stop)
{
    private const int LargestClass = 60;
    private const int SpeakTheWord = 0;
    private const int ChooseThePicture = 1;
    private const int FullMarks = 100;

    /// <summary>
    /// Totals for the current game by actor number; Play clears them.
    /// </summary>
    private readonly Dictionary<int, int> points = [];
    private string[] selected = [];
    private string gameRoom = "";
    private int game;
    private State state;

    /// <summary>
    /// The numbers go out as StateCode and in the room's properties, so the order matters to those
    /// who read them, ScriptedClassmate among them.
    /// </summary>
    private enum State
    {
        Set,
        Select,
        Ready,
        Run,
        Finish,
    }

    private string RoomData => JsonSerializer.Serialize(new
    {
        StateCode = (int)state,
        GameId = game,
        GameName = gameRoom,
        Datas = new[] { new { abName = plan.Book, word = plan.Words } },
        UserIds = selected,
    });

    private Dictionary<string, string> RoomProperties => new()
    {
        ["state"] = $"{(int)state}",
        ["game"] = gameRoom,
        ["students"] = string.Join('_', selected),
    };

    public async Task TeachAsync()
    {
        for (var round = 1; ; round++)
        {
            await Gather();
            await MoveToGameRoom(round);
            await Play(SpeakTheWord, AskToSpeak);
            Announce(State.Set);
            await Play(ChooseThePicture, AskToChoose);
            line.LeaveRoom();
        }
    }

    /// <summary>
    /// The fields are reset before Open, which sends them along as the new room's properties.
    /// </summary>
    private async Task Gather()
    {
        (state, gameRoom, selected) = (State.Set, "", []);
        // One place more than the largest class, for the teacher.
        await Open(new(ClassPlan.RoomName("一班"), plan.Lobby, LargestClass + 1) { OrJoin = true });
        plan.Report($"The class \"{ClassPlan.TeacherName}-一班\" is open; waiting for {plan.Pupils} pupil(s).");
        await ListenUntil(() => present.Count >= plan.Pupils + plan.Classmates, Timeout.InfiniteTimeSpan);
        await Pause(seconds: 4);
    }

    private async Task MoveToGameRoom(int round)
    {
        // Taken while everybody is still in the classroom, since joining the next room empties
        // present. The announcement must also precede leaving, because it is addressed to this
        // room.
        selected = [.. present.Values.Select(pupil => pupil.UserId)];
        gameRoom = ClassPlan.RoomName($"一班游戏{round}");
        plan.Report("Selected: " + string.Join(", ", selected));
        Announce(State.Select);
        line.LeaveRoom();
        await Open(new(gameRoom, plan.Lobby, selected.Length + 1) { Reserved = selected, OrJoin = true });
        // When patience runs out, the class goes on with those who followed.
        await ListenUntil(() => present.Count == selected.Length, plan.Patience);
    }

    private async Task Play(int gameId, Func<int, Task> ask)
    {
        game = gameId;
        points.Clear();
        // Must come before Ready is announced, since pupils answer that with EnterRoom and would
        // otherwise be wiped out again.
        playing.Clear();
        Announce(State.Select);
        Announce(State.Ready);
        await ListenUntil(() => playing.IsSupersetOf(present.Keys), plan.Patience);
        await Pause(seconds: 2);
        Announce(State.Run);
        // Ends early if everybody has left.
        for (var bout = 0; bout < plan.Words.Count && present.Count > 0; bout++)
        {
            // Also drops answers to the previous bout that came in during the pause.
            answers.Clear();
            await ask(bout);
            await Pause(seconds: 2);
        }

        Rank();
        Announce(State.Finish);
        await Pause(seconds: 8);
    }

    /// <summary>
    /// Waits twice: until every player has a grade, then, after closing the bout, until every
    /// player has said OverReady. Better grades that arrive during the second wait still count.
    /// </summary>
    private async Task AskToSpeak(int bout)
    {
        graded.Clear();
        line.Send(null, "GetRecordWord", plan.Words[bout]);
        await ListenUntil(() => playing.All(answers.ContainsKey), plan.AnswerTime);
        line.Send(null, "RecordBoutOver");
        await ListenUntil(() => graded.IsSupersetOf(playing), plan.AnswerTime);
        Award(grade => Math.Clamp(grade, 0, FullMarks));
    }

    /// <summary>
    /// Over four bouts the right slot is 0, 1, 1, 0. The wrong picture is the next word's, and the
    /// last word is paired with the first.
    /// </summary>
    private async Task AskToChoose(int bout)
    {
        // Left, right, right, left, ...: a child would soon notice a plain alternation.
        var slot = (bout + 1) / 2 % 2;
        line.Send(null, "GetSelectData", JsonSerializer.Serialize(new
        {
            RightWord = new { id = slot, word = plan.Words[bout], right = true, iconId = slot },
            CoverWord = new { id = 1 - slot, word = plan.Words[(bout + 1) % plan.Words.Count], right = false, iconId = 1 - slot },
        }));
        await ListenUntil(() => playing.All(answers.ContainsKey), plan.AnswerTime);
        line.Send(null, "SelectBoutOver");
        Award(choice => choice == slot ? FullMarks : 0);
    }

    /// <summary>
    /// Those who gave no answer are not in the list and gain nothing for the bout.
    /// </summary>
    private void Award(Func<int, int> pointsFor)
    {
        foreach (var (actor, answer) in answers)
        {
            points[actor] = points.GetValueOrDefault(actor) + pointsFor(answer);
        }
    }

    /// <summary>A score is the mean over the bouts; equal scores share a rank.</summary>
    private void Rank()
    {
        // Divides by all words, so a missed bout counts as zero, and drops the fraction. Grades of
        // 81, 78, 81 and 72 give 312 / 4 = 78.
        var scores = playing.ToDictionary(actor => actor, actor => points.GetValueOrDefault(actor) / plan.Words.Count);
        foreach (var (actor, score) in scores.OrderByDescending(pair => pair.Value))
        {
            // Scores of 80, 80 and 60 get ranks 1, 1 and 3.
            var rank = 1 + scores.Values.Count(other => other > score);
            line.Send(actor, "OverGame", $"{score}", $"{rank}");
            plan.Report($"{rank}. {present[actor].UserId}: {score}");
        }
    }

    private void Announce(State next)
    {
        // Set first, because both RoomProperties and RoomData are built from it.
        state = next;
        line.SetRoomProperties(RoomProperties);
        line.Send(null, "GetRoomData", RoomData);
    }
}
