/*
 * Measures the power in 257 bands of a frame of 410 samples, with frames starting every 160
 * samples. Measure sharpens, dithers and windows the samples, stores them in bit-reversed order,
 * runs a fast Fourier transform in place and squares the result. The frame must be below
 * FrameCount, and the power span must hold Bins values. The tables are only read once built, and
 * the work buffers are on the stack, so calls do not disturb each other.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Wordwren.Scoring.Sound;

/// <summary>The power spectrum of one frame, taken the way the acoustic model's training speech was.</summary>
internal static class PowerSpectrum
{
    public const int SampleRate = 16000;
    public const int FrameStep = 160;
    public const int FrameLength = 410;
    /// <summary>
    /// The spectrum of real samples mirrors itself, so the bins from 0 to 8000 Hz are enough.
    /// </summary>
    public const int Bins = Size / 2 + 1;
    public const float HertzPerBin = (float)SampleRate / Size;

    private const int Size = 512;
    private const float PreEmphasis = 0.97f;

    private static readonly float[] Window = Table(FrameLength, i => 0.54 - 0.46 * Math.Cos(Math.Tau * i / (FrameLength - 1)));
    private static readonly float[] Cosines = Table(Size / 2, i => Math.Cos(Math.Tau * i / Size));
    private static readonly float[] Sines = Table(Size / 2, i => -Math.Sin(Math.Tau * i / Size));
    private static readonly int[] BitReversed = [.. Enumerable.Range(0, Size).Select(Reverse)];

    /// <summary>
    /// Only whole frames count: 410 to 569 samples give 1, and 570 give 2. Without the test, very
    /// short recordings would give a negative count.
    /// </summary>
    public static int FrameCount(int samples) => samples < FrameLength ? 0 : (samples - FrameLength) / FrameStep + 1;

    /// <summary>Fills <paramref name="power"/>, after adding repeatable noise of amplitude <paramref name="dither"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Measure(ReadOnlySpan<short> pcm, int frame, float dither, Span<float> power)
    {
        Span<float> real = stackalloc float[Size];
        Span<float> imaginary = stackalloc float[Size];
        var start = frame * FrameStep;
        // The sample before the frame feeds the first difference; frame 0 has none and uses its
        // own first sample.
        float previous = pcm[Math.Max(start - 1, 0)];
        for (var i = 0; i < FrameLength; i++)
        {
            float sample = pcm[start + i];
            // Noise depends on the place in the recording, not in the frame, so overlapping frames
            // see the same noise on a shared sample.
            real[BitReversed[i]] = (sample - PreEmphasis * previous + dither * Noise(start + i)) * Window[i];
            previous = sample;
        }

        // Each pass joins transforms of length half into ones twice as long, from 1 up to 256,
        // which takes nine passes.
        for (var half = 1; half < Size; half *= 2)
        {
            for (var k = 0; k < half; k++)
            {
                // The tables cover half a turn in 256 steps, so shorter transforms stride through
                // them: with half = 4 and k = 1, index 64 is an eighth of a turn.
                var cos = Cosines[k * (Size / 2 / half)];
                var sin = Sines[k * (Size / 2 / half)];
                for (var even = k; even < Size; even += 2 * half)
                {
                    var odd = even + half;
                    var re = real[odd] * cos - imaginary[odd] * sin;
                    var im = real[odd] * sin + imaginary[odd] * cos;
                    // The odd places are written first because they need the even values before
                    // those change.
                    real[odd] = real[even] - re;
                    imaginary[odd] = imaginary[even] - im;
                    real[even] += re;
                    imaginary[even] += im;
                }
            }
        }

        for (var bin = 0; bin < Bins; bin++)
        {
            power[bin] = real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
        }
    }

    /// <summary>A hash of the sample's position, spread evenly from -1 to 1.</summary>
    private static float Noise(int position)
    {
        var hash = (uint)position * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        // The cast makes the upper half of the hash values negative, which centres the noise on
        // zero.
        return (int)hash / (float)int.MaxValue;
    }

    private static int Reverse(int index)
    {
        // Nine bits are mirrored, so 1 becomes 256 and 3 becomes 384.
        var bits = BitOperations.Log2(Size);
        return Enumerable.Range(0, bits).Sum(bit => ((index >> bit) & 1) << (bits - 1 - bit));
    }

    private static float[] Table(int length, Func<int, double> value) =>
        [.. Enumerable.Range(0, length).Select(i => (float)value(i))];
}
