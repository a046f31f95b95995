/*
 * Builds the two variants of the result scene and supplies them with a sample run. Build lays out
 * the nodes first, because GameResultCtrl takes them as required members, and hooks up the buttons
 * that call the controller once it exists. The labels start empty and the podium holds opening
 * pictures; the controller writes the real figures when its StartScene runs. FinishedRun puts
 * grades and times into the shared ZVData and Data stores, which the controller reads, so nothing
 * passes directly between it and Build.
 */
namespace Wordwren.App.Practice;

/// <summary>Prize day at the fair: the podium on the left, the list of what was said on the right.</summary>
internal static class GameResultScene
{
    /// <summary>
    /// The podium, the star arch and the row of counts share this centre; the board and the buttons
    /// below it take theirs from ListX.
    /// </summary>
    private const float PodiumX = -480;
    private const float ListX = 455;

    private static readonly Backdrop Fair = new(
        "Result/fair",
        new("Art/Result/balloons", (-850, 70), 380),
        new("Art/Result/balloons", (-105, 70), 330, Mirrored: true),
        new("Art/cloud", (240, 100), 240),
        new("ferris-wheel", (680, -70), 400),
        new("circus-tent", (290, -160), 290),
        new("carousel-horse", (850, -270), 150),
        new("tulip", (-915, -490), 76),
        new("sunflower", (-70, -486), 84));

    /// <summary>
    /// Both scenes use the same builder and the same sample run. Only the flag differs: it decides
    /// whether the print button shows and whether the rows leave room for a record button.
    /// </summary>
    public static IEnumerable<SceneEntry> Entries =>
    [
        new("GameResult", scene => Build(scene, showsHiddenControls: false), FinishedRun),
        new("GameResultFull", scene => Build(scene, showsHiddenControls: true), FinishedRun),
    ];

    private static void Build(Scene scene, bool showsHiddenControls)
    {
        var engine = CoreEngine.Install(scene);
        var canvas = scene.Layer("Canvas");
        var stage = canvas.AddGroup("BG");
        Fair.AddTo(stage);
        // ShowPeriod later writes a book, level and unit name here, so tags are not read, and a
        // name wider than 840 is cut.
        var title = stage.AddTitle("", (-370, 470), width: 840);
        (title.ReadsTags, title.Truncates) = (false, true);
        var period = stage.AddSlab("Period", (580, 466), (680, 72), radius: Basics.Round);
        period.AddEmoji("spiral-calendar", (-288, 0), 48);

        var podium = AddPodium(stage);
        var counts = stage.AddChild("Counts", (PodiumX, -440), (840, 130));
        counts.Add(new StackLayout(Axis.Horizontal, spacing: 16) { Align = Align.Centre });
        var board = stage.AddSlab("Board", (ListX, 14), (930, 736), radius: 48);
        var list = board.AddScrollList("Rows", Point.Zero, (910, 700), spacing: 12, padding: 6);
        // HugsList measures the board and the list when it is added, so both must have their full
        // size by then. The margin is 736 - 700 = 36: rows 300 high give a board of 336, whose top
        // stays at 14 + 368 = 382.
        board.Add(new HugsList(list));
        var rows = list.Content;

        var print = stage.AddButton("Print", "成绩单", (ListX - 290, -448), Palette.Navigate, size: (300, Buttons.Height));
        // The two prefab members are functions, so each call adds a fresh row to the scrolling
        // content.
        var result = engine.Node.Add(new GameResultCtrl
        {
            titleText = title,
            periodText = period.AddLabel("Text", "", (28, 0), (570, 52), TextSize.Small, Palette.SoftInk),
            podium = podium,
            starGroupCtrl = AddStarArch(stage),
            wordCountText = AddCount(counts, "Words", "单词", "input-latin-letters"),
            sentenceCountText = AddCount(counts, "Sentences", "句子", "speech-balloon"),
            essayCountText = AddCount(counts, "Paragraph", "短文", "open-book"),
            timeText = AddCount(counts, "Time", "用时", "alarm-clock"),
            itemPrefab = () => rows.AddResultRow(showsHiddenControls),
            SingPrefab = rows.AddSungRow,
            emptyNote = AddEmptyNote(rows),
            PrintObj = print.Node,
            showsHiddenControls = showsHiddenControls,
            recordPanelCtrl = ResultRecordPanel.AddTo(canvas),
            Record_BlockBar = canvas.AddBlocker("Record_BlockBar"),
        });
        result.Record_BlockBar.Hide();
        // The controller needs the print button's node and the button needs the controller's
        // method, so the button is made without a handler and gets it here.
        print.SetHandler(result.CreatPDF);
        stage.AddBackButton(result.OnBackButtonClicked);
        // Alone, the finish button is centred under the list. Beside the print button it moves to
        // 655 and spans 435 to 875, clear of the print button, which ends at 315.
        var finishX = ListX + (showsHiddenControls ? 200 : 0);
        stage.AddButton("Finish", "完成", (finishX, -448), Palette.Act, result.OnFinishButtonClicked, (440, 116));
    }

