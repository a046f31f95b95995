namespace Wordwren.Testing;

public sealed partial class Rig
{
    /// <summary>Where <see cref="Shot"/> writes; without it no pictures are taken.</summary>
    public static string? ShotFolder { get; set; } = Environment.GetEnvironmentVariable("WORDWREN_SHOTS");

    /// <summary>The texts on the screen, without their tags, in drawing order.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.PlainText).Where(text => text.Length > 0);

    private static IEnumerable<Label> Labels => Stage.Root.AllBelow<Label>().Where(label => label.IsLive);

    /// <summary>The topmost shown node whose path ends in this name or path, or else a hidden one.</summary>
    public Node Find(string name) =>
        Named(name).LastOrDefault(node => node.IsLive) ?? Named(name).FirstOrDefault()
            ?? throw Failure($"There is no node {name}.");

    public bool IsShown(string name) => Named(name).Any(node => node.IsLive);

    /// <summary>Whether any shown text contains this one.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The text of the first label in a node, without its tags.</summary>
    public string TextOf(string name) => Find(name).GetBelow<Label>()?.PlainText ?? throw Failure($"{name} holds no text.");

    /// <summary>The stage's component of a type, a live one if there is one.</summary>
    public T Get<T>()
        where T : Component => All<T>().FirstOrDefault() ?? Stage.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>The live components of a type, in drawing order.</summary>
    public List<T> All<T>()
        where T : Component => [.. Stage.Root.AllBelow<T>().Where(component => component.IsLive)];

    /// <summary>Checks the screen and, for <c>./dev shots</c>, writes it as SCENE.png or SCENE-state.png.</summary>
    public void Shot(string? state = null)
    {
        // Long enough for a panel to ease in, and the same whether or not a picture is taken.
        Within(0.3f, () => !All<App.Look.EasesIn>().Any(panel => panel.IsEasing));
        InspectStage();
        FailOnProblems();
        if (ShotFolder is not null)
        {
            var name = state is null ? SceneName : $"{SceneName}-{state}";
            SafeFile.Write(Path.Join(ShotFolder, name + ".png"), Renderer.Capture().EncodePng());
        }
    }

    private static IEnumerable<Node> Named(string path)
    {
        var last = path[(path.LastIndexOf('/') + 1)..];
        return Stage.Root.Subtree().Where(node => node.Name == last && ("/" + node.Path).EndsWith("/" + path));
    }
}
