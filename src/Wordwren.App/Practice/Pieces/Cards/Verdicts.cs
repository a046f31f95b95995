namespace Wordwren.App.Practice;

/// <summary>How a card answers being picked.</summary>
internal static class Verdicts
{
    private const float SparkleReach = 0.7f;

    /// <summary>Pins a tick on the card's corner and sparkles, or pins a cross and shakes; answers the mark.</summary>
    public static Node AddVerdict(this Node card, bool right, float size = 80)
    {
        if (right)
        {
            card.Sparkle(reach: card.Size.Y * SparkleReach);
        }
        else
        {
            card.Shake();
        }

        return card.AddMark(right, (card.Size / 2) - (size / 4, size / 4), size);
    }
}
