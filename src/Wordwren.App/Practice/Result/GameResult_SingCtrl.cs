namespace Wordwren.App.Practice;

/// <summary>A row that plays back a clip that the pupil sang in a lesson.</summary>
internal sealed class GameResult_SingCtrl : Component
{
    public required Label nameText;
    public required AudioSource Source;

    /// <summary>Shown while the clip plays; it holds the progress bar.</summary>
    public required Node Stopobj;
    public required Box FillAmount;

    public void audioplay()
    {
        if (Source.IsPlaying)
        {
            Source.Stop();
        }
        else
        {
            Source.Play();
        }
    }

    protected override void OnFrame()
    {
        Stopobj.Shown = Source.IsPlaying;
        FillAmount.Fill = Source.IsPlaying ? Source.Time / Source.Clip!.Length : 0;
    }
}
