using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wordwren.Engine.Media;

/// <summary>One ffmpeg child process that decodes a video to its standard output.</summary>
internal sealed class Ffmpeg : IDisposable
{
    private readonly string file;
    private readonly Process process;
    private bool hasAnswered;

    private Ffmpeg(string file, Process process) => (this.file, this.process) = (file, process);

    private Stream Output => process.StandardOutput.BaseStream;

    /// <summary>Null, with a log line, when ffmpeg cannot be started.</summary>
    public static Ffmpeg? Start(VideoClip clip, float from, params string[] outputOptions)
    {
        string? file = null;
        try
        {
            // MP4 needs seeking, which a pipe cannot give. The format is forced so that no file can name other files.
            file = Path.GetTempFileName();
            File.WriteAllBytes(file, clip.Bytes);
            string[] input = ["-ss", from.ToString("0.###"), "-f", "mp4", "-i", file];
            string[] arguments = ["-v", "quiet", "-nostdin", "-threads", "2", .. input, .. outputOptions, "-"];
            var process = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true })!;
            return new Ffmpeg(file, process);
        }
        catch (Exception failure) when (failure is Win32Exception || SafeFile.IsFileError(failure))
        {
            Log.Error($"The video {clip.Name} cannot be played: {failure.Message}");
            if (file is not null)
            {
                File.Delete(file);
            }

            return null;
        }
    }

    public static AudioClip DecodeSound(VideoClip clip)
    {
        using var ffmpeg = Start(clip, 0, "-vn", "-ac", "1", "-ar", Mixer.SampleRate.ToString(), "-f", "s16le");
        using var bytes = new MemoryStream();
        ffmpeg?.Output.CopyTo(bytes);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
        return new AudioClip(clip.Name, samples.ToArray(), Mixer.SampleRate);
    }

    /// <summary>Fills the buffer with the next output; at the end of the video it throws.</summary>
    public void ReadExactly(Span<byte> buffer)
    {
        Output.ReadExactly(buffer);
        if (!hasAnswered && !OperatingSystem.IsWindows())
        {
            // It has the file open by now. Without its name the copy goes even if the game ends in mid-video.
            File.Delete(file);
        }

        hasAnswered = true;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
        File.Delete(file);
    }
}
