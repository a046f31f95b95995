namespace Wordwren.App.Lessons;

/// <summary>Holds the video while its slider is held, and seeks to where that is.</summary>
internal sealed class VideoSlider(VideoTimeTest audioTimeTest) : PointerHandler
{
    /// <summary>Every seek starts a decoder, which needs about this long to bring a picture.</summary>
    private const float SecondsBetweenSeeks = 0.2f;

    private bool isPlaying;
    private float? sought;

    protected override void OnPointerDown()
    {
        isPlaying = audioTimeTest.isPlaying;
        audioTimeTest.Pause();
        sought = null;
        Repeat(0, SecondsBetweenSeeks, Seek);
    }

    protected override void OnPointerUp()
    {
        StopRoutines();
        Seek();
        if (isPlaying)
        {
            audioTimeTest.Play();
        }
    }

    private void Seek()
    {
        if (sought != audioTimeTest.videoTimeSlider.Value)
        {
            sought = audioTimeTest.videoTimeSlider.Value;
            audioTimeTest.SliderEvent();
        }
    }
}
