namespace Wordwren.App.Games.Words.Conveyor;

/// <summary>A card's place on the belt, and the card that the child can lift off it.</summary>
internal sealed class DargWord : Component
{
    public required Draggable drag;

    public required GameWord Word { get; init; }

    public static DargWord AddTo(Node parent, GameWord word)
    {
        var place = parent.AddChild(word.Spell);
        place.Hide();
        var card = place.AddSlab("Card", Point.Zero, (220, 196));
        card.AddImage("Picture", word.GetIcon(), Point.Zero, (180, 164));
        return place.Add(new DargWord { Word = word, drag = card.Add(new Draggable()) });
    }
}
