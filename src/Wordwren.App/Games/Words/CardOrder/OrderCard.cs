namespace Wordwren.App.Games.Words.CardOrder;

/// <summary>One of the wizard's cards, out of sight until it is dealt a word.</summary>
internal sealed class OrderCard(FlipCard sides, Button button, Image picture, Label caption) : Component
{
    private const float TurnSeconds = 0.3f;

    public GameWord Word { get; private set; } = new("");

    public bool IsFaceUp => sides.IsFaceUp;

    public static OrderCard AddTo(Node parent, Point at, Point size)
    {
        var sides = FlipCard.AddTo(parent, "Card", at, size, Palette.Act, Art.Emoji("glowing-star"));
        sides.Hide();
        sides.Node.Add(new EasesIn());
        var picture = sides.Face.AddImage("Picture", null, (0, 34), size - (50, 110));
        var caption = sides.Face.AddLabel("Word", "", (0, 48 - (size.Y / 2)), (size.X - 16, 76), TextSize.Title);
        return sides.Node.Add(new OrderCard(sides, sides.Node.MakeButton(), picture, caption));
    }

    /// <summary>Shifts the layout, so that a row with cards missing still stands in the middle.</summary>
    public static void Centre(List<OrderCard> cards) => cards[0].Node.Parent!.X = -cards.Average(card => card.Node.X);

    public void Deal(GameWord word, Action onTap)
    {
        Word = word;
        Node.Name = caption.Text = word.Spell;
        picture.Picture = word.GetIcon();
        button.SetHandler(onTap);
        sides.Lay(faceUp: false);
        Show();
    }

    public void Turn(bool faceUp) => sides.Turn(faceUp, TurnSeconds);
}
