using System.Numerics;
using System.Runtime.CompilerServices;

namespace Wordwren.Scoring.Sound;

/// <summary>Tells a frame with a pitch, as every vowel has, from hiss, rumble and knocks.</summary>
internal static class Voicing
{
    private const int Length = 384;
    private const int ShortestPeriod = Spectrum.SampleRate / 600;
    private const int LongestPeriod = Spectrum.SampleRate / 65;
    private const float LeastCorrelation = 0.55f;
    private const float RumbleFollow = 0.08f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool IsVoiced(ReadOnlySpan<short> pcm, int frame)
    {
        var source = pcm[(frame * Spectrum.FrameStep)..];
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
        for (var lag = 1; lag < LongestPeriod; lag++)
        {
            shiftedEnergy += wave[lag + Length - 1] * wave[lag + Length - 1] - wave[lag - 1] * wave[lag - 1];
            var correlation = Dot(wave, wave[lag..]) / MathF.Sqrt(energy * Math.Max(shiftedEnergy, 0) + 1);
            hasDipped |= correlation < 0;
            if (hasDipped && lag >= ShortestPeriod && correlation > LeastCorrelation)
            {
                return true;
            }
        }

        return false;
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
