namespace Wordwren.Engine.Timing;

/// <summary>A change spread over time. It ends with its node. A sequence is a routine that yields tweens.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float elapsed;
    private int passes = 1;
    private bool backAndForth;
    private bool unscaled;

    /// <param name="begin">Called when the delay is over, so that the start value is read then.</param>
    internal Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        this.seconds = MathF.Max(seconds, Tolerance / 2);
        this.begin = begin;
    }

    public bool IsDone { get; private set; }

    internal Node Target { get; }

    public Tween With(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes, or for ever when negative; every second one backwards if asked.</summary>
    public Tween Loop(int count = -1, bool yoyo = false)
    {
        (passes, backAndForth) = (count, yoyo);
        return this;
    }

    /// <summary>Goes on in a pause.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Adds an action for the end; a stopped tween does not run it.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsDone = true;

    internal void Step()
    {
        IsDone |= Target.IsDestroyed;
        var delta = unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (IsDone || delta == 0 || (elapsed += delta) < 0)
        {
            return;
        }

        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Advance()
    {
        apply ??= begin();
        if (passes >= 0 && elapsed + Tolerance >= seconds * passes)
        {
            IsDone = true;
            apply(backAndForth && passes % 2 == 0 ? 0 : 1);
            completed?.Invoke();
            return;
        }

        var pass = (int)(elapsed / seconds);
        var t = (elapsed / seconds) - pass;
        apply(ease.At(backAndForth && pass % 2 == 1 ? 1 - t : t));
    }
}
