using System.ComponentModel;
using System.Diagnostics;

namespace Wordwren.App.Core;

internal static partial class WebData
{
    private static string AppVersion => Services.Current.Settings.AppVersion;

    /// <summary>A version that compares component by component, so that 1.2.10 comes before 1.3; null when malformed.</summary>
    public static Version? DisVer(string version) =>
        Version.TryParse(string.Join('.', (version.Trim('"') + ".0.0.0").Split('.').Take(4)), out var parsed) ? parsed : null;

    /// <summary>Whether one version comes before another. A malformed one is never older, nor newer.</summary>
    public static bool IsOlder(string version, string than) =>
        DisVer(version) is { } mine && DisVer(than) is { } other && mine < other;

    /// <summary>Offers the page shell's update, which cannot be declined below the server's minimum version.</summary>
    public static IEnumerable<Wait> VerUpdate()
    {
        var request = Web.Get(Constants.OfflineVersionURL);
        yield return request;
        var reply = WebTools.ReplyOf(request);
        var versions = Json.Parse(reply)["data"]["version"];
        if (!LearningApi.SucceededAsText(reply) || DisVer(versions["version"].Text) is not { } latest)
        {
            Log.Error("版本更新获取失败！");
        }
        else if (latest != DisVer(AppVersion))
        {
            OfferUpdate(mayDecline: !IsOlder(AppVersion, versions["miniVer"].Text));
        }
    }

    /// <summary>Offers an update whenever the server names another version.</summary>
    public static IEnumerable<Wait> GetVersion()
    {
        var request = Web.Get(Constants.VersionURL);
        yield return request;
        if (!LearningApi.Succeeded(request.Text))
        {
            Log.Error("查询失败，网络错误" + request.Error);
        }
        else if (Json.Parse(request.Text)["data"]["ver"].Text.Trim('"') == AppVersion)
        {
            Log.Info("不更新");
        }
        else
        {
            Log.Info("更新");
            OfferUpdate(mayDecline: true);
        }
    }

    /// <summary>Downloads a file of the page shell; <see cref="Data.isDownLoad"/> tells how it went.</summary>
    public static IEnumerable<Wait> DownLoadAssetsWithDependencies2Local(
        string baseUrl, string fileName, string folder, Action? then = null)
    {
        var url = $"{baseUrl}/{Uri.EscapeDataString(fileName)}";
        Log.Info(url);
        Data.isDownLoad = false;
        if (SafePath.Join(folder, fileName) is { } path)
        {
            yield return Wait.For(WebTools.DownFile(url, path, saved => Data.isDownLoad = saved));
        }

        WebTools.LogIfSaved(Data.isDownLoad);
        then?.Invoke();
    }

    /// <summary>Hands over to the configured updater; false, and the pupil is told, when it does not start.</summary>
    public static bool StartUpdater()
    {
        // A relative path would run whatever lies in the folder that the game was started from.
        var path = Services.Current.Settings.UpdaterPath;
        var problem = "UpdaterPath is not set to an absolute path.";
        try
        {
            if (Path.IsPathFullyQualified(path))
            {
                Process.Start(path).Dispose();
                Runtime.Quit();
                return true;
            }
        }
        catch (Win32Exception failure)
        {
            problem = failure.Message;
        }

        Log.Error(problem);
        GlobalControl.Get.LowHint("更新程序无法启动，请告诉老师。");
        return false;
    }

    private static void OfferUpdate(bool mayDecline)
    {
        static void Close() => CoreEngine.Get?.confirmDialog?.Hide();

        static void Accept()
        {
            StartUpdater();
            Close();
        }

        CoreEngine.Get?.ConfirmDialog("New version found. Do you want to update?", Accept, Close, mayDecline);
    }
}
