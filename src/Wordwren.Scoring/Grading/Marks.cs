namespace Wordwren.Scoring.Grading;

/// <summary>The marks of a sentence or a paragraph, each from 0 to 100.</summary>
internal readonly record struct Marks(int Accuracy, int Fluency, int Integrity)
{
    /// <summary>Weighted as the game weights a sentence's grade, so that the two agree.</summary>
    public int Overall => (4 * Accuracy + 3 * Fluency + 3 * Integrity) / 10;
}
