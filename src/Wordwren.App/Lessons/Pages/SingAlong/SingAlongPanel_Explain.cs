/*
 * Leads the pupil through four steps, one bar at a time. Init loads the page and plays the
 * introduction, the start button opens the teaching video, and the end of that video calls
 * TeachCallBack, which starts the singing. Once the lines are done, the finish step replays the
 * song, with OnFrame calling FollowReplay for as long as its bar shows. The button handlers and
 * video callbacks set in OnCreated drive the steps.
 */
namespace Wordwren.App.Lessons;

/// <summary>The pupil watches a song, sings it line by line, and watches it again with that singing over it.</summary>
internal sealed partial class SingAlongPanel_Explain : Component
{
    /// <summary>The four steps, of which one shows at a time.</summary>
    public required Node MainBar;
    public required Node TeachBar;
    public required Node RecordBar;
    public required Node FinishBar;

    public required Button startButton;
    public required SingVedioCtrl teachVideo;
    public required AudioSource RecordSource;

    private readonly AudioClip? ex = Sounds.Load(Constants.pathAudioRes + "SingAlong");
    private Explain explain = null!;
    private List<SenRecord> _SenRes = [];

    private VideoPlayer _videoT => teachVideo._VideoPlayer;

    private VideoPlayer _videoF => finishVideo._VideoPlayer;

    private VideoPlayer[] Players => [_videoT, _videoR, _videoF];

    public void Init(Explain scene)
    {
        // Must come first, since loadConent reads the page from this scene.
        explain = scene;
        ShowBar(MainBar);
        loadConent();
        Run(Introduce());
    }

    /// <summary>
    /// Pauses the players of all steps, so the caller need not know which step is showing.
    /// </summary>
    public void PauseVideo() => Array.ForEach(Players, player => player.Pause());

    public void NextButtonClidked() => ExplainManage.NextExplain(explain.explainItem.P);

    protected override void OnCreated()
    {
        startButton.SetHandler(() => ShowBar(TeachBar));
        teachVideo.NextLink = TeachCallBack;
        recordButton.SetHandler(StartRecord);
        skipButton.SetHandler(RecordNextClick);
        finishVideo.NextLink = EndReplay;
        NextBtn.SetHandler(NextButtonClidked);
    }

    protected override void OnFrame()
    {
        // Space does the work of the record button, but not while the lesson is paused.
        if (canRecord && !explain.isPaused && Keyboard.WasPressed(Key.Space))
        {
            StartRecord();
        }

        if (FinishBar.Shown)
        {
            FollowReplay();
        }
    }

    protected override void OnDisabled()
    {
        // Leaving in mid-take throws the take away, and StartRecord refuses until RecordReady
        // opens a line again.
        canRecord = false;
        StopMicrophone();
    }

    private void loadConent()
    {
        var page = explain.explainItem;
        Log.Info(page.content);
        var song = Tools.LoadVideoClip(page.video);
        Array.ForEach(Players, player => player.Clip = song);
        // Pieces that do not parse to a line are dropped, so the count shown to the pupil covers
        // only real lines.
        _SenRes = [.. page.Pieces().Select(SenRecord.Parse).OfType<SenRecord>()];
    }

    private IEnumerable<Wait> Introduce()
    {
        startButton.Interactable = false;
        RecordSource.Volume = 1;
        RecordSource.Play(ex);
        // A missing sound gives a wait of 0 seconds, so the start button still becomes usable.
        yield return Wait.Seconds(ex?.Length ?? 0);
        startButton.Interactable = true;
        startButton.Node.Pop();
    }

    private void TeachCallBack()
    {
        ShowBar(RecordBar);
        RecordInit();
    }

    private void ShowBar(Node bar)
    {
        foreach (var other in new[] { MainBar, TeachBar, RecordBar, FinishBar })
        {
            other.Shown = other == bar;
        }
    }
}
