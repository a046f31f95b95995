/*
 * Shows a word's picture on a card and reports a press on it, without judging the choice. AddTo
 * builds the card hidden, and Init gives it a word and shows it. STGameCtrl listens to Pressed and
 * makes the picture the current choice.
 */
namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>A picture that is chosen by pressing it.</summary>
internal sealed class DragUI : Component
{
    public required Image image;
    public required Node glow;

    public event Action? Pressed;

    public GameWord word { get; private set; } = new("");

    public static DragUI AddTo(Node parent)
    {
        var card = parent.AddChild("Picture", size: (200, 200));
        card.Hide();
        card.Add(new EasesIn());
        var glow = card.AddBox("Glow", (0, -5), (232, 242), Palette.Act, radius: 50).Node;
        glow.Hide();
        var image = card.AddSlab("Card", Point.Zero, card.Size).AddImage("Image", null, Point.Zero, (164, 164));
        var picture = card.Add(new DragUI { image = image, glow = glow });
        card.Add(new PointerArea { Pressed = picture.PointDown });
        return picture;
    }

    public void Init(GameWord shown)
    {
        word = shown;
        // The picture is looked up by the word's Icon, while matching with a car goes by Spell.
        image.Picture = Tools.LoadWordSprite(word.Icon);
        Show();
    }

    public void PointDown() => Pressed?.Invoke();
}
