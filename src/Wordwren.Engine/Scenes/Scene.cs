namespace Wordwren.Engine.Scenes;

/// <summary>One screen of the game: a named tree that lives until the next scene is opened.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name) { Size = Stage.Size };
    }

    public string Name { get; }

    public Node Root { get; }

    /// <summary>The stage-sized top node of that name, which is added on top when the scene has none yet.</summary>
    public Node Layer(string name) => Root.Find(name) ?? Root.AddChild(name, size: Stage.Size);
}
