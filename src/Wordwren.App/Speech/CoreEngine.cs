/*
 * Finds the scene's speech controller and passes its error and confirmation messages to the shared
 * hint popup.
 */
namespace Wordwren.App.Speech;

/// <summary>A scene's speech controller, which also owns its popups.</summary>
internal sealed partial class CoreEngine : Component
{
    public Node? confirmDialog;

    public static CoreEngine? Get => Stage.Find<CoreEngine>();

    public void Error(string message) => ADHint.Get.SetHint(message, true, null, "确定");

    /// <summary>
    /// SetHint takes the refusing action first, the reverse of this method's order.
    /// </summary>
    public void ConfirmDialog(string message, Action yes, Action no, bool cancelEnabled) =>
        ADHint.Get.SetHint(message, cancelEnabled, no, "取消", yes, "确定");
}
