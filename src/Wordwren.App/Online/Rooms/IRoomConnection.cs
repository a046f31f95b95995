using System.Threading.Channels;

namespace Wordwren.App.Online;

/// <summary>
/// One connection to the class-room service. No call blocks or throws: requests go out in the order made, and what
/// comes of them arrives in <see cref="Events"/>. Disposing hangs up.
/// </summary>
public interface IRoomConnection : IDisposable
{
    /// <summary>In the service's order. The last is always <see cref="RoomEvent.Disconnected"/>.</summary>
    ChannelReader<RoomEvent> Events { get; }

    void JoinLobby(string lobby);

    /// <summary>For holders of the teacher key only.</summary>
    void OpenRoom(RoomPlan plan);

    /// <param name="rejoin">Join only if a seat is being kept there for this account.</param>
    void JoinRoom(string name, bool rejoin = false);

    void LeaveRoom();

    /// <summary>For holders of the teacher key only.</summary>
    void SetRoomProperties(IReadOnlyDictionary<string, string> changes);

    /// <summary>A remote call to one actor of the room or, without one, to all of them, the sender included.</summary>
    void Send(int? actor, string method, params object[] arguments);
}

/// <summary>Who connects. A class rather than a record, so that printing it never prints the key.</summary>
public sealed class RoomTicket
{
    public required string Account { get; init; }

    /// <summary>The device from which the account is signed in.</summary>
    public required string Device { get; init; }

    public required string Name { get; init; }

    public IReadOnlyDictionary<string, string>? Properties { get; init; }

    public string? TeacherKey { get; init; }
}

/// <summary>A room to open.</summary>
/// <param name="Size">The number of seats, the teacher's included.</param>
public sealed record RoomPlan(string Name, string Lobby, int Size)
{
    public IReadOnlyDictionary<string, string>? Properties { get; init; }

    /// <summary>The accounts for which a seat is kept.</summary>
    public IReadOnlyList<string>? Reserved { get; init; }

    /// <summary>Whether to join a room of that name that is already there.</summary>
    public bool OrJoin { get; init; }
}
