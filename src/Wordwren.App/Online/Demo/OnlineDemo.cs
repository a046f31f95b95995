/*
 * Lets a developer work an online connection by hand and read in a growing log what came of each
 * step. The button methods pass requests to Online, and the callbacks append the outcome to
 * infoText. Login comes first, because OnConnectBtnClicked passes on the profile that its reply
 * stored. A JoinGame message from the teacher starts a chain: the room's name is kept, the current
 * room is left, and a later room list with that name triggers the join.
 */
namespace Wordwren.App.Online;

/// <summary>A developer's way through the online connection, one button for each step.</summary>
internal sealed class OnlineDemo : BaseCallback
{
    private LoginData loginData = new();
    /// <summary>
    /// True from a JoinGame message until a room is joined; room lists are searched only in that
    /// time.
    /// </summary>
    private bool isJoinGameRoom;
    /// <summary>
    /// Kept after the join, so that OnReJoinGameBtnClicked can still name the room.
    /// </summary>
    private string gameRoom = "";

    public required Label infoText { get; init; }

    public required ScrollView InfoScroll { get; init; }

    public required TextField _accountInput { get; init; }

    public required TextField _passwordInput { get; init; }

    public required string url { get; init; }

    public required string classRoomName { get; init; }

    public void Login() => Run(SendPost(SignIn.PasswordForm(_accountInput.Text, Tools.UserMd5(_passwordInput.Text))));

    public void OnConnectBtnClicked() => Online.Connect(loginData.data);

    public void OnJoinRoomBtnClicked() => Online.StudentEnterClassRoom(classRoomName);

    public void OnLeaveGameBtnClicked() => Online.LeaveRoom();

    public void OnReJoinGameBtnClicked() => Online.StudentRejoinGameRoom(gameRoom);

    public override void OnConnected() => Append("\nConnected!!!");

    public override void OnConnectedToMaster()
    {
        Append("\n连接到主服务器\n" + (Online.InLobby() ? "当前在大厅" + Online.GetCurrentLobby() : "当前不在大厅，正在加入大厅"));
        // The service sends this news again after a room is left, so joining the lobby here also
        // brings the room list in which OnRoomListUpdate looks for the game room.
        Online.JoinLobby();
    }

    public override void OnJoinLobby() => Append("\n已经加入大厅：" + Online.GetCurrentLobby());

    public override void OnJoinedRoom()
    {
        Append("\n已经加入房间：" + Online.GetCurrentRoom());
        isJoinGameRoom = false;
    }

    public override void OnJoinRoomFailed(short returnCode, string message) => Append("\n<color=red>加入房间失败：</color>" + message);

    public override void OnLeftRoom() => Append("\n已经离开房间" + (isJoinGameRoom ? "\n正在等待游戏房间创建完成" : ""));

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        Log.Info("roomList.count: " + rooms.Count);
        foreach (var room in isJoinGameRoom ? rooms : [])
        {
            Log.Info("room： " + room.Name);
            if (room.Name == gameRoom)
            {
                Append("\n准备进入游戏房间：" + gameRoom);
                Online.StudentJoinGameRoom(gameRoom);
                // The flag stays set until OnJoinedRoom, so a further list that names the room
                // before then asks to join again.
                break;
            }
        }
    }

    public override void MessageOfTeacher(string messageType, string message1, string message2)
    {
        Append("\n收到老师发来的消息：");
        if (EnumManager.GetMessageTypeByString(messageType) != MyMessageType.JoinGame)
        {
            return;
        }

        Append($"\n    加入游戏房间：({message1})\n    组队：{message2}");
        (gameRoom, isJoinGameRoom) = (message1, true);
        if (Online.InRoom())
        {
            Append("\n准备离开当前房间");
            Online.LeaveRoom();
        }
    }

    private IEnumerable<Wait> SendPost(Form form) => WebTools.SendData(url, form, reply =>
    {
        Log.Info("[postData]-->" + reply);
        // A reply with another errorid only reaches the log, and the earlier login stays in use.
        if (RecordJson.Read<LoginData>(AccountApi.LastLine(reply)) is { errorinfo.errorid: AccountApi.Success } login)
        {
            loginData = login;
            Append($"登录成功  姓名：{login.data.username}  账号：{login.data.account}");
        }
    });

    private void Append(string text)
    {
        infoText.Text += text;
        // The layout has to come before MaxOffset is read, so that the offset takes in the text
        // just added.
        Stage.LayoutNow(InfoScroll.Node);
        InfoScroll.Offset = InfoScroll.MaxOffset;
    }
}
