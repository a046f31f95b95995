namespace Wordwren.App.Home;

/// <summary>The states that the page shell's scenes are opened in directly, reached by the real steps.</summary>
internal static class ShellSamples
{
    /// <summary>The pupil "demo", as after the loading page.</summary>
    public static IEnumerable<Wait> SignedIn()
    {
        GlobalDetection.Install();
        var accepted = false;
        var form = SignIn.PasswordForm(Samples.Pupil, Tools.UserMd5(Services.Current.Settings.DemoPassword));
        yield return Wait.For(LoginTools.Submit(Constants.ZVLoginURL, form, Log.Error, ok => accepted = ok));
        Samples.Require(accepted, "the login");
        LoginTools.BeginVisit();
        Director.inType = Director.InType.Class;

        yield return Wait.For(LoadingPanel.DownLoad());
        LoadingPanel.LoadVersionData();
        yield return Wait.For(LoadingPanel.DownLoadAB());
        Samples.Require(Loading_Android.LoadData(), "the list of books");
    }

    /// <summary>Also the first exercise book, on the device and chosen.</summary>
    public static IEnumerable<Wait> WithFirstBook() => WithBook(Constants.booksName[0]);

    /// <summary>Also the letter B, as after a tap on the dictionary page.</summary>
    public static IEnumerable<Wait> InDictionary()
    {
        yield return Wait.For(WithBook("B"));
        DictionaryPanel.BeginPractice("B");
    }

    private static IEnumerable<Wait> WithBook(string id)
    {
        yield return Wait.For(SignedIn());
        Data.BookID = id;
        yield return Wait.For(ShellBundles.Download(Data.BookAbName));
        AssetbundleManager.LoadWordBundle();
        Data.LoadCourse(Constants.SchoolCourse);
        Samples.Require(AssetbundleManager.LoadBookBundle(Data.BookAbName) && Data.LoadBookData(Data.SchoolBook(id)), id);
    }
}
