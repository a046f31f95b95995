/*
 * Puts together the scenes of the three variants. An entry calls Build with its TrainLine; Build
 * lays the pictures and the train on the field and the result board in front of them, hands them
 * to an STGameCtrl and runs it. The train and the microphone start hidden, and the game shows them
 * when their turn comes.
 */
namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>Pictures on clouds, the cars below them, and a board that comes down from the top with each result.</summary>
internal static class TrainScene
{
    public const float MicrophoneSize = 116;

    private const float CarY = -210;
    private const float CarPitch = 362;
    private const float ButterflyPitch = 380;

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("SmallTrain", scene => Build(scene, TrainLine.Country)),
        GameSamples.Entry("SmallTrain2", scene => Build(scene, TrainLine.Mountain), GameSamples.Pets),
        GameSamples.Entry("SmallTrain3", scene => Build(scene, TrainLine.Garden)),
    ];

    private static void Build(Scene scene, TrainLine line)
    {
        var stage = GameStage.Create(scene, line.Backdrop);
        var game = new STGameCtrl
        {
            stQuestionCtrl = STQustionCtrl.AddTo(stage.Field, line.Cars.Length),
            stAnswerCtrl = AddTrain(stage.Field, line),
            recordPanelCtrl = AddResultBoard(stage.Front),
        };
        stage.Run(game, explanation: line.Direction == Direction.FLY ? "Butterflies" : "SmallTrain");
    }

    private static STAnswerCtrl AddTrain(Node parent, TrainLine line)
    {
        // The whole train hangs on one node that rests at x 0, so STAnswerCtrl can drive engine
        // and cars with a single move.
        var train = parent.AddChild("Train", (0, CarY));
        train.Hide();
        var flies = line.Direction == Direction.FLY;
        // This is the side the engine stands on: LEFT puts it at 738, RIGHT at -738 with its
        // drawing mirrored by the same sign.
        var ahead = line.Direction == Direction.LEFT ? 1 : -1;
        if (line.Engine is { } paint)
        {
            var engine = train.AddChild("Engine", (ahead * 738, 80), (420, 440));
            engine.Stretch = (ahead, 1);
            engine.AddImage("Paint", Art.Drawing("SmallTrain/engine-paint"), Point.Zero, engine.Size).Tint = paint;
            engine.AddImage("Fittings", Art.Drawing("SmallTrain/engine"), Point.Zero, engine.Size);
        }

        // The first car is the one behind the engine, so that a short train has no gap.
        float CarX(int place) => flies ? (place - 1.5f) * ButterflyPitch : ahead * (1 - place) * CarPitch;
        // Baskets are centred at -570, -190, 190 and 570. Cars of a LEFT train stand at 362, 0,
        // -362 and -724, and those of a RIGHT train at the same distances with the signs turned.
        return train.Add(new STAnswerCtrl
        {
            boxList = [.. line.Cars.Select((color, place) => BoxUI.AddTo(train, (CarX(place), 0), Color.Hex(color), flies))],
            direction = line.Direction,
            enterClip = Sounds.Effect(flies ? "flutter" : "train"),
        });
    }

    private static RecordPanelCtrl AddResultBoard(Node parent)
    {
        var board = parent.AddSlab("RecordPanel", (0, 800), (560, 260), radius: 56);
        var said = board.AddLabel("SentText", "", (0, 30), (500, 90), 64);
        var stars = StarGroupCtrl.AddTo(board, (0, -62), starSize: 80);
        // The notice is as large as the board, so while it shows it takes the place of the word
        // and the stars.
        var tryAgain = board.AddSlab("TryAgain", Point.Zero, board.Size, radius: 56);
        tryAgain.AddLabel("Text", "Try again!\n再试一次", (0, -22), (500, 170), TextSize.Title, Palette.Wrong.Darker(0.15f));
        // The microphone hangs on the board's parent and not on the board, because StartWord puts
        // it at a car while the board moves on its own.
        var voice = parent.AddRecordButton(Point.Zero, MicrophoneSize);
        var finger = voice.Node.AddEmoji("backhand-index-pointing-left", (130, 0), 104).Node;
        tryAgain.Shown = finger.Shown = voice.Shown = false;
        // The targets suit a board that hangs from above: "up" is the place in view at 460, and
        // "down" is the starting place at 800, beyond the top of the stage. Swapping them would
        // show the board during recording and hide the result.
        return board.Add(new RecordPanelCtrl
        {
            voice = voice,
            stars = stars,
            sentText = said,
            tryAgainObj = tryAgain,
            finger = finger,
            Target_Up = (0, 460),
            Target_Down = board.Position,
        });
    }
}
