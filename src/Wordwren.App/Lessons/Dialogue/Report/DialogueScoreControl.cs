namespace Wordwren.App.Lessons;

/// <summary>The report that closes a dialogue: each line's grade and recording, the averages, and the printed report.</summary>
internal sealed class DialogueScoreControl : Component
{
    public required SentenceScore averages;
    public required DialogCapIcon capture;

    /// <summary>A cup for a good mean, a plant that will grow for a low one.</summary>
    public required Image prize;

    /// <summary>The parent of the rows.</summary>
    public required Node leftPanel;

    private readonly HashSet<int> recordedLines = [];
    private LineResult[] results = [];

    public IReadOnlyList<LineResult> Results => results;

    /// <summary>The lines came to a mean grade that a yellow dot would show, or better.</summary>
    public bool WentWell => LineResult.MeanOf(results).wordGrade >= GameModule.GoodMean;

    /// <summary>What the last printed report was made from.</summary>
    public PDFData? PdfData { get; private set; }

    private static DialogueGame dialogueGame => (DialogueGame)GameModule.Current!;

    /// <summary>Wraps a text in the colour of its score's band; -1, not scored, leaves it as it is.</summary>
    public static string SetTextColor(string text, int score) =>
        score == SentenceColours.Unscored ? text : $"<color={ReportPanel.BandOf(score)}>{text}</color>";

    public void Clear(int lineCount)
    {
        results = new LineResult[lineCount];
        recordedLines.Clear();
    }

    /// <summary>Replaces a line's scores and its recording.</summary>
    public void Keep(int index, LineResult result, AudioClip? recording)
    {
        results[index] = result;
        if (recording is not null && RecordingPath(index) is { } path && SafeFile.TryWrite(path, recording.ToWav()))
        {
            recordedLines.Add(index);
        }

        if (Shown)
        {
            SetSent();
        }
    }

    public void OnClickReplay() => Director.StartRun();

    public void OnClickBackButton() => Stage.Load("Prepare");

    public void CreatPdf() => capture.CapUI(() =>
    {
        var report = PdfData = ReportData();
        GameResultPrint.AskBeforeReplacing(report, () => GameResultPrint.CreatDiaPDF(report));
    });

    protected override void OnEnabled()
    {
        DialogueManager.currentDialogueContent = null;
        dialogueGame.soundPlayer.PlaySound(dialogueGame.winClip);
        SetSent();
    }

    /// <summary>Null when the account's name would lead out of the data folder.</summary>
    private static string? RecordingPath(int index) =>
        SafePath.Join(Runtime.DataFolder, Data.Account, "DialogueAudios", $"{index}.wav");

    private static void LoadAudioAndPlay(DialogueLine line)
    {
        if (!dialogueGame.IsBusy && RecordingPath(line.Index) is { } path && SafeFile.ReadBytes(path) is { } wav)
        {
            dialogueGame.PlayLine(line, AudioClip.Decode(Path.GetFileName(path), wav));
        }
    }

    private void SetSent()
    {
        averages.SetScoreText(LineResult.MeanOf(results));
        prize.Picture = Art.Emoji(WentWell ? "trophy" : "potted-plant");
        Log.Info($"fluencyOverall:{results.Length} {results.Sum(line => line.fluencyOverall)}");
        Log.Info($"accuracy:{results.Length} {results.Sum(line => line.accuracy)}");
        Log.Info($"integrity:{results.Length} {results.Sum(line => line.integrity)}");
        leftPanel.DestroyChildren();
        foreach (var line in DialogueManager.Lines)
        {
            var play = ReportPanel.AddRow(leftPanel, line, results[line.Index].wordGrade, () => RecordAgain(line));
            play.SetHandler(() => LoadAudioAndPlay(line));
            play.Interactable = recordedLines.Contains(line.Index);
        }
    }

    private static void RecordAgain(DialogueLine line)
    {
        Log.Info($"[index]-->{line.Index}\n[id]-->{line.Id}\n[sentence]-->{line.Text}");
        dialogueGame.RecordInScorePanel(line);
    }

    private PDFData ReportData()
    {
        var report = PDFData.For(Data.loginData.data.username, PDFData.UnitLabel(Data.BookID), StudyPeriod.Of(Data.runTaskData));
        foreach (var line in DialogueManager.Lines)
        {
            // The rows are keyed by their text; trailing spaces tell equal lines apart and print as nothing.
            var text = line.Text;
            while (!report.Scores.TryAdd(text, results[line.Index].wordGrade))
            {
                text += " ";
            }
        }

        var mean = LineResult.MeanOf(results);
        Log.Info($"共{results.Length}道{report.Scores.Values.Sum()}");
        report.score = report.Scores.Values.DefaultIfEmpty().Average();
        (report.data1, report.data2, report.data3) = ($"{mean.accuracy}", $"{mean.integrity}", $"{mean.fluencyOverall}");
        return report;
    }
}
