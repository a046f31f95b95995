using Wordwren.CourseBuilder.Output;

namespace Wordwren.CourseBuilder.Audio;

/// <summary>A clip that is described now, and rendered only when the cache lacks it.</summary>
public abstract class Sound() : CachedAsset(".ogg")
{
    /// <summary>The loudness of all speech, about 18 dB under full scale.</summary>
    public const double SpeechLoudness = 0.12;

    /// <summary>The samples. <paramref name="scratch"/> is a file name that may be used on the way.</summary>
    public abstract Pcm Render(string scratch);

    /// <summary>Encodes many clips in one go, as starting ffmpeg takes far longer than encoding a word.</summary>
    public static void Encode(IReadOnlyList<Sound> sounds, string folder)
    {
        List<string> inputs = [], outputs = [];
        foreach (var (index, sound) in sounds.Index())
        {
            var file = Path.Combine(folder, sound.FileName);
            var pcm = sound.Render(file + ".wav");
            File.WriteAllBytes(file + ".raw", pcm.Bytes);
            inputs.AddRange([.. pcm.Format, "-i", file + ".raw"]);
            outputs.AddRange(["-map", $"{index}:a", "-c:a", "libvorbis", "-q:a", "4", .. Tool.Reproducible, file]);
        }

        Tool.Ffmpeg([.. inputs, .. outputs]);
    }
}
