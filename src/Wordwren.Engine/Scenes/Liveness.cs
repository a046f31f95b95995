namespace Wordwren.Engine.Scenes;

/// <summary>Lets a reference that outlives its scene read as absent: <c>get => field.OrNull();</c>.</summary>
public static class Liveness
{
    public static T? OrNull<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    public static Node? OrNull(this Node? node) => node is { IsDestroyed: false } ? node : null;
}
