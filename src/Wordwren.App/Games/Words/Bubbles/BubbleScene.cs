namespace Wordwren.App.Games.Words.Bubbles;

/// <summary>A bathroom: the word is written on the mirror, and its letters rise from the bath.</summary>
internal static class BubbleScene
{
    private static readonly Backdrop Bathroom = new(
        "Bubbles/bathroom",
        new("lotion-bottle", (-620, 278), 110),
        new("soap", (-505, 265), 95),
        new("toothbrush", (-410, 270), 95),
        new("sailboat", (520, -275), 150),
        new("sponge", (-885, -480), 100),
        new("potted-plant", (890, -450), 150));

    public static SceneEntry Entry => GameSamples.Entry("Bubble", Build, () => LessonSamples.ForScene("Bubble"));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Bathroom);
        var field = stage.Field;
        var duck = field.AddImage("Duck", Art.Drawing("Bubbles/duck"), (-560, -272), (200, 170)).Node;
        field.AddImage("Foam", Art.Drawing("Bubbles/foam"), (0, -365), (1560, 110));
        var game = new LetterBubble
        {
            duck = duck,
            _ShowWord = LearnedWord(field.AddLabel("Word", "", (0, 420), (510, 130), 100)),
            poppedText = LearnedWord(field.AddLabel("Popped", "", (0, 283), (480, 104), TextSize.Word, Palette.Go.Darker(0.2f))),
            _WordIconShow = field.AddImage("WordIcon", null, (540, 290), (210, 210)),
            bubbles = field.AddChild("Scope", (0, -20), (1500, 380)).Add(new BubbleField()),
            progress = LetterCtrl.AddTo(field, (0, -480)),
        };
        game._WordIconShow.Hide();
        game._WordIconShow.Node.Add(new EasesIn());
        game.RunOn(stage);
    }

    /// <summary>A long word shrinks to fit the mirror, but stays as large as a learned word must be.</summary>
    private static Label LearnedWord(Label label)
    {
        label.MinFontSize = TextSize.Title;
        return label;
    }
}
