using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wordwren.Scoring.Tests;

/// <summary>Recordings for the tests: synthetic speech, and sounds that are not speech.</summary>
internal static class Sounds
{
    public const int Second = 16000;

    /// <summary>The text in flite's slt voice, which speaks at 16 kHz.</summary>
    public static short[] Say(string text)
    {
        const int HeaderLength = 44;
        var path = Path.GetTempFileName();
        try
        {
            using var flite = Process.Start("flite", ["-voice", "slt", "-t", text, "-o", path]);
            flite.WaitForExit();
            return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(HeaderLength)).ToArray();
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>The sound with a second before and after it, all under a hiss of the given amplitude.</summary>
    public static short[] InRoom(this short[] sound, int hiss)
    {
        Random random = new(1);
        short[] padded = [.. new short[Second], .. sound, .. new short[Second]];
        return Array.ConvertAll(padded, sample => short.CreateSaturating(sample + random.Next(-hiss, hiss + 1)));
    }

    /// <summary>The sound played faster, which raises pitch and resonances alike, as a small child's are.</summary>
    public static short[] AsChild(this short[] sound)
    {
        const double Speed = 1.3;
        return Wave((int)((sound.Length - 1) / Speed),
            i => double.Lerp(sound[(int)(i * Speed)], sound[(int)(i * Speed) + 1], i * Speed % 1));
    }

    public static short[] Wave(int length, Func<int, double> sample) =>
        [.. Enumerable.Range(0, length).Select(i => short.CreateSaturating(sample(i)))];
}
