using Wordwren.Scoring.Alignment;

namespace Wordwren.Scoring.Grading;

/// <summary>
/// The evidence on a word recorded by itself. A few phones fit somewhere in almost any word, so it also tells how the
/// word fares against its rivals, and how much sound it leaves over.
/// </summary>
internal static class WordEvidence
{
    /// <summary>Measures a reading that has a standing, and whose word was found.</summary>
    public static float[] Of(Reading reading, PhoneNorm[] norms)
    {
        var (standing, hearing) = (reading.Standing!, reading.Hearing);
        int[] loud = [.. Enumerable.Range(0, hearing.Frames.Count).Where(frame => hearing.Frames.IsLoud[frame])];
        var behind = standing.Cost - standing.Best;
        var place = MathF.Log(1 + standing.Place);
        var field = standing.Middling - standing.Best;
        float[] contest = [behind, Math.Max(behind, 0), place, behind / (field + 0.1f), standing.Cost - standing.Good];

        // The clearer the speech, the more it means that other words fit it better.
        float[] clarity =
        [
            field,
            standing.Best - hearing.FreePhones.Sum(span => span.Cost) / loud.Length,
            loud.Average(frame => hearing.Likelihoods[frame]),
            MathF.Log(loud.Length),
        ];
        return
        [
            .. Evidence.Of(reading, norms), .. contest, .. clarity, .. clarity.Select(each => each * place),
            .. LeftOver(reading, loud),
        ];
    }

    private static float[] LeftOver(Reading reading, int[] loud)
    {
        float Amplitude(int frame) => MathF.Pow(10, reading.Hearing.Frames.Levels[frame] / 20);
        int[] outside = [.. loud.Where(frame => frame < reading.Phones[0].Start || frame >= reading.Phones[^1].End)];
        return [outside.Length / (float)loud.Length, outside.Sum(Amplitude) / loud.Sum(Amplitude), MathF.Log(1 + outside.Length)];
    }
}
