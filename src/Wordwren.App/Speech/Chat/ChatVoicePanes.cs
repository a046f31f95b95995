/*
 * Holds the views of the voice panel and knows how to lay them out, while `VoiceModuleFull`
 * receives the buttons' clicks. `AddTo` builds both and joins them. Showing or hiding a pane does
 * not move the others: `Arrange` has to be called afterwards to restack them and resize the slab.
 */
namespace Wordwren.App.Speech.Chat;

/// <summary>The panes of the chat's voice panel, stacked on a slab that grows upwards from its foot.</summary>
internal sealed class ChatVoicePanes
{
    private const float Width = 1040;
    private const float Margin = 10;

    private readonly Node slab;
    private readonly Label wordText;
    private readonly Image wordPicture;
    private readonly Action<SentenceBankData.SentenceBankObj> showScores;

    private ChatVoicePanes(Node parent, Point footAt)
    {
        // With no height yet, the slab's middle is also its foot, which is the point that
        // `Arrange` keeps in place.
        slab = parent.AddSlab("VoicePanel", footAt, (Width, 0), radius: 48);
        slab.Hide();
        slab.Add(new EasesIn());

        // Panes are stacked from the top in the order in which they are added here, so moving one
        // of these calls changes the layout.
        wordPane = AddPane("WordPane", 120);
        wordPicture = wordPane.AddImage("Picture", null, Point.Zero, (110, 110));
        wordText = wordPane.AddLabel("Word", "", Point.Zero, (760, 110), TextSize.Word);
        wordScorePane = AddPane("WordScorePane", 216);

        sentencePane = AddPane("SentencePane", 136);
        sentenceText = ChatScores.AddSentenceText(sentencePane, (0, -4), (Width - 48, 120));
        sentenceScoreGroup = AddPane("SentenceScores", 196);
        showScores = ChatScores.AddSentenceScores(sentenceScoreGroup, Point.Zero);

        textPane = AddPane("TextPane", 280);
        paragraphText = textPane.AddLabel("Text", "", Point.Zero, (Width - 60, 270));
        paragraphText.Truncates = true;
        buttonPane = AddPane("ButtonPane", 176);
    }

    public Node wordPane { get; }

    public Node wordScorePane { get; }

    public Node sentencePane { get; }

    public Node sentenceScoreGroup { get; }

    public Node textPane { get; }

    public Node buttonPane { get; }

    public Label sentenceText { get; }

    public Label paragraphText { get; }

    /// <summary>Adds the whole panel, hidden, with the middle of its lower edge at a point.</summary>
    public static VoiceModuleFull AddTo(Node parent, Point footAt)
    {
        var panes = new ChatVoicePanes(parent, footAt);
        var row = panes.buttonPane;
        var (record, stop) = row.AddMicrophone((0, 6), 128);
        var go = row.AddRoundButton("Go", Icon.Next, (410, 6), Palette.Go, size: 128);
        go.Node.Add(new EasesIn());
        // The module must exist before the handlers are set, as they are its own methods. The
        // model and replay buttons take their handlers when they are made, so they can only be
        // added after it.
        var voice = panes.slab.Add(
            new VoiceModuleFull { recordButton = record, stopButton = stop, panes = panes, goButton = go.Node });
        record.SetHandler(voice.onRecordButtonClicked);
        stop.SetHandler(voice.onStopButtonClicked);
        go.SetHandler(voice.onGoButtonClicked);
        voice.modelButton = row.AddRingButton("Model", Icon.Speaker, (-210, 6), Palette.Navigate, voice.onModelButtonClicked);
        voice.replayButton = row.AddRingButton("Replay", Icon.Headphones, (210, 6), Palette.Title, voice.onReplayButtonClicked);
        voice.AddWordScore(panes.wordScorePane, (0, 76));
        voice.AddPhonemeBars(panes.wordScorePane, (0, -34), height: 156);
        return voice;
    }

    /// <summary>The word, with its picture beside it if it has one.</summary>
    public void ShowWord(string word, Picture? picture)
    {
        // Half of this room shifts the word to the right, so that word and picture together look
        // centred. A word 300 wide then reaches from -80 to 220, and its picture from -215 to
        // -105.
        const float pictureRoom = 140;
        wordText.Text = word;
        (wordPicture.Picture, wordPicture.Shown) = (picture, picture is not null);
        wordText.Node.X = picture is null ? 0 : pictureRoom / 2;
        // Measured after the new text is set. The label's own width is the limit, because a longer
        // word takes up no more than that.
        wordPicture.Node.X = -(MathF.Min(wordText.Measure().X, wordText.Node.Size.X) / 2) - Margin;
    }

    /// <summary>
    /// Replaces the plain sentence in the same label by the coloured one. Which panes are shown is
    /// left to the caller.
    /// </summary>
    public void ShowSentenceScore(SentenceBankData.SentenceBankObj result)
    {
        sentenceText.Text = ChatScores.Coloured(result);
        showScores(result);
    }

    /// <summary>Stacks the panes that are shown, and answers their height.</summary>
    public float Arrange()
    {
        var shown = slab.Children.Where(pane => pane.Shown).ToList();
        // The word pane and the button pane alone give 120 + 176 + 10 = 306. An empty slab then
        // moves up by 153, half its growth, so its foot stays put.
        var height = shown.Sum(pane => pane.Size.Y) + Margin;

        // Moved by the difference, because the slab may be rising into place.
        slab.Y += (height - slab.Size.Y) / 2;
        slab.Size = (Width, height);
        // The margin lies above the first pane only; the last one ends at the slab's lower edge.
        // At a height of 306 the word pane's middle is at 143 - 60 = 83.
        var top = (height / 2) - Margin;
        foreach (var pane in shown)
        {
            pane.Y = top - (pane.Size.Y / 2);
            top -= pane.Size.Y;
        }

        return height;
    }

    private Node AddPane(string name, float height) => slab.AddChild(name, size: (Width, height));
}
