namespace Wordwren.App.Games.Words.WordMemory;

/// <summary>The card table: two rows, as long as there are words.</summary>
internal sealed class WordMemoryItemGroupCtrl : Component
{
    private const float DealtY = 80;

    private static readonly Point Pitch = (312, 286);

    /// <summary>Deals a picture card and a word card for each item, face down, and slides them in.</summary>
    public void Init(List<ElementData> items, Action<WordMemoryItemImageCtrl> onTap)
    {
        var cards = items.SelectMany(item => new[] { (item.id, isPicture: true), (item.id, isPicture: false) });
        foreach (var (place, (word, isPicture)) in Rng.Shuffled(cards).Index())
        {
            var (row, column) = Math.DivRem(place, items.Count);
            Point at = ((column - ((items.Count - 1) / 2f)) * Pitch.X, (0.5f - row) * Pitch.Y);
            WordMemoryItemImageCtrl.AddTo(Node, at, word, isPicture, onTap);
        }

        Sounds.Play("whoosh");
        Node.Y = Stage.Height;
        Node.MoveY(DealtY, 1);
    }
}
