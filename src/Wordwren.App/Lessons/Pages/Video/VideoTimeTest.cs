namespace Wordwren.App.Lessons;

/// <summary>
/// Plays one segment of a video after another, each in its page's panel, and tells the panel when it has ended.
/// </summary>
internal sealed class VideoTimeTest(VideoPlayer videoSource) : Component
{
    /// <summary>How far before the clip's end an open segment stops.</summary>
    private const float EndMargin = 0.02f;

    /// <summary>It stands on the seek bar, which shows only while a segment is under way.</summary>
    public required Slider videoTimeSlider;
    public required Label videoTimeText;

    private ExplainPanel? explain;
    private float endTime;

    /// <summary>The segment has been started and has not reported its end.</summary>
    private bool isPlay;

    /// <summary>It was started with nothing left to show.</summary>
    private bool isSpent;

    public bool isPlaying => videoSource.IsPlaying;

    public float Time => videoSource.Time;

    private float Length => videoSource.Clip?.Length ?? 0;

    public void ShowIn(Node rawImage, ExplainPanel panel)
    {
        explain = panel;
        Node.SetParent(rawImage);
        Node.Size = rawImage.Size;
    }

    public void SetClip(VideoClip? clip) => videoSource.Clip = clip;

    public void SetStartTime(float seconds) => videoSource.Time = seconds;

    /// <summary>A page's own segment starts on a blank screen rather than on the last picture of the page before.</summary>
    public void StartAfresh() => videoSource.DropPicture();

    /// <summary>0 stands for the end of the clip.</summary>
    public void SetEndTime(float seconds) => endTime = MathF.Min(seconds == 0 ? Length : seconds, Length - EndMargin);

    public void Play()
    {
        isPlay = true;
        isSpent = Time >= endTime;
        if (!isSpent)
        {
            videoSource.Play();
        }
    }

    public void Play(float startTime)
    {
        SetStartTime(startTime);
        Play();
    }

    public void Pause() => videoSource.Pause();

    /// <summary>Leaves the segment where it stands, without a report.</summary>
    public void Abandon()
    {
        Pause();
        isPlay = isSpent = false;
    }

    public void Stop() => videoSource.Stop();

    public void SliderEvent() => SetStartTime(Length * videoTimeSlider.Value);

    public void ShowAudioTime() =>
        videoTimeText.Text = $@"{TimeSpan.FromSeconds(Time):mm\:ss}/{TimeSpan.FromSeconds(Length):mm\:ss}";

    protected override void OnCreated()
    {
        Log.Info("初始化");
        videoSource.Ended += () => EndSegment("播放完毕");
    }

    protected override void OnFrame()
    {
        if (isSpent || (isPlaying && Time >= endTime))
        {
            EndSegment("视频结束");
        }

        videoTimeSlider.Node.Parent!.Shown = isPlay;
        ShowAudioTime();
        if (!videoTimeSlider.IsPressed && Length > 0)
        {
            videoTimeSlider.SetQuietly(Time / Length);
        }
    }

    private void EndSegment(string logLine)
    {
        Log.Info(logLine);
        var isUnreported = isPlay;
        Abandon();
        if (isUnreported)
        {
            explain?.VedioCallback();
        }
    }
}
