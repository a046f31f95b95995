using Wordwren.Engine.Text;

namespace Wordwren.Engine.Widgets;

/// <summary>Lines up its node's shown children in a row or a column.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Component
{
    /// <summary>Space before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Where the line stands in a node that is longer than it.</summary>
    public Align Align { get; init; }

    /// <summary>The node's length follows its children, as the content of a scroll view does.</summary>
    public bool Hugs { get; init; }

    protected internal override void OnLayout()
    {
        var children = Node.Children;
        var length = (2 * Padding) - spacing;
        for (var i = 0; i < children.Count; i++)
        {
            length += children[i].Shown ? Along(children[i]) + spacing : 0;
        }

        length = MathF.Max(0, length);
        if (Hugs)
        {
            Node.Size = axis == Axis.Horizontal ? (length, Node.Size.Y) : (Node.Size.X, length);
        }

        var next = ((int)Align * (Along(Node) - length) / 2) - (length / 2) + Padding;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Shown: true } child)
            {
                var middle = next + (Along(child) / 2);
                child.Position = axis == Axis.Horizontal ? (middle, child.Y) : (child.X, -middle);
                next += Along(child) + spacing;
            }
        }
    }

    private float Along(Node node) => axis == Axis.Horizontal ? node.Size.X : node.Size.Y;
}
