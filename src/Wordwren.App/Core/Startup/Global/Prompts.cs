namespace Wordwren.App.Core;

/// <summary>The questions that screens put through the shared dialog.</summary>
internal static class Prompts
{
    public static void YesOrNo(string question, Action yes, Action? no = null) =>
        ADHint.Get.SetHint(question, true, no, "否", yes, "是");

    public static void Retry(string message, Action retry, Action? giveUp = null, string giveUpLabel = "取消") =>
        ADHint.Get.SetHint(message, true, giveUp, giveUpLabel, retry, "重试");

    /// <summary>Closes a settings panel, asking first when it holds changes.</summary>
    public static void SaveOrClose(bool changed, Action save, Action close)
    {
        if (changed)
        {
            YesOrNo("是否保存修改？", save, close);
        }
        else
        {
            close();
        }
    }
}
