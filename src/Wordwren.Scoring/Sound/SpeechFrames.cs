namespace Wordwren.Scoring.Sound;

/// <summary>The 10 ms frames of a recording that are worth scoring: its loud stretches, and a margin round them.</summary>
/// <param name="Clock">Each kept frame's place in the whole recording.</param>
/// <param name="IsLoud">Whether the frame stands out from the room's noise.</param>
/// <param name="IsVoiced">Whether the frame is loud and has a pitch.</param>
/// <param name="Dither">The noise that makes digital silence sound like the quiet room that the model expects.</param>
internal sealed record SpeechFrames(int[] Clock, bool[] IsLoud, bool[] IsVoiced, float Dither)
{
    private const int Margin = 20;
    private const int LeastVoicedFrames = 4;
    private const int FramesOfAClick = 4;
    private const float LeastRangeDecibels = 6;
    private const float SpeechRangeDecibels = 30;
    private const float DitherBelowPeakDecibels = 55;
    private const int LowestBin = (int)(200 / Spectrum.HertzPerBin);
    private const int HighestBin = (int)(5000 / Spectrum.HertzPerBin);

    public int Count => Clock.Length;

    /// <summary>Null when nobody speaks: the sound is too short, too even or without a pitch.</summary>
    public static SpeechFrames? Find(ReadOnlySpan<short> pcm)
    {
        var levels = Levels(pcm);
        if (levels.Length <= 2 * FramesOfAClick)
        {
            return null;
        }

        float[] sorted = [.. levels.Order()];
        var peak = sorted[^FramesOfAClick];
        var floor = sorted[sorted.Length / 20];
        if (peak - floor < LeastRangeDecibels)
        {
            return null;
        }

        var threshold = Math.Max(peak - SpeechRangeDecibels, floor + Math.Min((peak - floor) / 3, LeastRangeDecibels));
        var loud = Array.ConvertAll(levels, level => level > threshold);
        var voiced = new bool[levels.Length];
        for (var frame = 0; frame < levels.Length; frame++)
        {
            voiced[frame] = loud[frame] && Voicing.IsVoiced(pcm, frame);
        }

        if (voiced.Count(isVoiced => isVoiced) < LeastVoicedFrames)
        {
            return null;
        }

        int[] clock = [.. Enumerable.Range(0, levels.Length)
            .Where(frame => IsNear(loud, frame, Margin) && IsNear(voiced, frame, 2 * Margin))];
        var dither = MathF.Pow(10, (peak - DitherBelowPeakDecibels) / 20);
        return new(clock, [.. clock.Select(frame => loud[frame])], [.. clock.Select(frame => voiced[frame])], dither);
    }

    public static bool IsNear(bool[] marks, int frame, int reach) =>
        marks.AsSpan(Math.Max(frame - reach, 0)..Math.Min(frame + reach + 1, marks.Length)).Contains(true);

    /// <summary>Each frame's level in the band of speech, in decibels above noise of amplitude 1.</summary>
    private static float[] Levels(ReadOnlySpan<short> pcm)
    {
        const float PowerOfUnitNoise = 54f * (HighestBin - LowestBin);
        var levels = new float[Spectrum.FrameCount(pcm.Length)];
        var power = new float[Spectrum.Bins];
        for (var frame = 0; frame < levels.Length; frame++)
        {
            Spectrum.Measure(pcm, frame, dither: 1, power);
            var sum = 0f;
            foreach (var bin in power.AsSpan(LowestBin..HighestBin))
            {
                sum += bin;
            }

            levels[frame] = 10 * MathF.Log10(sum / PowerOfUnitNoise);
        }

        return levels;
    }
}
