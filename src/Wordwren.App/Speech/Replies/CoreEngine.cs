namespace Wordwren.App.Speech;

/// <summary>A scene's speech controller: it files each reply, tells the scene's game, and owns the shared popups.</summary>
internal sealed partial class CoreEngine : Component
{
    private static CoreEngine? instance;

    private readonly Scene scene;
    private bool hasFailed;

    private CoreEngine(Scene scene, AudioController audioController) =>
        (this.scene, this.audioController) = (scene, audioController);

    /// <summary>The controller of the open scene, or of the scene that is being built.</summary>
    public static CoreEngine? Get => instance.OrNull();

    public AudioController audioController { get; }

    /// <summary>The panel that receives the results.</summary>
    public VoiceModule? voiceModule { get => field.OrNull(); set; }

    /// <summary>A reply waits for the next frame.</summary>
    public bool isResult { get; private set; }

    /// <summary>Adds the node "CoreEngine", on which the scene's game belongs too.</summary>
    public static CoreEngine Install(Scene scene)
    {
        var node = scene.Layer(Constants.objGameController);
        var sound = node.Add(new AudioController(node.Add(new AudioSource())));
        return instance = node.Add(new CoreEngine(scene, sound));
    }

    public static void ResetStatics() => instance = null;

    /// <summary>Takes a reply, to be read in the next frame.</summary>
    public void startEngineCallback(string reply)
    {
        Log.Info($"[startEngineCallback] {Clock.Now:HH:mm:ss.fff}");
        Log.Info("[result:]" + reply);
        SpeechEval.Result = reply;
        isResult = true;
    }

    /// <summary>Tells the pupil why a recording did not start, and frees the scene.</summary>
    public void RefuseStart(string reason)
    {
        RecordTools.StopTime();
        ConfirmDialog(reason, () => confirmDialog?.Hide(), null, cancelEnabled: false);
        Fail();
    }

    /// <summary>Whether there is a microphone; when there is none, the start is refused with that message.</summary>
    public bool CheckMicrophone(string message = Aiengine1.NoMicrophone)
    {
        if (Microphone.IsAvailable)
        {
            return true;
        }

        RefuseStart(message);
        return false;
    }

    /// <summary>Asks the second speech service for its warrant.</summary>
    public void GetWarrantId() => Run(Tools.GetWarrantId());

    protected override void OnCreated()
    {
        instance = this;
        AiEngineManager.Instance.AudioRecorder = audioController.soundPlayer;
        GlobalRecordMark.Get.StartGame();
    }

    protected override void OnFrame()
    {
        RecordTools.Update();
        if (isResult)
        {
            // Cleared first: the game may start its next recording in its callback, and a bad reply is read once only.
            isResult = false;
            TakeReply(SpeechEval.Result);
        }

        if (hasFailed)
        {
            hasFailed = false;
            Node.Get<GameModule>()?.OnEvaluationFailed();
        }
    }

    protected override void OnDestroyed()
    {
        RecordTools.StopTime();
        SpeechEval.ForgetAsked();
    }

    private void StopWaiting()
    {
        GlobalRecordMark.Get.CancelRecord();
        SpeechEval.ForgetAsked();
        isResult = false;
        Fail();
    }

    /// <summary>No grade is coming. The game hears of it in a frame step, never from inside its own call to start.</summary>
    private void Fail()
    {
        CloseWaitCover();
        voiceModule?.Release();
        SpeechEval.SentText = CharacterName.AsWritten(CharacterName.SentenceAsWritten(SpeechEval.SentText));
        hasFailed = true;
    }
}
