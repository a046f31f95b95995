/*
 * Builds the stage for a BasicSent game: a prompter that holds the sentence and two score bars, a
 * desk with the voice buttons, and a lit sign above. Build creates the nodes first, because
 * BasicSent takes them as required members, then hides what belongs to a scored reading and hands
 * the game to stage.Run. From there BasicSent decides what is shown, while StudioVoice switches
 * the lamp frame by frame.
 */
namespace Wordwren.App.Games.Words.ReadSentences;

/// <summary>A radio studio: the sentence on the prompter, the buttons on the mixing desk, and a lamp for "on air".</summary>
internal static class ReadSentencesScene
{
    private static readonly Color Casing = Color.Hex(0x5B5480);

    private static readonly Backdrop Studio = new(
        "ReadSentences/studio",
        new("parrot", (-810, -145), 230, Mirrored: true),
        new("studio-microphone", (-625, -190), 150),
        new("radio", (810, -175), 190),
        new("headphone", (835, 250), 140),
        new("musical-notes", (850, -20), 90),
        new("optical-disk", (-835, 250), 120));

    public static SceneEntry[] Entries => [GameSamples.Entry("ZVASent", Build, GameSamples.Space)];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Studio);
        var prompter = stage.Field.AddSlab("Prompter", (0, 140), (1440, 500), Casing, radius: 48);
        prompter.AddBox("Screen", Point.Zero, (1400, 460), Palette.Night, radius: 32);
        var text = prompter.AddLabel("SentText", "", (0, 38), (1320, 340), TextSize.Word, Color.White);

        // The word being drilled is the only bold one.
        text.Bold = false;
        // Both score bars hang from this one node, so BasicSent can hide or show them together
        // through wordBars.
        var bars = prompter.AddChild("WordBars", (0, -180));
        var desk = stage.Front.AddSlab("Desk", (0, -420), (1060, 200), radius: 56);
        // The lamp has to exist before the record button, because the factory below puts it into
        // the required onAirLamp of the StudioVoice.
        var lamp = AddLamp(stage.Field);
        var voice = desk.AddRecordButton(
            (0, 4), 140, (record, stop) => new StudioVoice { recordButton = record, stopButton = stop, onAirLamp = lamp });
        // BasicSent uses voice.modelButton without a null check as soon as it is set up, so this
        // button must be added before the game runs.
        voice.AddModelButton((-400, 0));
        voice.AddReplayButton((-220, 0));
        var game = new BasicSent
        {
            sentText = text,
            voice = voice,
            wordBars = bars,
            accuracyBar = ScoreItm.AddTo(bars, "Accuracy", "准确度", (-345, 0), Palette.Go),
            fluencyBar = ScoreItm.AddTo(bars, "Fluency", "流利度", (335, 0), Palette.Navigate),
            starGroupCtrl = StarGroupCtrl.AddTo(stage.Field, (0, -190), 92),
            startObj = desk.AddEmoji("backhand-index-pointing-left", (145, 0), 96).Node,
            nextSentenceButton = desk.AddButton("NextSentence", "下一句", (360, 6), Palette.Go, size: (260, 120)),
            greadImage = AddPraise(stage.Front),
        };
        // NextElement hides these again for each sentence, but until the first one is loaded they
        // would be in view. startObj is not in the list because BasicSent.OnCreated hides it by
        // setting isRecord.
        bars.Shown = game.starGroupCtrl.Shown = game.nextSentenceButton.Shown = game.greadImage.Shown = false;
        stage.Run(game, explanation: scene.Name);
    }

    /// <summary>The sign over the prompter; the answer is its lit look.</summary>
    private static Node AddLamp(Node parent)
    {
        var sign = parent.AddSlab("Sign", (0, 468), (320, 92), Casing, radius: 28);
        sign.AddLabel("Text", "ON AIR", Point.Zero, (280, 76), TextSize.Title, Palette.Locked);
        // The lit slab has the position, size and radius of the sign, so it covers the dim caption
        // completely. Only this slab is returned, which means that hiding it leaves the unlit sign
        // in place.
        var lit = sign.AddSlab("OnAir", Point.Zero, sign.Size, Palette.Wrong, radius: 28);
        lit.AddLabel("Text", "ON AIR", Point.Zero, (280, 76), TextSize.Title, Color.White);
        return lit;
    }

    private static Node AddPraise(Node parent)
    {
        var praise = parent.AddSlab("Praise", (490, -185), (390, 110), Palette.Title, Basics.Round);
        praise.Add(new EasesIn());
        praise.AddEmoji("thumbs-up", (-135, 4), 80);
        praise.AddLabel("Text", "Excellent!", (42, 0), (260, 80), TextSize.Button, Color.White);
        return praise;
    }
}
