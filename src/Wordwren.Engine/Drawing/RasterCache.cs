using SkiaSharp;

namespace Wordwren.Engine.Drawing;

/// <summary>Keeps each picture as a bitmap of the size it is shown at, and drops those longest unseen.</summary>
internal static class RasterCache
{
    /// <summary>Bitmaps that the latest frame did not show may fill this much.</summary>
    private const long SpareBytes = 12 << 20;

    private static readonly Dictionary<(Picture, int, int, Color), Entry> Entries = [];
    private static long frame;
    private static bool grew;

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
        foreach (var (key, entry) in Entries.Where(pair => pair.Value.LastShown < frame).OrderBy(pair => -pair.Value.LastShown).ToList())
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
