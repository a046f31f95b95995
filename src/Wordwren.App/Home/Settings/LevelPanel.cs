/*
 * Lays the book covers out in a scrolling row and wires them, the arrows and the pointers to a
 * LevelBarManager on the dialog root. The controls come first and reach the manager through a
 * captured variable, which is set before anyone can click.
 */
namespace Wordwren.App.Home;

/// <summary>Every level of every book as a cover on one long shelf; the wren sits on the picked one.</summary>
internal static class LevelPanel
{
    public static LevelBarManager Add(Node parent)
    {
        LevelBarManager? bar = null;
        var (root, body) = parent.AddDialog("LevelBar", (1760, 900), "选择级别", () => bar!.OnQuitClick());
        var well = body.AddBox("Well", (0, 50), (1540, 640), Palette.Sky).Node;
        well.AddBox("Shelf", (0, -292), (1540, 56), Color.Hex(0xCF9152), radius: 24);
        var row = well.AddCentredRow("Levels", Point.Zero, well.Size, spacing: 36);

        // Starts on the dialog body only to exist; the manager moves it under the picked entry, so
        // its offsets are relative to a cover.
        var mark = body.AddBox("Selecter", (4, -4), Covers.BookSize + (40, 40), Palette.Star, radius: 40).Node;
        mark.AddWren((0, 290), 140);

        body.AddRoundButton("ScrollLeft", Icon.Left, (-812, 20), Palette.Navigate, () => bar!.OnLeft(), size: 96);
        body.AddRoundButton("ScrollRight", Icon.Right, (812, 20), Palette.Navigate, () => bar!.OnRight(), size: 96);
        body.AddButton("LevelDone", "就学这本", (0, -352), Palette.Act, () => bar!.OnQuitClick(), (400, Buttons.Height));

        // One group for all books, so picking a level releases the one picked before.
        ToggleGroup group = new();
        return bar = root.Add(new LevelBarManager
        {
            _View = row.GetAbove<ScrollView>()!,
            _Toggles = [.. Covers.Levels.Select(entry => AddEntry(entry.Book, entry.Level))],
            _Selecter = mark,
            _LeftBtn = AddPointer("PickedLeft", "← 已选", -640),
            _RightBtn = AddPointer("PickedRight", "已选 →", 640),
        });

        Toggle AddEntry(string book, string level)
        {
            // The name is the key: the manager compares it with the stored level name and saves it
            // as the new one.
            var entry = row.AddChild($"{book}_{level}", (0, -50), Covers.BookSize);
            entry.AddBookCover(book, level, Point.Zero);
            return entry.Add(new Toggle(_ => bar!.OnChange()) { Group = group });
        }

        Node AddPointer(string name, string caption, float x) =>
            body.AddButton(name, caption, (x, -352), Palette.Star, () => bar!.OnSelectClick(), (240, 88)).Node;
    }
}
