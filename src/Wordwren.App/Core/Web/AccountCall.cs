namespace Wordwren.App.Core;

/// <summary>The account API as the sign-in and account screens call it.</summary>
internal static class AccountCall
{
    public const string NetworkError = "网络错误";

    /// <summary>A signed form that also names this device.</summary>
    public static Form FromDevice(params (string Name, string Value)[] fields) =>
        AccountApi.Signed([.. fields, ("deviceid", Prefs.DeviceId)]);

    /// <summary>Posts and logs the reply. Only a readable reply is passed on; for any other the pupil is told.</summary>
    public static IEnumerable<Wait> Post(string url, Form form, string logPrefix, Action<AccountReply> answered) =>
        WebTools.SendData(url, form, text =>
        {
            Log.Info(logPrefix + text);
            if (new AccountReply(text) is { ErrorId: not null } reply)
            {
                answered(reply);
            }
            else
            {
                GlobalControl.Get.LowHint(NetworkError);
            }
        });
}
