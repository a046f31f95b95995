/*
 * Takes the pupil through the song line by line. RecordInit starts SingLines, which for each line
 * plays the video up to that line's end, calls RecordReady and then waits until canRecord falls.
 * StartRecord opens the microphone and leaves RecordLine to watch the take; the end of the take or
 * a skip clears canRecord, and that lets SingLines go on. After the last line FinishBarInit takes
 * over.
 */
namespace Wordwren.App.Lessons;

// The video stops after each line, and the pupil sings it or skips it.
internal sealed partial class SingAlongPanel_Explain
{
    private const int SampleRate = 41100;
    private const int LineGold = 1;
    private const float DoneMarkSeconds = 2;

    public required VideoPlayer _videoR;

    /// <summary>The microphone's place: the button while it waits, the filling ring while it records.</summary>
    public required Node RecordBtn;
    public required Button recordButton;
    public required Node recordingMark;
    public required RingChart fill;
    public required Button skipButton;
    public required Node doneMark;
    public required Label lineText;

    private int _Senindex;
    private Recording? recording;

    /// <summary>The line waits to be sung or skipped, or is being sung.</summary>
    private bool canRecord;

    /// <summary>
    /// Valid only while SingLines is inside its loop: afterwards the index equals the count.
    /// StartRecord is kept from reading it then by canRecord, which is false outside a line's turn.
    /// </summary>
    private SenRecord _PlayRecord => _SenRes[_Senindex];

    public void StartRecord()
    {
        // The button and the space key both lead here, so a second press during a take must not
        // open the microphone again.
        if (!canRecord || recording is not null)
        {
            return;
        }

        recording = Microphone.Start(_PlayRecord.Count, SampleRate);
        if (recording is null)
        {
            // canRecord stays true, so the pupil can try again or skip the line.
            GlobalControl.Get.LowHint(Aiengine1.NoMicrophone);
            return;
        }

        RecordSource.Stop();
        ShowRecording(true);
        Run(RecordLine(_PlayRecord, recording));
    }

    public void RecordNextClick()
    {
        // The returned clip is dropped, so a skip in mid-take leaves the line's RecClip as it was.
        StopMicrophone();
        canRecord = false;
    }

    private void RecordInit()
    {
        RecordBtn.Shown = skipButton.Shown = doneMark.Shown = false;
        _videoR.Stop();
        Run(SingLines());
    }

    private IEnumerable<Wait> SingLines()
    {
        for (_Senindex = 0; _Senindex < _SenRes.Count; _Senindex++)
        {
            lineText.Text = $"{_Senindex + 1} / {_SenRes.Count}";
            yield return Wait.For(PlayUntil(_PlayRecord.EndTime));
            RecordReady();
            yield return Wait.Until(() => !canRecord);

            // A skipped line gets the same mark and gold as a sung one.
            RecordBtn.Shown = skipButton.Shown = false;
            doneMark.Show();
            yield return Wait.Seconds(DoneMarkSeconds);
            doneMark.Hide();

            // On the scene, so that the award ends and lifts its blocker even if the page is left.
            yield return explain.Run(explain.AddGold(LineGold, action: null));
        }

        Log.Info("结束！");
        FinishBarInit();
    }

    private IEnumerable<Wait> PlayUntil(float seconds)
    {
        // An end time beyond the clip would never be reached, and SingLines would hang. Without a
        // clip the end is 0 and nothing plays.
        var end = MathF.Min(seconds, _videoR.Clip?.Length ?? 0);
        if (_videoR.Time < end)
        {
            _videoR.Play();
            yield return Wait.Until(() => _videoR.Time >= end);
            _videoR.Pause();
        }
    }

    private void RecordReady()
    {
        canRecord = RecordBtn.Shown = skipButton.Shown = true;
        ShowRecording(false);
    }

    private IEnumerable<Wait> RecordLine(SenRecord line, Recording take)
    {
        // The loop also ends when a skip or OnDisabled clears the recording. With a Count of 3,
        // the ring gets 1.2 and 1.8 after 1.2 seconds.
        for (var rec = 0f; recording == take; rec += Clock.UnscaledDeltaTime)
        {
            fill.SetValues([rec, MathF.Max(0, line.Count - rec)]);
            if (!take.IsRecording)
            {
                line.RecClip = StopMicrophone();
                canRecord = false;
            }

            yield return Wait.Frame;
        }
    }

    private AudioClip? StopMicrophone()
    {
        var clip = recording?.Stop();
        recording = null;
        // Gives null when nothing was being recorded or the clip is empty.
        return clip is { Length: > 0 } ? clip : null;
    }

    private void ShowRecording(bool isRecording)
    {
        recordButton.Shown = !isRecording;
        recordingMark.Shown = isRecording;
    }
}
