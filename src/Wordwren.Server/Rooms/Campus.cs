/*
 * Tracks the admitted connection of each account and the open rooms by name, and tells members
 * what changes. Admit comes first for a connection; the other public methods go through For, which
 * takes the lock and ignores a member that is not the current one of its account. Join, Seat,
 * Vacate and TellLobbyOf rely on their caller to hold that lock. A room without a Master is
 * reported as removed from the list, but exists until its last member leaves.
 */
using System.Text.Json;

namespace Wordwren.Server.Rooms;

/// <summary>
/// All lobbies and rooms. Each change is made and queued for those it concerns under one lock, so everybody hears of
/// things in the same order.
/// </summary>
internal sealed class Campus
{
    private const short NotAllowed = -3;
    private const short RoomExists = 32766;
    private const short RoomFull = 32765;
    private const short RoomClosed = 32764;
    private const short NoSuchRoom = 32758;
    private const short NoSeatKept = 32748;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Member> members = [];
    /// <summary>
    /// Keeps the order in which rooms were opened, which is the order of the list that JoinLobby
    /// sends.
    /// </summary>
    private readonly OrderedDictionary<string, Room> rooms = [];

    /// <summary>Lets a member in. An older connection of its account, which may be dead unnoticed, gives way.</summary>
    public void Admit(Member member)
    {
        lock (gate)
        {
            // The older connection is out of the dictionary before its room is vacated, so it gets
            // no lobby update about its own departure.
            if (members.Remove(member.Account, out var older))
            {
                Vacate(older);
                older.Dismiss("Displaced");
            }

            members[member.Account] = member;
            member.Tell(new { kind = "connected" });
            member.Tell(new { kind = "connectedToMaster" });
        }
    }

    /// <summary>
    /// Does nothing for a displaced connection, because For finds another member under the account.
    /// Otherwise the late close of an old connection would throw out the one that replaced it.
    /// </summary>
    public void Drop(Member? member) => For(member, member =>
    {
        members.Remove(member.Account);
        Vacate(member);
    });

    public void JoinLobby(Member? member, string lobby) => For(member, member =>
    {
        if (member.Room is null)
        {
            member.Lobby = lobby;
            member.Tell(new { kind = "joinedLobby", lobby });
            // Sends all the open rooms of the lobby once. Later changes arrive one room at a time
            // from TellLobbyOf.
            member.Tell(ListUpdate(rooms.Values.Where(room => room.Lobby == lobby && room.Master is not null)));
        }
    });

    public void OpenRoom(Member? member, RoomPlan plan) => For(member, member =>
    {
        // The pattern also fails for a null plan, so the branches below can rely on a name, a
        // lobby and a positive size.
        if (!member.IsTeacher || member.Room is not null || plan is not { Name.Length: > 0, Lobby: not null, Size: > 0 })
        {
            member.Tell(new { kind = "createFailed", code = NotAllowed, message = "不能创建这个房间" });
        }
        else if (!rooms.TryGetValue(plan.Name, out var room))
        {
            rooms[plan.Name] = room = new Room(plan);
            // The opener's seat is reserved first, so a long Reserved list cannot use up the seats
            // before it.
            room.Reserve(member.Account);
            Array.ForEach(plan.Reserved ?? [], account => room.Reserve(account));
            member.Tell(new { kind = "createdRoom" });
            Seat(member, room);
        }
        else if (plan.OrJoin)
        {
            // The rules of Join apply from here, so a full room is answered with joinFailed and
            // not createFailed.
            Join(member, room, rejoin: false);
        }
        else
        {
            member.Tell(new { kind = "createFailed", code = RoomExists, message = "房间已存在" });
        }
    });

    public void JoinRoom(Member? member, string name, bool rejoin) => For(member, member =>
    {
        if (member.Room is null)
        {
            Join(member, rooms.GetValueOrDefault(name), rejoin);
        }
    });

