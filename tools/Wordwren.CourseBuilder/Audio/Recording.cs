/*
 * Turns a sound file into samples through ffmpeg and gives the digest of the file's bytes as its
 * recipe, so that changed content changes the recipe whatever the file is called. A file that
 * ffmpeg refuses, or a silent one, ends in a CourseException that opens with the place passed in.
 */
using Wordwren.CourseBuilder.Output;

namespace Wordwren.CourseBuilder.Audio;

/// <summary>A teacher's own sound file, trimmed and brought to the loudness of the rest.</summary>
public sealed class Recording(string file, string place) : Sound
{
    protected override IEnumerable<string> Recipe => [Digest.Of(File.ReadAllBytes(file))];

    public override Pcm Render(string scratch)
    {
        try
        {
            string[] plainWav = ["-vn", "-ac", "1", "-ar", "44100", "-map_metadata", "-1", .. Tool.Reproducible];
            Tool.Ffmpeg(["-i", file, .. plainWav, scratch]);
        }
        catch (CourseException error)
        {
            throw new CourseException($"{place}: {Path.GetFileName(file)} cannot be read as a sound ({error.Message})");
        }

        var pcm = Pcm.FromWav(File.ReadAllBytes(scratch));
        // One non-zero sample is enough to pass; a clip without samples fails too, since Any is
        // false on an empty sequence.
        return pcm.Samples.Any(sample => sample != 0)
            ? pcm.Levelled(SpeechLoudness).Trimmed()
            : throw new CourseException($"{place}: {Path.GetFileName(file)} is silent");
    }
}
