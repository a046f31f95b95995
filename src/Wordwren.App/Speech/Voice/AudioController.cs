namespace Wordwren.App.Speech;

/// <summary>A scene's sound player. It has one source, so a new sound cuts the one that is playing.</summary>
internal sealed class AudioController(AudioSource source) : Component
{
    public static AudioController? Instance { get => field.OrNull(); set; }

    public AudioSource soundPlayer => source;

    /// <summary>The clip last loaded by name; null when it was missing.</summary>
    public AudioClip? soundClip { get; private set; }

    public bool isPlaying => source.IsPlaying;

    public void Play() => source.Play();

    public void Pause() => source.Pause();

    public void Stop() => source.Stop();

    public void SetLoop(bool loop) => source.Loop = loop;

    /// <summary>Plays a clip from its start; without one, the current sound goes on.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
        {
            source.Play(clip);
        }
    }

    /// <summary>Plays a built-in resource.</summary>
    public void PlaySoundFile(string path)
    {
        soundClip = Resources.LoadAudio(path);
        if (soundClip is null)
        {
            Log.Warning("Sound clip missing:" + path);
        }

        PlaySound(soundClip);
    }

    public void PlayWordSound(string word)
    {
        Log.Info("[sound id]-->" + word);
        source.Play(soundClip = Tools.LoadAudio(word, "word"));
    }

    public void PlaySentenceAudio(string sentenceID)
    {
        Log.Info("filename:" + Constants.pathSentenceAudio + sentenceID);
        source.Play(soundClip = Tools.LoadAudio(sentenceID, "sentence"));
    }

    protected override void OnCreated() => Instance = this;
}
