/*
 * Collects microphone samples in an array allocated in full at the start. Each Pump moves what the
 * device has captured into it and stops the recording once the unscaled clock reaches the end
 * time; Stop can also come earlier.
 */
namespace Wordwren.Engine.Media;

/// <summary>Sound being taken from the microphone.</summary>
public sealed class Recording
{
    private readonly IMicrophone device;
    private readonly int sampleRate;
    private readonly double endsAt;
    private readonly short[] samples;
    private int count;

    internal Recording(IMicrophone device, float seconds, int sampleRate)
    {
        this.device = device;
        this.sampleRate = sampleRate;
        endsAt = Clock.UnscaledTime + seconds;
        samples = new short[(int)(MathF.Max(0, seconds) * sampleRate)];
    }

    public bool IsRecording { get; private set; } = true;

    /// <summary>The peak of the latest sound, from 0 to 1.</summary>
    public float Level { get; private set; }

    /// <summary>Ends the recording if it still runs, and answers all that was heard.</summary>
    public AudioClip Stop()
    {
        // Later calls skip the device, which may by then serve another recording, and return the
        // same samples in a new clip.
        if (IsRecording)
        {
            Take();
            IsRecording = false;
            device.Stop();
        }

        return new AudioClip("recording", samples[..count], sampleRate);
    }

    internal void Pump()
    {
        if (!IsRecording)
        {
            return;
        }

        Take();
        if (Clock.UnscaledTime >= endsAt)
        {
            Stop();
        }
    }

    private void Take()
    {
        // The device is offered just the free tail, so a full array takes no more.
        var fresh = samples.AsSpan(count, device.Read(samples.AsSpan(count)));
        count += fresh.Length;
        if (fresh.Length > 0)
        {
            var peak = 0;
            // Widening to int lets Math.Abs take -32768, which as a short would throw.
            foreach (int sample in fresh)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            Level = peak / 32768f;
        }
    }
}
