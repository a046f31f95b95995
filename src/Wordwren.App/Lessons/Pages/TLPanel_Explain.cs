namespace Wordwren.App.Lessons;

/// <summary>A title page: a picture, and a clip that loops until the pupil moves on.</summary>
internal sealed class TLPanel_Explain : ExplainPanel
{
    public required Image image;
    public required AudioSource audioSource;

    public void Init(ExplainItem page)
    {
        var pieces = page.Pieces();
        image.Picture = Tools.LoadWordSprite(IdIn(pieces[0], pieces[0].Contains(".png") ? ".png" : ".jpg")) ?? Art.Wren;
        audioSource.Play(ClipNamedBy(pieces.ElementAtOrDefault(1)));
    }

    public void NextButtonClicked() => OpenNextPage();
}
