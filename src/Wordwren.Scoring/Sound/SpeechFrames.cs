namespace Wordwren.Scoring.Sound;

/// <summary>The 10 ms frames of a recording that are worth scoring: its loud stretches, and a margin round them.</summary>
/// <param name="Clock">Each kept frame's place in the whole recording.</param>
/// <param name="IsLoud">Whether the frame stands out from the room's noise.</param>
/// <param name="Pitches">A loud frame's pitch in hertz; 0 where there is none.</param>
/// <param name="Levels">Each frame's level in decibels, counted from the peak.</param>
/// <param name="Dither">The noise that makes digital silence sound like the quiet room that the model expects.</param>
internal sealed record SpeechFrames(int[] Clock, bool[] IsLoud, float[] Pitches, float[] Levels, float Dither)
{
    private const int Margin = 20;
    private const int LeastVoicedFrames = 3;
    private const int FramesOfAClick = 4;
    private const float LeastRangeDecibels = 6;
    private const float SteadyDecibels = 0.7f;
    private const float AboveNoiseDecibels = 4;
    private const float WhistleShare = 0.75f;
    private const float SpeechRangeDecibels = 30;
    private const float DitherBelowPeakDecibels = 46;
    private const int LowestBin = (int)(200 / PowerSpectrum.HertzPerBin);
    private const int HighestBin = (int)(3500 / PowerSpectrum.HertzPerBin);

    public int Count => Clock.Length;

    public bool[] IsVoiced { get; } = Array.ConvertAll(Pitches, pitch => pitch > 0);

    /// <summary>Null when nobody speaks: the sound is too short, too even, without a pitch, or a mere tone.</summary>
    public static SpeechFrames? Find(ReadOnlySpan<short> pcm)
    {
        var (levels, isPureTone) = Measure(pcm);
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

        var threshold = Math.Max(peak - SpeechRangeDecibels, floor + Math.Min((peak - floor) / 4, AboveNoiseDecibels));
        var loud = Array.ConvertAll(levels, level => level > threshold);
        var pitches = new float[levels.Length];
        for (var frame = 0; frame < levels.Length; frame++)
        {
            pitches[frame] = loud[frame] ? Voicing.Pitch(pcm, frame) : 0;
        }

        var voiced = Array.ConvertAll(pitches, pitch => pitch > 0);
        float[] voicedLevels = [.. levels.Where((_, frame) => voiced[frame]).Order()];
        var pureFrames = isPureTone.Where((isPure, frame) => isPure && voiced[frame]).Count();
        var isWhistle = pureFrames > WhistleShare * voicedLevels.Length;
        if (voicedLevels.Length < LeastVoicedFrames || isWhistle || IsSteady(voicedLevels))
        {
            return null;
        }

        int[] clock = [.. Enumerable.Range(0, levels.Length)
            .Where(frame => IsNear(loud, frame, Margin) && IsNear(voiced, frame, 2 * Margin))];
        var dither = MathF.Pow(10, (peak - DitherBelowPeakDecibels) / 20);
        T[] Kept<T>(Func<int, T> value) => [.. clock.Select(value)];
        return new(clock, Kept(frame => loud[frame]), Kept(frame => pitches[frame]), Kept(frame => levels[frame] - peak), dither);
    }

    public static bool IsNear(bool[] marks, int frame, int reach) =>
        marks.AsSpan(Math.Max(frame - reach, 0)..Math.Min(frame + reach + 1, marks.Length)).Contains(true);

    /// <summary>A voice swells and fades; a buzzer or a hum holds its level.</summary>
    private static bool IsSteady(float[] sortedLevels) => sortedLevels.Length >= Margin &&
        sortedLevels[sortedLevels.Length * 3 / 4] - sortedLevels[sortedLevels.Length / 4] < SteadyDecibels;

    /// <summary>Each frame's level in decibels above noise of amplitude 1, and whether it is one tone, like a whistle.</summary>
    private static (float[] Levels, bool[] IsPureTone) Measure(ReadOnlySpan<short> pcm)
    {
        const float PowerOfUnitNoise = 54f * (HighestBin - LowestBin);
        const int BinsOfATone = 3;
        const float ToneShare = 0.99f;
        var levels = new float[PowerSpectrum.FrameCount(pcm.Length)];
        var isPureTone = new bool[levels.Length];
        var power = new float[PowerSpectrum.Bins];
        var band = new float[HighestBin - LowestBin];
        for (var frame = 0; frame < levels.Length; frame++)
        {
            PowerSpectrum.Measure(pcm, frame, dither: 1, power);
            Array.Copy(power, LowestBin, band, 0, band.Length);
            var sum = band.Sum();
            var strongest = LowestBin + Array.IndexOf(band, band.Max());
            levels[frame] = 10 * MathF.Log10(sum / PowerOfUnitNoise);
            isPureTone[frame] = power[(strongest - BinsOfATone)..(strongest + BinsOfATone + 1)].Sum() > ToneShare * sum;
        }

        return (levels, isPureTone);
    }
}
