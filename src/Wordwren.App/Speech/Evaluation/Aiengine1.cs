using System.Text.Json.Nodes;

namespace Wordwren.App.Speech;

/// <summary>Owns the evaluation engine and lets one evaluation run at a time.</summary>
internal sealed class Aiengine1
{
    public const string NoMicrophone = "未检测到麦克风，请连接麦克风";
    public const string NoEngine = "语音评测无法启动：";

    private const string ProvisionFile = "evaluator.provision";

    private readonly string AppKey = Services.Current.Settings.Keys.EvalApp;
    private readonly string SecreKey = Services.Current.Settings.Keys.EvalSecret;
    private readonly AiEngineListener MListener = new();
    private readonly string MProvisionPath = Path.Join(Runtime.DataFolder, ProvisionFile);
    private readonly string MLogPath = Path.Join(Runtime.DataFolder, "log.txt");
    private Task<ISpeechEvaluator>? creation;
    private string whyNoEngine = "";

    public Aiengine1()
    {
        SafeFile.TryWrite(MProvisionPath, Resources.ReadFile(ProvisionFile));
        Log.Info("provisionPath: " + MProvisionPath);
        Log.Info("rocordPath: " + MRocordPath);
        Log.Info("OnButtonInit succeed");
        var (create, configuration) = (Services.Current.CreateEvaluator, Configuration());
        creation = Background.Run(() => create(configuration));
        Log.Info("OnButtonNew succeed");
    }

    /// <summary>Set from a start until its stop, cancel or reply.</summary>
    public static bool IsRun { get; set; }

    /// <summary>The file that holds the last recording.</summary>
    public string MRocordPath { get; } = Path.Join(Runtime.DataFolder, "1.wav");

    public EvalEngine? MEngine { get; private set; }

    /// <summary>An evaluation is running, or its reply is still to come.</summary>
    public bool IsBusy => MEngine?.IsBusy ?? false;

    /// <summary>What to tell the pupil about the last start that failed.</summary>
    public string Refusal { get; private set; } = "";

    public static void ResetStatics() => IsRun = false;

    /// <summary>Delivers the outcome of the engine's creation and its replies; once a frame.</summary>
    public void Update()
    {
        if (creation is { IsCompleted: true })
        {
            FinishCreation();
        }

        MEngine?.Update();
    }

    /// <summary>Records the microphone and has it evaluated; false when nothing started.</summary>
    public bool Run(string text, AiEngine.RecordType type, int durationMs)
    {
        if (IsBusy)
        {
            Log.Warning("同时发起了多次评测");
            return false;
        }

        if (ReadyEngine() is not { } engine)
        {
            return false;
        }

        var request = EvalRequest.For(text, type);
        Log.Info("[param]:" + request);
        IsRun = engine.Start(request, durationMs);
        Refusal = IsRun ? "" : NoMicrophone;
        return IsRun;
    }

    /// <summary>Starts an evaluation whose sound is given to <see cref="Feed"/>.</summary>
    public void Run(string text, AiEngine.RecordType type)
    {
        if (!IsBusy)
        {
            ReadyEngine()?.StartFed(EvalRequest.For(text, type, isFed: true));
            IsRun = IsBusy;
            Log.Info($"开始评测{Outcome(IsRun)};Time：{Clock.Now:HH:mm:ss.fff}");
        }
    }

    /// <summary>True when the engine took the stop, so that a reply will follow.</summary>
    public bool Stop()
    {
        if (!IsRun)
        {
            return false;
        }

        IsRun = false;
        var stopped = MEngine?.Stop() ?? false;
        Log.Info("停止评测" + Outcome(stopped));
        return stopped;
    }

    /// <summary>Drops the evaluation, also one that is only waiting for its reply.</summary>
    public void Cancel()
    {
        if (IsBusy)
        {
            MEngine!.Cancel();
            Log.Info("取消评测" + Outcome(true));
        }

        IsRun = false;
    }

    public void Feed(byte[] wav) => Log.Info("传入录音数据" + Outcome(MEngine?.Feed(wav) ?? false));

    /// <summary>The last recording, or null when there is none.</summary>
    public AudioClip? GetAudio()
    {
        if (SafeFile.ReadBytes(MRocordPath) is not { } bytes)
        {
            return null;
        }

        Log.Info("Path:file://" + MRocordPath);
        return AudioClip.Decode("recording", bytes);
    }

    public void PlayBack(AudioSource? source) => source?.Play(GetAudio());

    public void DeleteEngine()
    {
        MEngine?.Dispose();
        MEngine = null;
        IsRun = false;
    }

    private static string Outcome(bool succeeded) => succeeded ? "成功" : "失败";

    /// <summary>It carries the keys, so it is never logged.</summary>
    private string Configuration() => Json.Write(new JsonObject
    {
        ["appKey"] = AppKey,
        ["secretKey"] = SecreKey,
        ["provision"] = MProvisionPath,
        ["cloud"] = new JsonObject { ["server"] = Services.Current.Settings.Endpoints.EvalCloud },
        ["prof"] = new JsonObject { ["enable"] = 1, ["output"] = MLogPath },
    });

    private EvalEngine? ReadyEngine()
    {
        // Making the engine takes a moment only, so a start that comes too early waits for it.
        FinishCreation();
        Refusal = MEngine is null ? NoEngine + whyNoEngine : "";
        GlobalRecordMark.Get.CancelWhenSceneEnds();
        return MEngine;
    }

    private void FinishCreation()
    {
        if (creation is not { } task)
        {
            return;
        }

        creation = null;
        Task.WaitAny(task);
        if (task.Exception is { } failure)
        {
            OnCreateFail(failure.GetBaseException().Message);
        }
        else
        {
            OnCreateSuccess(new EvalEngine(task.Result, MListener, MRocordPath));
        }
    }

    private void OnCreateSuccess(EvalEngine engine)
    {
        Log.Info("<color=green>Engine Create Success </color>");
        MEngine = engine;
    }

    private void OnCreateFail(string error)
    {
        Log.Error("<color=red>Engine Create Fail</color>    " + error);
        whyNoEngine = error;
    }
}
