/*
 * Drives the settings dialog between the store and the controls. OpenSelf fills the controls from
 * the store and shows the dialog; each edit then goes through DisChange, which keeps a pending
 * write only while the value differs from the stored one. Quitting offers to run those writes and
 * save. Level and task size are edited in other panels and come back through store events instead.
 */
namespace Wordwren.App.Home;

/// <summary>The personal settings panel. It collects edits while it is open and asks before it saves them.</summary>
internal sealed class ZvSettingManager : Component
{
    public required Image HeadIcon;
    public required Label UserName;
    public required Label Account;
    public required Label PhoneNumber;
    public required Label LevelName;

    /// <summary>One toggle for each eye-care interval, named by its seconds.</summary>
    public required Toggle[] EyeData;
    public required Toggle PrepareData;
    public required Toggle ExerData;
    public required Toggle MusicData;
    public required Toggle SelfTask;
    public required Label SelfTaskNum;

    /// <summary>Stands in for the self-made task's controls while a teacher's task rules.</summary>
    public required Node teacherNote;
    public required Node selfTaskRow;
    public required Node selfBar;
    public required ZVGameData gameBar;
    public required ZVSetTask SetTaskNumberBar;

    /// <summary>What saving has to do, for each setting that differs from the store, in the order of the edits.</summary>
    private readonly OrderedDictionary<string, Action> DisList = [];

    public static ZvSettingManager? Get { get => field.OrNull(); private set; }

    private static ZVData Store => ZVData.Instance;

    public static void Logout()
    {
        ZVData.DataInit();
        ZVSceneManager.Get.LoadLogin();
    }

    public static void OpenSelfSetting() => Services.Current.PhoneHost.OpenAppSettings();

    /// <summary>
    /// Loads before showing, so values left from an earlier, unsaved visit are replaced.
    /// </summary>
    public void OpenSelf()
    {
        DataInit();
        selfBar.Show();
    }

    /// <summary>
    /// Takes the tab's name, such as "600", and parses it to compare it with the stored number.
    /// </summary>
    public void ChangeEye(string seconds) =>
        DisChange("EyeTip", float.Parse(seconds), Store.EyeTip, value => Store.EyeTip = value);

    public void ChangePrepare(bool on) => DisChange("HasPrepare", on, Store.HasPrepare, value => Store.HasPrepare = value);

    public void ChangeExer(bool on) => DisChange("HasExer", on, Store.HasExer, value => Store.HasExer = value);

    public void ChangeMusic(bool on) => DisChange("HasMusic", on, Store.HasMusic, value => Store.HasMusic = value);

    public void OpenSelfTask(bool on) => DisChange("HasSelfTask", on, Store.HasSelfTask, value => Store.HasSelfTask = value);

    /// <summary>Whether any edit differs from the store.</summary>
    public bool Jude() => DisList.Count > 0;

    public void QuitOnClick() => Prompts.SaveOrClose(Jude(), DataChange, selfBar.Hide);

    public void SetLevelName(string text) => LevelName.Text = text;

    public void SetTodayNum(string text) => SelfTaskNum.Text = text;

    public void UpdatePhone() => PhoneNumber.Text = "手机号：" + Store.phoneNumber;

    /// <summary>
    /// The new size does not join the pending edits: the store's event leads to SaveTaskSize, which
    /// saves at once.
    /// </summary>
    public void OpenSetTaskNum() => SetTaskNumberBar.SetData(Store.SelfTaskNumber);

    public void OpenGame() => gameBar.Show();

    public void CloseAccount()
    {
        // The loading state is turned on before the request and off first thing in the reply,
        // whether the request succeeded or not.
        MainManager.Get!.OnLoad(true);
        Run(WebTools.SendData(Constants.RevokeUser, AccountApi.Signed(("account", Store.account)), reply =>
        {
            MainManager.Get.OnLoad(false);
            if (AccountApi.ErrorId(reply) == AccountApi.Success)
            {
                GlobalControl.Get.LowHint("账号已注销");
                // The remembered account is cleared only after the server confirms; a failure
                // leaves the pupil logged in.
                GlobalControl._account = "";
                Logout();
            }
            else
            {
                GlobalControl.Get.LowHint("网络错误或信息错误,请重试");
                Log.Info(AccountApi.ErrorText(reply));
            }
        }));
    }

    protected override void OnCreated()
    {
        Get = this;
        Store.LevelChosen += SetLevelName;
        Store.SelfTaskNumberChanged += SaveTaskSize;
    }

    protected override void OnDestroyed()
    {
        // The store holds these handlers, so without the removal it would go on calling a
        // destroyed panel.
        Store.LevelChosen -= SetLevelName;
        Store.SelfTaskNumberChanged -= SaveTaskSize;
    }

    private void DataInit()
    {
        // Without a stored picture the one already on the panel stays.
        HeadIcon.Picture = Store.headIcon ?? HeadIcon.Picture;
        UserName.Text = Store.userName;
        Account.Text = "账户：" + Store.account;
        UpdatePhone();
        SetLevelName(Store.HasTask ? $"{Store.NowBook} {Store.NowLevel}" : "还没有选择");
        SetTodayNum(Store.SelfTaskNumber + "个单元");
        // Matches by name, so an interval that has no tab leaves all tabs off.
        Array.ForEach(EyeData, toggle => toggle.SetQuietly(toggle.Node.Name == $"{Store.EyeTip}"));
        PrepareData.SetQuietly(Store.HasPrepare);
        ExerData.SetQuietly(Store.HasExer);
        MusicData.SetQuietly(Store.HasMusic);
        SelfTask.SetQuietly(Store.HasSelfTask);
        (teacherNote.Shown, selfTaskRow.Shown) = (Store.HasSeverToday, !Store.HasSeverToday);
        // Drops edits from the last visit; from here on the controls and the store agree.
        DisList.Clear();
        Log.Info("设置级别:" + LevelName.Text);
        Log.Info("设置是否开启预习:" + Store.HasPrepare);
        Log.Info("设置是否开启练习:" + Store.HasExer);
        Log.Info("设置是否开启背景音乐:" + Store.HasMusic);
        if (!Store.HasSeverToday)
        {
            Log.Info("设置是否有个人任务:" + Store.HasSelfTask);
            Log.Info("设置个人任务数量:" + Store.SelfTaskNumber);
        }
    }

    /// <summary>
    /// Records or withdraws one pending write. With 600 stored, choosing 900 adds an entry,
    /// choosing 1200 replaces it under the same key, and choosing 600 again removes it, so Jude
    /// reports no change.
    /// </summary>
    private void DisChange<T>(string key, T value, T stored, Action<T> apply)
    {
        if (Equals(value, stored))
        {
            DisList.Remove(key);
        }
        else
        {
            // Captures the value, so the store stays untouched until DataChange runs the action.
            DisList[key] = () => apply(value);
        }
    }

    private void SaveTaskSize(int units)
    {
        SetTodayNum(units + "个单元");
        // Runs for each size change the store reports, with no question asked.
        MainManager.Get!.SaveSetData();
    }

    private void DataChange()
    {
        // All writes reach the store before the single save below, so it covers them together. The
        // list is not emptied here but when the panel is next opened.
        foreach (var apply in DisList.Values)
        {
            apply();
        }

        selfBar.Hide();
        MainManager.Get!.SaveSetData();
    }
}
