/*
 * Assembles the home screen once, from the backdrop up to the panels, and hands the finished parts
 * to MainManager, which runs them from then on. Build creates the map first, then the panels that
 * need it, and wires buttons straight to panel methods. Order matters twice over: a part must
 * exist before another takes it, and nodes added to the canvas later are drawn over earlier ones.
 * The private helpers fill the button bar, the welcome dialog and the loading cover.
 */
namespace Wordwren.App.Home;

/// <summary>The task map in its landscape, the pupil above, the button bar below, and every panel that opens over them.</summary>
internal static class HomeScene
{
    private static readonly Backdrop Land = new(
        "Home/land",
        new("Art/cloud", (-560, 330), 220), new("Art/cloud", (520, 350), 270), new("sun", (-330, 335), 140),
        new("deciduous-tree", (-850, 200), 200), new("evergreen-tree", (-440, 160), 124), new("evergreen-tree", (-350, 140), 90),
        new("castle", (790, 265), 230), new("deciduous-tree", (590, 170), 110), new("ewe", (330, 110), 74),
        new("duck", (-845, -395), 84, Mirrored: true), new("tulip", (-900, -285), 64), new("sunflower", (890, -335), 84));

    public static void Build(Scene scene)
    {
        // Pictures for words come out of this bundle, so it is loaded before anything that may
        // show them.
        AssetbundleManager.LoadWordBundle();
        var canvas = scene.Layer("Canvas");
        canvas.Add(new TapSounds());
        Land.AddTo(canvas);
        var map = TaskMapView.Add(canvas);
        var controls = canvas.AddGroup("Controls");
        var bars = DailyPanels.Add(canvas, map);
        var history = HistoryPanel.Add(canvas);
        // The manager is looked up when the dialog closes, not now, as it is only added at the end
        // of this method.
        var noTask = canvas.AddDialog("NoTask", (1040, 640), "欢迎你！", () => MainManager.Get!.NoTaskShow(false));
        var free = FreeStudyPanels.Add(canvas);
        // This layer takes its place in the drawing order before the level panel is added, so
        // levels open above the settings, even though PersonalPanel is built later because it
        // needs the level panel.
        var settingsLayer = canvas.AddGroup("Settings");
        var levels = LevelPanel.Add(canvas);
        var settings = PersonalPanel.Add(settingsLayer, levels, GamePanel.Add(canvas));
        FillNoTask(noTask, levels);

        var pupil = controls.AddPupil(settings.OpenSelf);
        var level = controls.AddSlabButton("ChooseLevel", (0, 462), (500, 96), Palette.Cream, levels.Show, Basics.Round).Face();
        level.AddIcon(Icon.Down, (200, 0), 40, Palette.Navigate);
        level.AddEmoji("books", (-194, 0), 60);
        controls.AddSlabButton("OpenSettings", (860, 456), (116, 116), Palette.Cream, settings.OpenSelf, Basics.Round)
            .Face().AddEmoji("gear", Point.Zero, 76);

        // Comes last because it takes nearly every part made above. The loading cover is created
        // within this initializer, after all the panels, and so lies over them.
        canvas.Add(new MainManager
        {
            HeadIcon = pupil.Portrait,
            UserName = pupil.Name,
            LevelName = level.AddLabel("Text", "选择级别", (8, 0), (330, 84), TextSize.Button),
            NoTask = noTask.Root,
            LoadBar = AddLoadBar(canvas),
            FreeBar = free,
            HisBar = history.Node,
            _taskManager = bars,
            taskList = map,
            taskButtons = AddButtonBar(controls, bars, free, history),
        });
    }

    private static TaskBtnBar AddButtonBar(Node parent, TaskBarManager bars, ZVFreeBar free, ZVHistoryData history)
    {
        Point open = (0, -436);
        Point handle = (850, -34);
        // The raise button belongs to the controls, not to the bar, so it stays put when the bar
        // slides away. Its down arrow is turned by 180 degrees to point up.
        var raise = parent.AddRoundButton("RaiseBar", Icon.Down, open + handle, Palette.Cream, size: 84);
        raise.Face().Angle = 180;
        var bar = parent.AddChild("BtnBar", open, (Stage.Width, 190));
        // The handle is relative to the bar, so with the bar open this button stands at (850,
        // -470), exactly over the raise button, and it leaves with the bar to uncover that one.
        var lower = bar.AddRoundButton("LowerBar", Icon.Down, handle, Palette.Cream, size: 84);
        var buttons = bar.Add(new TaskBtnBar
        {
            OpenPos = open,
            ClosePos = open - (0, 220),
            BtnBar = bar,
            ReviewBtn = AddTile(0, "ReviewBtn", "books", "每日复习", bars.OpenReview),
            WorkBtn = AddTile(1, "WorkBtn", "spiral-calendar", "每日任务", bars.OpenTody),
        });
        AddTile(2, "FreeBtn", "compass", "自由学习", free.LoadState);
        AddTile(3, "HistoryBtn", "scroll", "历史记录", history.Show);
        AddTile(4, "OnlineBtn", "school", "在线课堂", MainManager.OnOLGame);
        AddTile(5, "HouseBtn", "house-with-garden", "贴纸小屋", MainManager.OnAwardClick);
        raise.Clicked += buttons.Open;
        lower.Clicked += buttons.Close;
        return buttons;

        // Six tiles centre on the bar: places 0 to 5 give x from -610 to 610 in steps of 244.
        Button AddTile(int place, string name, string emoji, string caption, Action onClick) =>
            bar.AddTile(name, Art.Emoji(emoji), caption, ((place - 2.5f) * 244, 0), onClick);
    }

    private static void FillNoTask(Dialog dialog, LevelBarManager levels)
    {
        dialog.Body.AddWrenSaying("还没有选课本呢。\n先选一个级别，我们就出发！", (-330, 50), 280, (560, 190));
        dialog.Body.AddButton("PickLevel", "选择级别", (0, -205), Palette.Act, size: (400, 112)).Clicked += () =>
        {
            // The dialog goes first, so that it does not stay open behind the level panel.
            dialog.Root.Hide();
            levels.Show();
        };
    }

    private static Node AddLoadBar(Node parent)
    {
        var bar = parent.AddScrim("LoadBar", Palette.Ink.WithAlpha(0.35f));
        bar.Hide();
        var slab = bar.AddSlab("Body", Point.Zero, (440, 170), radius: Basics.Round);
        slab.AddLabel("Text", "加载中…", (60, 0), (240, 70), TextSize.Button);
        var icon = slab.AddEmoji("sun", (-125, 0), 110).Node;
        // The spinner is attached to the scrim and is only given the icon to turn, so it runs with
        // the loading cover as a whole.
        bar.Add(new LoadIconRotate(icon));
        return bar;
    }
}
