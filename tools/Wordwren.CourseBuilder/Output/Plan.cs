namespace Wordwren.CourseBuilder.Output;

/// <summary>The download folders of the two shells; each has a version list of its own.</summary>
[Flags]
public enum Shells
{
    Phone = 1,
    Pages = 2,
    Both = Phone | Pages,
}

/// <summary>Every bundle and built-in resource that a build writes.</summary>
public sealed class Plan
{
    /// <summary>The folders of the output that belong to the builder alone.</summary>
    public static readonly string[] Roots = ["storage", "builtin"];

    private static readonly (Shells Shell, string Folder)[] DownloadFolders =
        [(Shells.Phone, "storage/zv/AndroidDownLoad"), (Shells.Pages, "storage/ZVAndroid")];

    private readonly SortedDictionary<string, (Bundle Bundle, Shells Shells)> bundles = new(StringComparer.Ordinal);

    // The game finds built-in resources ignoring case.
    private readonly Dictionary<string, (Asset Asset, string? Place)> builtIn = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Asset> Assets =>
        bundles.Values.SelectMany(entry => entry.Bundle.Assets).Concat(builtIn.Values.Select(entry => entry.Asset));

    /// <summary>The bundle of that name, made on first use.</summary>
    public Bundle Bundle(string name, Shells shells)
    {
        bundles.TryAdd(name.ToLower(), (new Bundle(), shells));
        return bundles[name.ToLower()].Bundle;
    }

    /// <summary>Adds a built-in resource; <paramref name="place"/> is the source entry that asked for it.</summary>
    public void BuiltIn(string path, Asset asset, string? place = null)
    {
        var file = path + asset.Extension;
        if (!builtIn.TryAdd(file, (asset, place)))
        {
            var other = builtIn[file].Place is { } first ? $" by {first}" : "";
            throw new CourseException($"{place ?? "the course"}: \"{path}\" is already taken{other}");
        }
    }

    /// <summary>The files by their path in the output; each version list follows the bundles that it names.</summary>
    public List<(string Path, byte[] Bytes)> Files(MediaCache cache)
    {
        var files = builtIn.Select(pair => ($"builtin/{pair.Key}", pair.Value.Asset.Read(cache))).ToList();
        var packed = bundles.AsParallel().AsOrdered().Select(pair =>
        {
            var bytes = pair.Value.Bundle.Pack(cache);
            return (Name: pair.Key, pair.Value.Shells, Bytes: bytes, Version: Digest.Of(bytes));
        }).ToList();

        foreach (var (shell, folder) in DownloadFolders)
        {
            var offered = packed.Where(bundle => bundle.Shells.HasFlag(shell)).ToList();
            var versions = offered.Select(bundle => new { name = bundle.Name, version = bundle.Version });
            files.AddRange(offered.Select(bundle => ($"{folder}/{bundle.Name}.ab", bundle.Bytes)));
            files.Add(($"{folder}/VersionData.json", ReadyAsset.Json(new { versions }).Bytes));
        }

        return files;
    }
}
