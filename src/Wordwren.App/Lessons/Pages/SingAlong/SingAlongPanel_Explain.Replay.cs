namespace Wordwren.App.Lessons;

// The song once more, with each recording over its line.
internal sealed partial class SingAlongPanel_Explain
{
    /// <summary>20 dB, which lets a child be heard over the song.</summary>
    private const float MostGain = 10;

    public required SingVedioCtrl finishVideo;
    public required Button NextBtn;

    private SenRecord? replayed;
    private bool isReplayHeld;

    public void RecordPauseClick()
    {
        if (RecordSource.IsPlaying)
        {
            RecordSource.Pause();
            isReplayHeld = true;
        }
    }

    public void RecordPlayClick()
    {
        if (isReplayHeld)
        {
            RecordSource.Play();
            isReplayHeld = false;
        }
    }

    /// <summary>As much of <see cref="MostGain"/> as a clip takes without distortion.</summary>
    private static float GainFor(AudioClip clip) =>
        MathF.Min(MostGain, (float)short.MaxValue / Math.Max(1, clip.Samples.Max(sample => Math.Abs((int)sample))));

    private void FinishBarInit()
    {
        replayed = null;
        NextBtn.Hide();
        finishVideo.Show();
        ShowBar(FinishBar);
        ClipCombine();
    }

    /// <summary>Keeps the sung lines as one clip for the result screen, in place of any earlier singing of this song.</summary>
    private void ClipCombine()
    {
        short[] samples = [.. _SenRes.SelectMany(line => line.RecClip?.Samples ?? [])];
        if (samples.Length > 0)
        {
            var song = explain.explainItem.video;
            Data.runData.singRecords[song] = new AudioClip(song, samples, SampleRate);
        }
    }

    private void FollowReplay()
    {
        if (!_videoF.IsPlaying || explain.isPaused)
        {
            RecordPauseClick();
            return;
        }

        var line = _SenRes.Find(line => line.StartTime <= _videoF.Time && _videoF.Time < line.EndTime);
        if (line != replayed)
        {
            (replayed, isReplayHeld) = (line, false);
            RecordSource.Volume = line?.RecClip is { } clip ? GainFor(clip) : 1;
            RecordSource.Play(line?.RecClip);
        }

        RecordPlayClick();
    }

    private void EndReplay()
    {
        finishVideo.Hide();
        NextBtn.Show();
        Effects.Confetti();
    }
}
