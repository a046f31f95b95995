namespace Wordwren.App.Games.Words.ReadSentences;

/// <summary>A voice panel whose game chooses the model voice and the length of each recording.</summary>
internal sealed class StudioVoice : VoiceModule
{
    public required Node onAirLamp { get; init; }

    public Func<AudioClip?>? ModelClip { get; set; }

    public void RecordFor(string text, AiEngine.RecordType type, float seconds)
    {
        if (MayRecord(NoMicrophoneInEnglish))
        {
            // From nothing, so that a replay's countdown is as long as the recording.
            recordTime = 0;
            Record(text, type, seconds);
        }
    }

    public override void onModelButtonClicked() => PlayModel(() => audioController.soundPlayer.Play(ModelClip?.Invoke()));

    protected override void OnFrame()
    {
        base.OnFrame();
        onAirLamp.Shown = _isRecording;
    }
}
