namespace Wordwren.App.Home.House;

/// <summary>The shelf along the bottom of the house, with a place for each of its ten stickers.</summary>
internal sealed class StickerTray : Component
{
    private const int Places = 10;
    private const float Pitch = 146;

    private static readonly Color Well = Palette.Title.Darker(0.2f);

    public static Point PlaceSize => (136, 136);

    public static StickerTray AddTo(Node parent, Point at)
    {
        var shelf = parent.AddSlab("Pasters", at, ((Places * Pitch) + 24, 162), Palette.Title);
        for (var i = 0; i < Places; i++)
        {
            shelf.AddBox("Place", PlaceOf(i), PlaceSize, Well, radius: 28).Node
                .AddIcon(Icon.Question, Point.Zero, 56, Palette.Title.Lighter(0.25f));
        }

        return shelf.Add(new StickerTray());
    }

    public static Point PlaceOf(int index) => ((index - ((Places - 1) / 2f)) * Pitch, 0);

    /// <summary>An entry holds a sticker's copies, over a faint picture of it that shows when all are in the house.</summary>
    public Node AddEntry(string name, int index, Picture? picture)
    {
        var entry = Node.AddBox(name, PlaceOf(index), PlaceSize, Well, radius: 28).Node;
        entry.AddImage("Ghost", picture, Point.Zero, PlaceSize * 0.8f).Node.Alpha = 0.25f;
        var badge = entry.AddBox("Count", (48, 62), (44, 44), Palette.Star, Basics.Round).Node;
        entry.Add(new CopyCounter(badge, badge.AddLabel("Text", "", Point.Zero, (40, 42), TextSize.Small)));
        return entry;
    }

    /// <summary>The copies lie exactly on one another, so a figure tells how many are left.</summary>
    private sealed class CopyCounter(Node badge, Label figure) : Component
    {
        protected override void OnLayout()
        {
            var count = Node.AllBelow<PasterCtrl>().Count();
            badge.Shown = count > 0;
            figure.Text = $"{count}";
            if (Node.Children[^1] != badge)
            {
                badge.BringToFront();
            }
        }
    }
}
