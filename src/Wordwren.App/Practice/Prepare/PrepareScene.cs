/*
 * Lays out the preview scene and wires it to a PrepareCtrl. Both entries run the same Build and
 * differ only in whether a task's dialogue tab may show. Build creates the alternative grids and
 * lists on top of each other and leaves it to the controller to show the right ones. The lists
 * start empty: the controller gets factories that add cards to them, and calls these when the
 * scene starts.
 */
namespace Wordwren.App.Practice;

/// <summary>A picture book lies open on a desk: words on its left page, sentences on its right.</summary>
internal static class PrepareScene
{
    /// <summary>
    /// The pages mirror each other around x = 0. With lists 764 wide, the right one spans 36 to 800
    /// and the left one -800 to -36.
    /// </summary>
    private const float PageX = 418;
    private const float HeadingY = 360;

    private static readonly Point ListSize = (764, 650);
    private static readonly Point HeadingSize = (240, 64);

    private static readonly Backdrop Desk = new(
        "Prepare/desk",
        new("potted-plant", (-896, -150), 150),
        new("books", (898, -160), 130),
        new("pencil", (230, -470), 100),
        new("crayon", (330, -464), 90),
        new("red-apple", (898, -66), 74));

    /// <summary>
    /// Each read of this property builds a new list of entries.
    /// </summary>
    public static IEnumerable<SceneEntry> Entries =>
    [
        new("Prepare", scene => Build(scene, showsDialogueTab: false), GameSamples.Pets),
        new("PrepareFull", scene => Build(scene, showsDialogueTab: true), GameSamples.Pets),
    ];

    private static void Build(Scene scene, bool showsDialogueTab)
    {
        var engine = CoreEngine.Install(scene);
        var stage = scene.Layer("Canvas").AddGroup("BG");
        Desk.AddTo(stage);
        AddHint(stage);

        var book = stage.AddGroup("BookPrepare");
        // The box is 8 taller than a tab and 4 lower, so its top edge lines up with the tabs at
        // 392 while its foot reaches down to 320, close to the list's top at 315.
        book.AddBox("Heading", (-PageX, HeadingY - 4), HeadingSize + (0, 8), Palette.Navigate).Node
            .AddLabel("Text", "单词", Point.Zero, HeadingSize, color: Color.White);
        // Both grids fill the left page, and Init shows one of them. Inside the padding 740 is
        // left: enough for three tiles (3 × 230 + 2 × 16 = 722) or two strips (2 × 350 + 16 =
        // 716).
        var tiles = book.AddGrid("ZVWords", (-PageX, -10), ListSize, spacing: (16, 20), padding: 12);
        var strips = book.AddGrid("ZVAWords", (-PageX, -10), ListSize, spacing: (16, 26), padding: 12);
        var reading = book.AddScrollList("Reading", (PageX, -10), ListSize, padding: 14);
        var dialogue = book.AddScrollList("DialoguePanel", (PageX, -10), ListSize, padding: 14);
        var tabs = book.AddChild("Tabs", (PageX, HeadingY), (ListSize.X, HeadingSize.Y));
        tabs.Add(new StackLayout(Axis.Horizontal, spacing: 24) { Align = Align.Centre });

        // The dictionary grid hangs on the stage rather than in the book group, since Init hides
        // that group when it shows the dictionary. Its inner width of 1586 holds four tiles: 4 ×
        // 340 + 3 × 56 = 1528.
        var dictionary = stage.AddGrid("DictionaryPrepare", (0, 34), (1610, 724), spacing: (56, 28), padding: 12);

        // The record button rests under this hidden node, so it is out of sight whatever its own
        // state. StartRecord moves it to a card's record area, and Release brings it back. At 76
        // it is smaller than the 92 wide listening mark whose place it takes.
        var rest = stage.AddChild("VoiceModuleArea");
        rest.Hide();
        var voice = rest.AddRecordButton(Point.Zero, size: 76);

        var prepare = engine.Node.Add(new PrepareCtrl
        {
            bookPrepare = book,
            dictionaryPrepare = dictionary.Node,
            ZVWords = tiles.Node,
            ZVAWords = strips.Node,
            ZvWordImagePrefab = () => tiles.Content.AddWordTile((230, 194)),
            ZvAWordImagePrefab = strips.Content.AddWordStrip,
            dictionaryWordImagePrefab = () => dictionary.Content.AddWordTile((340, 212)),
            sententImagePrefab = reading.Content.AddLineCard,
            dialogueImagePrefab = dialogue.Content.AddLineCard,
            ReadingScollRect = reading,
            dialoguePanel = dialogue,
            readingButton = AddTab(tabs, "ReadingTab", "句子"),
            dialogueButton = AddTab(tabs, "DialogueTab", "对话"),
            showsDialogueTab = showsDialogueTab,
            illustration = AddIllustration(book),
            voiceModule = voice,
            voiceModuleArea = rest,
            backButton = stage.AddRoundButton("Back", Icon.Back, (-870, 466), Palette.Navigate),
        });
        // These handlers call the controller, so they can be attached only once it exists.
        prepare.readingButton.SetHandler(() => prepare.SelectTab(dialogue: false));
        prepare.dialogueButton.SetHandler(() => prepare.SelectTab(dialogue: true));
        // OnRunGameClick ignores this button while an item is being heard or recorded.
        stage.AddButton("Begin", "开始 Go!", (660, -456), Palette.Act, prepare.OnRunGameClick, (380, 112));
    }

    /// <summary>
    /// The tab is placed at zero because the stack layout on its parent sets its position; two tabs
    /// take 2 × 240 + 24 = 504 of the row's 764.
    /// </summary>
    private static Button AddTab(Node tabs, string name, string caption)
    {
        var tab = tabs.AddSlabButton(name, Point.Zero, HeadingSize, Palette.Title);
        tab.Face().AddLabel("Text", caption, Point.Zero, HeadingSize, color: Color.White);
        return tab;
    }

    private static void AddHint(Node stage)
    {
        var bubble = stage.AddSlab("Hint", (-370, -462), (660, 88), radius: Basics.Round);
        bubble.AddLabel("Text", "点一点，听一听，跟我读！", Point.Zero, (620, 64), TextSize.Button);
        stage.AddWren((-800, -436), 200);
    }

    /// <summary>
    /// Covers the right page, where the reading list lies; ShowTabs shows it only when there are no
    /// sentences.
    /// </summary>
    private static Node AddIllustration(Node book)
    {
        var picture = book.AddChild("Illustration", (PageX, 30));
        picture.AddBox("Sky", Point.Zero, (640, 620), Color.Hex(0xCDEBFB), radius: 60);
        picture.AddEmoji("sun", (236, 226), 120);
        picture.AddEmoji("rainbow", (-142, 160), 220);
        // The second rainbow is the first one mirrored, and the two overlap around x = -50 to form
        // one arch.
        picture.AddEmoji("rainbow", (42, 160), 220).Node.Stretch = (-1, 1);
        // The foot of the grass, at -230 - 80 = -310, meets that of the sky, so the two rounded
        // boxes end on one line.
        picture.AddBox("Grass", (0, -230), (640, 160), Color.Hex(0x90D470), radius: 60);
        picture.AddEmoji("deciduous-tree", (190, -70), 250);
        picture.AddEmoji("open-book", (40, -210), 150);
        picture.AddWren((-140, -130), 250);
        return picture;
    }
}
