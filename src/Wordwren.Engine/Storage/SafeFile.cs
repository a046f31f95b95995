using System.Collections.Concurrent;
using System.Text;

namespace Wordwren.Engine.Storage;

/// <summary>Writes a file beside its place and renames it into it, so that a crash leaves the old one or the new one.</summary>
public static class SafeFile
{
    private static readonly ConcurrentQueue<string> SetAsideSinceAsked = new();

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates the folder when it is missing, and sets aside a folder that stands in the file's place.
    /// File-system errors reach the caller.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        ClearPlace(path);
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

    /// <summary>
    /// Renames an unreadable file, or a folder in a file's place, to "name.bad-N" with the first number that is free, where
    /// it no longer blocks a start but is not lost. Answers the new name, or null when it stays where it was.
    /// </summary>
    public static string? SetAside(string path)
    {
        string? aside = null;
        Try(() =>
        {
            var name = AsideName(path);
            if (Directory.Exists(path))
            {
                Directory.Move(path, name);
            }
            else
            {
                File.Move(path, name);
            }

            aside = name;
        });
        if (aside is not null)
        {
            Log.Error($"{path} has been set aside as {aside}.");
            SetAsideSinceAsked.Enqueue(path);
        }

        return aside;
    }

    /// <summary>The first name of the form "name.bad-N" that nothing has taken.</summary>
    private static string AsideName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.bad-{number}")
        .First(name => !File.Exists(name) && !Directory.Exists(name));

    /// <summary>Sets aside a folder that stands where a file must go.</summary>
    public static void ClearPlace(string path)
    {
        if (Directory.Exists(path))
        {
            SetAside(path);
        }
    }

    /// <summary>Takes the place of a file set aside since this was last asked, oldest first.</summary>
    public static bool TryTakeSetAside(out string path) => SetAsideSinceAsked.TryDequeue(out path!);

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

    internal static void Reset() => SetAsideSinceAsked.Clear();
}
