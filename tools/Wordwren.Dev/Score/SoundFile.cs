using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wordwren.Dev.Score;

/// <summary>Reads a sound file as the 16 kHz mono samples that the evaluator takes.</summary>
internal static class SoundFile
{
    private const int HeaderLength = 44;

    /// <summary>What follows the length in the header of a WAV file of 16-bit, 16 kHz mono sound.</summary>
    private static readonly byte[] PlainFormat =
        [.. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x80, 0x3E, 0, 0, 0, 0x7D, 0, 0, 2, 0, 16, 0, .. "data"u8];

    /// <summary>A file that cannot be read is reported, and counts as no sound.</summary>
    public static short[] Read(string path)
    {
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"{path}: no such file");
            return [];
        }

        var bytes = File.ReadAllBytes(path);
        var isPlain = bytes.Length >= HeaderLength && bytes.AsSpan(8).StartsWith(PlainFormat);
        return MemoryMarshal.Cast<byte, short>(isPlain ? bytes.AsSpan(HeaderLength) : Convert(path)).ToArray();
    }

    private static byte[] Convert(string path)
    {
        string[] arguments =
            ["-nostdin", "-v", "error", "-i", Path.GetFullPath(path), "-f", "s16le", "-ac", "1", "-ar", "16000", "-"];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true })!;
        using MemoryStream samples = new();
        ffmpeg.StandardOutput.BaseStream.CopyTo(samples);
        ffmpeg.WaitForExit();
        return samples.ToArray();
    }
}
