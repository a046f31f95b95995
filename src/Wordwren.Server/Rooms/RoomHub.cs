/*
 * Ties each connection to one Member and hands that connection's requests to the shared Campus.
 * Enter has to come first: it checks the ticket, stores the Member in Context.Items and returns
 * the stream of its events. The other calls look the Member up through Caller, and pass null when
 * there is none. The state sits in Context.Items because SignalR makes a new hub object for each
 * call.
 */
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Rooms;

/// <summary>The class rooms' end of the wire. No request is answered directly: all news comes down one stream.</summary>
internal sealed class RoomHub(Backend backend, Campus campus) : Hub
{
    private Member? Caller => Context.Items.TryGetValue(nameof(Member), out var member) ? (Member?)member : null;

    public async Task<ChannelReader<object>> Enter(Ticket ticket)
    {
        // A missing or empty key makes a pupil without any comparison, and so null never reaches
        // Digest.Same.
        var isTeacher = ticket.TeacherKey is { Length: > 0 } key && Digest.Same(key, backend.Options.TeacherKey);
        var member = new Member(ticket.Account ?? "", ticket, isTeacher);
        var signedIn = ticket.Device is not null && await backend.IsSignedInAsync(member.Account, ticket.Device);
        lock (Context.Items)
        {
            // A stream runs beside the connection's other calls, and may outlast the connection.
            if (signedIn && Context.Items.TryAdd(nameof(Member), member))
            {
                campus.Admit(member);
            }
            else
            {
                // The refused member was never admitted, but its stream still carries the reason
                // before it ends.
                member.Dismiss("NotSignedIn");
            }
        }

        return member.Events;
    }

    public void JoinLobby(string lobby) => campus.JoinLobby(Caller, lobby);

    public void OpenRoom(RoomPlan plan) => campus.OpenRoom(Caller, plan);

    public void JoinRoom(string name, bool rejoin) => campus.JoinRoom(Caller, name, rejoin);

    public void LeaveRoom() => campus.LeaveRoom(Caller);

    public void SetRoomProperties(Dictionary<string, string> changes) => campus.SetRoomProperties(Caller, changes);

    public void Call(int? actor, string? method, JsonElement[]? arguments) =>
        campus.Call(Caller, actor, method ?? "", arguments ?? []);

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        lock (Context.Items)
        {
            campus.Drop(Caller);
            // The key stays, holding null, so an Enter still waiting for its sign-in check fails
            // at TryAdd and cannot admit a member whose connection has gone.
            Context.Items[nameof(Member)] = null;
        }

        return Task.CompletedTask;
    }
}
