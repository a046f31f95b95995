namespace Wordwren.App.Hosting;

/// <summary>The states that scenes are opened in directly. Each takes the real steps, without their screens and waits.</summary>
internal static class Samples
{
    public const string Pupil = "demo";

    /// <summary>The pupil "demo", as after the loading step.</summary>
    public static IEnumerable<Wait> SignedIn()
    {
        GlobalControl.Get.InitGlobalControl();
        AccountReply? login = null;
        yield return Wait.For(SignIn.WithPassword(Pupil, Services.Current.Settings.DemoPassword, reply => login = reply));
        Require(login is { Succeeded: true }, "the login");
        yield return Wait.For(SignIn.LoadRecord(Pupil, () =>
        {
            SignIn.StoreProfile(login!.Text);
            SignIn.Complete();
        }));
        Require(LoginManager.IsLogin, "the score record");

        foreach (var name in Loading_Android.Outdated())
        {
            yield return Wait.For(AbVerData.Download(name, Constants.SavePath));
        }

        Require(Loading_Android.LoadData(), "the list of books");
    }

    /// <summary>Also the learning settings, and the plan of the chosen level.</summary>
    public static IEnumerable<Wait> WithSettings()
    {
        yield return Wait.For(SignedIn());
        var store = ZVData.Instance;
        yield return Wait.For(WebTools.SendData(Constants.GetSetting, store.AccountForm(), reply =>
            Require(store.SetSetting(reply), "the settings")));
        store.InitTask();
        if (store.HasTask)
        {
            store.LoadBookPlan(store.NowBook, store.NowLevel);
        }
    }

    /// <summary>Also a study run of one unit, started from the task map and ready for its first game.</summary>
    public static IEnumerable<Wait> Run(string book, string level, string unit)
    {
        yield return Wait.For(WithSettings());
        var task = ZVData.Instance.GetTask(book, level, unit);
        if (!BookTool.HasBook(task.AbName))
        {
            yield return Wait.For(
                AbVerData.Download(task.AbName, Constants.AndriodBookPath, saved => Require(saved, task.AbName)));
        }

        ZVData.State = ZVState.Task;
        yield return Wait.For(Home.MainManager.LoadStudyData(task, stepSeconds: 0));
        Data.CreatRunData();
    }

    public static void Require(bool succeeded, string step)
    {
        if (!succeeded)
        {
            throw new InvalidOperationException($"The sample cannot be set up: {step} failed.");
        }
    }
}
