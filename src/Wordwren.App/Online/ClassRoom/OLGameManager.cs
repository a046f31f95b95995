/*
 * Connects to the lobby, keeps the list of classes and joins the one the pupil picks. When the
 * teacher leaves, the pupil leaves as well; if the room data names another room and no game has
 * begun, it is kept, and IsRun makes the lobby's list updates pick that room as soon as it
 * appears. Otherwise the class is forgotten. The path of a move is OnPlayerLeftRoom, LeaveRoom,
 * OnLeftRoom, OnJoinLobby, OnRoomListUpdate, JoinClass and OnJoinedRoom, sharing roomData,
 * isMoving and IsRun.
 */
namespace Wordwren.App.Online;

/// <summary>
/// The pupil's side of a teacher-led class: this part finds the class and follows the teacher from room to room.
/// </summary>
internal sealed partial class OLGameManager : BaseCallback
{
    /// <summary>How long a teacher who has left the class room may take to open the game room.</summary>
    private const float MoveSeconds = 15;

    private const string TeacherGone = "老师已经离开课堂";
    private const string NoClassYet = "还没有班级，请等一等老师";

    /// <summary>
    /// Has no room, so choosing it joins nothing. It is always row 0 of the lobby list.
    /// </summary>
    private static readonly RoomEntry Prompt = new("请选择班级");
    private static readonly RoomEntry Exit = new("退出当前班级");

    private readonly List<RoomEntry> listed = [];
    private OLRoomData? roomData;
    /// <summary>
    /// Set from the pupil's own request to leave until OnLeftRoom; departures reported in between
    /// only redraw the desks.
    /// </summary>
    private bool isLeaving;
    /// <summary>
    /// The last leave was to follow the teacher, so the room data must outlive it.
    /// </summary>
    private bool isMoving;
    private bool isRefreshing;

    public static OLGameManager? Get { get => field.OrNull(); private set; }

    public required RPCTool Calls { get; init; }

    public required OLRoomList list { get; init; }

    public required Desks Classmates { get; init; }

    /// <summary>Shows, in place of the list and the games, that no class has begun; false takes that down.</summary>
    public required Action<bool> ShowNoClass { get; init; }

    /// <summary>Puts up a message that has a way home; null takes it down.</summary>
    public required Action<string?> ShowTrouble { get; init; }

    /// <summary>Waiting to join the game room as soon as the lobby lists it.</summary>
    public bool IsRun { get; private set; }

    private bool IsBeforeGame => State is OLRoomState.Set or OLRoomState.Select;

    public override void OnConnectedToMaster()
    {
        Log.Info("链接至服务器");
        if (Online.InLobby())
        {
            Log.Info("当前在大厅");
        }

        Online.JoinLobby();
    }

    public override void OnJoinLobby()
    {
        Log.Info("加入大厅:" + Online.GetCurrentLobby());

        // The whole list follows; rooms that closed while the pupil was away are never reported.
        listed.Clear();
        // Room data kept through a move still says Set or Select, so the search for the game room
        // goes on. After ForgetClass the state is null and the list returns to the prompt.
        IsRun = IsBeforeGame;
        if (!IsRun)
        {
            list.SelectRoom(0);
        }
    }

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        Log.Info("房间列表已刷新");
        foreach (var room in rooms)
        {
            // Updates carry changes, not the full list, so rooms are removed or added one by one,
            // and a room reported again is not listed twice.
            if (room.RemovedFromList)
            {
                listed.RemoveAll(entry => entry.Room == room.Name);
            }
            else if (!listed.Exists(entry => entry.Room == room.Name))
            {
                listed.Add(new RoomEntry(RoomEntry.TextOf(room.Name), room.Name));
            }
        }

        list.SetData([Prompt, .. listed]);
        ShowNoClass(listed.Count == 0 && !Online.InRoom());
        if (isRefreshing && listed.Count == 0)
        {
            GlobalControl.Get.LowHint(NoClassYet);
        }

