namespace Wordwren.App.Hosting;

/// <summary>A scene that can be opened by name.</summary>
/// <param name="Sample">Sets up what the scene needs when it is opened directly, by <c>--scene</c> or by a test.</param>
internal sealed record SceneEntry(string Name, Action<Scene> Build, Func<IEnumerable<Wait>>? Sample = null)
{
    /// <summary>A game's controls must be larger than those of other screens.</summary>
    public bool IsGame { get; init; }
}
