namespace Wordwren.App.Core;

/// <summary>Finds the built-in clips of paragraphs.</summary>
internal static class LoadAudioSources
{
    public const string audioPath = "Classes/Paragraph/audio/";

    public static AudioClip? LoadAudio(string id) => Resources.LoadAudio(audioPath + id);

    /// <summary>The clips of consecutive ids; one that is missing keeps its place.</summary>
    public static List<AudioClip?> loadEssayAudioList(string startAudioID, int min, int count) =>
        [.. EssayIds(startAudioID, min, count).Select(LoadAudio)];

    /// <summary>An id ends in a number of two digits.</summary>
    public static IEnumerable<string> EssayIds(string startAudioID, int min, int count)
    {
        if (min == 0)
        {
            yield return startAudioID;
            min = 1;
        }

        if (startAudioID is [.. var stem, _, _] && int.TryParse(startAudioID[^2..], out var first))
        {
            for (var k = min; k < count; k++)
            {
                yield return $"{stem}{first + k:00}";
            }
        }
    }
}
