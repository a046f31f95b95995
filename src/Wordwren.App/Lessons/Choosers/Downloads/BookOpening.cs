using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>Opens the bundles of a book or a unit behind the shell's loading panel.</summary>
internal static class BookOpening
{
    private const float WordBundleSeconds = 0.5f;

    /// <param name="start">Opens the next scene, and answers whether it could.</param>
    public static void Open(string bundle, Func<bool> start) => PageManager.Get!.Run(Steps(bundle, start));

    private static IEnumerable<Wait> Steps(string bundle, Func<bool> start)
    {
        var panel = PageManager.Get!.LoodBookPanel;
        panel.Show();
        AssetbundleManager.LoadWordBundle();
        yield return Wait.Seconds(WordBundleSeconds);
        yield return Wait.For(AssetbundleManager.LoadWWW2(bundle, () => panel.Shown = start(), () =>
        {
            // Without the damaged file its tile offers the download again.
            panel.Hide();
            ShellBundles.Delete(bundle);
            AppMain.Get!.ReFreshMain();
            GlobalControl.Get.LowHint("课本打不开了，请重新下载。");
        }));
    }
}
