/*
 * Builds the three variants with one method, so they differ only in their SentenceSetting. The
 * board comes first because the other parts hang on its slab: the sentence control is a component
 * of it, and the scatter area measures the room below it. The finished game then runs on the
 * stage.
 */
namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>
/// The sentence line at the top, the play area under it, and the monster in the wings. Each variant's sample holds the
/// longest sentence of the course.
/// </summary>
internal static class MakeSentenceScene
{
    private const float MonsterSize = 440;

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("MakeSentence1", scene => Build(scene, SentenceSetting.Reef), GameSamples.Space),
        GameSamples.Entry("MakeSentence2", scene => Build(scene, SentenceSetting.River), GameSamples.Space),
        GameSamples.Entry("MakeSentence3", scene => Build(scene, SentenceSetting.Sky), GameSamples.Space),
    ];

    private static void Build(Scene scene, SentenceSetting setting)
    {
        var stage = GameStage.Create(scene, setting.Backdrop);
        setting.Onlooker.AddTo(stage.Field).Add(new AIRandMove());
        var board = new TileBoard(stage.Field, setting);
        var game = new MSGameCtrl1
        {
            msGameSentenceCtrl = board.Slab.Add(new MSGameSentenceCtrl { board = board }),
            playButton = stage.Field.AddRoundButton("Play", Icon.Speaker, (-852, 317), Palette.Act, size: 128),
            scatterArea = new ScatterArea(stage.Field.AddGroup("Scattered"), board.Slab),
            monsterCtrl = AddMonster(stage.Field, setting),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        // The button stays hidden until a sentence is laid out, because its sound is taken from
        // the current sentence.
        game.playButton.Hide();
        stage.Run(game, explanation: scene.Name);
    }

    private static MonsterCtrl AddMonster(Node field, SentenceSetting setting)
    {
        // The picture faces left, so a monster that starts on the left and runs to the right has
        // to be mirrored.
        var monster = new Prop(setting.Monster, Point.Zero, MonsterSize, Mirrored: setting.Side == Direction.LEFT).AddTo(field);
        // It waits unseen until its run starts, and the run hides it again at the end.
        monster.Hide();
        return monster.Add(new MonsterCtrl { direction = setting.Side, audioClip = Sounds.Effect(monster.Name) });
    }
}
