/*
 * Makes up samples at the pace of the manual clock: Start notes the time and rate, and each Read
 * hands over what has fallen due since.
 */
namespace Wordwren.Testing;

/// <summary>A microphone on the manual clock. Each recording hears <see cref="Speech"/>, or else a hum.</summary>
public sealed class TestMicrophone : IMicrophone
{
    private short[]? speech;
    private double startedAt;
    private int sampleRate;
    private int delivered;

    public bool IsAvailable { get; set; } = true;

    public string Name => "Test microphone";

    public bool IsRecording { get; private set; }

    public AudioClip? Speech { get; set; }

    public bool Start(int sampleRate)
    {
        (this.sampleRate, startedAt, delivered) = (sampleRate, Clock.UnscaledTime, 0);
        speech = Speech?.Resampled(sampleRate);
        return IsRecording = IsAvailable;
    }

    public int Read(Span<short> buffer)
    {
        // At 16000 Hz, 0.5 s makes 8000 samples due; with 7000 delivered and room for 600, this
        // gives 600 and leaves 400 for the next read.
        var count = Math.Clamp((int)((Clock.UnscaledTime - startedAt) * sampleRate) - delivered, 0, buffer.Length);
        for (var i = 0; i < count; i++, delivered++)
        {
            // Past the end of the speech this yields zeros, so the hum is heard only when no
            // speech was set at Start.
            buffer[i] = speech?.ElementAtOrDefault(delivered) ?? (short)(6000 * MathF.Sin(delivered * 0.08f));
        }

        return count;
    }

    public void Stop() => IsRecording = false;
}
