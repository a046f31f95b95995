namespace Wordwren.Engine.Media;

/// <summary>Plays one clip at a time. It runs on the unscaled clock, with or without a speaker, and stops when hidden.</summary>
public sealed class AudioSource : Component
{
    private Mixer.Voice? voice;
    private double startedAt;
    private float pausedAt;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            if (!IsPlaying)
            {
                voice = null;
            }

            startedAt = Clock.UnscaledTime - Time;
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying => voice is not null && (Loop || Elapsed < Clip?.Length);

    /// <summary>Seconds into the clip.</summary>
    public float Time => IsPlaying ? Elapsed % MathF.Max(Clip!.Length, 0.001f) : pausedAt;

    private float Elapsed => (float)(Clock.UnscaledTime - startedAt);

    /// <summary>Plays the clip from where it was paused, or else from its start. Without a clip nothing sounds.</summary>
    public void Play()
    {
        var from = pausedAt;
        Stop();
        if (Clip is not null)
        {
            startedAt = Clock.UnscaledTime - from;
            voice = Mixer.Start(Clip, from, Volume, Loop);
        }
    }

    /// <summary>Plays a clip from its start in place of the current one.</summary>
    public void Play(AudioClip? clip)
    {
        Stop();
        Clip = clip;
        Play();
    }

    public void Pause()
    {
        var time = Time;
        Stop();
        pausedAt = time;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        pausedAt = 0;
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}
