using SkiaSharp;
using Svg.Skia;
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Output;

namespace Wordwren.CourseBuilder.Films;

/// <summary>An MP4 video (H.264 and AAC) made of drawn frames and cued sounds.</summary>
public sealed class Film() : CachedAsset(".mp4")
{
    public required int Width { get; init; }

    public required int Height { get; init; }

    public required double Seconds { get; init; }

    public int FramesPerSecond { get; init; } = 20;

    /// <summary>The SVG elements that show at a given second. A frame equal to the one before is not drawn again.</summary>
    public required Func<double, string> Draw { get; init; }

    public required IReadOnlyList<Cue> Cues { get; init; }

    // The frames themselves are the key, so a change to any drawing code is noticed.
    protected override IEnumerable<string> Recipe =>
    [
        $"{Width} {Height} {FramesPerSecond}",
        .. Cues.Select(cue => $"{cue.At} {cue.Sound.FileName}"),
        .. Frames.Select(frame => Digest.Of([frame])),
    ];

    private IEnumerable<string> Frames => Enumerable.Range(0, (int)Math.Round(Seconds * FramesPerSecond))
        .Select(index => Draw((double)index / FramesPerSecond));

    /// <summary>A smooth step from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static double Ease(double time, double from, double to)
    {
        var share = Math.Clamp((time - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    public void Encode(string folder)
    {
        var track = new Medley(Seconds, Cues).Render(Path.Combine(folder, "cue.wav"));
        var trackFile = Path.Combine(folder, "track.raw");
        File.WriteAllBytes(trackFile, track.Bytes);
        Tool.Ffmpeg(
            [
                "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Width}x{Height}", "-r", $"{FramesPerSecond}", "-i", "pipe:0",
                .. track.Format, "-i", trackFile,
                "-c:v", "libx264", "-preset", "veryfast", "-crf", "22", "-pix_fmt", "yuv420p",
                "-g", $"{FramesPerSecond * 2}",
                "-c:a", "aac", "-aac_coder", "fast", "-b:a", "64k", "-movflags", "+faststart",
                .. Tool.Reproducible, Path.Combine(folder, FileName),
            ],
            WriteFrames);
    }

    private void WriteFrames(Stream encoder)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        string? shown = null;
        foreach (var frame in Frames)
        {
            if (frame != shown)
            {
                using var svg = new SKSvg();
                canvas.Clear(SKColors.White);
                canvas.DrawPicture(svg.FromSvg(Picture.Document(Width, Height, frame)));
                shown = frame;
            }

            encoder.Write(bitmap.GetPixelSpan());
        }
    }
}
