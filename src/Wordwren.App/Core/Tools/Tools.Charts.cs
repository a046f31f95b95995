namespace Wordwren.App.Core;

// A chart colours each of its slots differently, so the slot that a score goes into picks its colour.
internal static partial class Tools
{
    public static void SetWordScoreBar(BarChart bar, float score) => bar.SetValues(Slots(0, score, Constants.scoreMax));

    /// <summary>Fills a ring by a score's share of the maximum, in the colour of the quarter that it reaches.</summary>
    public static void SetPieChart(RingChart ring, float score, float maximum)
    {
        var degrees = Degrees(score, maximum);
        var slot = MathF.Ceiling(degrees) switch
        {
            >= Constants.pieScoreMax => 4,
            >= Constants.pieScoreHigh => 3,
            >= Constants.pieScoreMid => 2,
            >= Constants.pieScoreLow => 1,
            _ => 0,
        };
        ring.SetValues(Slots(slot, degrees, Constants.pieScoreMax));
    }

    public static void SetPieChart(RingChart ring, Label scoreText, float score, int maximum)
    {
        SetPieChart(ring, score, maximum);
        scoreText.Text = $"{score}";
    }

    /// <summary>Fills a ring in one colour, whatever the score.</summary>
    public static void SetPieChartMe(RingChart ring, float score, float maximum) =>
        ring.SetValues(Slots(2, Degrees(score, maximum), Constants.pieScoreMax));

    /// <summary>Decimal arithmetic keeps a round share from tipping into the next colour.</summary>
    private static float Degrees(float score, float maximum) =>
        maximum > 0 ? (float)((decimal)score / (decimal)maximum * Constants.pieScoreMax) : 0;

    private static float[] Slots(int slot, float filled, float whole)
    {
        var values = new float[Constants.emptyChartIndex + 1];
        values[slot] = filled;
        values[Constants.emptyChartIndex] = MathF.Max(0, whole - filled);
        return values;
    }
}
