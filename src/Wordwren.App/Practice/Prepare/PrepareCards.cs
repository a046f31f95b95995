/*
 * Builds the cards of the preview: word tiles, word strips and line cards. Each builder makes a
 * button, lays out its text and picture, and passes them to Finish, which adds the score face, the
 * listening mark and the record area and attaches the PrepareItemCtrl. Cards come out empty; one
 * of the controller's Init methods must then fill in text, sound and score.
 */
namespace Wordwren.App.Practice;

/// <summary>The cards that the preview lists.</summary>
internal static class PrepareCards
{
    public const float LineWidth = 716;

    private const float LineHeight = 104;

    /// <summary>A picture above its word.</summary>
    public static PrepareItemCtrl AddWordTile(this Node list, Point size)
    {
        // The sizes follow the card. A tile of 230 by 194 gets a picture of 190 by 102, and text
        // centred at 42 - 97 = -55, just below it. The cap of 300 is reached at a card width of
        // 340.
        var card = AddCard(list, size);
        var face = card.Face();
        var picture = face.AddImage("Picture", null, (0, 34), (MathF.Min(300, size.X - 40), size.Y - 92));
        var text = face.AddLabel("Text", "", (0, 42 - (size.Y / 2)), (size.X - 16, 72), TextSize.Title);
        return Finish(card, text, picture, faceAt: (size / 2) - (34, 34), recordAt: (0, 44));
    }

    /// <summary>A picture beside its word, for the longer words of the higher books.</summary>
    public static PrepareItemCtrl AddWordStrip(this Node list)
    {
        var card = AddCard(list, (350, 132));
        var face = card.Face();
        var picture = face.AddImage("Picture", null, (-112, 0), (100, 100));
        var text = face.AddLabel("Text", "", (56, 0), (222, 76), TextSize.Title);
        return Finish(card, text, picture, faceAt: (-62, 38), recordAt: (-108, 0), faceSize: 52);
    }

    /// <summary>A sentence, a dialogue line or a paragraph; the card grows with its text.</summary>
    public static PrepareItemCtrl AddLineCard(this Node list)
    {
        var card = AddCard(list, (LineWidth, LineHeight));
        // The speaker, score face, listening mark and record area share this spot, at x = 358 - 64
        // = 294. The text ends at -46 + 284 = 238, clear of the 92 wide mark, which starts at 248.
        Point end = ((LineWidth / 2) - 64, 0);
        var text = card.Face().AddLabel("Text", "", (-46, 0), (LineWidth - 148, LineHeight), align: Align.Start);
        text.GrowsDown = true;
        card.Face().AddIcon(Icon.Speaker, end, 44, Palette.Navigate);
        card.Node.Add(new FitsText(text, LineHeight));
        // With no picture, such a card must not be filled by InitWord, which needs one.
        return Finish(card, text, picture: null, faceAt: end, recordAt: end, faceSize: 72);
    }

    private static Button AddCard(Node list, Point size) => list.AddSlabButton("Item", Point.Zero, size, Color.White, radius: 28);

    private static PrepareItemCtrl Finish(
        Button card, Label text, Image? picture, Point faceAt, Point recordAt, float faceSize = 60)
    {
        text.ReadsTags = false;
        var icon = card.Face().AddImage("Score", null, faceAt, (faceSize, faceSize));
        // The mark and the record area share a place because they take turns: the mark shows while
        // the model voice speaks, then the record button moves in.
        var listening = card.Face().AddBox("Listening", recordAt, (92, 92), Palette.Navigate, Basics.Round).Node;
        listening.AddIcon(Icon.Speaker, Point.Zero, 54, Color.White);
        listening.Add(new EasesIn());
        listening.Hide();
        return card.Node.Add(new PrepareItemCtrl
        {
            wordImage = picture,
            contentText = text,
            icon = icon,
            button = card,
            listeningMark = listening,
            recordArea = card.Node.AddChild("RecordArea", recordAt),
            crySprite = Art.Emoji("crying-face"),
            usualSprite = Art.Emoji("slightly-smiling-face"),
            smileSprite = Art.Emoji("beaming-face-with-smiling-eyes"),
        });
    }
}
