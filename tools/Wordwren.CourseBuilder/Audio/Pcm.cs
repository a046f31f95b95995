using System.Runtime.InteropServices;

namespace Wordwren.CourseBuilder.Audio;

/// <summary>Mono samples from -1 to 1.</summary>
public sealed record Pcm(int Rate, float[] Samples)
{
    private const double WindowSeconds = 0.02;
    private const double MarginSeconds = 0.06;
    private const float PeakLimit = 0.9f;

    /// <summary>A window weaker than this share of the strongest is a pause.</summary>
    private const double PauseShare = 0.1;

    /// <summary>Just over the voice's own hiss. A final "f" or "th" is barely stronger, and must stay.</summary>
    private const double Silence = 0.0014;

    public double Seconds => (double)Samples.Length / Rate;

    public byte[] Bytes => MemoryMarshal.AsBytes(Samples.AsSpan()).ToArray();

    /// <summary>How to tell ffmpeg that a file holds <see cref="Bytes"/>.</summary>
    public string[] Format => ["-f", "f32le", "-ar", $"{Rate}", "-ac", "1"];

    private int Window => (int)(Rate * WindowSeconds);

    /// <summary>Reads a 16-bit mono WAV file with the plain 44-byte header.</summary>
    public static Pcm FromWav(byte[] wav)
    {
        const int RateOffset = 24, HeaderSize = 44;
        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize)).ToArray();
        return new Pcm(BitConverter.ToInt32(wav, RateOffset), Array.ConvertAll(samples, sample => sample / 32768f));
    }

    /// <summary>The root mean square of the sound with its pauses left out.</summary>
    public double Loudness()
    {
        var levels = Levels();
        var floor = levels.Max() * PauseShare;
        return Math.Sqrt(levels.Where(level => level >= floor).Average(level => level * level));
    }

    /// <summary>Scaled to a loudness, as far as that goes without clipping.</summary>
    public Pcm Levelled(double loudness)
    {
        var peak = Samples.Max(Math.Abs);
        var gain = peak == 0 ? 0 : (float)Math.Min(loudness / Loudness(), PeakLimit / peak);
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    /// <summary>Without the silence at either end, but for a short margin that fades in and out.</summary>
    public Pcm Trimmed()
    {
        var levels = Levels();
        var floor = Math.Min(Silence, levels.Max());
        var margin = (int)(Rate * MarginSeconds);
        var start = Math.Max(0, Array.FindIndex(levels, level => level >= floor) * Window - margin);
        var end = Math.Min(Samples.Length, (Array.FindLastIndex(levels, level => level >= floor) + 1) * Window + margin);

        var kept = Samples[start..end];
        for (var i = 0; i < Math.Min(Window, kept.Length); i++)
        {
            kept[i] *= (float)i / Window;
            kept[^(i + 1)] *= (float)i / Window;
        }

        return this with { Samples = kept };
    }

    /// <summary>Adds this sound to a track of another rate, starting at a time; what runs over is cut.</summary>
    public void MixInto(Pcm track, double at)
    {
        var offset = (int)(at * track.Rate);
        for (var i = 0; offset + i < track.Samples.Length; i++)
        {
            var position = (double)i * Rate / track.Rate;
            var index = (int)position;
            if (index + 1 >= Samples.Length)
            {
                return;
            }

            track.Samples[offset + i] += float.Lerp(Samples[index], Samples[index + 1], (float)(position - index));
        }
    }

    private double[] Levels() => [.. Samples.Chunk(Window).Select(window => Math.Sqrt(window.Average(x => x * x)))];
}
