namespace Wordwren.Server.Storage;

/// <summary>Moves what stands in a file's way to "name.bad-N", with the first free number, so that none is lost.</summary>
internal static class Aside
{
    public static string NameFor(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.bad-{number}")
        .First(name => !File.Exists(name) && !Directory.Exists(name));

    /// <summary>Moves a folder that stands in the place of a file, and says where it went.</summary>
    public static void ClearPlace(string path, Action<string> announce)
    {
        if (Directory.Exists(path))
        {
            var aside = NameFor(path);
            Directory.Move(path, aside);
            announce($"A folder stood in the place of {path}. It has been set aside as {aside}.");
        }
    }
}
