/*
 * Writes dialog messages to the log without drawing them, and starts book downloads as routines.
 */
namespace Wordwren.App.Core;

/// <summary>The dialog that every scene shares.</summary>
internal sealed partial class ADHint : Component
{
    public static ADHint Get => Stage.Find<ADHint>() ?? GlobalControl.Get.Node.Add(new ADHint());

    public void SetHint(string message, bool hasNo, Action? onNo, string noLabel, Action? onYes = null, string yesLabel = "") =>
        Log.Info(message);

    /// <summary>
    /// The result is ignored, so the follow-up action runs whichever outcome the download reports.
    /// </summary>
    public void SetDown(string name, Action? then) =>
        Routines.Run(AbVerData.Download(name, Constants.AndriodBookPath, _ => then?.Invoke()));
}
