namespace Wordwren.App.Games.Words.WordMemory;

/// <summary>The card table, with room for two rows of five.</summary>
internal sealed class WordMemoryItemGroupCtrl : Component
{
    private const float DealtY = 80;

    private static readonly Point Pitch = (312, 286);
    private static readonly Rect Room = new(Point.Zero, (5 * Pitch.X, 2 * Pitch.Y));

    /// <summary>Deals a picture card and a word card for each item, face down, and slides them in.</summary>
    public void Init(List<ElementData> items, Action<WordMemoryItemImageCtrl> onTap)
    {
        var cards = items.SelectMany(item => new[] { (item.id, isPicture: true), (item.id, isPicture: false) });
        foreach (var (at, (word, isPicture)) in Seating.In(Room, 2 * items.Count, Pitch).Places.Zip(Rng.Shuffled(cards)))
        {
            WordMemoryItemImageCtrl.AddTo(Node, at, word, isPicture, onTap);
        }

        Sounds.Play("whoosh");
        Node.Y = Stage.Height;
        Node.MoveY(DealtY, 1);
    }
}
