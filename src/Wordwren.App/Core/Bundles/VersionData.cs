namespace Wordwren.App.Core;

/// <summary>A list of bundle versions: the server's, or the ones on this device.</summary>
internal sealed class VersionData
{
    public const string FileName = Constants.fileVersionData + ".json";

    public List<VersionDataObj> versions = [];

    /// <summary>Reads a list; null when the text is anything else, such as an error page.</summary>
    public static VersionData? Parse(string? json) =>
        Json.Parse(json)[nameof(versions)].IsArray ? RecordJson.Read<VersionData>(json) : null;

    /// <summary>The entry of that exact name; the first one, should the list name it twice.</summary>
    public VersionDataObj? Find(string name) => versions.Find(entry => entry.name == name);

    public VersionDataObj FindOrAdd(string name) =>
        versions.FindOrAdd(entry => entry.name == name, () => new() { name = name });
}

/// <summary>One bundle's version, which is only ever compared as a whole.</summary>
internal sealed class VersionDataObj
{
    public string name = "";
    public string version = "";
}
