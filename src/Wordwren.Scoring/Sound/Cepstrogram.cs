namespace Wordwren.Scoring.Sound;

/// <summary>A recording's cepstra under one warp, and their mean, which is taken to be the microphone's colouring.</summary>
internal sealed record Cepstrogram(float Warp, float[] Cepstra, float[] Mean)
{
    /// <summary>The cepstra, their slopes and their curvatures.</summary>
    public const int FeatureLength = 3 * Width;

    private const int Width = MelBank.Cepstra;

    /// <summary>How much slower than the model's speakers the learner speaks: slopes are taken over that much longer.</summary>
    public float Slowness { get; init; } = 1;

    /// <summary>The mean of speech at large, and the number of frames that it counts for beside a recording's own.</summary>
    private static readonly float[] UsualMean = [0, 0, 3, 6, -3, -2, -3, -3, -5, -1, -2, -1, 2];
    private const float UsualMeanFrames = 12;

    /// <summary>One cepstrogram for each of the banks, whose mean counts the frames within reach of loud ones.</summary>
    public static Cepstrogram[] Measure(ReadOnlySpan<short> pcm, SpeechFrames frames, MelBank[] banks, int meanReach)
    {
        var all = Array.ConvertAll(banks, bank => new Cepstrogram(bank.Warp, new float[frames.Count * Width], []));
        var power = new float[PowerSpectrum.Bins];
        for (var frame = 0; frame < frames.Count; frame++)
        {
            PowerSpectrum.Measure(pcm, frames.Clock[frame], frames.Dither, power);
            for (var i = 0; i < banks.Length; i++)
            {
                banks[i].Apply(power, all[i].Cepstra.AsSpan(frame * Width, Width));
            }
        }

        int[] spoken = [.. Enumerable.Range(0, frames.Count)
            .Where(frame => SpeechFrames.IsNear(frames.IsLoud, frame, meanReach))];
        return Array.ConvertAll(all, each =>
            (each with { Mean = [.. Enumerable.Range(0, Width).Select(i => spoken.Average(frame => each.At(frame, i)))] })
            .TowardsUsualMean(UsualMeanFrames / (UsualMeanFrames + spoken.Length)));
    }

    /// <summary>The first cepstrum keeps its own mean: it is the loudness, of which nothing is known beforehand.</summary>
    public Cepstrogram TowardsUsualMean(float share) =>
        this with { Mean = [.. Mean.Select((mean, i) => i == 0 ? mean : float.Lerp(mean, UsualMean[i], share))] };

    public void Features(int frame, Span<float> features)
    {
        for (var i = 0; i < Width; i++)
        {
            features[i] = At(frame, i) - Mean[i];
            features[Width + i] = Slope(frame, i);
            features[2 * Width + i] = Slope(frame + Slowness, i) - Slope(frame - Slowness, i);
        }
    }

    private float Slope(float frame, int i) => Between(frame + 2 * Slowness, i) - Between(frame - 2 * Slowness, i);

    private float Between(float frame, int i)
    {
        var before = (int)MathF.Floor(frame);
        return float.Lerp(At(before, i), At(before + 1, i), frame - before);
    }

    private float At(int frame, int i) => Cepstra[Math.Clamp(frame, 0, Cepstra.Length / Width - 1) * Width + i];
}
