/*
 * Offers empty handlers for connection, lobby, room and player events, so that a scene's subclass
 * overrides only those it needs. On start it makes itself the engine's Callback.
 */
namespace Wordwren.App.Online;

/// <summary>The one component of a scene that hears the <see cref="OnlineEngine"/>'s events.</summary>
internal abstract class BaseCallback : Component
{
    public required OnlineEngine Online { get; init; }

    public virtual void OnConnected() { }

    public virtual void OnConnectedToMaster() { }

    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnCreatedRoom() { }

    public virtual void OnJoinedRoom() { }

    public virtual void OnJoinRoomFailed(short returnCode, string message) { }

    public virtual void OnLeftRoom() { }

    public virtual void OnPlayerEnteredRoom(Player player) { }

    public virtual void OnPlayerLeftRoom(Player player) { }

    public virtual void OnJoinLobby() { }

    public virtual void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) { }

    public virtual void MessageOfTeacher(string messageType, string message1, string message2) { }

    /// <summary>
    /// An override has to call this one, or the engine is not given the component.
    /// </summary>
    protected override void OnStart() => Online.Callback = this;
}
