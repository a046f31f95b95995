namespace Wordwren.App.Lessons;

/// <summary>The scores of one line; all 0 until it has been said.</summary>
internal readonly record struct LineResult(int wordGrade, int accuracy, int integrity, int fluencyOverall)
{
    /// <summary>Each score's mean, cut to a whole number.</summary>
    public static LineResult MeanOf(IReadOnlyCollection<LineResult> lines) => lines.Count == 0 ? default : new(
        lines.Sum(line => line.wordGrade) / lines.Count,
        lines.Sum(line => line.accuracy) / lines.Count,
        lines.Sum(line => line.integrity) / lines.Count,
        lines.Sum(line => line.fluencyOverall) / lines.Count);
}
