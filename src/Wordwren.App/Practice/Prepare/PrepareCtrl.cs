using static Wordwren.App.Core.StudyData;

namespace Wordwren.App.Practice;

/// <summary>The preview before a run's games: tap an item, hear it, say it.</summary>
internal sealed partial class PrepareCtrl : GameModule
{
    public required VoiceModule voiceModule;

    /// <summary>Where the record panel rests, out of sight.</summary>
    public required Node voiceModuleArea;
    public required Button backButton;

    /// <summary>Set from a tap on an item until its result, during which every other tap is ignored.</summary>
    public bool isRecord;

    private PrepareItemCtrl? nowPrepareItem;
    private StudyState NowState;

    /// <summary>The unit task; the page shell has none, and previews its open book or dictionary level.</summary>
    private static TaskData? NowData => Data.runData.NowTask;

    private static string Edition => NowData?.GetBook
        ?? (Director.inType == Director.InType.Dictionary ? BookTool.Dictionary
            : Data.BookID.Contains(ExerPanel.Advanced) ? BookTool.Advance
            : BookTool.English);

    public override void StartScene()
    {
        base.StartScene();
        gameTopBar!.goldText.Node.Parent!.Hide();
        gameTopBar.pauseButton.Hide();
        gameTopBar.timerText.Node.Parent!.X = -gameTopBar.goldText.Node.Parent.X;
        gameTopBar.SetTitle(Edition);
        backButton.Clicked += () =>
        {
            if (!isRecord)
            {
                ExitPrepare();
            }
        };

        // Last, so that the bar and the way out are there whatever the unit's content does.
        Init();
    }

    public override void FrameTick()
    {
        Timer();
        gameTopBar!.timerText.ShowMinutes(MathF.Floor(GetPracticeTime()));
    }

    public override void Callback()
    {
        base.Callback();
        if (nowPrepareItem is not { } item)
        {
            return;
        }

        Release();
        item.isLearned = true;
        item.SetScoreEmoji(SpeechEval.WordGrade);
        item.icon.Node.Pop();
        if (NowState != StudyState.dialogues)
        {
            NowData?.Study.SetStudyItem(item.id, NowState, SpeechEval.WordGrade);
        }
    }

    public override void OnEvaluationFailed() => Release();

    public void OnRunGameClick()
    {
        if (isRecord)
        {
            return;
        }

        soundPlayer.PlaySound(buttonClip);
        if (ZVData.Instance.HasExer)
        {
            Log.Info("有练习模式！");
            Director.StartGameRun();
        }
        else if (ZVData.IsPhonics && NowData?.Study.HasP == true)
        {
            ZVSceneManager.Get.LoadScene("PhonicsPGame");
        }
        else
        {
            ZVSceneManager.Get.LoadGameResult();
        }
    }

    public static void ExitPrepare() => ZVSceneManager.Get.LoadZVAndroidMain();

    private void Tap(PrepareItemCtrl item, StudyState state, IEnumerable<Wait> hearAndSay)
    {
        if (isRecord)
        {
            return;
        }

        (isRecord, nowPrepareItem, NowState) = (true, item, state);
        SpeechEval.SentText = item.content;
        if (state != StudyState.word)
        {
            SpeechEval.SentenceID = item.id;
        }

        Run(hearAndSay);
    }

    private IEnumerable<Wait> OnClickItem(PrepareItemCtrl item) => OnPClick(item, [item.audioClip]);

    /// <summary>Plays the model clips in turn, as a paragraph has several, and then records the item.</summary>
    private IEnumerable<Wait> OnPClick(PrepareItemCtrl item, IEnumerable<AudioClip?> modelClips)
    {
        voiceModule.Hide();
        BringIntoView(item);
        item.listeningMark.Show();
        foreach (var clip in modelClips.OfType<AudioClip>())
        {
            soundPlayer.PlaySound(clip);
            yield return Wait.Seconds(clip.Length);
        }

        item.listeningMark.Hide();
        StartRecord(item);
    }

    private void StartRecord(PrepareItemCtrl item)
    {
        voiceModule.Node.SetParent(item.recordArea);
        voiceModule.Show();
        SpeechEval.SentText = item.content;
        voiceModule.onRecordButtonClicked(item.elementType switch
        {
            ElementType.Word => AiEngine.RecordType.WORD,
            ElementType.Paragraph => AiEngine.RecordType.PARAGRAPH,
            _ => AiEngine.RecordType.SENTENCE,
        });
    }

    private void Release()
    {
        (isRecord, nowPrepareItem) = (false, null);
        voiceModule.Node.SetParent(voiceModuleArea);
    }

    /// <summary>An item that is half scrolled away would hide its stop button.</summary>
    private static void BringIntoView(PrepareItemCtrl item)
    {
        var list = item.Node.GetAbove<ScrollView>()!;
        if (!list.Node.StageBox.Contains(item.Node.StageBox))
        {
            list.GlideTo(list.OffsetOf(item.Node), seconds: 0.25f);
        }
    }
}
