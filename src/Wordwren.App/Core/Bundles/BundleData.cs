/*
 * Shared state between BundleManager, which fills the two bundle fields, and the book loading in
 * Data, which sets bookBundleName and then reads that entry through GetBookJson; the bundle must
 * be opened first.
 */
namespace Wordwren.App.Core;

/// <summary>What <see cref="BundleManager"/> has opened.</summary>
internal static class BundleData
{
    public static Bundle? wordbankBundle, bookBundle;
    public static string bookBundleName = "";

    /// <summary>
    /// Gives null while no book bundle is open.
    /// </summary>
    public static string? GetBookJson(string pBookname) => bookBundle?.LoadText(pBookname);

    public static Picture? GetWordSprite(string pWord) => Tools.LoadWordSprite(pWord);

    public static AudioClip? GetWordAudio(string pWord) =>
        string.IsNullOrWhiteSpace(pWord) ? null : Resources.LoadAudio(Constants.pathWordAudio + pWord);

    internal static void ResetStatics() => (wordbankBundle, bookBundle, bookBundleName) = (null, null, "");
}
