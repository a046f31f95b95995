namespace Wordwren.CourseBuilder.Output;

/// <summary>Brings the output up to date while a game or a server may be reading it.</summary>
public static class OutputFolder
{
    /// <summary>Writes the files that differ and removes all others under the roots; returns how many changed.</summary>
    public static int Mirror(string folder, IEnumerable<string> roots, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var stale = roots
            .Select(root => Directory.CreateDirectory(Path.Combine(folder, root)))
            .SelectMany(root => root.GetFiles("*", SearchOption.AllDirectories))
            .Select(file => file.FullName)
            .ToHashSet();

        var written = 0;
        foreach (var (name, bytes) in files)
        {
            var path = Path.GetFullPath(Path.Combine(folder, name));
            if (!stale.Remove(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                Replace(path, bytes);
                written++;
            }
        }

        foreach (var path in stale)
        {
            File.Delete(path);
        }

        return written + stale.Count;
    }

    private static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var beside = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(beside, bytes);
        File.Move(beside, path, overwrite: true);
    }
}
