using System.Text;

namespace Wordwren.Engine.Storage;

/// <summary>Writes a file beside its place and renames it into it, so that a crash leaves the old one or the new one.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder when it is missing. File-system errors reach the caller.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = path + ".new";
        using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            if (ownerOnly && !OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(beside, path, overwrite: true);
    }

    /// <summary>Writes likewise, but a file-system error is logged and answered with false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            Log.Error(failure.Message);
            return false;
        }
    }

    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    public static string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Renames an unreadable file to "name.bad", where it no longer blocks a start but is not lost.</summary>
    public static void SetAside(string path) => Try(() => File.Move(path, path + ".bad", overwrite: true));

    /// <summary>Does file work that the game can go on without: a file-system error is only reported.</summary>
    /// <param name="report">Gets the error's message; by default the log does.</param>
    public static void Try(Action work, Action<string>? report = null)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (IsFileError(failure))
        {
            (report ?? Log.Error)(failure.Message);
        }
    }

    public static bool IsFileError(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
