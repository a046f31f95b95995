namespace Wordwren.App.Speech;

/// <summary>A soft glow behind the microphone button, which swells with the pupil's voice while it records.</summary>
internal sealed class ListeningHalo(Button record, Button stop) : Visual
{
    private const float LeastSwell = 8;
    private const float MostSwell = 38;

    /// <summary>The share of the way to the new level that is gone in a second.</summary>
    private const float Quickness = 14;

    private float swell;

    protected override void OnFrame()
    {
        // The square root lets a quiet child's voice show too.
        var wanted = float.Lerp(LeastSwell, MostSwell, MathF.Sqrt(AiEngineManager.Instance.Level));
        Change(ref swell, stop.Shown ? float.Lerp(swell, wanted, MathF.Min(1, Quickness * Clock.UnscaledDeltaTime)) : 0);
    }

    protected override void Draw(Painter painter)
    {
        if (stop.Shown)
        {
            painter.Oval(Node.Box.Grown(swell), Palette.Star.WithAlpha(0.3f));
            painter.Oval(Node.Box.Grown(swell / 2), Palette.Star.WithAlpha(0.45f));
            painter.Oval(Node.Box, Palette.Cream);
        }
        else if (record is { Shown: true, Interactable: true })
        {
            painter.Oval(Node.Box.Grown(-8), Palette.Act.Lighter(0.7f), stroke: 10);
        }
    }
}
