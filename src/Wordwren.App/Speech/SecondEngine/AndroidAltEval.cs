namespace Wordwren.App.Speech.SecondEngine;

/// <summary>The bridge to the second engine in a phone's host activity. Dormant: nothing calls it.</summary>
internal sealed class AndroidAltEval : Component
{
    private const string NodeName = "AltEvalManager";

    private IAltEvalActivity? mjo;

    /// <summary>The open scene's bridge, made on first use.</summary>
    public static AndroidAltEval Get => Stage.Scene.Layer(NodeName) is var node && node.Get<AndroidAltEval>() is { } bridge
        ? bridge
        : node.Add(new AndroidAltEval());

    public static string savePath => Path.Join(Runtime.DataFolder, "recordings");

    /// <summary>The last reply.</summary>
    public string Result { get; private set; } = "";

    /// <summary>Kept for the caller; replies go to the scene's controller.</summary>
    public Action<string>? mCalls { get; private set; }

    public void Init(IAltEvalActivity? activity = null)
    {
        mjo = activity ?? new LocalAltEvalActivity(OnResult);
        mjo.initEngine();
        Log.Info("初始化完成！");
    }

    public void SetCallBack(Action<string> callback) => mCalls = callback;

    /// <summary>The activity has no way to take candidates, so a choice goes without a core type.</summary>
    public void Run(string text, AiEngine.RecordType type, string userId) =>
        mjo?.SetQue(type == AiEngine.RecordType.LIMITED ? "" : AltEvalFormat.CoreTypeOf(type), text, userId);

    public void Feed(AudioClip clip)
    {
        var path = Path.Join(savePath, "recording.wav");
        SafeFile.TryWrite(path, clip.ToWav());
        mjo?.Start(path);
    }

    public void OnResult(string reply)
    {
        Result = reply;
        CleanData();
        Log.Info("回调");
        if (!IsDestroyed)
        {
            CoreEngine.Get?.startEngineCallback(reply);
        }
    }

    public void CleanData()
    {
        if (Directory.Exists(savePath))
        {
            SafeFile.Try(() => Directory.Delete(savePath, recursive: true));
        }
    }

    public void Delete()
    {
        mjo?.Delete();
        (mjo, mCalls) = (null, null);
        CleanData();
    }
}
