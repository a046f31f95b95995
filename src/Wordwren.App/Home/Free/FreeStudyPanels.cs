/*
 * Builds the library room with a tab and a page for each book, the unit list, and three dialogs
 * that ask about, follow and conclude a download. One ZVFreeBar receives them all and is created
 * last, so the buttons reach it through the captured bar variable. Tabs and pages both follow the
 * order of Covers.Books, so one index means the same book in either array.
 */
namespace Wordwren.App.Home;

/// <summary>Free study as a library: the levels stand on a shelf as books. Also its unit list and download bars.</summary>
internal static class FreeStudyPanels
{
    private static readonly Backdrop Library = new(
        "Home/library",
        new("teddy-bear", (-740, -250), 200), new("globe-showing-asia-australia", (740, 45), 180),
        new("potted-plant", (860, 335), 180));

    public static ZVFreeBar Add(Node parent)
    {
        ZVFreeBar? bar = null;
        var root = parent.AddGroup("FreeBar");
        var room = root.AddBlocker("Library");
        room.Hide();
        Library.AddTo(room);
        room.AddTitle("自由学习", (0, 468));
        room.AddBackButton(() => bar!.QuitFree());
        room.AddWren((-850, 322), 170);

        ToggleGroup group = new();
        // The offset 1.5 centres four tabs at steps of 372: x is -558, -186, 186 and 558, with
        // gaps of 20 between tabs 352 wide. Another number of books needs another offset. ToArray
        // builds the tabs now and only once; a bare Select would add them anew at each
        // enumeration.
        var tabs = Covers.Books.Select((book, index) => room.AddTab(
            $"Tab{index}", book, ((index - 1.5f) * 372, 332), group, on => OpenTab(on, index), (352, 96))).ToArray();
        var pages = Covers.Books.Select(book => AddPage(room, book)).ToArray();
        var units = AddUnitBar(root);

        // The download dialogs hang on the root beside the room, not inside it, so they can appear
        // while the library is hidden, as when a study start elsewhere finds its book missing.
        var prompt = AddDownloadBar(root, "DownBar", out var question);
        // Cancelling only hides the prompt: no download starts, and the retry kept by OpenDown is
        // not run.
        prompt.Body.AddButton("CancelDown", "取消", (-190, -170), Palette.Navigate, prompt.Root.Hide);
        prompt.Body.AddButton("StartDown", "下载", (190, -170), Palette.Act, () => bar!.StartDown());
        // Gets a progress bar in place of buttons; ZVFreeBar hides it when the download reports
        // back, whether it succeeded or not.
        var progress = AddDownloadBar(root, "DownProgress", out var waiting);
        waiting.Text = "正在下载，请稍等…";
        var result = AddDownloadBar(root, "OverBar", out var outcome);
        result.Body.AddButton("DownOver", "确定", (0, -170), Palette.Go, () => bar!.DownOver());

        return bar = root.Add(new ZVFreeBar
        {
            BtnBar = room,
            tabs = tabs,
            Bars = pages,
            Unit = units,
            DownBar = prompt.Root,
            DownHint = question,
            LoadBar = progress.Root,
            Plan = progress.Body.AddProgressBar("Plan", (0, -170), (860, 48)),
            OverBar = result.Root,
            OverHint = outcome,
        });

        // A toggle also reports being switched off, so only the tab that comes on opens its page.
        void OpenTab(bool on, int index)
        {
            if (on)
            {
                bar!.OpenBar(index);
            }
        }
    }

    private static ZVFreeBook AddPage(Node room, string book)
    {
        var page = room.AddGroup(book);
        page.Hide();
        var shelf = page.AddCentredRow("Books", (0, -68), (1180, 572), spacing: 24);
        // The spread runs AddLevel for each level at once, so the books stand on the shelf in the
        // order of LevelsOf.
        return page.Add(new ZVFreeBook { book = book, All_Book = [.. Covers.LevelsOf(book).Select(AddLevel)] });

        ZVFreeBook.LevelNode AddLevel(string level)
        {
            const float scale = 1.12f;
            // The node is given the enlarged size, while the cover keeps its own and is scaled;
            // the row thus leaves room for the book as it is seen.
            var node = shelf.AddChild($"{book}_{level}", (0, -32), Covers.BookSize * scale);
            var cover = node.AddBookCover(book, level, Point.Zero);
            cover.Scale = scale;
            // Added after the cover so that it lies on top, and hidden until the page finds a
            // reason to show it.
            var badge = node.AddRoundButton("Badge", Icon.Download, (142, 240), Palette.Star, size: 88);
            badge.Hide();
            // The whole node takes the click, but only the cover swells, so the badge keeps its
            // size.
            return new(level, node.MakeButton(swelling: cover), badge);
        }
    }

    private static ZVUnitBar AddUnitBar(Node parent)
    {
        ZVUnitBar? bar = null;
        var dialog = parent.AddDialog("UnitBar", (1480, 920), onClose: () => bar!.OnQuit());
        var (root, body) = dialog;
        var scroll = body.AddGrid("Units", (0, -24), (1420, 812));
        dialog.FitsList(scroll, (780, 500), narrows: true);
        return bar = root.Add(new ZVUnitBar
        {
            Colors = Covers.Colors,
            Name = body.AddTitle("", (0, 460), 620),
            ALL_Obj = scroll.Content,
            Card = (task, color) => AddUnitCard(scroll.Content, task, color),
        });
    }

    /// <summary>
    /// Stars, counts and pictures are written once, here, and the card has no means to refresh
    /// them, so changed results need a new card. No click handler is attached; the caller gets the
    /// Button for that.
    /// </summary>
    private static Button AddUnitCard(Node parent, TaskData task, Color color)
    {
        var card = parent.AddSlabButton("Unit", Point.Zero, (424, 364), color);
        var face = card.Face();
        var window = face.AddBox("Window", (0, 54), (396, 228), Palette.Cream, radius: 26).Node;
        window.AddChild("Pictures", (0, 24), (380, 170)).ShowUnit(task);
        window.AddStars(task.GetStarNum(), (0, -84), 42);
        face.AddName("Name", (0, -96), (390, 66), 52, Color.White).Text = task.GetUnit;
        face.AddLabel("Words", $"单词 {task.Study.Words.Count}", (-90, -150), (170, 46), 36, Color.White);
        face.AddLabel("Sentences", $"句子 {task.Study.Sentences.Count}", (90, -150), (170, 46), 36, Color.White);
        return card;
    }

    /// <summary>
    /// Gives the three download dialogs the same size, title and speaker. The label goes out to the
    /// caller, which sets its text now or passes it to ZVFreeBar to fill later.
    /// </summary>
    private static Dialog AddDownloadBar(Node parent, string name, out Label text)
    {
        var dialog = parent.AddDialog(name, (1040, 540), "下载课本");
        text = dialog.Body.AddWrenSaying("", (-350, 45), 220, (660, 180));
        return dialog;
    }
}
