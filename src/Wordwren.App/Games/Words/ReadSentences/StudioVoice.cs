namespace Wordwren.App.Games.Words.ReadSentences;

/// <summary>A voice panel whose game chooses the model voice and the length of each recording.</summary>
internal sealed class StudioVoice : VoiceModule
{
    public required Node onAirLamp { get; init; }

    public Func<AudioClip?>? ModelClip { get; set; }

    public void RecordFor(string text, AiEngine.RecordType type, float seconds) =>
        RecordFor(text, type, seconds, NoMicrophoneInEnglish);

    public override void onModelButtonClicked() => PlayModel(() => audioController.soundPlayer.Play(ModelClip?.Invoke()));

    protected override void OnFrame()
    {
        base.OnFrame();
        onAirLamp.Shown = _isRecording;
    }
}
