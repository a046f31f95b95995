using System.Text.RegularExpressions;

namespace Wordwren.App.Speech;

/// <summary>The one way to the evaluation engine, and the source on which recordings are replayed.</summary>
internal sealed class AiEngineManager
{
    private static AiEngineManager? instance;

    private Aiengine1? _mAiEngine;
    private Recording? plainRecording;

    public static AiEngineManager Instance => instance ??= new();

    public AudioSource? AudioRecorder { get => field.OrNull(); set; }

    /// <summary>The recording of the last accepted stop.</summary>
    public AudioClip? ReplayClip { get; set; }

    public bool IsBusy => _mAiEngine?.IsBusy ?? false;

    /// <summary>How loud the microphone is during an evaluation, from 0 to 1.</summary>
    public float Level => _mAiEngine?.MEngine?.Level ?? 0;

    public static void ResetStatics() => instance = null;

    public void Init()
    {
        Log.Info("初始化引擎");
        if (_mAiEngine is not null)
        {
            Log.Info("aiegine is not null    ===========================");
            return;
        }

        _mAiEngine = new();
    }

    public Aiengine1 GetAiEngine()
    {
        if (_mAiEngine is null)
        {
            Init();
        }

        return _mAiEngine!;
    }

    /// <summary>Starts a live evaluation of a whole number of seconds; false when nothing started.</summary>
    public bool StartRecordInWin(string text, AiEngine.RecordType type, float seconds, Action? onStart)
    {
        if (!IsBusy)
        {
            onStart?.Invoke();
        }

        if (_mAiEngine is null)
        {
            Log.Warning("aiengine is null =================================");
            return false;
        }

        return _mAiEngine.Run(text, type, WholeSeconds(seconds) * 1000);
    }

    /// <summary>True when a reply will follow.</summary>
    public bool StopRecordInWin()
    {
        if (_mAiEngine?.Stop() != true)
        {
            return false;
        }

        ReplayClip = _mAiEngine.GetAudio();
        return true;
    }

    public void StartPlayback() => _mAiEngine?.PlayBack(AudioRecorder);

    public void StopPlayback() => AudioRecorder?.Stop();

    public void DeleteEngin() => _mAiEngine?.DeleteEngine();

    public string GetDevice_id() => SecondEngine.AltEvalEngine.getSerialNumber();

    /// <summary>Starts an evaluation of sound that the caller feeds.</summary>
    public void StartRecord(string text, AiEngine.RecordType type) => GetAiEngine().Run(text, type);

    public void StopRecord() => _mAiEngine?.Stop();

    /// <summary>Records without evaluating; the overload of the stop that takes a clip ends it.</summary>
    public void StartRecordInWin(float seconds, Action? onStart)
    {
        Log.Info($"{WholeSeconds(seconds)}");
        plainRecording = Microphone.Start(WholeSeconds(seconds), EvalRequest.SampleRate);
        onStart?.Invoke();
    }

    /// <summary>Evaluates a finished clip, or else the last recording.</summary>
    public void StopRecordInWin(string text, AiEngine.RecordType type, AudioClip? clip)
    {
        if (type == AiEngine.RecordType.WORD)
        {
            text = Regex.Replace(text, Constants.WordSymbol, Constants.WordChangeSymbol);
            Log.Info("[去除特殊字符后]" + text);
        }

        if (plainRecording is not null)
        {
            ReplayClip = plainRecording.Stop();
            AudioRecorder?.Clip = ReplayClip;
            plainRecording = null;
        }

        if ((clip ?? ReplayClip ?? AudioRecorder?.Clip) is not { } sound)
        {
            Log.Warning("录音为空");
            return;
        }

        var engine = GetAiEngine();
        engine.Run(text, type);
        engine.Feed(sound.ToWav());
        engine.Stop();
    }

    private static int WholeSeconds(float seconds) => (int)MathF.Round(seconds, MidpointRounding.ToEven);
}
