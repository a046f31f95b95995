namespace Wordwren.App.Look;

/// <summary>The game's own effects and spoken lines, made from course/media. A wrong name is reported.</summary>
internal static class Sounds
{
    /// <summary>An effect such as "pop" or "right".</summary>
    public static AudioClip? Effect(string name) => Load("Sounds/" + name);

    /// <summary>Plays an effect over whatever else is sounding.</summary>
    public static void Play(string effect) => Mixer.Play(Effect(effect));

    /// <summary>The clip at a resource path, such as "Voice/great".</summary>
    public static AudioClip? Load(string path)
    {
        var clip = Resources.LoadAudio(path);
        if (clip is null)
        {
            Log.Missing("clip " + path);
        }

        return clip;
    }
}
