namespace Wordwren.App.Lessons;

/// <summary>How much of the current book is learned: a ring for each kind of item that it has, and their total.</summary>
internal sealed class UnitPanel : Component
{
    public required Label scorrText;

    /// <summary>A ring's parent is its whole group.</summary>
    public required RingChart wordChart, paragraphChart, dialogueChart, totalChart;

    protected override void OnEnabled() => scorrText.Text = $"{CalculateScores()}";

    /// <summary>Fills the rings, and answers the total.</summary>
    private int CalculateScores()
    {
        int[] scores =
        [
            Show(wordChart, Director.GetBookUnitWordScore()),
            Show(paragraphChart, Director.GetBookUnitParagraphScore()),
            Show(dialogueChart, Director.GetBookUnitDialogueScore()),
        ];
        var totalScore = Show(totalChart, scores.Sum() / scores.Length);
        Log.Info($"{string.Join(':', scores)}:{totalScore}");
        return totalScore;
    }

    private static int Show(RingChart chart, int percent)
    {
        chart.Node.Parent!.Shown = percent >= 0;
        Tools.SetPieChart(chart, Math.Max(0, percent), Constants.scoreMax);
        return Math.Max(0, percent);
    }
}
