/*
 * Logs requests for the overlay, toast, music and eye-care timer without acting on them; Logout
 * starts the account's quit routine.
 */
namespace Wordwren.App.Core;

/// <summary>The one controller that outlives every scene.</summary>
internal sealed partial class GlobalControl : Component
{
    /// <summary>
    /// Looks on the stage first, so a controller is added only when none is found.
    /// </summary>
    public static GlobalControl Get =>
        Stage.Find<GlobalControl>() ?? Stage.Persistent.AddChild("GlobalControl").Add(new GlobalControl());

    public void OpenLoad(bool show) => Log.Info($"[loading]-->{show}");

    public void LowHint(string text) => Log.Info(text);

    public void BgStart() => Log.Info("[music]-->on");

    public void BgStop() => Log.Info("[music]-->off");

    public void BeginEye() => Log.Info($"[eye]-->{ZVData.Instance.EyeTip}");

    public void Logout() => Routines.Run(WebData.ZVAQuit());
}
