/*
 * Builds the class-book page and the unit chooser that it opens. AddTo makes the chooser first,
 * because each book tile needs it, and then fills the shelf through AddBook. A click on a cover
 * leads to ShowUnits, which calls the addUnit delegate made here once for each unit; a click on a
 * unit starts its lesson or shows the resume dialog. Ids travel as node names, so renaming a tile
 * breaks its controllers.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The class books stand on the blackboard's ledge; a book opens into its units.</summary>
internal static class ClassPage
{
    private static readonly Point UnitSize = (300, 300);

    private static readonly Backdrop Schoolroom = new(
        "Pages/schoolroom",
        new("globe-showing-asia-australia", (-850, 150), 130),
        new("abacus", (-850, -45), 120),
        new("owl", (850, 160), 150),
        new("books", (850, -45), 120),
        new("red-apple", (500, -268), 70),
        new("crayon", (620, -270), 70),
        new("potted-plant", (865, -390), 200),
        new("backpack", (-865, -460), 120));

    /// <summary>
    /// A book without level data counts as 0 units, so its chooser stays empty.
    /// </summary>
    public static int UnitsOf(string bookId) => BookTool.GetLevelData(BookTool.English, bookId)?.Units.Count ?? 0;

    /// <param name="popups">The layer over the bottom bar.</param>
    public static Node AddTo(Node parent, Node popups)
    {
        var page = parent.AddPage("BookVideoPanel", Schoolroom, "英语课堂");
        // The chooser lies in the popup layer and not below the page, so it does not vanish with
        // the page by itself; the panel's OnDisabled hides it.
        var panel = page.Add(new BookVideoPanel { unitPanel = AddUnitChooser(popups) });
        // One set of popups serves all the books, which is why DownLoadBar sets the confirm
        // handler anew at each delete click.
        var bookPopups = DownloadViews.AddBookPopups(popups);
        page.AddShelf("Books", () => Covers.LevelsOf(BookTool.English), tile => AddBook(tile, panel.unitPanel, bookPopups));
        page.AddGuide("选一本课本，我们上课啦！");
        DeleteSwitch.AddTo(page, DeleteSwitch.PageCorner, panel.DeleteBtnClick, panel.DeleteBtnOKClick);
        return page;
    }

    private static void AddBook(Node tile, BookVideoSelectUnitPanel units, BookPopups popups)
    {
        var cover = tile.AddCover();
        var (download, update, delete) = tile.AddBundleButtons((0, -50));
        tile.Add(new DownLoadBar { DownBar = popups, Down = download, Updata = update, Delete = delete });
        cover.Clicked += tile.Add(new BookVideoBookCtrl
        {
            unitPanel = units,
            progress = BookProgress.AddTo(tile, BookShelf.PlateAt),
            label = tile.AddCurrentMark(),
        }).OnClicked;
    }

    private static BookVideoSelectUnitPanel AddUnitChooser(Node parent)
    {
        // The two close handlers are made before the chooser exists. They read this variable only
        // when clicked, by which time it is set.
        BookVideoSelectUnitPanel? chooser = null;
        var (root, body) = parent.AddTallDialog("UnitChooser", (1560, 800), "选择单元", () => chooser!.onBackButtonClicked());
        var cover = body.AddImage("Book", null, (-555, 120), (300, 400));
        body.AddWren((-555, -150), 170);
        body.AddBox("Mat", (200, -20), (1060, 700), Palette.Navigate.Lighter(0.85f));
        var grid = body.AddGrid("Units", (200, -20), (1040, 680));
        DeleteSwitch.AddForTiles(body, (-555, -310));

        var (resume, question) = root.AddDialog("ClearBlocker", (1040, 540), onClose: () => chooser!.onBackButtonClicked());
        question.AddWrenSaying("上次这节课还没上完，\n要接着上吗？", (-320, 70), 250, (560, 190));
        // The node's name is the bare unit number, which the unit's controller reads back as its
        // unitID: unit 3 is named "3".
        var units = grid.Node.Add(new BookVideoSelectUnitPanel_TypeCtrl
        {
            cover = cover,
            grid = grid,
            addUnit = (book, unit) => AddUnit(grid.Content.AddChild($"{unit}", size: UnitSize), book, resume),
        });
        // The chooser must be assigned before the two buttons are made, because their handlers are
        // bound to the instance at once.
        chooser = root.Add(new BookVideoSelectUnitPanel { clearBlocker = resume, bookVideoSelectUnitPanel = units });
        question.AddButton("Restart", "重新开始", (-200, -160), Palette.Navigate, chooser.onNoButtonClicked);
        question.AddButton("Resume", "接着上", (200, -160), Palette.Act, chooser.onYesButtonClicked);
        return chooser;
    }

    private static void AddUnit(Node tile, string bookId, Node resumeDialog)
    {
        var picture = Resources.LoadPicture($"Books/{bookId}/{bookId}-{tile.Name}") ?? Art.Emoji("open-book");
        var button = tile.AddImage("Cover", picture, Point.Zero, UnitSize).Node.MakeButton();
        tile.AddBox("Number", (-122, 122), (72, 72), Palette.Title, Basics.Round).Node
            .AddLabel("Text", tile.Name, Point.Zero, (64, 60), TextSize.Body, Color.White);

        // The badge and the medals can share a corner: SetSchedule shows the badge only for an
        // unfinished lesson and a medal only for a finished one.
        Point corner = (114, 114);
        var badge = tile.AddBox("Schedule", corner, (96, 96), Color.White, Basics.Round).Node;
        badge.AddIcon(Icon.Play, Point.Zero, 40, Palette.Act);
        button.Clicked += tile.Add(new BookVideoSelectUnitPanel_UnitCtrl
        {
            bookID = bookId,
            resumeDialog = resumeDialog,
            scheduleImage = badge.AddChild("Ring", size: (84, 84))
                .Add(new RingChart { Thickness = 12, Colors = [Palette.Act, Palette.Sand] }),
            large = tile.AddEmoji("1st-place-medal", corner, 104).Node,
            medium = tile.AddEmoji("2nd-place-medal", corner, 104).Node,
            small = tile.AddEmoji("3rd-place-medal", corner, 104).Node,
            downImage = tile.AddBundleOverlay(Point.Zero, UnitSize),
        }).OnUnitButtonClicked;
    }
}
