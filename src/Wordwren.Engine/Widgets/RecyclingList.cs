namespace Wordwren.Engine.Widgets;

/// <summary>Rows of any height in a vertical scroll view, of which only those near the view exist.</summary>
/// <param name="buildRow">Makes the row of an index, with its size, under the given parent.</param>
public sealed class RecyclingList(ScrollView scroll, Func<Node, int, Node> buildRow) : Component
{
    private readonly List<float> heights = [];
    private readonly Dictionary<int, Node> rows = [];

    public float Spacing { get; init; }

    /// <summary>Rows that stay keep their nodes; call <see cref="Rebuild"/> when their data changed.</summary>
    public int Count
    {
        get => heights.Count;
        set
        {
            while (heights.Count > value)
            {
                Release(heights.Count - 1);
                heights.RemoveAt(heights.Count - 1);
            }

            while (heights.Count < value)
            {
                // A row is built once to learn its height, and let go again by the layout if it is out of view.
                heights.Add(0);
                Build(heights.Count - 1);
            }

            Arrange();
        }
    }

    /// <summary>The row of an index, while it is in view.</summary>
    public Node? RowAt(int index) => rows.GetValueOrDefault(index);

    public void Rebuild()
    {
        var count = Count;
        Count = 0;
        Count = count;
    }

    public void ScrollTo(int index) => scroll.Offset = heights.Take(index).Sum(height => height + Spacing);

    protected internal override void OnLayout() => Arrange();

    private void Arrange()
    {
        var total = 0f;
        for (var i = 0; i < heights.Count; i++)
        {
            total += (heights[i] = RowAt(i)?.Size.Y ?? heights[i]) + Spacing;
        }

        scroll.Content.Size = (scroll.Content.Size.X, total);
        var (top, view) = (0f, scroll.Node.Size.Y);
        for (var i = 0; i < heights.Count; top += heights[i++] + Spacing)
        {
            if (top + heights[i] < scroll.Offset - (view / 2) || top > scroll.Offset + (view * 1.5f))
            {
                Release(i);
            }
            else
            {
                (RowAt(i) ?? Build(i)).Y = (total / 2) - top - (heights[i] / 2);
            }
        }
    }

    private Node Build(int index)
    {
        var row = rows[index] = buildRow(scroll.Content, index);
        Stage.LayoutNow(row);
        heights[index] = row.Size.Y;
        return row;
    }

    private void Release(int index)
    {
        if (rows.Remove(index, out var row))
        {
            row.Destroy();
        }
    }
}
