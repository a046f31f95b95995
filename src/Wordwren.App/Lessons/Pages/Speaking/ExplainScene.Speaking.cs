/*
 * Builds the word page and the sentence page as hidden panels, each with a screen, a text and the
 * tray that AddTray makes. Both are given the same voice module; a page's Init moves it into that
 * page's own record area, so only the page opened last holds it.
 */
namespace Wordwren.App.Lessons;

// The speaking pages: a smaller screen, and a tray with the microphone at the foot of the stage.
internal static partial class ExplainScene
{
    private static WordSpeakPanel_Explain AddWordPage(Node parent, VoiceModule voice)
    {
        var panel = parent.AddHiddenPanel("WordPage");
        var card = panel.AddSlab("WordCard", (500, 290), (620, 180), Color.White);
        // The hint hangs on the word result, where the page swaps it with the score and the
        // phoneme bars once the word is graded.
        var hint = voice.AddWordResult(panel, (500, 5)).AddChild("Hint", Point.Zero);
        hint.AddEmoji("ear-light", (-190, 0), 130);
        hint.AddLabel("Text", "听一听，\n再跟着读。", (80, 0), (360, 150), TextSize.Button, Palette.SoftInk, Align.Start);

        var (area, stars, next) = AddTray(panel);
        var page = panel.Add(new WordSpeakPanel_Explain
        {
            rawImage = panel.AddScreen((-320, 110), scale: 0.7f),
            contentText = card.AddLabel("Word", "", Point.Zero, (580, 160), fontSize: 110),
            hint = hint,
            voice = voice,
            recordArea = area,
            starGroupCtrl = stars,
            nextbutton = next,
        });
        // Set only now because the handler belongs to the page, which itself needs the button to
        // be built.
        next.SetHandler(page.onNextButtonClicked);
        return page;
    }

    private static SentenceSpeakPanel_Explain AddSentencePage(Node parent, VoiceModule voice)
    {
        var panel = parent.AddHiddenPanel("SentencePage");
        var well = panel.AddSlab("Well", (0, -160), (1280, 130), Palette.Night);
        var (area, stars, next) = AddTray(panel);
        var page = panel.Add(new SentenceSpeakPanel_Explain
        {
            rawImage = panel.AddScreen((0, 160), scale: 0.6f),
            contentText = well.AddLabel("Sentence", "", Point.Zero, (1220, 120), fontSize: 68, Color.White),
            voice = voice,
            recordArea = area,
            starGroupCtrl = stars,
            nextbutton = next,
        });
        next.SetHandler(page.onNextButtonClicked);
        return page;
    }

    /// <summary>
    /// Makes the tray as one group, so that hiding the group takes the stars, the microphone's
    /// place and the way on with it.
    /// </summary>
    private static (Node RecordArea, StarGroupCtrl Stars, Button Next) AddTray(Node panel)
    {
        const float starSize = 76;
        Point starsAt = (0, -298);
        var group = panel.AddGroup("RecordTray");
        group.AddSlab("Slab", (0, -390), (640, 280), radius: 64);
        // The unearned stars share their point and size with the star control below, so earned
        // stars cover them.
        group.AddStars(earned: 0, starsAt, starSize).Name = "StarPlaces";
        // RecordArea must stay a direct child of the group, because the speaking page hides and
        // shows the tray through recordArea.Parent.
        return (group.AddChild("RecordArea", (0, -432)), StarGroupCtrl.AddTo(group, starsAt, starSize), group.AddWayOn());
    }
}
