namespace Wordwren.App.Lessons;

/// <summary>
/// Plays the dialogue once for each speaker, with the pupil in that speaker's part, and then opens the report. After a
/// pause it takes the current line again.
/// </summary>
internal abstract class DialogueRunner : Component
{
    /// <summary>How long a result stays before the next line.</summary>
    protected const float ResultSeconds = 2;

    public required DialogueGame dialogueGame;
    public required ChangeTip changeTip;
    public required Node voiceModuleParent;

    private bool isContinue = true;

    /// <summary>The speaker whom the pupil plays in this pass.</summary>
    public int nowSpeaker { get; private set; }

    public int nowLineIndex { get; private set; }

    protected static IReadOnlyList<DialogueLine> Lines => DialogueManager.Lines;

    protected virtual float TipSeconds => 3;

    private VoiceModule voiceModule => dialogueGame.voiceModule;

    public virtual void Begin()
    {
        dialogueGame.soundPlayer.Stop();
        voiceModule.Hide();
        voiceModule.Node.SetParent(voiceModuleParent);
        voiceModule.modelButton!.Hide();
        voiceModule.replayButton!.Hide();
        voiceModule.recordButton.Interactable = false;
        Show();
        BeginPass(0);
        Run(Play());
    }

    /// <summary>Lays out the lines for <see cref="nowSpeaker"/>.</summary>
    protected abstract void SetDialogueContent();

    protected abstract IEnumerable<Wait> PlayLine(DialogueLine line);

    /// <summary>Closes a pass, the last one too, once its last line is over.</summary>
    protected virtual void EndPass()
    {
    }

    protected virtual IEnumerable<Wait> ChangeSpeaker(string next)
    {
        changeTip.Open(next);
        yield return Wait.Seconds(TipSeconds);
        changeTip.Hide();
    }

    protected bool IsPupils(DialogueLine line) => line.Speaker == nowSpeaker;

    /// <summary>
    /// Records the pupil's line and waits for its result. A line that cannot be recorded or scored is passed over.
    /// </summary>
    protected IEnumerable<Wait> Record(DialogueLine line, SentenceScore scoreBox)
    {
        voiceModule.Show();
        if (dialogueGame.Record(line, scoreBox))
        {
            yield return Wait.Seconds(Tools.GetRecordTime(line.Text));
        }

        yield return Wait.Until(() => !voiceModule.IsCalculating && CoreEngine.Get?.confirmDialog?.Shown != true);
        voiceModule.Hide();
    }

    /// <summary>Plays another speaker's line in place of whatever sounds, and waits for its end.</summary>
    protected Wait Listen(DialogueLine line, AudioClip? clip, float pause = 0)
    {
        var seconds = clip?.Length ?? 0;
        AudioControl.audioSource?.Play(clip);
        dialogueGame.cast.Speak(line.Speaker, seconds);
        return Wait.Seconds(seconds + pause);
    }

    protected virtual void Resume() => Run(Play());

    // A role-play needs no hand on the mouse, which the idle check would take for an empty seat.
    protected override void OnEnabled() => Home.GlobalDetection.IsPauseTimer(true);

    protected override void OnDisabled() => Home.GlobalDetection.IsPauseTimer(false);

    protected override void OnFrame()
    {
        if (dialogueGame.control.isPause != isContinue)
        {
            return;
        }

        isContinue = !isContinue;
        StopRoutines();
        if (isContinue)
        {
            Resume();
        }
    }

    private void BeginPass(int speaker)
    {
        (nowSpeaker, nowLineIndex) = (speaker, 0);
        dialogueGame.cast.MarkPupil(speaker);
        SetDialogueContent();
    }

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            for (; nowLineIndex < Lines.Count; nowLineIndex++)
            {
                yield return Wait.For(PlayLine(Lines[nowLineIndex]));
            }

            EndPass();
            if (nowSpeaker + 1 >= DialogueManager.Speakers.Count)
            {
                break;
            }

            yield return Wait.For(ChangeSpeaker(DialogueManager.Speakers[nowSpeaker + 1]));
            BeginPass(nowSpeaker + 1);
        }

        Log.Info("EndGame");
        Data.runTaskData.endTime = Tools.GetFileTime();
        dialogueGame.cast.Bow();
        dialogueGame.dialogueScore.Show();
        Effects.EndOfGame(dialogueGame.dialogueScore.WentWell);
        Hide();
    }
}
