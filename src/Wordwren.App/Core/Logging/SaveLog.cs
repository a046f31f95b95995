using System.Collections.Concurrent;

namespace Wordwren.App.Core;

/// <summary>Keeps a week of errors and marked messages, from any thread, in "Orvolog.txt".</summary>
internal sealed class SaveLog : Component
{
    private const string Mark = "[MSG]:";
    private const string Rule = "---------";
    private const int DaysKept = 7;

    private readonly ConcurrentQueue<string> queue = new();

    private static string FilePath => Path.Join(Constants.SavePath, "Orvolog.txt");

    /// <summary>Starts the log files of the save folder, once for the run.</summary>
    public static SaveLog Install() => Stage.Find<SaveLog>() ?? Stage.Persistent.AddChild("SaveLog").Add(new SaveLog());

    /// <summary>Appends one entry; <paramref name="written"/> runs only when that succeeded.</summary>
    public void LogToFile(string? text, bool withHeader, bool withLineEnd, Action? written = null)
    {
        var header = withHeader ? $"\r\n\r\n{Rule}{Clock.Now:G}\n" : "";
        if (text is not null && Logger.TryAppend(FilePath, header + text + (withLineEnd ? "\n" : "")))
        {
            written?.Invoke();
        }
    }

    /// <summary>Empties the file when its first entry is over a week old, or of no readable age.</summary>
    public void DeleteLog()
    {
        var first = GetTime();
        if (first.Length > 0 && (!DateTime.TryParse(first, out var time) || (Clock.Now - time).Days > DaysKept))
        {
            SafeFile.TryWrite(FilePath, "");
        }
    }

    /// <summary>The date of the file's first entry, or "".</summary>
    public string GetTime()
    {
        if (SafeFile.ReadText(FilePath)?.Split('\n').FirstOrDefault(line => line.Contains(Rule)) is not { } header)
        {
            return "";
        }

        Log.Info(header);
        return header.Replace(Rule, "").Trim();
    }

    /// <summary>Without a start entry nothing would reach the file either, so the run keeps no log here.</summary>
    protected override void OnCreated()
    {
        SafeFile.ClearPlace(FilePath);
        DeleteLog();
        var started = false;
        var version = "Version of the runtime: " + Environment.Version;
        LogToFile(version, withHeader: true, withLineEnd: false, () => started = true);
        if (!started)
        {
            Log.Error(FilePath + " cannot be written; this run keeps no log in " + Constants.SavePath);
            return;
        }

        Log.LoggedOnAnyThread += Collect;
        Logger.instance.InitLogger();
    }

    protected override void OnFrame()
    {
        if (queue.TryPeek(out var oldest))
        {
            LogToFile(oldest, withHeader: true, withLineEnd: true, () => queue.TryDequeue(out _));
        }
    }

    protected override void OnDestroyed() => Log.LoggedOnAnyThread -= Collect;

    private void Collect(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error)
        {
            queue.Enqueue($"{Mark}{entry.Message}--[station]:{entry.StackTrace}-[LogType]:error");
        }
        else if (entry.Kind == LogKind.Info && entry.Message.Contains(Mark))
        {
            queue.Enqueue(entry.Message);
        }
    }
}
