namespace Wordwren.App.Core;

/// <summary>What <see cref="BundleManager"/> has opened.</summary>
internal static class BundleData
{
    public static Bundle? wordbankBundle, bookBundle;
    public static string bookBundleName = "";

    public static string? GetBookJson(string pBookname) => bookBundle?.LoadText(pBookname);

    public static Picture? GetWordSprite(string pWord) => Tools.LoadWordSprite(pWord);

    public static AudioClip? GetWordAudio(string pWord) =>
        string.IsNullOrWhiteSpace(pWord) ? null : Resources.LoadAudio(Constants.pathWordAudio + pWord);

    internal static void ResetStatics() => (wordbankBundle, bookBundle, bookBundleName) = (null, null, "");
}

internal static partial class Data
{
    public static void LoadBookDataFromBundle(string courseId, string version, int grade) =>
        BundleManager.LoadBookBundle($"{courseId}_{version}_{grade}".ToLowerInvariant());

    /// <summary>Makes the book of the bundle that was just opened the current one; false when it holds none.</summary>
    public static bool LoadBookDataFromBundlePart2(string courseId, string version, int grade)
    {
        BundleData.bookBundleName = $"{courseId}_{version}_{grade}";
        return Keep(RecordJson.Read<BookWordData>(BundleData.GetBookJson(BundleData.bookBundleName)), ref bookWordData);
    }
}
