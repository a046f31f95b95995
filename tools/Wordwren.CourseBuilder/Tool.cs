using System.ComponentModel;
using System.Diagnostics;

namespace Wordwren.CourseBuilder;

/// <summary>Runs the outside programs that speak and encode.</summary>
public static class Tool
{
    /// <summary>Keeps dates, version texts and random serial numbers out of what ffmpeg writes.</summary>
    public static readonly string[] Reproducible = ["-fflags", "+bitexact", "-flags", "+bitexact", "-threads", "1"];

    public static void Ffmpeg(IEnumerable<string> arguments, Action<Stream>? feed = null) =>
        Run("ffmpeg", ["-nostdin", "-v", "error", "-y", "-filter_threads", "1", .. arguments], feed);

    public static void Run(string program, IEnumerable<string> arguments, Action<Stream>? feed = null)
    {
        using var process = Start(program, arguments);
        try
        {
            using var input = process.StandardInput.BaseStream;
            feed?.Invoke(input);
        }
        catch (IOException)
        {
            // The program gave up early; its own message, below, says why.
        }

        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new CourseException($"{program} failed: {complaint.Trim()}");
        }
    }

    private static Process Start(string program, IEnumerable<string> arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new CourseException($"{program} could not be started; is it installed? ({error.Message})");
        }
    }
}
