namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>The row that hides a card behind a shutter, which slides in from the side.</summary>
internal sealed class WhatsMissImageGroupCtrl2 : WhatsMissRow
{
    /// <summary>Where the shutter rests, out of view.</summary>
    public const float OpenX = -1300;

    public required Node maskImage;

    public override Wait ShowImage() => maskImage.MoveX(OpenX, 1);

    public override IEnumerable<Wait> ClearScene()
    {
        ShowImage();
        yield return UpWard(850);
    }

    protected override IEnumerable<Wait> HideImage(WhatsMissItemImageCtrl card, Action playAction)
    {
        yield return Wait.Seconds(1.5f);
        playAction();
        yield return maskImage.MoveX(card.Node.X, 1);
    }
}
