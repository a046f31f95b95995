/*
 * Builds the one scene that shows the lesson's pages. Build lays out each page as a hidden panel
 * on the stage and hands the panels to a new Explain, which opens the one that the current page
 * calls for. The panels are filled again for later pages rather than rebuilt, so what is set here
 * must hold for every page of that kind. The pages share the helpers at the end, which keep
 * frames, hidden panels and the button to the next page alike.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The wren's little theatre, in which every page has its place on or before the screen.</summary>
internal static partial class ExplainScene
{
    private const float FrameWidth = 22;

    private static readonly Point ScreenAt = (0, 0);
    private static readonly Point ScreenSize = (1280, 720);
    private static readonly Color Wood = Color.Hex(0xA86B3C);

    private static readonly Backdrop Theatre = new(
        "Lessons/theatre",
        new("potted-plant", (770, -235), 200),
        new("Art/wren", (-810, -290), 270),
        new("popcorn", (-880, -465), 100));

    public static IEnumerable<SceneEntry> Entries => [new(ExplainManage.explainName, Build, AtFirstTitle) { IsGame = true }];

    /// <summary>
    /// The iterator stops at the wait, so the lesson is set up only after the samples for this
    /// scene have been waited for.
    /// </summary>
    private static IEnumerable<Wait> AtFirstTitle()
    {
        yield return Wait.For(LessonSamples.ForScene(ExplainManage.explainName));
        ExplainManage.Init("");
    }

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Theatre);
        // Added before the other pages so that the choice page lies over it: Explain leaves the
        // video panel shown when a choice follows a video.
        var player = AddVideoPage(stage.Field, out var videoPanel);
        // One record button, built in a hidden panel, serves both the word page and the sentence
        // page.
        var voice = stage.Field.AddHiddenPanel("Spare").AddRecordButton(Point.Zero);
        voice.ipaPanel = stage.Canvas.AddIpaPanel().Node;
        stage.Run(
            new Explain
            {
                videoTimeTest = player,
                videoPanel = videoPanel,
                tlPanel = AddTitlePage(stage.Field),
                topicPanel = AddChoicePage(stage.Field),
                singAlongPanel = AddSingAlongPage(stage.Field),
                wordSpeakPanel = AddWordPage(stage.Field, voice),
                sentenceSpeakPanel = AddSentencePage(stage.Field, voice),
                findWordAlphabet = AddLetterPage(stage.Field),
            },
            explanation: null,
            curtain: false);
    }

    private static TLPanel_Explain AddTitlePage(Node parent)
    {
        var panel = parent.AddHiddenPanel("TitlePage");
        var title = panel.Add(new TLPanel_Explain
        {
            image = panel.AddScreen().AddImage("Picture", null, Point.Zero, ScreenSize),
            audioSource = panel.Add(new AudioSource { Loop = true }),
        });
        panel.AddWayOn().SetHandler(title.NextButtonClicked);
        return title;
    }

    /// <summary>
    /// Explain needs the player apart from its panel, because PlaySegment also shows it in the
    /// screens of the speaking pages.
    /// </summary>
    private static VideoTimeTest AddVideoPage(Node parent, out VideoPanel_Explain videoPanel)
    {
        var panel = parent.AddHiddenPanel("VideoPage");
        var screen = panel.AddScreen();
        videoPanel = panel.Add(new VideoPanel_Explain { rawImage = screen });

        var bar = panel.AddSlab("SeekBar", (0, -458), (1180, 104), radius: Basics.Round);
        bar.AddEmoji("film-projector", (-515, 2), 70);
        // The player's node goes directly under the screen, as PlaySegment compares the node's
        // parent with rawImage to tell whether a segment carries on in the same place.
        var video = screen.AddVideo();
        var player = video.Node.Add(new VideoTimeTest(video)
        {
            videoTimeSlider = bar.AddSlider("Seek", (-70, 0), 800),
            videoTimeText = bar.AddLabel("Time", "", (445, 0), (230, 56), TextSize.Small, Palette.SoftInk),
        });

        // As tall as a game's controls, and as much wider, so that the knob's way stays the same.
        player.videoTimeSlider.Node.Size += (24, 24);
        // The slider's handler takes the player, which itself requires the slider, so it can be
        // added only once both exist.
        player.videoTimeSlider.Node.Add(new VideoSlider(player));
        return player;
    }

    private static FindWordAlphabet_Explain AddLetterPage(Node parent)
    {
        var panel = parent.AddHiddenPanel("LetterPage");
        var board = panel.AddScreen(color: Palette.Cream);
        var ribbon = board.AddSlab("Task", (0, 275), (900, 110), Palette.Title, Basics.Round);
        ribbon.AddEmoji("magnifying-glass-tilted-left", (-380, 2), 80);
        board.AddBox("Spot", (0, 60), (290, 290), Palette.Star.Lighter(0.65f), Basics.Round);
        var paper = board.AddSlab("Paper", (0, -210), (1180, 240), Color.White);
        // The emoji sits in a node of its own, which the page shows and hides as scoreImage and
        // which eases in.
        var medal = board.AddChild("Medal", (430, 60));
        medal.AddEmoji("sports-medal", Point.Zero, 240);
        medal.Add(new EasesIn());

        var page = panel.Add(new FindWordAlphabet_Explain
        {
            task = ribbon.AddLabel("Text", "", (40, 0), (740, 96), TextSize.Title, Color.White),
            picture = board.AddImage("Picture", null, (0, 60), (240, 240)),
            text = paper.AddLabel("Word", "", (0, 6), (1120, 236), fontSize: 185),
            scoreImage = medal,
            nextButton = panel.AddWayOn(),
        });
        // The picker and the button call methods of the page, so they are joined to it after it is
        // made.
        page.text.Node.Add(new SentenceWordPicker(page.text, page.onTextClicked));
        page.nextButton.SetHandler(page.onNextButtonClicked);
        return page;
    }

    /// <summary>
    /// Panels start hidden, so nothing is seen until Explain opens a page or a page shows one of
    /// its bars.
    /// </summary>
    private static Node AddHiddenPanel(this Node parent, string name)
    {
        var panel = parent.AddGroup(name);
        panel.Hide();
        return panel;
    }

    /// <summary>A wooden frame, and the area inside it.</summary>
    private static Node AddScreen(this Node parent, Point? at = null, float scale = 1, Color? color = null)
    {
        // The size given is that of the inside, and the frame adds 22 on each side: at a scale of
        // 0.875 the screen is 1120 by 630 and its frame 1164 by 674. The inner node is returned,
        // so callers place things from the screen's centre.
        var size = ScreenSize * scale;
        var frame = parent.AddSlab("Frame", at ?? ScreenAt, size + (2 * FrameWidth, 2 * FrameWidth), Wood, radius: 28);
        return frame.AddBox("Screen", Point.Zero, size, color ?? Palette.Night, radius: 0).Node;
    }

    private static VideoPlayer AddVideo(this Node screen) => screen.AddGroup("Video").Add(new VideoPlayer());

    /// <summary>The big green button in the bottom right corner.</summary>
    private static Button AddWayOn(this Node parent)
    {
        // It spans 740 to 920 across, clear of a full-size frame, which ends at 640 + 22 = 662.
        // The caller sets the handler.
        var button = parent.AddRoundButton("Next", Icon.Next, (830, -420), Palette.Go, size: 180);
        button.Node.Add(new EasesIn());
        return button;
    }
}
