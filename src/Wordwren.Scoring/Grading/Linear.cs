/*
 * Starts from Bias and adds each number times the weight at its index, so Weights must be at least
 * as long as the evidence.
 */
namespace Wordwren.Scoring.Grading;

/// <summary>A weighted sum of the evidence.</summary>
internal sealed record Linear(float Bias, float[] Weights)
{
    public float Of(float[] evidence)
    {
        var sum = Bias;
        for (var i = 0; i < evidence.Length; i++)
        {
            sum += Weights[i] * evidence[i];
        }

        return sum;
    }
}
