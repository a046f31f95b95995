namespace Wordwren.App.Practice;

/// <summary>A game whose turns end in the child speaking into the sliding record panel.</summary>
internal abstract class SpeakingGame : MiniGame
{
    public required RecordPanelCtrl recordPanelCtrl;

    /// <summary>A recording is being prepared or judged, or the panel is on its way.</summary>
    protected bool isRecord = true;

    private SentenceData.SentenceObj? askedSentence;

    protected StarGroupCtrl starGroupCtrl => recordPanelCtrl.stars;

    protected VoiceModule Voice => recordPanelCtrl.voice;

    /// <summary>The record button first plays the word, for the child to repeat.</summary>
    protected virtual bool SaysWordFirst => false;

    /// <summary>The second failed attempt shows the text on the panel.</summary>
    protected virtual bool HintsText => true;

    public override void Callback()
    {
        if (Judge())
        {
            recordPanelCtrl.ShowTryAgainObj(false);
            Voice.recordButton.Interactable = false;
            OnAccepted(RevealStars());
        }
        else
        {
            OnRejected();
        }
    }

    public override void OnEvaluationFailed() => isRecord = false;

    protected override void OnCreated() => Voice.recordButton.SetHandler(OnRecordButton);

    /// <summary>The stars are showing; book them, then end the turn.</summary>
    protected abstract void OnAccepted(int stars);

    protected virtual void OnRejected()
    {
        recordPanelCtrl.ShowTryAgainObj(true);
        recordPanelCtrl.sentText.Shown |= HintsText && recordTime >= 2;
        isRecord = false;
    }

    /// <summary>Begins a turn whose word the child will say; its text is not shown yet.</summary>
    protected void AskFor(string expected)
    {
        word = expected;
        Prepare(expected, null);
    }

    /// <summary>Begins a turn whose sentence the child will read from the panel.</summary>
    protected void AskFor(SentenceData.SentenceObj sentence)
    {
        SpeechEval.SentenceID = sentence.id;
        Prepare(sentence.sentence, sentence);
    }

    /// <summary>Slides the panel in; when it has arrived, the child can record.</summary>
    protected void OpenRecordPanel()
    {
        Voice.recordButton.Interactable = false;
        recordPanelCtrl.MoveUp(1, () =>
        {
            isRecord = Voice.isClick = false;
            Voice.recordButton.Interactable = true;
        });
    }

    protected Tween CloseRecordPanel() => recordPanelCtrl.MoveDown(1, () =>
    {
        Voice.isClick = false;
        starGroupCtrl.Hide();
    });

    /// <summary>The clip that <see cref="SaysWordFirst"/> plays.</summary>
    protected virtual AudioClip? ModelClip() => Tools.LoadAudio(word, "word");

    /// <summary>Plays a clip, if there is one, and then records; ignored while the panel is at work.</summary>
    protected void RecordAfter(AudioClip? clip)
    {
        if (!isRecord && !Voice.isClick)
        {
            isRecord = true;
            recordPanelCtrl.ShowTryAgainObj(false);
            Run(PlayAudio(clip, then: Record));
        }
    }

    protected int RevealStars() => RevealStars(starGroupCtrl);

    private void Prepare(string text, SentenceData.SentenceObj? sentence)
    {
        (recordTime, askedSentence) = (0, sentence);
        SpeechEval.SentText = recordPanelCtrl.sentText.Text = text;
        recordPanelCtrl.sentText.Shown = sentence is not null;
        starGroupCtrl.Init();
        starGroupCtrl.Hide();
    }

    private void OnRecordButton() => RecordAfter(SaysWordFirst ? ModelClip() : null);

    private void Record()
    {
        // A model voice or a prompt that is still playing would be scored in place of the child.
        soundPlayer.Stop();
        if (askedSentence is null)
        {
            Voice.onRecordButtonClicked();
        }
        else
        {
            Voice.onRecordButtonClicked(AiEngine.RecordType.SENTENCE);
        }
    }
}
