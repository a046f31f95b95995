namespace Wordwren.App.Core;

internal static partial class Data
{
    /// <summary>The page shell's copy of the server's version list.</summary>
    public static VersionData serverVersionData = new();

    /// <summary>Whether the page shell's last file download succeeded.</summary>
    public static bool isDownLoad;

    /// <summary>The versions of the bundles on this device.</summary>
    public static VersionData versionData => AbVerData.Local;

    public static void LoadVersionData() => AbVerData.Reload();

    public static void SaveVersionData() => AbVerData.SaveVerData(indented: true);

    /// <summary>The local entry of a bundle, added with no version when it is missing.</summary>
    public static VersionDataObj FindVersion(string name)
    {
        if (versionData.Find(name) is { } known)
        {
            return known;
        }

        var added = versionData.FindOrAdd(name);
        SaveVersionData();
        return added;
    }

    /// <summary>Reads the list that the page shell downloaded into the data folder; false when there is none.</summary>
    public static bool LoadServerVersionData()
    {
        var json = SafeFile.ReadText(Path.Join(Constants.pathSaveData, VersionData.FileName));
        return Keep(VersionData.Parse(json), ref serverVersionData);
    }

    public static VersionDataObj? FindServerVersion(string name) => serverVersionData.Find(name);
}
