/*
 * Empties the connection's queue of news once a frame and turns each item into state and a
 * callback. Dispatch updates the fields before it calls the receiver, so a callback that asks
 * InRoom, GetCurrentLobby or Players already gets the new answer. MoveTo handles entering and
 * leaving a room alike, so that room, lobby and players change together.
 */
namespace Wordwren.App.Online;

/// <summary>Takes the service's news on the main thread, notes where the pupil now is, and tells the receiver.</summary>
internal sealed partial class OnlineEngine
{
    protected override void OnFrame()
    {
        // Everything waiting is handled in one frame. The field is read afresh on each pass
        // because Dispatch sets it to null on Disconnected, which ends the loop unless the
        // receiver has connected again.
        while (connection is not null && connection.Events.TryRead(out var news))
        {
            Dispatch(news);
        }
    }

    private void Dispatch(RoomEvent news)
    {
        switch (news)
        {
            case RoomEvent.Connected:
                isConnected = true;
                Callback?.OnConnected();
                break;
            case RoomEvent.ConnectedToMaster:
                Log.Info("OnConnectedToMaster");
                Callback?.OnConnectedToMaster();
                break;
            case RoomEvent.Disconnected(var cause):
                DisConnected();
                // Connect refuses while this is set, so clearing it before the callback lets a
                // receiver reconnect from within OnDisconnected.
                connection = null;
                MoveTo(null);
                Callback?.OnDisconnected(cause);
                Log.Info($"OnDisconnected({cause})");
                break;
            case RoomEvent.JoinedLobby(var lobby):
                currentLobby = lobby;
                Callback?.OnJoinLobby();
                break;
            case RoomEvent.RoomList(var rooms):
                Callback?.OnRoomListUpdate(rooms);
                break;
            case RoomEvent.CreatedRoom:
                Callback?.OnCreatedRoom();
                break;
            case RoomEvent.JoinedRoom joined:
                MoveTo(joined);
                Log.Info("OnJoinedRoom: " + joined.Room);
                Callback?.OnJoinedRoom();
                break;
            case RoomEvent.JoinFailed(var code, var message):
                Callback?.OnJoinRoomFailed(code, message);
                break;
            case RoomEvent.LeftRoom:
                MoveTo(null);
                Callback?.OnLeftRoom();
                break;
            case RoomEvent.PlayerEntered(var player):
                players[player.Actor] = player;
                Callback?.OnPlayerEnteredRoom(player);
                break;
            case RoomEvent.PlayerLeft(var player):
                players.Remove(player.Actor);
                Callback?.OnPlayerLeftRoom(player);
                break;
            // News that arrives outside a room is ignored. The new set replaces the old one whole,
            // so a key missing from it is gone.
            case RoomEvent.RoomProperties(var properties) when room is not null:
                room = room with { Properties = properties };
                break;
            case RoomEvent.RemoteCall call:
                RemoteCalled?.Invoke(call);
                break;
        }
    }

    /// <summary>
    /// Null means that the pupil is in no room. The lobby is cleared either way, so InLobby is
    /// false until the next JoinedLobby news.
    /// </summary>
    private void MoveTo(RoomEvent.JoinedRoom? joined)
    {
        (room, currentLobby) = (joined, null);
        // Actor numbers belong to one room, so players of the last room must go before the new
        // ones are entered.
        players.Clear();
        foreach (var player in joined?.Players ?? [])
        {
            players[player.Actor] = player;
        }
    }
}
