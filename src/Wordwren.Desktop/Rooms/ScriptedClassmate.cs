/*
 * Plays a pupil who reacts to room events and the teacher's calls. AttendAsync is the single loop
 * that reads the connection: it goes from the lobby into the teacher's room, and hands the
 * teacher's calls to Answer. The fields are touched only from that loop, so they need no lock.
 */
using Wordwren.App.Online;
using Wordwren.Engine.Storage;

namespace Wordwren.Desktop.Rooms;

/// <summary>A pupil who follows the scripted teacher and answers at once; the further back the seat, the worse.</summary>
internal sealed class ScriptedClassmate(IRoomConnection line, string account, int seat, string lobby)
{
    /// <summary>
    /// Must equal the number of State.Ready in ScriptedTeacher, which arrives as StateCode.
    /// </summary>
    private const int Ready = 2;

    private int actor;
    private int master;
    private int questions;

    public async Task AttendAsync(CancellationToken stop)
    {
        // Stopping closes the line, and the loop below ends when its events run out, not by a
        // cancellation exception.
        using var leaving = stop.Register(line.Dispose);
        await foreach (var news in line.Events.ReadAllAsync(CancellationToken.None))
        {
            switch (news)
            {
                case RoomEvent.ConnectedToMaster:
                    line.JoinLobby(lobby);
                    break;
                case RoomEvent.RoomList list when list.Rooms.FirstOrDefault(IsOurs) is { } room:
                    line.JoinRoom(room.Name);
                    break;
                case RoomEvent.JoinedRoom joined:
                    (actor, master) = (joined.Actor, joined.Master);
                    break;
                // The teacher has moved on, so this pupil leaves too and can be led to the next
                // room through the lobby.
                case RoomEvent.PlayerLeft left when left.Player.Actor == master:
                    line.LeaveRoom();
                    break;
                case RoomEvent.RemoteCall call when call.Sender == master:
                    Answer(call);
                    break;
            }
        }
    }

    private static bool IsOurs(RoomInfo room) => !room.RemovedFromList && room.Name.StartsWith(ClassPlan.TeacherAccount + "_");

    private void Answer(RoomEvent.RemoteCall call)
    {
        var record = Json.Parse(call.Text(0));
        switch (call.Method)
        {
            case "GetRoomData" when record["StateCode"].Int == Ready:
                // Each game starts the pattern of slips anew.
                questions = 0;
                line.Send(master, "EnterRoom", $"{actor}");
                break;
            case "GetRecordWord":
                // Seat 1 gets 90 - 15 - 18 = 57 for "rabbit"; no grade falls below 30.
                line.Send(master, "SetRecordScore", $"{actor}", $"{Math.Max(30, 90 - (15 * seat) - (3 * call.Text(0).Length))}");
                break;
            case "RecordBoutOver":
                line.Send(master, "OverReady", $"{actor}");
                break;
            case "GetSelectData":
                // Of every four questions, seat 0 misses the first, seat 1 the first two and seat
                // 2 the first three; seat 3 is like seat 0 again.
                var slips = questions++ % 4 <= seat % 3;
                line.Send(master, "SetSelectResult", account, record[slips ? "CoverWord" : "RightWord"]["id"].Int ?? 0);
                break;
        }
    }
}