        // Cleared whatever the list held, so one refresh gives at most one hint.
        isRefreshing = false;
        if (IsRun && listed.FindIndex(entry => entry.Room == roomData?.GameName) is var target and >= 0)
        {
            // The prompt takes row 0, so the room at index 0 of listed is row 1.
            list.SelectRoom(target + 1);
        }
    }

    /// <summary>Asks the lobby for its classes again; the next list says so if there is still none.</summary>
    public void Refresh()
    {
        isRefreshing = true;
        Online.JoinLobby();
    }

    public void JoinClass(RoomEntry? entry)
    {
        if (entry is null)
        {
            return;
        }

        Log.Info("-----选择班级-----");
        if (entry == Exit)
        {
            LeaveRoom();
        }
        else if (!Online.InLobby())
        {
            // Joining needs the lobby. This choice is not remembered; it only leads back there.
            Log.Info("不在大厅");
            Online.JoinLobby();
        }
        else
        {
            Log.Info("在大厅");
            Log.Info(entry.Room is null ? "不含有当前班级" : "请求加入班级：" + entry.Room);
            if (entry.Room is not null)
            {
                Online.StudentJoinGameRoom(entry.Room);
            }
        }
    }

    public override void OnJoinedRoom()
    {
        Log.Info("已加入房间！");
        IsRun = false;
        // Stops the timer OnPlayerLeftRoom started, which would otherwise report the teacher gone
        // after the pupil has arrived.
        StopRoutines();
        ShowTrouble(null);
        list.SetData([new RoomEntry(RoomEntry.TextOf(Online.GetCurrentRoom())), Exit]);
        ShowNoClass(false);
        Calls.SetPlayer();
        ShowClassmates();
        // The pupil came into a class already under way and has no room data yet, so it is rebuilt
        // from the room's properties. A students property of "12_34" gives the ids "12" and "34",
        // and a missing one gives none. In the other cases the data is requested.
        if (roomData is null && Online.GetRoomProperty(PropertyKey.Room_State) is not (null or "0"))
        {
            roomData = new OLRoomData
            {
                StateCode = (int)OLRoomState.Select,
                GameName = Online.GetRoomProperty(PropertyKey.Room_GameName) ?? "",
                UserIds = [.. Online.GetRoomProperty(PropertyKey.ROOM_Students)?.Split('_') ?? []],
            };
            ChangeGameState();
        }
        else
        {
            Calls.GetGameData();
            Log.Info("请求获取信息");
        }
    }

    public override void OnJoinRoomFailed(short returnCode, string message)
    {
        Log.Info("加入失败");
        Log.Info($"{returnCode}:{message}");
        // A full room ends the search. After other failures IsRun stays as it was, so a later list
        // update can try again.
        if (returnCode == RoomEvent.JoinFailed.RoomFull)
        {
            IsRun = false;
            ShowStatus(SittingOut);
        }
    }

    public override void OnPlayerEnteredRoom(Player player) => ShowClassmates();

    public override void OnPlayerLeftRoom(Player player)
    {
        ShowClassmates();
        if (isLeaving)
        {
            return;
        }

        if (!Calls.IsMaster(player))
        {
            GlobalControl.Get.LowHint(Desks.NameOf(player) + "离开了课堂");
            return;
        }

        // Must come before the test below, since it works out isMoving from the room data and the
        // current room.
        LeaveRoom();
        if (isMoving)
        {
            // If the game room has been joined by then, the timer is already stopped. If the
            // search ended otherwise, IsRun is false and null takes any message down.
            After(MoveSeconds, () => ShowTrouble(IsRun ? TeacherGone : null));
        }
        else if (IsOver)
        {
            // The pupil is looking at a result, so a hint is given in place of the dialog.
            GlobalControl.Get.LowHint(TeacherGone);
        }
        else
        {
            ShowTrouble(TeacherGone);
        }
    }

    public override void OnLeftRoom()
    {
        isLeaving = false;
        ShowClassmates();
        if (!isMoving)
        {
            ForgetClass();
        }
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        // The pupil asked for this one, as OnQuit does, so there is nothing to report.
        if (cause == DisconnectCause.ByClient)
        {
            return;
        }

        // A pending timer would replace the message below with its own.
        StopRoutines();
        ForgetClass();
        ShowClassmates();
        list.SetData([Prompt]);
        ShowNoClass(true);
        ShowTrouble(cause switch
        {
            DisconnectCause.Unreachable => "连接不上在线课堂，请检查网络",
            DisconnectCause.NotSignedIn => "登录已失效，请重新登录",
            DisconnectCause.Displaced => "账号已在其他设备进入课堂",
            _ => "与在线课堂的连接已断开",
        });
    }

    /// <summary>The quit button, not the end of the program.</summary>
    public new void OnQuit()
    {
        Online.DisConnected();
        ZVSceneManager.Get.LoadZVAndroidMain();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Get = this;
        Log.Info("发起连接");
        Online.Connect();
        list.SetData([Prompt]);
        ShowNoClass(true);
        list.ChangeClass = JoinClass;
    }

    private void LeaveRoom()
    {
        if (Online.InRoom())
        {
            isLeaving = true;
            // A move needs a named room other than this one, before the game starts. In room "A",
            // Select with "B" is a move; with "A" or an empty name it is not, and neither is Run
            // with "B". Read before leaving, while the current room is still known.
            isMoving = IsBeforeGame && roomData!.GameName is { Length: > 0 } next && next != Online.GetCurrentRoom();
            Online.LeaveRoom();
        }
    }

    private void ForgetClass()
    {
        // Cleared before GameInit, so State is null from here on and a load that finishes late is
        // dropped.
        roomData = null;
        GameInit();
    }

    /// <summary>
    /// The teacher gets no desk. The local player is passed along so that Seat can put the pupil in
    /// the middle.
    /// </summary>
    private void ShowClassmates() => Classmates.Seat(Online.Players.Where(player => !Calls.IsMaster(player)), Online.LocalPlayer);
}
