using System.IO.Compression;

namespace Wordwren.Engine.Assets;

/// <summary>Downloaded content: a zip file whose assets are found by exact name and type.</summary>
public sealed class Bundle : AssetSource, IDisposable
{
    private const long LargestAsset = 512 << 20;

    private ZipArchive? archive;

    private Bundle(ZipArchive archive) => this.archive = archive;

    /// <summary>The file names inside, with their extensions.</summary>
    public IEnumerable<string> FileNames => archive?.Entries.Select(entry => entry.FullName) ?? [];

    /// <summary>Opens a bundle file; null when it is missing or no bundle.</summary>
    public static Bundle? Open(string path) => Open(() => File.OpenRead(path));

    public static Bundle? Open(byte[] bytes) => Open(() => new MemoryStream(bytes));

    /// <summary>Whether the bytes are a bundle whose every asset is whole.</summary>
    public static bool IsSound(byte[] bytes)
    {
        using var bundle = Open(bytes);
        return bundle?.IsWhole() == true;
    }

    /// <summary>Reads every asset and checks it.</summary>
    public bool IsWhole() => FileNames.All(name => ReadFile(name) is not null);

    public override byte[]? ReadFile(string fileName)
    {
        if (archive?.GetEntry(fileName) is not { Length: <= LargestAsset } entry)
        {
            return null;
        }

        try
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return Crc32.Of(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException("Its checksum is wrong.");
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Error($"{fileName} is damaged: {failure.Message}");
            return null;
        }
    }

    /// <summary>Closes the bundle; it holds nothing from then on.</summary>
    public void Dispose()
    {
        archive?.Dispose();
        archive = null;
        Forget();
    }

    private static Bundle? Open(Func<Stream> open)
    {
        Stream? stream = null;
        try
        {
            stream = open();
            var archive = new ZipArchive(stream, ZipArchiveMode.Read);

            // The directory is read lazily; a damaged one must fail here.
            _ = archive.Entries.Count;
            return new Bundle(archive);
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            stream?.Dispose();
            return null;
        }
    }

    private static bool IsDamage(Exception failure) =>
        failure is InvalidDataException or ArgumentException or NotSupportedException || SafeFile.IsFileError(failure);
}
