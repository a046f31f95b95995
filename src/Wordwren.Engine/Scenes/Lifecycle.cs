/*
 * Keeps the list through which Runtime.Frame reaches components. Component.Refresh enlists one as
 * it becomes live, RunStarts starts it, and only then does ForEachLive call it. Layout walks the
 * node tree instead of the list. Game code runs under Runtime.Guard, so one failure does not keep
 * the rest from their turn.
 */
namespace Wordwren.Engine.Scenes;

/// <summary>The live components, in the order in which they became live.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Listed = [];

    public static void Enlist(Component component)
    {
        // A component switched off and on between two sweeps is still listed, and must not be
        // called twice a frame.
        if (!component.IsListed)
        {
            component.IsListed = true;
            Listed.Add(component);
        }
    }

    public static void RunStarts()
    {
        // The test also clears IsListed on those it drops, so that they can enlist again later.
        Listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is { IsLive: true, IsStarted: false } component)
            {
                // Set before the call, so an OnStart that throws is not tried again.
                component.IsStarted = true;
                Runtime.Guard(component, static starting => starting.OnStart());
            }
        }
    }

    public static void ForEachLive(Action<Component> call)
    {
        // A call may enlist more components, so this counts rather than enumerates.
        for (var i = 0; i < Listed.Count; i++)
        {
            // One enlisted during this pass is reached but skipped, as it has not started.
            if (Listed[i] is { IsLive: true, IsStarted: true } component)
            {
                Runtime.Guard(component, call);
            }
        }
    }

    public static void RunLayout()
    {
        if (Stage.TakeLayoutRequest())
        {
            Layout(Stage.Root);
        }
    }

    public static void Layout(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Shown)
            {
                Layout(node.Children[i]);
            }
        }

        // Runs after the children, so a parent can arrange itself around their finished sizes.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].Enabled)
            {
                Runtime.Guard(node.Components[i], static component => component.OnLayout());
            }
        }
    }

    public static void Reset() => Listed.Clear();
}
