/*
 * Builds the whole online class scene once and wires it to one OLGameManager. The network objects
 * come first, then the main bar with the blackboard, the operation bar with the waiting card and
 * the game panels, and last what lies over both: desks, result board, quit button and trouble
 * dialog. The manager is created at the end because it takes these nodes as its properties, and
 * from then on it decides which of them show. Buttons reach it through callbacks that read the
 * manager variable when pressed.
 */
namespace Wordwren.App.Online;

/// <summary>
/// A classroom whose blackboard offers the classes and the games, and the school stage on which they are played.
/// </summary>
internal static class ClassRoomScene
{
    private static readonly Backdrop SchoolStage = new(
        "Online/stage",
        new("trophy", (750, -190), 190),
        new("balloon", (850, 60), 150),
        new("balloon", (735, 10), 120, Mirrored: true));

    public static void Build(Scene scene)
    {
        var network = scene.Root.AddChild("Online");
        var online = network.Add(new OnlineEngine());
        var calls = network.Add(new RPCTool(online));
        // The callbacks below capture this variable, not its value, so they see the manager
        // assigned further down. None of them may run before that assignment.
        OLGameManager manager = null!;

        var canvas = scene.Layer("Canvas");
        var mainBar = canvas.AddGroup("MainBar");
        Backdrop.Classroom.AddTo(mainBar);
        var board = mainBar.AddBlackboard((0, 110), (1180, 700));
        AddTeacher(mainBar, (-680, -250));
        board.AddTitle("在线课堂", (0, 350));
        var choosing = board.AddGroup("Choosing");
        choosing.AddLabel("Hint", "先选班级，游戏亮起来就点它", (0, -255), (1000, 60), color: Color.White);
        var noClass = AddNoClass(board, () => manager.Refresh());

        var operationBar = canvas.AddGroup("OperationBar");
        // The scene opens on the main bar; OpenGame swaps the two bars and GameInit swaps them
        // back.
        operationBar.Hide();
        SchoolStage.AddTo(operationBar);
        AddTeacher(operationBar, (-720, -180));
        var waiting = AddWaiting(operationBar);
        var gameBar = operationBar.AddGroup("GameBar");
        // Stays hidden until a game runs, as the manager shows the waiting card whenever this bar
        // and the result are both hidden.
        gameBar.Hide();

        var desks = new Desks(canvas.AddChild("Desks", (0, -430)));
        // With no pupils this draws the empty tables, so the row is there before a room is joined.
        desks.Seat([], null);
        var result = ResultBoard.AddTo(canvas, () => manager.Return());
        canvas.AddRoundButton("Quit", Icon.Home, (-870, 462), Palette.Navigate, () => manager.OnQuit());
        // Games and GamesBtnList are both indexed by the room data's GameId, so they must keep the
        // same order: 0 is the word to speak, 1 the picture to choose. A new game needs an entry
        // at the same place in both.
        manager = network.Add(new OLGameManager
        {
            Online = online,
            Calls = calls,
            list = new OLRoomList(AddClassList(choosing)),
            ShowNoClass = none => (choosing.Shown, noClass.Shown) = (!none, none),
            Classmates = desks,
            ShowTrouble = AddTrouble(canvas, () => manager.OnQuit()),
            MainBar = mainBar,
            OperationBar = operationBar,
            Waiting = waiting,
            GameBar = gameBar,
            ResultBar = result,
            Games = [gameBar.AddRecordGame(calls), gameBar.AddSelectGame(calls)],
            GamesBtnList =
            [
                AddGameButton(choosing, "SpeakGame", "microphone", "读单词", -200, () => manager.OpenGame()),
                AddGameButton(choosing, "ChooseGame", "framed-picture", "选图片", 200, () => manager.OpenGame()),
            ],
        });
    }

