namespace Wordwren.Desktop;

/// <summary>The folders of the checkout that this program was built in.</summary>
internal static class Checkout
{
    /// <summary>Every program lies in artifacts/bin/NAME/out.</summary>
    public static string Root { get; } = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../.."));

    public static string StorageFolder => Path.Join(Content, "storage");

    public static IReadOnlyList<string> ResourceFolders { get; } =
        [Path.Join(Root, "assets"), Path.Join(Content, "builtin"), Path.Join(Content, "art")];

    private static string Content => Path.Join(Root, "artifacts/content");
}
