/*
 * Builds the scenes for line practice and the four role-plays from common parts. The constructor
 * sets up what they share: stage, cast, report, tip, recording buttons and the DialogueGame that
 * ties them together. An entry's furnish action then adds the panel and its controller, and hooks
 * the start to game.onLoaded. Scenes without line practice get a start card, whose button begins
 * the role-play, while practice leads to the role-play through its own panel.
 */
namespace Wordwren.App.Lessons;

/// <summary>Line practice and the role-plays, each in a place of its own.</summary>
internal sealed class DialogueScene
{
    private readonly GameStage stage;
    private readonly DialogueGame game;
    private readonly ChangeTip tip;
    private readonly Node voiceModuleParent;

    /// <summary>
    /// The order of adding decides what covers what: the cast goes in before the props in front of
    /// it, and the report follows both. The tip, the recording buttons and the pause menu go on
    /// stage.Front, apart from the panels on stage.Field.
    /// </summary>
    private DialogueScene(Scene scene, DialoguePlace place)
    {
        stage = GameStage.Create(scene, place.Backdrop);
        var cast = stage.Field.AddChild("Cast", (DialogueLayout.CastX, -70)).Add(new DialogueCast());
        Array.ForEach(place.Front, prop => prop.AddTo(stage.Field));
        stage.Field.AddSlab("Place", (DialogueLayout.SignX, TopBars.Y), (420, 84), Palette.Title, Basics.Round)
            .AddLabel("Text", place.Name, Point.Zero, (380, 64), TextSize.Button, Color.White);
        var report = ReportPanel.AddTo(stage.Field);
        tip = ChangeTip.AddTo(stage.Front);
        // The home of the recording buttons during a role-play: DialogueRunner.Begin moves the
        // voice module back under this node.
        voiceModuleParent = stage.Front.AddChild("VoiceModuleParent", (DialogueLayout.BoardAt.X, DialogueLayout.FootY + 8));

        var voice = voiceModuleParent.AddRecordButton(Point.Zero, size: 112);
        voice.Hide();
        var control = stage.Front.Add(new DialogueControl { pauseMenu = PauseMenu.AddTo(stage.Front) });
        game = new DialogueGame { voiceModule = voice, dialogueScore = report, control = control, cast = cast };
        // The game needs the voice module, and the buttons need the game's handlers, so the module
        // is made first and wired up afterwards. Begin hides the model and replay buttons without
        // a null check, so both must be set here.
        voice.recordButton.SetHandler(game.OnRecordButtonClicked);
        voice.modelButton = voice.Node.AddRingButton(
            "Model", Icon.Speaker, (-190, 0), Palette.Navigate, game.OnModelButtonClicked);
        voice.replayButton =
            voice.Node.AddRingButton("Replay", Icon.Headphones, (190, 0), Palette.Title, game.OnReplayButtonClicked);
        stage.Run(game, explanation: null, curtain: false);
    }

    public static IEnumerable<SceneEntry> Entries =>
    [
        Entry("Dialogue", DialoguePlace.Park, "A1", "Pets", scene => scene.AddPractice()),
        Entry("RolePlay", DialoguePlace.Theatre, "A1", "Fruit", scene => scene.AddStartCard(scene.AddRolePlay().Begin)),
        Entry("DialogueExchange", DialoguePlace.SchoolGate, "A1", "School", scene => scene.AddExchange()),
        Entry("DialogueExchange2", DialoguePlace.BusStop, "A2", "Transport", scene => scene.AddOneAtATime()),
        Entry("DialogueLists", DialoguePlace.Cafe, "A2", "Food", scene => scene.AddMessageList()),
    ];

    /// <summary>
    /// Leaves 10 units free above and below the scrolled lines, within a board of 740.
    /// </summary>
    private static Point ViewSize => DialogueLayout.BoardSize - (0, 20);

    /// <summary>
    /// Nothing is built until the entry is opened; the scene's constructor then runs in full before
    /// furnish adds to it.
    /// </summary>
    private static SceneEntry Entry(string name, DialoguePlace place, string level, string unit, Action<DialogueScene> furnish) =>
        GameSamples.Entry(name, scene => furnish(new DialogueScene(scene, place)), () => Sample(level, unit));

    /// <summary>A run of the unit's book lists, which unlike a task's run holds the dialogues too.</summary>
    private static IEnumerable<Wait> Sample(string level, string unit)
    {
        yield return Wait.For(Samples.Run("ZV English", level, unit));
        // The task is taken out before the run data is made anew and put back after it, as the
        // steps that follow need the current task.
        var task = Data.runData.NowTask;
        Data.BookID = level;
        Data.LoadBookData(task!);
        Data.CreateRunData();
        Data.runData.NowTask = task;
        // Building the dictionary throws if the book lists a dialogue id twice.
        Data.gameData =
            new() { dialoguedict = Data.bookWordData.book.dialogueids.ToDictionary(id => id, id => Data.FindDialogue(id)!) };
    }

