namespace Wordwren.Scoring.Sound;

/// <summary>A recording's cepstra under one warp, freed of the microphone's colouring.</summary>
internal sealed class Cepstrogram
{
    /// <summary>The cepstra, their slopes and their curvatures.</summary>
    public const int FeatureLength = 3 * Width;

    private const int Width = MelBank.Cepstra;
    private const int MeanReach = 8;

    // One word's mean is mostly that word's own sound, so it is drawn towards the mean of speech at large.
    private const float UsualMeanFrames = 30;
    private static readonly float[] UsualMean = [0, -5.29f, -0.12f, 5.09f, 2.48f, -4.07f, -1.37f, -1.78f, -5.08f, -2.05f, -6.45f, -1.42f, 1.17f];

    private readonly float[] cepstra;
    private readonly int count;

    private Cepstrogram(float warp, int count)
    {
        Warp = warp;
        this.count = count;
        cepstra = new float[count * Width];
    }

    public float Warp { get; }

    /// <summary>One cepstrogram for each of the banks.</summary>
    public static Cepstrogram[] Measure(ReadOnlySpan<short> pcm, SpeechFrames frames, MelBank[] banks)
    {
        var all = Array.ConvertAll(banks, bank => new Cepstrogram(bank.Warp, frames.Count));
        var power = new float[Spectrum.Bins];
        for (var frame = 0; frame < frames.Count; frame++)
        {
            Spectrum.Measure(pcm, frames.Clock[frame], frames.Dither, power);
            for (var i = 0; i < banks.Length; i++)
            {
                banks[i].Apply(power, all[i].cepstra.AsSpan(frame * Width, Width));
            }
        }

        int[] spoken = [.. Enumerable.Range(0, frames.Count).Where(frame => SpeechFrames.IsNear(frames.IsLoud, frame, MeanReach))];
        Array.ForEach(all, each => each.RemoveMean(spoken));
        return all;
    }

    public void Features(int frame, Span<float> features)
    {
        for (var i = 0; i < Width; i++)
        {
            features[i] = At(frame, i);
            features[Width + i] = At(frame + 2, i) - At(frame - 2, i);
            features[2 * Width + i] = At(frame + 3, i) - At(frame - 1, i) - (At(frame + 1, i) - At(frame - 3, i));
        }
    }

    private float At(int frame, int i) => cepstra[Math.Clamp(frame, 0, count - 1) * Width + i];

    private void RemoveMean(int[] spoken)
    {
        for (var i = 0; i < Width; i++)
        {
            // The first cepstrum is the loudness, of which nothing is known beforehand.
            var prior = i == 0 ? 0 : UsualMeanFrames;
            var mean = (spoken.Sum(frame => At(frame, i)) + prior * UsualMean[i]) / (spoken.Length + prior);
            for (var frame = 0; frame < count; frame++)
            {
                cepstra[frame * Width + i] -= mean;
            }
        }
    }
}
