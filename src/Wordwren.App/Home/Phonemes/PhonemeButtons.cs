/*
 * Loads the button pictures by number from one resource folder.
 */
namespace Wordwren.App.Home;

/// <summary>The pictures on the phoneme panel's buttons.</summary>
internal static class PhonemeButtons
{
    public static Picture? CameraOff => Numbered(1);

    public static Picture? CameraOn => Numbered(2);

    public static Picture? RotateOff => Numbered(3);

    public static Picture? RotateOn => Numbered(4);

    public static Picture? LoopOff => Numbered(5);

    public static Picture? LoopOn => Numbered(6);

    /// <summary>
    /// The number is padded to two digits, so 1 asks for AICameraButton-01.
    /// </summary>
    private static Picture? Numbered(int number) => Resources.LoadPicture($"Games/App/AICameraButton-{number:00}");
}
