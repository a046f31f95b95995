namespace Wordwren.App.Lessons;

/// <summary>Sample state for scenes that are pages of a lesson, taken from the starter course's lessons.</summary>
internal static class LessonSamples
{
    /// <summary>Stands in the first lesson that has a page shown by this scene, at that page.</summary>
    public static IEnumerable<Wait> ForScene(string scene) => AtFirst(page => page.Scene() == scene);

    /// <summary>Stands in the first lesson that has such a page, at that page; no scene is opened.</summary>
    public static IEnumerable<Wait> AtFirst(Predicate<ExplainItem> wanted)
    {
        yield return Wait.For(Samples.SignedIn());
        var id = Data.LoadMsarerExplainList().explainlist.First(script => script.explainobjlist.Exists(wanted)).id;
        var (book, unit, bundle) = (id[..^3], int.Parse(id[^2..]).ToString(), id.ToLowerInvariant());
        yield return Wait.For(WebTools.DownFile(
            BundleFile.UrlIn(Constants.DownloadURL, bundle), BundleFile.PathIn(Constants.SavePath, bundle)!));

        AssetbundleManager.LoadWordBundle();
        AssetbundleManager.LoadBookBundle(bundle);
        (Data.BookID, Director.inType) = (book, Director.InType.Class);
        Data.CreateInteractiveClass(book, unit);
        ExplainManage.Load();
        ExplainManage.explainItem = ExplainManage.explainDataObj.explainobjlist.Find(wanted)!;
    }
}
