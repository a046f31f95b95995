/*
 * Finds shipped assets in the host's resource folders and loads them through AssetSource. The
 * static methods share one Folders instance, which is replaced when the host names another list of
 * roots. Folders follows a path step by step through cached directory listings, and the first root
 * that has it wins.
 */
namespace Wordwren.Engine.Assets;

/// <summary>The assets that ship with the game, found by path ignoring case.</summary>
public static class Resources
{
    private static Folders? source;

    /// <summary>
    /// As long as the host returns the same list object, the listings and the shared assets are
    /// kept.
    /// </summary>
    private static Folders Source => source?.Roots == Runtime.Host.ResourceFolders
        ? source
        : source = new Folders(Runtime.Host.ResourceFolders);

    public static string? LoadText(string path) => Source.LoadText(path);

    public static Picture? LoadPicture(string path) => Source.LoadPicture(path);

    public static AudioClip? LoadAudio(string path) => Source.LoadAudio(path);

    public static VideoClip? LoadVideo(string path) => Source.LoadVideo(path);

    public static byte[]? ReadFile(string pathWithExtension) => Source.ReadFile(pathWithExtension);

    private sealed class Folders(IReadOnlyList<string> roots) : AssetSource
    {
        /// <summary>
        /// Keyed by full folder path and filled on first use; a file added to a folder after that
        /// is not found.
        /// </summary>
        private readonly Dictionary<string, Dictionary<string, string>> listings = [];

        public IReadOnlyList<string> Roots => roots;

        /// <summary>Walks listings, never the name itself, so that no name can reach outside the roots.</summary>
        public override byte[]? ReadFile(string fileName)
        {
            foreach (var root in roots)
            {
                // For "cards/owl.svg" the root's listing gives the path of cards, whose listing
                // gives the file. A step that is not listed, such as "..", gives null, and null
                // carries through the remaining steps.
                var path = fileName.Split('/').Aggregate((string?)root, (folder, step) => List(folder)?.GetValueOrDefault(step));
                if (path is not null)
                {
                    return SafeFile.ReadBytes(path);
                }
            }

            return null;
        }

        private Dictionary<string, string>? List(string? folder)
        {
            if (folder is null)
            {
                return null;
            }

            if (!listings.TryGetValue(folder, out var listing))
            {
                listings[folder] = listing = new(StringComparer.OrdinalIgnoreCase);
                foreach (var entry in Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : [])
                {
                    // Assigning instead of adding lets names that differ only in case coexist on
                    // disk: the last one listed is used.
                    listing[Path.GetFileName(entry)] = entry;
                }
            }

            return listing;
        }
    }
}
