/*
 * Builds the sing-along page as four hidden bars laid over one another: an invitation, the song to
 * listen to, the recording line by line, and the replay. Each bar has its own screen and tray, and
 * SingAlongPanel_Explain receives the parts and decides which bar is shown. The helpers return the
 * node that they build, so that a caller can add its own controls or video to it.
 */
namespace Wordwren.App.Lessons;

// The sing-along page: its four steps on the screen, and under it a tray that says what to do.
internal static partial class ExplainScene
{
    /// <summary>
    /// Makes the framed screen 1280 × 0.875 + 44 = 1164 wide, the same as the tray. Its lower edge
    /// is at 45 - 337 = -292 and the tray's top at -420 + 98 = -322, which leaves a gap of 30.
    /// </summary>
    private const float SongScale = 0.875f;

    private static readonly Point SongAt = (0, 45);
    private static readonly Point TrayAt = (0, -420);

    private static SingAlongPanel_Explain AddSingAlongPage(Node parent)
    {
        var panel = parent.AddHiddenPanel("SingAlongPage");
        var (main, teach) = (panel.AddHiddenPanel("MainBar"), panel.AddHiddenPanel("TeachBar"));
        var (record, finish) = (panel.AddHiddenPanel("RecordBar"), panel.AddHiddenPanel("FinishBar"));
        AddBandstand(main, "Let's sing!", "microphone");
        var invitation = AddSongTray(main, "musical-notes", Resources.LoadText(Constants.pathAudioRes + "SingAlong") ?? "");
        AddSongTray(teach, "ear-light", "先看一遍，仔细听。");
        AddSongTray(finish, "headphone", "听听你自己唱的吧！");

        var singing = AddSongTray(record, "microphone", "跟着唱");
        var line = singing.AddLabel("Line", "", (-150, 0), (150, 70), TextSize.Button, Palette.SoftInk);
        var microphone = singing.AddChild("RecordBtn", (90, 6));
        // The disc of 128 covers the middle of the ring of 176, so a rim of 24 is left to show the
        // filling.
        var ring = microphone.AddChild("Recording", (0, -5), (176, 176))
            .Add(new RingChart { Colors = [Palette.Wrong, Palette.Sand] });
        ring.Node.AddBox("Disc", Point.Zero, (128, 128), Palette.Wrong, Basics.Round);
        ring.Node.AddIcon(Icon.Microphone, Point.Zero, 78, Color.White);

        // The ring is passed twice, as a node to show and as a chart to fill. The recording video
        // is a bare player without pause and play buttons, unlike the other two. The last video
        // lies on a bandstand, which comes into view when EndReplay hides the video.
        return panel.Add(new SingAlongPanel_Explain
        {
            MainBar = main,
            TeachBar = teach,
            RecordBar = record,
            FinishBar = finish,
            RecordSource = panel.Add(new AudioSource()),
            startButton = invitation.AddButton("Start", "开始", (390, 4), Palette.Act, size: (260, 124)),
            teachVideo = AddSongVideo(teach.AddScreen(SongAt, SongScale)),
            _videoR = record.AddScreen(SongAt, SongScale).AddVideo(),
            lineText = line,
            RecordBtn = microphone,
            recordButton = microphone.AddRoundButton("Record", Icon.Microphone, Point.Zero, Palette.Act, size: 150),
            recordingMark = ring.Node,
            fill = ring,
            skipButton = singing.AddButton("SkipLine", "跳过", (420, 4), Palette.Navigate, size: (200, Buttons.Height)),
            doneMark = singing.AddMark(right: true, microphone.Position, 140),
            finishVideo = AddSongVideo(AddBandstand(finish, "Bravo!", "party-popper")),
            NextBtn = finish.AddWayOn(),
        });
    }

    /// <summary>The screen while no video is on it: the wren and its band.</summary>
    private static Node AddBandstand(Node bar, string text, string emblem)
    {
        // The bandstand is an ordinary screen with props on it, and is returned so that the finish
        // bar can lay its video over them.
        var screen = bar.AddScreen(SongAt, SongScale, Palette.Title);
        screen.AddBox("Boards", (0, -265), (screen.Size.X, 100), Palette.Title.Darker(0.3f), radius: 0);
        screen.AddBox("Spotlight", (0, -80), (420, 420), Palette.Star.Lighter(0.6f), Basics.Round);
        screen.AddLabel("Text", text, (0, 220), (900, 140), fontSize: 104, Color.White);
        Prop[] band =
        [
            new("Art/wren", (-20, -100), 320),
            new(emblem, (185, -120), 130),
            new("drum", (-390, -170), 210),
            new("guitar", (400, -150), 240),
            new("sparkles", (-400, 90), 110),
            new("glowing-star", (410, 100), 110),
        ];
        Array.ForEach(band, prop => prop.AddTo(screen));
        return screen;
    }

    private static Node AddSongTray(Node bar, string emoji, string advice)
    {
        var tray = bar.AddSlab("Tray", TrayAt, (1164, 196), radius: 64);
        tray.AddEmoji(emoji, (-490, 0), 100);
        // The text ends at -100 + 320 = 220, which leaves the right side of the tray to the
        // buttons, such as Start from 260 on.
        tray.AddLabel("Advice", advice, (-100, 0), (640, 90), TextSize.Title, align: Align.Start);
        return tray;
    }

    private static SingVedioCtrl AddSongVideo(Node screen)
    {
        // Video and buttons share one group, so hiding the control hides them together. On a
        // screen of 1120 by 630 the pause button stands at (480, 239), in the upper right corner.
        var control = screen.AddGroup("Song");
        return control.Add(new SingVedioCtrl
        {
            _VideoPlayer = control.AddVideo(),
            _Pause = control.AddRoundButton("PauseSong", Icon.Pause, (screen.Size / 2) - (80, 76), Palette.Navigate),
            _Play = control.AddRoundButton("PlaySong", Icon.Play, Point.Zero, Palette.Act, size: 200),
        });
    }
}
