namespace Wordwren.Engine.Media;

/// <summary>Sums the sounding clips for the speaker. Game timing never depends on it: see <see cref="AudioSource"/>.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly List<Voice> Voices = [];

    /// <summary>Every clip that starts, with or without a speaker.</summary>
    public static event Action<AudioClip>? Started;

    public static bool IsSilent
    {
        get
        {
            lock (Voices)
            {
                return Voices.Count == 0;
            }
        }
    }

    /// <summary>Plays a clip to its end, whatever happens to the scene.</summary>
    public static void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            Start(clip, from: 0, volume, loop: false);
        }
    }

    /// <summary>Writes the next stretch of mono sound. The speaker's thread calls this.</summary>
    public static void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (Voices)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(buffer);
            }

            Voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal static Voice Start(AudioClip clip, float from, float volume, bool loop)
    {
        var voice = new Voice(clip, from) { Volume = volume, Loop = loop };
        Started?.Invoke(clip);
        if (Runtime.Host.HasSpeaker)
        {
            _ = Task.Run(() => clip.Samples);
            lock (Voices)
            {
                Voices.Add(voice);
            }
        }

        return voice;
    }

    internal static void Reset()
    {
        Started = null;
        lock (Voices)
        {
            Voices.Clear();
        }
    }

    /// <summary>One clip on its way to the speaker.</summary>
    internal sealed class Voice(AudioClip clip, float from)
    {
        private double position = Math.Max(0, from) * clip.SampleRate;

        public float Volume { get; set; }

        public bool Loop { get; set; }

        public bool IsOver { get; private set; }

        public void Stop() => IsOver = true;

        public void AddTo(Span<float> buffer)
        {
            if (!clip.IsDecoded)
            {
                return;
            }

            var samples = clip.Samples;
            var step = (double)clip.SampleRate / SampleRate;
            for (var i = 0; i < buffer.Length && !IsOver; i++, position += step)
            {
                if (position >= samples.Length)
                {
                    position = 0;
                    if (!Loop || samples.Length == 0)
                    {
                        Stop();
                        return;
                    }
                }

                buffer[i] += AudioClip.SampleAt(samples, position) * Volume / short.MaxValue;
            }
        }
    }
}
