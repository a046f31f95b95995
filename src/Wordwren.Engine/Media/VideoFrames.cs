using System.Collections.Concurrent;
using SkiaSharp;

namespace Wordwren.Engine.Media;

/// <summary>The pictures of a video from some time on, decoded a few frames ahead on a thread of their own.</summary>
internal sealed class VideoFrames : IDisposable
{
    public const int PerSecond = 25;

    private readonly BlockingCollection<SKImage> ready = new(boundedCapacity: 2);
    private readonly CancellationTokenSource closed = new();
    private readonly Thread reader;
    private readonly float from;
    private int taken;

    public VideoFrames(VideoClip clip, float from, SKSizeI size)
    {
        (this.from, Size) = (from, size);
        reader = new Thread(() => Read(clip)) { IsBackground = true, Name = "Video" };
        reader.Start();
    }

    public SKSizeI Size { get; }

    /// <summary>Whether the picture for a time is still to come.</summary>
    public bool IsBehind(float time) => taken <= (int)((time - from) * PerSecond) && !ready.IsCompleted;

    /// <summary>The newest picture that is due by a time and was not handed out before. The caller disposes it.</summary>
    public SKImage? TakeUntil(float time, bool wait)
    {
        SKImage? newest = null;
        while (IsBehind(time) && ready.TryTake(out var next, wait ? 10_000 : 0))
        {
            newest?.Dispose();
            newest = next;
            taken++;
        }

        return newest;
    }

    public void Dispose() => closed.Cancel();

    private void Read(VideoClip clip)
    {
        var filter = $"fps={PerSecond},scale={Size.Width}:{Size.Height}";
        using var ffmpeg = Ffmpeg.Start(clip, from, "-an", "-vf", filter, "-f", "rawvideo", "-pix_fmt", "bgra");
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        try
        {
            while (ffmpeg is not null)
            {
                using var frame = new SKBitmap(info);
                ffmpeg.ReadExactly(frame.GetPixelSpan());
                frame.SetImmutable();
                ready.Add(SKImage.FromBitmap(frame), closed.Token);
            }
        }
        catch (OperationCanceledException)
        {
            while (ready.TryTake(out var unseen))
            {
                unseen.Dispose();
            }
        }
        catch (IOException)
        {
            // The end of the video.
        }
        finally
        {
            ready.CompleteAdding();
        }
    }
}
