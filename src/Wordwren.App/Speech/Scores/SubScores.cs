namespace Wordwren.App.Speech;

/// <summary>Shows the three parts of a sentence's grade.</summary>
internal sealed class SubScores : Component
{
    public required Line accuracy { get; init; }

    public required Line integrity { get; init; }

    public required Line fluency { get; init; }

    /// <summary>Shows those of the last sentence that was evaluated.</summary>
    public void Refresh() => Set(SpeechEval.Accuracy, SpeechEval.Integrity, SpeechEval.FluencyOverall);

    public void Set(int accuracyScore, int integrityScore, int fluencyScore)
    {
        accuracy.Set(accuracyScore);
        integrity.Set(integrityScore);
        fluency.Set(fluencyScore);
    }

    /// <summary>One bar and its figure.</summary>
    internal sealed record Line(BarChart Bar, Label Figure)
    {
        public void Set(int score)
        {
            Tools.SetWordScoreBar(Bar, score);
            Figure.Text = $"{score}";
        }
    }
}
