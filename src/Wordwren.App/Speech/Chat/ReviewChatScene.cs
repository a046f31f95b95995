/*
 * Puts the review chat together for two sample scenes, one with words and one with sentences,
 * which differ only in room and data. `Build` makes the stage, the script runner, the scrolling
 * list and the voice panel, and hands them all to one `AIChat`. The teacher and the `ChatLogger`
 * both listen to that same runner, so a spoken line moves her lips and also posts a bubble.
 */
namespace Wordwren.App.Speech.Chat;

/// <summary>The teacher's sitting room: she on the left, the talk on her board, the pupil's turn on the table under it.</summary>
internal static class ReviewChatScene
{
    private const float BoardX = 130;
    /// <summary>
    /// The strip at the bottom of the board that the scroll view leaves free, from -520 up to -190.
    /// `TrayAt` has its middle, -355, so a new height here calls for a new place there.
    /// </summary>
    private const float FootHeight = 330;
    private const float TrayHeight = 230;

    /// <summary>Where the pupil's answers lie: over the tea things.</summary>
    private static readonly Point TrayAt = (BoardX, -355);

    /// <summary>From the top of the board to the foot of the stage.</summary>
    private static readonly Rect ChatPanel = Rect.FromEdges(BoardX - 530, -520, BoardX + 530, 392);

    private static readonly Prop[] Furnishings =
    [
        new("potted-plant", (850, 245), 120),
        new("books", (760, 232), 92),
        new("teddy-bear", (770, 62), 104),
        new("mantelpiece-clock", (872, 58), 92),
        new("teapot", (-40, -318), 140),
        new("hot-beverage", (105, -338), 92),
        new("cookie", (250, -352), 66),
        new("cookie", (300, -358), 58),
        new("Art/Chat/cat", (545, -440), 220),
        new("yarn", (-330, -470), 84),
    ];

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("ReviewChat", scene => Build(scene, "Chat/room-day"), () => Sample(["rabbit", "cat", "fish"], [])),
        GameSamples.Entry(
            "ReviewChatSentences", scene => Build(scene, "Chat/room-evening"), () => Sample([], ["ZA1U01S01", "ZA1U01S03"])),
    ];

    /// <summary>
    /// Runs step by step as it is enumerated: the ids are added only once the wait for `Pets` is
    /// over. They are appended to lists that `AIChatDataMgr` shares, so what is there already
    /// stays.
    /// </summary>
    private static IEnumerable<Wait> Sample(string[] words, string[] sentences)
    {
        yield return Wait.For(GameSamples.Pets());
        AIChatDataMgr.words.AddRange(words);
        AIChatDataMgr.sentenceID.AddRange(sentences);
    }

    private static void Build(Scene scene, string room)
    {
        var stage = GameStage.Create(scene, new Backdrop(room, Furnishings));
        // An engine must exist by now: its node carries the script runner, and its audio
        // controller is the runner's voice.
        var engine = CoreEngine.Get!;
        var scripts = engine.Node.Add(
            new ActionListManager { conversation = AddOptions(stage.Front), voice = engine.audioController });
        ChatTeacher.AddTo(stage.Field, (-690, -160), scripts);

        // The board is 912 high. Taking 330 off and moving the middle up by 165 keeps the top edge
        // at 392.
        var view = stage.Field.AddScroll("Chat", ChatPanel.Centre + (0, FootHeight / 2), ChatPanel.Size - (0, FootHeight));
        // The list is made before the chat that it is handed to, which works because the callback
        // is static and runs only when a row is wanted. It must answer an item for each index
        // asked for.
        var rows = view.Node.Add(
            new RecyclingList(view, (list, index) => AIChat.OnGetItemByIndex(list, index)!.Node) { Spacing = 14 });
        var tray = stage.Front.AddSlab("CheckTray", TrayAt, (520, TrayHeight), radius: 48);
        tray.Add(new EasesIn());
        var check = tray.AddButton("Check", "OK!\n继续", Point.Zero, Palette.Go, size: (440, 150));
        var chat = new AIChat
        {
            actionList = ActionList.Load(Constants.pathActionListRes + "NothingToReview"),
            scripts = scripts,
            voiceModuleFull = ChatVoicePanes.AddTo(stage.Front, (BoardX, ChatPanel.Bottom)),
            checkButton = tray,
            chatRect = view,
            chatPanelRect = ChatPanel,
            footHeight = FootHeight,
            mLoopListView = rows,
        };
        check.SetHandler(chat.onCheckButtonClicked);
        engine.voiceModule = chat.voiceModuleFull;
        stage.Run(chat, explanation: null).Node.Add(new ChatLogger(chat));

        // In its usual corner, the wren on the Next button would sit in the fire.
        chat.nextButton!.Node.Parent!.Position = (BoardX, -415);
    }

    private static Conversation AddOptions(Node parent)
    {
        // Starts with no width, which is left to the layout, and stays hidden until
        // `Conversation.Offer` shows it.
        var row = parent.AddSlab("Options", TrayAt, (0, TrayHeight), radius: 48);
        row.Hide();
        row.Add(new StackLayout(Axis.Horizontal, spacing: 24) { Padding = 32, Hugs = true });
        row.Add(new EasesIn());
        Color[] colours = [Palette.Act, Palette.Title, Palette.Navigate, Palette.Go];
        // The query is lazy, so the buttons come into being when the spread below runs through it.
        // Going through it a second time would add them to the row again.
        var buttons = colours.Select(
            (colour, index) => row.AddButton($"Option{index + 1}", "", Point.Zero, colour, size: (310, 150)));
        return row.Add(new Conversation { options = [.. buttons] });
    }
}
