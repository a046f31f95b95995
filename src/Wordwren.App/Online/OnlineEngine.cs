/*
 * Holds the scene's one connection to the class-room service, sends requests over it and answers
 * questions about where the pupil is. A request only asks: the answers of InLobby, InRoom and
 * Players change later, when Dispatch handles the service's news. Connect has to come first, since
 * without a connection the lobby, room and send requests do nothing. When the component is
 * destroyed, DisConnected hangs up.
 */
namespace Wordwren.App.Online;

/// <summary>The scene's connection to the class rooms: this part makes the requests. It hangs up when its scene ends.</summary>
internal sealed partial class OnlineEngine : Component
{
    private const string LobbyPrefix = "VunkoDesk_";

    private readonly SortedDictionary<int, Player> players = [];
    /// <summary>
    /// Set by Connect and cleared only by the Disconnected news, so after DisConnected it still
    /// holds the disposed connection until that news is handled.
    /// </summary>
    private IRoomConnection? connection;
    /// <summary>
    /// Becomes true with the Connected news, thus later than connection is set.
    /// </summary>
    private bool isConnected;
    private string? currentLobby;
    /// <summary>
    /// Null outside a room. It also carries the pupil's own actor number and the master's, by which
    /// LocalPlayer and MasterClient find their players.
    /// </summary>
    private RoomEvent.JoinedRoom? room;

    public event Action<RoomEvent.RemoteCall>? RemoteCalled;

    public static OnlineEngine? Instance { get => field.OrNull(); private set; }

    public BaseCallback? Callback { get => field.OrNull(); set; }

    /// <summary>The school's lobby, whether or not it has been joined.</summary>
    public string NowLobby { get; private set; } = LobbyPrefix;

    /// <summary>Everybody in the room, in the order of their actor numbers.</summary>
    public IEnumerable<Player> Players => players.Values;

    public Player? LocalPlayer => room is null ? null : players.GetValueOrDefault(room.Actor);

    /// <summary>
    /// Looked up on each read, so it is also null once the master has left the room, though the
    /// room is still there.
    /// </summary>
    public Player? MasterClient => room is null ? null : players.GetValueOrDefault(room.Master);

    public void Connect() => Connect(Data.loginData.data);

    public void Connect(PhoneData profile) => Connect(profile.school, profile.username, profile.account, profile.type);

    public void Connect(string schoolname, string username, string account, string accountType)
    {
        // A school called "abc" gives "VunkoDesk_abc". JoinLobby and the rooms that are opened use
        // this name, so it must be set before them.
        NowLobby = LobbyPrefix + schoolname;
        Dictionary<string, string> properties = new()
        {
            [PropertyKey.Username] = Data.loginData.data.username,
            [PropertyKey.Account_Type] = accountType,
            [PropertyKey.Avatar] = Data.loginData.data.avatar,
        };
        if (connection is null)
        {
            var ticket = new RoomTicket { Account = account, Device = Prefs.DeviceId, Name = username, Properties = properties };
            connection = Services.Current.ConnectToRooms(Services.Current.Settings.Endpoints.Rooms, ticket);
        }
        else
        {
            Log.Error("Error while connecting");
        }

        Log.Info("-----" + string.Join(", ", properties));
    }

    public bool IsConnected() => isConnected;

    public bool InLobby() => currentLobby is not null;

    public bool InRoom() => room is not null;

    public string GetCurrentLobby() => currentLobby ?? "";

    public string GetCurrentRoom() => room?.Room ?? "";

    public string? GetRoomProperty(string key) => room?.Properties.GetValueOrDefault(key);

    public IReadOnlyDictionary<int, Player> GetPlayers()
    {
        Log.Info("player count: " + players.Count);
        // This is the live collection and not a copy: it changes as players come and go, so don't
        // keep it as a snapshot or loop over it while news is handled.
        return players;
    }

    /// <summary>Has no effect in a room, or while disconnected.</summary>
    public void JoinLobby()
    {
        if (isConnected && !InRoom())
        {
            // The connection can't be null here, because DisConnected resets isConnected before
            // the field is ever cleared.
            connection!.JoinLobby(NowLobby);
        }
    }

    public void StudentJoinGameRoom(string roomName)
    {
        Log.Info("加入房间：" + roomName);
        StudentEnterClassRoom(roomName);
    }

    /// <summary>
    /// The outcome arrives later, as OnJoinedRoom or OnJoinRoomFailed.
    /// </summary>
    public void StudentEnterClassRoom(string roomName = "老师的账号_班级的名称") => connection?.JoinRoom(roomName);

    public void StudentRejoinGameRoom(string roomName) => connection?.JoinRoom(roomName, rejoin: true);

    /// <summary>The service keeps the seat for a rejoin.</summary>
    public void LeaveRoom()
    {
        Log.Info("离开房间：" + InRoom());
        connection?.LeaveRoom();
    }

    /// <summary>
    /// The extra seat is the teacher's: 30 students make a room of 31. OrJoin lets the teacher
    /// return to a class room that is already open; a game room is opened without it.
    /// </summary>
    public void TeacherCreateClassRoom(string className, int studentCount) =>
        connection?.OpenRoom(new RoomPlan(className, NowLobby, studentCount + 1) { OrJoin = true });

    public void TeacherCreateGameRoom(string roomName, int studentCount) =>
        connection?.OpenRoom(new RoomPlan(roomName, NowLobby, studentCount + 1));

    /// <summary>A remote call to one player or, without one, to the whole room.</summary>
    public void Send(Player? player, string method, object[] arguments) => connection?.Send(player?.Actor, method, arguments);

    /// <summary>
    /// May run twice for one connection, first by a direct call and again on the Disconnected news,
    /// so disposing must bear repeating. Room and players stay as they were until that news.
    /// </summary>
    public void DisConnected()
    {
        isConnected = false;
        connection?.Dispose();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => DisConnected();
}