    public void LeaveRoom(Member? member) => For(member, member =>
    {
        if (member.Room is not null)
        {
            Vacate(member);
            member.Tell(new { kind = "leftRoom" });
            member.Tell(new { kind = "connectedToMaster" });
        }
    });

    public void SetRoomProperties(Member? member, Dictionary<string, string> changes) => For(member, member =>
    {
        if (member is { IsTeacher: true, Room: { } room })
        {
            // Changes are merged in, so keys that are not named keep their values.
            foreach (var (key, value) in changes)
            {
                room.Properties[key] = value;
            }

            // The message gets its own copy of the properties, so a later change cannot alter one
            // that is still queued.
            room.TellAll(new { kind = "roomProperties", properties = new Dictionary<string, string>(room.Properties) });
        }
    });

    /// <summary>Passes a call to one actor of the sender's room, or to all of them, the sender included.</summary>
    public void Call(Member? member, int? actor, string method, JsonElement[] arguments) => For(member, member =>
    {
        if (member.Room is { } room)
        {
            // Receivers see the sender as an actor number of this room. A null actor means
            // everybody present, and a number that nobody present has reaches no one.
            var sender = room.ActorOf(member);
            foreach (var receiver in room.Present.Where(other => actor is null || room.ActorOf(other) == actor))
            {
                receiver.Deliver(sender, method, arguments);
            }
        }
    });

    /// <summary>
    /// ToList builds the entries at once, while the lock is held. A lazy sequence would read Master
    /// only when the message is written out, perhaps after it has changed.
    /// </summary>
    private static object ListUpdate(IEnumerable<Room> changed) => new
    {
        kind = "roomList",
        rooms = changed.Select(room => new { name = room.Name, removedFromList = room.Master is null }).ToList(),
    };

    /// <summary>Acts only for a member who has been admitted and not displaced since.</summary>
    private void For(Member? member, Action<Member> change)
    {
        // The test and the change share one lock, so a member cannot be displaced between them.
        lock (gate)
        {
            if (member is not null && members.GetValueOrDefault(member.Account) == member)
            {
                change(member);
            }
        }
    }

    private void Join(Member member, Room? room, bool rejoin)
    {
        // The order matters: Reserve comes last because it takes a seat, so the earlier refusals
        // leave the seats alone. HasSeatOf has to be asked before it, or a rejoin would find the
        // seat just reserved. A teacher may enter a room that has no Master, while a pupil is told
        // that it is closed.
        if (room is null)
        {
            Refuse(NoSuchRoom, "房间不存在");
        }
        else if (room.Master is null && !member.IsTeacher)
        {
            Refuse(RoomClosed, "房间已关闭");
        }
        else if (rejoin && !room.HasSeatOf(member.Account))
        {
            Refuse(NoSeatKept, "没有加入过这个房间");
        }
        else if (!room.Reserve(member.Account))
        {
            Refuse(RoomFull, "房间已满");
        }
        else
        {
            Seat(member, room);
        }

        void Refuse(short code, string message) => member.Tell(new { kind = "joinFailed", code, message });
    }

    private void Seat(Member member, Room room)
    {
        room.Add(member);
        // The lobby hears of the room only when this member is its Master after Add, since a room
        // without one is not listed.
        if (room.Master == member)
        {
            TellLobbyOf(room);
        }
    }

    private void Vacate(Member member)
    {
        if (member.Room is not { } room)
        {
            return;
        }

        room.Remove(member);
        // Master is read after the removal. If another teacher still leads the room, it stays
        // listed and the lobby is told nothing.
        if (member.IsTeacher && room.Master is null)
        {
            TellLobbyOf(room);
        }

        // Reserved seats do not keep a room alive. Once it is empty its name is free for a new
        // room, with new seats and properties.
        if (room.Present.Count == 0)
        {
            rooms.Remove(room.Name);
        }
    }

    private void TellLobbyOf(Room room)
    {
        var update = ListUpdate([room]);
        foreach (var member in members.Values.Where(member => member.Lobby == room.Lobby))
        {
            member.Tell(update);
        }
    }
}
