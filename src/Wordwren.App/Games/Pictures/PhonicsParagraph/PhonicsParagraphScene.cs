/*
 * Lays out the paragraph-reading game and hands its controls to a PGameManager. Build puts the
 * backdrop, the animals, the board, the score panel and the desk on the Canvas layer, then adds
 * the audio parts and the manager to a second layer. The controls are built first because the
 * manager's initializer takes them as values. AddRow and AddPlayingMark make the parts that occur
 * more than once, and Entries pairs Build with a sample run.
 */
namespace Wordwren.App.Games.Pictures.PhonicsParagraph;

/// <summary>Story night at the camp fire: the paragraph on a board between two poles, and animals who listen.</summary>
internal static class PhonicsParagraphScene
{
    private static readonly Color Timber = Color.Hex(0x9A6238);

    private static readonly Backdrop Camp = new(
        "PhonicsParagraph/camp",
        new("tent", (680, -10), 300),
        new("fire", (-690, -265), 220));

    private static readonly Prop[] Listeners =
    [
        new("owl", (-760, 215), 130),
        new("chipmunk", (-865, -285), 150, Mirrored: true),
        new("hedgehog", (-850, -440), 140, Mirrored: true),
        new("rabbit", (-510, -330), 160),
    ];

    public static SceneEntry[] Entries =>
        [GameSamples.Entry("PhonicsPGame", Build, () => Samples.Run("ZV Phonics", "1", "Cat"))];

    private static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        var back = canvas.AddGroup("BG");
        Camp.AddTo(back);
        // The animals share one group so that the manager can be given a single node for them all.
        var listeners = back.AddGroup("Listeners");
        Array.ForEach(Listeners, listener => listener.AddTo(listeners));
        var board = back.AddSlab("Board", (-40, 90), (940, 620), Timber);
        // The page is 40 units smaller than its slab in both directions, which leaves a 20-unit
        // timber rim on each side.
        board.AddBox("Page", Point.Zero, (900, 580), Palette.Night, radius: 24);
        back.AddTitle("读一读小故事", (-40, 430), width: 460);

        var scores = back.AddSlab("Scores", (680, 80), (440, 510), radius: 44);
        scores.Add(new EasesIn());
        scores.AddLabel("Caption", "总分", (0, 195), (300, 72), TextSize.Title);
        var desk = back.AddSlab("Desk", (0, -400), (720, 210), radius: 64);
        var (record, stop) = desk.AddMicrophone((0, 4));
        var play = desk.AddRoundButton("Play", Icon.Speaker, (-230, 4), Palette.Navigate, size: 116);
        var playback = desk.AddRoundButton("Playback", Icon.Headphones, (230, 4), Palette.Title, size: 116);

        var node = scene.Layer(Constants.objGameController);
        // The inner Add runs first, so the AudioSource is on the node before the AudioController
        // that takes it, and both are there before the manager is added below.
        node.Add(new AudioController(node.Add(new AudioSource())));
        node.Add(new PGameManager
        {
            Content = board.AddLabel("Content", "", (0, -50), (830, 540), 72, Color.White),
            scores = scores,
            AllStars = StarGroupCtrl.AddTo(scores, (0, 105), 70),
            Star_I = AddRow(scores, "完整度", -10),
            Star_A = AddRow(scores, "准确度", -95),
            Star_F = AddRow(scores, "流利度", -180),
            Btn_Record = record,
            Btn_Stop = stop,
            Btn_Play = play,
            Btn_Playback = playback,
            Btn_Over = back.AddButton("Finish", "完成", (680, -400), Palette.Go, size: (300, 130)),
            Plan_play = AddPlayingMark(play),
            Plan_back = AddPlayingMark(playback),
            listeners = listeners,
        });
    }

    private static StarGroupCtrl AddRow(Node scores, string caption, float y)
    {
        scores.AddLabel("Caption", caption, (-128, y), (140, 56));
        return StarGroupCtrl.AddTo(scores, (74, y), 44);
    }

    private static Node AddPlayingMark(Button button)
    {
        // The mark is a child of the button's node, so it moves and hides with the button. At (52,
        // 52) it sits over the upper right edge.
        var mark = button.Node.AddBox("Playing", (52, 52), (64, 64), Palette.Star, Basics.Round).Node;
        mark.AddEmoji("musical-notes", Point.Zero, 42);
        mark.Add(new EasesIn());
        return mark;
    }
}
