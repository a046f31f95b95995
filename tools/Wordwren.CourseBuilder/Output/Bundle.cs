using System.IO.Compression;

namespace Wordwren.CourseBuilder.Output;

/// <summary>A flat zip of named assets; the same content always gives the same bytes.</summary>
public sealed class Bundle
{
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, Asset> entries = new(StringComparer.Ordinal);

    public IEnumerable<Asset> Assets => entries.Values;

    /// <summary>Adds an asset, unless one of that name and type is there already.</summary>
    public void Add(string name, Asset asset) => entries.TryAdd(name + asset.Extension, asset);

    public byte[] Pack(MediaCache cache)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, asset) in entries)
            {
                var isText = asset.Extension is ".json" or ".svg" or ".txt";
                var entry = zip.CreateEntry(name, isText ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.LastWriteTime = FixedDate;
                using var content = entry.Open();
                content.Write(asset.Read(cache));
            }
        }

        return bytes.ToArray();
    }
}
