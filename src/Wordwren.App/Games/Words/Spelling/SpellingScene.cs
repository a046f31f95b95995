/*
 * Builds the WordSpell scene and offers it as an entry made of Build and a supplier of sample
 * lessons. Build lays the picture card, label, tray and board over the bakery backdrop, hands them
 * all to a WordSpellGame and lets the stage run it. Tray and board start without biscuits, because
 * the game lays them once it knows the word.
 */
namespace Wordwren.App.Games.Words.Spelling;

/// <summary>A bakery: the picture and a chalkboard on the wall, a baking tray and letter biscuits on the counter.</summary>
internal static class SpellingScene
{
    private static readonly Backdrop Bakery = new(
        "Spelling/bakery",
        new("bread", (-860, 262), 110),
        new("croissant", (-745, 255), 100),
        new("cupcake", (-860, 75), 105),
        new("shortcake", (-745, 72), 100),
        new("birthday-cake", (820, 275), 140),
        new("doughnut", (765, 68), 95),
        new("honey-pot", (875, 72), 100),
        new("glass-of-milk", (-860, -380), 140),
        new("egg", (-770, -450), 80));

    public static SceneEntry Entry => GameSamples.Entry("WordSpell", Build, () => LessonSamples.ForScene("WordSpell"));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Bakery);
        var field = stage.Field;
        var card = field.AddSlab("Picture", (-420, 185), (360, 330), radius: 44);
        // Hidden until the game has a question: LoadQuestion_Explain calls Show on pictureButton,
        // which sits on this card.
        card.Hide();
        card.Add(new EasesIn());
        var game = new WordSpellGame
        {
            wordImage = card.AddImage("WordImage", null, Point.Zero, (290, 270)),
            pictureButton = card.Add(new Button()),
            playButton = card.AddRoundButton("Play", Icon.Speaker, (165, -125), Palette.Act),
            answerText = field.AddLabel("AnswerText", "", (230, 190), (730, 250), 50, Color.White),
            tray = BiscuitRow.AddTo(field, "Tray", (0, -165), room: 1800, Color.Hex(0x7F8BA6)),
            board = BiscuitRow.AddTo(field, "Board", (0, -405), room: 1400, Palette.Cream),
            okButton = field.AddRoundButton("OK", Icon.Check, (820, -410), Palette.Navigate, size: 130),
        };
        // OK stays out of sight until StartGame has found that there are slots to fill.
        game.okButton.Hide();
        stage.Run(game, explanation: scene.Name);
    }
}
