namespace Wordwren.App.Speech;

/// <summary>A speaking screen's record, stop, replay and model-voice buttons; <see cref="VoicePanel"/> builds them.</summary>
internal partial class VoiceModule : Component
{
    private const float WordButtonSeconds = 3;
    private const float SilentModelSeconds = 0.1f;
    protected const string NoMicrophoneInEnglish = "Microphone not detected. Please make sure it's connected to your PC.";

    public required Button recordButton { get; init; }

    public required Button stopButton { get; init; }

    public Button? modelButton { get; set; }

    public Button? replayButton { get; set; }

    /// <summary>An evaluation is under way, from the start of its recording until its reply.</summary>
    public bool IsCalculating { get; set; }

    /// <summary>The buttons ignore taps: one of them is at work, or the game has locked the panel.</summary>
    public bool isClick { get; set; }

    public bool _isRecording { get; private set; }

    /// <summary>The recording window plus the time spent recording; a replay holds the panel this long.</summary>
    public float recordTime { get; protected set; }

    public AudioController audioController => Controller.audioController;

    protected static CoreEngine Controller =>
        CoreEngine.Get ?? throw new InvalidOperationException("The scene has no CoreEngine.");

    /// <summary>Records <see cref="SpeechEval.SentText"/> as a word, for three seconds.</summary>
    public virtual void onRecordButtonClicked()
    {
        if (MayRecord(Aiengine1.NoMicrophone))
        {
            Log.Info("开始录音");
            recordTime = WordButtonSeconds;
            Record(CharacterName.AsSent(SpeechEval.SentText), AiEngine.RecordType.WORD, recordTime);
        }
    }

    /// <summary>Records <see cref="SpeechEval.SentText"/> for as long as its kind and length need.</summary>
    public virtual void onRecordButtonClicked(AiEngine.RecordType type)
    {
        if (MayRecord(NoMicrophoneInEnglish))
        {
            Log.Info("【录音】");
            var text = type == AiEngine.RecordType.WORD ? SpeechEval.SentText : CharacterName.SentenceAsSent(SpeechEval.SentText);
            recordTime = GlobalRecordMark.SecondsFor(text, type);
            Record(CharacterName.AsSent(text), type, recordTime);
        }
    }

    /// <summary>Records a text for as long as the game says.</summary>
    public void RecordFor(string text, AiEngine.RecordType type, float seconds, string noMicrophoneMessage)
    {
        if (MayRecord(noMicrophoneMessage))
        {
            // From nothing, so that a replay's countdown is as long as the recording.
            recordTime = 0;
            Record(text, type, seconds);
        }
    }

    /// <summary>The stop button, and the end of the countdown.</summary>
    public virtual void onStopButtonClicked()
    {
        if (!_isRecording && !isClick)
        {
            return;
        }

        try
        {
            EndRecording();
            if (SpeechEval.StopRecord())
            {
                Controller.ShowWaitCover();
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Controller.Error(failure.Message);
        }
    }

    public void onReplayButtonClicked()
    {
        if (recordTime > 0 && !isClick && replayButton is not null)
        {
            HoldFor(recordTime, replayButton);
            SpeechEval.StartPlayback();
        }
    }

    public virtual void onModelButtonClicked() => PlayModel(() => audioController.PlayWordSound(SpeechEval.SentText));

    /// <summary>Makes the panel idle again, because the reply is here or none will come.</summary>
    public void Release()
    {
        if (_isRecording)
        {
            EndRecording();
        }

        EndWaiting();
    }

    /// <summary>Whether a recording can start now; without a microphone the pupil is told so.</summary>
    protected bool MayRecord(string noMicrophoneMessage) =>
        !isClick && !SpeechEval.IsBusy && Controller.CheckMicrophone(noMicrophoneMessage);

    /// <summary>Starts the evaluation and the countdown that stops it.</summary>
    protected void Record(string text, AiEngine.RecordType type, float seconds)
    {
        Controller.voiceModule = this;
        IsCalculating = isClick = true;
        ShowRecording(true);
        SpeechEval.StartRecord(text, type, seconds, () => RecordTools.SetTime(seconds, stopButton.Ring(), onStopButtonClicked));
    }

    /// <summary>Holds the panel for as long as the clip that <paramref name="play"/> puts on the scene's source.</summary>
    protected void PlayModel(Action play)
    {
        if (!isClick && modelButton is not null)
        {
            play();
            HoldFor(audioController.soundPlayer.Clip?.Length ?? SilentModelSeconds, modelButton);
        }
    }

    protected override void OnEnabled()
    {
        recordTime = 0;
        isClick = IsCalculating = false;
        if (_isRecording)
        {
            EndRecording();
        }
    }

    protected override void OnStart() => AiEngineManager.Instance.ReplayClip = null;

    protected override void OnFrame()
    {
        if (_isRecording)
        {
            recordTime += Clock.DeltaTime;
        }
    }

    private void HoldFor(float seconds, Button button)
    {
        isClick = true;
        After(seconds, () => isClick = _isRecording);
        RecordTools.SetTime(seconds, button.Ring(), null);
    }

    private void EndRecording()
    {
        RecordTools.StopTime();
        isClick = false;
        ShowRecording(false);
    }

    private void EndWaiting()
    {
        Controller.CloseWaitCover();
        IsCalculating = false;
    }

    private void ShowRecording(bool isRecording)
    {
        _isRecording = isRecording;
        recordButton.Shown = !isRecording;
        stopButton.Shown = isRecording;
    }
}
