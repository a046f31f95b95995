/*
 * Builds two scenes on the same theatre backdrop with the same animals: the reading game and the
 * ending that shows the score. Build makes a desk and a word card, passes them to BasicWord and
 * lets stage.Run start it. BuildEnding needs no game: it lays out a card on a plain canvas layer,
 * and the BasicEnding component fills it in when it starts.
 */
namespace Wordwren.App.Games.Words.ReadWords;

/// <summary>A little theatre: the word stands in the spotlight, and animals watch from the stalls.</summary>
internal static class ReadWordsScene
{
    private static readonly Backdrop Theatre = new(
        "ReadWords/theatre",
        new("performing-arts", (0, 468), 120),
        new("penguin", (-480, -70), 230, Mirrored: true),
        new("drum", (480, -105), 170),
        new("guitar", (610, -70), 220));

    private static readonly Prop[] Audience =
    [
        new("bear", (-850, -400), 170),
        new("rabbit-face", (-690, -385), 180),
        new("panda", (-540, -410), 150),
        new("fox", (540, -410), 150),
        new("monkey-face", (690, -395), 170),
        new("frog", (850, -405), 160),
    ];

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("BasicWord", Build, GameSamples.Zoo),
        GameSamples.Entry("BasicEnding", BuildEnding, GameSamples.Zoo),
    ];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Theatre);
        var audience = AddAudience(stage.Field);
        var desk = stage.Front.AddSlab("Desk", (0, -440), (860, 376), radius: 64);
        var voice = desk.AddRecordButton((0, 10), size: 132);
        // BasicWord.SetWaiting switches voiceModule.replayButton without a null check, so the
        // button must be there before the game runs.
        voice.AddReplayButton((-270, 0));
        // These empty places share the position and size of the star group below, so earned stars
        // land exactly on them.
        desk.AddStars(earned: 0, (0, 136), 60).Name = "StarPlaces";
        var game = new BasicWord
        {
            wordCard = WordCards.AddTo(stage.Front, (0, 90), (520, 520), withIpa: true),
            starGroupCtr = StarGroupCtrl.AddTo(desk, (0, 136), 60),
            voiceModule = voice,
            startObj = desk.AddLabel("Start", "再读\n一次", (-135, 6), (90, 90), TextSize.Small, Palette.SoftInk).Node,
            nextWordButton = desk.AddButton("NextWord", "下一个", (265, 10), Palette.Go, size: (250, 120)),
            audience = audience,
        };
        stage.Run(game, explanation: scene.Name);
    }

    private static void BuildEnding(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Theatre.AddTo(canvas);
        AddAudience(canvas);
        var card = canvas.AddSlab("Ending", (0, 80), (560, 500), radius: 52);
        card.Add(new EasesIn());
        var cheer = card.AddTitle("", (0, 250), width: 440);
        var prize = card.AddEmoji("trophy", (0, 60), 230);
        // BasicEnding.OnStart writes the score and the cheer, which are empty until then, and
        // picks the picture again: the trophy stays for a mean of at least GoodMean and becomes a
        // potted plant below it.
        card.Add(new BasicEnding(card.AddLabel("ScoreText", "", (0, -150), (500, 150), 110, Palette.Act), cheer, prize));
        canvas.AddButton("Done", "完成", (0, -400), Palette.Go, BasicEnding.onDoneButton, (400, 140));
    }

    /// <summary>
    /// Returns the group with the animals alone. The seats go to the parent, after the animals, so
    /// they stand in front and stay still when BasicWord makes the children of the group hop.
    /// </summary>
    private static Node AddAudience(Node parent)
    {
        var audience = parent.AddGroup("Audience");
        Array.ForEach(Audience, listener => listener.AddTo(audience));
        parent.AddImage("Seats", Art.Drawing("ReadWords/seats"), (0, -495), (Stage.Width, 90));
        return audience;
    }
}
