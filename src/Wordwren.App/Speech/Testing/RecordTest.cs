/*
 * Hands three of its methods to the shared GlobalRecordMark on start, to be told through them of
 * the recording state, the time allowed and the reply. A click only passes the paragraph to the
 * mark; OnFrame counts the time down and asks the mark to stop at zero.
 */
namespace Wordwren.App.Speech.Testing;

/// <summary>A developer's panel that records a paragraph without a scene controller, on a countdown of its own.</summary>
internal sealed class RecordTest : Component
{
    public required string ReText;
    public required Button recordButton, stopButton;
    public required Label gradeText;
    public required SubScores parts;

    private float _recordTime;
    private float window;

    public bool IsRecord { get; private set; }

    /// <summary>Starts a recording, or stops the one that runs.</summary>
    public void OnClick() => GlobalRecordMark.Get.StartRecord(ReText, AiEngine.RecordType.PARAGRAPH);

    public void SetRecord(bool isRecord)
    {
        IsRecord = isRecord;
        recordButton.Shown = !isRecord;
        stopButton.Shown = stopButton.Ring().Enabled = isRecord;
    }

    /// <summary>
    /// The window keeps the full length while _recordTime runs down, so the ring can show the share
    /// left: 15 of 20 seconds after 5.
    /// </summary>
    public void SetRecordTime(float seconds) => _recordTime = window = seconds;

    public void CallBack()
    {
        var mark = GlobalRecordMark.Get;
        // An error reply leaves the previous scores on show.
        if (!new EvalReply(mark.Result).IsError)
        {
            gradeText.Text = $"{mark.OverallGrade}";
            parts.Set(mark.ParData.accuracy, mark.ParData.integrity, mark.ParData.fluency.overall);
        }
    }

    protected override void OnStart() => GlobalRecordMark.Get.Init(SetRecord, SetRecordTime, CallBack);

    protected override void OnFrame()
    {
        if (!IsRecord)
        {
            return;
        }

        _recordTime -= Clock.DeltaTime;
        // The last frame can pass zero, so the ring's value is held at 0.
        Tools.SetPieChart(stopButton.Ring(), MathF.Max(0, _recordTime), window);
        if (_recordTime <= 0)
        {
            GlobalRecordMark.Get.StopRecord();
        }
    }
}
