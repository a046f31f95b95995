/*
 * Builds the dialog in which a row is read again and returns the component that fills it. The word
 * view and the sentence view occupy the same space, and SetContent shows one of them at a time;
 * the stars, the record button and the listen button serve both. Every button hands its work to
 * the current GameResultCtrl.
 */
namespace Wordwren.App.Practice;

/// <summary>What stands where in the panel that records a row again.</summary>
internal static class ResultRecordPanel
{
    private const float ButtonsY = -270;

    /// <summary>
    /// Read only inside the click handlers. The panel is built while the controller is still being
    /// initialised, and Instance is not set until StartScene, so passing a method of Result
    /// directly would look it up too early.
    /// </summary>
    private static GameResultCtrl Result => GameResultCtrl.Instance!;

    public static GameResult_RecordPanelCtrl AddTo(Node canvas)
    {
        var (root, body) = canvas.AddDialog("RecordPanel", (1360, 800), "再读一次", () => Result.CloseRecordPanel());
        var voice = body.AddRecordButton((0, ButtonsY));
        voice.recordButton.SetHandler(() => Result.StartRecord());
        body.AddRoundButton("Listen", Icon.Speaker, (-230, ButtonsY), Palette.Navigate, () => Result.PlayAudio());

        var word = body.AddGroup("WordView");
        var card = word.AddBox("Card", (-330, 130), (600, 340), Color.White).Node;
        voice.AddWordResult(word, (320, 134));
        AddSlowButton(word, "Phonemes", () => Result.PlayIpaAudio());

        var sentence = body.AddGroup("SentenceView");
        AddSlowButton(sentence, "WordByWord", () => Result.PlayWordAudio());
        return root.Add(new GameResult_RecordPanelCtrl
        {
            wordRecordPanel = word,
            sentenceRecordPanel = sentence,
            wordText = card.AddLabel("Word", "", Point.Zero, (560, 300), 120),
            gameResultCtrl_TMP = AddPicker(sentence),
            starGroupCtrl = StarGroupCtrl.AddTo(body, (0, -112), starSize: 84),
            voiceModule = voice,
        });
    }

    /// <summary>
    /// Each view has its own turtle button at the same spot, so the visible view decides whether
    /// phonemes or single words are played.
    /// </summary>
    private static void AddSlowButton(Node view, string name, Action play) =>
        view.AddSlabButton(name, (230, ButtonsY), (Buttons.Height, Buttons.Height), Palette.Star, play, Basics.Round)
            .Face().AddEmoji("turtle", (0, 12), 80);

    private static GameResultWordPicker AddPicker(Node view)
    {
        var board = view.AddBox("Board", (0, 130), (1260, 340), Palette.Night).Node;
        // Added before the label, so that the light boxes lie behind the words.
        var highlights = board.AddGroup("Highlights");
        var label = board.AddLabel("Sentence", "", Point.Zero, (1180, 310), 72, Color.White);
        // The picker sits on the label's node, where it receives the taps. It reports a word's box
        // in stage coordinates, so the centre is converted to the board's; the box gains 10 on
        // either side.
        return label.Node.Add(new GameResultWordPicker
        {
            label = label,
            highlights = highlights,
            highlight = word =>
                highlights.AddBox("Highlight", board.FromStage(word.Centre), word.Size + (20, 0), Palette.Star, radius: 18),
        });
    }
}
