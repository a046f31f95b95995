namespace Wordwren.App.Speech;

/// <summary>
/// The sound source that a scene's parts share. It is the scene's own, so pausing the scene's sound holds it too.
/// </summary>
internal static class AudioControl
{
    public static AudioSource? audioSource => AudioController.Instance?.soundPlayer;
}
