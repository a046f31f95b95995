/*
 * Pairs a progress bar with a figure, so that one call to SetScote keeps the two in step.
 */
namespace Wordwren.App.Games.Words.ReadSentences;

/// <summary>A captioned bar that shows a score as a percentage.</summary>
internal sealed class ScoreItm(Box scoreImage, Label scoreText)
{
    public static ScoreItm AddTo(Node parent, string name, string caption, Point at, Color color)
    {
        var line = parent.AddChild(name, at);
        var figure = line.AddLabel("Score", "", (245, 0), (130, 56), color: Color.White, align: Align.End);
        line.AddLabel("Caption", caption, (-240, 0), (140, 56), color: Color.White);
        return new(line.AddProgressBar("Bar", (10, 0), (330, 32), color), figure);
    }

    /// <summary>
    /// A score of 45 out of 60 fills 0.75 of the bar and reads 75%. The maximum must not be zero,
    /// as both results divide by it.
    /// </summary>
    public void SetScote(float pScore, float maxScore)
    {
        scoreImage.Fill = pScore / maxScore;
        // The cast drops the fraction, so 2 out of 3 reads 66%.
        scoreText.Text = $"{(int)(pScore * 100 / maxScore)}%";
    }
}
