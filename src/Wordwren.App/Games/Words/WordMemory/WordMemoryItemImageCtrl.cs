/*
 * Makes one card of the pairs table and carries out what the game asks of it. AddTo gives it a
 * picture or a text face, lays it face down and passes its taps to the game. Either face keeps the
 * word in content, so two cards can be compared whatever they show.
 */
namespace Wordwren.App.Games.Words.WordMemory;

/// <summary>A card that hides a word's picture or its text.</summary>
internal sealed class WordMemoryItemImageCtrl : Component
{
    private static readonly Point Size = (288, 250);

    public required string content;
    public required FlipCard card;
    public required DriftingFigure scoreText;

    public static WordMemoryItemImageCtrl AddTo(
        Node parent, Point at, string word, bool isPicture, Action<WordMemoryItemImageCtrl> onTap)
    {
        var card = FlipCard.AddTo(parent, "Card", at, Size, Palette.Navigate, Art.Emoji("blossom"));
        if (isPicture)
        {
            card.Face.AddImage("Image", Tools.LoadWordSprite(word), Point.Zero, Size - (50, 50));
        }
        else
        {
            card.Face.AddLabel("Word", word, Point.Zero, Size - (40, 60), 64);
        }

        card.Lay(faceUp: false);
        var item = card.Node.Add(new WordMemoryItemImageCtrl
        {
            content = word,
            card = card,
            scoreText = DriftingFigure.AddTo(card.Node, WordMemoryGameCtrl.PairBonus, (0, 60)),
        });
        card.Node.MakeButton(() =>
        {
            // Face-up cards pass on no taps, so one card can't fill both slots, and a found pair,
            // left face up, is out of play.
            if (!card.IsFaceUp)
            {
                onTap(item);
            }
        });
        return item;
    }

    /// <summary>Turns face up, and leaves the face to be seen for half a second before <paramref name="then"/>.</summary>
    public void ShowImage(Action? then = null)
    {
        Sounds.Play("flip");
        card.Turn(faceUp: true, 0.5f);
        // Counted from the start of the turn: half a second of turning leaves half a second to
        // look. A slower turn would eat into that.
        After(1, () => then?.Invoke());
    }

    public void RotateImage() => card.Turn(faceUp: false);

    public void MarkPaired()
    {
        // Half the size is (144, 125), so the mark sits at (120, 101), just inside the corner.
        card.Face.AddMark(right: true, (Size / 2) - (24, 24), 64);
        Node.Sparkle();
    }

    public void BonusPoint()
    {
        // The figure belongs to this card's node, so the card is raised first to keep its
        // neighbours from covering it.
        Node.BringToFront();
        scoreText.Play();
    }
}
