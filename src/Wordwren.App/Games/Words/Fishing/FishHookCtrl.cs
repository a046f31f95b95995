namespace Wordwren.App.Games.Words.Fishing;

/// <summary>The hooks of the two anglers.</summary>
internal sealed class FishHookCtrl(FishHook leftHook, FishHook rightHook) : Component
{
    private const float Seconds = 1;

    private FishHook? lowered;

    /// <summary>The hook of the fish's side goes down to it and takes it.</summary>
    public void Drop(FishCtrl fish, Action then)
    {
        lowered = fish.direction == Direction.RIGHT ? rightHook : leftHook;
        Sounds.Play("splash");
        Run(Take(fish, lowered.Node, then));
    }

    public void Up()
    {
        Sounds.Play("whoosh");
        lowered?.Node.MoveTo(lowered.Rest, Seconds);
    }

    private static IEnumerable<Wait> Take(FishCtrl fish, Node hook, Action then)
    {
        // A fish tapped on its way in swims on to its place, and the hook follows it there.
        var from = hook.StagePosition;
        fish.Node.StopTweens();
        fish.Node.MoveTo(fish.inPos, Seconds);
        yield return hook.Animate(Seconds, t => hook.StagePosition = Point.Lerp(from, fish.Mouth, t));
        fish.Node.SetParent(hook, keepPlace: true);
        hook.Hop(times: 2, height: 16);
        then();
    }
}
