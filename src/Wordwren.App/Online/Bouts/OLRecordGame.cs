namespace Wordwren.App.Online;

/// <summary>
/// Speak the word: each grade goes to the teacher, and after the last one of a bout, word that it was the last.
/// </summary>
internal sealed class OLRecordGame : Component
{
    private float recordTime;
    private float conTime;

    /// <summary>From the start of a recording until its grade, which comes a while after the stop.</summary>
    private bool isGradeDue;

    /// <summary>The panel while it is shown; bout calls at other times reach nobody.</summary>
    public static OLRecordGame? Get { get => field is { IsLive: true } ? field : null; private set; }

    public required RPCTool Calls { get; init; }

    public required Image Icon { get; init; }

    public required Label Word { get; init; }

    /// <summary>Stands in the score box, which is its parent.</summary>
    public required Label Score { get; init; }

    public required Button Record { get; init; }

    /// <summary>Takes the record button's place while it records, inside a ring that shows the time left.</summary>
    public required Button Stop { get; init; }

    public required Node NoClick { get; init; }

    public string NowWord { get; private set; } = "";

    public bool IsRecord { get; private set; }

    /// <summary>The teacher ended the bout while a grade was due.</summary>
    public bool IsOver { get; private set; }

    private Node ScoreBox => Score.Node.Parent!;

    public void SetData(string word)
    {
        DropRecording();
        Word.Text = NowWord = word;
        Icon.ShowWord(word);
        ScoreBox.Hide();
        Lock(false);
        Sounds.Play("pop");
    }

    public void OnRecord() => GlobalRecordMark.Get.StartRecord(NowWord, AiEngine.RecordType.WORD);

    public void SetRecordTime(float time) => recordTime = conTime = time;

    public void SetRecord(bool active)
    {
        IsRecord = active;
        isGradeDue |= active;
        (Record.Shown, Stop.Shown, Stop.Ring().Enabled) = (!active, active, active);
        ShowTimeLeft(active ? 1 : 0);
    }

    public void CallBack()
    {
        isGradeDue = false;
        ShowScore();
        if (IsOver)
        {
            SendReady();
        }
    }

    public void BoutOver()
    {
        Lock(true);
        IsOver = isGradeDue;
        if (!IsOver)
        {
            SendReady();
        }
    }

    protected override void OnEnabled()
    {
        Get = this;
        Word.Text = "等待下轮答题";
        Icon.Picture = Art.Emoji("hourglass-not-done");
        Icon.Show();
        ScoreBox.Hide();
        Lock(true);
        GlobalRecordMark.Get.Init(SetRecord, SetRecordTime, CallBack);
    }

    protected override void OnDisabled() => DropRecording();

    protected override void OnFrame()
    {
        if (!IsRecord)
        {
            return;
        }

        recordTime -= Clock.DeltaTime;
        if (recordTime <= 0)
        {
            GlobalRecordMark.Get.StopRecord();
        }
        else
        {
            ShowTimeLeft(recordTime / conTime);
        }
    }

    private void ShowScore()
    {
        var grade = GlobalRecordMark.Get.OverallGrade;
        Score.Text = $"{grade}";
        ScoreBox.Show();
        Sounds.Play("star");
        Calls.SendRecordScore(grade);
    }

    private void SendReady()
    {
        Log.Info("测评好了");
        Calls.SendRecordOverReady();
    }

    /// <summary>No grade follows, so none can land on the next word.</summary>
    private void DropRecording()
    {
        if (IsRecord || isGradeDue)
        {
            SetRecord(false);
            GlobalRecordMark.Get.CancelRecord();
        }

        isGradeDue = IsOver = false;
    }

    private void Lock(bool locked) => (NoClick.Shown, Record.Interactable) = (locked, !locked);

    private void ShowTimeLeft(float share) => Tools.SetPieChart(Stop.Ring(), share, 1);
}
