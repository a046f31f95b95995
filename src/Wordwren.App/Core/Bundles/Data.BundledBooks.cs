namespace Wordwren.App.Core;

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
