using System.Diagnostics;
using SkiaSharp;

namespace Wordwren.Engine.Drawing;

/// <summary>Keeps each picture as a bitmap of the size it is shown at, and drops those longest unseen.</summary>
internal static class RasterCache
{
    /// <summary>Bitmaps that the latest frame did not show may fill this much.</summary>
    private const long SpareBytes = 12 << 20;

    /// <summary>What one frame of play may spend on new bitmaps; the rest come in the frames after it.</summary>
    private static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(1.5);

    private static readonly Dictionary<(Picture, int, int, Color), Entry> Entries = [];
    private static TimeSpan allowance;
    private static long frame;
    private static bool grew;

    /// <param name="isWhole">The frame must show every picture, however long that takes.</param>
    public static void BeginFrame(bool isWhole) => allowance = isWhole ? TimeSpan.MaxValue : FrameAllowance;

    /// <summary>Whether this frame has time for the picture. When it has not, another frame is asked for.</summary>
    public static bool Admits(Picture picture)
    {
        var admitted = picture.HasBeenDrawn || allowance > TimeSpan.Zero;
        Stage.NeedsDrawing |= !admitted;
        return admitted;
    }

    /// <summary>Counts the time since a moment against this frame's allowance.</summary>
    public static void Charge(long since) => allowance -= Stopwatch.GetElapsedTime(since);

    public static SKImage Get(Picture picture, int width, int height, Color tint)
    {
        if (!Entries.TryGetValue((picture, width, height, tint), out var entry))
        {
            Entries[(picture, width, height, tint)] = entry = new Entry(picture.Render(width, height, tint));
            grew = true;
        }

        entry.LastShown = frame;
        return entry.Image;
    }

    public static void EndFrame()
    {
        if (grew)
        {
            grew = false;
            Trim();
        }

        frame++;
    }

    private static void Trim()
    {
        long kept = 0;
        var unseen = Entries.Where(pair => pair.Value.LastShown < frame).OrderByDescending(pair => pair.Value.LastShown);
        foreach (var (key, entry) in unseen.ToList())
        {
            kept += entry.Image.Info.BytesSize;
            if (kept > SpareBytes)
            {
                Entries.Remove(key);
                entry.Image.Dispose();
            }
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastShown { get; set; }
    }
}
