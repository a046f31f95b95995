/*
 * Keeps the teacher's picture of the room up to date while the script waits. The script never
 * reads events directly: it calls Open, Pause or ListenUntil, which all end in Listen, and that
 * passes events one by one to Hear. The collections therefore change only during a wait, on the
 * script's own flow, and need no lock. A refused room or a lost connection surfaces as an
 * IOException from the wait.
 */
using Wordwren.App.Online;

namespace Wordwren.Desktop.Rooms;

/// <summary>What the teacher hears while waiting. Pupils are known by the sender of a call, never by its arguments.</summary>
internal sealed partial class ScriptedTeacher
{
    /// <summary>
    /// Keyed by actor number, without the teacher. The script relies on playing being a subset of
    /// it: Rank looks up each player here.
    /// </summary>
    private readonly Dictionary<int, Player> present = [];

    /// <summary>Those present who have opened the game.</summary>
    private readonly HashSet<int> playing = [];

    /// <summary>Those who have no more grades to send in this bout.</summary>
    private readonly HashSet<int> graded = [];

    /// <summary>This bout's best grade, or latest choice, of each pupil.</summary>
    private readonly Dictionary<int, int> answers = [];

    private bool isInRoom;

    private Task Open(RoomPlan room)
    {
        // Cleared first, or the wait below would end at once on the previous room's value.
        isInRoom = false;
        line.OpenRoom(room with { Properties = RoomProperties });
        return ListenUntil(() => isInRoom, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Events are still heard during the pause, so late answers and departures count.
    /// </summary>
    private Task Pause(double seconds) => Listen(() => false, plan.Pause(TimeSpan.FromSeconds(seconds), stop));

    private Task ListenUntil(Func<bool> done, TimeSpan timeOut) => Listen(done, Task.Delay(timeOut, stop));

    /// <summary>
    /// Returns normally both when the condition holds and when the limit runs out, so a caller that
    /// cares must check. The condition is tested before each event, and what is left unread stays
    /// queued for the next wait.
    /// </summary>
    private async Task Listen(Func<bool> done, Task limit)
    {
        while (!done() && !limit.IsCompleted)
        {
            if (line.Events.TryRead(out var news))
            {
                Hear(news);
            }
            else
            {
                await Task.WhenAny(line.Events.WaitToReadAsync(stop).AsTask(), limit);
            }
        }

        // WhenAny does not throw when a task in it is cancelled, and a cancelled limit merely ends
        // the loop, so the stop is raised here.
        stop.ThrowIfCancellationRequested();
    }

    private void Hear(RoomEvent news)
    {
        switch (news)
        {
            case RoomEvent.JoinedRoom joined:
                isInRoom = true;
                present.Clear();
                playing.Clear();
                // The list of players can include the teacher, who must not be counted as a pupil.
                joined.Players.Where(player => player.Actor != joined.Actor).ToList().ForEach(Welcome);
                break;
            case RoomEvent.PlayerEntered entered:
                Welcome(entered.Player);
                break;
            case RoomEvent.PlayerLeft left:
                present.Remove(left.Player.Actor);
                playing.Remove(left.Player.Actor);
                break;
            // Calls from anyone not present are ignored, which keeps stray actors out of playing
            // and answers.
            case RoomEvent.RemoteCall call when present.ContainsKey(call.Sender):
                Hear(call);
                break;
            case RoomEvent.CreateFailed or RoomEvent.JoinFailed:
                throw new IOException("the server will not open the room; is Keys:Teacher the same as its own?");
            case RoomEvent.Disconnected end:
                throw new IOException($"the teacher was disconnected ({end.Cause}).");
        }
    }

    /// <summary>A pupil who joins a class under way does not ask how it stands, so everybody is told.</summary>
    private void Welcome(Player pupil)
    {
        present[pupil.Actor] = pupil;
        line.Send(pupil.Actor, "GetRoomData", RoomData);
    }

    private void Hear(RoomEvent.RemoteCall call)
    {
        switch (call.Method)
        {
            case "RequestRoomData":
                line.Send(call.Sender, "GetRoomData", RoomData);
                break;
            case "EnterRoom":
                playing.Add(call.Sender);
                break;
            case "SetRecordScore" when game == SpeakTheWord && int.TryParse(call.Text(1), out var grade):
                // Grades of 60 and then 45 leave 60. Text that is not a whole number never gets
                // here.
                answers[call.Sender] = Math.Max(grade, answers.GetValueOrDefault(call.Sender));
                break;
            case "OverReady":
                graded.Add(call.Sender);
                break;
            case "SetSelectResult" when game == ChooseThePicture && int.TryParse(call.Text(1), out var slot):
                answers[call.Sender] = slot;
                break;
        }
    }
}
