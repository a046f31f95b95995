/*
 * Builds the screen for trying out a connection: account and password fields with buttons on the
 * left, and a scrolling sheet for the log on the right. Build creates the sheet and its label
 * first, because OnlineDemo needs them at construction, and wires the buttons last, because they
 * call the finished demo.
 */
namespace Wordwren.App.Online;

/// <summary>The steps of a connection on the left of a blackboard, and what came of them on a sheet pinned beside them.</summary>
internal static class OnlineTestScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Backdrop.Classroom.AddTo(canvas);
        var board = canvas.AddBlackboard((0, 40), (1540, 820));
        board.AddTitle("联机测试", (0, 410));
        var scroll = board.AddSlab("Sheet", (275, -10), (890, 660)).AddScrollList("Info", Point.Zero, (860, 630));
        var info = scroll.Content.AddLabel("InfoText", "", Point.Zero, (810, 50), 36, align: Align.Start);
        info.GrowsDown = true;

        // An empty LoginUrl here makes the demo use the built-in login address instead.
        var settings = Services.Current.Settings.OnlineTest;
        var network = scene.Root.AddChild("Online");
        var demo = network.Add(new OnlineDemo
        {
            Online = network.Add(new OnlineEngine()),
            infoText = info,
            InfoScroll = scroll,
            _accountInput = board.AddField("Account", "请输入账号", (-460, 272), 500),
            _passwordInput = board.AddField("Password", "请输入密码", (-460, 157), 500, password: true),
            url = settings.LoginUrl.Length > 0 ? settings.LoginUrl : Constants.ZVLoginURL,
            classRoomName = settings.ClassRoom,
        });

        // Two such buttons centred at -590 and -330 reach from -710 to -210 with a gap of 20, the
        // same edges as the 500-wide login button at -460.
        Point half = (240, Buttons.Height);
        board.AddButton("Login", "登录", (-460, 20), Palette.Act, demo.Login, (500, Buttons.Height));
        board.AddButton("Connect", "连接", (-590, -130), Palette.Go, demo.OnConnectBtnClicked, half);
        board.AddButton("JoinRoom", "加入班级", (-330, -130), Palette.Navigate, demo.OnJoinRoomBtnClicked, half);
        board.AddButton("Leave", "离开房间", (-590, -280), Palette.Wrong, demo.OnLeaveGameBtnClicked, half);
        board.AddButton("Rejoin", "重新加入", (-330, -280), Palette.Title, demo.OnReJoinGameBtnClicked, half);
    }
}
