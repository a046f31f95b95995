namespace Wordwren.App.Lessons;

/// <summary>The scene of every lesson page that is not a game: it switches to the panel of the current page.</summary>
internal sealed class Explain : GameModule, ILessonPages
{
    public required TLPanel_Explain tlPanel;
    public required VideoPanel_Explain videoPanel;
    public required TopicPanel_Explain topicPanel;
    public required SingAlongPanel_Explain singAlongPanel;
    public required WordSpeakPanel_Explain wordSpeakPanel;
    public required SentenceSpeakPanel_Explain sentenceSpeakPanel;
    public required FindWordAlphabet_Explain findWordAlphabet;
    public required VideoTimeTest videoTimeTest;

    public ExplainItem explainItem = new();

    private Component? lastPanel;
    private string? lastvideoName;

    /// <summary>How the log names an asset of the running unit.</summary>
    public static string UnitPath(string name) => $"Explain/{Data.interactiveClass.bookID}/{Data.interactiveClass.unitID}/{name}";

    /// <summary>A page's options in a new order, with empty ones after them to make four.</summary>
    public static ExplainChoose Random(ExplainItem page, bool isQuiz)
    {
        var first = isQuiz ? ExplainChoose.Right : page.AP;
        ExplainChoose.Options[] written = [new(page.A, first), new(page.B, page.BP), new(page.C, page.CP), new(page.D, page.DP)];
        var options = Tools.RandomSortList(written.Where(entry => entry.option.Length > 0));
        var missing = written.Length - options.Count;
        if (missing > 0)
        {
            Log.Info($"{missing} {options.Count}");
        }

        return new ExplainChoose(page.content, [.. options, .. Enumerable.Repeat(new ExplainChoose.Options("", ""), missing)]);
    }

    public override void StartScene()
    {
        CreateExplainBar();
        CoreEngine.Get!.voiceModule!.ipaPanel?.BringToFront();
        CoreEngine.Get.voiceModule.ipaAvailable = true;
        NextExplain();
    }

    /// <summary>The lesson has a clock of its own.</summary>
    public override void FrameTick() { }

    public override void Callback() => (lastPanel as ExplainPanel)?.Callback();

    public override void OnEvaluationFailed() => (lastPanel as ExplainPanel)?.OnEvaluationFailed();

    public void NextExplain()
    {
        explainItem = ExplainManage.explainItem;
        var kind = explainItem.Kind();
        ShowGold(kind);
        soundPlayer.Stop();

        // A choice is asked over the last picture of the video that led to it.
        var keepsVideo = kind is ExplainType.VI or ExplainType.MC or ExplainType.MCG;
        videoPanel.Shown &= keepsVideo;
        if (lastPanel != videoPanel)
        {
            lastPanel?.Hide();
        }

        switch (kind)
        {
            case ExplainType.VI:
                PlaySegment(Open(videoPanel, "播放视频"), videoPanel.rawImage);
                break;
            case ExplainType.MC or ExplainType.MCG:
                Open(topicPanel, "选择").Init(Random(explainItem, isQuiz: kind == ExplainType.MCG));
                break;
            case ExplainType.SING:
                Open(singAlongPanel, "唱歌").Init(this);
                break;
            case ExplainType.SS:
                Log.Info(UnitPath(explainItem.video));
                OpenSpeaking(sentenceSpeakPanel, "句子口語");
                break;
            case ExplainType.WS:
                OpenSpeaking(wordSpeakPanel, "單詞口語");
                break;
            case ExplainType.WA:
                Open(findWordAlphabet, "找字母").Init(explainItem);
                break;
            case ExplainType.TL:
                Open(tlPanel).Init(explainItem);
                break;
            default:
                // The page to resume at is no longer in the script.
                ExplainQuit();
                break;
        }
    }

    public void PauseVideo()
    {
        videoTimeTest.Abandon();
        singAlongPanel.PauseVideo();
    }

    /// <summary>Goes on to the next page, or leaves the lesson when there is none.</summary>
    public void VedioCallback()
    {
        if (explainItem.P.Length > 0)
        {
            ExplainManage.NextExplain(explainItem.P);
        }
        else
        {
            ExplainManage.Quit();
        }
    }

    private void ShowGold(ExplainType? kind)
    {
        var gold = explainTopBar!.goldText;
        gold.Node.StopTweens();
        gold.Text = Data.interactiveClass.starCount.ToString();
        if (kind != ExplainType.VI)
        {
            gold.Node.Parent!.Shown = kind != ExplainType.TL;
        }
    }

    private T Open<T>(T panel, string? logLine = null)
        where T : Component
    {
        lastPanel = panel;
        panel.Show();
        if (logLine is not null)
        {
            Log.Info(logLine);
        }

        return panel;
    }

    private void OpenSpeaking(SpeakPanel_Explain panel, string logLine)
    {
        Open(panel, logLine).Init(explainItem);
        PlaySegment(panel, panel.rawImage);
    }

    private void PlaySegment(ExplainPanel panel, Node rawImage)
    {
        // A segment that carries on from where the last one stopped, in the same place, keeps its picture.
        var carriesOn = explainItem.video == lastvideoName && videoTimeTest.Node.Parent == rawImage
            && MathF.Abs(Tools.GetTime(explainItem.start) - videoTimeTest.Time) < 0.1f;
        if (explainItem.video != lastvideoName)
        {
            lastvideoName = explainItem.video;
            videoTimeTest.SetClip(Tools.LoadVideoClip(lastvideoName));
        }

        if (!carriesOn)
        {
            videoTimeTest.StartAfresh();
        }

        videoTimeTest.ShowIn(rawImage, panel);
        videoTimeTest.SetEndTime(Tools.GetTime(explainItem.end));
        videoTimeTest.SetStartTime(Tools.GetTime(explainItem.start));
        videoTimeTest.Play();
    }
}
