using Wordwren.Scoring.Alignment;

namespace Wordwren.Scoring.Grading;

/// <summary>What one phone is like when learners say it well.</summary>
/// <param name="Excess">Its usual cost per frame above a free choice of sounds.</param>
/// <param name="LogLength">The usual log of its length in frames.</param>
/// <param name="Affinity">For each phone that may fit a frame best, the log odds that this phone was really meant.</param>
internal sealed record PhoneNorm(float Excess, float LogLength, float[] Affinity)
{
    private const float WorstGoodness = -8;

    /// <summary>Zero for a phone said as well as usual, and below for a worse one.</summary>
    public float Goodness(PhoneSpan span, Hearing hearing) => Math.Max(Excess - hearing.Excess(span), WorstGoodness);

    public float MeanAffinity(PhoneSpan span, Hearing hearing) =>
        hearing.BestPhones[span.Start..span.End].Average(heard => Affinity[(int)heard]);
}
