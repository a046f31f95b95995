/*
 * Builds the node trees for downloading, deleting and opening books, and hands back the handles
 * that callers drive. The progress dialog for tiles and the one inside the book popups both come
 * from AddProgressView, and the three bundle buttons from AddPill. No state is kept here; showing
 * the right button or note at the right time is left to whoever holds the returned objects.
 */
namespace Wordwren.App.Lessons;

/// <summary>Everything that shows a bundle's comings and goings.</summary>
internal static class DownloadViews
{
    public static DownloadImage AddProgress(Node parent)
    {
        var view = AddProgressView(parent, "DownloadImage");
        return view.Root.Add(new DownloadImage(view));
    }

    public static BookPopups AddBookPopups(Node parent)
    {
        // Declared before the dialog exists because the close handler captures the variable, not
        // its value; by the time a tap calls Hide, the deconstruction below has filled it.
        Node? delete = null;
        (delete, var body) = parent.AddDialog("DeleteBook", (960, 560), "删除课本", () => delete!.Hide());
        body.AddEmoji("wastebasket", (0, 110), 170);
        body.AddLabel("Question", "删除这本书的所有单元吗？以后还可以再下载。", (0, -30), (900, 64));
        // Stands at the same height and centre as the Confirm button below, (0, -165), so the two
        // would overlap if shown together.
        var done = body.AddChild("DoneNote", (0, -165));
        done.AddMark(right: true, (-110, 0));
        done.AddLabel("Text", "已删除", (50, 0), (200, 70), TextSize.Title);
        return new(AddProgressView(parent, "DownBar"), delete, body.AddButton("Confirm", "删除", (0, -165), Palette.Wrong), done);
    }

    public static Node AddOpeningBook(Node parent)
    {
        var (root, body) = parent.AddDialog("LoodBookPanel", (620, 460));
        body.AddEmoji("open-book", (60, 50), 240);
        body.AddWren((-130, 50), 200);
        body.AddLabel("Text", "正在打开……", (0, -140), (520, 70), TextSize.Button);
        return root;
    }

    public static BundleOverlay AddBundleOverlay(this Node tile, Point at, Point size)
    {
        var overlay = tile.AddChild("DownLoadImage", at, size);
        var grey = overlay.AddBox("BGImage", Point.Zero, size, Palette.Ink.WithAlpha(0.2f), radius: 30).Node;
        grey.CatchesPointer = true;
        var waiting = overlay.AddBox("ClockButton", (0, -30), (230, 64), Palette.Ink, Basics.Round).Node;
        waiting.AddLabel("Text", "敬请期待", Point.Zero, (200, 52), 36, Color.White);
        // The offset follows the tile's size: a height of 300 puts the buttons at y = -36, while
        // ClockButton stays at -30.
        var (download, update, delete) = overlay.AddBundleButtons((0, -size.Y * 0.12f));
        return new(grey, download, update, delete, waiting);
    }

    /// <summary>Three buttons in one place, for one to be shown at a time.</summary>
    public static (Button Download, Button Update, Button Delete) AddBundleButtons(this Node parent, Point at) =>
    (
        AddPill(parent, "DownLoadButton", Icon.Download, "下载", at, Palette.Act),
        AddPill(parent, "UpdateButton", Icon.Replay, "更新", at, Palette.Act),
        AddPill(parent, "DeleteButton", Icon.Close, "删除", at, Palette.Wrong)
    );

    private static Button AddPill(Node parent, string name, Icon icon, string caption, Point at, Color color)
    {
        var button = parent.AddSlabButton(name, at, (230, 96), color, radius: Basics.Round);
        // The border belongs to the Box on the button's face, not to the button, and the line
        // relies on AddSlabButton giving that face a Box.
        var face = button.Face().Get<Box>()!;
        (face.BorderColor, face.BorderWidth) = (Color.White, 5);
        face.Node.AddIcon(icon, (-58, 0), 48, Color.White);
        face.Node.AddLabel("Text", caption, (30, 0), (120, 64), TextSize.Button, Color.White);
        return button;
    }

    private static ProgressView AddProgressView(Node parent, string name)
    {
        var (root, body) = parent.AddDialog(name, (1000, 600));
        // A stretch of -1 across mirrors the truck and keeps its size.
        body.AddEmoji("delivery-truck", (-60, 180), 190).Node.Stretch = (-1, 1);
        body.AddEmoji("books", (-240, 150), 110);
        body.AddWren((150, 165), 150);
        // The labels start empty because ProgressView.Begin fills them. Ok closes the dialog by
        // itself through root.Hide, and ProgressView hides it in Begin and shows it again in End.
        return new(
            root,
            body.AddLabel("Percent", "", (380, 40), (160, 64), TextSize.Button),
            body.AddProgressBar("Progress", (-70, 40), (720, 52)),
            body.AddLabel("Note", "", (0, -60), (900, 64), TextSize.Button),
            body.AddButton("Ok", "确定", (0, -190), Palette.Act, root.Hide));
    }
}
