namespace Wordwren.App.Speech;

/// <summary>Colours a bar by the band of its score, so that the same score looks the same everywhere.</summary>
internal sealed class ScoreBands(BarChart bar) : Component
{
    /// <summary>A chart's slots up to here hold the score, the later ones the rest.</summary>
    public const int ScoreSlots = 6;

    private static readonly Color[] Bands = [Palette.Wrong, Palette.Act, Palette.Star, Palette.Go.Lighter(0.3f), Palette.Go];
    private static readonly IReadOnlyList<Color>[] Tables = [.. Bands.Select(band => Plain(band, Palette.Sand))];

    /// <summary>From 0 (below the pass mark) to 4 (full marks).</summary>
    public static int BandOf(float score) =>
        MathF.Ceiling(score) >= Constants.scoreMax ? 4
        : (int)score >= Constants.scoreHigh ? 3
        : (int)score >= Constants.scoreMid ? 2
        : (int)score >= Constants.scoreLow ? 1
        : 0;

    /// <summary>A chart's colours: one for every score slot, another for the rest.</summary>
    public static IReadOnlyList<Color> Plain(Color score, Color rest) => [.. Enumerable.Repeat(score, ScoreSlots), rest];

    protected override void OnLayout() => bar.Colors = Tables[BandOf(bar.Values.Count > 0 ? bar.Values[0] : 0)];
}
