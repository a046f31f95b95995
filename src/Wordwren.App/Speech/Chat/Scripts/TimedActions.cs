namespace Wordwren.App.Speech.Chat;

/// <summary>An action that lasts for some game time.</summary>
internal abstract class TimedAction : WaitingAction
{
    private double end;

    protected sealed override void Begin(ActionListManager manager) => end = Clock.Time + Perform(manager);

    protected sealed override bool Waits(ActionListManager manager) => Clock.Time < end;

    /// <summary>Does the work and answers the seconds that it takes.</summary>
    protected abstract float Perform(ActionListManager manager);
}

/// <summary>Leaves a gap.</summary>
internal sealed class ActionWait(float seconds) : TimedAction
{
    protected override float Perform(ActionListManager manager) => seconds;
}

/// <summary>Plays a built-in clip to its end.</summary>
internal sealed class ActionSound(string path) : TimedAction
{
    private const float Gap = 0.4f;

    protected override float Perform(ActionListManager manager)
    {
        manager.voice.PlaySoundFile(GlobalVariables.Fill(path));
        return (manager.voice.soundClip?.Length ?? 0) + Gap;
    }
}

/// <summary>Has a character speak a line; one without a recording stays for the time that it takes to read.</summary>
internal sealed class ActionSpeech(string character, string text, string lineId) : TimedAction
{
    private const float Breath = 0.6f;
    private const float SecondsPerLetter = 0.06f;

    public string LineId => lineId;

    protected override float Perform(ActionListManager manager)
    {
        var line = GlobalVariables.Fill(text);
        var clip = lineId == "" ? null : Sounds.Load(AIChatVars.pathLines + lineId);
        var seconds = clip?.Length ?? (line.Length * SecondsPerLetter);
        manager.voice.PlaySound(clip);
        manager.Speak(new SpokenLine(character == "" ? AIChatVars.Teacher : character, line, lineId, seconds));
        return seconds + Breath;
    }
}
