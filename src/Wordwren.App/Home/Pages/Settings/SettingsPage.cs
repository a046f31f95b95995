/*
 * Builds the settings dialog as six sheets stacked on one paper, each with a tab that selects it.
 * Sheets and highlights are arrays indexed by the tab constants of SettingsPanel, which switches
 * them together. The screen and version tabs sit on the system sheet, but their own sheets are its
 * siblings, so the panel has to show the system sheet along with either of them. All tabs must be
 * added before the dialog is first shown.
 */
using static Wordwren.App.Home.SettingsPanel;

namespace Wordwren.App.Home;

/// <summary>A ring binder: tabs down its left side, and a picture with its controls on each sheet.</summary>
internal static class SettingsPage
{
    private static readonly Point SheetSize = (900, 640);

    public static Node AddTo(Node parent)
    {
        // The panel needs the sheets and tabs, and their handlers need the panel. The lambdas
        // capture this variable, not its present null, so they work once it is assigned below.
        SettingsPanel? panel = null;
        var (root, body) = parent.AddTallDialog("SettingsPanel", (1420, 780), "设置", () => panel!.onQuitButtonClicked());
        body.AddWren((480, 462), 160);
        var paper = body.AddBox("Paper", (200, -20), SheetSize, Palette.Navigate.Lighter(0.85f)).Node;
        // SaveTab is the highest tab number, which gives sheets 0 to 5; a tab numbered above it
        // would need this range extended.
        var sheets = Enumerable.Range(0, SaveTab + 1).Select(tab => paper.AddEmptyPage($"Sheet{tab}")).ToArray();
        // Starts out full of nulls. Each AddTab call fills one slot, and onSetButtonClicked
        // touches every slot, so a number without a tab would make it throw.
        var highlights = new Node[sheets.Length];

        AddTab(body, AccountTab, "identification-card", "我的账号", (-480, 220));
        // Kept because the update mark is placed on this tab's face.
        var system = AddTab(body, SystemTab, "desktop-computer", "系统设置", (-480, 60));
        AddTab(body, SaveTab, "open-file-folder", "保存位置", (-480, -100));
        AddTab(body, QuitTab, "door", "退出游戏", (-480, -260));
        AddTab(sheets[SystemTab], ScreenTab, "framed-picture", "屏幕", (-190, 245), height: 96);
        AddTab(sheets[SystemTab], VersionTab, "rocket", "版本", (190, 245), height: 96);
        FillScreen(sheets[ScreenTab]);
        FillQuit(sheets[QuitTab]);

        var (account, version, save) = (sheets[AccountTab], sheets[VersionTab], sheets[SaveTab]);
        account.AddBox("Card", (0, 90), (780, 360), Color.White).Node.AddEmoji("sparkles", (320, 110), 80);
        version.AddWren((0, 40), 240);
        save.AddEmoji("open-file-folder", (0, 170), 210);
        var folder = save.AddBox("Folder", (0, -30), (820, 130), Color.White).Node;
        panel = root.Add(new SettingsPanel
        {
            images = highlights,
            gameObjects = sheets,
            rawImage = account.AddAvatar((-210, 90), 260),
            nameText = account.AddName("Name", (170, 130), (400, 90), 64, align: Align.Start),
            accountText = account.AddName("AccountName", (170, 45), (400, 60), TextSize.Body, Palette.SoftInk, Align.Start),
            versionText = version.AddLabel("Version", "", (0, -140), (820, 64), TextSize.Button),
            updateImage = system.AddBox("UpdateMark", (165, 50), (36, 36), Palette.Wrong, Basics.Round).Node,
            updatePane = version.AddLabel("Updated", "这次登录时发现了新的课程内容", (0, -225), (820, 60), color: Palette.SoftInk).Node,
            folderText = folder.AddName("Text", Point.Zero, (770, 110), 36),
            saveHint = save.AddMark(right: true, (290, -210)),
        });
        // Hidden before SaveHint is attached, because that component counts its two seconds from
        // being enabled: the count belongs to the moment OnSaveEnsureClick shows the mark.
        panel.saveHint.Hide();
        panel.saveHint.Add(new SaveHint());
        // These two handlers are bound to the panel object itself, so they can only be attached
        // after it exists.
        AddAction(account, "RemoveAccount", "退出账号", Palette.Wrong, panel.OnDeleteSchoolAccountButtonClicked);
        AddAction(save, "SaveFolder", "确定", Palette.Act, panel.OnSaveEnsureClick);
        return root;

        Node AddTab(Node side, int tab, string emoji, string caption, Point at, float height = 124)
        {
            var face = side.AddSlabButton(
                $"Tab{tab}", at, (360, height), Color.White, () => panel!.onSetButtonClicked(tab)).Face();
            // Added before the emoji and the caption so that it lies behind them.
            highlights[tab] = face.AddBox("Highlight", Point.Zero, face.Size, Palette.Star).Node;
            face.AddEmoji(emoji, (-110, 0), height * 0.62f);
            face.AddLabel("Text", caption, (46, 0), (210, 64), TextSize.Button);
            return face;
        }
    }

    /// <summary>
    /// The position is fixed, so a sheet has room for one visible action at a time.
    /// </summary>
    private static Button AddAction(Node sheet, string name, string caption, Color color, Action onClick) =>
        sheet.AddButton(name, caption, (0, -210), color, onClick, (420, Buttons.Height));

    private static void FillScreen(Node sheet)
    {
        sheet.AddEmoji("desktop-computer", (0, 45), 230);
        sheet.AddLabel("Keys", "按 F11 全屏，按 Esc 回到窗口", (0, -110), (820, 56), 36, Palette.SoftInk);
        // Both buttons occupy the same place; MainSeting shows only the one for the mode the
        // window is not in.
        sheet.Add(new MainSeting
        {
            FullBtn = AddAction(sheet, "FullBtn", "全屏", Palette.Act, () => GlobalDetection.SetFull(true)),
            WinBtn = AddAction(sheet, "WinBtn", "窗口", Palette.Act, () => GlobalDetection.SetFull(false)),
        });
    }

    private static void FillQuit(Node sheet)
    {
        sheet.AddWrenSaying("Goodbye!\n下次再来玩吧！", (-250, 70), 280, (440, 190));
        // This handler is static, so it can be attached before the panel has been created.
        AddAction(sheet, "QuitApp", "退出游戏", Palette.Wrong, onQuitAppButtonClicked);
    }
}
