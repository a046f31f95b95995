/*
 * Builds the settings dialog and connects its controls to a ZvSettingManager, which holds the
 * logic. The left card carries the pupil's details and account buttons; the right side has six
 * rows made by AddRow and filled with a button, switch, checkbox or tabs. Level, game and task
 * size choices open panels of their own. Handlers that need the manager capture a variable
 * assigned at the end, since the manager itself requires the finished controls.
 */
namespace Wordwren.App.Home;

/// <summary>The settings: the pupil and the account on the left, one row for each way of learning on the right.</summary>
internal static class PersonalPanel
{
    private const float RowWidth = 1080;
    /// <summary>
    /// Zero is the choice that turns the reminder off.
    /// </summary>
    private static readonly int[] EyeMinutes = [0, 10, 15, 20, 30];

    public static ZvSettingManager Add(Node parent, LevelBarManager levels, ZVGameData games)
    {
        ZvSettingManager? panel = null;
        var (root, body) = parent.AddDialog("SelfBar", (1720, 920), "设置", () => panel!.QuitOnClick());
        var card = body.AddBox("Profile", (-562, -22), (516, 796), Palette.Sky).Node;
        var sizePicker = TaskSizePanel.Add(parent);
        AddAccountButtons(card, parent, () => panel!.CloseAccount());

        var level = AddRow(body, 0, "books", "学习级别");
        AddAction(level, "ChangeLevel", "更换", levels.Show);
        var gameRow = AddRow(body, 1, "video-game", "游戏选择");
        AddNote(gameRow, "选出你喜欢玩的游戏");
        AddAction(gameRow, "ChooseGames", "选择", () => panel!.OpenGame());
        var parts = AddRow(body, 2, "puzzle-piece", "学习环节");
        var daily = AddRow(body, 3, "spiral-calendar", "每日任务");
        // Groups the switch, the count and the button so that the manager can hide them together
        // and show the teacher's note in the same place.
        var selfTask = daily.AddGroup("SelfTask");
        AddAction(selfTask, "ChangeSize", "修改", () => panel!.OpenSetTaskNum());
        var eyes = AddRow(body, 4, "eyes", "护眼提醒");
        var music = AddRow(body, 5, "musical-notes", "背景音乐").AddSwitch("Music", (-124, 0));
        var prepare = parts.AddCheckbox("Prepare", "预习", (-80, 0), 220);
        var exercise = parts.AddCheckbox("Exercise", "练习", (170, 0), 220);
        // Each checkbox is given the other as OtherPart, so both have to exist before either is
        // wired.
        prepare.Changed += prepare.Node.Add(new BtnsEasyFunc { OtherPart = exercise }).ChangePrepare;
        exercise.Changed += exercise.Node.Add(new BtnsEasyFunc { OtherPart = prepare }).ChangeExer;
        music.Changed += music.Node.Add(new BtnsEasyFunc()).ChangeMusic;

        // Added to the parent and not to the dialog root, so the manager is not tied to the dialog
        // being shown.
        return panel = parent.Add(new ZvSettingManager
        {
            HeadIcon = card.AddAvatar((0, 266), 200),
            UserName = card.AddName("UserName", (0, 118), (460, 76), TextSize.Title),
            Account = card.AddName("Account", (0, 50), (470, 50), 36, Palette.SoftInk),
            PhoneNumber = card.AddName("PhoneNumber", (0, 0), (470, 50), 36, Palette.SoftInk),
            LevelName = level.AddName("LevelName", (60, 0), (500, 60), TextSize.Body, Palette.Title, Align.Start),
            EyeData = AddEyeTabs(eyes),
            PrepareData = prepare,
            ExerData = exercise,
            MusicData = music,
            SelfTask = selfTask.AddSwitch("SelfTaskSwitch", (-124, 0), on => panel!.OpenSelfTask(on)),
            SelfTaskNum = selfTask.AddLabel("SelfTaskNum", "", (130, 0), (300, 60), color: Palette.Title, align: Align.Start),
            teacherNote = AddNote(daily, "今天的任务由老师布置"),
            selfTaskRow = selfTask,
            selfBar = root,
            gameBar = games,
            SetTaskNumberBar = sizePicker,
        });
    }

    private static void AddAccountButtons(Node card, Node layer, Action closeAccount)
    {
        // Both dialogs are built on the whole layer instead of the card, so they are not confined
        // to the card's space.
        var phone = PhoneChangePanel.AddTo(layer, isLogin: false);
        var password = PassWordChangePanel.AddTo(layer);
        Point half = (226, 84);
        card.AddButton("ChangePhone", "更换手机", (-122, -100), Color.White, phone.Show, half);
        card.AddButton("ChangePassword", "修改密码", (122, -100), Color.White, password.Show, half);
        card.AddButton("SystemSettings", "系统设置", (-122, -208), Color.White, ZvSettingManager.OpenSelfSetting, half);
        // Made without a handler, so that the click leads to a confirmation first and closeAccount
        // runs only through it.
        card.AddButton("CloseAccount", "注销账号", (122, -208), Color.White, size: half).Clicked +=
            () => Prompts.YesOrNo("注销后，账号和学习记录将无法找回。是否注销账号？", closeAccount);
        card.AddButton("Logout", "退出登录", (-122, -316), Palette.Wrong, ZvSettingManager.Logout, half);
        // The lambda puts off reading ADHint.Get until the click, so no instance is needed while
        // the panel is built.
        card.AddButton("QuitGame", "退出游戏", (122, -316), Palette.Navigate, () => ADHint.Get.QuitGame(), half);
    }

    private static Node AddRow(Node body, int place, string emoji, string caption)
    {
        // Place 0 is the top row at y 316 and place 5 the last at -360. A step of 135.2 leaves
        // 15.2 between rows 120 high.
        var row = body.AddBox(
            emoji, (280, 316 - (place * 135.2f)), (RowWidth, 120), Palette.Sand.Lighter(0.35f), radius: 30).Node;
        row.AddEmoji(emoji, (-472, 0), 76);
        row.AddLabel("Caption", caption, (-315, 0), (200, 60), 44, align: Align.Start);
        return row;
    }

    private static Node AddNote(Node row, string text) =>
        row.AddLabel("Note", text, (60, 0), (500, 56), 36, Palette.SoftInk, Align.Start).Node;

    /// <summary>
    /// Centred at x 426 with a width of 184, so it ends at 518, inside the row's half width of 540.
    /// </summary>
    private static void AddAction(Node row, string name, string caption, Action onClick) =>
        row.AddButton(name, caption, (426, 4), Palette.Navigate, onClick, (184, 80));

    private static Toggle[] AddEyeTabs(Node row)
    {
        ToggleGroup group = new();
        return [.. EyeMinutes.Select(AddTab)];

        Toggle AddTab(int minutes, int place)
        {
            // The tab's name is its interval in seconds, so 10 minutes becomes "600". The manager
            // finds the tab to turn on by comparing this name with the stored interval as text, so
            // the two formats must agree.
            var seconds = $"{minutes * 60}";
            var tab = row.AddTab(
                seconds, minutes == 0 ? "关闭" : $"{minutes}分钟", (-123 + (place * 144), 4), group, size: (134, 80));
            // Place comes from the position in EyeMinutes: the five tabs stand 144 apart, from
            // -123 to 453.
            tab.Changed += tab.Node.Add(new BtnsEasyFunc()).ChangeEye;
            return tab;
        }
    }
}
