namespace Wordwren.App.Look;

/// <summary>Scrolling places for any number of cards.</summary>
internal static class Shelves
{
    /// <summary>A row that stands in the middle while it fits and scrolls when it does not; answers the row.</summary>
    public static Node AddCentredRow(this Node parent, string name, Point at, Point size, float spacing)
    {
        var content = parent.AddScroll(name, at, size, Axis.Horizontal).Content;
        var row = content.AddGroup("Row");
        row.Add(new StackLayout(Axis.Horizontal, spacing) { Padding = 24, Hugs = true });
        content.Add(new AsWideAs(row, size.X));
        return row;
    }

    /// <summary>Cards in rows, which scroll when there are many.</summary>
    public static ScrollView AddGrid(
        this Node parent, string name, Point at, Point size, Point? spacing = null, float padding = 20)
    {
        var grid = parent.AddScroll(name, at, size);
        grid.Content.Add(new FlowLayout(spacing ?? (32, 32)) { Hugs = true, Padding = padding, Align = Align.Centre });
        return grid;
    }

    private sealed class AsWideAs(Node row, float least) : Component
    {
        protected override void OnLayout() => Node.Size = (MathF.Max(least, row.Size.X), Node.Size.Y);
    }
}
