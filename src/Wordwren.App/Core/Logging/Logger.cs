namespace Wordwren.App.Core;

/// <summary>Keeps every main-thread log line of this run in "output.txt" of a folder.</summary>
internal sealed class Logger(string folder)
{
    private static Logger? s_instance;

    /// <summary>The logger of the save folder.</summary>
    public static Logger instance => s_instance ??= new(Constants.SavePath);

    public string fullPath { get; } = Path.Join(folder, "output.txt");

    /// <summary>Empties the file and starts listening; calling it again only empties the file.</summary>
    public void InitLogger()
    {
        Log.Logged -= Write;
        if (SafeFile.TryWrite(fullPath, ""))
        {
            Log.Logged += Write;
        }
    }

    /// <summary>A failure is not logged: that line would come straight back here.</summary>
    internal static bool TryAppend(string path, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure) || failure is ArgumentException)
        {
            return false;
        }
    }

    internal static void ResetStatics() => s_instance = null;

    private void Write(LogEntry entry) => TryAppend(fullPath, $"{entry.Message}\n{entry.StackTrace}\n");
}
