namespace Wordwren.App.Lessons;

/// <summary>Steps through the frames of a small animation, and rests on the first.</summary>
/// <param name="showFrame">Puts the node into the frame of that number.</param>
internal sealed class FrameAnimation(int frames, Action<Node, int> showFrame) : Component
{
    public float rateTime = 0.05f;

    /// <summary>The passes still to play; negative for ever.</summary>
    public int loop;

    private double startTime;
    private int index;

    /// <summary>A coin that turns once in each pass.</summary>
    public static FrameAnimation Spinning(int frames) =>
        new(frames, (node, frame) => node.Stretch = (MathF.Cos(MathF.Tau * frame / frames), 1));

    /// <summary>A bell that rocks from side to side.</summary>
    public static FrameAnimation Ringing(int frames) =>
        new(frames, (node, frame) => node.Angle = 12 * MathF.Sin(frame * MathF.PI / 2));

    protected override void OnFrame()
    {
        if (loop == 0 || Clock.Time - startTime < rateTime)
        {
            return;
        }

        startTime = Clock.Time;
        index = (index + 1) % frames;
        if (index == 0 && loop > 0)
        {
            loop--;
        }

        showFrame(Node, index);
    }
}
