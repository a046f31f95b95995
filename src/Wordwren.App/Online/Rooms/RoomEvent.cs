using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wordwren.App.Online;

public enum DisconnectCause
{
    ByClient,
    Unreachable,
    Lost,
    NotSignedIn,

    /// <summary>The same account has connected again.</summary>
    Displaced,
}

/// <summary>Somebody in a room.</summary>
/// <param name="Actor">Their number in this room, the same after a rejoin.</param>
/// <param name="UserId">Their account, which the service has checked.</param>
public sealed record Player(int Actor, string UserId, string Name, IReadOnlyDictionary<string, string> Properties);

/// <summary>A line of a lobby's room list.</summary>
public sealed record RoomInfo(string Name, bool RemovedFromList);

/// <summary>News from the class-room service.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Connected), "connected")]
[JsonDerivedType(typeof(ConnectedToMaster), "connectedToMaster")]
[JsonDerivedType(typeof(Disconnected), "disconnected")]
[JsonDerivedType(typeof(JoinedLobby), "joinedLobby")]
[JsonDerivedType(typeof(RoomList), "roomList")]
[JsonDerivedType(typeof(CreatedRoom), "createdRoom")]
[JsonDerivedType(typeof(CreateFailed), "createFailed")]
[JsonDerivedType(typeof(JoinedRoom), "joinedRoom")]
[JsonDerivedType(typeof(JoinFailed), "joinFailed")]
[JsonDerivedType(typeof(LeftRoom), "leftRoom")]
[JsonDerivedType(typeof(PlayerEntered), "playerEntered")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(RoomProperties), "roomProperties")]
[JsonDerivedType(typeof(RemoteCall), "call")]
public abstract record RoomEvent
{
    public sealed record Connected : RoomEvent;

    /// <summary>Free to join a lobby or a room: after connecting, and again after leaving a room.</summary>
    public sealed record ConnectedToMaster : RoomEvent;

    public sealed record Disconnected(
        [property: JsonConverter(typeof(JsonStringEnumConverter))] DisconnectCause Cause) : RoomEvent;

    public sealed record JoinedLobby(string Lobby) : RoomEvent;

    /// <summary>The whole list after joining a lobby; from then on, what has changed.</summary>
    public sealed record RoomList(IReadOnlyList<RoomInfo> Rooms) : RoomEvent;

    public sealed record CreatedRoom : RoomEvent;

    public sealed record CreateFailed(short Code, string Message) : RoomEvent;

    public sealed record JoinedRoom(
        string Room, int Actor, int Master, IReadOnlyList<Player> Players,
        IReadOnlyDictionary<string, string> Properties) : RoomEvent;

    public sealed record JoinFailed(short Code, string Message) : RoomEvent
    {
        public const short RoomFull = 32765;
    }

    public sealed record LeftRoom : RoomEvent;

    public sealed record PlayerEntered(Player Player) : RoomEvent;

    public sealed record PlayerLeft(Player Player) : RoomEvent;

    public sealed record RoomProperties(IReadOnlyDictionary<string, string> Properties) : RoomEvent;

    /// <param name="Sender">An actor number, put there by the service.</param>
    public sealed record RemoteCall(int Sender, string Method, IReadOnlyList<JsonElement> Arguments) : RoomEvent
    {
        /// <summary>An argument as text; empty when it is missing.</summary>
        public string Text(int index) =>
            index < Arguments.Count ? Json.Parse(Arguments[index].GetRawText()).Text : "";
    }
}
