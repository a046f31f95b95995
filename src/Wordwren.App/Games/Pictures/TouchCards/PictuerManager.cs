/*
 * Builds a card with a picture or a speaker on its face and lets Touchcardmatch drive it. The game
 * opens it with onBtnClick, then calls either MarkMatched, which leaves it face up, or
 * ReturnClick, which turns it back. The card doesn't judge pairs itself; it only holds the word
 * and the state that the game compares.
 */
namespace Wordwren.App.Games.Pictures.TouchCards;

/// <summary>One card on the washing line: a word's picture, or only its sound.</summary>
internal sealed class PictuerManager : Component
{
    private const float FlipSeconds = 0.69f;
    private const float SecondsBeforeReturn = 0.5f;

    private static readonly Point Size = (260, 280);

    public required string word;

    /// <summary>The sound card of its pair.</summary>
    public required bool isSoure;
    public required FlipCard card;
    public required Button button;

    /// <summary>
    /// Set once by MarkMatched and not cleared again; the game is won when it holds for all the
    /// cards.
    /// </summary>
    public bool isOK { get; private set; }

    public bool IsOpen => card.IsFaceUp;

    public static PictuerManager AddTo(Node parent, Point at, string word, bool isSound)
    {
        var card = FlipCard.AddTo(parent, "Card", at, Size, Palette.Navigate, Art.Emoji("t-shirt"));
        if (isSound)
        {
            card.Face.AddBox("Sound", Point.Zero, (180, 180), Palette.Act, Basics.Round).Node
                .AddIcon(Icon.Speaker, Point.Zero, 110, Color.White);
        }
        else
        {
            card.Face.AddImage("Picture", Tools.LoadWordSprite(word), (0, -6), (200, 200));
        }

        card.Lay(faceUp: false);
        // The peg hangs on the card's node, not on its face. With a height of 280 its centre is at
        // 148, just above the top edge.
        card.Node.AddImage("Peg", Art.Drawing("TouchCards/peg"), (0, (Size.Y / 2) + 8), (32, 84));
        var button = card.Node.MakeButton();
        return card.Node.Add(new PictuerManager { word = word, isSoure = isSound, card = card, button = button });
    }

    public void onBtnClick()
    {
        Sounds.Play("flip");
        card.Turn(faceUp: true, FlipSeconds);
    }

    /// <summary>
    /// The card stays open for 0.5 seconds more and then takes 0.69 to turn, so it is face down
    /// about 1.2 seconds after a wrong pair is judged.
    /// </summary>
    public void ReturnClick() => After(SecondsBeforeReturn, () => card.Turn(faceUp: false, FlipSeconds));

    public void MarkMatched()
    {
        isOK = true;
        Sounds.Play("star");
        Node.AddVerdict(right: true);
    }
}
