/*
 * Builds and drives a progress display. AddTo makes one star for each entry of Bands, and a bar
 * with a text on its track; OnStart hides them until the first report. Stars and bar are set by
 * separate calls on different scales: SetFulfillment takes a share, ShowStarsByScore a score that
 * is measured against Bands.
 */
namespace Wordwren.App.Games.Words.Bubbles;

/// <summary>A row of up to three stars beside a progress bar.</summary>
internal sealed class LetterCtrl : Component
{
    /// <summary>The score to beat for each star.</summary>
    private static readonly float[] Bands = [0, 40, 85];

    public required List<Node> stars;
    public required Node fulfillment;
    public required Box fulfillmentImage;
    public required Label fulfillmentText;

    public static LetterCtrl AddTo(Node parent, Point at)
    {
        var root = parent.AddChild("LetterCtrl", at);
        var bar = root.AddProgressBar("Fulfillment", (150, 0), (440, 60), Palette.Star);
        var track = bar.Node.Parent!;
        return root.Add(new LetterCtrl
        {
            stars = [.. Bands.Select((_, i) => root.AddEmoji("star", (-320 + (i * 84), 0), 76).Node)],
            fulfillment = track,
            fulfillmentImage = bar,
            fulfillmentText = track.AddLabel("Text", "", Point.Zero, (400, 54), 36),
        });
    }

    public void ShowStarsByCount(int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Shown = index < count && count <= stars.Count;
        }
    }

    /// <summary>
    /// The comparison is strict: a score of 40 gives one star, 41 gives two, and 0 gives none.
    /// </summary>
    public void ShowStarsByScore(float score) => ShowStarsByCount(Bands.Count(band => score > band));

    /// <summary>Shows a share from 0 to 1; the bar goes when it is full.</summary>
    public void SetFulfillment(float ful)
    {
        // The track is the parent of both bar and text, so hiding it takes them all away.
        fulfillment.Shown = ful < 1;
        fulfillmentImage.Fill = ful;
        // G7 rounds off the float error of the multiplication, so a share of 0.33 reads 33%.
        fulfillmentText.Text = $"Progress:{MathF.Min(ful, 1) * 100:G7}%";
    }

    protected override void OnStart()
    {
        ShowStarsByCount(0);
        fulfillment.Hide();
    }
}
