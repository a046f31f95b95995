namespace Wordwren.App.Practice;

/// <summary>The prize-giving: a face on a rosette, a cheer, and for a good run a cup, a jumping wren and confetti.</summary>
internal sealed class ResultPodium : Component
{
    private const int StarsForAParty = 3;

    public required Node medal;
    public required Image scoreImg;
    public required Label cheerText;
    public required Node wren;
    public required Image prize;

    private bool hasCelebrated;

    public void Award(int stars)
    {
        var isParty = stars >= StarsForAParty;
        scoreImg.Picture = ResultFaces.Of(stars);
        cheerText.Text = ResultFaces.CheerFor(stars);
        prize.Picture = Art.Emoji(isParty ? "trophy" : "potted-plant");
        if (hasCelebrated)
        {
            return;
        }

        hasCelebrated = true;
        medal.Scale = 0.3f;
        medal.ScaleTo(1, 0.5f).With(Ease.OutBack);
        wren.Hop(times: isParty ? 5 : 2, height: isParty ? 44 : 20);
        if (isParty)
        {
            Sounds.Play("cheer");
            medal.Sparkle(reach: 330);
            Effects.Confetti();
        }
    }
}