    private void AddPractice()
    {
        var panel = AddPanel("PracticeModulePanel");
        var list = panel.AddScrollList("Lines", (DialogueLayout.BoardAt.X, -65), (1030, 930), spacing: 20, padding: 8);
        // Practice holds the role-play's controller, so that its button can lead on to it. The
        // role-play panel is created here, still hidden.
        var practice = panel.Add(new Dialogue { dialogueGame = game, interChangePanel = AddRolePlay(), list = list });
        Point at = (DialogueLayout.CastX, DialogueLayout.FootY - 10);
        var rolePlay = panel.AddButton("RolePlay", "角色扮演", at, Palette.Go, practice.OnClickBtn, (420, Buttons.Height));
        // Moves the caption to the right to make room for the emoji on its left.
        rolePlay.Face().Find("Text")!.X = 40;
        rolePlay.Face().AddEmoji("performing-arts", (-125, 0), 76);
        game.onLoaded = practice.Init;
    }

    /// <summary>
    /// Builds the scrolling role-play and returns it without starting it, as practice and the start
    /// card each begin it in their own way.
    /// </summary>
    private InterChangeModuleCtrl AddRolePlay()
    {
        var panel = AddPanel("InterChangePanel");
        var view = AddBoard(panel).AddChild("View", size: ViewSize);
        // The column of bubbles is taller than the board and slides through it, so lines outside
        // the view have to be cut off.
        view.ClipsChildren = true;
        return panel.Add(new InterChangeModuleCtrl
        {
            dialogueGame = game,
            changeTip = tip,
            voiceModuleParent = voiceModuleParent,
            interChangeModule_DialogueCtrl = view.AddChild("Bubbles").Add(new InterChangeModule_DialogueCtrl()),
        });
    }

    private void AddExchange()
    {
        var panel = AddPanel("InterchangePanel");
        var board = AddBoard(panel);
        var list = board.Add(new DialogueItemMgr(board.AddScroll("List", Point.Zero, ViewSize)));
        var mask = board.AddGroup("Mask");
        // While it is shown, the mask takes the pointer in place of the list beneath it.
        mask.CatchesPointer = true;
        // This scene starts through ReadyDialogue, where the other start cards call Begin.
        AddStartCard(panel.Add(new InterchangeMgr
        {
            dialogueGame = game,
            changeTip = tip,
            voiceModuleParent = voiceModuleParent,
            mDialogueItemMgr = list,
            maskImage = mask,
        }).ReadyDialogue);
    }

    private void AddOneAtATime()
    {
        var panel = AddPanel("InterchangePanel");
        var board = AddBoard(panel);
        // Room for a single bubble: 240 for its height and 50 to spare, which makes 290 in place
        // of 740.
        board.Size = (board.Size.X, LineBubble.Height + 50);
        AddStartCard(panel.Add(new InterchangeDialogue
        {
            dialogueGame = game,
            changeTip = tip,
            voiceModuleParent = voiceModuleParent,
            panel = board,
        }).Begin);
    }

    private void AddMessageList()
    {
        var panel = AddPanel("MessagePanel");
        AddStartCard(panel.Add(new DialogueMsgListView(AddBoard(panel).AddScroll("List", Point.Zero, ViewSize))
        {
            dialogueGame = game,
            changeTip = tip,
            voiceModuleParent = voiceModuleParent,
        }).Begin);
    }

    /// <summary>A role-play records from its first line on, so without line practice it waits until the pupil is ready.</summary>
    private void AddStartCard(Action start)
    {
        // The clip also names the caption's text, so a missing clip or text leaves the caption
        // empty.
        var clip = Sounds.Load(Constants.pathAudioRes + "Explain/RolePlay");
        var card = stage.Field.AddSlab("StartCard", DialogueLayout.BoardAt - (0, 40), (900, 600), radius: 52);
        card.Hide();
        card.Add(new EasesIn());
        card.AddTitle("角色扮演", (0, 300), 400);
        card.AddWren((0, 140), 190);
        card.AddLabel("Caption", Resources.LoadText(clip?.Name ?? "") ?? "", (0, -30), (820, 140), TextSize.Button);
        // One press both hides the card and starts the role-play.
        card.AddButton("Start", "开始", (0, -195), Palette.Act, card.Hide).Clicked += start;
        // This replaces whatever onLoaded held, so a scene has one such action. It is set after
        // the constructor has called stage.Run, and the card stays hidden until the game calls it.
        game.onLoaded = () =>
        {
            card.Show();
            game.soundPlayer.PlaySound(clip);
        };
    }

    /// <summary>
    /// Panels start hidden, and a role-play's Begin shows its own, so several can share the field
    /// without covering each other.
    /// </summary>
    private Node AddPanel(string name)
    {
        var panel = stage.Field.AddGroup(name);
        panel.Hide();
        return panel;
    }

    private static Node AddBoard(Node panel) =>
        panel.AddSlab("Board", DialogueLayout.BoardAt, DialogueLayout.BoardSize, Palette.Navigate.Lighter(0.78f), radius: 52);
}
