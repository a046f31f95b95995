namespace Wordwren.App.Home;

internal sealed partial class MainManager
{
    /// <summary>Posts the pupil's account to a path of the learning API, without blocking.</summary>
    /// <param name="onReply">Gets the empty text after a network error.</param>
    public void Read(string path, string logTag, Action<string> onReply) =>
        Run(WebTools.SendData(path, Store.AccountForm(), reply =>
        {
            Log.Info(logTag + reply);
            onReply(reply);
        }));

    /// <summary>
    /// Uploads the settings. If that fails and the pupil gives up, they still hold here, so the screen goes on.
    /// </summary>
    public void SaveSetData(Action? then = null)
    {
        OnLoad(true);
        Run(Store.SaveSetData(Saved, Failed));

        void Saved()
        {
            then?.Invoke();
            OnLoad(false);
        }

        void Failed()
        {
            OnLoad(false);
            Prompts.Retry("设置保存失败，请检查网络", () => SaveSetData(then), giveUp: then);
        }
    }

    private void LoadSet(Action? then = null) => Read(Constants.GetSetting, "[设置读取:]", reply =>
    {
        if (Store.SetSetting(reply))
        {
            then?.Invoke();
            return;
        }

        const string message = "设置读取失败，请检查网络";
        Log.Error("读取失败");
        if (ZVData.State == ZVState.Init)
        {
            // Nothing can be studied without settings, so the only other way on is out.
            OnLoad(false);
            Prompts.Retry(message, InitMain, ZvSettingManager.Logout, "退出登录");
        }
        else
        {
            Prompts.Retry(message, () => Get?.LoadSet(then));
        }
    });

    private void LoadReview(Action then) =>
        Read(Constants.GetReview, "[读取每日复习数据:]", reply => Store.SetReview(reply, then));
}
