namespace Wordwren.App.Lessons;

/// <summary>A page that is only watched.</summary>
internal sealed class VideoPanel_Explain : ExplainPanel
{
    public required Node rawImage;

    public override void VedioCallback() => OpenNextPage();
}
