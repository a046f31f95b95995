namespace Wordwren.App.Core;

internal sealed partial class GlobalControl
{
    /// <summary>Begins the log line of each time the pupil is told.</summary>
    public const string ResetLine = "[reset]-->";

    /// <summary>Records that were found damaged and started afresh, and that the pupil has not yet been told of.</summary>
    private readonly List<string> resets = [];

    /// <summary>What the pupil calls the record that a set-aside file held; null for a file with nothing of theirs.</summary>
    private static string? RecordOf(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        return Path.GetFileName(path) switch
        {
            "prefs.json" => "设置",
            Constants.fileStudentWordBankData + ".json" => "单词本",
            Constants.fileGameBankData + ".json" => "玩过的游戏",
            VersionData.FileName when folder == Path.GetFullPath(Constants.SavePath) => "课本版本记录",
            var key when key.EndsWith(".xml", StringComparison.Ordinal) && Path.GetFileName(folder) == "keys" => "记住的密码",
            _ => null,
        };
    }

    /// <summary>Tells the pupil once of each record that was reset, as soon as the toast is free.</summary>
    private void TellOfResets()
    {
        while (SafeFile.TryTakeSetAside(out var path))
        {
            if (RecordOf(path) is { } record && !resets.Contains(record))
            {
                resets.Add(record);
            }
        }

        if (resets.Count > 0 && !lowHint.Shown)
        {
            var message = "有些记录坏了，已经重新开始：" + string.Join("、", resets);
            Log.Info(ResetLine + message);
            LowHint(message);
            resets.Clear();
        }
    }
}
