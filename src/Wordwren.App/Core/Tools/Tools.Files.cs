/*
 * Stores each account's avatar as a PNG and unpacks zip archives into a folder. Both UnzipFile
 * overloads pass through Unzip, which opens the archive and gives its entries to Extract one by
 * one. Archive, argument and file errors are logged there and become false.
 */
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Wordwren.App.Core;

internal static partial class Tools
{
    /// <summary>Keeps an account's avatar on this device; false, and logged, when that fails.</summary>
    public static bool SaveHeadSprite(string account, byte[] png) =>
        PortraitPath(account) is { } path && SafeFile.TryWrite(path, png);

    public static bool SaveHeadSprite(string account, Picture picture) => SaveHeadSprite(account, picture.EncodePng());

    /// <summary>
    /// An empty file counts as no avatar and gives null, as does an account name that PortraitPath
    /// refuses.
    /// </summary>
    public static Picture? LoadHeadSpriteByIO(string account) =>
        PortraitPath(account) is { } path && SafeFile.ReadBytes(path) is { Length: > 0 } bytes
            ? Picture.Decode(account, bytes)
            : null;

    public static bool UnzipFile(string zipPath, string folder, string? password = null) =>
        zipPath.Length > 0 && Unzip(() => File.OpenRead(zipPath), folder, password);

    /// <summary>
    /// The archive owns the stream and closes it when done, so the caller cannot reuse it; an empty
    /// folder name returns before that.
    /// </summary>
    public static bool UnzipFile(Stream zip, string folder, string? password = null) => Unzip(() => zip, folder, password);

    private static string? PortraitPath(string account) =>
        SafePath.IsPlain(account) ? SafePath.Join(Constants.pathSaveData, "HeadPortrait", account + ".png") : null;

    private static bool Unzip(Func<Stream> open, string folder, string? password)
    {
        if (folder.Length == 0)
        {
            return false;
        }

        try
        {
            // Opening inside the try turns a missing or locked file into false as well.
            using var archive = new ZipFile(open()) { Password = password };
            Directory.CreateDirectory(folder);
            foreach (var entry in archive.Cast<ZipEntry>().Where(entry => entry.Name.Length > 0))
            {
                Extract(archive, entry, folder);
            }

            // Reached only when every entry was extracted; after a failure midway, the entries
            // already written stay in the folder.
            return true;
        }
        catch (Exception failure) when (failure is SharpZipBaseException or ArgumentException || SafeFile.IsFileError(failure))
        {
            Log.Error("[ZipUtility.UnzipFile]: " + failure.Message);
            return false;
        }
    }

    private static void Extract(ZipFile archive, ZipEntry entry, string folder)
    {
        // Trimming the slash makes "a/b/" give "a" and "b" without an empty last name. A refused
        // path throws, which ends the whole extraction.
        var path = SafePath.Join(folder, entry.Name.TrimEnd('/').Split('/'))
            ?? throw new ZipException($"The entry {entry.Name} leads out of the folder.");
        if (entry.IsDirectory)
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var content = archive.GetInputStream(entry);
        // The entry is unpacked fully in memory first, so a damaged one fails before its target
        // file is touched.
        using var bytes = new MemoryStream();
        content.CopyTo(bytes);
        SafeFile.Write(path, bytes.ToArray());
    }
}