    /// <summary>
    /// The slate leaves a rim of 22 on each side, and the chalks rest on its lower edge. For a size
    /// of (1180, 700) the slate is (1136, 656) with its bottom at -328; the first chalk is centred
    /// at (440, -320) and, being 16 high, reaches down to -328 too.
    /// </summary>
    public static Node AddBlackboard(this Node parent, Point at, Point size)
    {
        var frame = parent.AddSlab("Blackboard", at, size, Color.Hex(0xC98D55));
        frame.AddBox("Slate", Point.Zero, size - (44, 44), Color.Hex(0x2F6B57), radius: 22);
        frame.AddBox("Chalk", ((size.X / 2) - 150, 30 - (size.Y / 2)), (70, 16), Color.White, radius: 6);
        frame.AddBox("Chalk", ((size.X / 2) - 230, 30 - (size.Y / 2)), (50, 16), Palette.Star, radius: 6);
        return frame;
    }

    /// <summary>In place of the list and the games while no teacher has opened a class: what that means and what to do.</summary>
    private static Node AddNoClass(Node board, Action refresh)
    {
        var group = board.AddGroup("NoClass");
        group.Hide();
        group.AddEmoji("school", (0, 150), 170);
        group.AddLabel("Text", "老师还没有开始上课", (0, 10), (1000, 80), TextSize.Title, Color.White);
        group.AddLabel("Hint", "请等一等老师，或者点“刷新”再看看", (0, -75), (1000, 60), color: Color.White);
        var button = group.AddButton("Refresh", "刷新", (0, -215), Palette.Act, refresh, (300, 112));
        // Shifts the caption right to make room for the icon on its left.
        button.Face().Find("Text")!.X = 30;
        button.Face().AddIcon(Icon.Replay, (-80, 0), 52, Color.White);
        return group;
    }

    private static void AddTeacher(Node parent, Point at)
    {
        var owl = parent.AddEmoji("owl", at, 230).Node;
        owl.AddEmoji("graduation-cap", (0, 120), 130);
    }

    /// <summary>Two lines high: the class, and under it how the class stands.</summary>
    private static Dropdown AddClassList(Node board)
    {
        var dropdown = board.AddDropdown("Classes", (0, 195), 740);
        dropdown.Node.Size = (740, 132);
        // The manager adds the class status after a line break, so the label is made 116 high
        // inside the 132 of the box, which fits two lines.
        var label = dropdown.Face().GetBelow<Label>()!;
        (label.Node.Size, label.Align) = ((label.Node.Size.X, 116), Align.Centre);
        return dropdown;
    }

    private static Button AddGameButton(Node board, string name, string emoji, string caption, float x, Action open)
    {
        var button = board.AddSlabButton(name, (x, -50), (340, 280), Palette.Star, open);
        var face = button.Face();
        var picture = face.AddEmoji(emoji, (0, 38), 160);
        face.AddLabel("Text", caption, (0, -88), (300, 72), TextSize.Title);
        // Subscribed before the button is turned off below, so that the change can already dim the
        // picture. The button stays off until ShowGame lights it.
        button.StateChanged += () => picture.Node.Alpha = button.Interactable ? 1 : 0.45f;
        button.Interactable = false;
        return button;
    }

    private static Node AddWaiting(Node parent)
    {
        var card = parent.AddSlab("Waiting", (0, 90), (760, 500), radius: 52);
        card.Add(new EasesIn());
        card.AddWren((0, 90), 250);
        card.AddLabel("Text", "准备好啦！", (0, -95), (680, 80), TextSize.Title);
        card.AddLabel("Hint", "请等老师开始游戏", (0, -175), (680, 60), color: Palette.SoftInk);
        return card;
    }

    private static Action<string?> AddTrouble(Node canvas, Action goHome)
    {
        // Declared before it is assigned because the closing callback refers to the dialog that
        // the same call creates.
        Dialog? dialog = null;
        dialog = canvas.AddDialog("Trouble", (940, 560), "提示", () => dialog!.Root.Hide());
        dialog.Body.AddWren((0, 115), 180);
        var label = dialog.Body.AddLabel("Text", "", (0, -35), (860, 80), TextSize.Title);
        dialog.Body.AddButton("GoHome", "返回首页", (0, -175), Palette.Act, goHome);
        // One call sets both text and visibility: a message shows the dialog, null empties the
        // text and hides it. The pupil can also close it without going home.
        return message => (label.Text, dialog.Root.Shown) = (message ?? "", message is not null);
    }
}