    private static ResultPodium AddPodium(Node stage)
    {
        var podium = stage.AddChild("Podium", (PodiumX, 0));
        podium.AddImage("Steps", Art.Drawing("Result/podium"), (0, -264), (860, 220));
        // The face is a child of the medal, so the scaling in ResultPodium.Award moves both
        // together.
        var medal = podium.AddImage("Medal", Art.Drawing("Result/medal"), (0, 40), (350, 420)).Node;
        return podium.Add(new ResultPodium
        {
            medal = medal,
            scoreImg = medal.AddImage("Face", ResultFaces.Of(0), (0, 35), (240, 240)),
            cheerText = podium.AddLabel("Cheer", "", (0, -274), (390, 110), 68, Color.White),
            wren = podium.AddWren((-318, -122), 210).Node,
            prize = podium.AddImage("Prize", Art.Emoji("trophy"), (322, -142), (170, 170)),
        });
    }

    /// <summary>Five stars that bow over the medal, the middle one the largest.</summary>
    private static StarGroupCtrl AddStarArch(Node stage)
    {
        // The offsets below count from the third star, so the arch relies on there being five.
        // From the outermost star to the middle, the heights are 246, 309 and 330 and the scales
        // 0.9, 1.0 and 1.1.
        var stars = StarGroupCtrl.AddTo(stage, (PodiumX, 0), starSize: 112);
        stars.Node.Name = "MeanStars";
        // The loop adds rims to this same node, so it walks a copy of the children taken
        // beforehand.
        foreach (var (index, star) in stars.Node.Children.ToList().Index())
        {
            var fromMiddle = index - 2;
            star.Position = (fromMiddle * 124, 330 - (fromMiddle * fromMiddle * 21));
            star.Angle = fromMiddle * -14;
            star.Scale = 1.1f - (Math.Abs(fromMiddle) * 0.1f);

            // A white rim parts the yellow from the sky.
            var rim = stars.Node.AddIcon(Icon.Star, star.Position, 134, Color.White).Node;
            (rim.Angle, rim.Scale) = (star.Angle, star.Scale);
            // As first child the rim lies behind the stars, where its extra size of 134 against
            // 112 shows only as an edge.
            rim.SetIndex(0);
        }

        return stars;
    }

    /// <summary>
    /// The figure must stay a direct child of its tile: GameResultCtrl.ShowCount hides the label's
    /// parent when there is nothing to count.
    /// </summary>
    private static Label AddCount(Node row, string name, string caption, string emoji)
    {
        var tile = row.AddSlab(name, Point.Zero, (196, 124), radius: 30);
        var figure = tile.AddLabel("Text", "", (0, -26), (180, 64), 50);
        tile.AddEmoji(emoji, (-42, 30), 42);
        tile.AddLabel("Caption", caption, (26, 30), (84, 44), TextSize.Small, Palette.SoftInk);
        return figure;
    }

    private static Node AddEmptyNote(Node list)
    {
        var note = list.AddChild("Empty", size: (list.Size.X, 150));
        note.AddEmoji("seedling", (-340, 0), 110);
        note.AddLabel("Text", "多读一读，下次就有星星啦！", (60, 0), (680, 80), TextSize.Button);
        return note;
    }

    /// <summary>A unit whose first words and sentences were said over a few minutes, most of them well.</summary>
    private static IEnumerable<Wait> FinishedRun()
    {
        // The first four grades go to words and the last three to sentences. If the unit has
        // enough of both, the screen shows 3/4 words, as 55 is below the learned mark of 60, 3/3
        // sentences and a mean of 584 / 7, about 83.4.
        float[] grades = [96, 88, 92, 55, 84, 91, 78];
        // The sample unit has to be in place before NowTask is read below.
        yield return Wait.For(GameSamples.Pets());
        var (store, task) = (ZVData.Instance, Data.runData.NowTask!);
        foreach (var (word, grade) in task.Study.Words.Take(4).Zip(grades))
        {
            store.RunData_Words[word.id] = grade;
        }

        foreach (var (sentence, grade) in task.Study.Sentences.Zip(grades.Skip(4)))
        {
            store.RunData_Sens[sentence.id] = grade;
            Data.runData.sentenceDict[sentence.id] = Data.masterSentences.Sentence(sentence.id)!;
        }

        // The run starts 4 minutes 32 seconds ago. The start is stored twice, as Unix seconds in
        // text on the task and as a file time in runTaskData, because AdInit reads the one for a
        // unit and the other when there is no unit task.
        var start = Clock.UtcNow - TimeSpan.FromSeconds(272);
        task.StartTime = $"{new DateTimeOffset(start).ToUnixTimeSeconds()}";
        (Data.runTaskData.startTime, Data.runTaskData.endTime) = (start.ToFileTimeUtc(), Tools.GetFileTime());
    }
}
