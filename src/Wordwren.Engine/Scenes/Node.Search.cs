namespace Wordwren.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The descendant at a path such as "Canvas/BG", hidden or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on this node or below it, hidden or not.</summary>
    public T? GetBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> waiting = new([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
