/*
 * Describes the scene as an entry with a builder and a sample. Build lays out two independent
 * halves: on the left the checks, whose tiles call SpeechEvalTest and fill its report label, and
 * on the right the recorder, whose buttons call RecordTest. Sample loads a book, since two of the
 * checks go through the words of the loaded one.
 */
namespace Wordwren.App.Speech.Testing;

/// <summary>A recording studio: the content checks on its monitor, a paragraph to read on its stand.</summary>
internal static class SpeechTestScene
{
    /// <summary>
    /// The same text is shown on the stand and sent for scoring, so what is read is what is graded.
    /// </summary>
    private const string Paragraph = "I have a cat. My cat is small. It likes fish.";

    private static readonly Backdrop Studio = new(
        "SpeechTest/studio",
        new("studio-microphone", (850, -300), 200),
        new("headphone", (-870, -345), 130),
        new("Art/wren", (-760, 445), 130),
        new("musical-notes", (440, 460), 90),
        new("musical-note", (-430, 465), 70));

    public static SceneEntry[] Entries => [new("SpeechTest", Build, Sample)];

    private static IEnumerable<Wait> Sample()
    {
        // This has to come first: the book is loaded from NowTask, which must not be null by then.
        yield return Wait.For(GameSamples.Pets());
        Data.LoadBookData(Data.runData.NowTask!);
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Studio.AddTo(canvas);
        canvas.AddTitle("语音测试", (0, 462));
        AddChecks(canvas.AddChild("SpeechEvalTest", (-430, 0)));
        AddRecorder(canvas.AddSlab("RecordTest", (400, 10), (720, 720), radius: 48));
    }

    private static void AddChecks(Node panel)
    {
        var screen = panel.AddScrollList("Monitor", (0, 145), (700, 400));
        // The label grows downwards inside the scroll list to take a long report, and its tags are
        // off so that words appear just as they are written.
        var report = screen.Content.AddLabel(
            "Report", "点下面的按钮，找一找哪些单词缺少录音或图片。", Point.Zero, (640, 60), TextSize.Body, Palette.Cream, Align.Start);
        (report.GrowsDown, report.ReadsTags) = (true, false);
        // The report label is a required member, so it is made before the component.
        var test = panel.Add(new SpeechEvalTest { report = report });
        panel.AddTile("Test", Art.Emoji("open-book"), "课本单词", (-240, -250), test.onTestButtonClicked);
        panel.AddTile("Sentences", Art.Emoji("speaker-high-volume"), "句中单词", (0, -250), test.FindMisAudioInSentence);
        panel.AddTile("Pictures", Art.Emoji("framed-picture"), "内置图片", (240, -250), test.FindMissImage);
        panel.AddButton("Result", "去成绩页", (430, -465), Palette.Navigate, test.ToGameResultScene);
    }

    private static void AddRecorder(Node stand)
    {
        stand.AddLabel("Paragraph", Paragraph, (0, 220), (620, 220), TextSize.Title);
        stand.AddBox("Rule", (0, 100), (620, 6), Palette.Sand, Basics.Round);
        stand.AddEmoji("trophy", (130, -245), 90);
        var (record, stop) = stand.AddMicrophone((-130, -240));
        var test = stand.Add(new RecordTest
        {
            ReText = Paragraph,
            recordButton = record,
            stopButton = stop,
            parts = stand.AddSubScores((0, -20)),
            gradeText = stand.AddLabel("Grade", "0", (260, -245), (160, 110), TextSize.Word, align: Align.Start),
        });
        // Both buttons share one handler, since a click starts a recording or stops the one that
        // runs; RecordTest shows one of them at a time.
        record.SetHandler(test.OnClick);
        stop.SetHandler(test.OnClick);
    }
}
