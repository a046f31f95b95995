using SkiaSharp;
using Wordwren.Engine.Widgets;

namespace Wordwren.Engine.Media;

/// <summary>Shows a video in its node's box, with its sound. It runs on game time, so a pause holds it.</summary>
public sealed class VideoPlayer : Visual
{
    /// <summary>Decoding starts no later than this before the end, so that even a slide show has a last picture.</summary>
    private const float LongestFrame = 0.5f;

    /// <summary>After this much playing unseen, as in a minimised window, decoding afresh is quicker than catching up.</summary>
    private const float LongestCatchUp = 1;

    private VideoFrames? frames;
    private SKImage? picture;
    private Task<AudioClip>? sound;
    private Mixer.Voice? voice;
    private float time;
    private float drawnAt;

    /// <summary>The clip has played to its end.</summary>
    public event Action? Ended;

    /// <summary>Setting another clip stops the player; the last picture stays until a new one has its first.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                sound = null;
                Stop();
            }

            if (value is null)
            {
                Replace(null);
            }
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether a picture is drawn; after a jump the old one stays until the new one is decoded.</summary>
    public bool HasPicture => picture is not null;

    /// <summary>Seconds into the clip; setting it seeks.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            CloseStreams();
            Stage.Invalidate();
        }
    }

    /// <summary>Plays on from <see cref="Time"/>, or from the start when the clip had ended.</summary>
    public void Play()
    {
        if (time >= Clip?.Length)
        {
            Time = 0;
        }

        IsPlaying = Clip is not null;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Shows nothing until the picture at <see cref="Time"/> is decoded, for a jump to another scene of the clip.</summary>
    public void DropPicture()
    {
        Replace(null);
        Stage.Invalidate();
    }

    public void Stop()
    {
        Pause();
        Time = 0;
    }

    protected internal override void OnFrame()
    {
        if (IsPlaying && Clip is { } clip)
        {
            time = MathF.Min(clip.Length, time + Clock.DeltaTime);
            if (time >= clip.Length)
            {
                Pause();
                Ended?.Invoke();
            }
        }

        KeepSoundInStep();
        if (frames?.IsBehind(time) == true)
        {
            Stage.Invalidate();
        }
    }

    /// <summary>Decoding starts only here, so a video that nobody looks at costs nothing.</summary>
    protected internal override void Draw(Painter painter)
    {
        if (Clip is { } clip)
        {
            var pixels = Image.Fitted((clip.Width, clip.Height), Node.Size, Fit.Contain) * painter.PixelScale;
            var size = new SKSizeI((int)MathF.Max(2, MathF.Round(pixels.X)), (int)MathF.Max(2, MathF.Round(pixels.Y)));
            if (frames?.Size != size || time - drawnAt > LongestCatchUp)
            {
                frames?.Dispose();
                frames = new VideoFrames(clip, MathF.Max(0, MathF.Min(time, clip.Length - LongestFrame)), size);
            }

            drawnAt = time;
            if (frames.TakeUntil(time, wait: painter.IsSnapshot) is { } next)
            {
                Replace(next);
            }
        }

        if (picture is not null)
        {
            var size = Image.Fitted((picture.Width, picture.Height), Node.Size, Fit.Contain);
            painter.Bitmap(picture, new Rect(Point.Zero, size));
        }
    }

    protected override void OnDisabled()
    {
        Pause();
        CloseStreams();
    }

    protected override void OnDestroyed() => Replace(null);

    private void Replace(SKImage? next)
    {
        picture?.Dispose();
        picture = next;
    }

    private void KeepSoundInStep()
    {
        if (Clip is { } clip && Runtime.Host.HasSpeaker)
        {
            sound ??= Task.Run(() => Ffmpeg.DecodeSound(clip));
        }

        // The speaker ran on during a stall that the clock did not count in full.
        var stalled = Clock.UnscaledDeltaTime > 0.3f;
        if (!IsPlaying || Clock.TimeScale == 0 || stalled)
        {
            Silence();
        }
        else if (sound is { IsCompletedSuccessfully: true })
        {
            voice ??= Mixer.Start(sound.GetAwaiter().GetResult(), time, volume: 1, loop: false);
        }
    }

    private void Silence()
    {
        voice?.Stop();
        voice = null;
    }

    private void CloseStreams()
    {
        Silence();
        frames?.Dispose();
        frames = null;
    }
}
