using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wordwren.CourseBuilder.Output;

/// <summary>The content of one output file or bundle entry.</summary>
public abstract class Asset(string extension)
{
    public string Extension => extension;

    public abstract byte[] Read(MediaCache cache);
}

/// <summary>An asset that is cheap enough to be made while planning.</summary>
public class ReadyAsset(string extension, byte[] bytes) : Asset(extension)
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public byte[] Bytes => bytes;

    public static ReadyAsset Json(object value) => new(".json", JsonSerializer.SerializeToUtf8Bytes(value, Readable));

    public static ReadyAsset Text(string text) => new(".txt", Encoding.UTF8.GetBytes(text));

    public override byte[] Read(MediaCache cache) => bytes;
}

/// <summary>An asset that is slow to make, and so is kept in the cache under a digest of its recipe.</summary>
public abstract class CachedAsset(string extension) : Asset(extension)
{
    /// <summary>Raise this when a recipe starts to give other bytes: new levels, timbres or encoder settings.</summary>
    private const int Revision = 2;

    public string FileName => field ??= Digest.Of([$"{Revision} {GetType().Name}", .. Recipe]) + Extension;

    /// <summary>Everything that the result depends on.</summary>
    protected abstract IEnumerable<string> Recipe { get; }

    public override byte[] Read(MediaCache cache) => cache.Read(this);
}
