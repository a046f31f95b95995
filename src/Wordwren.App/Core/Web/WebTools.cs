namespace Wordwren.App.Core;

/// <summary>Posts forms and downloads files. A failed post reaches its caller as an empty reply.</summary>
internal static class WebTools
{
    /// <summary>Fields whose values never reach a log.</summary>
    private static readonly string[] SecretFields = ["safekey", "sign", "password", "code", "deviceid"];

    /// <summary>The download that was started last.</summary>
    public static WebRequest? Down { get; private set; }

    /// <summary>How far that download has come, from 0 to 1.</summary>
    public static float plan => Down?.Progress ?? 0;

    public static IEnumerable<Wait> SendData(string url, Form form, Action<string>? action = null)
    {
        var request = Web.Post(url, form);
        yield return request;
        var reply = ReplyOf(request);
        action?.Invoke(reply);
    }

    /// <summary>Posts a form and holds the main thread until the reply is there.</summary>
    public static string NowSenData(string url, Form form, Action<string>? action = null)
    {
        Log.Info(Describe(form));
        var reply = ReplyOf(Web.Post(url, form).Block());
        action?.Invoke(reply);
        return reply;
    }

    /// <summary>Downloads a file. An earlier one stays in place unless the new one has arrived whole and opens.</summary>
    public static IEnumerable<Wait> DownFile(string url, string path, Action<bool>? done = null)
    {
        var request = Down = Web.Get(url);
        yield return request;

        var saved = false;
        if (!request.Failed)
        {
            var saving = Background.Run(() => Opens(path, request) && SafeFile.TryWrite(path, request.Bytes));
            yield return Wait.For(saving);
            saved = saving.Result;
        }

        if (!saved)
        {
            Log.Error(request.Error ?? "The download is damaged or could not be saved.");
            Log.Info("[url:]" + url);
        }

        done?.Invoke(saved);
    }

    /// <summary>The loading screens' note of a finished download; a failed one has been logged already.</summary>
    public static void LogIfSaved(bool saved)
    {
        if (saved)
        {
            Log.Info("下载完成");
            Log.Info("成功保存到本地~");
        }
    }

    /// <summary>The text of a finished request; "", and logged, after a failure.</summary>
    public static string ReplyOf(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Error(request.Url);
            Log.Error(error);
        }

        return request.Text;
    }

    /// <summary>A form's fields for the log, without its secrets.</summary>
    public static string Describe(Form form) => string.Join('\n', form.Select(field =>
        $"key:[{field.Key}]value:[{(IsSecret(field.Key) ? "***" : field.Value)}]"));

    internal static void ResetStatics() => Down = null;

    private static bool IsSecret(string field) =>
        SecretFields.Any(secret => field.Contains(secret, StringComparison.OrdinalIgnoreCase));

    /// <summary>A proxy's error page arrives as a success too, so a body counts only if it is what the file is for.</summary>
    private static bool Opens(string path, WebRequest download) =>
        Path.GetExtension(path) == BundleFile.Extension ? Bundle.IsSound(download.Bytes)
        : Path.GetFileName(path) != VersionData.FileName || VersionData.Parse(download.Text) is not null;
}
