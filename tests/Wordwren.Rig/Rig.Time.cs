using System.Runtime.CompilerServices;

namespace Wordwren.Testing;

public sealed partial class Rig
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>How much game time the rig waits for something before it gives up.</summary>
    public const float Patience = 40;

    private const int FramesBetweenChecks = 20;

    /// <summary>Runs each frame in the rig's place, so that a benchmark can draw and time it.</summary>
    public static Action<Action>? FrameObserver { get; set; }

    /// <summary>Runs frames. Web requests and other background work end between two frames, so a run repeats exactly.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Background.WaitUntilIdle();
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            (FrameObserver ?? (static frame => frame()))(static () => Runtime.Frame(FrameSeconds));
            if (Clock.FrameCount % FramesBetweenChecks == 0)
            {
                InspectStage();
            }

            FailOnProblems();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    public void WaitForScene(string name, float seconds = Patience) =>
        WaitUntil(() => SceneName == name, seconds, $"the scene {name}");

    /// <summary>Waits until a node of that name is shown.</summary>
    public Node WaitFor(string name, float seconds = Patience)
    {
        WaitUntil(() => IsShown(name), seconds, $"{name} to show");
        return Find(name);
    }

    public void WaitForText(string text, float seconds = Patience) =>
        WaitUntil(() => Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>Runs a routine to its end.</summary>
    public void Run(IEnumerable<Wait> steps)
    {
        var routine = Routines.Run(steps);
        WaitUntil(() => routine.IsDone, what: "the routine to end");
        FailOnProblems();
    }

    private bool Within(float seconds, Func<bool> condition)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }
}
