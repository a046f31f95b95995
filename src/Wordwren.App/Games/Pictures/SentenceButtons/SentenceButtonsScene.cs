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

    private static MSQuestionCtrl AddWhiteboard(Node field)
    {
        var board = field.AddSlab("AnswerBox", (20, 166), (1340, 400), Color.White, radius: 24);
        board.AddLabel("Hint", "把单词拖到这里，排成一句话", (0, 160), (900, 52), 36, Palette.SoftInk);
        board.AddEmoji("red-apple", (-620, 172), 84);
        board.AddEmoji("lemon", (620, 172), 84);
        var words = board.AddChild("Words", (0, -32), (1300, 330));
        words.Add(new FlowLayout((10, 16)) { Align = Align.Centre });
        board.Add(new WordBoxUI(words));
        return board.Add(new MSQuestionCtrl());
    }
}
