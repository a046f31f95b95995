/*
 * Loads the means and variances of the Gaussians and measures their log densities at a frame's
 * features. The constructor does the logarithms and divisions once, which leaves Measure only
 * subtractions and multiplications. The arrays share one order, by phone, stream and vector of
 * eight Gaussians; Read brings the files' numbers into it, and the indexes elsewhere rely on it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Wordwren.Scoring.Sound;

namespace Wordwren.Scoring.Acoustics;

/// <summary>The model's Gaussians: 128 for each phone and each third (stream) of the features, eight to a vector.</summary>
internal sealed class Codebooks
{
    public const int Streams = 3;
    public const int Size = 128;
    public const int Lanes = 8;
    public const int Vectors = Size / Lanes;

    private const int Width = MelBank.Cepstra;
    private const int Gaussians = Phones.Count * Streams * Size;
    private const float LeastVariance = 1e-4f;

    /// <summary>
    /// In blocks of Width vectors, where dimension d of lane g stands at d * Lanes + g.
    /// </summary>
    private readonly float[] means;
    /// <summary>
    /// Holds variances as read, until the constructor turns each into 1 / (2 * variance).
    /// </summary>
    private readonly float[] sharpness;
    /// <summary>
    /// The log density at each Gaussian's mean, one number for all its dimensions.
    /// </summary>
    private readonly float[] peaks = new float[Gaussians];

    public Codebooks(string folder)
    {
        means = Read(Path.Combine(folder, "means"));
        sharpness = Read(Path.Combine(folder, "variances"));
        for (var i = 0; i < sharpness.Length; i++)
        {
            // The floor keeps a variance of 0 from giving an infinite factor; the largest is 1 /
            // 0.0002 = 5000.
            var variance = Math.Max(sharpness[i], LeastVariance);
            // The index drops the dimension, so the terms of all dimensions add up in their
            // Gaussian's one entry.
            peaks[i / (Width * Lanes) * Lanes + i % Lanes] -= MathF.Log(MathF.Tau * variance) / 2;
            sharpness[i] = 1 / (2 * variance);
        }
    }

    /// <summary>Fills in the log density of each Gaussian of one codebook, and returns the highest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Measure(int phone, int stream, ReadOnlySpan<float> features, Span<Vector256<float>> densities)
    {
        // Counted in vectors: phone 2, stream 1 starts at (2 * 3 + 1) * 16 = 112.
        var first = (phone * Streams + stream) * Vectors;
        var point = features.Slice(stream * Width, Width);
        var highest = Vector256.Create(float.MinValue);
        for (var vector = 0; vector < Vectors; vector++)
        {
            var mean = AsVectors(means).Slice((first + vector) * Width, Width);
            var sharp = AsVectors(sharpness).Slice((first + vector) * Width, Width);
            var density = AsVectors(peaks)[first + vector];
            for (var i = 0; i < Width; i++)
            {
                var distance = Vector256.Create(point[i]) - mean[i];
                density -= distance * distance * sharp[i];
            }

            densities[vector] = density;
            highest = Vector256.MaxNative(highest, density);
        }

        var half = Vector128.MaxNative(highest.GetLower(), highest.GetUpper());
        return float.MaxNative(float.MaxNative(half[0], half[1]), float.MaxNative(half[2], half[3]));
    }

    /// <summary>
    /// A view, not a copy. Floats after the last whole eight are left out, so lengths need to be
    /// multiples of Lanes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Span<Vector256<float>> AsVectors(Span<float> values) => MemoryMarshal.Cast<float, Vector256<float>>(values);

    /// <summary>Reads one number for each dimension of each Gaussian, and interleaves them by eights.</summary>
    private static float[] Read(string path)
    {
        const int ByteOrderMark = 0x11223344;
        using var file = new BinaryReader(File.OpenRead(path));
        file.SkipPast("endhdr\n"u8);
        var shape = file.ReadArray<int>(8);
        ModelFile.Expect(shape is [ByteOrderMark, Phones.Count, Streams, Size, Width, Width, Width, Gaussians * Width], path);
        var values = file.ReadArray<float>(Gaussians * Width);
        var stored = new float[Lanes * Width];
        for (var start = 0; start < values.Length; start += stored.Length)
        {
            // The block is reordered in place, so it is read from a copy. Dimension 1 of Gaussian
            // 2 goes to 1 * 8 + 2 = 10.
            Array.Copy(values, start, stored, 0, stored.Length);
            for (var i = 0; i < stored.Length; i++)
            {
                values[start + i % Width * Lanes + i / Width] = stored[i];
            }
        }

        return values;
    }
}
