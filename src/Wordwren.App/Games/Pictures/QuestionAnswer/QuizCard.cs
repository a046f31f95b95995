/*
 * Joins a flip card and the image on its face into one clickable card: GameSentenceQorS fills it
 * while it lies face down and opens it later.
 */
namespace Wordwren.App.Games.Pictures.QuestionAnswer;

/// <summary>A picture card on the quiz stage. It starts face down.</summary>
internal sealed class QuizCard(FlipCard card, Image picture) : Component
{
    private const float TurnSeconds = 0.4f;

    public Button button { get; } = card.Node.MakeButton();

    public static QuizCard AddTo(Node parent, string name, Point at, Color colour)
    {
        var card = FlipCard.AddTo(parent, name, at, (330, 360), colour, Art.Of(Icon.Question));
        card.Lay(faceUp: false);
        return card.Node.Add(new QuizCard(card, card.Face.AddImage("Picture", null, Point.Zero, (270, 270))));
    }

    /// <summary>
    /// The node's name holds the picture id, which GameSentenceQorS compares with the right one on
    /// a pick.
    /// </summary>
    public void CardImageReplace(Picture? icon, string name) => (picture.Picture, Node.Name) = (icon, name);

    public void CardOpen()
    {
        Sounds.Play("flip");
        card.Turn(faceUp: true, TurnSeconds);
    }
}
