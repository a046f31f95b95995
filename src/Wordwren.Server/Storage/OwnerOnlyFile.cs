namespace Wordwren.Server.Storage;

/// <summary>Makes files that other users of the computer cannot read.</summary>
internal static class OwnerOnlyFile
{
    /// <summary>Creates the file, empty, and its folder, unless it exists. A folder in its place is moved aside.</summary>
    /// <param name="announce">Told where such a folder went.</param>
    public static void Ensure(string path, Action<string>? announce = null)
    {
        if (File.Exists(path))
        {
            return;
        }

        Aside.ClearPlace(path, announce ?? (_ => { }));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Open(path, options).Dispose();
    }
}
