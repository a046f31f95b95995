/*
 * Builds the edition dialog, whose rows are made by AddRow at the request of a RecyclingList and
 * then filled by the VersionPanel on the dialog's root. The rows share the caller's currentVersion
 * label.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The list of editions, which opens over the exercise books.</summary>
internal static class VersionPage
{
    public static Node AddTo(Node parent, Label currentVersion)
    {
        var (root, body) = parent.AddDialog("VersionPanel", (960, 600), "选择教材", () => PageManager.Get!.onBackButtonClicked());
        body.AddWren((-385, 365), 150);
        var scroll = body.AddScroll("Versions", (0, -30), (860, 440));
        // AddRow looks up the panel on the root, so the list must not ask for a row before this
        // Add has finished.
        root.Add(new VersionPanel { versionSV = scroll.Node.Add(new RecyclingList(scroll, AddRow)) });
        return root;

        Node AddRow(Node list, int index)
        {
            var row = list.AddChild($"Version{index}", size: (820, 210));
            var button = row.AddSlabButton("Choose", Point.Zero, (800, 170), Palette.Navigate.Lighter(0.8f));
            var face = button.Face();
            face.AddEmoji(index % 2 == 0 ? "green-book" : "orange-book", (-305, 0), 116);
            // PageManager.Get is read as the row is built, so the manager must exist by then; the
            // back button reads it only on a click.
            var item = row.Add(new SimpleListItem
            {
                titleText = face.AddName("Text", (30, 0), (500, 80), TextSize.Title, align: Align.Start),
                currentVersionText = currentVersion,
                image = face.AddImage("Mark", null, (335, 0), (72, 72)),
                selectedSprite = Art.Emoji("check-mark-button"),
                noSelectedSprite = Art.Emoji("white-circle"),
                onSimpleItemButtonClicked = PageManager.Get!.onSimpleItemButtonClicked,
            });
            button.Clicked += item.onButtonClicked;
            root.Get<VersionPanel>()!.Fill(item, index);
            return row;
        }
    }
}
