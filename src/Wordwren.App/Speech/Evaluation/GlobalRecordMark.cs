namespace Wordwren.App.Speech;

/// <summary>
/// Pumps the evaluation engine and receives every reply. Scenes without a <see cref="CoreEngine"/> record through it.
/// </summary>
internal sealed class GlobalRecordMark : Component
{
    private const float WordSeconds = 2;

    private static GlobalRecordMark? _instance;

    private readonly AudioSource _Record;
    private Aiengine1? _engine;
    private Action<bool>? _SetState;
    private Action<float>? _SetTime;
    private Action? _CallBack;

    private GlobalRecordMark(Node node) => _Record = node.Add(new AudioSource());

    /// <summary>Made on first use; it outlives every scene.</summary>
    public static GlobalRecordMark Get => _instance = _instance.OrNull() ?? Create();

    public bool IsRecord { get; private set; }

    /// <summary>The last reply that was read here.</summary>
    public string Result { get; private set; } = "";

    public int OverallGrade { get; private set; }

    public PRecordData ParData { get; private set; } = new();

    private Aiengine1 Wrapper => _engine ??= AiEngineManager.Instance.GetAiEngine();

    /// <summary>Has the engine made, if it is not yet, and pumps it from now on.</summary>
    public void StartGame() => _ = Wrapper;

    /// <param name="setState">Told when a recording starts and when it stops.</param>
    /// <param name="setTime">Given the seconds of each recording; the scene counts them down and stops it.</param>
    /// <param name="callBack">Runs when a reply has been read.</param>
    public void Init(Action<bool>? setState, Action<float>? setTime, Action? callBack)
    {
        (_SetState, _SetTime, _CallBack) = (setState, setTime, callBack);
        StartGame();
    }

    /// <summary>Starts a recording, or stops the one that runs.</summary>
    public void StartRecord(string text, AiEngine.RecordType type)
    {
        if (IsRecord)
        {
            StopRecord();
            return;
        }

        if (!Microphone.IsAvailable)
        {
            Tell("缺少录音设备");
            return;
        }

        Log.Info("设备名称：" + Microphone.Name);
        var seconds = SecondsFor(text, type);
        if (Wrapper.Run(text, type, (int)(seconds * 1000)))
        {
            IsRecord = true;
            _SetTime?.Invoke(seconds);
            _SetState?.Invoke(true);
        }
        else if (!Wrapper.IsBusy)
        {
            Tell(Wrapper.Refusal);
        }
    }

    public void StopRecord()
    {
        if (IsRecord)
        {
            IsRecord = false;
            _SetState?.Invoke(false);
            Wrapper.Stop();
            _Record.Clip = Wrapper.GetAudio();
        }
    }

    /// <summary>Drops the evaluation under way; no reply follows.</summary>
    public void CancelRecord()
    {
        _engine?.Cancel();
        IsRecord = false;
    }

    public void PlayBack(AudioSource source) => Wrapper.PlayBack(source);

    /// <summary>The entry point of every reply.</summary>
    public void CallBack(string text)
    {
        if (CoreEngine.Get is { } controller)
        {
            controller.startEngineCallback(text);
            return;
        }

        Result = text;
        Read(new EvalReply(text));
        _CallBack?.Invoke();
    }

    /// <summary>How long the pupil is given to say a text.</summary>
    public static float SecondsFor(string text, AiEngine.RecordType type) =>
        type == AiEngine.RecordType.WORD ? WordSeconds : Tools.GetRecordTime(text, type == AiEngine.RecordType.PARAGRAPH);

    /// <summary>Keeps a late reply from reaching the next scene, which would file it under its own item.</summary>
    public void CancelWhenSceneEnds()
    {
        StartGame();
        if (Stage.Scene.Root.Get<SceneEnd>() is null)
        {
            Stage.Scene.Root.Add(new SceneEnd(CancelRecord));
        }
    }

    protected override void OnFrame() => _engine?.Update();

    private static GlobalRecordMark Create()
    {
        var node = Stage.Persistent.AddChild(nameof(GlobalRecordMark));
        return node.Add(new GlobalRecordMark(node));
    }

    private static void Tell(string message) => ADHint.Get.SetHint(message, true, null, "取消");

    private void Read(EvalReply reply)
    {
        if (reply.IsError)
        {
            OverallGrade = 0;
            GlobalControl.Get.LowHint(reply.ErrorHint);
            return;
        }

        if (reply.CoreType is EvalRequest.Word or EvalRequest.Sentence or EvalRequest.Paragraph)
        {
            OverallGrade = reply.Result[reply.CoreType == EvalRequest.Word ? "pron" : "overall"].Int ?? 0;
        }

        if (reply.CoreType == EvalRequest.Paragraph)
        {
            ParData = PRecordData.From(reply.Result);
        }
    }

    private sealed class SceneEnd(Action ended) : Component
    {
        protected override void OnDestroyed() => ended();
    }
}
