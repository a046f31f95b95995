namespace Wordwren.App.Tests.Core;

/// <summary>Fills the stores as the login and loading screens do, without their scenes.</summary>
internal static class Stores
{
    public const string Account = "amy";

    /// <summary>A new pupil, signed in, with the core bundles loaded.</summary>
    public static Rig OfNewPupil()
    {
        var game = Rig.Connect();
        try
        {
            game.Server.Admin.CreatePupilAsync(new(Account, "secret123")).Wait();
            foreach (var name in new[] { "word", "book", "masterpdata" })
            {
                game.Run(AbVerData.Download(name, Constants.SavePath));
            }

            Assert.True(AssetbundleManager.Init() && Data.Init());
            SignIn(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Logs out and in again, so that only what the server and the files kept is left.</summary>
    public static void SignInAgain(this Rig game)
    {
        ZVData.DataInit();
        game.Wait(0.1f);
        SignIn(game);
    }

    /// <summary>Posts the account to one of the learning API's reads.</summary>
    public static string Read(string url) => WebTools.NowSenData(url, ZVData.Instance.AccountForm());

    /// <summary>Readies a unit for its run, as the home screen does.</summary>
    public static TaskData Begin(string book, string level, string unit)
    {
        var store = ZVData.Instance;
        var task = store.NowData = store.GetTaskStudyWordsData(store.GetTask(book, level, unit));
        task.StartTime = task.EndTime = Tools.GetTimeStamp();
        ZVData.IsPhonics = BookTool.IsZVP(book);
        Data.runData = new() { NowTask = task };
        store.RunDataInit();
        return task;
    }

    /// <summary>Ends the running unit with these grades, as the result screen does.</summary>
    public static bool Finish(params (string Word, float Grade)[] grades)
    {
        var store = ZVData.Instance;
        foreach (var (word, grade) in grades)
        {
            store.SetRunData(StudyData.StudyState.word, word, grade);
        }

        store.NowData!.Score = (int)store.GetRunScore();
        store.FeedNowTaskData();
        return store.UpTaskData();
    }

    private static void SignIn(Rig game)
    {
        var form = AccountCall.FromDevice(("account", Account), ("password", Tools.UserMd5("secret123")));
        Assert.True(Data.LoadLoginData(AccountApi.LastLine(WebTools.NowSenData(Constants.ZVLoginURL, form))));
        game.Run(WebData.GetStudentData(Account));
        ZVData.Instance.UserData = Data.loginData.data;
        ZVData.Instance.SetUserData();
        Data.LoadStudentWordBankData();
        Data.LoadGameBankData();
    }
}
