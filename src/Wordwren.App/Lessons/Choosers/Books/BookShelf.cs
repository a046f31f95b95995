namespace Wordwren.App.Lessons;

/// <summary>A row of books standing on a page's shelf, whose top edge is at -130.</summary>
internal static class BookShelf
{
    public static readonly Point CoverAt = (0, 30);
    public static readonly Point CoverSize = (345, 460);
    public static readonly Point PlateAt = (0, -246);

    public static Picture? CoverOf(string id) => Resources.LoadPicture($"Books/{id}/Cover") ?? Art.Emoji("blue-book");

    /// <summary>The shelf is filled when first shown, because the catalogue only arrives after the login.</summary>
    public static Node AddShelf(this Node page, string name, Func<IEnumerable<string>> ids, Action<Node> addBook)
    {
        var row = page.AddCentredRow(name, (0, 70), (1400, 660), spacing: 70);
        var shelf = row.GetAbove<ScrollView>()!.Node;
        shelf.Add(new FillsOnce(() =>
        {
            foreach (var id in ids())
            {
                addBook(row.AddChild(id, size: (360, 600)));
            }
        }));
        return shelf;
    }

    public static Button AddCover(this Node tile, Action? onClick = null) =>
        tile.AddImage("Cover", CoverOf(tile.Name), CoverAt, CoverSize).Node.MakeButton(onClick);

    /// <summary>The ribbon on the book that was studied last.</summary>
    public static Node AddCurrentMark(this Node tile)
    {
        var mark = tile.AddBox("Label", (0, 284), (230, 60), Palette.Star, Basics.Round).Node;
        mark.AddLabel("Text", "正在学", Point.Zero, (200, 52));
        return mark;
    }

    private sealed class FillsOnce(Action fill) : Component
    {
        protected override void OnCreated() => fill();
    }
}
