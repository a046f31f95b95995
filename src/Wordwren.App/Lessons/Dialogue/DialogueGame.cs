namespace Wordwren.App.Lessons;

/// <summary>The run's weakest dialogue: records its lines one at a time, and keeps each line's scores and sound.</summary>
internal sealed class DialogueGame : GameModule
{
    public required VoiceModule voiceModule;
    public required DialogueScoreControl dialogueScore;
    public required DialogueControl control;
    public required DialogueCast cast;

    /// <summary>Opens the first panel, once the dialogue is known.</summary>
    public Action? onLoaded;

    /// <summary>The line that is being recorded, or was last.</summary>
    private int sentenceIndex;

    /// <summary>The box that shows that line's result.</summary>
    private SentenceScore? scoreGroupPanel;

    /// <summary>A recording, its scoring or a replay is under way, so no other line may take over.</summary>
    public bool IsBusy => voiceModule.isClick || SpeechEval.IsBusy;

    public static void LeaveForLackOfDialogue()
    {
        Log.Info("dialogue is null");
        ADHint.Get.Notice("这里还没有可以练习的对话。", Director.QuitGame);
    }

    public override void StartScene()
    {
        base.StartScene();
        isStartGame = true;
        gameTopBar!.SetTitle("");
        gameTopBar.goldText.Node.Parent!.Hide();
        gameTopBar.timerText.Node.Parent!.X = DialogueLayout.ClockX;
        StartGame();
        if (DialogueManager.Lines.Count == 0)
        {
            LeaveForLackOfDialogue();
            return;
        }

        onLoaded?.Invoke();
    }

    public override void StartGame()
    {
        base.StartGame();
        LoadQuestion();
    }

    public override void LoadQuestion()
    {
        element = SetRunElementList(ElementType.Dialogue, 1).FirstOrDefault();
        Open(element is null ? null : Data.FindDialogue(element.id));
    }

    /// <summary>Makes a dialogue the scene's, with no line scored yet.</summary>
    public void Open(DialogueObj? dialogue)
    {
        DialogueManager.Open(dialogue);
        dialogueScore.Clear(DialogueManager.Lines.Count);
        cast.Assemble(DialogueManager.Speakers);
    }

    public override void onPauseButtonClicked()
    {
        if (!IsBusy)
        {
            cast.Hush();
            control.OnClickPauseBtn();
        }
    }

    public void OnModelButtonClicked()
    {
        if (!soundPlayer.isPlaying && !IsBusy && DialogueManager.currentDialogueContent is { } row)
        {
            RecordTools.SetTime(PlayLine(row.Line, row.audioClip), voiceModule.modelButton!.Ring(), null);
        }
    }

    public void OnRecordButtonClicked()
    {
        if (!soundPlayer.isPlaying && DialogueManager.currentDialogueContent is { } row)
        {
            DialogueManager.isRecored |= Record(row.Line, row.scoreGroup);
        }
    }

    public void OnReplayButtonClicked()
    {
        if (DialogueManager.isRecored && !IsBusy)
        {
            voiceModule.onReplayButtonClicked();
        }
    }

    /// <summary>Records a line again from the report.</summary>
    public void RecordInScorePanel(DialogueLine line)
    {
        if (!IsBusy)
        {
            voiceModule.Show();
            voiceModule.Shown = Record(line, scoreBox: null);
        }
    }

    /// <summary>Starts recording a line; false when the recording did not start.</summary>
    public bool Record(DialogueLine line, SentenceScore? scoreBox)
    {
        if (IsBusy)
        {
            return false;
        }

        soundPlayer.Stop();
        (sentenceIndex, scoreGroupPanel) = (line.Index, scoreBox);
        (SpeechEval.SentenceID, SpeechEval.SentText) = (line.Id, line.Text);
        voiceModule.onRecordButtonClicked(AiEngine.RecordType.SENTENCE);
        cast.Speak(line.Speaker, voiceModule.IsCalculating ? voiceModule.recordTime : 0);
        return voiceModule.IsCalculating;
    }

    /// <summary>Has a line's speaker say it, and answers how long that takes.</summary>
    public float PlayLine(DialogueLine line, AudioClip? clip)
    {
        var seconds = clip?.Length ?? 0;
        soundPlayer.PlaySound(clip);
        cast.Speak(line.Speaker, seconds);
        return seconds;
    }

    public override void Callback()
    {
        var line = DialogueManager.Lines[sentenceIndex];
        Log.Info("总分：" + SpeechEval.WordGrade);
        Data.runTaskData.runScore += SpeechEval.WordGrade;
        element?.score = SpeechEval.WordGrade;
        Data.runData.sentenceDict.TryAdd(line.Id, new() { id = line.Id, sentence = line.Text });
        ShowScore();
        EndRecording();
    }

    public override void OnEvaluationFailed() => EndRecording();

    public override void FrameTick()
    {
        isPaused = control.isPause;
        base.FrameTick();
        voiceModule.replayButton!.Interactable = DialogueManager.isRecored;
    }

    private void ShowScore()
    {
        var result = new LineResult(
            (int)SpeechEval.WordGrade, SpeechEval.Accuracy, SpeechEval.Integrity, SpeechEval.FluencyOverall);
        dialogueScore.Keep(sentenceIndex, result, SpeechEval.GetRecordAudio());
        scoreGroupPanel.OrNull()?.SetScoreText(result);
        Log.Info($"[dialogue]-->{result}");
    }

    private void EndRecording()
    {
        cast.Hush();
        if (dialogueScore.Shown)
        {
            voiceModule.Hide();
        }
    }
}
