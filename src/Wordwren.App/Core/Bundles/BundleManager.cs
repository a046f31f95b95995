/*
 * Opens bundles by name from the "DLC" folder and leaves them in BundleData for others to read.
 */
namespace Wordwren.App.Core;

/// <summary>Opens the bundles of a "DLC" folder, where an installation has one.</summary>
internal sealed class BundleManager : Component
{
    private static string Folder => Path.Join(Runtime.DataFolder, "DLC");

    /// <summary>
    /// Replaces the earlier book even when opening fails, which leaves null there.
    /// </summary>
    public static void LoadBookBundle(string pBundlename) => BundleData.bookBundle = Open(pBundlename);

    public static void CheckBookBundleContent()
    {
        Log.Info("Bundle: " + BundleData.bookBundleName);
        foreach (var (index, name) in (BundleData.bookBundle?.FileNames ?? []).Index())
        {
            Log.Info($"{index}: {name}");
        }
    }

    protected override void OnStart()
    {
        // Opened only while the field is null, so a failed open is tried again at the next start.
        BundleData.wordbankBundle ??= Open("wordbank");
        Log.Info("Wordbank complete");
    }

    /// <summary>
    /// The name is used as given; no extension is added.
    /// </summary>
    private static Bundle? Open(string name) => SafePath.Join(Folder, name) is { } path ? Bundle.Open(path) : null;
}
