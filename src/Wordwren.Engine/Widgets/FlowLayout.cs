using Wordwren.Engine.Text;

namespace Wordwren.Engine.Widgets;

/// <summary>Sets its node's shown children in rows that wrap at the node's width; equal children make a grid.</summary>
public sealed class FlowLayout(Point spacing) : Component
{
    /// <summary>Space above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Where a row that is not full stands.</summary>
    public Align Align { get; init; }

    /// <summary>The node's height follows its rows; otherwise they are centred in it.</summary>
    public bool Hugs { get; init; }

    protected internal override void OnLayout()
    {
        var height = (2 * Padding) - spacing.Y;
        for (var start = 0; start < Node.Children.Count;)
        {
            (start, var size) = MeasureRow(start);
            height += size.Y + spacing.Y;
        }

        if (Hugs)
        {
            Node.Size = (Node.Size.X, MathF.Max(0, height));
        }

        var top = (height / 2) - Padding;
        for (var i = 0; i < Node.Children.Count;)
        {
            var (end, size) = MeasureRow(i);
            for (var x = ((int)Align * (Node.Size.X - size.X) / 2) - (size.X / 2); i < end; i++)
            {
                if (Node.Children[i] is { Shown: true } child)
                {
                    child.Position = (x + (child.Size.X / 2), top - (size.Y / 2));
                    x += child.Size.X + spacing.X;
                }
            }

            top -= size.Y + spacing.Y;
        }
    }

    private (int End, Point Size) MeasureRow(int start)
    {
        var (end, width, height) = (start, -spacing.X, 0f);
        for (; end < Node.Children.Count; end++)
        {
            if (Node.Children[end] is { Shown: true } child)
            {
                if (width > 0 && width + spacing.X + child.Size.X > Node.Size.X + 0.01f)
                {
                    break;
                }

                (width, height) = (width + spacing.X + child.Size.X, MathF.Max(height, child.Size.Y));
            }
        }

        return (end, (width, height));
    }
}
