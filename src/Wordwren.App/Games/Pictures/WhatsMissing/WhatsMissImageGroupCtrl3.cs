/*
 * Moves the switch around each step of a turn: down for the falling cards, up for the 1.5-second
 * look, down while the quilt drops, then up again.
 */
namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>The row that is worked by a switch, which is down while something moves. It hides a card under a quilt.</summary>
internal sealed class WhatsMissImageGroupCtrl3 : WhatsMissRow
{
    public required Node upImage;
    public required Node downImage;

    public void SetSwich(bool isDown)
    {
        // Clicks only on a change, so when four cards fall in turn just the first one clicks.
        if (downImage.Shown != isDown)
        {
            Sounds.Play("click");
        }

        (downImage.Shown, upImage.Shown) = (isDown, !isDown);
    }

    public override Wait ShowImage() => hideImage!.DropShowImage();

    public override IEnumerable<Wait> ClearScene()
    {
        SetSwich(isDown: true);
        // Waited for, so that the quilt is off before the cards drop out of view.
        yield return ShowImage();
        yield return UpWard(-1200);
        SetSwich(isDown: false);
    }

    protected override IEnumerable<Wait> Drop(Node card)
    {
        SetSwich(isDown: true);
        yield return card.MoveY(0, 1).With(Ease.In);
    }

    protected override IEnumerable<Wait> HideImage(WhatsMissItemImageCtrl card, Action playAction)
    {
        SetSwich(isDown: false);
        yield return Wait.Seconds(1.5f);
        SetSwich(isDown: true);
        playAction();
        yield return card.DropImage();
        SetSwich(isDown: false);
    }
}
