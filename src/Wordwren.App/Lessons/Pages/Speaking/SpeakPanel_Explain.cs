namespace Wordwren.App.Lessons;

/// <summary>A page on which the pupil watches, hears the model and speaks. The last stars are paid as gold on leaving.</summary>
internal abstract class SpeakPanel_Explain : ExplainPanel
{
    public required Node rawImage;
    public required Label contentText;

    /// <summary>Where the scene's one voice panel stands; its parent comes up after the video.</summary>
    public required Node recordArea;
    public required VoiceModule voice;
    public required Button nextbutton;
    public required StarGroupCtrl starGroupCtrl;

    private AudioClip? model;
    private int score;

    /// <summary>This page has a recording running or being scored.</summary>
    private bool isStart;

    /// <summary>The item of the lesson's run that this page scores.</summary>
    protected abstract ElementData? Element { get; }

    public void Init(ExplainItem page)
    {
        (score, isStart) = (0, false);
        starGroupCtrl.Hide();
        nextbutton.Show();
        recordArea.Parent!.Hide();
        voice.Node.SetParent(recordArea);
        voice.recordButton.SetHandler(ListenAndRecord);
        (contentText.Text, model) = Load(page);
        SpeechEval.SentText = contentText.Text;
    }

    public override void VedioCallback()
    {
        recordArea.Parent!.Show();
        ListenAndRecord();
    }

    public override void Callback()
    {
        // Otherwise the score is that of a page which was left in mid-recording.
        if (!isStart)
        {
            return;
        }

        ShowDetails();
        starGroupCtrl.Show();
        score = starGroupCtrl.StarsCtrl(SpeechEval.WordGrade, isPlay: true);
        Data.runTaskData.runScore += SpeechEval.WordGrade;
        Element?.score = SpeechEval.WordGrade;
        EndAttempt();
    }

    public override void OnEvaluationFailed() => EndAttempt();

    public void onNextButtonClicked()
    {
        StopRoutines();
        explain.PauseVideo();
        explain.Run(explain.AddGold(score, explain.explainItem.P));
    }

    /// <summary>Reads the page, and answers what is to be said and how it should sound.</summary>
    protected abstract (string Text, AudioClip? Model) Load(ExplainItem page);

    protected abstract void Record();

    /// <summary>Shows more of the result than its stars.</summary>
    protected abstract void ShowDetails();

    protected virtual void OnListening() { }

    protected override void OnDisabled()
    {
        // The page was skipped; when the whole scene goes, its speech controller clears up.
        if (voice._isRecording && !Shown)
        {
            voice.onStopButtonClicked();
        }
    }

    private void ListenAndRecord()
    {
        if (!isStart)
        {
            StopRoutines();
            OnListening();
            Run(PlayModelThenRecord());
        }
    }

    private IEnumerable<Wait> PlayModelThenRecord()
    {
        yield return Wait.For(explain.PlayAudio(model));
        yield return Wait.Until(() => !SpeechEval.IsBusy);
        nextbutton.Hide();
        isStart = true;
        Record();
    }

    private void EndAttempt()
    {
        isStart = false;
        nextbutton.Show();
    }
}
