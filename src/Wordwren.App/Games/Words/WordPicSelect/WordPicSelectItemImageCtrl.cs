/*
 * Builds one painting and plays its part in a turn. Init gives it a word, clears its marks and
 * slides it in; after a tap, the game calls SetAnswerTip and, for a first wrong tap, PointPenalty.
 */
namespace Wordwren.App.Games.Words.WordPicSelect;

/// <summary>A picture in a gilt frame.</summary>
internal sealed class WordPicSelectItemImageCtrl : Component
{
    public required Image contentImg;
    public required Button button;
    public required Node correctObj;
    public required Node wrongObj;
    public required DriftingFigure scoreText;

    /// <summary>Its place on the wall.</summary>
    public required Point targetPos;

    public string content { get; private set; } = "";

    public static WordPicSelectItemImageCtrl AddTo(Node parent, Point at)
    {
        var card = parent.AddChild("Painting", at, (380, 400));
        card.Hide();
        // The frame is a child of the card, so it can swell and shake on its own while the card
        // keeps its place.
        var frame = card.AddImage("Frame", Art.Drawing("WordPicSelect/frame"), Point.Zero, card.Size).Node;
        return card.Add(new WordPicSelectItemImageCtrl
        {
            contentImg = frame.AddImage("Image", null, (0, 4), (230, 230)),
            button = card.MakeButton(swelling: frame),
            correctObj = card.AddMark(right: true, (150, 160), 96),
            wrongObj = card.AddMark(right: false, (150, 160), 96),
            scoreText = DriftingFigure.AddTo(card, -WordPicSelectGameCtrl.Penalty, (0, 156)),
            targetPos = at,
        });
    }

    public void Init(string word)
    {
        content = word;
        contentImg.Picture = Tools.LoadWordSprite(word);
        // Clearing the cross also makes the card chargeable again, since the game takes a shown
        // wrongObj to mean that the penalty was paid.
        correctObj.Shown = wrongObj.Shown = false;
        Show();
        // Starts one stage width to the right of its place, then slides home in a second.
        Node.X = targetPos.X + Stage.Width;
        Node.MoveTo(targetPos, 1);
    }

    public void PointPenalty() => scoreText.Play(rise: -140);

    public void SetAnswerTip(bool right)
    {
        (correctObj.Shown, wrongObj.Shown) = (right, !right);
        if (right)
        {
            Node.Sparkle(reach: 260);
        }
        else
        {
            // The image's parent is the frame, so the marks, which hang on the card, stay still.
            contentImg.Node.Parent!.Shake();
        }
    }
}
