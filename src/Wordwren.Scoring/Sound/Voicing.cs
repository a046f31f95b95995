using System.Numerics;
using System.Runtime.CompilerServices;

namespace Wordwren.Scoring.Sound;

/// <summary>Tells a frame with a pitch, as every vowel has, from hiss, rumble and knocks.</summary>
internal static class Voicing
{
    private const int Length = 384;
    private const int ShortestPeriod = PowerSpectrum.SampleRate / 600;
    private const int LongestPeriod = PowerSpectrum.SampleRate / 65;
    private const float LeastCorrelation = 0.55f;
    private const float OctaveMargin = 0.15f;
    private const float RumbleFollow = 0.08f;

    /// <summary>The frame's pitch in hertz, or 0 when it has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Pitch(ReadOnlySpan<short> pcm, int frame)
    {
        var source = pcm[(frame * PowerSpectrum.FrameStep)..];
        Span<float> wave = stackalloc float[Length + LongestPeriod];
        float rumble = source[0];
        for (var i = 0; i < Math.Min(wave.Length, source.Length); i++)
        {
            rumble += RumbleFollow * (source[i] - rumble);
            wave[i] = source[i] - rumble;
        }

        var energy = Dot(wave, wave);
        var shiftedEnergy = energy;
        var hasDipped = false;
        var (period, best) = (0, LeastCorrelation);
        for (var lag = 1; lag < LongestPeriod; lag++)
        {
            shiftedEnergy += wave[lag + Length - 1] * wave[lag + Length - 1] - wave[lag - 1] * wave[lag - 1];
            var correlation = Dot(wave, wave[lag..]) / MathF.Sqrt(energy * Math.Max(shiftedEnergy, 0) + 1);
            hasDipped |= correlation < 0;

            // Twice the period fits as well as the period, so a later peak has to be clearly higher.
            if (hasDipped && lag >= ShortestPeriod && correlation > best + (period > 0 && lag > period * 1.3f ? OctaveMargin : 0))
            {
                (period, best) = (lag, correlation);
            }
        }

        return period == 0 ? 0 : (float)PowerSpectrum.SampleRate / period;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        for (var i = 0; i < Length; i += Vector<float>.Count)
        {
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        }

        return Vector.Sum(sum);
    }
}
