/*
 * Builds the word-magnet game and starts MSGameCtrl on it. The pool below holds the words at
 * first, and the whiteboard above takes those dropped on it. AddWhiteboard gives the board both
 * its parts: WordBoxUI says where a dropped word goes, and MSQuestionCtrl reads the words back as
 * the answer.
 */
namespace Wordwren.App.Games.Pictures.SentenceButtons;

/// <summary>A fridge: word magnets on its lower door, and a whiteboard for the answer on the upper.</summary>
internal static class SentenceButtonsScene
{
    private static readonly Backdrop Kitchen = new(
        "SentenceButtons/kitchen",
        new("teapot", (-870, -55), 130),
        new("potted-plant", (875, 235), 150),
        new("strawberry", (-640, -470), 84),
        new("carrot", (630, -470), 84),
        new("cat", (870, -450), 170));

    public static SceneEntry[] Entries => [GameSamples.Entry("SentenceButtons", Build)];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Kitchen);
        var field = stage.Field;
        // The pool's layout is created first and handed to MSAnswerCtrl, which switches it on only
        // while it deals out new words.
        var pool = field.AddChild("Pool", (20, -275), (1300, 340));
        var game = new MSGameCtrl
        {
            questionCtrl = AddWhiteboard(field),
            answerCtrl = pool.Add(new MSAnswerCtrl(pool.Add(new FlowLayout((26, 22)) { Align = Align.Centre }))),
            playButton = field.AddRoundButton("Play", Icon.Speaker, (-862, 220), Palette.Act, size: 128),
            okButton = field.AddButton("OK", "OK", (856, 30), Palette.Go, size: (148, 140)),
        };
        field.AddRoundButton("Back", Icon.Back, (-862, -440), Palette.Navigate, game.OnBackCliced);
        stage.Run(game, explanation: null, curtain: false);
    }

    /// <summary>A whiteboard in a metal frame, pinned by two fruit magnets, with its task written on it in marker.</summary>
    private static MSQuestionCtrl AddWhiteboard(Node field)
    {
        Point at = (20, 166);
        // The frame is 32 units larger than the board each way, so a rim of 16 shows all round.
        var frame = field.AddBox("Frame", at, (1372, 432), Color.Hex(0xB7C3CD), radius: 34);
        (frame.EdgeColor, frame.EdgeDepth) = (Color.Hex(0x8E9BA6), 8);
        var board = field.AddSlab("AnswerBox", at, (1340, 400), Color.White, radius: 22);
        board.AddLabel("Hint", "把单词拖到这里，排成一句话", (0, 158), (1000, 66), 44, Palette.Title);
        board.AddEmoji("red-apple", (-620, 172), 84);
        board.AddEmoji("lemon", (620, 172), 84);
        // The board's lower edge is at -200, so a tray 24 high centred at -212 hangs just beneath
        // it.
        var tray = board.AddBox("Tray", (380, -212), (360, 24), Color.Hex(0xB7C3CD), radius: 12).Node;
        tray.AddBox("Marker", (-70, 20), (130, 22), Palette.Navigate, radius: 11);
        tray.AddBox("Marker", (80, 20), (130, 22), Palette.Wrong, radius: 11);
        // The words get a node of their own so that the flow layout arranges them alone and leaves
        // the hint, fruit and tray in place.
        var words = board.AddChild("Words", (0, -36), (1300, 320));
        words.Add(new FlowLayout((10, 16)) { Align = Align.Centre });
        // The handler sits on the board, so the pointer may be anywhere over it, while the dropped
        // word goes under the inner node.
        board.Add(new WordBoxUI(words));
        // Answer searches everything below the board, which is how it finds the words in the inner
        // node.
        return board.Add(new MSQuestionCtrl());
    }
}
