/*
 * Turns the chosen card face down with a sparkle, and turns it back as the row leaves.
 */
namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>The row that hides a card by turning it over.</summary>
internal sealed class WhatsMissImageGroupCtrl : WhatsMissRow
{
    public override Wait ShowImage() => hideImage!.ShowImage();

    public override IEnumerable<Wait> ClearScene()
    {
        // Not waited for: the half-second turn plays while the cards rise.
        ShowImage();
        yield return UpWard(700);
    }

    protected override IEnumerable<Wait> HideImage(WhatsMissItemImageCtrl card, Action playAction)
    {
        yield return Wait.Seconds(1);
        playAction();
        card.Node.Sparkle(reach: 240);
        yield return card.RotateImage();
    }
}
