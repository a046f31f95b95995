using Wordwren.App.Home;

namespace Wordwren.App.Core;

/// <summary>Passes a toggle's changes on to the settings panels, and keeps the preview or the exercise switched on.</summary>
internal sealed partial class BtnsEasyFunc
{
    /// <summary>For the preview toggle the exercise toggle, and the other way round.</summary>
    public Toggle? OtherPart { get; init; }

    private static ZvSettingManager Settings => ZvSettingManager.Get!;

    public void ChangeEye(bool on)
    {
        if (on)
        {
            Settings.ChangeEye(Node.Name);
        }
    }

    public void ChangeMusic(bool on) => Settings.ChangeMusic(on);

    public void ChangePrepare(bool on) => ChangePart(on, Settings.ChangePrepare);

    public void ChangeExer(bool on) => ChangePart(on, Settings.ChangeExer);

    /// <summary>For a word game's toggle: the game panel takes the change, unless too few games would be left.</summary>
    public void SetWordJude() => ZVGameData.Get!.SetWordJude(Toggle);

    public void SetsenJude() => ZVGameData.Get!.SetSenJude(Toggle);

    private void ChangePart(bool on, Action<bool> report)
    {
        if (on || OtherPart?.IsOn == true)
        {
            report(on);
        }
        else
        {
            ADHint.Get.Notice("预习和练习模式至少选择一个！", () => Toggle.IsOn = true);
        }
    }
}
