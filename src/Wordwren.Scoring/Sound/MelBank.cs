/*
 * Computes 13 cepstra from the power bins of a frame. The constructor lays out 25 overlapping
 * triangular filters for its warp; Apply then takes the log of the energy under each one and
 * spreads it over the cepstra through a cosine table that the banks share. Apply writes only to
 * the caller's span, so one bank serves any number of frames.
 */
using System.Runtime.CompilerServices;

namespace Wordwren.Scoring.Sound;

/// <summary>Turns a power spectrum into cepstra for a voice whose resonances are an adult's times the warp.</summary>
internal sealed class MelBank
{
    public const int Cepstra = 13;

    // These four are the acoustic model's own (its feat.params).
    private const int Filters = 25;
    private const double LowestHertz = 130;
    private const double HighestHertz = 6800;
    private const int Lifter = 22;

    // Above the knee the warp flattens, so that the last filter stays inside the recorded band.
    private const double KneeHertz = 4400;
    /// <summary>
    /// At a warp of 1.2 the top edge would reach 8160 Hz, beyond the 8000 Hz that the sample rate
    /// can hold, so it is held to 7700.
    /// </summary>
    private const double CeilingHertz = 7700;

    /// <summary>
    /// Stored one cepstrum after another, as Apply reads it: index 27 is cepstrum 1, filter 2.
    /// </summary>
    private static readonly float[] CosineTransform =
        [.. Enumerable.Range(0, Cepstra * Filters).Select(i => Coefficient(i / Filters, i % Filters))];

    private readonly (int FirstBin, float[] Weights)[] filters;

    public MelBank(float warp)
    {
        Warp = warp;
        filters = [.. Enumerable.Range(0, Filters).Select(Triangle)];
    }

    public float Warp { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(ReadOnlySpan<float> power, Span<float> cepstra)
    {
        cepstra.Clear();
        for (var filter = 0; filter < Filters; filter++)
        {
            var (firstBin, weights) = filters[filter];
            // The small floor keeps the log finite when a filter gets no power.
            var energy = 1e-4f;
            for (var i = 0; i < weights.Length; i++)
            {
                energy += weights[i] * power[firstBin + i];
            }

            var level = MathF.Log(energy);
            for (var i = 0; i < Cepstra; i++)
            {
                cepstra[i] += level * CosineTransform[i * Filters + filter];
            }
        }
    }

    private (int, float[]) Triangle(int filter)
    {
        var (left, centre, right) = (EdgeBin(filter), EdgeBin(filter + 1), EdgeBin(filter + 2));
        // This height gives each triangle an area of 1 in hertz, so wide filters do not come out
        // louder than narrow ones.
        var peak = 2 / ((right - left) * PowerSpectrum.HertzPerBin);
        var first = (int)Math.Ceiling(left);
        // Only whole bins inside the triangle are kept: edges at 4.4 and 8.8 give bins 5 to 8.
        var heights = Enumerable.Range(first, (int)right - first + 1)
            .Select(bin => Math.Min((bin - left) / (centre - left), (right - bin) / (right - centre)));
        return (first, [.. heights.Select(height => (float)(height * peak))]);
    }

    private double EdgeBin(int edge)
    {
        var mel = double.Lerp(Mel(LowestHertz), Mel(HighestHertz), edge / (Filters + 1.0));
        // Edges snap to whole bins before the warp, not after: 130 Hz is 4.16 bins, so it becomes
        // 4 bins, or 125 Hz.
        var hertz = Math.Round(700 * (Math.Exp(mel) - 1) / PowerSpectrum.HertzPerBin) * PowerSpectrum.HertzPerBin;
        var top = Math.Min(HighestHertz * Warp, CeilingHertz);
        // Both branches give KneeHertz * Warp at the knee, so the edges stay in order without a
        // jump.
        var warped = hertz <= KneeHertz
            ? hertz * Warp
            : double.Lerp(KneeHertz * Warp, top, (hertz - KneeHertz) / (HighestHertz - KneeHertz));
        return warped / PowerSpectrum.HertzPerBin;
    }

    private static double Mel(double hertz) => Math.Log(1 + hertz / 700);

    private static float Coefficient(int cepstrum, int filter)
    {
        var scale = Math.Sqrt((cepstrum == 0 ? 1.0 : 2.0) / Filters);
        // The lift is 1 for cepstrum 0 and rises to 12 at cepstrum 11.
        var lift = 1 + Lifter / 2.0 * Math.Sin(Math.PI * cepstrum / Lifter);
        return (float)(scale * lift * Math.Cos(Math.PI * cepstrum * (filter + 0.5) / Filters));
    }
}
