namespace Wordwren.App.Home;

/// <summary>Makes every control below its node sound when it is tapped, also those that are added later.</summary>
internal sealed class TapSounds : Component
{
    protected override void OnFrame()
    {
        if (Pointer.Tapped?.Get<Control>() is not { Interactable: true } control || !control.Node.IsWithin(Node))
        {
            return;
        }

        if (control is Toggle)
        {
            GlobalControl.Get.SelectClick();
        }
        else
        {
            GlobalControl.Get.BtnClick();
        }
    }
}
