using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>Downloads the units of a class book, one after another.</summary>
internal static class ClassDownLoad
{
    /// <param name="action">Learns whether every unit arrived; one that does not is skipped.</param>
    public static IEnumerable<Wait> DownLoadBook(IReadOnlyList<string> book, ProgressView view, Action<bool> action)
    {
        GlobalDetection.IsPauseTimer(true);
        Log.Info("需要下载的课本数量是：" + book.Count);
        var arrived = 0;
        foreach (var (index, name) in book.Index())
        {
            void Show(float share) =>
                view.Show((index + share) / book.Count, (index * (100 / book.Count)) + (int)(share * 100 / book.Count));

            Log.Info("开始下载：" + name + BundleFile.Extension);
            var saved = false;
            yield return Wait.For(ShellBundles.Download(name, Show, ok => saved = ok));
            Log.Info($"完成1个，还有{book.Count - index - 1}个");
            Show(1);
            if (saved)
            {
                arrived++;
                Log.Info("成功保存！");
            }
        }

        GlobalDetection.IsPauseTimer(false);
        action(arrived == book.Count);
    }
}
